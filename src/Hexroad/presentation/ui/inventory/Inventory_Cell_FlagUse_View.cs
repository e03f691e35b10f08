using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>Marks an item kind the current walker wears.</summary>
public sealed class Inventory_Cell_FlagUse_View : I_Inventory_CellView_Comp
{
    public override void UpdateView() =>
        GameObject.SetActive(!IsEmpty && Walker_Commands_Inventory.IsItemUsed(cell!.item));
}
