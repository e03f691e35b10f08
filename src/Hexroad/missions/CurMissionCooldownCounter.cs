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

    public void ProcessTurn()
    {
        foreach (var v in dict.Values)
            v.Decr();
        foreach (var kind in dict.Where(p => p.Value.value < 1).Select(p => p.Key).ToList())
            dict.Remove(kind);
    }
}
