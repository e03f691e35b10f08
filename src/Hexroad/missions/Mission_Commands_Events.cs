namespace Hexroad.Missions;

public static class Mission_Commands_Events
{
    /// <summary>At a mission start: the event pool, the cooldowns and the start events. The mission events fill this in.</summary>
    public static void ProcessStartNewMission(Mission mission) { }

    /// <summary>After a scroll: at most one event on the new top row. The mission events fill this in.</summary>
    public static void ProcessTurn() { }
}
