namespace Hexroad.Player.Items;

/// <summary>Which items a cell accepts.</summary>
public enum Inventory_Cell_Kinds
{
    None = 0,
    Common = 1,
    Weapon = 2,
    Armor = 3,
    Artifact = 4,
    Ceed = 5,
}
