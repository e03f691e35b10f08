namespace Hexroad.World.Map;

/// <summary>A position in the cell array: column x and row y, odd rows shifted half a cell right.</summary>
public struct Coord : IEquatable<Coord>
{
    public int x;
    public int y;

    public Coord(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly bool IsOddRow => (y & 1) == 1;

    public readonly bool Equals(Coord other) => x == other.x && y == other.y;
    public override readonly bool Equals(object? obj) => obj is Coord c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public static bool operator ==(Coord a, Coord b) => a.Equals(b);
    public static bool operator !=(Coord a, Coord b) => !a.Equals(b);
    public static Coord operator +(Coord a, Coord b) => new(a.x + b.x, a.y + b.y);
    public override readonly string ToString() => $"({x}, {y})";
}
