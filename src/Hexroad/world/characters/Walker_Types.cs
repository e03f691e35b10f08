/*
 * Decides a new walker's core and its type-specific bonuses, of which NPC gets none.
 */
namespace Hexroad.World.Characters;

public enum Walker_Types
{
    Player = 0,
    Enemy = 1,
    NPC = 2,
}
