using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>Walks onto the loot and takes it for nobody; a Defender only near its den. Costs the move cost of the ground it leaves.</summary>
public sealed class AI_Target_Proc_EnemyReward_Take : I_AI_Target_Proc
{
    readonly Action afterGoToAward;

    public AI_Target_Proc_EnemyReward_Take() : base(AI_Target_Kinds.EnemyReward_Take) => afterGoToAward = AfterGoToAward;

    public override bool IsAv(Walker walker, Cell cell) =>
        MarkOf(cell) == AI_Mark_Kinds.EnemyAward && walker.Perks.Contains(Perks_Kinds.Enemy_Award_Take)
        && IsWithinDenReach(walker, cell);

    public override void Process(AI_Target target)
    {
        base.Process(target);
        Spend(target.walker, target.walker.Cell.cell!.surface.MoveCost);
        Walker_Anim_Commands.PlayMove(target.walker, target.cell!, afterGoToAward);
    }

    void AfterGoToAward()
    {
        var t = target!;
        var cell = t.cell!;
        Awards_Commands.ProcessAward(t.walker, cell);
        Awards_Commands.DelAw(cell);
        Walker_Commands.PlaceWalker(t.walker, cell);
        AI_Commands.AfterTarget(t);
    }
}
