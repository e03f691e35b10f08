namespace Hexroad.Player.Items;

/// <summary>The tag of an item matter: the typed property other rules look for.</summary>
public enum ItemMatters
{
    Food = 0,
    Weapon = 1,
    Armor = 2,
    Artifact = 3,
    Material = 4,
    Key = 5,
    Perks = 6,
    Money = 7,
    Ceed = 8,
    None = 9,
    Antidote = 10,
    Exp = 11,
    Trap = 12,
    NewItemsOnConsumption = 13,
    Mined = 14,
    Progress = 15,
}
