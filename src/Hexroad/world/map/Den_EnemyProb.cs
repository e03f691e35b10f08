/*
 * Pairs an enemy kind with its percent spawn chance, lowered per ready enemy: 30 becomes 20 with
 * two ready.
 */
using Hexroad.World.Characters;

namespace Hexroad.World.Map;

/// <summary>One line of a den's spawn list.</summary>
public struct Den_EnemyProb
{
    public Walker_Kinds kind;
    public int prob;
    public int maxCount;

    public Den_EnemyProb(Walker_Kinds kind, int prob, int maxCount)
    {
        this.kind = kind;
        this.prob = prob;
        this.maxCount = maxCount;
    }
}
