using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters.AI;

/// <summary>
/// The field marking of one enemy: what lies around it within two steps and how many free steps away.
/// Opponents in view count as one step away wherever they stand. The marks stay on the walk places
/// until the next marking, and the target processors read them.
/// </summary>
public static class AI_MapView_Mark_Commands
{
    /// <summary>The view area of the latest marking: the cells around, then the enemy's own cell.</summary>
    [ThreadStatic] static List<Cell>? neibhsOfThread;
    public static List<Cell> neibhs => neibhsOfThread ??= [];
    /// <summary>The breadth-first queue; empty between markings.</summary>
    [ThreadStatic] static Queue<Cell>? cellsForBypassOfThread;
    public static Queue<Cell> cellsForBypass => cellsForBypassOfThread ??= new();
    [ThreadStatic] public static Walker? walker;

    /// <summary>Opponents this close are marked, whatever the marking radius.</summary>
    public static int RangeTargetRadius = 2;

    public static void MarkFieldAround(Walker walker)
    {
        AI_MapView_Mark_Commands.walker = walker;
        ResetMap();
        FillNeinbs(walker);
        ResetMarksInViewArea();
        FindRangeTarget();
        FindTargets();
    }

    public static void ResetMap()
    {
        foreach (var cell in GridGeometry.Cells)
        {
            var place = cell.comps.C_WalkPlace;
            if (place.ai_mark != AI_Mark_Kinds.None || place.ai_dist != 0)
            {
                place.ai_dist = 0;
                place.ai_mark = AI_Mark_Kinds.None;
            }
        }
    }

    public static void FillNeinbs(Walker walker)
    {
        neibhs.Clear();
        var own = walker.Cell.cell!;
        foreach (var cell in GridGeometry.GetNeighbours(own, AI_Commands.RadiusWalker))
            if (cell.surface.surfaceKind != SurfaceKinds.None)
                neibhs.Add(cell);
        neibhs.Add(own);
    }

    public static void ResetMarksInViewArea()
    {
        foreach (var cell in neibhs)
            SetDistToCell(cell, 0);
    }

    public static void FindRangeTarget()
    {
        var w = walker!;
        foreach (var cell in GridGeometry.GetNeighbours(w.Cell.cell!, RangeTargetRadius))
            if (Actions_Cell_Commands.HasAliveOpponent(cell, w))
            {
                SetMarkToCell(cell, AI_Mark_Kinds.UnitPlayer);
                SetDistToCell(cell, 1);
            }
    }

    public static void FindTargets()
    {
        cellsForBypass.Clear();
        cellsForBypass.Enqueue(walker!.Cell.cell!);
        while (cellsForBypass.Count > 0)
        {
            var cell = cellsForBypass.Dequeue();
            MarkNeighs(cell, GetStepsCount(cell) + 1);
        }
    }

    public static void MarkNeighs(Cell cell, int stepsCount)
    {
        if (stepsCount > AI_Commands.RadiusWalker)
            return;
        foreach (var n in GridGeometry.GetNeighbours(cell))
            if (n.comps.C_WalkPlace.ai_mark == AI_Mark_Kinds.None && n.surface.surfaceKind != SurfaceKinds.None)
                MarkCell(n, stepsCount);
    }

    /// <summary>The first rule that fits names what lies on the cell for this enemy.</summary>
    public static void MarkCell(Cell cell, int stepsCount)
    {
        var w = walker!;
        SetDistToCell(cell, stepsCount);
        var other = cell.comps.C_WalkPlace.Walker;
        if (cell == w.Cell.cell)
        {
            SetMarkToCell(cell, AI_Mark_Kinds.Start);
            SetDistToCell(cell, 0);
        }
        else if (AI_AvCell_Commands.IsCellFreeForMove(cell))
        {
            SetMarkToCell(cell, AI_Mark_Kinds.FreeToMove);
            cellsForBypass.Enqueue(cell);
        }
        else if (other != null && Walker_Commands_Battle.IsFriend(w, other))
            SetMarkToCell(cell, AI_Mark_Kinds.UnitEnemy);
        else if (other != null && Walker_Commands_Battle.IsAlive(other))
            SetMarkToCell(cell, AI_Mark_Kinds.UnitPlayer);
        else if (cell.comps.C_Building is CellComp_Building building)
            SetMarkToCell(cell, building.state == BuildingStates.Working ? AI_Mark_Kinds.Building : AI_Mark_Kinds.NoMove);
        else if (Actions_Cell_Commands.IsEnemyAmard(cell))
            SetMarkToCell(cell, AI_Mark_Kinds.EnemyAward);
        else
            SetMarkToCell(cell, AI_Mark_Kinds.NoMove);
    }

    public static void SetDistToCell(Cell cell, int dist) => cell.comps.C_WalkPlace.ai_dist = dist;

    public static void SetMarkToCell(Cell cell, AI_Mark_Kinds mark) => cell.comps.C_WalkPlace.ai_mark = mark;

    public static int GetStepsCount(Cell cell) => cell.comps.C_WalkPlace.ai_dist;
}
