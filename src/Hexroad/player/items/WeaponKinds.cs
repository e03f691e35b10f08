/*
 * Sorts weapons into three kinds; each sItemMatter_Weapon carries one of them.
 */
namespace Hexroad.Player.Items;

public enum WeaponKinds
{
    Melee = 0,
    Distance = 1,
    MeleeHeavy = 2,
}
