using Hexroad.Missions.Scenario;

namespace Hexroad.Missions;

/// <summary>A mission's scenario points, in their order; each point's num is its index.</summary>
public class Mission_Points
{
    public List<Scenario_Point> points = new();

    public virtual void Reset()
    {
        foreach (var p in points)
            p.Reset();
    }

    /// <summary>An index outside the list is a fault of the definition.</summary>
    public Scenario_Point Get_Scenario_Point(int num) => points[num];
}
