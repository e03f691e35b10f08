/*
 * Keys of the states a walker can hold; None is an ordinary entry, not an empty set.
 */
namespace Hexroad.World.Characters;

public enum Walker_State_Kinds
{
    None = 0,
    ProtectionFromPoison = 1,
    ProtectionFromContrattack = 2,
    FullContrattack = 3,
    DropGarantee = 4,
    MountainsMove = 5,
    NoDeathOnBorder = 6,
    ProtectionFromFire = 7,
    ProtectionFromSteal = 8,
    ProtectionFromChestTrap = 9,
}
