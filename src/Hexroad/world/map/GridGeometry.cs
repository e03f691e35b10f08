using System.Numerics;
using Hexroad.Core;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>Cell lookup, neighbours and the range measure of the map.</summary>
public static class GridGeometry
{
    public static int Radius = 10;

    /// <summary>Cells of a row are this far apart, and a cell background is this wide.</summary>
    public static float CellWidth = 1.25f;
    /// <summary>Each row lies this far from the one above: half a cell right, one row down on screen.</summary>
    public static Vector2 RowStep = new(0.625f, -1.085f);

    public static int Dimension => 2 * Radius + 1;
    public static int CellsCountMax => 3 * Radius * (Radius + 1) + 1;

    public static List<Cell> Cells => MapManager.I.grid.cells;
    public static Cell?[,]? Map => MapManager.I?.grid.cellsArray;

    public static bool IsCoordsInBounds(int x, int y) => x >= 0 && x <= Dimension - 1 && y >= 0 && y <= Dimension - 1;

    /// <summary>Nothing outside the array, nor on an empty slot.</summary>
    public static Cell? GetCell(int x, int y)
    {
        var map = Map;
        return map != null && IsCoordsInBounds(x, y) ? map[x, y] : null;
    }

    public static Cell? GetCell(Coord c) => GetCell(c.x, c.y);

    public static bool CellExists(int x, int y) => GetCell(x, y) != null;

    public static bool CellExists(Coord coord) => CellExists(coord.x, coord.y);

    public static Cell? GetNeighbour(Cell cell, int direction) =>
        GetCell(SectorNeighbors.GetNewCoord(cell.coord, SectorNeighbors.GetNeigborsDelta(cell.coord.y)[direction]));

    /// <summary>The existing neighbours in direction order 0..5.</summary>
    public static List<Cell> GetNeighbours(Cell cell)
    {
        var result = new List<Cell>(6);
        foreach (var c in SectorNeighbors.GetNeigborsCoords(cell.coord))
            if (GetCell(c) is Cell n)
                result.Add(n);
        return result;
    }

    public static List<Cell> GetNeighbours(Cell cell, int radius) => SectorNeighborsFinder.GetNeighbors(cell, radius);

    public static List<Cell> GetNeighboursWithSurface(Cell cell, int radius) =>
        GetNeighbours(cell, radius).Where(c => c.surface.surfaceKind != SurfaceKinds.None).ToList();

    /// <summary>Always the first cell of the top row.</summary>
    public static Cell? GetCentralSector() => GetCell(Radius, Radius);

    /// <summary>A random free, known cell around (x, y) for new contents, or nothing.</summary>
    public static Cell? GetSectorForNewComp(int x, int y, int radius, List<SurfaceKinds> avSurfaces)
    {
        if (GetCell(x, y) is not Cell centre)
            return null;
        var kept = GetNeighbours(centre, radius).Where(c =>
            CellComp_Commands.IsAvForBlockingComp(c)
            && (avSurfaces.Count == 0 || avSurfaces.Contains(c.surface.surfaceKind))
            && CellZones_Commands.IsKnowedZone(c)).ToList();
        return kept.Count == 0 ? null : kept[RandomCommands.Range(0, kept.Count)];
    }

    /// <summary>Where a cell's background sits in the world, from its coordinates and the fixed layout.</summary>
    public static Vector2 GetLayoutPosition(Coord c) =>
        new(c.x * CellWidth + (c.IsOddRow ? RowStep.X : 0f), c.y * RowStep.Y);

    /// <summary>
    /// The range measure: the straight distance of the two backgrounds in cell widths, halves to even.
    /// Not a step count: some far pairs come out one less.
    /// </summary>
    public static int GetDistance(Cell c1, Cell c2)
    {
        var d = Vector2.Distance(GetLayoutPosition(c1.coord), GetLayoutPosition(c2.coord)) / CellWidth;
        return (int)MathF.Round(d, MidpointRounding.ToEven);
    }
}
