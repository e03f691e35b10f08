using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>An item lying on the ground; hidden under enemy loot, which is drawn instead.</summary>
public sealed class CellView_Comp_Item : CellView_Comp_Faded
{
    public override void UpdateView()
    {
        if (cell?.comps.C_Item is not CellComp_Item item)
            return;
        image.Sprite = item.SItem.descr.sprite;
        bool shown = !cell.comps.Contains(CellComp_Kinds.Enemy_Award);
        if (image.GameObject.ActiveSelf != shown)
            image.GameObject.SetActive(shown);
    }
}
