namespace Hexroad.Missions;

/// <summary>Base of the events a mission places on the map. The mission events give each kind its placement.</summary>
public class I_MissionEvent
{
    /// <summary>The index in the mission's game events, numbered once the hooks that add them have run; the save names pending events by it.</summary>
    public int numInArray;
}
