/*
 * Pairs a surface kind with its minimum count and its weight; the constructor stores both numbers
 * as given, without a range check.
 */
using Hexroad.World.Map;

namespace Hexroad.Missions.Setup;

/// <summary>One weighted surface of a mission's surface step.</summary>
public class Mission_Setup_Surfaces_Surface
{
    public SurfaceKinds surface;
    public int minCount;
    public int prob;

    public Mission_Setup_Surfaces_Surface(SurfaceKinds surface, int minCount, int prob)
    {
        this.surface = surface;
        this.minCount = minCount;
        this.prob = prob;
    }
}
