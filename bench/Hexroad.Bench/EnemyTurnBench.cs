using BenchmarkDotNet.Attributes;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Bench;

/// <summary>
/// One whole enemy turn's logic on a crowded map: a sturdy hero and one enemy of every kind that the
/// rules move on the playable rows, one cell left free, a den off the playable rows. Headless, with no
/// walker views, so every animation completes at once. Each run first puts the map back as it was;
/// <see cref="Restore"/> is that part alone.
/// </summary>
[MemoryDiagnoser]
public class EnemyTurnBench
{
    // The free cell lies in the middle of the pack, so each turn a few enemies walk as well as fight.
    static readonly (int row, int i, Walker_Kinds kind)[] Crowd =
    [
        (2, 0, Walker_Kinds.Enemy_Ogre), (2, 1, Walker_Kinds.Enemy_Knight), (2, 2, Walker_Kinds.Enemy_Troll),
        (3, 0, Walker_Kinds.Enemy_Farmer), (3, 2, Walker_Kinds.Enemy_Robber),
        (4, 0, Walker_Kinds.Enemy_Goblin), (4, 1, Walker_Kinds.Enemy_Thief), (4, 2, Walker_Kinds.Enemy_MageFire),
        (5, 0, Walker_Kinds.Enemy_Bodyguard), (5, 2, Walker_Kinds.Enemy_Paladin),
    ];

    readonly List<(Walker walker, Cell cell)> placed = [];
    Engine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new HeadlessBackend());
        engine.MakeCurrent();
        engine.Random.Reseed(1);
        var managers = new GameObject("managers");
        var localizator = managers.AddComponent<LangManagerViewLocalizator>();
        localizator.parents = [];
        var lang = managers.AddComponent<LangManager>();
        lang.viewLocalizator = localizator;
        lang.Initialize();
        var prefabs = managers.AddComponent<PrefabsManager>();
        prefabs.assets = managers.AddComponent<PrefabsAssets>();
        prefabs.prefabsPool = new GameObject("Pool", managers).AddComponent<PrefabsPool>();
        prefabs.prefabsPool.assets = prefabs.assets;
        prefabs.Initialize();
        Init<FinishCor_Manager>();
        Init<DifManager>();
        Init<GameManager>();
        Init<MissionsManager>();
        Init<MapConstructorManager>();
        Init<MapManager>();
        Init<ItemsManager>();
        Init<Walkers_Manager>();
        Init<Player_Manager>();
        Init<PollutionsManager>();
        Init<EnemyManager>();

        MapConstructorCommands.ResetMap();
        var mission = new Mission(Mission_Kinds.Mission_1_1);
        MapConstructorCommands.SetupMission(mission);
        mission.Setup_Drop.dropBase = 0;
        MissionsManager.I.curMission.mission = mission;
        MissionsManager.I.curMission.SetState(CurMissionState.Mission);
        MissionsManager.I.curMission.turnsTillEnd = 200;
        GridRows_Constructor.SetupSurfacesForMap();
        GridRows_Commands.MarkAvForActionCells();
        GridRows_Constructor.SetupFogOnRowChanged();
        foreach (var cell in GridGeometry.Cells)
            cell.surface.surfaceKind = SurfaceKinds.Field;

        var hero = Walker_Commands.CreateWalker(Walker_Kinds.Player_Male_1);
        Walker_Commands.PlaceWalker(hero, At(5, 1));
        Player_Manager.I.walkers.collection.Add(hero);
        Player_Manager.I.curWalker.Set(hero);
        hero.Pars.Par_Health.maxValue = 1_000_000;
        placed.Add((hero, At(5, 1)));
        foreach (var (row, i, kind) in Crowd)
            placed.Add((Enemy_Commands.CreateWalker(At(row, i), kind), At(row, i)));
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Den(At(6, 2), Den_Kinds.Cave1,
            [.. Crowd.Select(c => new Den_EnemyProb(c.kind, 50, 4))]);
        Restore();
        // Warm the pools and the first-use tables.
        EnemyTurn();
    }

    static void Init<T>() where T : IManager, new() => new GameObject(typeof(T).Name).AddComponent<T>().Initialize();

    static Cell At(int row, int i) => GridRows_Constructor.GridRows.GetRow(row).cells[i];

    /// <summary>Everyone back on its cell, whole and clean.</summary>
    [Benchmark(Baseline = true)]
    public void Restore()
    {
        foreach (var (walker, _) in placed)
            walker.Cell.Clear();
        foreach (var (walker, cell) in placed)
        {
            Walker_Commands_Place.PlaceWalker(walker, cell, false);
            walker.Pars.Par_Health.Restore();
            walker.Pollutions.dict.Clear();
        }
    }

    [Benchmark]
    public void EnemyTurn()
    {
        Restore();
        GameManager.I.turnState.state = TurnStates.Player;
        GameManager.I.StartEnemyTurn();
    }
}
