using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Tests.World.Battle;

/// <summary>
/// A running mission on the headless map with the managers a fight reaches, enemy bonuses out of
/// force (so an enemy's parameters are its table row), map effects recorded and, when asked, walker
/// views whose animations wait to be completed by hand.
/// </summary>
sealed class BattleRig
{
    public readonly Engine Engine;
    public readonly Mission Mission;
    public readonly EffectsSpy Effects = new();
    public readonly AnimViews Views = new();
    public readonly FakeUpgradePanel Panel = new();

    public readonly Hexroad.Tests.Presentation.InterfaceRig? Ui;

    /// <summary>With <paramref name="withUi"/> the interface stands too, for the rules that open pop-ups.</summary>
    public BattleRig(int seed = 1, bool views = false, bool withUi = false)
    {
        if (withUi)
        {
            Ui = new Hexroad.Tests.Presentation.InterfaceRig();
            MapRig.AddMapManagers(new GameObject("map managers"));
            Mission = MapRig.StartMissionOnMap();
        }
        else
        {
            Mission = MapRig.StartMission(seed);
            TestEngine.Manager<FinishCor_Manager>();
            SoundManager.Create(new GameObject("sound")).Initialize();
        }
        Engine = Engine.Current!;
        TestEngine.Manager<PollutionsManager>();
        TestEngine.Manager<EnemyManager>();
        MissionsManager.I.curMission.turnsTillEnd = 200;
        Mission.Setup_Drop.dropBase = 0;
        MapManager.I.effects = Effects;
        Walkers_Manager.I.walkerUpgrade = Panel;
        if (views)
            Walkers_Manager.I.walker_Constructor_View = Views;
        Engine.Random.Reseed(seed);
    }

    public static Cell At(int row, int i) => MapRig.At(row, i);

    public TurnStates TurnState
    {
        get => GameManager.I.turnState.state;
        set => GameManager.I.turnState.state = value;
    }

    /// <summary>A walker of the kind standing on the cell, with its view when the rig makes views.</summary>
    public Walker On(Cell cell, Walker_Kinds kind)
    {
        var w = Walker_Commands.CreateWalker(kind);
        Walker_Commands.CreateView(w);
        Walker_Commands.PlaceWalker(w, cell);
        return w;
    }

    /// <summary>A hero on the cell, listed and current.</summary>
    public Walker Hero(Cell cell, Walker_Kinds kind = Walker_Kinds.Player_Male_1)
    {
        var hero = On(cell, kind);
        Player_Manager.I.walkers.collection.Add(hero);
        Player_Manager.I.curWalker.Set(hero);
        return hero;
    }

    public static void Equip(Walker walker, ItemKinds item) => Walker_Commands_Inventory.AddToInv(ItemsCommands.S(item), walker);

    public static int Health(Walker w) => w.Pars.Par_Health.value;

    /// <summary>The game's draws that a seed gives, in order, for predicting what a seeded fight draws.</summary>
    public static RandomSource Probe(int seed) => new(seed);

    /// <summary>Counts broadcasts of an event with one argument from now on.</summary>
    public Func<int> Counter<T>(string eventName)
    {
        int n = 0;
        Engine.Messenger.AddListener<T>(eventName, _ => n++);
        return () => n;
    }

    /// <summary>Counts broadcasts of an event with two arguments from now on.</summary>
    public Func<int> Counter<T1, T2>(string eventName)
    {
        int n = 0;
        Engine.Messenger.AddListener<T1, T2>(eventName, (_, _) => n++);
        return () => n;
    }
}

/// <summary>Records every cloud and floating message in order, as "Kind@cell" or "hurt 2@cell".</summary>
sealed class EffectsSpy : IMap_Effects
{
    public readonly List<string> log = [];

    public void ShowCloud(Cell cell, BattleCloudKinds kind) => log.Add($"{kind}@{cell.coord}");
    public void ShowHurtMessage(Cell cell, int n) => log.Add($"hurt {n}@{cell.coord}");
    public void ShowHealMessage(Cell cell, int n) => log.Add($"heal {n}@{cell.coord}");
    public void ShowCollectItemMessage(Cell cell, ItemKinds item, int count) => log.Add($"collect {item} {count}@{cell.coord}");
    public void ShowStealItemMessage(Cell cell, ItemKinds item, int count) => log.Add($"steal {item} {count}@{cell.coord}");

    public bool Has(string entry) => log.Contains(entry);
}

/// <summary>Walker views whose fight animations wait in a queue until the test completes them.</summary>
sealed class AnimViews : IWalker_Constructor_View
{
    public readonly List<(string what, Action done)> pending = [];

    public IWalker_View? CreateView(Walker walker) => new AnimView(this) { walker = walker };

    public void FreeView(Walker walker) => walker.View!.walker = null;

    /// <summary>Completes the oldest waiting animation; false when none waits.</summary>
    public bool CompleteNext()
    {
        if (pending.Count == 0)
            return false;
        var (_, done) = pending[0];
        pending.RemoveAt(0);
        done();
        return true;
    }
}

sealed class AnimView(AnimViews owner) : IWalker_View
{
    readonly FightAnims player = new(owner);

    public Walker? walker { get; set; }
    public int updates;
    public int Poisoned => player.poisoned;

    public void UpdateView() => updates++;
    public void PlaceOnCell(Cell cell) { }
    public void PlayLookTo(Walker walker, Cell? target) { }
    public IAnimPlayer? anims => player;
}

/// <summary>Holds the walk and the shot, as "move (x, y)" or "shoot (x, y)", until the test completes them.</summary>
sealed class FightAnims(AnimViews owner) : IAnimPlayer
{
    public int poisoned;

    public void Play(AnimationKinds kind, params object[] pars)
    {
        if (kind == AnimationKinds.Walker_Poisoned)
            poisoned++;
    }

    public void Play(AnimationKinds kind, Action? AfterAnim, params object[] pars)
    {
        var what = kind == AnimationKinds.Walker_Move ? "move" : "shoot";
        owner.pending.Add(($"{what} {((Cell)pars[0]).coord}", AfterAnim!));
    }

    public void Play(AnimationKinds kind, Action? Anim_0, Action? AfterAnim, params object[] pars) => Play(kind, AfterAnim, pars);
    public void Stop() { }
    public void Stop(AnimationKinds kind) { }
    public bool Contains(AnimationKinds kind) =>
        kind is AnimationKinds.Walker_Move or AnimationKinds.Walker_AttackRange or AnimationKinds.Walker_Poisoned;
    public bool IsActive(AnimationKinds kind) => false;
    public bool IsActive() => false;
}
