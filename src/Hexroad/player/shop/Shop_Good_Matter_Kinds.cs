/*
 * Tells what a good gives; each matter class passes its own value.
 */
namespace Hexroad.Player.Shop;

public enum Shop_Good_Matter_Kinds
{
    None = 0,
    Recipe = 1,
    ParBonus = 2,
    StartItem = 3,
}
