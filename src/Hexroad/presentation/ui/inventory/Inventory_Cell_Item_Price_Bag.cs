/*
 * Writes the sell price and gold mark of the cell's item on each UpdateView, and hides its own
 * object while the cell is empty.
 */
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>What a warehouse item sells for.</summary>
public sealed class Inventory_Cell_Item_Price_Bag : I_Inventory_CellView_Comp
{
    public UIImage? image;
    public Label tPrice = null!;

    public override void UpdateView()
    {
        GameObject.SetActive(!IsEmpty);
        // Without an item there is nothing to price, so cell is not touched past this point.
        if (IsEmpty)
            return;
        tPrice.Text = ItemsCommands.GetPriceForSell(cell!.item).ToString();
        GoldMark.Set(image);
    }
}
