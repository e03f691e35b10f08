using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Scenario;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;
using Hexroad.Missions.Tutorial;

namespace Hexroad;

/// <summary>
/// Every link from the rules to what shows them, and the per-engine slots the rules ask through, made
/// here and nowhere else. Views never put themselves into a manager: the scene's build calls each
/// group at the moment both of its ends exist.
/// </summary>
public static class SceneLinks
{
    /// <summary>
    /// As soon as the managers are made, before any starts. A scene of only some of the managers passes
    /// those it has; the enemy side needs none of its own.
    /// </summary>
    public static void Slots(Engine engine, DialogsManager? dialogs = null, Scenario_Manager? scenario = null)
    {
        Den_EnemySide.Register(engine, new Enemy_DenSide());
        if (dialogs != null)
            GameDialogs.Register(engine, dialogs);
        if (scenario != null)
            Scenario_FinishScene.Register(engine, scenario);
    }

    /// <summary>With the first screens: the texts' refresher over the whole interface, and the screens the scenes switch.</summary>
    public static void First(GameObject managers, InterfaceScene ui)
    {
        var lang = Of<LangManager>(managers);
        lang.viewLocalizator = ui.Root.AddComponent<LangManagerViewLocalizator>();
        lang.viewLocalizator.parents = [ui.Root];
        Of<Scenario_Manager>(managers).screens = new ScenarioScreens(Of<ScreenManager>(managers));
    }

    /// <summary>
    /// Once the rest of the interface is built: the dialogue player and the map screen's panels and
    /// windows. The map's own views come later, when the map screen builds them (<see cref="World"/>).
    /// </summary>
    public static void Rest(GameObject managers, InterfaceScene ui)
    {
        Of<Scenario_Manager>(managers).scenario_View_Processor = ui.ScenarioPlayer;
        var map = (MapScreen)Of<ScreenManager>(managers).GetDialogScreen(DialogScreenKinds.Map)!;
        var panels = map.panels;
        var enemies = Of<EnemyManager>(managers);
        enemies.denInfo = panels.DenInfo;
        enemies.enemyInfo = panels.EnemyInfo;
        Of<Dungeon_Manager>(managers).panel = panels.Dungeon;
        Of<Quest_Manager>(managers).questView = panels.Quest;
        var player = Of<Player_Manager>(managers);
        player.reburnPanel = panels.WalkerReburn;
        player.donationStockPanel = panels.Donation_Stock;
        Of<Walkers_Manager>(managers).walkerUpgrade = panels.WalkerUpgrade;
        Of<ItemsManager>(managers).itemsBook = map.book;
        Of<BuildingsManager>(managers).panels = map.sidePanels;
        Of<MissionsManager>(managers).panels = new MapScreen_MissionPanels { showQuestLost = panels.QuestLost.Show };
        var scenePlayer = ui.ScenarioPlayer;
        Of<Tutorial_Manager>(managers).isPlayerBusy = () => scenePlayer.GameObject.ActiveSelf || panels.IsChoiceOpen();
        map.linkWorld = World;
    }

    /// <summary>When the map's world is built, before it first draws a map: the rows, the cell effects and the walker views.</summary>
    public static void World(MapWorld world)
    {
        MapManager.I.gridRows_View = world.gridRows_View;
        MapManager.I.effects = new Map_Effects_View();
        if (Walkers_Manager.I != null)
            Walkers_Manager.I.walker_Constructor_View = new Walker_Constructor_View();
    }

    static T Of<T>(GameObject managers) where T : class =>
        managers.GetComponentInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"No {typeof(T).Name} in the scene.");
}
