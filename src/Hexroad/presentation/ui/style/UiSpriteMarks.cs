/*
 * Paints small fixed designs, each method filling and returning a new image of its own with no
 * shared state. UiSprites calls them through its sprite cache, and gives a slice border only to
 * the message background and the perk slot. Coordinates are pixels with y growing downward. Shapes
 * go on back to front: where there is a rim, a Palette.Edge shape is laid down before a smaller
 * coloured one, so reordering the fills would hide layers.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Style;

/// <summary>Draws the small pictures: bar fill, divider, radio, difficulty gem, ok mark, message
/// backgrounds and perk slots.</summary>
static class UiSpriteMarks
{
    /// <summary>
    /// Margin 4 plus corner radius 24 is 28, so 30 holds the whole rounded corner and leaves 72 -
    /// 60 = 12 rows to stretch.
    /// </summary>
    public const float ShortMessageBorder = 30f;
    /// <summary>
    /// Holds the corner too, 6 + 20 = 26. The middle 52 x 52 pixels stretch, and the blocked slash,
    /// from 36 to 76, lies within them.
    /// </summary>
    public const float PerkSlotBorder = 30f;

    /// <summary>A warm gold gradient with a light streak; drawn filled, so it has no rounded ends.</summary>
    public static PixelImage BarFill()
    {
        var img = new PixelImage(64, 32);
        Raster.Fill(img, Shape.Rect(new RectF(0, 0, 64, 32)), Paint.Linear(new Vector2(0, 0), Palette.GoldLight, new Vector2(0, 32), Palette.Ember));
        Raster.Fill(img, Shape.Rect(new RectF(0, 5, 64, 5)), Color.White.WithAlpha(0.35f));
        Raster.Fill(img, Shape.Rect(new RectF(0, 28, 64, 4)), Color.Black.WithAlpha(0.25f));
        return img;
    }

    /// <summary>
    /// Takes pixels, not layout units: UiSprites multiplies by the density first. Two rules grow
    /// from clear at the ends to full gold where they meet, and the gem covers the join.
    /// </summary>
    public static PixelImage Divider(int width)
    {
        // The gem is about 42 pixels wide whatever the width, so a floor of 64 keeps it whole with
        // some rule on either side.
        width = Math.Max(width, 64);
        int h = (int)(UiStyle.DividerHeight * UiStyle.SpriteDensity);
        var img = new PixelImage(width, h);
        float mid = width / 2f, y = h / 2f;
        var clear = Palette.Gold.WithAlpha(0);
        // With a width of 400, mid is 200: this rule covers 4 to 200 and the next one 200 to 396,
        // so both ends keep a 4 pixel gap.
        Raster.Fill(img, Shape.Rect(new RectF(4, y - 1.2f, mid - 4, 2.4f)), Paint.Linear(new Vector2(4, 0), clear, new Vector2(mid, 0), Palette.Gold));
        Raster.Fill(img, Shape.Rect(new RectF(mid, y - 1.2f, mid - 4, 2.4f)), Paint.Linear(new Vector2(mid, 0), Palette.Gold, new Vector2(width - 4, 0), clear));
        var c = new Vector2(mid, y);
        float r = h * 0.42f;
        Span<Vector2> gem = stackalloc Vector2[] { c + new Vector2(0, -r), c + new Vector2(r * 1.4f, 0), c + new Vector2(0, r), c + new Vector2(-r * 1.4f, 0) };
        Raster.Fill(img, Shape.Polygon(gem), Palette.Edge);
        // The tips come in by 3 up and down and by 4 sideways, which leaves the dark diamond
        // showing as a rim.
        Span<Vector2> inner = stackalloc Vector2[] { c + new Vector2(0, -r + 3), c + new Vector2(r * 1.4f - 4, 0), c + new Vector2(0, r - 3), c + new Vector2(-r * 1.4f + 4, 0) };
        Raster.Fill(img, Shape.Polygon(inner), Paint.Linear(c - new Vector2(0, r), Palette.GoldLight, c + new Vector2(0, r), Palette.GoldDark));
        return img;
    }

    public static PixelImage Radio(bool on)
    {
        var img = new PixelImage(64, 64);
        var c = new Vector2(32);
        // Shrinking discs make the rings: 28 to 25.5 leaves a dark rim of 2.5, 25.5 to 20 a gold
        // ring of 5.5, and the last is the well. The dot of 14 keeps 6 pixels of well around it.
        Raster.Fill(img, Shape.Circle(c, 28), Palette.Edge);
        Raster.Fill(img, Shape.Circle(c, 25.5f), Paint.Linear(new Vector2(0, 6), Palette.GoldLight, new Vector2(0, 58), Palette.GoldDark));
        Raster.Fill(img, Shape.Circle(c, 20), new Color(20, 15, 12));
        if (on)
        {
            Raster.Fill(img, Shape.Circle(c, 14), Paint.Radial(c - new Vector2(4), 18, new Color(190, 240, 150), Palette.GoodDark));
            Raster.Fill(img, Shape.Circle(c - new Vector2(5), 4), Color.White.WithAlpha(0.7f));
        }
        return img;
    }

    /// <summary>The main menu's switch marks: a speaker for the sound, a pair of notes for the music.</summary>
    public static PixelImage SoundMark(bool music)
    {
        var img = new PixelImage(64, 64);
        // The gradient is laid over the image, not over each shape, so one paint runs unbroken
        // through the separate parts of the mark.
        var gold = Paint.Linear(new Vector2(0, 8), Palette.GoldLight, new Vector2(0, 56), Palette.GoldDark);
        if (music)
        {
            Raster.Fill(img, Shape.Ellipse(new Vector2(18, 48), new Vector2(9, 7)), gold);
            Raster.Fill(img, Shape.Ellipse(new Vector2(46, 42), new Vector2(9, 7)), gold);
            // Each stem ends at the height of its note head's centre and overlaps the head's right
            // side: the left head reaches x 27, its stem spans 23 to 28.
            Raster.Fill(img, Shape.Rect(new RectF(23, 12, 5, 36)), gold);
            Raster.Fill(img, Shape.Rect(new RectF(51, 8, 5, 34)), gold);
            // The beam runs from the left stem's outer side to the right one's, 23 to 56, and lies
            // over both stem tops.
            Raster.Fill(img, Shape.Polygon([new Vector2(23, 12), new Vector2(56, 6), new Vector2(56, 15), new Vector2(23, 21)]), gold);
        }
        else
        {
            Raster.Fill(img, Shape.Rect(new RectF(10, 24, 12, 16), 2), gold);
            // The cone starts at x 20 while the box runs to 22, so the overlap hides any seam.
            Raster.Fill(img, Shape.Polygon([new Vector2(20, 24), new Vector2(36, 10), new Vector2(36, 54), new Vector2(20, 40)]), gold);
            Raster.Fill(img, Shape.Rect(new RectF(42, 22, 4, 20), 2), gold);
            Raster.Fill(img, Shape.Rect(new RectF(50, 16, 4, 32), 2), gold);
        }
        return img;
    }

    public static PixelImage DifGem(bool active)
    {
        var img = new PixelImage(64, 72);
        var c = new Vector2(32, 36);
        // Both states use the hexagon radii 32, 28 and 21, so switching between them changes the
        // colours but not the outline.
        Raster.Fill(img, Shape.Hexagon(c, 32), Palette.Edge);
        if (active)
        {
            Raster.Fill(img, Shape.Hexagon(c, 28), Paint.Linear(new Vector2(0, 8), Palette.GoldLight, new Vector2(0, 64), Palette.GoldDark));
            Raster.Fill(img, Shape.Hexagon(c, 21), Paint.Radial(c - new Vector2(4, 6), 26, new Color(255, 176, 96), new Color(150, 40, 24)));
            Raster.Fill(img, Shape.Circle(c - new Vector2(6, 8), 4), Color.White.WithAlpha(0.65f));
        }
        else
        {
            Raster.Fill(img, Shape.Hexagon(c, 28), new Color(92, 80, 70));
            Raster.Fill(img, Shape.Hexagon(c, 21), new Color(36, 30, 28));
        }
        return img;
    }

    public static PixelImage OkMark(bool active)
    {
        var img = new PixelImage(64, 64);
        var c = new Vector2(32);
        Raster.Fill(img, Shape.Circle(c, 29), Palette.Edge);
        Raster.Fill(img, Shape.Circle(c, 26), active
            ? Paint.Linear(new Vector2(0, 6), new Color(150, 210, 104), new Vector2(0, 58), Palette.GoodDark)
            : Paint.Linear(new Vector2(0, 6), new Color(104, 98, 92), new Vector2(0, 58), new Color(56, 52, 50)));
        var mark = active ? Color.White : new Color(170, 164, 156);
        Raster.Line(img, new Vector2(19, 33), new Vector2(28, 42), 6.5f, mark);
        Raster.Line(img, new Vector2(28, 42), new Vector2(45, 23), 6.5f, mark);
        return img;
    }

    /// <summary>A lidded waste bin with ribs, the mark of the place that throws items away.</summary>
    public static PixelImage Bin()
    {
        var img = new PixelImage(64, 64);
        var light = new Color(176, 190, 204);
        Vector2[] body = [new(15, 21), new(49, 21), new(44, 58), new(20, 58)];
        Vector2[] inner = [new(18.5f, 24), new(45.5f, 24), new(41.5f, 55), new(22.5f, 55)];
        // The handle goes first because the lid, drawn last from y 10 to 22, has to cover its
        // lower end, and the body's top edge at 21 as well.
        Raster.Fill(img, Shape.Rect(new RectF(25, 5, 14, 9), 3), Palette.Edge);
        Raster.Fill(img, Shape.Rect(new RectF(28.5f, 8, 7, 4), 1.5f), Palette.Steel);
        Raster.Fill(img, Shape.Polygon(body), Palette.Edge);
        Raster.Fill(img, Shape.Polygon(inner), Paint.Linear(new Vector2(18, 0), light, new Vector2(46, 0), Palette.Steel));
        foreach (float x in new[] { 26f, 32f, 38f })
            Raster.Line(img, new Vector2(x, 28), new Vector2(x + (x - 32) * 0.1f, 51), 2.6f, Palette.SteelDark);
        Raster.Fill(img, Shape.Rect(new RectF(10, 12, 44, 10), 3), Palette.Edge);
        Raster.Fill(img, Shape.Rect(new RectF(13, 14.5f, 38, 5), 2), Paint.Linear(new Vector2(0, 14), light, new Vector2(0, 20), Palette.Steel));
        return img;
    }

    /// <summary>A white tick with a dark rim, to be tinted.</summary>
    public static PixelImage Tick()
    {
        var img = new PixelImage(64, 64);
        // The dark pass finishes both strokes before the white one starts; done stroke by stroke,
        // the second dark stroke would cut across the white at the joint. Widths 12 and 7 leave a
        // rim of 2.5 on each side.
        foreach (var (width, color) in new[] { (12f, Palette.Edge), (7f, Color.White) })
        {
            Raster.Line(img, new Vector2(14, 34), new Vector2(27, 47), width, color);
            Raster.Line(img, new Vector2(27, 47), new Vector2(50, 18), width, color);
        }
        return img;
    }

    public static PixelImage ShortMessage(bool good)
    {
        var img = new PixelImage(96, 72);
        var r = new RectF(4, 4, 88, 64);
        Raster.Fill(img, Shape.Rect(r, 24), Palette.Edge);
        var (fill, line) = good ? (new Color(30, 54, 32), Palette.Good) : (new Color(64, 26, 22), Palette.Bad);
        // The corner radius shrinks with the inset, 24 to 22 to 19.5, which keeps the rounded
        // outlines concentric. The top colour is the fill moved a tenth toward white: 30 becomes
        // about 52.
        Raster.Fill(img, Shape.Rect(UiSpritePanels.Inset(r, 2), 22), Paint.Linear(new Vector2(0, 6), Color.Lerp(fill, Color.White, 0.1f), new Vector2(0, 66), fill));
        Raster.Stroke(img, Shape.Rect(UiSpritePanels.Inset(r, 4.5f), 19.5f), 2.4f, line);
        return img;
    }

    public static PixelImage PerkSlot(PerkSlotLooks look)
    {
        var img = new PixelImage(112, 112);
        var r = new RectF(6, 6, 100, 100);
        // A look outside the three named arms gets the grey set, Blocked among them; the slash is
        // tested separately by name.
        var (frameHigh, frameLow, inner, outer) = look switch
        {
            PerkSlotLooks.Active => (Palette.GoldLight, Palette.GoldDark, new Color(110, 74, 36), new Color(40, 26, 18)),
            PerkSlotLooks.Recharge => (new Color(170, 190, 214), Palette.SteelDark, new Color(40, 54, 78), new Color(20, 24, 34)),
            PerkSlotLooks.NotActive => (new Color(150, 118, 84), new Color(72, 54, 38), new Color(44, 36, 32), new Color(26, 22, 20)),
            _ => (new Color(96, 94, 96), new Color(48, 46, 48), new Color(30, 30, 32), new Color(18, 18, 20)),
        };
        Raster.Fill(img, Shape.Rect(r, 20), Palette.Edge);
        Raster.Fill(img, Shape.Rect(UiSpritePanels.Inset(r, 2.5f), 18), Paint.Linear(new Vector2(0, 8), frameHigh, new Vector2(0, 104), frameLow));
        // The gradient ends 56 pixels from the centre and the well's sides are 42 away, so the
        // middle of a side is three quarters of the way to the outer colour.
        Raster.Fill(img, Shape.Rect(UiSpritePanels.Inset(r, 8), 13), Paint.Radial(new Vector2(56), 56, inner, outer));
        if (look == PerkSlotLooks.Blocked)
            Raster.Line(img, new Vector2(36, 36), new Vector2(76, 76), 5, new Color(70, 68, 70));
        return img;
    }
}
