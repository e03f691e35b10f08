/*
 * Keys the goods of Progress_Shop_Dict, whose row order, not these numbers, sets the shop order.
 */
namespace Hexroad.Player.Shop;

public enum Progress_Shop_Good_Kinds
{
    /// <summary>
    /// As requGood it means no requirement.
    /// </summary>
    None = 0,
    Recipe_Axe = 1,
    Recipe_ShieldSteel = 2,
    Recipe_Bow = 3,
    Recipe_CrossBow = 4,
    Recipe_PotionAttack = 5,
    Recipe_PotionDefence = 6,
    BonusPar_Defence = 7,
    BonusPar_Health = 8,
    Recipe_Compass = 9,
    Recipe_Key = 10,
    StartItem_FoodHealth = 11,
    StartItem_Reburns = 12,
    StartItem_WarriorSet = 13,
}
