using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Editor;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Audio;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.Save;
using Hexroad.Save.Records;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad;

/// <summary>
/// Builds the start scene in code: the managers under one parent, in an order that meets the two
/// rules (walkers before enemies, items before screens) with sound last, then the interface and the
/// loading screen, whose start kicks off the loader. <see cref="SceneLinks"/> joins the rules to the
/// views at each moment of this build.
/// </summary>
public static class Game
{
    public sealed class Scene
    {
        public required GameObject Managers { get; init; }
        public required GameObject Interface { get; init; }
        public required InterfaceScene Ui { get; init; }
        public required StartLoader Loader { get; init; }
        public required LoadingScreen Loading { get; init; }
        public required MainMenuScreen MainMenu { get; init; }
    }

    /// <param name="quitOnFailure">A headless run ends with a failure code when start-up fails.</param>
    public static Scene Build(Engine engine, bool quitOnFailure)
    {
        engine.MakeCurrent();
        InstallFacilities(engine);
        var managers = new GameObject("Managers") { KeepAlive = true };

        Add<FinishCor_Manager>(managers);
        var assets = Add<AssetsManager>(managers);
        assets.assetsCommon = assets.GameObject.AddComponent<AssetsCommon>();
        UiAssets.FillCommon(assets.assetsCommon, engine);
        var prefabs = Add<PrefabsManager>(managers);
        prefabs.assets = prefabs.GameObject.AddComponent<PrefabsAssets>();
        prefabs.prefabsPool = new GameObject("Pool", prefabs.GameObject).AddComponent<PrefabsPool>();
        prefabs.prefabsPool.assets = prefabs.assets;
        Add<LangManager>(managers);
        var save = Add<SaveManager>(managers);
        save.onReadAhead = game =>
        {
            // A save to restore: the restore's steps find the code of their tables made.
            _ = Task.Run(RestoreWarmUp.Run);
            SurfaceArt.PaintAhead(RestoredGrounds(game));
        };
        Add<DifManager>(managers);
        Add<GameManager>(managers);
        Add<MissionsManager>(managers);
        Add<Quest_Manager>(managers);
        var scenario = Add<Scenario_Manager>(managers);
        ArtAssets.FillPortraits(scenario.char_Assets);
        Add<Tutorial_Manager>(managers);
        Add<MapConstructorManager>(managers);
        Add<MapManager>(managers);
        Add<BuildingsManager>(managers);
        ArtAssets.FillPollutions(Add<PollutionsManager>(managers));
        ArtAssets.FillDungeons(Add<Dungeon_Manager>(managers));
        ArtAssets.Fill(Add<Walkers_Manager>(managers));
        Add<EnemyManager>(managers);
        var items = Add<ItemsManager>(managers);
        ArtAssets.FillItems(items);
        items.inventoryCells_Assets = items.GameObject.AddComponent<InventoryCells_Assets>();
        UiAssets.FillCells(items.inventoryCells_Assets, engine);
        ArtAssets.FillActions(Add<Actions_Manager>(managers));
        ArtAssets.FillShopGoods(Add<Player_Manager>(managers));
        var dialogs = Add<DialogsManager>(managers);
        var screens = Add<ScreenManager>(managers);
        // Sound comes last: music may start before the saved switches apply.
        SoundManager.Create(managers);
        SceneLinks.Slots(engine, dialogs, scenario);

        var cameraObject = new GameObject("Main Camera") { KeepAlive = true };
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = DialogScreen.DefaultCameraSize;
        cameraObject.LocalPosition = DialogScreen.DefaultCameraPosition;
        cameraObject.AddComponent<WorldPointer>();

        var ui = new GameObject("Interface");
        // The loading screen and the menu now; the rest in the frames of the loader's first waits,
        // so the first frame comes as soon as the window is there.
        var iface = InterfaceScene.BuildFirst(ui, camera, screens, dialogs);
        SceneLinks.First(managers, iface);

        var loadingObject = iface.Loading.GameObject;
        var loader = loadingObject.AddComponent<StartLoader>();
        loader.managersBlock = managers;
        loader.saveLoad = save;
        loader.loadingScreen = iface.Loading;
        loader.quitOnFailure = quitOnFailure;
        loader.buildSteps = BuildRest(managers, iface);

        new GameObject("Developer").AddComponent<ScreenshotProc>();

        // The loading screen starts the loader when it first runs.
        loadingObject.SetActive(true);
        return new Scene
        {
            Managers = managers, Interface = ui, Ui = iface, Loader = loader, Loading = iface.Loading, MainMenu = iface.MainMenu,
        };
    }

    static IEnumerable<Action> BuildRest(GameObject managers, InterfaceScene iface)
    {
        foreach (var step in iface.RestSteps(new EditorParts()))
            yield return step;
        yield return () => SceneLinks.Rest(managers, iface);
    }

    /// <summary>What every host needs, so the headless game draws and mixes the same scene as the window.</summary>
    public static void InstallFacilities(Engine engine)
    {
        engine.WorldRenderer ??= new WorldRenderer();
        InterfaceRenderer.Of(engine);
        AudioMixer.For(engine);
    }

    /// <summary>The grounds a restore shows in its first map cells: the emptied map's, each saved
    /// cell's and, with any fog, the fog's variants. None without a saved flow, which restores no map.</summary>
    internal static IEnumerable<(SurfaceKinds, int)> RestoredGrounds(l_GameState game)
    {
        if (game.walkthroughState == null || game.cells?.items == null)
            yield break;
        yield return (MapConstructorCommands.EmptyGround, 0);
        bool fog = false;
        foreach (var slot in game.cells.items)
        {
            if (slot is not { isActive: true })
                continue;
            yield return ((SurfaceKinds)slot.surface, 0);
            fog |= slot.isFog;
        }
        for (int variant = 0; fog && variant < SurfaceArt.Variants; variant++)
            yield return (SurfaceKinds.Fog, variant);
    }

    static T Add<T>(GameObject parent) where T : IManager, new() =>
        new GameObject(typeof(T).Name, parent).AddComponent<T>();
}
