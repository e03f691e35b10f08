using System.Numerics;

namespace Hexroad.Platform.Physics;

/// <summary>A closed polygon (convex or not) around the offset.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] points = Array.Empty<Vector2>();

    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(ReadOnlySpan<Vector2> corners) => points = corners.ToArray();

    // Crossing rule: a ray to the right crosses the outline an odd number of times from inside.
    protected override bool ContainsLocal(Vector2 point)
    {
        var pts = points;
        bool inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
        {
            var a = pts[i];
            var b = pts[j];
            if ((a.Y > point.Y) != (b.Y > point.Y)
                && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }
}
