using Hexroad.Core;

namespace Hexroad.Missions.MissionEvents;

/// <summary>Places the mission's events: the start events once, then at most one event on each new top row.</summary>
public static class Mission_Commands_Events
{
    /// <summary>Game events come only while at least this many turns are left.</summary>
    public static int MinTurnsTillEnd_ForGameEvents = 4;
    /// <summary>The final event comes at exactly this many turns left.</summary>
    public static int TurnsTillEnd_ForFinalEvent = 3;

    static CurMission Cur => MissionsManager.I.curMission;

    public static void ProcessStartNewMission(Mission mission)
    {
        Cur.gameEvents = new List<I_MissionEvent>(mission.eventsGame);
        Cur.eventsCounter.OnStartNewGame();
        GenerateEvents_Start(mission);
    }

    /// <summary>Their availability and conditions are not asked.</summary>
    static void GenerateEvents_Start(Mission mission)
    {
        foreach (var e in mission.eventsStart)
            e.DoAtPlayableArea();
    }

    /// <summary>
    /// After a scroll, the first that applies: a quest due now, else a game event by the mission's
    /// chance, else the final event. Only the game branch counts the cooldowns down.
    /// </summary>
    public static void ProcessTurn()
    {
        if (Cur.mission is not Mission mission)
            return;
        var quests = mission.eventsQuests.Where(q => q.IsCond()).ToList();
        if (quests.Count > 0)
            quests[RandomCommands.Range(0, quests.Count)].DoAtFirstRow();
        else if (Cur.turnsTillEnd >= MinTurnsTillEnd_ForGameEvents && RandomCommands.CheckRand(mission.eventsProb))
            GenerateEvents_Game();
        else if (Cur.turnsTillEnd == TurnsTillEnd_ForFinalEvent && mission.eventsFinal.Count > 0)
            mission.eventsFinal[0].DoAtFirstRow();
    }

    /// <summary>
    /// A drawn event leaves the pool and sets its cooldown whether or not it found a cell; the count
    /// down follows in the same call, so a pause of 1 leaves no cooldown.
    /// </summary>
    public static void GenerateEvents_Game()
    {
        if (GetRandomEvent_Game() is I_MissionEvent e)
        {
            e.DoAtFirstRow();
            Cur.eventsCounter.OnMissionEvent(e);
            Cur.gameEvents.Remove(e);
        }
        Cur.eventsCounter.ProcessTurn();
    }

    public static I_MissionEvent? GetRandomEvent_Game()
    {
        var av = Cur.gameEvents.Where(e => e.IsAv() && !Cur.eventsCounter.HasCooldown(e)).ToList();
        return av.Count == 0 ? null : av[RandomCommands.Range(0, av.Count)];
    }
}
