/*
 * Tells a cell view's parts apart, one kind for each role.
 */
namespace Hexroad.Presentation.UI.Inventory;

public enum Inventory_CellView_Comp_Kinds
{
    BG = 0,
    ItemView = 1,
    PerksInfo = 2,
    FlagUse = 3,
    Anims = 4,
    Price_Bag = 5,
    Price_Market = 6,
    Price_Cell = 7,
}
