/*
 * Draws pictograms from hand-placed coordinates in a 100-unit square whose y axis runs downward.
 * The methods keep no state of their own: the caller's pen carries the canvas, and the result
 * depends on the order of calls, because later shapes cover earlier ones. A typical glyph lays its
 * overlapping pieces with Solid, repaints some of them with Soft, and puts small details on last.
 * The four arrow methods share one turned outline, and the flame is built from a repeated drop
 * shape. Moving a coordinate often means moving its neighbours too, since pieces are placed to
 * overlap or meet at exact points.
 */
using Hexroad.Platform;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>Symbols: hearts, bolts, stars, skulls, flames and the like, each in a 100-unit box.</summary>
public static class GlyphsSigns
{
    public static void Heart(ArtPen p, Color c)
    {
        // The lobes reach x 52 and x 48, so they overlap in the middle and the wedge below joins
        // them. The Soft calls wait until the three pieces are down, otherwise a later Solid would
        // cover part of the finished shading.
        p.Solid(p.Poly(16, 44, 50, 86, 84, 44, 50, 30), c);
        p.Solid(p.Circle(33, 38, 19), c);
        p.Solid(p.Circle(67, 38, 19), c);
        p.Soft(p.Poly(20, 46, 50, 82, 80, 46, 50, 34), c);
        p.Soft(p.Circle(33, 38, 19), c);
        p.Soft(p.Circle(67, 38, 19), c);
        p.Shine(30, 32, 8, 0.7f);
    }

    public static void Bolt(ArtPen p, Color c)
    {
        p.Solid(p.Poly(56, 8, 24, 56, 46, 56), c);
        p.Solid(p.Poly(46, 44, 76, 44, 42, 92, 52, 52), c);
        p.Soft(p.Poly(56, 8, 24, 56, 46, 56), c);
        // Covers the band from y 44 to 56, where the upper and lower halves of the bolt overlap.
        p.Soft(p.Poly(40, 44, 56, 44, 46, 56, 28, 56), c);
    }

    public static void Star(ArtPen p, Color c, float cx = 50, float cy = 52, float r = 40)
    {
        // Ten outline points stored as x, y pairs, so point k sits at pts[2k] and pts[2k + 1].
        var pts = new float[20];
        for (int i = 0; i < 10; i++)
        {
            // Starts at -90 degrees, which is straight up with y downward, and steps by 36. Even
            // points are tips at r and odd ones notches at 0.45 r: the defaults put tip 0 at (50,
            // 12) and the notches 18 from the centre.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float rr = i % 2 == 0 ? r : r * 0.45f;
            pts[2 * i] = cx + rr * MathF.Cos(a);
            pts[2 * i + 1] = cy + rr * MathF.Sin(a);
        }
        // The star is concave: five points over a pentagon.
        for (int i = 0; i < 5; i++)
        {
            // a is a tip, b the notch after it and z the notch before it; adding 9 modulo 10 steps
            // back by one without going negative. For i = 0 they are 0, 1 and 9, for i = 4 they
            // are 8, 9 and 7. Each piece is a kite: tip, notch, centre, notch.
            int a = 2 * i, b = (2 * i + 1) % 10, z = (2 * i + 9) % 10;
            p.Solid(p.Poly(pts[2 * a], pts[2 * a + 1], pts[2 * b], pts[2 * b + 1], cx, cy, pts[2 * z], pts[2 * z + 1]), c);
        }
        // A separate loop, so that the Solid of one kite can't land on the Soft of its neighbour.
        for (int i = 0; i < 5; i++)
        {
            int a = 2 * i, b = (2 * i + 1) % 10, z = (2 * i + 9) % 10;
            p.Soft(p.Poly(pts[2 * a], pts[2 * a + 1], pts[2 * b], pts[2 * b + 1], cx, cy, pts[2 * z], pts[2 * z + 1]), c);
        }
    }

    public static void Skull(ArtPen p)
    {
        p.Solid(p.Circle(50, 42, 30), Tone.Bone);
        p.Solid(p.Box(34, 56, 32, 24, 6), Tone.Bone);
        // Repaints the cranium over the top of the jaw, which it overlaps from y 56 to 72. The
        // sockets, nose and teeth must follow, or this would cover them.
        p.Soft(p.Circle(50, 42, 30), Tone.Bone);
        p.Flat(p.Ellipse(38, 46, 9, 10), Palette.Edge);
        p.Flat(p.Ellipse(62, 46, 9, 10), Palette.Edge);
        p.Flat(p.Poly(50, 56, 45, 64, 55, 64), Palette.Edge);
        for (int i = 0; i < 3; i++)
            p.Line(42 + i * 8, 70, 42 + i * 8, 80, 2f, Palette.Edge);
        p.Shine(38, 28, 8, 0.5f);
    }

    public static void Flame(ArtPen p, float cx = 50, float bottom = 88, float h = 76)
    {
        // The side tongues and the middle one go down with Solid first, then again with Soft in
        // the same order, so the middle stays in front. The core gets the Soft pass alone. Offsets
        // and heights are fractions of h, so the flame scales about its foot at (cx, bottom).
        var red = new Color(214, 60, 30);
        Tongue(p, cx - h * 0.18f, bottom - h * 0.04f, h * 0.62f, red, true);
        Tongue(p, cx + h * 0.2f, bottom - h * 0.03f, h * 0.55f, red, true);
        Tongue(p, cx, bottom, h, Tone.Fire, true);
        Tongue(p, cx - h * 0.18f, bottom - h * 0.04f, h * 0.62f, red, false);
        Tongue(p, cx + h * 0.2f, bottom - h * 0.03f, h * 0.55f, red, false);
        Tongue(p, cx, bottom, h, Tone.Fire, false);
        Tongue(p, cx, bottom - h * 0.03f, h * 0.58f, Tone.FireCore, false);
    }

    // A drop shape with its point up: a round foot and a tip.
    static void Tongue(ArtPen p, float cx, float bottom, float h, Color c, bool edge)
    {
        float r = h * 0.25f;
        float cy = bottom - r;
        // The lower corners lie almost exactly on the foot's circle (0.97² + 0.25² is about 1), so
        // the sides run into it without a step. With h = 76 and bottom = 88, r is 19, the foot's
        // centre is at y 69 and the tip at y 12, leaning 6.65 to the right. Change these factors
        // together.
        var tip = p.Poly(cx + r * 0.35f, bottom - h, cx + r * 0.97f, cy - r * 0.25f, cx - r * 0.97f, cy - r * 0.25f);
        var foot = p.Circle(cx, cy, r);
        if (edge)
        {
            p.Solid(tip, c);
            p.Solid(foot, c);
        }
        else
        {
            p.Soft(tip, c);
            p.Soft(foot, c);
        }
    }

    public static void Drop(ArtPen p, Color c)
    {
        p.Solid(p.Poly(50, 10, 76, 58, 24, 58), c);
        p.Solid(p.Circle(50, 62, 27), c);
        p.Soft(p.Poly(50, 10, 76, 58, 24, 58), c);
        p.Shine(40, 56, 8, 0.7f);
    }

    public static void Hourglass(ArtPen p)
    {
        // Partly transparent glass; the sand is laid over it, and the caps come last to cover the
        // glass ends, which reach one unit under each.
        var glass = new Color(210, 230, 240, 170);
        p.Solid(p.Poly(28, 18, 72, 18, 52, 50, 48, 50), glass);
        p.Solid(p.Poly(48, 50, 52, 50, 72, 82, 28, 82), glass);
        p.Flat(p.Poly(36, 30, 64, 30, 50, 48), Palette.Gold);
        p.Flat(p.Poly(50, 62, 68, 80, 32, 80), Palette.Gold);
        p.Solid(p.Box(22, 10, 56, 9, 3), new Color(130, 84, 46));
        p.Solid(p.Box(22, 81, 56, 9, 3), new Color(130, 84, 46));
    }

    public static void ArrowUp(ArtPen p, Color c) => Arrow(p, c, 0, -1);
    public static void ArrowDown(ArtPen p, Color c) => Arrow(p, c, 0, 1);
    public static void ArrowRight(ArtPen p, Color c) => Arrow(p, c, 1, 0);
    public static void ArrowLeft(ArtPen p, Color c) => Arrow(p, c, -1, 0);

    // A bold arrow pointing along (dx, dy): a head and a shaft, turned about the box's centre.
    static void Arrow(ArtPen p, Color c, float dx, float dy)
    {
        float[] Turn(params float[] upright)
        {
            // Expects x, y pairs, so an odd number of values would run past the end. (dx, dy) must
            // have length 1, or the arrow is scaled as well as turned.
            var xy = new float[upright.Length];
            for (int i = 0; i < upright.Length; i += 2)
            {
                // Upright, the arrow points to -y; (along, across) in the turned frame.
                float along = 50 - upright[i + 1], across = upright[i] - 50;
                // For a right arrow (1, 0), the tip (50, 10) has along 40 and across 0 and lands
                // at (90, 50); the corner (86, 50) has across 36 and lands at (50, 86). For (0,
                // -1) the points come back unchanged.
                xy[i] = 50 + along * dx - across * dy;
                xy[i + 1] = 50 + along * dy + across * dx;
            }
            return xy;
        }
        var head = p.Poly(Turn(50, 10, 86, 50, 14, 50));
        p.Solid(head, c);
        // The shaft begins at y 46, four units inside the head, so no gap shows; the head's Soft
        // then covers that overlap.
        p.Solid(p.Poly(Turn(36, 46, 64, 46, 64, 88, 36, 88)), c);
        p.Soft(head, c);
    }

    public static void Plus(ArtPen p, Color c)
    {
        p.Solid(p.Box(38, 14, 24, 72, 4), c);
        p.Solid(p.Box(14, 38, 72, 24, 4), c);
        // Painted last over the upright bar, which includes the square where the two bars cross.
        p.Soft(p.Box(38, 14, 24, 72, 4), c);
    }

    public static void Cross(ArtPen p, Color c)
    {
        p.Bar(22, 22, 78, 78, 14, c);
        p.Bar(78, 22, 22, 78, 14, c);
        // Lays the first diagonal again, over the second one at the crossing.
        p.Line(22, 22, 78, 78, 14, c);
    }

    public static void Exclamation(ArtPen p, Color c)
    {
        p.Solid(p.Poly(36, 12, 64, 12, 56, 64, 44, 64), c);
        p.Solid(p.Circle(50, 80, 9), c);
    }

    public static void Question(ArtPen p, Color c)
    {
        // Sweeps 225 degrees from the left over the top. It ends at 405, that is 45 degrees, near
        // (62.7, 46.7), where the next bar picks it up; move the two together.
        p.Arc(50, 34, 18, 180, 405, 10, c);
        p.Bar(62, 47, 50, 58, 10, c);
        p.Solid(p.Circle(50, 80, 8), c);
    }

    public static void Footprints(ArtPen p, Color c)
    {
        foreach (var (x, y) in new[] { (34f, 66f), (62f, 36f) })
        {
            p.Solid(p.Ellipse(x, y, 10, 15), c);
            p.Solid(p.Ellipse(x + 1, y + 21, 8, 6), c);
        }
    }

    public static void Crosshair(ArtPen p, Color c)
    {
        p.EdgedRing(p.Circle(50, 50, 30), 6, c);
        p.EdgedRing(p.Circle(50, 50, 12), 4, c);
        // The four ticks cross the outer ring and stop short of the inner one.
        p.Bar(50, 8, 50, 26, 5, c);
        p.Bar(50, 74, 50, 92, 5, c);
        p.Bar(8, 50, 26, 50, 5, c);
        p.Bar(74, 50, 92, 50, 5, c);
    }

    public static void Chain(ArtPen p, Color c, bool broken)
    {
        p.EdgedRing(p.Ellipse(28, 66, 16, 11), 6, c);
        p.EdgedRing(p.Ellipse(72, 34, 16, 11), 6, c);
        if (!broken)
            p.EdgedRing(p.Ellipse(50, 50, 11, 16), 6, c);
        else
        {
            // The burst replaces the middle link and ignores c.
            Star(p, Palette.GoldLight, 50, 50, 16);
        }
    }

    public static void Door(ArtPen p)
    {
        var wood = new Color(140, 90, 50);
        p.Solid(p.Box(24, 16, 52, 74, 24), Tone.Stone);
        p.Solid(p.Box(32, 24, 36, 66, 17), wood);
        p.Line(44, 28, 44, 88, 1.6f, Tone.Dark(wood, 0.35f));
        p.Line(56, 28, 56, 88, 1.6f, Tone.Dark(wood, 0.35f));
        p.Solid(p.Circle(62, 58, 3.5f), Palette.Gold);
    }

    public static void Hand(ArtPen p, Color c)
    {
        p.Solid(p.Box(28, 44, 44, 40, 14), c);
        // Fingers are 10 wide on a step of 11, leaving a gap of one. The outer two start lower, at
        // y 26 and 24 against 16, and all end inside the palm, whose Soft afterwards covers their
        // roots.
        for (int i = 0; i < 4; i++)
            p.Solid(p.Box(28 + i * 11, 16 + (i == 0 ? 10 : i == 3 ? 8 : 0), 10, 40, 5), c);
        p.Solid(p.Poly(14, 52, 22, 44, 36, 60, 30, 70), c);
        p.Soft(p.Box(28, 44, 44, 40, 14), c);
    }

    public static void Moon(ArtPen p, Color c)
    {
        p.Solid(p.Circle(50, 50, 34), c);
        // Cuts an off-centre disc out of the first one, which leaves the crescent; it has to
        // follow the Solid.
        p.Erase(p.Circle(66, 38, 28));
    }

    public static void Hood(ArtPen p, Color c)
    {
        p.Solid(p.Poly(50, 10, 84, 50, 80, 88, 20, 88, 16, 50), c);
        p.Flat(p.Ellipse(50, 60, 20, 22), new Color(14, 10, 12));
        p.Flat(p.Circle(43, 58, 3.5f), Palette.GoldLight);
        p.Flat(p.Circle(57, 58, 3.5f), Palette.GoldLight);
    }

    public static void Bee(ArtPen p)
    {
        // Wings come first, so that the body hides their lower ends.
        p.Solid(p.Ellipse(40, 34, 14, 18), new Color(220, 236, 250, 200));
        p.Solid(p.Ellipse(62, 32, 14, 18), new Color(220, 236, 250, 200));
        p.Solid(p.Ellipse(50, 60, 24, 20), new Color(244, 196, 40));
        p.Flat(p.Box(38, 52, 6, 18), Palette.Edge);
        p.Flat(p.Box(54, 52, 6, 18), Palette.Edge);
        p.Solid(p.Poly(72, 58, 90, 64, 72, 68), Palette.Edge);
        p.Solid(p.Circle(30, 58, 9), Palette.Edge);
    }

    public static void Wrench(ArtPen p)
    {
        p.Bar(24, 80, 62, 42, 10, Palette.Steel);
        p.Solid(p.Circle(68, 34, 16), Palette.Steel);
        // Opens the jaw with a slot that starts above the head's top edge at y 18, so the cut is
        // open upward.
        p.Erase(p.Box(64, 14, 10, 22));
        p.Shine(60, 30, 6, 0.5f);
    }

    public static void Paw(ArtPen p, Color c)
    {
        p.Solid(p.Ellipse(50, 64, 20, 17), c);
        foreach (var (x, y) in new[] { (26f, 44f), (40f, 28f), (60f, 28f), (74f, 44f) })
            p.Solid(p.Ellipse(x, y, 8, 10), c);
    }

    public static void Cannonball(ArtPen p)
    {
        p.Solid(p.Circle(56, 56, 26), new Color(58, 60, 68));
        p.Shine(48, 48, 10, 0.5f);
        // The fuse starts on the ball's rim and the glow sits just past its far end.
        p.Bar(74, 36, 86, 20, 3, new Color(150, 110, 60));
        p.Glow(88, 16, 10, Tone.FireCore);
        p.Line(12, 80, 28, 70, 4, Color.White.WithAlpha(0.6f));
        p.Line(14, 62, 28, 58, 4, Color.White.WithAlpha(0.5f));
    }

    public static void Airship(ArtPen p)
    {
        p.Solid(p.Ellipse(50, 34, 38, 20), new Color(206, 92, 64));
        p.Line(18, 34, 82, 34, 1.6f, Tone.Dark(new Color(206, 92, 64), 0.3f));
        p.Line(30, 50, 38, 68, 1.6f, Palette.Edge);
        p.Line(70, 50, 62, 68, 1.6f, Palette.Edge);
        // Drawn after the ropes, whose last two units it covers.
        p.Solid(p.Poly(28, 66, 72, 66, 64, 82, 36, 82), new Color(140, 90, 50));
        p.Shine(34, 26, 10, 0.45f);
    }

    public static void Swirl(ArtPen p, Color c)
    {
        // End angles above 360 carry the arc through zero: this one sweeps 300 degrees and leaves
        // a gap of 60.
        p.Arc(50, 50, 34, 200, 500, 7, c);
        p.Arc(50, 50, 18, 20, 300, 6, c);
    }

    public static void Broom(ArtPen p)
    {
        p.Bar(76, 12, 44, 56, 6, new Color(140, 90, 50));
        p.Solid(p.Poly(36, 48, 56, 62, 40, 90, 12, 76), new Color(220, 186, 90));
        // The binding goes on last, over the place where the handle enters the bristles.
        p.Bar(38, 52, 54, 62, 5, Tone.Cloth);
    }
}
