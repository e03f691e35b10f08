/*
 * Ties a target to its processor; None means nothing to pursue.
 */
namespace Hexroad.World.Characters.AI;

public enum AI_Target_Kinds
{
    None = 0,
    Research = 1,
    Attack_Walker = 2,
    Attack_Building = 3,
    Pollution = 4,
    EnemyReward_Take = 5,
    EnemyReward_Reburn = 6,
}
