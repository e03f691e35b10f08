using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Missions.Play;

/// <summary>
/// The whole rules side headless: every manager of the game in the start scene's order, the real
/// save on a data folder of its own, the built-in missions, and the interface's seams stood in for
/// by <see cref="PlaySeams"/>, which hold each panel, scene and dialog the rules open until the
/// player decides. No view and no screen: the loop waits only for the delayed calls.
/// </summary>
public sealed class PlayRig : IDisposable
{
    public readonly Engine Engine;
    public readonly HeadlessBackend Backend;
    public readonly PlaySeams Seams;

    readonly bool givenFolder;

    public PlayRig(int seed = 1, string? folder = null)
    {
        givenFolder = folder != null;
        Backend = new HeadlessBackend(folder);
        Directory.CreateDirectory(Backend.DataFolder);
        Engine = new Engine(Backend);
        Engine.MakeCurrent();
        Engine.Random.Reseed(seed);
        var managers = new GameObject("Managers");
        Add<FinishCor_Manager>(managers);
        var prefabs = managers.AddComponent<PrefabsManager>();
        prefabs.assets = managers.AddComponent<PrefabsAssets>();
        prefabs.prefabsPool = new GameObject("Pool", managers).AddComponent<PrefabsPool>();
        prefabs.prefabsPool.assets = prefabs.assets;
        prefabs.Initialize();
        var localizator = managers.AddComponent<LangManagerViewLocalizator>();
        localizator.parents = [];
        var lang = managers.AddComponent<LangManager>();
        lang.viewLocalizator = localizator;
        lang.Initialize();
        Add<SaveManager>(managers);
        Add<DifManager>(managers);
        Add<GameManager>(managers);
        Add<MissionsManager>(managers);
        Add<Quest_Manager>(managers);
        Add<Scenario_Manager>(managers);
        Add<Tutorial_Manager>(managers);
        Add<MapConstructorManager>(managers);
        Add<MapManager>(managers);
        Add<BuildingsManager>(managers);
        Add<PollutionsManager>(managers);
        Add<Dungeon_Manager>(managers);
        Add<Walkers_Manager>(managers);
        Add<EnemyManager>(managers);
        Add<ItemsManager>(managers);
        Add<Actions_Manager>(managers);
        Add<Player_Manager>(managers);
        SoundManager.Create(managers).Initialize();
        Hexroad.SceneLinks.Slots(Engine, scenario: Scenario_Manager.I);
        Seams = new PlaySeams(Engine);
        // No save file yet: the load only lets the save write from now on.
        SaveManager.I.Load(null);
    }

    /// <summary>The rig's own data folder goes with it.</summary>
    public void Dispose()
    {
        if (!givenFolder)
        {
            Backend.Dispose();
            return;
        }
        WriteBehind.FlushUnder(Backend.DataFolder);
        try { Directory.Delete(Backend.DataFolder, true); }
        catch (IOException) { }
    }

    static void Add<T>(GameObject parent) where T : IManager, new() =>
        new GameObject(typeof(T).Name, parent).AddComponent<T>().Initialize();

    public static CurMission Cur => MissionsManager.I.curMission;

    public static TurnStates State => GameManager.I.turnState.state;

    public static Walker? Hero => Player_Commands.GetCurWalker();

    /// <summary>The selected mission, started as the map-select screen starts it: its default walker, at once.</summary>
    public void Start(Mission_Kinds kind, DifKinds dif = DifKinds.Norm)
    {
        Cur.SetupCurMissionDialog(kind);
        DifManager.I.Setup(dif);
        Player_Manager.I.info.curMapUnitWalkerKind = Mission_Commands.GetMission(kind)!.defWalker;
        Mission_Commands.StartNewMissionFromSettings();
    }

    /// <summary>Game time passes a frame at a time until the condition holds; false after <paramref name="maxSeconds"/>.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f) => Engine.StepUntil(condition, maxSeconds, 0.05f);

    /// <summary>A text the game has: not empty and not the missing-text mark.</summary>
    public static bool IsRealText(string text) => !string.IsNullOrEmpty(text) && text != "N_T";
}
