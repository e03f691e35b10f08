namespace Hexroad.Missions;

/// <summary>The registered missions, in the order they were added; the selection screens list them so.</summary>
public class Missions_Dict
{
    public readonly Dictionary<Mission_Kinds, Mission> dict = new();
    readonly List<Mission> order = new();

    /// <summary>The built-in missions, in the order the selection screens list them.</summary>
    public Missions_Dict() : this([new Definitions.Mission_1_1()]) { }

    /// <summary>A table of the given missions only, in the order given.</summary>
    public Missions_Dict(IEnumerable<Mission> missions)
    {
        foreach (var m in missions)
            Add(m);
    }

    /// <summary>A second mission of a kind is a fault of the table.</summary>
    public void Add(Mission mission)
    {
        dict.Add(mission.kind, mission);
        order.Add(mission);
    }

    public Mission? GetMission(Mission_Kinds kind) => dict.GetValueOrDefault(kind);

    /// <summary>Table order, for every walk that must follow the listed order.</summary>
    public IReadOnlyList<Mission> Missions => order;

    public void OnResetProgress()
    {
        foreach (var m in order)
            m.OnResetProgress();
    }
}
