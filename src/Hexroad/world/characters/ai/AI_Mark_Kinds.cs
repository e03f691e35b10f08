/*
 * Marking results stored on walk places, where None means not reached.
 */
namespace Hexroad.World.Characters.AI;

public enum AI_Mark_Kinds
{
    None = 0,
    FreeToMove = 1,
    UnitPlayer = 2,
    UnitEnemy = 3,
    Object = 4,
    Building = 5,
    NoMove = 6,
    Start = 7,
    EnemyAward = 8,
}
