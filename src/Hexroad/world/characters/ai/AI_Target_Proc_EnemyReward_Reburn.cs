/*
 * Turns marked loot into a new enemy through chained animation callbacks: Process pays and starts
 * the run, AfterGoToAward swaps loot for enemy, and AfterGoBack hands the target back so the same
 * enemy chooses again.
 */
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>Raises a new enemy from the loot on a cell: a run there and back, the enemy never leaves its own cell.</summary>
public sealed class AI_Target_Proc_EnemyReward_Reburn : I_AI_Target_Proc
{
    public static Walker_Kinds ReburnedWalker = Walker_Kinds.Enemy_Ogre;

    readonly Action afterGoToAward;
    readonly Action afterGoBack;

    public AI_Target_Proc_EnemyReward_Reburn() : base(AI_Target_Kinds.EnemyReward_Reburn)
    {
        cost = 5;
        afterGoToAward = AfterGoToAward;
        afterGoBack = AfterGoBack;
    }

    public override bool IsAv(Walker walker, Cell cell) =>
        MarkOf(cell) == AI_Mark_Kinds.EnemyAward && walker.Perks.Contains(Perks_Kinds.Enemy_Award_Reburn);

    public override void Process(AI_Target target)
    {
        base.Process(target);
        Spend(target.walker, cost);
        Walker_Anim_Commands.PlayMove(target.walker, target.cell!, afterGoToAward);
    }

    void AfterGoToAward()
    {
        var t = target!;
        var cell = t.cell!;
        Awards_Commands.DelAw(cell);
        // The turn's queue was filled before this, so the new enemy waits for the next turn.
        Enemy_Commands.CreateWalker(cell, ReburnedWalker);
        Map_Effects.ShowEnemyReburned(cell);
        // PlaceWalker was not called on the way out, so Cell.cell is still the starting cell.
        Walker_Anim_Commands.PlayMove(t.walker, t.walker.Cell.cell!, afterGoBack);
    }

    void AfterGoBack() => AI_Commands.AfterTarget(target!);
}
