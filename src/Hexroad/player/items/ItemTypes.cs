namespace Hexroad.Player.Items;

/// <summary>The item types, which are also the tabs of the bag and the items book; None stands for any type in filters.</summary>
public enum ItemTypes
{
    Weapon = 0,
    Food = 1,
    Artifact = 2,
    Material = 3,
    None = 4,
}
