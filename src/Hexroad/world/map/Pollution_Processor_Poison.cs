/*
 * Hooks poison into the pollution processing: the start hook is empty, so that step adds no harm,
 * and each per-turn call hurts by hurtPerTurn, with a cloud if the walker stands on a cell.
 */
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map;

/// <summary>Poison harms only at the later steps, and never takes the last health point.</summary>
public sealed class Pollution_Processor_Poison : I_PollutionProcessor
{
    public static int hurtPerTurn = 1;

    public Pollution_Processor_Poison() : base(PollutionKinds.Poison) { }

    public override void AddEffectToWalker(Walker walker)
    {
        base.AddEffectToWalker(walker);
        CalcEffectToParsAtStart(walker);
    }

    public override void CalcEffectToParsAtStart(Walker walker) { }

    public override void CalcEffectToParsPerTurn(Walker walker)
    {
        // Health 1 stops here, before cloud and harm; health 2 goes on to the harm.
        if (walker.Pars.Par_Health.value <= 1)
            return;
        if (walker.Cell.cell is Cell cell)
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.Poison);
        Walker_Commands_Battle.Hurt(walker, hurtPerTurn);
    }
}
