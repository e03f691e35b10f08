using Hexroad.Core.Pools;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World;

/// <summary>A headless map: the managers the map rules reach, a seeded source, and a cell-view spy.</summary>
static class MapRig
{
    /// <param name="beforeBuild">Runs before the map is built: where views that the map links to are made.</param>
    public static Engine Make(int seed = 1, bool build = true, Hexroad.Platform.Headless.HeadlessBackend? backend = null, Action? beforeBuild = null)
    {
        var engine = backend == null ? TestEngine.Make() : new Engine(backend);
        engine.Random.Reseed(seed);
        var managers = new GameObject("managers");
        var localizator = managers.AddComponent<LangManagerViewLocalizator>();
        localizator.parents = [];
        var lang = managers.AddComponent<LangManager>();
        lang.viewLocalizator = localizator;
        lang.Initialize();
        AddMapManagers(managers, build, beforeBuild);
        return engine;
    }

    /// <summary>The pools and the managers the map rules reach, on the running engine.</summary>
    public static void AddMapManagers(GameObject managers, bool build = true, Action? beforeBuild = null)
    {
        var assets = managers.AddComponent<PrefabsAssets>();
        var pool = new GameObject("Pool", managers).AddComponent<PrefabsPool>();
        pool.assets = assets;
        var prefabs = managers.AddComponent<PrefabsManager>();
        prefabs.assets = assets;
        prefabs.prefabsPool = pool;
        prefabs.Initialize();
        TestEngine.Manager<DifManager>();
        TestEngine.Manager<GameManager>();
        TestEngine.Manager<MissionsManager>();
        TestEngine.Manager<MapConstructorManager>();
        TestEngine.Manager<MapManager>();
        TestEngine.Manager<ItemsManager>(ArtAssets.FillItems);
        TestEngine.Manager<Walkers_Manager>(ArtAssets.Fill);
        TestEngine.Manager<Player_Manager>();
        TestEngine.Manager<EnemyManager>();
        Hexroad.SceneLinks.Slots(managers.Engine);
        TestEngine.Manager<BuildingsManager>();
        beforeBuild?.Invoke();
        if (build)
            MapConstructorCommands.ResetMap();
    }

    /// <summary>A running mission with the base surface step, as a mission start leaves the map.</summary>
    public static Mission StartMission(int seed = 1, Action? beforeBuild = null)
    {
        Make(seed, beforeBuild: beforeBuild);
        return StartMissionOnMap();
    }

    /// <summary>The same on a map already built.</summary>
    public static Mission StartMissionOnMap()
    {
        var mission = new Mission(Mission_Kinds.Mission_1_1);
        MapConstructorCommands.SetupMission(mission);
        // The rigs' fixtures fill the warehouse themselves; the start items stay out of it.
        Player_Manager.I.inventory.Reset();
        MissionsManager.I.curMission.mission = mission;
        MissionsManager.I.curMission.SetState(CurMissionState.Mission);
        GameManager.I.turnState.state = TurnStates.Player;
        GridRows_Constructor.SetupSurfacesForMap();
        GridRows_Commands.MarkAvForActionCells();
        mission.Setup_Surfaces.CheckFirstRowsOnMountains();
        GridRows_Constructor.SetupFogOnRowChanged();
        return mission;
    }

    public static Cell At(int row, int i) => GridRows_Constructor.GridRows.GetRow(row).cells[i];

    public static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    /// <summary>The row scroll as the game runs it, short of the views and the mission's event.</summary>
    public static void Scroll()
    {
        GridRows_Constructor.SetupFogOnStartRowMove();
        GridRows_Constructor.SwapOuterRaws();
        foreach (var cell in GridRows_Constructor.GridRows.GetRow(0).cells)
        {
            Walker_Commands.FreeWalker(cell);
            cell.comps.Clear();
            MapConstructorCommands.SetupBaseComps(cell);
        }
        GridRows_Constructor.SetupFogOnRowChanged();
    }
}

/// <summary>Counts what the rules ask of a cell's view.</summary>
sealed class CellViewSpy : ICellView
{
    public int checkComps, updateView, updateBG, updateVisibility;

    public void CheckComps() => checkComps++;
    public void UpdateView() => updateView++;
    public void UpdateBG() => updateBG++;
    public void UpdateVisibility() => updateVisibility++;
}
