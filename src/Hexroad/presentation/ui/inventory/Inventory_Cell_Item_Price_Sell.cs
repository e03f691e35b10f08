using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>What a stock item costs, its coin coloured by whether the player can pay it.</summary>
public sealed class Inventory_Cell_Item_Price_Sell : I_Inventory_CellView_Comp
{
    public UIImage image = null!;
    public Label tPrice = null!;
    // The coins keep their own colours while the player can pay, and redden when not.
    public Color C_MoneyAv = Color.White, C_MoneyNotAv = Palette.Bad;

    public override void UpdateView()
    {
        GameObject.SetActive(!IsEmpty);
        if (IsEmpty)
            return;
        tPrice.Text = ItemsCommands.GetPriceForBuy(cell!.item).ToString();
        GoldMark.Set(image);
        image.Color = Market_Commands.IsAvMoneyForPurchase(cell.item) ? C_MoneyAv : C_MoneyNotAv;
    }
}
