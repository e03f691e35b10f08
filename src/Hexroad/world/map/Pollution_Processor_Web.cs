using Hexroad.Core;
using Hexroad.World.Characters;

namespace Hexroad.World.Map;

/// <summary>A web drains energy when taken and at the next step; a webbed walker is offered no actions.</summary>
public sealed class Pollution_Processor_Web : I_PollutionProcessor
{
    public static int energyPerTurn = 10;

    public Pollution_Processor_Web() : base(PollutionKinds.Web) { }

    public override void AddEffectToWalker(Walker walker)
    {
        CalcEffectToParsPerTurn(walker);
        base.AddEffectToWalker(walker);
    }

    public override void CalcEffectToParsPerTurn(Walker walker)
    {
        walker.Pars.Par_Energy.Remove(energyPerTurn);
        if (walker.Descr?.S.walkerType == Walker_Types.Enemy && walker.Cell.cell is Cell cell)
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.Web);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, walker);
    }
}
