/*
 * Keeps a chest's kind and the one stack inside it, an item and its count. A pooled chest keeps
 * old values until they are overwritten.
 */
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Chest : ICellComp
{
    public ItemKinds item;
    public int count;
    public Chest_Kinds chestKind;

    public CellComp_Chest() : base(CellComp_Kinds.Chest) { }

    public void Setup(Chest_Kinds chestKind, ItemKinds item, int count)
    {
        this.chestKind = chestKind;
        this.item = item;
        this.count = count;
    }

    public override void Free() => ReturnToPool(this);
}
