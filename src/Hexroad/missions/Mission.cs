using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Setup;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Missions;

/// <summary>
/// Base of every mission definition. Its lists are rebuilt in place by the hook chain at every start
/// and restore; a definition overrides the hooks it needs.
/// </summary>
public class Mission
{
    public static int FINISHED_COUNT_MAX = 3;

    public Mission_Kinds kind;
    public Walker_Kinds defWalker;
    public Mission_MapDescr mapDescr = new();
    public Mission_Points? points;
    public CurMissionState state;
    public int turns;
    public int progressPoints = 5;
    public int finishedCount;
    public int eventsProb = 80;
    /// <summary>The start and finish scenes; null when the definition sets none.</summary>
    public Scenario_Scene? sceneOnStart, sceneOnFinish;
    public List<I_Mission_Setup> setups = new();
    public List<Mission_Bonus_Walker> bonuses_Enemies = new();
    public MissionTarget_Kinds targetBase = MissionTarget_Kinds.None;
    public List<I_MissionEvent> eventsStart = new();
    public List<I_MissionEvent> eventsGame = new();
    public List<MissionEvent_Quest> eventsQuests = new();
    /// <summary>Only the first is used.</summary>
    public List<I_MissionEvent> eventsFinal = new();
    /// <summary>
    /// True while a saved mission is rebuilt: the warehouse then comes back from the save alone, so
    /// the chain gives no start inventory and no start items.
    /// </summary>
    public bool isRestoring;

    public Mission(Mission_Kinds kind) => this.kind = kind;

    /// <summary>The enemy-award drop chance in percent at the turns left now.</summary>
    public int DropProb => (FirstSetup(Mission_Setup_Kinds.Drop) as Mission_Setup_Drop)?.GetDrop() ?? 0;

    /// <summary>The chest-trap setting a chest opening reads: the first chest-trap step; without one no chest is trapped.</summary>
    public virtual I_Mission_ChestTraps? ChestTraps => FirstSetup(Mission_Setup_Kinds.ChestTraps) as Mission_Setup_ChestTraps;

    /// <summary>The items known at a mission start, each known at once without an alert.</summary>
    public virtual void SetupMissionItems()
    {
        var items = Player_Progress_Commands.GetKnowedItemsForMission();
        if (MissionsManager.I is { } missions)
            missions.curMission.avItems = items;
        foreach (var item in items)
            Recipes_Commands.KnowItem(item, false);
    }

    public virtual void AddStartItems() { }

    public virtual void SetupStartInventory() => Player_Progress_Commands.AddStartItemsToPlayerInventory();

    /// <summary>The quest table holds the running mission's quests only; a definition adds its own after this.</summary>
    public virtual void SetupQuests() => Quest_Manager.I?.dict.Clear();

    public void AddQuest(S_Quest quest) => Quest_Manager.I?.dict.Add(quest);

    /// <summary>The hook chain: fresh lists, then every hook in its fixed order.</summary>
    public virtual void SetupBaseSettingsBeforeLoadMission()
    {
        setups = new List<I_Mission_Setup>();
        eventsStart = new List<I_MissionEvent>();
        eventsGame = new List<I_MissionEvent>();
        eventsQuests = new List<MissionEvent_Quest>();
        eventsFinal = new List<I_MissionEvent>();
        bonuses_Enemies = new List<Mission_Bonus_Walker>();
        SetupMissionItems();
        SetupQuests();
        SetupMapDescr();
        SetupStartEvents();
        SetupEnemyBonuses();
        SetupFinalEvents();
        SetupEnemies();
        SetupDens();
        SetupBuildings();
        SetupChests();
        SetupPolluttions();
        SetupQuestsOrder();
        SetupDungeons();
        SetupNumsForMainEnents();
        SetupTargetBase();
        SetupMarket();
        SetupNPC();
        SetupEnemyAwards();
        SetupSurfaces();
        SetupDialogs();
        SetupScenes();
        SetupChestTraps();
        SetupStartItems();
        SetupDrop();
    }

    /// <summary>The start inventory and the start items, left out while a saved mission is rebuilt.</summary>
    protected void SetupStartItems()
    {
        if (isRestoring)
            return;
        SetupStartInventory();
        AddStartItems();
    }

    public virtual void Reset()
    {
        state = CurMissionState.None;
        points?.Reset();
    }

    /// <summary>Runs every setup step in list order; a later step of a kind overwrites an earlier one.</summary>
    public virtual void OnStart()
    {
        foreach (var s in setups)
            s.Setup();
    }

    public virtual void OnFinishSetup()
    {
        foreach (var cell in GridGeometry.Cells)
            cell.view?.UpdateView();
    }

    public virtual void SetupChestTraps() =>
        setups.Add(new Mission_Setup_ChestTraps(30, PollutionKinds.Fire, PollutionKinds.Poison, PollutionKinds.Web));

    /// <summary>The default market's offers; later missions extend them.</summary>
    public static Market_Offer[] MarketOffers_Base =>
    [
        new Market_Offer(ItemKinds.Woods, 30),
        new Market_Offer(ItemKinds.Reburn, 30),
        new Market_Offer(ItemKinds.BarrelOfWater, 50),
        new Market_Offer(ItemKinds.Woods, 50),
        new Market_Offer(ItemKinds.Steel, 50),
        new Market_Offer(ItemKinds.Gold, 50),
        new Market_Offer(ItemKinds.Cloth, 50),
        new Market_Offer(ItemKinds.Sapphire, 50),
        new Market_Offer(ItemKinds.Food_Defence, 50),
        new Market_Offer(ItemKinds.Food_Attack, 50),
        new Market_Offer(ItemKinds.Food_Energy, 50),
        new Market_Offer(ItemKinds.Food_Health, 50),
        new Market_Offer(ItemKinds.Dagger, 50),
        new Market_Offer(ItemKinds.Rope, 50),
    ];

    public virtual void SetupMarket() => setups.Add(new Mission_Setup_Market(MarketOffers_Base));

    public virtual void SetupDrop() => setups.Add(new Mission_Setup_Drop(40,
        new Mission_Setup_Drop_Step(110, -3),
        new Mission_Setup_Drop_Step(100, -3),
        new Mission_Setup_Drop_Step(90, -2),
        new Mission_Setup_Drop_Step(80, -2),
        new Mission_Setup_Drop_Step(70, -2),
        new Mission_Setup_Drop_Step(60, -2),
        new Mission_Setup_Drop_Step(50, -2),
        new Mission_Setup_Drop_Step(40, -1),
        new Mission_Setup_Drop_Step(30, -1),
        new Mission_Setup_Drop_Step(20, -1),
        new Mission_Setup_Drop_Step(10, -1)));

    public virtual void SetupNPC() { }

    /// <summary>Kind None is the fallback list of every kind without one.</summary>
    public virtual void SetupEnemyAwards()
    {
        AddEnemyAwards(Walker_Kinds.None, (ItemKinds.Food_Health, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Sapphire, 1), (ItemKinds.Woods, 1), (ItemKinds.Gold, 1), (ItemKinds.Steel, 1), (ItemKinds.Rope, 1), (ItemKinds.Cloth, 1), (ItemKinds.Reburn, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Farmer, (ItemKinds.Gold_Coin, 1), (ItemKinds.Steel, 1), (ItemKinds.Woods, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Health, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Ogre, (ItemKinds.Gold_Coin, 3), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Cloth, 1), (ItemKinds.Rope, 1), (ItemKinds.Food_Attack, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Goblin, (ItemKinds.Gold_Coin, 2), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Defence, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Thief, (ItemKinds.Food_Health, 1), (ItemKinds.Sapphire, 1), (ItemKinds.Cloth, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Robber, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Energy, 1), (ItemKinds.Rope, 1), (ItemKinds.Woods, 1), (ItemKinds.Food_Attack, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Troll, (ItemKinds.Gold_Coin, 10), (ItemKinds.Sapphire, 3), (ItemKinds.Reburn, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Knight, (ItemKinds.Gold, 1), (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.Steel, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_Paladin, (ItemKinds.Gold_Coin, 8), (ItemKinds.Sapphire, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Attack, 1));
        AddEnemyAwards(Walker_Kinds.Enemy_MageFire, (ItemKinds.Gold_Coin, 12), (ItemKinds.Sapphire, 1), (ItemKinds.Cloth, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Attack, 1));
    }

    protected void AddEnemyAwards(Walker_Kinds enemy, params (ItemKinds item, int count)[] awards) =>
        setups.Add(new Mission_Setup_EnemyAwards(enemy, [.. awards.Select(a => new Award(a.item, a.count))]));
    public virtual void SetupEnemies() { }
    public virtual void SetupDens() { }

    public virtual void SetupSurfaces() => setups.Add(new Mission_Setup_Surfaces(7,
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Field, 15, 20),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Forest, 20, 20),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Hills, 15, 15),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Mountain, 20, 11)));

    public virtual void SetupDungeons() { }
    public virtual void SetupChests() { }
    public virtual void SetupEnemyBonuses() { }
    public virtual void SetupPolluttions() { }
    /// <summary>Markets come up on the way, one at each of four stages of the mission.</summary>
    public virtual void SetupBuildings()
    {
        foreach (var start in new[] { 110, 80, 40, 20 })
            eventsGame.Add(new MissionEvent_Building(50, start, 0, new Quest_Cond_Vars([], []), BuildingKinds.Market));
    }
    public virtual void SetupStartEvents() { }
    public virtual void SetupFinalEvents() { }
    public virtual void SetupMapDescr() { }
    public virtual void SetupQuestsOrder() { }
    public virtual void SetupDialogs() { }
    public virtual void SetupTargetBase() { }
    /// <summary>Two points: the first carries the mission's main task, the second only closes the plan.</summary>
    public virtual void SetupScenes()
    {
        points = new Mission_Points();
        points.points.Add(new Scenario_Point
        {
            scriptOnStart = new ScenarioScript_Prologue_P1_OnStart(),
            condition = new Scenario_Point_Mission_Prologue_P1_Condition(),
            scene = new Scenario_Scene(Scenario_Scene_Kinds.None),
            descr = LocalStrings.Mission_Point_1_d,
        });
        points.points.Add(new Scenario_Point());
        for (var i = 0; i < points.points.Count; i++)
            points.points[i].num = i;
    }

    /// <summary>Game events added by a later hook keep number 0.</summary>
    public void SetupNumsForMainEnents()
    {
        for (var i = 0; i < eventsGame.Count; i++)
            eventsGame[i].numInArray = i;
    }

    public void OnResetProgress() => finishedCount = 0;

    /// <summary>The first step of a kind in list order, or none.</summary>
    public I_Mission_Setup? FirstSetup(Mission_Setup_Kinds kind) => setups.FirstOrDefault(s => s.kind == kind);

    /// <summary>The first surface step; every mission has one.</summary>
    public Mission_Setup_Surfaces Setup_Surfaces => (Mission_Setup_Surfaces)FirstSetup(Mission_Setup_Kinds.SurfacesSetup)!;

    public Mission_Setup_Market Setup_Market => (Mission_Setup_Market)FirstSetup(Mission_Setup_Kinds.Market)!;
    public Mission_Setup_EnemyAwards Setup_EnemyAwards => (Mission_Setup_EnemyAwards)FirstSetup(Mission_Setup_Kinds.EnemyAwards)!;
    public Mission_Setup_ChestTraps Setup_ChestTraps => (Mission_Setup_ChestTraps)FirstSetup(Mission_Setup_Kinds.ChestTraps)!;
    public Mission_Setup_Drop Setup_Drop => (Mission_Setup_Drop)FirstSetup(Mission_Setup_Kinds.Drop)!;
}
