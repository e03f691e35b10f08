using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>
/// The enemy side's turn: the enemies on the playable rows that are not webbed act one after another,
/// each choosing again after every target until it is dead, out of energy or finds nothing to do. The
/// chain runs through animation completions; with nothing shown it runs to its end within the call.
/// </summary>
public static class AI_Commands
{
    /// <summary>How far from its den a Defender looks for work.</summary>
    public static int RadiusDen = 2;
    /// <summary>How far an enemy sees and plans in one marking.</summary>
    public static int RadiusWalker = 2;

    /// <summary>The enemies still to act this turn.</summary>
    [ThreadStatic] static Queue<Walker>? walkersQueueOfThread;
    public static Queue<Walker> walkersQueue => walkersQueueOfThread ??= new();

    /// <summary>Enemies that dens make later in this turn wait for the next one.</summary>
    public static void ProcessTurn()
    {
        var walkers = GetAIWalkersReadyForActions();
        CheckAutoPerks(walkers);
        AI_Commands_Roles.SetupDensToWalkers(walkers);
        AI_Commands_Roles.SetupRolesToWalkers(walkers);
        ResetEnergy(walkers);
        walkersQueue.Clear();
        foreach (var walker in walkers)
            walkersQueue.Enqueue(walker);
        ProcessNextWalkerTurn();
    }

    public static void ProcessNextWalkerTurn()
    {
        if (walkersQueue.Count == 0)
            FinishAITurn();
        else
            ProcessTurn(walkersQueue.Dequeue());
    }

    /// <summary>One decision: a fresh marking from where the enemy stands, and its next target.</summary>
    public static void ProcessTurn(Walker walker)
    {
        if (Walker_Commands_Battle.IsAlive(walker) && walker.Pars.Par_Energy.value > 0)
        {
            AI_MapView_Mark_Commands.MarkFieldAround(walker);
            var target = AI_Target_Commands.GetTarget(walker);
            if (target.kind != AI_Target_Kinds.None)
            {
                AI_Target_Commands.ProcessTarget(target);
                return;
            }
            target.Free();
        }
        ProcessNextWalkerTurn();
    }

    /// <summary>A target is done with: the same enemy chooses again, then the target goes back to its pool.</summary>
    public static void AfterTarget(AI_Target target)
    {
        ProcessTurn(target.walker);
        target.Free();
    }

    public static void FinishAITurn() => EnemyManager.I.AfterAiTurn();

    /// <summary>Every enemy standing on the map, in map order.</summary>
    public static List<Walker> GetAIWalkers() => Enemies(static (_, _) => true);

    public static List<Walker> GetAIWalkersReadyForActions() =>
        Enemies(static (cell, w) => Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell) && !w.Pollutions.Contains(PollutionKinds.Web));

    /// <summary>Webbed enemies too: they still stand between the player and a win.</summary>
    public static List<Walker> GetAIWalkersInGameActionZone() =>
        Enemies(static (cell, _) => Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell));

    /// <summary>The cells on the playable rows with an enemy or a den, whatever its health.</summary>
    public static List<Cell> GetActiveEnemiesAndDenCells()
    {
        var list = new List<Cell>();
        foreach (var cell in GridGeometry.Cells)
            if (Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell) && (EnemyOn(cell) != null || Actions_Cell_Commands.IsDen(cell)))
                list.Add(cell);
        return list;
    }

    public static void CheckAutoPerks(List<Walker> walkers)
    {
        foreach (var walker in walkers)
            foreach (var perk in Perks_Commands.GetAutoPerksForCheck(walker))
                perk.DoAuto(walker);
    }

    public static void ResetEnergy(List<Walker> walkers)
    {
        foreach (var walker in walkers)
            walker.Pars.Par_Energy.Restore();
    }

    public static List<AI_Target> GetTargets(Walker walker) => [];

    static List<Walker> Enemies(Func<Cell, Walker, bool> keep)
    {
        var list = new List<Walker>();
        foreach (var cell in GridGeometry.Cells)
            if (EnemyOn(cell) is Walker w && keep(cell, w))
                list.Add(w);
        return list;
    }

    static Walker? EnemyOn(Cell cell) =>
        cell.comps.C_WalkPlace?.Walker is Walker w && w.Descr?.S.walkerType == Walker_Types.Enemy ? w : null;
}
