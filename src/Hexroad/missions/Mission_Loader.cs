using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Setup;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Missions;

/// <summary>Starts a new mission from its definition, and prepares and rebuilds a saved one.</summary>
public class Mission_Loader
{
    static MissionsManager Missions => MissionsManager.I;
    static CurMission Cur => MissionsManager.I.curMission;

    /// <summary>A kind the table does not hold starts nothing and changes nothing.</summary>
    public void StartNewMission(Mission_Kinds kind, CurMissionState state, Walker_Kinds playerWalker, DifKinds dif, bool isNeedToSaveInventory)
    {
        var mission = Missions.dict.GetMission(kind);
        if (mission == null)
        {
            Engine.Current?.Log.Write($"Mission_Loader: mission {kind} is not registered; nothing starts");
            return;
        }
        GameManager.I.StartNewGame();
        Tutorial_Commands.SetupLessonsListeners();
        Tutorial_Commands.SetMissionSetup(true);
        // A set-up that fails must not leave the item lessons off for the rest of the run.
        try
        {
            Player_Manager.I.OnStartNewGame(isNeedToSaveInventory);
            MapConstructorCommands.ResetMap();
            mission.isRestoring = false;
            MapConstructorCommands.SetupMission(mission);
            DifManager.I.Setup(dif);
            GameManager.I.gameMode = GameModes.Mission;
            GameManager.I.turnState.state = TurnStates.Player;
            Cur.mission = mission;
            Cur.SetState(state);
            GridRows_Constructor.SetupSurfacesForMap();
            GridRows_Commands.MarkAvForActionCells();
            mission.Setup_Surfaces.CheckFirstRowsOnMountains();
            GridRows_Constructor.SetupFogOnRowChanged();
            Missions.processor.StartMission(mission);
            mission.OnFinishSetup();
            Player_Commands.CreatePlayerWalkerAtStartMission(playerWalker);
            Player_Commands.SetupReburnItemsOnStart();
            GameManager.I.StartPlayerTurn();
            Events.Broadcast(MessageKinds.UPDATE_INTERFACE);
        }
        finally
        {
            Tutorial_Commands.SetMissionSetup(false);
        }
        Scenario_Commands.CheckScenario_OnStartMission();
    }

    /// <summary>The first step of every restore, also when no mission was running: a clean map, game and player.</summary>
    public void PrepareForLoadMission()
    {
        foreach (var step in PrepareForLoadMissionSteps())
            step();
    }

    /// <summary>The same in parts: each is some milliseconds of a restore at start-up.</summary>
    public IEnumerable<Action> PrepareForLoadMissionSteps()
    {
        yield return () =>
        {
            Tutorial_Commands.SetupLessonsListeners();
            MapConstructorCommands.ResetMap();
        };
        yield return () => GameManager.I.StartNewGame();
        yield return () => Player_Manager.I.OnStartNewGame(false);
    }

    /// <summary>
    /// Rebuilds a saved running mission from its definition: the hook chain without the start
    /// inventory and items, the quests once more, and only the first award and market steps. The
    /// map, walkers, quests and events come back from their own sections. Point 0 becomes the
    /// current point without its start running, so the tasks window has its text.
    /// </summary>
    public void RestoreMission(Mission mission, int turnsTillEnd, int zone, MissionTarget_Kinds target)
    {
        Cur.zone = zone;
        Cur.mission = mission;
        mission.isRestoring = true;
        try
        {
            mission.SetupBaseSettingsBeforeLoadMission();
        }
        finally
        {
            mission.isRestoring = false;
        }
        // The definition's turns are known only once its hooks have run.
        Cur.turnsTillEnd = Math.Min(turnsTillEnd, mission.turns);
        mission.SetupQuests();
        mission.FirstSetup(Mission_Setup_Kinds.EnemyAwards)?.Setup();
        mission.FirstSetup(Mission_Setup_Kinds.Market)?.Setup();
        Cur.target = target;
        Missions.processor.curPoint = 0;
        Cur.point = mission.points?.points.Count > 0 ? mission.points.Get_Scenario_Point(0) : null;
    }

    public void Test() { }
}
