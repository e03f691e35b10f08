using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// Draws the two full-screen pictures at the reference height and at the width of the window's shape,
/// their motif in the middle: a wider window shows more sky and mountains, never less road and moon.
/// Their random details come from a fixed seed, so they look the same on every start.
/// </summary>
static class UiSpriteBackgrounds
{
    public const int ReferenceWidth = 540, Height = 960;
    /// <summary>Picture widths step by this much, so a window dragged wider draws again only now and then.</summary>
    const int WidthStep = 90;
    const int MaxWidth = 3 * Height;

    /// <summary>The picture width that covers an area of this shape at the reference height.</summary>
    public static int WidthFor(float aspect)
    {
        if (!(aspect > 0))
            return ReferenceWidth;
        int w = (int)MathF.Ceiling(Height * aspect / WidthStep) * WidthStep;
        return Math.Clamp(w, ReferenceWidth, MaxWidth);
    }

    public static readonly float MoonRadius = 28f;

    /// <summary>The menu picture's moon, in the picture's pixels for a picture whose middle is <paramref name="cx"/>.</summary>
    public static Vector2 MoonCentre(float cx) => new(cx + 150, 250);

    public static PixelImage Menu(int width)
    {
        float cx = width / 2f;
        var img = new PixelImage(width, Height);
        var rnd = new Lcg(7);
        Raster.Fill(img, Shape.Rect(new RectF(0, 0, width, 640)),
            Paint.Linear(new Vector2(0, 0), new Color(14, 12, 32), new Vector2(0, 640), new Color(104, 50, 66)));
        Raster.Fill(img, Shape.Rect(new RectF(0, 640, width, Height - 640)), new Color(22, 16, 24));
        // Dusk glow along the horizon.
        Raster.Fill(img, Shape.Rect(new RectF(0, 380, width, 260)),
            Paint.Linear(new Vector2(0, 380), new Color(230, 120, 70, 0), new Vector2(0, 640), new Color(230, 120, 70, 110)));
        int stars = 110 * width / ReferenceWidth;
        for (int i = 0; i < stars; i++)
        {
            var p = new Vector2(rnd.Next(0, width), rnd.Next(0, 520));
            float r = 0.5f + rnd.Next(0, 100) / 100f * (i % 9 == 0 ? 1.6f : 0.8f);
            float a = 0.3f + rnd.Next(0, 70) / 100f * (1 - p.Y / 700f);
            Raster.Fill(img, Shape.Circle(p, r), new Color(255, 246, 220).WithAlpha(a));
        }
        // Right of the middle, between the menu's title and its points line, and inside a window as narrow as 2 : 5.
        Moon(img, MoonCentre(cx), MoonRadius);

        // Two ranges of mountains, the far one lit by the dusk.
        Mountains(img, rnd, 590, 150, new Color(70, 44, 72), 9);
        Raster.Fill(img, Shape.Rect(new RectF(0, 560, width, 90)),
            Paint.Linear(new Vector2(0, 560), new Color(200, 120, 120, 0), new Vector2(0, 650), new Color(200, 120, 120, 60)));
        Mountains(img, rnd, 660, 120, new Color(44, 28, 48), 7);
        // Rolling hills in front.
        // Farther hills to the sides of a wide picture, then the two that frame the road.
        for (float x = cx - 210 - ReferenceWidth; x > -330; x -= ReferenceWidth)
            Raster.Fill(img, Shape.Ellipse(new Vector2(x, 830), new Vector2(330, 190)), new Color(28, 20, 32));
        for (float x = cx + 230 + ReferenceWidth; x < width + 320; x += ReferenceWidth)
            Raster.Fill(img, Shape.Ellipse(new Vector2(x, 840), new Vector2(320, 200)), new Color(28, 20, 32));
        Raster.Fill(img, Shape.Ellipse(new Vector2(cx - 210, 820), new Vector2(330, 190)), new Color(30, 22, 34));
        Raster.Fill(img, Shape.Ellipse(new Vector2(cx + 230, 850), new Vector2(320, 200)), new Color(26, 19, 30));
        Raster.Fill(img, Shape.Rect(new RectF(0, 840, width, Height - 840)), new Color(20, 15, 24));

        Road(img, cx);
        Vignette(img, 0.75f);
        return img;
    }

    public static PixelImage Loading(int width)
    {
        float cx = width / 2f;
        var img = new PixelImage(width, Height);
        Raster.Fill(img, Shape.Rect(new RectF(0, 0, width, Height)),
            Paint.Radial(new Vector2(cx, 420), Math.Max(640, cx + 100), new Color(46, 32, 58), new Color(12, 9, 18)));
        // A faint field of hex cells, brighter towards the middle.
        float r = 46, w = r * MathF.Sqrt(3);
        // The field is laid from the middle out, so every width shows the same cells about the centre.
        float left = cx - MathF.Ceiling(cx / w + 1) * w;
        for (int row = -1; row * r * 1.5f < Height + r; row++)
        {
            for (int col = 0; left + col * w < width + w; col++)
            {
                var c = new Vector2(left + col * w + (row % 2 != 0 ? w / 2 : 0), row * r * 1.5f);
                float d = Vector2.Distance(c, new Vector2(cx, 420)) / 620f;
                float a = Math.Clamp(0.16f * (1 - d), 0.02f, 0.16f);
                Raster.Stroke(img, Shape.Hexagon(c, r - 3), 2f, Palette.Gold.WithAlpha(a));
            }
        }
        return img;
    }

    static void Moon(PixelImage img, Vector2 c, float r)
    {
        Raster.Fill(img, Shape.Circle(c, r * 3.4f), Paint.Radial(c, r * 3.4f, new Color(255, 230, 180, 60), new Color(255, 230, 180, 0)));
        Raster.Fill(img, Shape.Circle(c, r), Paint.Radial(c - new Vector2(r * 0.3f), r * 1.3f, new Color(255, 248, 226), new Color(226, 206, 170)));
        Raster.Fill(img, Shape.Circle(c + new Vector2(-12, 8), 9), new Color(200, 180, 150, 90));
        Raster.Fill(img, Shape.Circle(c + new Vector2(14, -10), 6), new Color(200, 180, 150, 80));
        Raster.Fill(img, Shape.Circle(c + new Vector2(10, 18), 5), new Color(200, 180, 150, 70));
    }

    static void Mountains(PixelImage img, Lcg rnd, float baseY, float height, Color color, int count)
    {
        int width = img.Width;
        float step = ReferenceWidth / (float)(count - 1);
        // As many peaks as the width needs, spaced as in the narrow picture and centred on it.
        int extra = (int)MathF.Ceiling((width - ReferenceWidth) / 2f / step);
        count += 2 * extra;
        float first = (width - ReferenceWidth) / 2f - extra * step;
        Span<Vector2> peak = stackalloc Vector2[3];
        for (int i = 0; i < count; i++)
        {
            float x = first + i * step + rnd.Next(-20, 20);
            float h = height * (0.55f + rnd.Next(0, 45) / 100f);
            float half = step * (0.8f + rnd.Next(0, 40) / 100f);
            peak[0] = new(x, baseY - h);
            peak[1] = new(x + half, baseY + 4);
            peak[2] = new(x - half, baseY + 4);
            Raster.Fill(img, Shape.Polygon(peak), color);
        }
        Raster.Fill(img, Shape.Rect(new RectF(0, baseY, width, 60)), color);
    }

    // The hex road: flattened cells shrinking into the distance, winding up to the horizon.
    static void Road(PixelImage img, float cx)
    {
        const int cells = 11;
        const float near = 80, shrink = 0.8f, squash = 0.5f;
        var glow = new Vector2(cx, 900);
        Raster.Fill(img, Shape.Circle(glow, 320), Paint.Radial(glow, 320, new Color(255, 170, 90, 56), new Color(255, 170, 90, 0)));
        for (int i = cells - 1; i >= 0; i--)
        {
            float t = i / (float)(cells - 1);
            float k = MathF.Pow(shrink, i);
            float radius = near * k;
            float y = 930 - (1 - k) / (1 - shrink) * near * 0.84f;
            float x = cx + MathF.Sin(i * 0.8f + 0.6f) * 64 * k;
            var c = new Vector2(x, y);
            var stone = Color.Lerp(new Color(132, 110, 90), new Color(72, 52, 64), t);
            Raster.Fill(img, FlatHex(c + new Vector2(0, 5 * k), radius, squash), Color.Black.WithAlpha(0.5f));
            Raster.Fill(img, FlatHex(c, radius, squash), Palette.Edge);
            var face = FlatHex(c, radius * 0.9f, squash);
            Raster.Fill(img, face, Paint.Linear(c - new Vector2(0, radius * squash), Color.Lerp(stone, Color.White, 0.18f), c + new Vector2(0, radius * squash), stone));
            Raster.Stroke(img, face, Math.Max(1.2f, 3 * k), Palette.Gold.WithAlpha(0.6f * (1 - t * 0.6f)));
        }
    }

    static Shape FlatHex(Vector2 c, float radius, float squash)
    {
        var corners = Shape.HexagonCorners(Vector2.Zero, radius);
        for (int i = 0; i < corners.Length; i++)
            corners[i] = c + new Vector2(corners[i].X, corners[i].Y * squash);
        return Shape.Polygon(corners);
    }

    static void Vignette(PixelImage img, float strength)
    {
        var c = new Vector2(img.Width / 2f, Height / 2f);
        Raster.Fill(img, Shape.Rect(new RectF(0, 0, img.Width, Height)),
            Paint.Radial(c, Math.Max(640, img.Width * 0.6f), Color.Black.WithAlpha(0), Color.Black.WithAlpha(strength)));
    }

    /// <summary>A tiny fixed-seed generator: the pictures must not draw from the game's random source.</summary>
    sealed class Lcg(uint seed)
    {
        uint state = seed;

        public int Next(int min, int max)
        {
            state = state * 1664525u + 1013904223u;
            return max <= min ? min : min + (int)((state >> 8) % (uint)(max - min));
        }
    }
}
