using Hexroad.Core;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters.AI;

/// <summary>
/// One kind of enemy target: which cells of the marked view area are targets of this kind, when a
/// target counts as reached, and what reaching it does. The nearest candidates by marked steps are
/// equal; one of them is drawn.
/// </summary>
public abstract class I_AI_Target_Proc
{
    public AI_Target_Kinds kind;
    /// <summary>The latest target this processor carried out.</summary>
    public AI_Target? target;
    public int cost = 1;

    // Filled by each search and read at once, so a search allocates no list.
    readonly List<Cell> candidates = [];
    readonly List<Cell> nearest = [];

    protected I_AI_Target_Proc(AI_Target_Kinds kind) => this.kind = kind;

    public virtual AI_Target GetTarget(Walker walker) => FindTarget(walker, GetNeibhs(walker));

    public virtual int Estimate(AI_Target target) => 0;

    public virtual bool IsAv(Walker walker, Cell cell) => false;

    public virtual void Process(AI_Target target) => this.target = target;

    public virtual void AfterTarget() => AI_Commands.AfterTarget(target!);

    public virtual bool IsTargetReachedInStep(AI_Target target) =>
        IsWalkerHasEnergy(target) && GridGeometry.GetDistance(target.cell!, target.walker.Cell.cell!) < 2;

    /// <summary>The view area of the latest marking, in its order, kept to this kind's targets.</summary>
    public virtual List<Cell> GetNeibhs(Walker walker)
    {
        candidates.Clear();
        foreach (var cell in AI_MapView_Mark_Commands.neibhs)
            if (IsAv(walker, cell))
                candidates.Add(cell);
        return candidates;
    }

    public virtual AI_Target FindTarget(Walker walker, List<Cell> cells)
    {
        if (cells.Count == 0)
            return AI_Target.Create_Empty_Target();
        int least = int.MaxValue;
        foreach (var cell in cells)
            least = Math.Min(least, AI_MapView_Mark_Commands.GetStepsCount(cell));
        nearest.Clear();
        foreach (var cell in cells)
            if (AI_MapView_Mark_Commands.GetStepsCount(cell) == least)
                nearest.Add(cell);
        var chosen = nearest[RandomCommands.Range(0, nearest.Count)];
        return AI_Target.Create_New_Target(walker, chosen, kind);
    }

    public bool ContainsTarget(Cell cell, List<AI_Target> targets) => targets.Exists(t => t.cell == cell);

    protected static bool IsWalkerHasEnergy(AI_Target target) => AI_Target_Commands.IsWalkerHasEnergy(target);

    protected static AI_Roles RoleOf(Walker walker) => walker.Core?.Enemy?.role ?? AI_Roles.None;

    protected static CellComp_Den? DenOf(Walker walker) => walker.Core?.Enemy?.den;

    protected static AI_Mark_Kinds MarkOf(Cell cell) => cell.comps.C_WalkPlace.ai_mark;

    protected static int DistanceToWalker(Cell cell, Walker walker) => GridGeometry.GetDistance(cell, walker.Cell.cell!);

    /// <summary>A Defender with a den works only near it; anyone else anywhere.</summary>
    protected static bool IsWithinDenReach(Walker walker, Cell cell) =>
        RoleOf(walker) != AI_Roles.Defender || DenOf(walker) is not CellComp_Den den
        || GridGeometry.GetDistance(cell, den.cell) <= AI_Commands.RadiusDen;

    /// <summary>Energy paid, never below 0.</summary>
    protected static void Spend(Walker walker, int n) => walker.Pars.Par_Energy.Remove(n);
}
