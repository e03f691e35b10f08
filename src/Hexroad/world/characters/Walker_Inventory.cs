using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Characters;

/// <summary>The three equipment slots; each names an item kind the warehouse holds, count 1, or is empty.</summary>
public sealed class Walker_Inventory(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Inventory)
{
    // Shields carry the item type Weapon, so the armour slot filters on Weapon.
    public readonly Inventory_Cell cell_Weapon = new(Inventory_Cell_Types.Walker_Inventory, Inventory_Cell_Kinds.Weapon, ItemTypes.Weapon);
    public readonly Inventory_Cell cell_Armor = new(Inventory_Cell_Types.Walker_Inventory, Inventory_Cell_Kinds.Armor, ItemTypes.Weapon);
    public readonly Inventory_Cell cell_Artifact = new(Inventory_Cell_Types.Walker_Inventory, Inventory_Cell_Kinds.Artifact, ItemTypes.Artifact);

    public override void Reset()
    {
        cell_Weapon.Clear();
        cell_Armor.Clear();
        cell_Artifact.Clear();
    }
}
