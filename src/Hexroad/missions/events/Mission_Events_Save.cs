using Hexroad.Save;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Missions.MissionEvents;

/// <summary>The pool of game events as the save keeps it: each event by its position in the definition's list.</summary>
public sealed class Mission_Events_Save : I_Live_Events
{
    static CurMission Cur => MissionsManager.I.curMission;

    public static void ConnectTo(SaveManager save) => save.live.events ??= new Mission_Events_Save();

    public void SaveEvents(l_Events section)
    {
        if (Cur.mission == null)
            return;
        foreach (var e in Cur.gameEvents)
            if (!section.Add(e.numInArray))
                break;
    }

    /// <summary>A position past the rebuilt definition's list is skipped.</summary>
    public void LoadEvents(IReadOnlyList<int> positions)
    {
        Cur.gameEvents = new List<I_MissionEvent>();
        if (Cur.mission is not Mission mission)
            return;
        foreach (var p in positions)
            if (p >= 0 && p < mission.eventsGame.Count)
                Cur.gameEvents.Add(mission.eventsGame[p]);
    }
}
