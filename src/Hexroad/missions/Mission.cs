using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;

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
    /// <summary>The base drop chance until the mission's drop step stands.</summary>
    public int dropProb = 40;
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

    /// <summary>The enemy-award drop chance in percent now. The drop step's turn bonuses come with the mission rules.</summary>
    public int DropProb => dropProb;

    /// <summary>The chest-trap setting a chest opening reads; the mission's chest-trap step fills it in, and without one no chest is trapped.</summary>
    public virtual I_Mission_ChestTraps? ChestTraps => null;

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

    public virtual void SetupQuests() { }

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

    public virtual void SetupChestTraps() { }
    public virtual void SetupMarket() { }
    public virtual void SetupDrop() { }
    public virtual void SetupNPC() { }
    public virtual void SetupEnemyAwards() { }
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
    public virtual void SetupBuildings() { }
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
        points.points.Add(new Scenario_Point { descr = LocalStrings.Mission_Point_1_d });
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
}
