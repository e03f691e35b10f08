using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters.AI;

/// <summary>
/// Home dens and roles. Each den on the playable rows keeps one Defender, the nearest of its enemies;
/// every other ready enemy explores. An enemy keeps its den until the den is destroyed.
/// </summary>
public static class AI_Commands_Roles
{
    public static void SetupDensToWalkers(List<Walker> walkers)
    {
        foreach (var walker in GetWalkersWithoutDen(walkers))
            walker.Core!.Enemy!.SetupDen(GetNearestDen(walker));
    }

    /// <summary>A Defender that has a den stays one, also when the den is new after the old one fell.</summary>
    public static void SetupRolesToWalkers(List<Walker> walkers)
    {
        foreach (var walker in walkers)
        {
            var core = walker.Core!.Enemy!;
            if (!(core.role == AI_Roles.Defender && core.HasDen()))
                core.role = AI_Roles.Explorer;
        }
        foreach (var den in Den_Commands.GetDensInGameZone())
            if (!DenHasDefender(den))
                SetupDefenderOfDen(den, walkers);
    }

    public static List<Walker> GetWalkersWithoutDen(List<Walker> walkers) =>
        walkers.FindAll(w => w.Core?.Enemy?.HasDen() == false);

    /// <summary>Of every den on the map that lists the enemy's kind, the nearest; the earlier in map order on a tie.</summary>
    public static CellComp_Den? GetNearestDen(Walker walker)
    {
        var own = walker.Cell.cell!;
        var kind = walker.Descr!.walkerKind;
        CellComp_Den? best = null;
        int bestDist = int.MaxValue;
        foreach (var cell in GridGeometry.Cells)
            if (cell.comps.C_Den is CellComp_Den den && den.IsDenFor(kind))
            {
                int d = GridGeometry.GetDistance(cell, own);
                if (d < bestDist)
                {
                    best = den;
                    bestDist = d;
                }
            }
        return best;
    }

    public static List<Walker> GetWalkersOfDen(List<Walker> walkers, CellComp_Den den) => walkers.FindAll(w => w.Core?.Enemy?.den == den);

    /// <summary>Every enemy on the map whose home den this is, in map order.</summary>
    public static List<Walker> GetWalkersOfDen(CellComp_Den den) => GetWalkersOfDen(AI_Commands.GetAIWalkers(), den);

    public static bool DenHasDefender(CellComp_Den den)
    {
        foreach (var walker in AI_Commands.GetAIWalkers())
            if (walker.Core?.Enemy is { } core && core.den == den && core.role == AI_Roles.Defender)
                return true;
        return false;
    }

    /// <summary>
    /// The den's nearest enemy anywhere on the map becomes its Defender, the earlier in map order on a
    /// tie; one outside the ready list keeps the role without acting this turn. The list is not used.
    /// </summary>
    public static void SetupDefenderOfDen(CellComp_Den den, List<Walker> walkers)
    {
        Walker? best = null;
        int bestDist = int.MaxValue;
        foreach (var walker in GetWalkersOfDen(den))
        {
            int d = GridGeometry.GetDistance(walker.Cell.cell!, den.cell);
            if (d < bestDist)
            {
                best = walker;
                bestDist = d;
            }
        }
        if (best != null)
            best.Core!.Enemy!.role = AI_Roles.Defender;
    }

    /// <summary>A destroyed den's enemies lose it; their roles stay until the next enemy turn.</summary>
    public static void FreeWalkers(CellComp_Den den)
    {
        foreach (var walker in GetWalkersOfDen(den))
            walker.Core!.Enemy!.FreeFromDen();
    }
}
