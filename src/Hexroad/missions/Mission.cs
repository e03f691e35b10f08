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
    public CurMissionState state;
    public int turns;
    public int progressPoints = 5;
    public int finishedCount;
    public int eventsProb = 80;
    /// <summary>The base drop chance until the mission's drop step stands.</summary>
    public int dropProb = 40;
    public List<I_Mission_Setup> setups = new();
    public List<Mission_Bonus_Walker> bonuses_Enemies = new();

    public Mission(Mission_Kinds kind) => this.kind = kind;

    /// <summary>The enemy-award drop chance in percent now. The drop step's turn bonuses come with the mission rules.</summary>
    public int DropProb => dropProb;

    /// <summary>The chest-trap setting a chest opening reads; the mission's chest-trap step fills it in, and without one no chest is trapped.</summary>
    public virtual I_Mission_ChestTraps? ChestTraps => null;

    public virtual void SetupMissionItems() { }
    public virtual void AddStartItems() { }
    public virtual void SetupStartInventory() { }
    public virtual void SetupQuests() { }

    /// <summary>The hook chain: fresh lists, then every hook in its fixed order.</summary>
    public virtual void SetupBaseSettingsBeforeLoadMission()
    {
        setups = new List<I_Mission_Setup>();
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
        SetupTargetBase();
        SetupMarket();
        SetupNPC();
        SetupEnemyAwards();
        SetupSurfaces();
        SetupDialogs();
        SetupScenes();
        SetupChestTraps();
        SetupStartInventory();
        AddStartItems();
        SetupDrop();
    }

    public virtual void Reset() => state = CurMissionState.None;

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
    public virtual void SetupScenes() { }

    public void OnResetProgress() => finishedCount = 0;

    /// <summary>The first surface step; every mission has one.</summary>
    public Mission_Setup_Surfaces Setup_Surfaces => (Mission_Setup_Surfaces)setups.First(s => s.kind == Mission_Setup_Kinds.SurfacesSetup);
}
