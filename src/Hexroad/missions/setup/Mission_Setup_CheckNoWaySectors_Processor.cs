/*
 * Tells Mission_Setup_CheckNoWaySectors whether a cell reaches the centre, overwriting the map's
 * ai_dist values at each call.
 */
using Hexroad.World.Map;

namespace Hexroad.Missions.Setup;

/// <summary>A breadth-first search over cells with a surface; the walk places' distance field is its visited mark.</summary>
public static class Mission_Setup_CheckNoWaySectors_Processor
{
    static bool HasSurface(Cell cell) => cell.surface.surfaceKind != SurfaceKinds.None;

    public static bool IsWayToCenter(Cell start, Cell center)
    {
        // Marks left by the previous search would otherwise block this one.
        foreach (var cell in GridGeometry.Cells.Where(HasSurface))
            cell.comps.C_WalkPlace.ai_dist = 0;
        var queue = new Queue<Cell>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var cell = queue.Dequeue();
            if (cell == center)
                return true;
            foreach (var next in GridGeometry.GetNeighbours(cell, 1))
            {
                if (!HasSurface(next) || next.comps.C_WalkPlace.ai_dist != 0)
                    continue;
                // The start keeps 0, which also means unvisited, so a neighbour at 1 can queue it
                // once more with 2; after that it is marked and the search still ends.
                next.comps.C_WalkPlace.ai_dist = cell.comps.C_WalkPlace.ai_dist + 1;
                queue.Enqueue(next);
            }
        }
        return false;
    }
}
