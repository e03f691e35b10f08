/*
 * Turns the buying overlay into a selling one by replacing its words and price; the drawing is
 * inherited.
 */
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

public class Inventory_Cell_BG_View_Sell : Inventory_Cell_BG_View_Buy
{
    protected override LocalStrings Descr => LocalStrings.Label_MoveForSell;

    protected override int Price(ItemKinds kind) => ItemsCommands.GetPriceForSell(kind);
}
