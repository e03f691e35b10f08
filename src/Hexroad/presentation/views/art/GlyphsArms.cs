/*
 * Draws weapons and gear as stateless painters: each takes a pen and lays shapes on it in fixed
 * 100-unit coordinates, with y growing downwards. The caller decides place and size by the pen it
 * passes, for example one made with Sub. Parts are painted back to front, so later shapes hide the
 * joints and loose ends of earlier ones, and reordering calls changes the picture. Bow and
 * Crossbow share Arrow, the one painter that computes its shape from end points. Shield and Cape
 * take their colours from the caller and derive the darker details from them.
 */
using Hexroad.Platform;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>Weapons and gear, each in a 100-unit box, blade or top towards the upper right.</summary>
public static class GlyphsArms
{
    static readonly Color Blade = new(206, 214, 226);
    static readonly Color Haft = new(128, 84, 46);
    static readonly Color Iron = new(104, 112, 124);

    public static void Dagger(ArtPen p)
    {
        p.Solid(p.Poly(42, 60, 64, 28, 76, 22, 70, 36, 52, 68), Blade);
        // The guard runs at a right angle to the grip, (22, 22) against (18, -18), and is painted
        // over the blade's lower end to hide where it stops.
        p.Bar(36, 52, 58, 74, 6, Palette.Gold);
        p.Bar(24, 84, 42, 66, 8, Haft);
        p.Solid(p.Circle(22, 86, 5), Palette.Gold);
        p.Shine(64, 32, 5);
    }

    public static void Sword(ArtPen p)
    {
        p.Solid(p.Poly(38, 58, 82, 12, 88, 18, 44, 64), Blade);
        p.Line(44, 58, 82, 18, 1.6f, Color.White.WithAlpha(0.7f));
        p.Bar(28, 50, 52, 74, 7, Palette.Gold);
        p.Bar(18, 84, 36, 66, 8, Haft);
        p.Solid(p.Circle(15, 87, 6), Palette.Gold);
    }

    public static void Axe(ArtPen p)
    {
        p.Bar(22, 88, 70, 22, 8, Haft);
        p.Solid(p.Poly(56, 14, 86, 30, 84, 58, 66, 44, 58, 32), Blade);
        p.Solid(p.Box(56, 24, 14, 16, 3), Iron);
        p.Shine(76, 32, 7);
    }

    public static void Mace(ArtPen p)
    {
        p.Bar(20, 88, 58, 42, 8, Haft);
        // Each spike is a triangle from the head's centre (68, 36) to its tip and to a third
        // corner 8 units back towards the centre on both axes, which gives it width. The tip (88,
        // 30) gets the corner (80, 38). The round head painted afterwards covers the shared
        // centre.
        foreach (var (x, y) in new[] { (64f, 14f), (88f, 30f), (82f, 56f), (52f, 48f) })
            p.Solid(p.Poly(68, 36, x, y, x + (x < 68 ? 8 : -8), y + (y < 36 ? 8 : -8)), Iron);
        p.Solid(p.Circle(68, 36, 16), Iron);
        p.Shine(63, 30, 7);
    }

    public static void Club(ArtPen p)
    {
        p.Solid(p.Poly(18, 84, 26, 90, 84, 34, 72, 14, 58, 18), Haft);
        p.Solid(p.Circle(70, 28, 16), Tone.Light(Haft, 0.1f));
        foreach (var (x, y) in new[] { (62f, 20f), (78f, 34f), (66f, 38f) })
            p.Solid(p.Circle(x, y, 3), Tone.Bone);
    }

    public static void Hammer(ArtPen p)
    {
        p.Bar(24, 88, 62, 36, 8, Haft);
        p.Solid(p.Poly(44, 28, 66, 8, 90, 32, 68, 52), Iron);
        p.Shine(62, 18, 6);
    }

    public static void Bow(ArtPen p)
    {
        // A quarter circle of radius 72 about (12, 12) ends at (84, 12) and (12, 84). The string's
        // ends, (84, 16) and (16, 84), lie beside those tips, so change both together.
        p.Arc(12, 12, 72, 0, 90, 7, Haft);
        p.Line(16, 84, 84, 16, 1.8f, Palette.Parchment);
        Arrow(p, 28, 72, 74, 26);
    }

    /// <summary>
    /// Draws an arrow from tail to head at any angle. The two points must differ, since the
    /// direction is divided by their distance and a length of zero would give NaN coordinates. Head
    /// and feathers have fixed sizes and do not scale with the length.
    /// </summary>
    public static void Arrow(ArtPen p, float x1, float y1, float x2, float y2)
    {
        p.Bar(x1, y1, x2, y2, 3.2f, Haft);
        float dx = x2 - x1, dy = y2 - y1, len = MathF.Sqrt(dx * dx + dy * dy);
        float ux = dx / len, uy = dy / len;
        // (ux, uy) points along the shaft and (-uy, ux) across it. The tip lies 10 units beyond
        // the end point and the base corners 6 to either side. For Bow's arrow, 28,72 to 74,26,
        // the direction is (0.71, -0.71) and the tip lands near (81, 19), so leave room past the
        // end point.
        p.Solid(p.Poly(x2 + ux * 10, y2 + uy * 10, x2 - uy * 6, y2 + ux * 6, x2 + uy * 6, y2 - ux * 6), Blade);
        // The feathers form a kite that starts at the tail point, widens to 6 on each side 4 units
        // back and closes 10 units back.
        p.Solid(p.Poly(x1, y1, x1 - uy * 6 - ux * 4, y1 + ux * 6 - uy * 4, x1 - ux * 10, y1 - uy * 10, x1 + uy * 6 - ux * 4, y1 - ux * 6 - uy * 4), Tone.Cloth);
    }

    public static void Crossbow(ArtPen p)
    {
        p.Bar(28, 78, 70, 30, 10, Haft);
        p.Solid(p.Poly(40, 24, 50, 18, 86, 58, 80, 66), Iron);
        p.Line(45, 22, 22, 48, 1.6f, Palette.Parchment);
        p.Line(83, 62, 56, 86, 1.6f, Palette.Parchment);
        // This line joins the far ends of the two above, so the three make one drawn string.
        p.Line(22, 48, 56, 86, 1.6f, Palette.Parchment);
        Arrow(p, 40, 66, 80, 24);
    }

    public static void Shield(ArtPen p, Color face, Color rim, bool boss)
    {
        p.Solid(p.Poly(18, 18, 82, 18, 82, 52, 50, 90, 18, 52), rim);
        // The face repeats the rim's outline about 7 units further in, which leaves the rim colour
        // showing as a border.
        p.Soft(p.Poly(25, 25, 75, 25, 75, 50, 50, 82, 25, 50), face);
        if (boss)
        {
            p.Solid(p.Circle(50, 46, 10), rim);
            p.Shine(47, 43, 5);
        }
        else
        {
            p.Line(38, 26, 38, 72, 1.6f, Tone.Dark(face, 0.35f));
            p.Line(62, 26, 62, 72, 1.6f, Tone.Dark(face, 0.35f));
            // The band follows the plank lines so that it crosses over them.
            p.Solid(p.Box(20, 40, 60, 8), rim);
        }
        p.Shine(32, 30, 10, 0.35f);
    }

    public static void Helmet(ArtPen p)
    {
        p.Solid(p.Ellipse(50, 52, 32, 34), Palette.Steel);
        // Cuts the ellipse off below y 56 to leave a dome. It must come before the plates, which
        // reach down to 82 within the erased box; the brow band, 50 to 62, then covers the cut.
        p.Erase(p.Box(10, 56, 80, 40));
        p.Solid(p.Box(16, 50, 68, 12, 4), Tone.Dark(Palette.Steel, 0.1f));
        p.Solid(p.Box(44, 50, 12, 32, 3), Tone.Dark(Palette.Steel, 0.15f));
        p.Solid(p.Box(22, 60, 18, 22, 4), Tone.Dark(Palette.Steel, 0.2f));
        p.Solid(p.Box(60, 60, 18, 22, 4), Tone.Dark(Palette.Steel, 0.2f));
        p.Solid(p.Poly(46, 20, 54, 20, 52, 8, 48, 8), Palette.Gold);
        p.Shine(38, 32, 10);
    }

    public static void Boots(ArtPen p)
    {
        var leather = new Color(132, 82, 44);
        p.Solid(p.Box(24, 18, 24, 50, 5), leather);
        p.Solid(p.Box(14, 56, 46, 24, 10), leather);
        p.Solid(p.Box(20, 14, 32, 10, 4), Tone.Dark(leather, 0.2f));
        // The second boot is darker and painted after the first, whose toe it overlaps from x 48
        // to 60, so it reads as the nearer one.
        p.Solid(p.Box(54, 26, 22, 46, 5), Tone.Dark(leather, 0.12f));
        p.Solid(p.Box(48, 62, 40, 22, 10), Tone.Dark(leather, 0.12f));
        p.Solid(p.Box(14, 78, 46, 6, 2), Palette.LeatherDark);
        p.Solid(p.Box(48, 82, 40, 6, 2), Palette.LeatherDark);
        p.Shine(30, 28, 6, 0.4f);
    }

    public static void Gloves(ArtPen p)
    {
        var leather = new Color(160, 104, 56);
        p.Solid(p.Box(24, 52, 40, 36, 8), Tone.Dark(leather, 0.2f));
        p.Solid(p.Box(22, 22, 44, 42, 14), leather);
        // The first and last fingers start 8 units lower, at y 16 instead of 8. All are 30 long
        // and end at 38 or 46, well inside the palm that starts at 22, so no gap opens.
        for (int i = 0; i < 4; i++)
            p.Solid(p.Box(24 + i * 10.5f, 8 + (i == 0 || i == 3 ? 8 : 0), 9, 30, 4.5f), leather);
        p.Solid(p.Box(62, 38, 22, 11, 5.5f), leather);
        p.Solid(p.Box(22, 62, 46, 7, 2), Palette.Gold);
        p.Shine(32, 30, 8, 0.35f);
    }

    public static void Cape(ArtPen p, Color cloth)
    {
        p.Solid(p.Poly(36, 16, 64, 16, 88, 86, 12, 86), cloth);
        p.Line(42, 30, 30, 82, 2f, Tone.Dark(cloth, 0.3f));
        p.Line(58, 30, 70, 82, 2f, Tone.Dark(cloth, 0.3f));
        p.Line(50, 30, 50, 84, 2f, Tone.Dark(cloth, 0.3f));
        // The collar covers the cloth's top edge at y 16 and the upper line of the cape, so it is
        // painted after them.
        p.Solid(p.Box(30, 12, 40, 10, 5), Palette.Gold);
        p.Solid(p.Circle(50, 17, 5), Tone.Blood);
    }

    public static void Backpack(ArtPen p)
    {
        var canvas = new Color(150, 112, 66);
        p.Solid(p.Box(22, 24, 56, 64, 14), canvas);
        p.Solid(p.Box(22, 20, 56, 28, 12), Tone.Dark(canvas, 0.15f));
        p.Solid(p.Box(32, 58, 36, 22, 6), Tone.Dark(canvas, 0.1f));
        p.EdgedRing(p.Circle(50, 20, 10), 4, Palette.LeatherDark);
        // The buckle spans y 38 to 52, across the flap's lower edge at 48, and so seems to hold
        // the flap to the bag.
        p.Solid(p.Box(46, 38, 8, 14, 2), Palette.Gold);
        p.Shine(34, 34, 8, 0.35f);
    }
}
