/*
 * Tells melee from ranged attacks; GetAttackKind answers with Melee or Range, never None.
 */
namespace Hexroad.World.Characters;

public enum Walker_AttackKind
{
    None = 0,
    Melee = 1,
    Range = 2,
}
