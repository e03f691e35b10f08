/*
 * Paints the pollution pictures in code: each kind has one painter for the layer over a cell and
 * another for the wrap round a walker, found through two tables. Picture makes a fresh pen, runs
 * the cell painter and cuts the result to the hexagon, while Cocoon hands its table to ArtCache
 * with the kind and size. The painters work in units that run 0 to 100 across, and those that
 * scatter shapes take their places from Spots. Ask Has before Picture, which looks the kind up
 * without a check.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// Pollutions: a see-through layer over the whole cell (poison puddles, a web, ice, flames), and
/// the cocoon the same pollution wraps round a walker.
/// </summary>
public static class PollutionArt
{
    public static readonly int CocoonPixels = 128;

    static readonly Dictionary<PollutionKinds, Action<ArtPen, float>> Table = new()
    {
        [PollutionKinds.Poison] = Poison,
        [PollutionKinds.Web] = Web,
        [PollutionKinds.Ice] = Ice,
        [PollutionKinds.Fire] = Fire,
    };

    /// <summary>
    /// Kept apart from Table, so a new kind needs an entry in both or Has and HasCocoon will
    /// disagree about it.
    /// </summary>
    static readonly Dictionary<PollutionKinds, Action<ArtPen>> Cocoons = new()
    {
        [PollutionKinds.Poison] = PoisonCocoon,
        [PollutionKinds.Web] = WebCocoon,
        [PollutionKinds.Ice] = IceCocoon,
        [PollutionKinds.Fire] = FireCocoon,
    };

    public static bool Has(PollutionKinds kind) => Table.ContainsKey(kind);
    public static bool HasCocoon(PollutionKinds kind) => Cocoons.ContainsKey(kind);

    /// <summary>The layer over a polluted cell, the size of the cell's ground.</summary>
    public static PixelImage Picture(PollutionKinds kind)
    {
        var p = new ArtPen(SurfaceArt.PixelWidth, SurfaceArt.PixelHeight);
        // The width counts as 100 units and h is the height in the same units: 200 by 228 pixels
        // would give 114. A kind missing from Table throws here.
        Table[kind](p, p.Image.Height * 100f / p.Image.Width);
        // The clip comes last because the painters fill the whole box and may run past the cell.
        p.Clip(SurfaceArt.CellHex(p).Inflated(-4));
        return p.Image;
    }

    /// <summary>What the pollution wraps round a walker, the size of the walker.</summary>
    public static Sprite? Cocoon(Engine engine, PollutionKinds kind) => ArtCache.Of(engine, Cocoons, kind, "cocoon", CocoonPixels, ArtStyle.WalkerSize);

    /// <summary>
    /// The fixed seed gives the same spots at each call, so a kind's picture stays the same. X
    /// falls in 22..78 and y in the middle half of the height, 28.5..85.5 for an h of 114. Nothing
    /// keeps spots apart, so they may overlap.
    /// </summary>
    static List<Vector2> Spots(int seed, int count, float h)
    {
        var r = new Random(seed);
        var spots = new List<Vector2>(count);
        for (int i = 0; i < count; i++)
            spots.Add(new Vector2(22 + (float)r.NextDouble() * 56, h * 0.25f + (float)r.NextDouble() * h * 0.5f));
        return spots;
    }

    static void Poison(ArtPen p, float h)
    {
        p.Flat(p.Box(0, 0, 100, h), Tone.Poison.WithAlpha(0.18f));
        foreach (var c in Spots(11, 5, h))
        {
            p.Flat(p.Ellipse(c.X, c.Y, 14, 7), new Color(96, 170, 40, 170));
            p.Flat(p.Ellipse(c.X - 3, c.Y - 2, 8, 3), new Color(190, 240, 120, 150));
        }
        // A seed other than the puddles', or the first five bubbles would sit on the five puddles.
        foreach (var c in Spots(12, 7, h))
        {
            p.Flat(p.Circle(c.X, c.Y - 6, 3), new Color(180, 240, 100, 210));
            p.Ring(p.Circle(c.X, c.Y - 6, 3), 0.8f, new Color(60, 110, 30, 200));
        }
        GlyphsSigns.Skull(p.Sub(40, h / 2 - 12, 20));
    }

    static void Web(ArtPen p, float h)
    {
        var silk = new Color(250, 250, 255, 200);
        var c = new Vector2(50, h / 2);
        for (int i = 0; i < 8; i++)
        {
            // Eight spokes 45 degrees apart, turned by 0.2 radians so none lies level or upright.
            // At length 60 the flattest ones pass the picture's sides, 50 from the centre.
            float a = i * MathF.PI / 4 + 0.2f;
            p.Line(c.X, c.Y, c.X + 60 * MathF.Cos(a), c.Y + 60 * MathF.Sin(a), 1.1f, silk);
        }
        for (int ring = 1; ring <= 4; ring++)
        {
            float r = ring * 11;
            for (int i = 0; i < 8; i++)
            {
                // Each ring is eight straight threads from spoke to spoke, so the 0.2 turn must
                // match the spokes' or the corners leave them.
                float a0 = i * MathF.PI / 4 + 0.2f, a1 = a0 + MathF.PI / 4;
                p.Line(c.X + r * MathF.Cos(a0), c.Y + r * MathF.Sin(a0), c.X + r * MathF.Cos(a1), c.Y + r * MathF.Sin(a1), 1f, silk);
            }
        }
        p.Flat(p.Box(0, 0, 100, h), Color.White.WithAlpha(0.08f));
    }

    static void Ice(ArtPen p, float h)
    {
        p.Flat(p.Box(0, 0, 100, h), Paint.Linear(p.P(20, 0), new Color(210, 240, 255, 150), p.P(80, h), new Color(120, 190, 230, 120)));
        foreach (var c in Spots(31, 6, h))
        {
            p.Flat(p.Poly(c.X, c.Y - 12, c.X + 5, c.Y, c.X, c.Y + 4, c.X - 5, c.Y), new Color(240, 252, 255, 220));
            p.Ring(p.Poly(c.X, c.Y - 12, c.X + 5, c.Y, c.X, c.Y + 4, c.X - 5, c.Y), 0.8f, new Color(80, 150, 200, 220));
        }
        foreach (var c in Spots(32, 4, h))
        {
            p.Line(c.X - 4, c.Y, c.X + 4, c.Y, 0.8f, Color.White);
            p.Line(c.X, c.Y - 4, c.X, c.Y + 4, 0.8f, Color.White);
        }
    }

    static void Fire(ArtPen p, float h)
    {
        p.Flat(p.Box(0, 0, 100, h), Paint.Radial(p.P(50, h / 2), p.L(50), new Color(255, 150, 40, 120), new Color(255, 100, 20, 30)));
        // Sorted by height so that a lower flame is painted over the one behind it.
        foreach (var c in SurfaceArt.TopDown(Spots(41, 5, h)))
            GlyphsSigns.Flame(p, c.X, c.Y + 10, 20);
    }

    static void WebCocoon(ArtPen p)
    {
        p.Flat(p.Ellipse(50, 54, 30, 40), new Color(240, 240, 246, 110));
        for (int i = 0; i < 7; i++)
            p.Line(22, 24 + i * 10, 78, 30 + i * 10, 1.4f, new Color(255, 255, 255, 220));
        // These strands cross the first set and are not parallel: the rise is 22 at i = 0 (62 to
        // 40) and 14 at i = 4 (22 to 8).
        for (int i = 0; i < 5; i++)
            p.Line(24, 62 - i * 10, 76, 40 - i * 8, 1.2f, new Color(255, 255, 255, 200));
        p.Ring(p.Ellipse(50, 54, 30, 40), 1.6f, new Color(200, 200, 210, 230));
    }

    static void PoisonCocoon(ArtPen p)
    {
        p.Flat(p.Ellipse(50, 54, 32, 40), new Color(120, 200, 60, 110));
        p.Ring(p.Ellipse(50, 54, 32, 40), 2f, new Color(80, 150, 40, 220));
        foreach (var (x, y, r) in new[] { (30f, 40f, 4f), (68f, 34f, 3f), (62f, 70f, 5f), (36f, 76f, 3f) })
            p.Flat(p.Circle(x, y, r), new Color(200, 250, 140, 200));
        p.Shine(38, 30, 10, 0.4f);
    }

    static void IceCocoon(ArtPen p)
    {
        p.Flat(p.Poly(20, 30, 40, 12, 76, 16, 84, 60, 70, 92, 26, 90, 16, 60), new Color(190, 230, 250, 140));
        p.Ring(p.Poly(20, 30, 40, 12, 76, 16, 84, 60, 70, 92, 26, 90, 16, 60), 2f, new Color(110, 180, 220, 230));
        p.Line(30, 24, 60, 80, 1.2f, Color.White.WithAlpha(0.7f));
        p.Line(70, 22, 52, 50, 1.2f, Color.White.WithAlpha(0.6f));
        p.Shine(34, 28, 10, 0.5f);
    }

    static void FireCocoon(ArtPen p)
    {
        p.Glow(50, 60, 40, new Color(255, 140, 40, 120));
        GlyphsSigns.Flame(p, 22, 92, 40);
        GlyphsSigns.Flame(p, 78, 92, 44);
        // The smallest flame goes last and lowest, in front of the two at the sides.
        GlyphsSigns.Flame(p, 50, 96, 30);
    }
}
