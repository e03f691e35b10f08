using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The item's picture and count; hidden while the cell is empty, so an empty cell offers nothing to press.</summary>
public sealed class Inventory_Cell_Item_View : I_Inventory_CellView_Comp
{
    public UIImage item_Image = null!;
    public Label? item_Count;

    public override void UpdateView()
    {
        if (IsEmpty)
        {
            item_Image.GameObject.SetActive(false);
            return;
        }
        item_Image.GameObject.SetActive(true);
        item_Image.Sprite = cell!.S_Item.descr.sprite;
        if (item_Count != null)
            item_Count.Text = CountText(cell.count);
    }

    public static string CountText(int count) => count > Player_Warehouse_Commands.MaxCounForView ? "∞" : count.ToString();
}
