using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World.Enemy;

/// <summary>
/// A running mission on the headless map for the enemy turn: every cell plain field (so the map holds
/// no draws of its own), rows 0-1 fogged, 2-5 playable, 6-7 leaving; enemies made the game's way; and,
/// when asked, walker views that log each walk and shot and complete it at once or on demand.
/// </summary>
sealed class EnemyRig
{
    public readonly BattleRig Battle;
    public readonly LogViews Views = new();

    public EnemyRig(int seed = 1, bool views = true)
    {
        Battle = new BattleRig(seed);
        foreach (var cell in GridGeometry.Cells)
            cell.surface.surfaceKind = SurfaceKinds.Field;
        if (views)
            Walkers_Manager.I.walker_Constructor_View = Views;
        Battle.Engine.Random.Reseed(seed);
    }

    public static Cell At(int row, int i) => MapRig.At(row, i);

    public static CellComp_Constructor Constructor => MapRig.Constructor;

    /// <summary>"r3c1": row and place in the row.</summary>
    public static string Name(Cell? cell) =>
        cell == null ? "none" : $"r{cell.comps.C_WalkPlace.row}c{GridRows_Constructor.GridRows.GetRow(cell.comps.C_WalkPlace.row).cells.IndexOf(cell)}";

    public Walker Enemy(int row, int i, Walker_Kinds kind) => Enemy_Commands.CreateWalker(At(row, i), kind);

    /// <summary>A hero, current, sturdy enough to outlive a crowd unless told otherwise.</summary>
    public Walker Hero(int row, int i, int health = 30)
    {
        var hero = Battle.Hero(At(row, i));
        hero.Pars.Par_Health.maxValue = health;
        hero.Pars.Par_Health.value = health;
        return hero;
    }

    /// <summary>A spawn chance no draw and no crowd discount can fail.</summary>
    public const int SureSpawn = 200;

    /// <summary>A den whose every row spawns for sure while fewer than four enemies are ready.</summary>
    public static CellComp_Den Den(int row, int i, params Walker_Kinds[] kinds)
    {
        Den_Commands.CreateDen(At(row, i), Den_Kinds.Cave1, [.. kinds.Select(k => new Den_EnemyProb(k, SureSpawn, 4))]);
        return At(row, i).comps.C_Den!;
    }

    public static int Energy(Walker w) => w.Pars.Par_Energy.value;

    public static AI_Roles Role(Walker w) => w.Core!.Enemy!.role;

    public static CellComp_Den? HomeDen(Walker w) => w.Core!.Enemy!.den;

    public static int Finished => GameManager.I.enemyTurnsFinished;

    /// <summary>The player's turn ends into the enemy turn, as the end-turn button leaves it.</summary>
    public void EnemyTurn()
    {
        // The turn is watched on a still map: with no turns left the hand-back starts the player's turn without a scroll.
        MissionsManager.I.curMission.turnsTillEnd = 0;
        Battle.TurnState = TurnStates.Player;
        GameManager.I.StartEnemyTurn();
    }

    /// <summary>Completes waiting animations, oldest first, until none is left; how many ran.</summary>
    public int CompleteAll()
    {
        int n = 0;
        while (Views.CompleteNext())
            n++;
        return n;
    }
}

/// <summary>Walker views that log "Goblin move r4c1" and "Robber shoot r5c1"; they complete at once unless held.</summary>
sealed class LogViews : IWalker_Constructor_View
{
    public readonly List<string> log = [];
    public readonly Queue<Action> pending = new();
    public bool hold;

    public IWalker_View? CreateView(Walker walker) => new LogView(this) { walker = walker };

    public void FreeView(Walker walker) => walker.View!.walker = null;

    public void Played(string what, Action? done)
    {
        log.Add(what);
        if (done == null)
            return;
        if (hold)
            pending.Enqueue(done);
        else
            done();
    }

    public bool CompleteNext()
    {
        if (pending.Count == 0)
            return false;
        pending.Dequeue()();
        return true;
    }
}

sealed class LogView(LogViews owner) : IWalker_View, IAnimPlayer
{
    static readonly Dictionary<AnimationKinds, string> Logged = new()
    {
        [AnimationKinds.Walker_Move] = "move",
        [AnimationKinds.Walker_AttackRange] = "shoot",
    };

    public Walker? walker { get; set; }
    public IAnimPlayer? anims => this;

    public void UpdateView() { }
    public void PlaceOnCell(Cell cell) { }
    public void PlayLookTo(Walker walker, Cell? target) { }

    public void Play(AnimationKinds kind, params object[] pars) => Play(kind, null, null, pars);
    public void Play(AnimationKinds kind, Action? AfterAnim, params object[] pars) => Play(kind, null, AfterAnim, pars);
    public void Play(AnimationKinds kind, Action? Anim_0, Action? AfterAnim, params object[] pars)
    {
        if (Logged.TryGetValue(kind, out var what))
            owner.Played($"{KindOf((Walker)pars[1])} {what} {EnemyRig.Name((Cell)pars[0])}", AfterAnim);
    }

    public void Stop() { }
    public void Stop(AnimationKinds kind) { }
    public bool Contains(AnimationKinds kind) => Logged.ContainsKey(kind);
    public bool IsActive(AnimationKinds kind) => false;
    public bool IsActive() => false;

    static string KindOf(Walker w) => w.Descr!.walkerKind.ToString().Replace("Enemy_", "");
}
