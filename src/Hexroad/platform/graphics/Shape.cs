using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// A shape for <see cref="Raster"/>, in image pixels (x right, y down, pixel centres at +0.5), told
/// by its signed distance: negative inside, positive outside. Hexagons are pointy-top: a corner at
/// the top and the bottom, flat sides left and right.
/// </summary>
public readonly struct Shape
{
    enum Kind : byte { Circle, Ellipse, Box, Polygon, Segment }

    readonly Kind kind;
    readonly Vector2 a, b;       // centre and radii or half size; or the segment's ends
    readonly float radius;       // circle radius or corner radius
    readonly Vector3[]? edges;   // polygon: outward unit normal and its offset, one per edge
    readonly Vector2 shift;
    readonly float grow;

    /// <summary>The area the shape can touch, before any stroke width or softness.</summary>
    public RectF Bounds { get; }

    Shape(Kind kind, Vector2 a, Vector2 b, float radius, Vector3[]? edges, RectF bounds, Vector2 shift = default, float grow = 0)
    {
        this.kind = kind;
        this.a = a;
        this.b = b;
        this.radius = radius;
        this.edges = edges;
        this.shift = shift;
        this.grow = grow;
        Bounds = bounds;
    }

    public static Shape Circle(Vector2 centre, float radius) =>
        new(Kind.Circle, centre, default, radius, null, new RectF(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius));

    public static Shape Ellipse(Vector2 centre, Vector2 radii) =>
        new(Kind.Ellipse, centre, Vector2.Max(radii, new Vector2(1e-3f)), 0, null, new RectF(centre.X - radii.X, centre.Y - radii.Y, 2 * radii.X, 2 * radii.Y));

    /// <summary>A rectangle; a positive <paramref name="cornerRadius"/> rounds its corners.</summary>
    public static Shape Rect(RectF rect, float cornerRadius = 0)
    {
        var half = rect.Size / 2;
        float r = Math.Clamp(cornerRadius, 0, Math.Min(half.X, half.Y));
        return new(Kind.Box, rect.Center, half, r, null, rect);
    }

    /// <summary>A convex polygon; the corners may go either way round.</summary>
    public static Shape Polygon(ReadOnlySpan<Vector2> corners)
    {
        if (corners.Length < 3)
            throw new ArgumentException("A polygon needs three corners.", nameof(corners));
        float area = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var p = corners[i];
            var q = corners[(i + 1) % corners.Length];
            area += p.X * q.Y - q.X * p.Y;
        }
        float turn = area >= 0 ? 1 : -1;
        var edges = new Vector3[corners.Length];
        Vector2 min = corners[0], max = corners[0];
        for (int i = 0; i < corners.Length; i++)
        {
            var p = corners[i];
            var q = corners[(i + 1) % corners.Length];
            var d = q - p;
            var n = d.LengthSquared() > 0 ? Vector2.Normalize(new Vector2(d.Y, -d.X) * turn) : Vector2.Zero;
            edges[i] = new Vector3(n, Vector2.Dot(n, p));
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return new(Kind.Polygon, default, default, 0, edges, new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    /// <summary>A pointy-top hexagon with the given centre-to-corner radius.</summary>
    public static Shape Hexagon(Vector2 centre, float radius) => Polygon(HexagonCorners(centre, radius));

    /// <summary>The six corners of a pointy-top hexagon, starting at the top, going clockwise on screen.</summary>
    public static Vector2[] HexagonCorners(Vector2 centre, float radius)
    {
        float h = radius / 2, w = radius * MathF.Sqrt(3) / 2;
        return new[]
        {
            centre + new Vector2(0, -radius), centre + new Vector2(w, -h), centre + new Vector2(w, h),
            centre + new Vector2(0, radius), centre + new Vector2(-w, h), centre + new Vector2(-w, -h),
        };
    }

    /// <summary>A line from a to b; only a stroke shows it, with round caps.</summary>
    public static Shape Segment(Vector2 from, Vector2 to) =>
        new(Kind.Segment, from, to, 0, null, new RectF(Math.Min(from.X, to.X), Math.Min(from.Y, to.Y), Math.Abs(to.X - from.X), Math.Abs(to.Y - from.Y)));

    /// <summary>The same shape moved by the given pixels (a shadow under it, say).</summary>
    public Shape Translated(Vector2 by) =>
        new(kind, a, b, radius, edges, new RectF(Bounds.X + by.X, Bounds.Y + by.Y, Bounds.Width, Bounds.Height), shift + by, grow);

    /// <summary>The shape grown outwards by the given pixels (shrunk when negative).</summary>
    public Shape Inflated(float by) =>
        new(kind, a, b, radius, edges, new RectF(Bounds.X - by, Bounds.Y - by, Bounds.Width + 2 * by, Bounds.Height + 2 * by), shift, grow + by);

    /// <summary>Whether the distance never changes faster than the point moves, so a raster may
    /// skip or fill a run of pixels from one reading; the ellipse's estimate does not promise it.</summary>
    internal bool IsExactDistance => kind != Kind.Ellipse;

    public float Distance(Vector2 point)
    {
        var p = point - shift;
        float d;
        switch (kind)
        {
            case Kind.Circle:
                d = Vector2.Distance(p, a) - radius;
                break;
            case Kind.Ellipse:
            {
                // A close bound of the true distance, exact on the axes; enough for a one-pixel edge.
                var q = p - a;
                float k0 = (q / b).Length();
                float k1 = (q / (b * b)).Length();
                d = k1 > 0 ? k0 * (k0 - 1) / k1 : -MathF.Min(b.X, b.Y);
                break;
            }
            case Kind.Box:
            {
                var q = Vector2.Abs(p - a) - b + new Vector2(radius);
                d = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
                break;
            }
            case Kind.Polygon:
            {
                // Farthest edge line: exact inside, mitred outside, which keeps hexagon corners sharp.
                var e = edges!;
                d = float.NegativeInfinity;
                for (int i = 0; i < e.Length; i++)
                    d = MathF.Max(d, e[i].X * p.X + e[i].Y * p.Y - e[i].Z);
                break;
            }
            default:
            {
                var ab = b - a;
                float len2 = ab.LengthSquared();
                float t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
                d = Vector2.Distance(p, a + ab * t);
                break;
            }
        }
        return d - grow;
    }
}
