namespace Hexroad.World.Map;

/// <summary>The six neighbour offsets, clockwise from the upper right; odd rows sit half a cell right.</summary>
public static class SectorNeighbors
{
    public static readonly Coord[] neighborEven =
    [
        new(0, -1),
        new(1, 0),
        new(0, 1),
        new(-1, 1),
        new(-1, 0),
        new(-1, -1),
    ];

    public static readonly Coord[] neighborOdd =
    [
        new(1, -1),
        new(1, 0),
        new(1, 1),
        new(0, 1),
        new(-1, 0),
        new(0, -1),
    ];

    public static Coord[] GetNeigborsDelta(int y) => (y & 1) == 1 ? neighborOdd : neighborEven;

    /// <summary>The six positions around <paramref name="coord"/>, in or out of the array.</summary>
    public static Coord[] GetNeigborsCoords(Coord coord) => GetNeigborsDelta(coord.y).Select(d => GetNewCoord(coord, d)).ToArray();

    public static Coord GetNewCoord(Coord coord, Coord delta) => coord + delta;
}
