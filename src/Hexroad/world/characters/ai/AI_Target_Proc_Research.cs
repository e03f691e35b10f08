using Hexroad.World.Map;

namespace Hexroad.World.Characters.AI;

/// <summary>With nothing else to do, a walk to a free cell in view; a Defender only near its den.</summary>
public sealed class AI_Target_Proc_Research : I_AI_Target_Proc
{
    public AI_Target_Proc_Research() : base(AI_Target_Kinds.Research) { }

    public override bool IsAv(Walker walker, Cell cell) =>
        MarkOf(cell) == AI_Mark_Kinds.FreeToMove && IsWithinDenReach(walker, cell);

    public override void Process(AI_Target target)
    {
        base.Process(target);
        AI_Path_Finder.Go(target);
    }
}
