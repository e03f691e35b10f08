/*
 * Filters the checkpoint table down to one mission's kinds, walking the whole list on each call
 * and returning a fresh list.
 */
namespace Hexroad.Missions;

/// <summary>A mission's checkpoints, always in table order.</summary>
public static class Mission_CheckPoint_Commands
{
    static Mission_CheckPoint_Dict Dict => MissionsManager.I.checkPoint_Dict;

    /// <summary>
    /// With no current mission this is None, which no built-in record carries, so both
    /// current-mission lookups return an empty list.
    /// </summary>
    static Mission_Kinds CurKind => MissionsManager.I.curMission.mission?.kind ?? Mission_Kinds.None;

    public static List<Mission_CheckPoint_Kinds> GetCheckPoints(Mission_Kinds mission) =>
        Dict.list.Where(c => c.mission == mission).Select(c => c.kind).ToList();

    public static List<Mission_CheckPoint_Kinds> GetCheckPointsForCurMission() => GetCheckPoints(CurKind);

    public static List<Mission_CheckPoint_Kinds> GetCheckPointsMain(Mission_Kinds mission) =>
        Dict.list.Where(c => c.mission == mission && c.isMainCheckPoint).Select(c => c.kind).ToList();

    public static List<Mission_CheckPoint_Kinds> GetCheckPointsForCurMissionMain() => GetCheckPointsMain(CurKind);
}
