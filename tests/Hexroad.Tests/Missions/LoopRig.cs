using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.Tests.World;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Setup;
using Hexroad.Player.Actions;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Tests.Missions;

/// <summary>
/// A small mission built through the hooks: its turns, a playable card, its hero, and surfaces
/// without mountains so that nothing of the map decides where the hero may walk.
/// </summary>
class LoopMission : Mission
{
    readonly int missionTurns;

    public LoopMission(int missionTurns, Mission_Kinds kind = Mission_Kinds.Mission_1_1) : base(kind)
    {
        this.missionTurns = missionTurns;
        defWalker = Walker_Kinds.Player_Male_1;
    }

    public int startItemsCalls;

    public override void SetupMapDescr()
    {
        turns = missionTurns;
        mapDescr.isAvToPLay = true;
    }

    public override void AddStartItems() => startItemsCalls++;

    public override void SetupSurfaces() => setups.Add(new Mission_Setup_Surfaces(7,
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Field, 15, 20),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Forest, 20, 20),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Hills, 15, 15)));

    public override void SetupTargetBase() => targetBase = MissionTarget_Kinds.M_1_1_FindOssiwen;

    /// <summary>No base market events: a new top row stays empty unless a test gives the mission events.</summary>
    public override void SetupBuildings() { }
}

/// <summary>
/// The game headless with every manager the loop reaches, the save on a data folder of its own, and
/// a log of the loop's broadcasts and save points by short name.
/// </summary>
sealed class LoopRig
{
    public readonly Engine Engine;
    public readonly HeadlessBackend Backend;
    public readonly List<string> log = [];
    public readonly FakeMissionPanels Panels = new();
    public LoopMission Mission = null!;

    /// <param name="buildMap">False leaves the map unbuilt, as start-up finds it when it loads the save.</param>
    public LoopRig(int seed = 1, string? folder = null, bool buildMap = true)
    {
        Backend = new HeadlessBackend(folder);
        Directory.CreateDirectory(Backend.DataFolder);
        Engine = MapRig.Make(seed, buildMap, Backend);
        TestEngine.Manager<FinishCor_Manager>();
        SoundManager.Create(new GameObject("sound")).Initialize();
        TestEngine.Manager<PollutionsManager>();
        TestEngine.Manager<Quest_Manager>();
        TestEngine.Manager<Actions_Manager>();
        var save = TestEngine.Manager<SaveManager>();
        Mission_Walkthrough.ConnectTo(save);
        save.live.walkthrough = new SavePoints(save.live.walkthrough!, log);
        MissionsManager.I.panels = Panels;
        // The rig's own missions stand in for the built-in ones.
        MissionsManager.I.dict = new Missions_Dict([]);
        Record();
    }

    /// <summary>Registers the mission; a load with no save file lets the save points write.</summary>
    public LoopRig With(LoopMission mission)
    {
        Mission = mission;
        MissionsManager.I.dict.Add(mission);
        SaveManager.I.Load(null);
        return this;
    }

    public void Start(DifKinds dif = DifKinds.Norm) =>
        MissionsManager.I.loader.StartNewMission(Mission.kind, CurMissionState.Mission, Mission.defWalker, dif, false);

    public static CurMission Cur => MissionsManager.I.curMission;

    public static TurnStates State => GameManager.I.turnState.state;

    public static Walker Hero => Player_Commands.GetCurWalker()!;

    /// <summary>The end-turn button: it ends the turn only in the player's turn.</summary>
    public static void EndTurn()
    {
        if (State == TurnStates.Player)
            GameManager.I.FinishPlayerTurn();
    }

    /// <summary>A tap on the first active icon of the kind.</summary>
    public static void TapIcon(WalkerAction_Kinds kind) =>
        ActionCommands.OnClickAction(Actions_Show_Processor.I!.curActions.First(a => a.kind == kind && a.state == Action_Show_States.IsActive).cell!);

    public static GridRow Row(int num) => GridRows_Constructor.GridRows.GetRow(num);

    public static List<SurfaceKinds> Surfaces(int row) => Row(row).cells.Select(c => c.surface.surfaceKind).ToList();

    void Record()
    {
        var m = Engine.Messenger;
        m.AddListener(MessageKinds.ON_START_NEW_GAME, () => log.Add("new game"));
        m.AddListener(MessageKinds.ON_PLAYER_START_TURN, () => log.Add("player start"));
        m.AddListener(MessageKinds.ON_PLAYER_END_TURN, () => log.Add("player end"));
        m.AddListener(MessageKinds.ON_ENEMY_START_TURN, () => log.Add("enemy start"));
        m.AddListener(MessageKinds.ON_AI_END_TURN, () => log.Add("ai end"));
        m.AddListener(MessageKinds.UPDATE_INTERFACE, () => log.Add("interface"));
        m.AddListener(MessageKinds.MISSION_ON_TARGET_CHANGED, () => log.Add("target"));
        m.AddListener(MessageKinds.MISSION_ON_WIN_CONDITIONS, () => log.Add("win"));
        m.AddListener<int>(MessageKinds.ON_PLAYER_UNIT_ACTION, n => log.Add("action"));
    }

    /// <summary>The loop's entries only, as the order tests read them.</summary>
    public List<string> Loop() => log.Where(e => e is "save" or "player start" or "player end" or "enemy start" or "ai end" or "rows move" or "rows arrived").ToList();

    /// <summary>Writes "save" at every save point, then lets the game's own seam copy the flow.</summary>
    sealed class SavePoints(I_Live_Walkthrough inner, List<string> log) : I_Live_Walkthrough
    {
        public void SaveWalkthrough(l_WalkthroughState section)
        {
            log.Add("save");
            inner.SaveWalkthrough(section);
        }

        public void LoadWalkthrough(Walkthrough_Restore flow) => inner.LoadWalkthrough(flow);

        public void SetMissionState(int missionKind, int state, int finishedCount) => inner.SetMissionState(missionKind, state, finishedCount);
    }
}

/// <summary>Row views whose scroll waits until the test lets the rows arrive; like the real views they scroll the model on arrival.</summary>
sealed class RowsViewSpy(List<string> log) : IGridRows_View
{
    Action? pending;

    public void ConnectViewsToCells() { }

    public void MoveRowsToNextPos(Action afterMove)
    {
        log.Add("rows move");
        pending = afterMove;
    }

    public void Arrive()
    {
        var done = pending!;
        pending = null;
        log.Add("rows arrived");
        GridRows_Constructor.SwapOuterRaws();
        done();
    }

    public bool IsMoving => pending != null;
}

sealed class FakeMissionPanels : IMission_Panels
{
    public int questLost, tasks;

    public void ShowQuestLost() => questLost++;

    public void ShowTasks() => tasks++;
}
