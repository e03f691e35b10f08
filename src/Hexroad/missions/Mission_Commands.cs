using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.World.Characters.AI;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Missions;

/// <summary>The rules of a running mission: the turn countdown, what stops the scroll, the win and the loss, the mission choice.</summary>
public static class Mission_Commands
{
    static CurMission Cur => MissionsManager.I.curMission;

    static bool IsVar(Quest_Vars var) => Quest_Manager.I?.state.Contains(var) == true;

    /// <summary>Once per player-turn end: a turn is spent only when the map can still scroll.</summary>
    public static void ProcessTurn()
    {
        if (IsAvNextMapMoveOnTurn())
            Cur.turnsTillEnd--;
        else
            CheckEndOfMission();
    }

    public static bool IsAvNextMapMoveOnTurn() => Cur.turnsTillEnd > 0 && !IsBlockingCellsForTurnOnMap();

    /// <summary>A character or a quest on rows 4 to 7 holds the map still; enemies, dens and buildings never do.</summary>
    public static bool IsBlockingCellForMoveMap(Cell cell) =>
        cell.comps.C_WalkPlace.row >= GridRows_Commands.Row_Aw_Max - 1
        && (Actions_Cell_Commands.IsNPC(cell) || cell.comps.Contains(CellComp_Kinds.Quest));

    public static bool IsBlockingCellsForTurnOnMap() => GridGeometry.Cells.Any(IsBlockingCellForMoveMap);

    /// <summary>The first in map order; only asked when one exists.</summary>
    public static Cell GetBlockingCellsForTurnOnMap() => GridGeometry.Cells.First(IsBlockingCellForMoveMap);

    public static void ShowMeessageAboutBlockingObjectsOnLastRowIfNeed()
    {
        if (Cur.turnsTillEnd > 0 && IsBlockingCellsForTurnOnMap())
            Map_Effects.ShowAtCell(GetBlockingCellsForTurnOnMap(), BattleCloudKinds.GoHere);
    }

    /// <summary>The failure flag wins over the target: it only opens the panel, again at every check.</summary>
    public static void CheckEndOfMission()
    {
        if (MissionsManager.I == null)
            return;
        if (IsFailOfMissionConditions())
            ShowDialog_QuestLost();
        else if (IsWinOfMissionConditions())
            Events.Broadcast(MessageKinds.MISSION_ON_WIN_CONDITIONS);
    }

    public static bool IsFailOfMissionConditions() =>
        Cur.state == CurMissionState.Mission && IsVar(Quest_Vars.Q_MISSION_FAILED);

    public static bool IsWinOfMissionConditions() =>
        Cur.state == CurMissionState.Mission
        && IsVar(Quest_Vars.Q_MAIN_TARGET)
        && AI_Commands.GetAIWalkersInGameActionZone().Count == 0
        && Den_Commands.GetDensInGameZone().Count == 0;

    public static void ShowDialog_QuestLost() => MissionsManager.I.panels?.ShowQuestLost();

    public static void ProcessFailOfMission() => ShowDialog_QuestLost();

    public static void ProcessWin() => MissionsManager.I.processor.FinishMission();

    /// <summary>At every player-turn start, before anything else of it.</summary>
    public static void CheckFail_QuestLost()
    {
        if (MissionsManager.I == null || !IsQuest_Lost())
            return;
        MissionsManager.I.processor.FinishMission();
        ShowDialog_QuestLost();
    }

    /// <summary>A quest on a leaving row is lost; row 7 counts too, or a quest put there would hold the map for ever.</summary>
    public static bool IsQuest_Lost() =>
        GridGeometry.Cells.Any(c => c.comps.C_WalkPlace.walkPlace_Kind == WalkPlace_Kinds.Old && c.comps.Contains(CellComp_Kinds.Quest));

    public static void SetZone(int zone)
    {
        Cur.zone = zone;
        foreach (var cell in GridGeometry.Cells)
            cell.view?.UpdateView();
    }

    public static void StartNewMissionFromSettings(bool isNeedToSaveInv = false) =>
        MissionsManager.I.loader.StartNewMission(Cur.curMissionKindDialog, CurMissionState.Mission,
            Player_Manager.I.info.curMapUnitWalkerKind, DifManager.I.curDifKnid, isNeedToSaveInv);

    /// <summary>
    /// The main menu's restart: the selected mission when its card may be played, else the running
    /// mission, selected again first; with neither, nothing starts.
    /// </summary>
    public static void StartRestartFromMainMenu()
    {
        if (SelectMissionForRestart() != null)
            StartNewMissionFromSettings(false);
    }

    /// <summary>The mission a main-menu restart starts, selected for play: the selected one when its
    /// card may be played, else the running one; null with neither.</summary>
    public static Mission? SelectMissionForRestart()
    {
        if (GetMission(Cur.curMissionKindDialog) is { mapDescr.isAvToPLay: true } selected)
            return selected;
        if (Cur.mission == null)
            return null;
        Cur.SetupCurMissionDialog(Cur.mission.kind);
        return Cur.mission;
    }

    public static Mission? GetMission(Mission_Kinds kind) => MissionsManager.I.dict.GetMission(kind);

    public static List<Mission_Kinds> GetAvMissions() => MissionsManager.I.dict.Missions.Select(m => m.kind).ToList();

    /// <summary>The card's own <c>isAvToPLay</c> is the caller's to test.</summary>
    public static bool IsAvByConditionsToPlay(Mission_Kinds kind)
    {
        var condition = GetMission(kind)?.mapDescr.missionCondition ?? Mission_Kinds.None;
        return condition == Mission_Kinds.None || Player_Progress_Commands.GetProgress().missions.Contains(condition);
    }

    /// <summary>The first mission in table order that needs the given one won; None after the last.</summary>
    public static Mission_Kinds GetNextMission(Mission_Kinds kind) =>
        MissionsManager.I.dict.Missions.FirstOrDefault(m => m.mapDescr.missionCondition == kind)?.kind ?? Mission_Kinds.None;

    public static List<Cell> GetKnowedQuestCells() =>
        GridGeometry.Cells.Where(c => c.comps.Contains(CellComp_Kinds.Quest) && !c.comps.Contains(CellComp_Kinds.Fog)).ToList();

    public static Scenario_Point? GetCurScenarioPoint() => Cur.point;

    public static void ShowTasksDialog() => MissionsManager.I.panels?.ShowTasks();

    public static void ShowScenarioPointTargetCell() => _ = GetCurScenarioPoint();

    /// <summary>The mission's main checkpoints.</summary>
    public static int GetTargetsCount(Mission_Kinds mission) => Mission_CheckPoint_Commands.GetCheckPointsMain(mission).Count;

    /// <summary>The main checkpoints in the player's lasting list.</summary>
    public static int GetAchievedTargetCount(Mission_Kinds mission) =>
        Mission_CheckPoint_Commands.GetCheckPointsMain(mission).Count(Player_Progress_Commands.GetProgress().checkPoints.Contains);
}
