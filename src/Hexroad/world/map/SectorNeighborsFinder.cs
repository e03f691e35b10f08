namespace Hexroad.World.Map;

/// <summary>The cells within a radius, in depth-first discovery order.</summary>
public static class SectorNeighborsFinder
{
    /// <summary>A radius of 0 or less behaves like 1. The walk is exponential; the game uses radii 1 to 3.</summary>
    public static List<Cell> GetNeighbors(Cell cell, int radius)
    {
        var result = new List<Cell> { cell };
        Visit(cell, radius, result);
        result.Remove(cell);
        return result;
    }

    static void Visit(Cell c, int r, List<Cell> result)
    {
        var neighbours = GridGeometry.GetNeighbours(c);
        foreach (var n in neighbours)
            if (!result.Contains(n))
                result.Add(n);
        if (r - 1 <= 0)
            return;
        foreach (var n in neighbours)
            Visit(n, r - 1, result);
    }
}
