/*
 * Draws materials, food, potions and trinkets as stateless painters that place fixed shapes in the
 * pen's 100-unit box, y growing downwards. The pen fixes where and how large the result appears,
 * so the same glyph serves as an icon or as a small mark in a bigger picture, as Meat does on a
 * den and Chest on a card. Shapes go down back to front, and many joints rely on a later shape
 * covering an earlier one. Painters that take a colour shade it with Tone, so one call covers many
 * variants. Bottle and the plain Berries only forward to their fuller versions.
 */
using Hexroad.Platform;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>Materials, foods, potions and trinkets, each in a 100-unit box.</summary>
public static class GlyphsGoods
{
    static readonly Color Wood = new(150, 98, 54);

    public static void Ingot(ArtPen p, Color metal)
    {
        // Two stacked bars, each a top face and a darker front. The lower bar is painted first,
        // because the upper front reaches y 56 and covers the back of the lower top face, which
        // starts at 50. The upper bar also gets the lighter shades, which sets the two apart in
        // one metal.
        p.Solid(p.Poly(14, 70, 30, 50, 86, 50, 72, 70), Tone.Dark(metal, 0.15f));
        p.Solid(p.Poly(14, 70, 72, 70, 72, 82, 14, 82), Tone.Dark(metal, 0.35f));
        p.Solid(p.Poly(24, 46, 40, 28, 86, 28, 72, 46), metal);
        p.Solid(p.Poly(24, 46, 72, 46, 72, 56, 24, 56), Tone.Dark(metal, 0.25f));
        p.Shine(50, 34, 8);
    }

    public static void Logs(ArtPen p)
    {
        // Painting order is stacking order: the second log covers part of the first one's cut end,
        // and the top log, listed last, lies over both. For (30, 66) the body spans x 4 to 48 and
        // the cut end 16 to 44 + 14 = 58 at its right edge.
        foreach (var (x, y) in new[] { (30f, 66f), (66f, 66f), (48f, 38f) })
        {
            p.Solid(p.Box(x - 26, y - 14, 44, 28, 13), Wood);
            p.Solid(p.Circle(x + 14, y, 14), new Color(212, 168, 110));
            p.Ring(p.Circle(x + 14, y, 8), 1.6f, Tone.Dark(Wood, 0.2f));
        }
    }

    public static void Coins(ArtPen p)
    {
        // Radius 18 makes the lower coins overlap between x 46 and 54. The last coin covers both,
        // so it has to stay last in the list.
        foreach (var (x, y) in new[] { (36f, 70f), (64f, 70f), (50f, 44f) })
        {
            p.Solid(p.Circle(x, y, 18), Palette.Gold);
            p.Ring(p.Circle(x, y, 12), 2f, Palette.GoldDark);
            p.Shine(x - 6, y - 6, 6);
        }
    }

    public static void Gem(ArtPen p, Color c)
    {
        p.Solid(p.Poly(26, 36, 40, 20, 60, 20, 74, 36, 50, 86), c);
        // Darkens all below the widest line, y 36, before the facet lines are drawn over it. Every
        // shade comes from c, so a gem of any colour keeps its facets.
        p.Soft(p.Poly(26, 36, 74, 36, 50, 86), Tone.Dark(c, 0.2f));
        p.Line(40, 20, 44, 36, 1.5f, Tone.Light(c, 0.5f));
        p.Line(60, 20, 56, 36, 1.5f, Tone.Light(c, 0.5f));
        p.Line(44, 36, 50, 86, 1.5f, Tone.Light(c, 0.3f));
        p.Shine(42, 28, 8, 0.8f);
    }

    public static void Nugget(ArtPen p)
    {
        p.Solid(p.Poly(18, 62, 30, 36, 56, 26, 80, 40, 84, 66, 60, 82, 30, 80), Palette.Gold);
        p.Soft(p.Poly(46, 50, 56, 40, 66, 50, 58, 62), Palette.GoldLight);
        p.Shine(38, 44, 10, 0.7f);
    }

    public static void Rope(ArtPen p)
    {
        var rope = new Color(196, 160, 96);
        p.EdgedRing(p.Ellipse(50, 56, 32, 26), 9, rope);
        p.EdgedRing(p.Ellipse(50, 56, 18, 13), 8, Tone.Dark(rope, 0.12f));
        // The loose end starts at (70, 74), on the outer coil, so it seems to run out of it.
        p.Bar(70, 74, 86, 88, 8, rope);
    }

    public static void Stone(ArtPen p)
    {
        p.Solid(p.Poly(16, 70, 26, 36, 52, 22, 78, 32, 88, 62, 70, 84, 30, 84), Tone.Stone);
        p.Line(40, 50, 56, 60, 2, Tone.Dark(Tone.Stone, 0.3f));
        p.Shine(38, 38, 10, 0.4f);
    }

    /// <summary>
    /// Clear colours fail both of Flask's alpha tests, which leaves an empty corked flask without
    /// drink or glow.
    /// </summary>
    public static void Bottle(ArtPen p) => Flask(p, Color.Clear, Color.Clear);

    public static void Cloth(ArtPen p)
    {
        p.Solid(p.Box(14, 54, 72, 30, 6), Tone.Dark(Tone.Cloth, 0.15f));
        p.Solid(p.Box(18, 36, 66, 24, 6), Tone.Cloth);
        p.Solid(p.Box(22, 20, 58, 20, 6), Tone.Light(Tone.Cloth, 0.15f));
        p.Line(24, 48, 80, 48, 1.6f, Palette.Gold);
        p.Line(20, 70, 82, 70, 1.6f, Palette.Gold);
    }

    /// <summary>A round flask with a cork; <paramref name="drink"/> fills its lower part.</summary>
    public static void Flask(ArtPen p, Color drink, Color glint)
    {
        var glass = new Color(200, 226, 236, 150);
        p.Solid(p.Box(40, 14, 20, 28, 4), glass);
        p.Solid(p.Circle(50, 62, 28), glass);
        if (drink.A > 0)
        {
            // Fills the part of a circle of radius 25 that lies below y 54; the glass has radius
            // 28, so 3 units of it stay visible round the drink. At that height the circle is
            // about 23.7 wide to each side, which is why the surface ellipse below uses 24. Moving
            // the level means changing both.
            p.Soft(p.Below(50, 62, 25, 54), drink);
            p.Flat(p.Ellipse(50, 54, 24, 3.5f), Tone.Light(drink, 0.3f));
        }
        p.Ring(p.Circle(50, 62, 28), 2.4f, Color.White.WithAlpha(0.5f));
        p.Solid(p.Box(40, 6, 20, 12, 3), Wood);
        p.Shine(40, 54, 9, 0.75f);
        // A glint with alpha zero adds no glow. It comes last, so the glow lies over the drink and
        // the glass.
        if (glint.A > 0)
            p.Glow(50, 66, 14, glint);
    }

    public static void Apple(ArtPen p, Color c)
    {
        p.Solid(p.Circle(38, 58, 26), c);
        p.Solid(p.Circle(62, 58, 26), c);
        // The two lobes overlap from x 36 to 64; this third circle of the same colour is laid over
        // their join to make one body.
        p.Soft(p.Circle(50, 62, 26), c);
        p.Bar(50, 36, 54, 18, 3, new Color(100, 66, 36));
        p.Solid(p.Ellipse(66, 24, 12, 6), Tone.Leaf);
        p.Shine(36, 48, 9);
    }

    public static void Meat(ArtPen p)
    {
        // The bone goes first because its upper end, (64, 64), lies just inside the meat's ellipse
        // and is hidden by it.
        p.Bar(64, 64, 84, 84, 8, Tone.Bone);
        p.Solid(p.Circle(86, 82, 6), Tone.Bone);
        p.Solid(p.Circle(82, 88, 6), Tone.Bone);
        p.Solid(p.Ellipse(44, 44, 32, 26), new Color(176, 86, 58));
        p.Soft(p.Ellipse(40, 40, 24, 18), new Color(206, 116, 80));
        p.Shine(34, 34, 8, 0.45f);
    }

    public static void Berries(ArtPen p) => Berries(p, new Color(70, 100, 210));

    /// <summary>A sprig of round berries of one colour: blueberries, lingonberries.</summary>
    public static void Berries(ArtPen p, Color c)
    {
        p.Bar(50, 20, 50, 40, 3, Tone.LeafDark);
        p.Solid(p.Ellipse(62, 24, 12, 6), Tone.Leaf);
        // The last berry, centred at (50, 44), covers the lower end of the stalk at y 40 and ties
        // the sprig together.
        foreach (var (x, y) in new[] { (34f, 56f), (62f, 54f), (48f, 76f), (50f, 44f) })
        {
            p.Solid(p.Circle(x, y, 14), c);
            p.Shine(x - 4, y - 4, 5, 0.7f);
        }
    }

    /// <summary>A bunch of grapes hanging from its stalk.</summary>
    public static void Grapes(ArtPen p, Color c)
    {
        p.Bar(50, 10, 52, 28, 3, new Color(100, 66, 36));
        p.Solid(p.Ellipse(68, 20, 14, 7), Tone.Leaf);
        // Rows of three, three, two and one narrow the bunch downwards. Each row is painted over
        // the one above, and the first row hides the end of the stalk.
        foreach (var (x, y) in new[] { (30f, 36f), (50f, 34f), (70f, 36f), (38f, 54f), (58f, 54f), (76f, 52f), (46f, 72f), (64f, 70f), (54f, 88f) })
        {
            p.Solid(p.Circle(x, y, 11), c);
            p.Shine(x - 3, y - 4, 4, 0.6f);
        }
    }

    /// <summary>A branch thick with small orange berries among narrow grey-green leaves: sea buckthorn.</summary>
    public static void SeaBuckthorn(ArtPen p)
    {
        var leaf = new Color(120, 150, 110);
        p.Bar(16, 88, 84, 14, 4, new Color(110, 80, 50));
        p.Solid(p.Poly(84, 14, 96, 6, 90, 22), leaf);
        p.Solid(p.Poly(78, 22, 92, 30, 74, 30), leaf);
        p.Solid(p.Poly(16, 88, 4, 96, 10, 80), leaf);
        var berry = new Color(244, 150, 28);
        for (int i = 0; i < 6; i++)
        {
            // t is the share of the way along the branch, from 0.16 to 0.76 in steps of 0.12, so
            // both ends stay bare for the leaves. The next line uses the branch's own ends, (16,
            // 88) and (84, 14); if the branch moves, these numbers must follow.
            float t = 0.16f + i * 0.12f;
            float x = 16 + 68 * t, y = 88 - 74 * t;
            foreach (float side in new[] { -1f, 1f })
            {
                // The offset (8, 7) is nearly at right angles to the branch, so the berries sit in
                // pairs on its two sides. For i 0 the point is about (26.9, 76.2) and the pair
                // lands near (18.9, 69.2) and (34.9, 83.2).
                float bx = x + side * 8, by = y + side * 7;
                p.Solid(p.Circle(bx, by, 7.5f), berry);
                p.Shine(bx - 2, by - 2, 2.5f, 0.7f);
            }
        }
    }

    /// <summary>A smooth dark stone with a glowing rune: the stone that brings a fallen hero back.</summary>
    public static void PowerStone(ArtPen p)
    {
        var rune = new Color(196, 170, 255);
        // Painted before the stone so that only the part beyond its edge shows, as a halo: radius
        // 46 against a stone 34 wide to each side.
        p.Glow(50, 56, 46, new Color(150, 110, 255, 120));
        p.Solid(p.Ellipse(50, 60, 34, 26), new Color(92, 88, 112));
        p.Soft(p.Ellipse(48, 54, 24, 14), new Color(122, 118, 144));
        p.Line(50, 40, 50, 78, 4, rune);
        p.Line(50, 48, 38, 60, 4, rune);
        p.Line(50, 48, 62, 60, 4, rune);
        p.Shine(36, 46, 7, 0.6f);
    }

    public static void Fish(ArtPen p)
    {
        var c = new Color(120, 170, 200);
        // The tail's point at x 66 lies inside the body, which reaches x 76, so the body must be
        // painted after it.
        p.Solid(p.Poly(66, 50, 90, 30, 90, 70), Tone.Dark(c, 0.1f));
        p.Solid(p.Ellipse(44, 50, 32, 18), c);
        p.Soft(p.Ellipse(40, 56, 26, 9), Tone.Light(c, 0.35f));
        p.Flat(p.Circle(26, 46, 4), Palette.Edge);
        p.Line(48, 38, 52, 62, 1.6f, Tone.Dark(c, 0.3f));
    }

    public static void HoneyPot(ArtPen p)
    {
        var clay = new Color(196, 120, 60);
        p.Solid(p.Ellipse(50, 60, 32, 28), clay);
        p.Solid(p.Box(30, 22, 40, 14, 5), Tone.Dark(clay, 0.1f));
        var honey = new Color(250, 186, 40);
        p.Solid(p.Ellipse(50, 36, 20, 5), honey);
        // The drips start at y 36, the middle of the honey's ellipse, so they join it without a
        // gap. Their lengths differ, 16 and 10.
        p.Solid(p.Box(56, 36, 7, 16, 3.5f), honey);
        p.Solid(p.Box(38, 36, 6, 10, 3), honey);
        p.Flat(p.Box(30, 72, 40, 6, 3), Tone.Dark(clay, 0.3f));
        p.Shine(36, 54, 8, 0.4f);
    }

    public static void Jar(ArtPen p, Color content)
    {
        var glass = new Color(200, 226, 236, 150);
        p.Solid(p.Box(24, 26, 52, 62, 12), glass);
        // The content stays 4 units inside the glass at the sides and bottom and stops at y 44,
        // leaving air under the lid. Unlike Flask, there is no test for a clear colour.
        p.Flat(p.Box(28, 44, 44, 40, 9), content);
        p.Solid(p.Box(26, 16, 48, 14, 4), new Color(150, 98, 54));
        p.Shine(36, 40, 8, 0.6f);
    }

    public static void Eye(ArtPen p, Color iris)
    {
        p.Solid(p.Circle(50, 52, 32), new Color(244, 236, 214));
        p.Flat(p.Circle(56, 54, 17), iris);
        // The pupil is shifted further right and down than the iris, which is itself off the
        // centre of the ball, and this gives the eye its sideways look.
        p.Flat(p.Circle(58, 55, 8), Palette.Edge);
        p.Shine(42, 42, 9, 0.8f);
        p.Ring(p.Circle(50, 52, 32), 3, Tone.Dark(new Color(200, 150, 130), 0.2f));
    }

    public static void Barrel(ArtPen p)
    {
        var wood = new Color(156, 100, 52);
        p.Solid(p.Ellipse(50, 54, 30, 36), wood);
        p.Flat(p.Box(22, 30, 56, 6), Palette.SteelDark);
        p.Flat(p.Box(22, 70, 56, 6), Palette.SteelDark);
        p.Line(40, 20, 38, 88, 1.5f, Tone.Dark(wood, 0.3f));
        p.Line(60, 20, 62, 88, 1.5f, Tone.Dark(wood, 0.3f));
        // The water is painted after the stave lines to cover their upper ends, which start at y
        // 20.
        p.Solid(p.Ellipse(50, 20, 20, 5), Tone.Water);
        p.Shine(36, 44, 8, 0.35f);
    }

    public static void Amulet(ArtPen p)
    {
        p.Arc(50, 30, 26, 180, 360, 2.4f, Palette.Gold);
        p.Line(24, 30, 40, 58, 2.4f, Palette.Gold);
        p.Line(76, 30, 60, 58, 2.4f, Palette.Gold);
        // The chain's lines continue from the arc's ends, (24, 30) and (76, 30), and stop inside
        // this disc, which hides their lower ends.
        p.Solid(p.Circle(50, 66, 18), Palette.Gold);
        p.Solid(p.Circle(50, 66, 10), Tone.Leaf);
        p.Shine(46, 62, 5, 0.8f);
    }

    public static void Ring(ArtPen p)
    {
        p.EdgedRing(p.Circle(50, 60, 24), 8, Palette.Gold);
        // The gem reaches down to y 42, past the top of the band at 36, and is painted over it so
        // that it looks set in the ring.
        p.Solid(p.Poly(38, 30, 44, 18, 56, 18, 62, 30, 50, 42), Tone.Blood);
        p.Shine(46, 24, 4, 0.9f);
    }

    public static void Compass(ArtPen p)
    {
        p.Solid(p.Circle(50, 52, 34), Palette.Gold);
        p.Solid(p.Circle(50, 52, 27), Palette.Parchment);
        p.Solid(p.Poly(50, 28, 56, 52, 44, 52), Tone.Blood);
        // The needle's halves share the base from x 44 to 56 at y 52, and each is 24 long, so the
        // tips stay 3 units inside the dial of radius 27. The hub then covers the middle of the
        // seam.
        p.Solid(p.Poly(50, 76, 56, 52, 44, 52), Palette.Steel);
        p.Flat(p.Circle(50, 52, 3), Palette.Edge);
        p.Solid(p.Box(44, 12, 12, 8, 3), Palette.Gold);
    }

    public static void Key(ArtPen p)
    {
        p.EdgedRing(p.Circle(30, 34, 14), 7, Palette.Gold);
        p.Bar(40, 44, 80, 84, 7, Palette.Gold);
        // Bow, shaft and teeth all rest on the line y = x + 4: the teeth start at (64, 68) and
        // (74, 78) and leave it at a right angle. Keep to that line when moving a tooth.
        p.Bar(64, 68, 72, 60, 6, Palette.Gold);
        p.Bar(74, 78, 82, 70, 6, Palette.Gold);
        p.Shine(24, 26, 5, 0.6f);
    }

    public static void Scroll(ArtPen p)
    {
        p.Solid(p.Box(22, 20, 56, 62, 4), Palette.Parchment);
        p.Solid(p.Box(16, 14, 68, 12, 6), Palette.ParchmentDark);
        p.Solid(p.Box(16, 76, 68, 12, 6), Palette.ParchmentDark);
        // The lines of writing lie at y 36, 46, 56 and 66, between the rollers. Odd ones end at x
        // 58 instead of 70, for an uneven right edge.
        for (int i = 0; i < 4; i++)
            p.Line(30, 36 + i * 10, 70 - (i % 2) * 12, 36 + i * 10, 2f, Palette.Ink.WithAlpha(0.6f));
    }

    public static void Chest(ArtPen p, Color wood, Color band)
    {
        p.Solid(p.Box(14, 44, 72, 42, 4), wood);
        p.Solid(p.Box(14, 22, 72, 26, 12), Tone.Light(wood, 0.08f));
        p.Flat(p.Box(14, 44, 72, 4), Palette.Edge);
        // The bands run from y 22 to 86 over lid, seam and body, so they follow all three. The
        // lock plate comes after them and spans the seam, 40 to 56 across 44 to 48.
        p.Solid(p.Box(24, 22, 8, 64), band);
        p.Solid(p.Box(68, 22, 8, 64), band);
        p.Solid(p.Box(43, 40, 14, 16, 3), Palette.Gold);
        p.Flat(p.Circle(50, 47, 2.5f), Palette.Edge);
        p.Shine(30, 30, 8, 0.3f);
    }

    public static void Sack(ArtPen p, Color cloth)
    {
        p.Solid(p.Ellipse(50, 64, 32, 26), cloth);
        p.Solid(p.Poly(36, 40, 64, 40, 58, 24, 42, 24), Tone.Dark(cloth, 0.1f));
        p.Solid(p.Poly(38, 22, 30, 12, 50, 18, 70, 12, 62, 22), cloth);
        // The tie crosses the neck at y 34, between the body and the gathered top, and is painted
        // over the neck.
        p.Bar(36, 34, 64, 34, 4, Palette.Gold);
        p.Shine(38, 56, 9, 0.3f);
    }
}
