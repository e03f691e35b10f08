using Hexroad.Missions.MissionEvents;

namespace Hexroad.Missions;

/// <summary>The game-event draws each event kind must still wait; a kind without an entry may be drawn.</summary>
public class CurMissionCooldownCounter
{
    public Dictionary<MissionEvent_Kinds, MissionEventCounterValue> dict = new();

    public void OnStartNewGame() => dict.Clear();

    public void OnMissionEvent(I_MissionEvent e) => Add(e.eventKind, e.pauseBetweenEvents);

    public void Add(MissionEvent_Kinds kind, int counter) => dict[kind] = new MissionEventCounterValue(counter);

    public bool HasCooldown(I_MissionEvent e) => dict.ContainsKey(e.eventKind);

    // A plain walk: a query over this table is runtime code the build compiled ahead cannot bring,
    // compiled in the frame of the first turn's end. A table may drop entries while it is walked.
    public void ProcessTurn()
    {
        foreach (var (kind, v) in dict)
        {
            v.Decr();
            if (v.value < 1)
                dict.Remove(kind);
        }
    }
}
