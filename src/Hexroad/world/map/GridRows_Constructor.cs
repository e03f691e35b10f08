using Hexroad.Missions;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>Placement of the rows in the array, the model's row scroll, and the surfaces and fog of rows.</summary>
public static class GridRows_Constructor
{
    public static GridRows GridRows => MapManager.I.grid.gridRows;

    public static void PlaceRowsToGrid()
    {
        foreach (var row in GridRows.rows)
            PlaceRowToGrid(row);
    }

    /// <summary>
    /// Row 0 starts at the centre; every other row starts lower right of the row above, so row k always
    /// covers the same three slots whichever cells form it.
    /// </summary>
    public static void PlaceRowToGrid(GridRow row)
    {
        var map = MapManager.I.grid.cellsArray!;
        var pos = row.num == 0
            ? new Coord(GridGeometry.Radius, GridGeometry.Radius)
            : Step(GridRows.GetRow(row.num - 1).cells[0].coord, 2);
        foreach (var cell in row.cells)
        {
            cell.coord = pos;
            map[pos.x, pos.y] = cell;
            pos = Step(pos, 1);
        }
    }

    static Coord Step(Coord c, int direction) => SectorNeighbors.GetNewCoord(c, SectorNeighbors.GetNeigborsDelta(c.y)[direction]);

    public static Cell GetStartCell() => GridRows.GetRow(0).cells[0];

    /// <summary>The bottom row becomes the top row. Its cells keep their components; the caller clears them.</summary>
    public static void SwapOuterRaws()
    {
        var rows = GridRows.rows;
        var last = rows[^1];
        rows.RemoveAt(rows.Count - 1);
        rows.Insert(0, last);
        GridRows.UpdateNums();
        GridRows_Commands.MarkAvForActionCells();
        PlaceRowsToGrid();
        SetupSurfacesForRaw(0);
    }

    /// <summary>Without a running mission there is no surface step to draw from, and nothing changes.</summary>
    public static void SetupSurfacesForRaw(int num) =>
        MissionsManager.I?.curMission.mission?.Setup_Surfaces.SetupRandomSurfaces(GridRows.GetRow(num));

    public static void SetupSurfacesForMap()
    {
        for (var i = 0; i < GridRows.rows.Count; i++)
            SetupSurfacesForRaw(i);
    }

    /// <summary>The row about to become playable loses its fog.</summary>
    public static void SetupFogOnStartRowMove()
    {
        foreach (var cell in GridRows.GetRow(GridRows_Commands.Row_Aw_Min - 1).cells)
            Cell_Commands.SetupFog(cell, false);
    }

    /// <summary>New rows are fogged, playable rows cleared; leaving rows stay as they are.</summary>
    public static void SetupFogOnRowChanged()
    {
        foreach (var cell in GridGeometry.Cells)
            if (cell.comps.C_WalkPlace.walkPlace_Kind == WalkPlace_Kinds.New && !cell.comps.Contains(CellComp_Kinds.Fog))
                Cell_Commands.SetupFog(cell, true);
        foreach (var cell in GridGeometry.Cells)
            if (cell.comps.C_WalkPlace.walkPlace_Kind == WalkPlace_Kinds.Player && cell.comps.Contains(CellComp_Kinds.Fog))
                Cell_Commands.SetupFog(cell, false);
    }
}
