/*
 * Marks the item lying on a cell by its kind; the definition is looked up from that kind on each
 * read.
 */
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Item : ICellComp
{
    public ItemKinds itemKind;

    public CellComp_Item() : base(CellComp_Kinds.Item) { }

    public void Setup(ItemKinds itemKind) => this.itemKind = itemKind;

    public sItem SItem => ItemsCommands.S(itemKind);

    public override void Free() => ReturnToPool(this);
}
