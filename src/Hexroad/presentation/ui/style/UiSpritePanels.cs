using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Style;

/// <summary>Draws the panel sprites. Sizes are pixels at the sprite density; each keeps a margin for
/// its shadow, so the visible panel sits a few units inside its rectangle.</summary>
static class UiSpritePanels
{
    public const int Size = 176;
    public const int Margin = 12;
    public const int Radius = 26;
    /// <summary>Slice border in pixels: the corners with their studs stay whole.</summary>
    public const float PanelBorder = 62f;
    /// <summary>From the outer edge to the body, inside the framing band.</summary>
    public const float BodyInset = 17.5f;
    /// <summary>Layout units from a framed panel's rectangle to its body: content closer than this lies on the frame.</summary>
    public static float FrameInside => (Margin + BodyInset) / UiStyle.SpriteDensity;
    public const int InsetSize = 64;
    public const float InsetBorder = 22f;

    public readonly record struct Look(Color FrameTop, Color FrameBottom, Color BodyTop, Color BodyBottom, Color Stud, bool Radial);

    public static readonly Look DarkLook = new(Palette.GoldLight, Palette.GoldDark, Palette.Leather, Palette.LeatherDark, Palette.GoldLight, false);
    public static readonly Look ParchmentLook = new(new Color(150, 102, 60), Palette.WoodDark, Palette.Parchment, Palette.ParchmentDark, Palette.Gold, true);

    /// <summary>An edge, a broad framing band, a dark line and the body, with rivets on the corners.</summary>
    public static PixelImage Framed(Look look)
    {
        var img = new PixelImage(Size, Size);
        var outer = new RectF(Margin, Margin, Size - 2 * Margin, Size - 2 * Margin);
        Raster.Fill(img, Shape.Rect(outer, Radius), Palette.Edge);
        var band = Inset(outer, 2.5f);
        Raster.Fill(img, Shape.Rect(band, Radius - 2.5f),
            Paint.Linear(new Vector2(0, outer.Y), look.FrameTop, new Vector2(0, outer.Bottom), look.FrameBottom));
        // A bevel on the band: light on its outer edge, shade on its inner one.
        Raster.Stroke(img, Shape.Rect(Inset(band, 1.2f), Radius - 3.7f), 1.2f, Color.White.WithAlpha(0.35f));
        Raster.Fill(img, Shape.Rect(Inset(outer, 15), Radius - 12), Palette.Edge);
        var body = Inset(outer, BodyInset);
        var bodyPaint = look.Radial
            ? Paint.Radial(new Vector2(Size / 2f), Size * 0.42f, look.BodyTop, look.BodyBottom)
            : Paint.Linear(new Vector2(0, body.Y), look.BodyTop, new Vector2(0, body.Bottom), look.BodyBottom);
        Raster.Fill(img, Shape.Rect(body, Radius - 14), bodyPaint);
        // A faint light line inside the top edge lifts the body off the frame.
        Raster.Stroke(img, Shape.Rect(Inset(body, 1.5f), Radius - 15), 1.2f, Color.White.WithAlpha(look.Radial ? 0.35f : 0.07f));
        float c = Margin + 9;
        foreach (var p in new[] { new Vector2(c, c), new Vector2(Size - c, c), new Vector2(c, Size - c), new Vector2(Size - c, Size - c) })
            Rivet(img, p, look.Stud);
        Raster.DropShadow(img, new Vector2(0, 4), 10, Color.Black, 0.8f);
        return img;
    }

    public static PixelImage Wood()
    {
        var img = new PixelImage(Size, Size);
        var outer = new RectF(Margin, Margin, Size - 2 * Margin, Size - 2 * Margin);
        Raster.Fill(img, Shape.Rect(outer, Radius - 8), Palette.Edge);
        var body = Inset(outer, 3);
        Raster.Fill(img, Shape.Rect(body, Radius - 10),
            Paint.Linear(new Vector2(0, body.Y), new Color(126, 84, 50), new Vector2(0, body.Bottom), Palette.WoodDark));
        // Bevel: light along the top, shade along the bottom.
        Raster.Fill(img, Shape.Rect(new RectF(body.X + 6, body.Y + 2, body.Width - 12, 4), 2), Color.White.WithAlpha(0.16f));
        Raster.Fill(img, Shape.Rect(new RectF(body.X + 6, body.Bottom - 6, body.Width - 12, 4), 2), Color.Black.WithAlpha(0.25f));
        float c = Margin + 14;
        foreach (var p in new[] { new Vector2(c, c), new Vector2(Size - c, c), new Vector2(c, Size - c), new Vector2(Size - c, Size - c) })
        {
            Raster.Fill(img, Shape.Circle(p, 4.5f), Palette.Edge);
            Raster.Fill(img, Shape.Circle(p - new Vector2(0.6f), 3f), Paint.Radial(p - new Vector2(1.5f), 4, Palette.GoldLight, Palette.GoldDark));
        }
        Raster.DropShadow(img, new Vector2(0, 4), 8, Color.Black, 0.7f);
        return img;
    }

    public static PixelImage Inset()
    {
        var img = new PixelImage(InsetSize, InsetSize);
        var outer = new RectF(2, 2, InsetSize - 4, InsetSize - 4);
        Raster.Fill(img, Shape.Rect(outer, 12), Color.White.WithAlpha(0.10f));
        Raster.Fill(img, Shape.Rect(Inset(outer, 1.5f), 11), new Color(12, 9, 8));
        // The upper edge is in shadow, as a well's would be.
        Raster.Fill(img, Shape.Rect(Inset(outer, 4), 9),
            Paint.Linear(new Vector2(0, 6), new Color(14, 10, 9), new Vector2(0, 20), new Color(30, 23, 20)));
        return img;
    }

    /// <summary>The well with a white rim, to be tinted: a cell that lights up while an item is dragged.</summary>
    public static PixelImage InsetLit()
    {
        var img = Inset();
        var outer = new RectF(2, 2, InsetSize - 4, InsetSize - 4);
        Raster.Stroke(img, Shape.Rect(Inset(outer, 2f), 10), 3.5f, Color.White);
        Raster.Fill(img, Shape.Rect(Inset(outer, 5.5f), 8), Color.White.WithAlpha(0.22f));
        return img;
    }

    // A diamond of metal with a dark rim and a light facet.
    static void Rivet(PixelImage img, Vector2 p, Color color)
    {
        Span<Vector2> outer = stackalloc Vector2[] { p + new Vector2(0, -16), p + new Vector2(16, 0), p + new Vector2(0, 16), p + new Vector2(-16, 0) };
        Raster.Fill(img, Shape.Polygon(outer), Palette.Edge);
        Span<Vector2> inner = stackalloc Vector2[] { p + new Vector2(0, -12.5f), p + new Vector2(12.5f, 0), p + new Vector2(0, 12.5f), p + new Vector2(-12.5f, 0) };
        Raster.Fill(img, Shape.Polygon(inner), Paint.Linear(p - new Vector2(8), color, p + new Vector2(8), Palette.GoldDark));
        Raster.Fill(img, Shape.Circle(p, 3.6f), Palette.Edge);
        Raster.Fill(img, Shape.Circle(p - new Vector2(1f), 2f), Palette.GoldLight);
    }

    internal static RectF Inset(RectF r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);
}
