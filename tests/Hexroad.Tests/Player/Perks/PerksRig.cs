using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.Player.Actions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.Player.Perks;

/// <summary>
/// The action menu's fixture map (hero on 4,1; rows 0-1 fogged, 2-5 playable, 6-7 leaving) with a
/// timeline of a perk use: each broadcast, cloud and floating number as "0.5 cloud Web 3,1", stamped
/// with the game time in seconds. With views, walks wait until completed.
/// </summary>
sealed class PerksRig : IMap_Effects
{
    public readonly ActionsRig Actions;
    public readonly List<string> log = [];
    public Walker hero = null!;

    public PerksRig(int seed = 1, bool views = false)
    {
        Actions = new ActionsRig(seed, views);
        MapManager.I.effects = this;
    }

    public Hexroad.Platform.Engine Engine => Actions.Engine;

    public static Cell At(int row, int i) => ActionsRig.At(row, i);

    public static string Name(Cell? cell) => cell == null ? "none" : ActionsRig.Row(cell);

    public TurnStates TurnState => Actions.TurnState;

    public Walker Hero(Cell? cell = null, Walker_Kinds kind = Walker_Kinds.Player_Male_1) => hero = Actions.Hero(cell, kind);

    public Walker On(Cell cell, Walker_Kinds kind) => Actions.On(cell, kind);

    public static I_PerkCheckProc Proc(Perks_Kinds kind) => Perks_Commands.S(kind)!.checkProc;

    public static T Proc<T>(Perks_Kinds kind) where T : I_PerkCheckProc => (T)Proc(kind);

    public static void Den(Cell cell, int health = 6)
    {
        ActionsRig.Constructor.Setup_CellComp_Den(cell, Den_Kinds.Cave1, []);
        cell.comps.C_Den!.health = cell.comps.C_Den.healthMax = health;
    }

    public static void Health(Walker w, int value, int max)
    {
        w.Pars.Par_Health.maxValue = max;
        w.Pars.Par_Health.value = value;
    }

    /// <summary>A tap on the bar's slot: the bar's own checks first, then the timeline from the tap on.</summary>
    public void Use(Perks_Kinds kind)
    {
        Assert.True(Proc(kind).IsActive());
        Assert.True(Proc(kind).IsConditions());
        Record();
        Perks_Commands.ProcessSelectActivePerk(hero, kind);
    }

    /// <summary>Runs the clock for the given seconds.</summary>
    public void Run(float seconds) => Engine.Step((int)Math.Ceiling(seconds * 60) + 1);

    /// <summary>The timeline after a use whose steps have all run.</summary>
    public List<string> UseAndRun(Perks_Kinds kind, float seconds = 1.2f)
    {
        Use(kind);
        Run(seconds);
        return log;
    }

    bool recording;

    void Record()
    {
        if (recording)
            return;
        recording = true;
        t0 = Engine.Time.Time;
        var m = Engine.Messenger;
        m.AddListener(MessageKinds.ON_PLAYER_CLOSE_ACTIONS, () => Add("close"));
        m.AddListener(MessageKinds.ON_PLAYER_SHOW_ACTIONS, () => Add($"show {TurnState}"));
        m.AddListener(MessageKinds.ON_PLAYER_UNIT_ACTION_POINTS_CHANGED, () => Add("points"));
        m.AddListener(MessageKinds.ON_PERK_COOLDOWN_CHANGED, () => Add("rest"));
        m.AddListener<Walker>(MessageKinds.ON_WALKER_POLLUTION_CHANGED, w => Add(w.Pollutions.HasPollutions()
            ? $"pollution {w.Descr!.walkerKind} {string.Join("+", w.Pollutions.dict.Keys)}" : $"cured {w.Descr!.walkerKind}"));
    }

    double t0;

    void Add(string what) => log.Add($"{Engine.Time.Time - t0:0.0} {what}");

    public void ShowCloud(Cell cell, BattleCloudKinds kind) => Add($"cloud {kind} {Name(cell)}");
    public void ShowHurtMessage(Cell cell, int n) => Add($"-{n} {Name(cell)}");
    public void ShowHealMessage(Cell cell, int n) => Add($"+{n} {Name(cell)}");
    public void ShowCollectItemMessage(Cell cell, ItemKinds item, int count) => Add($"collect {item} {count} {Name(cell)}");
    public void ShowStealItemMessage(Cell cell, ItemKinds item, int count) => Add($"steal {item} {count} {Name(cell)}");
}
