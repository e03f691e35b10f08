/*
 * Gives cells, recipes, rewards, market offers and the catalogue their common item key. The number
 * is only a rough group, because rules take the type from the catalogue record: Reburn is 2010 yet
 * a Material, and Fish is 1014 yet a Food. Names count as data too, since ItemsDict builds text
 * keys from them.
 */
namespace Hexroad.Player.Items;

/// <summary>Item kinds, numbered by range: weapons and shields, materials and special foods, foods and potions, artifacts.</summary>
public enum ItemKinds
{
    /// <summary>
    /// Stands for no item; it has no catalogue record, so ItemsDict.GetSItem throws for it.
    /// </summary>
    None = 0,

    Dagger = 1,
    Axe = 2,
    Sword = 3,
    Bow = 4,
    Shield_Wooden = 5,
    Shield_Steel = 6,
    Mace = 7,
    Crossbow = 8,
    Club = 9,
    Hammer = 10,

    Steel = 1001,
    Woods = 1002,
    Gold_Coin = 1003,
    Sapphire = 1004,
    Rope = 1005,
    Stone = 1006,
    Bottle = 1007,
    Cloth = 1008,
    Gold = 1009,
    CaterpillarEyeFalse = 1012,
    CaterpillarPaste = 1013,
    Fish = 1014,
    Honey = 1015,

    Food_Health = 2001,
    Food_Attack = 2002,
    Food_Defence = 2003,
    Food_Energy = 2004,
    Potion_Health_0 = 2006,
    Potion_Attack_0 = 2007,
    Potion_Defence_0 = 2008,
    Potion_Energy_0 = 2009,
    Reburn = 2010,
    BarrelOfWater = 2011,

    Boots = 3001,
    Helmet = 3002,
    NecklaceOfLuck = 3003,
    Gloves = 3004,
    RingOfContrattack = 3005,
    Compass = 3006,
    FireCape = 3007,
    Backpack = 3008,
    Key = 3009,
}
