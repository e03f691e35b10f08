using System.Collections.Concurrent;
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The grounds of the cells: a pointy-top hexagon 1.25 units between its flat sides with a margin
/// that overlaps the neighbours, a few variants a kind. The fog that covers unexplored cells is a
/// ground of its own, drawn opaque so nothing shows through.
/// </summary>
public static class SurfaceArt
{
    public static readonly int Variants = 3;

    // The picture's size: the cell and its overlapping border.
    public static readonly float WorldWidth = ArtStyle.CellWidth + ArtStyle.CellBorder;
    public static int PixelWidth => ArtStyle.Pixels(WorldWidth);
    public static int PixelHeight => ArtStyle.Pixels(2 * ArtStyle.CellRadius + ArtStyle.CellBorder);

    static readonly Dictionary<SurfaceKinds, Action<ArtPen, Random>> Table = new()
    {
        [SurfaceKinds.Forest] = Forest,
        [SurfaceKinds.Water] = Water,
        [SurfaceKinds.Field] = Field,
        [SurfaceKinds.Mountain] = Mountain,
        [SurfaceKinds.Hills] = Hills,
        [SurfaceKinds.Swamps] = Swamps,
        [SurfaceKinds.Fog] = Fog,
    };

    public static bool Has(SurfaceKinds kind) => Table.ContainsKey(kind);

    /// <summary>A variant of a ground; None is no ground and has no picture.</summary>
    public static Sprite? Get(Engine engine, SurfaceKinds ground, int variant)
    {
        if (!Table.ContainsKey(ground))
            return null;
        variant = Math.Clamp(variant, 0, Variants - 1);
        return ArtCache.Get(engine, "surface", (int)ground, variant, (ground, variant), static s => Painted(s.ground, s.variant), PixelWidth, WorldWidth);
    }

    // Grounds being drawn on workers, each taken once by the first cell that shows it.
    static readonly ConcurrentDictionary<(SurfaceKinds, int), Lazy<PixelImage>> Ahead = new();

    /// <summary>
    /// Draws these grounds on workers now, so a returning player's restore, which shows them all in
    /// its first map cells, does not draw them in its frames (10 to 18 ms each). Only grounds about to
    /// be shown: each is kept until its first use.
    /// </summary>
    public static void PaintAhead(IEnumerable<(SurfaceKinds ground, int variant)> grounds)
    {
        var paints = new List<Lazy<PixelImage>>();
        foreach (var (ground, variant) in grounds)
        {
            if (!Table.ContainsKey(ground) || variant < 0 || variant >= Variants)
                continue;
            var paint = new Lazy<PixelImage>(() => Draw(ground, variant));
            if (Ahead.TryAdd((ground, variant), paint))
                paints.Add(paint);
        }
        // One worker, one after another: the restore comes seconds later, and each thread more kept memory.
        if (paints.Count > 0)
            Task.Run(() => paints.ForEach(p => _ = p.Value));
    }

    /// <summary>Whether a ground is neither shown yet nor being drawn ahead: one to draw ahead before it is.</summary>
    public static bool IsNew(Engine engine, SurfaceKinds ground, int variant) =>
        Table.ContainsKey(ground) && !ArtCache.Has(engine, "surface", (int)ground, variant) && !Ahead.ContainsKey((ground, variant));

    /// <summary>How many grounds were drawn at their first use, in the frame that shows them.</summary>
    internal static int DrawnAtFirstUse;

    /// <summary>The grounds drawn ahead that no cell has shown yet.</summary>
    internal static IEnumerable<SurfaceKinds> AheadWaiting => Ahead.Keys.Select(k => k.Item1);

    /// <summary>For a test that starts a game after others in the same process: what they drew ahead is not its own.</summary>
    internal static void ForgetAhead() => Ahead.Clear();

    // One being drawn ahead is waited for rather than drawn twice.
    static PixelImage Painted(SurfaceKinds ground, int variant)
    {
        if (Ahead.TryRemove((ground, variant), out var ahead))
            return ahead.Value;
        Interlocked.Increment(ref DrawnAtFirstUse);
        return Draw(ground, variant);
    }

    public static PixelImage Draw(SurfaceKinds ground, int variant)
    {
        var pen = new ArtPen(PixelWidth, PixelHeight, 100f);
        // A fixed seed a variant: the same picture at every start, and no draw from the game's source.
        Table[ground](pen, new Random(1000 * (int)ground + variant + 7));
        var hex = CellHex(pen);
        pen.Clip(hex);
        if (ground != SurfaceKinds.Fog)
        {
            Raster.Stroke(pen.Image, hex.Inflated(-2.5f), 1.4f, Color.White.WithAlpha(0.12f));
            Raster.Stroke(pen.Image, hex.Inflated(-0.8f), 2.2f, Palette.Edge.WithAlpha(0.55f));
        }
        return pen.Image;
    }

    /// <summary>The cell's hexagon in the picture, a little larger than the cell so neighbours meet.</summary>
    public static Shape CellHex(ArtPen pen) =>
        Shape.Hexagon(new Vector2(pen.Image.Width / 2f, pen.Image.Height / 2f), (ArtStyle.CellRadius + 0.03f) * ArtStyle.PixelsPerUnit);

    // Design units run 0..100 across; the picture is about 114 high.
    static float H(ArtPen p) => p.Image.Height * 100f / p.Image.Width;

    static void Ground(ArtPen p, Color top, Color bottom)
    {
        float h = H(p);
        p.Flat(p.Box(0, 0, 100, h), Paint.Linear(p.P(20, 0), top, p.P(80, h), bottom));
    }

    static List<Vector2> Scatter(Random r, int count, float minDistance, float h, float lift = 18f, float halfWidth = 6f)
    {
        var placed = new List<Vector2>();
        float radius = (ArtStyle.CellRadius + 0.03f) / (ArtStyle.CellWidth + ArtStyle.CellBorder) * 100f;
        for (int tries = 0; placed.Count < count && tries < count * 40; tries++)
        {
            var c = new Vector2(14 + (float)r.NextDouble() * 72, 24 + (float)r.NextDouble() * (h - 36));
            // Inside the hexagon, away from its corners, and with its top under the upper edges.
            if (Math.Abs(c.X - 50) + halfWidth > 46 - Math.Abs(c.Y - h / 2) * 0.45f)
                continue;
            if (c.Y - lift < h / 2 - radius + 0.577f * Math.Abs(c.X - 50) + 3)
                continue;
            if (Near(placed, c, minDistance))
                continue;
            placed.Add(c);
        }
        return TopDown(placed);
    }

    static bool Near(List<Vector2> placed, Vector2 c, float distance)
    {
        foreach (var q in placed)
        {
            if (Vector2.Distance(q, c) < distance)
                return true;
        }
        return false;
    }

    /// <summary>The points from the top of the picture down, those level in their order: what lies
    /// lower is drawn over what lies behind it. A plain sort, so a cell painted in play compiles no
    /// query code over points.</summary>
    internal static List<Vector2> TopDown(List<Vector2> points)
    {
        for (int i = 1; i < points.Count; i++)
        {
            var point = points[i];
            int j = i - 1;
            for (; j >= 0 && points[j].Y > point.Y; j--)
                points[j + 1] = points[j];
            points[j + 1] = point;
        }
        return points;
    }

    static void Field(ArtPen p, Random r)
    {
        Ground(p, new Color(196, 196, 104), new Color(150, 152, 66));
        float h = H(p);
        for (int i = 0; i < 6; i++)
        {
            float y = 20 + i * 15 + (float)r.NextDouble() * 4;
            p.Line(8, y, 92, y - 10, 2.4f, new Color(128, 126, 52, 110));
        }
        foreach (var c in Scatter(r, 9, 12, h))
        {
            var wheat = new Color(232, 200, 96);
            p.Line(c.X, c.Y + 5, c.X - 2, c.Y - 4, 1.4f, Tone.Dark(wheat, 0.3f));
            p.Line(c.X, c.Y + 5, c.X + 2, c.Y - 5, 1.4f, Tone.Dark(wheat, 0.3f));
            p.Flat(p.Ellipse(c.X - 2, c.Y - 5, 1.6f, 3f), wheat);
            p.Flat(p.Ellipse(c.X + 2, c.Y - 6, 1.6f, 3f), wheat);
        }
        foreach (var c in Scatter(r, 4, 20, h))
            p.Flat(p.Circle(c.X, c.Y, 1.6f), r.Next(2) == 0 ? new Color(226, 90, 70) : Color.White);
    }

    static void Forest(ArtPen p, Random r)
    {
        Ground(p, new Color(86, 130, 60), new Color(48, 86, 40));
        float h = H(p);
        foreach (var c in Scatter(r, 8, 17, h))
        {
            if (r.Next(3) == 0)
                Leafy(p, c.X, c.Y, 9 + (float)r.NextDouble() * 3);
            else
                Fir(p, c.X, c.Y, 11 + (float)r.NextDouble() * 4);
        }
    }

    public static void Fir(ArtPen p, float x, float y, float s)
    {
        p.Flat(p.Ellipse(x + 2, y + s * 0.55f, s * 0.7f, s * 0.22f), Color.Black.WithAlpha(0.25f));
        p.Solid(p.Box(x - 1.5f, y, 3, s * 0.5f), new Color(96, 60, 34));
        var green = new Color(40, 104, 56);
        p.Solid(p.Poly(x, y - s * 1.1f, x + s * 0.65f, y + s * 0.2f, x - s * 0.65f, y + s * 0.2f), green);
        p.Soft(p.Poly(x, y - s * 1.5f, x + s * 0.5f, y - s * 0.35f, x - s * 0.5f, y - s * 0.35f), Tone.Light(green, 0.1f));
        p.Solid(p.Poly(x, y - s * 1.5f, x + s * 0.5f, y - s * 0.35f, x - s * 0.5f, y - s * 0.35f), Tone.Light(green, 0.1f));
    }

    static void Leafy(ArtPen p, float x, float y, float s)
    {
        p.Flat(p.Ellipse(x + 2, y + s * 0.6f, s * 0.8f, s * 0.25f), Color.Black.WithAlpha(0.25f));
        p.Solid(p.Box(x - 1.5f, y - s * 0.2f, 3, s * 0.75f), new Color(96, 60, 34));
        p.Solid(p.Circle(x, y - s * 0.55f, s * 0.65f), new Color(88, 150, 60));
        p.Shine(x - s * 0.25f, y - s * 0.8f, s * 0.3f, 0.3f);
    }

    static void Water(ArtPen p, Random r)
    {
        Ground(p, new Color(70, 146, 200), new Color(34, 86, 150));
        float h = H(p);
        foreach (var c in Scatter(r, 9, 13, h))
            p.Arc(c.X, c.Y + 4, 5, 210, 330, 1.2f, new Color(190, 230, 250, 160), false);
        if (r.Next(2) == 0)
        {
            var c = Scatter(r, 1, 0, h)[0];
            p.Solid(p.Ellipse(c.X, c.Y, 5, 3), new Color(70, 140, 60));
            p.Flat(p.Circle(c.X + 1, c.Y - 1, 1.4f), new Color(240, 180, 210));
        }
    }

    static void Mountain(ArtPen p, Random r)
    {
        Ground(p, new Color(140, 132, 112), new Color(92, 86, 76));
        float h = H(p);
        var peaks = Scatter(r, 3, 24, h - 10, 22, 16);
        foreach (var c in peaks)
        {
            float s = 16 + (float)r.NextDouble() * 6;
            var rock = new Color(128, 122, 116);
            p.Flat(p.Ellipse(c.X + 4, c.Y + s * 0.4f, s * 0.9f, s * 0.2f), Color.Black.WithAlpha(0.25f));
            p.Solid(p.Poly(c.X, c.Y - s, c.X + s, c.Y + s * 0.4f, c.X - s, c.Y + s * 0.4f), rock);
            p.Soft(p.Poly(c.X, c.Y - s, c.X + s, c.Y + s * 0.4f, c.X + s * 0.1f, c.Y + s * 0.4f), Tone.Dark(rock, 0.3f));
            p.Soft(p.Poly(c.X, c.Y - s, c.X + s * 0.34f, c.Y - s * 0.52f, c.X + 0.06f * s, c.Y - s * 0.44f, c.X - s * 0.12f, c.Y - s * 0.56f, c.X - s * 0.34f, c.Y - s * 0.52f), new Color(240, 244, 248));
        }
    }

    static void Hills(ArtPen p, Random r)
    {
        Ground(p, new Color(150, 170, 84), new Color(104, 124, 56));
        float h = H(p);
        foreach (var c in Scatter(r, 4, 22, h - 8, 12, 14))
        {
            float s = 14 + (float)r.NextDouble() * 6;
            p.Flat(p.Ellipse(c.X + 3, c.Y + 1, s * 1.1f, s * 0.3f), Color.Black.WithAlpha(0.25f));
            p.Solid(p.Dome(c.X, c.Y, s, s * 0.7f), new Color(128, 156, 64));
            p.Soft(p.Dome(c.X - s * 0.25f, c.Y - s * 0.2f, s * 0.45f, s * 0.35f), new Color(176, 196, 100));
        }
        foreach (var c in Scatter(r, 5, 14, h))
            p.Flat(p.Circle(c.X, c.Y, 1.5f), new Color(90, 110, 44));
    }

    static void Swamps(ArtPen p, Random r)
    {
        Ground(p, new Color(104, 116, 64), new Color(62, 72, 44));
        float h = H(p);
        foreach (var c in Scatter(r, 4, 22, h))
        {
            float s = 9 + (float)r.NextDouble() * 5;
            p.Flat(p.Ellipse(c.X, c.Y, s * 1.3f, s * 0.6f), new Color(46, 66, 54));
            p.Flat(p.Ellipse(c.X - 2, c.Y - 1, s * 0.9f, s * 0.3f), new Color(90, 120, 100, 120));
        }
        foreach (var c in Scatter(r, 7, 10, h))
        {
            var reed = new Color(120, 132, 60);
            p.Line(c.X, c.Y, c.X - 2, c.Y - 9, 1.2f, reed);
            p.Line(c.X, c.Y, c.X + 2, c.Y - 8, 1.2f, reed);
            p.Flat(p.Ellipse(c.X - 2, c.Y - 10, 1.2f, 2.6f), new Color(110, 70, 40));
        }
    }

    static void Fog(ArtPen p, Random r)
    {
        Ground(p, new Color(112, 122, 146), new Color(70, 76, 100));
        float h = H(p);
        // Billows: a dark underside, a light top, lit from the upper left like everything else.
        for (int i = 0; i < 16; i++)
        {
            float x = 8 + (float)r.NextDouble() * 84, y = 10 + (float)r.NextDouble() * (h - 20);
            float s = 9 + (float)r.NextDouble() * 9;
            p.Flat(p.Circle(x + 2, y + 3, s), Paint.Radial(p.P(x + 2, y + 3), p.L(s), new Color(50, 54, 76, 90), new Color(50, 54, 76, 0)));
            p.Flat(p.Circle(x, y, s), Paint.Radial(p.P(x - s * 0.3f, y - s * 0.3f), p.L(s), new Color(214, 220, 234, 150), new Color(170, 178, 200, 0)));
        }
    }
}
