using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// Draws the map's pictures in one manner: parts in design units of a 100-unit box, each with a dark
/// edge and a body lit from the upper left, a soft shadow cast to the lower right at the end. A sub-pen
/// draws a smaller picture inside a box of its parent with the same edge width.
/// </summary>
public sealed class ArtPen
{
    /// <summary>Width of the dark edge round each part, in pixels of a 128-pixel picture.</summary>
    public static readonly float EdgeAt128 = 2.6f;
    public static readonly float LightAmount = 0.32f;
    public static readonly float ShadeAmount = 0.38f;

    readonly Vector2 origin;
    readonly float scale;
    readonly float edge;
    readonly bool mirrored;

    public ArtPen(int width, int height, float designWidth = 100f)
        : this(new PixelImage(width, height), Vector2.Zero, width / designWidth, Math.Max(1.2f, EdgeAt128 * Math.Min(width, height) / 128f))
    {
    }

    ArtPen(PixelImage image, Vector2 origin, float scale, float edge, bool mirrored = false)
    {
        Image = image;
        this.origin = origin;
        this.scale = scale;
        this.edge = edge;
        this.mirrored = mirrored;
    }

    public PixelImage Image { get; }

    /// <summary>A pen whose 100-unit box is the square of <paramref name="size"/> units at (x, y).</summary>
    public ArtPen Sub(float x, float y, float size) =>
        new(Image, P(x, y), scale * size / 100f, edge, mirrored);

    /// <summary>The same box seen in a mirror: what is drawn on the left lands on the right.</summary>
    public ArtPen Mirrored() => new(Image, P(100, 0), scale, edge, !mirrored);

    public Vector2 P(float x, float y) => origin + new Vector2(mirrored ? -x : x, y) * scale;
    public float L(float length) => length * scale;

    // ---- shapes in design units ----

    public Shape Circle(float x, float y, float r) => Shape.Circle(P(x, y), L(r));
    public Shape Ellipse(float x, float y, float rx, float ry) => Shape.Ellipse(P(x, y), new Vector2(L(rx), L(ry)));
    public Shape Box(float x, float y, float w, float h, float corner = 0)
    {
        var a = P(x, y);
        var b = P(x + w, y + h);
        return Shape.Rect(new RectF(Math.Min(a.X, b.X), a.Y, L(w), L(h)), L(corner));
    }
    public Shape Hex(float x, float y, float r) => Shape.Hexagon(P(x, y), L(r));

    /// <summary>A convex polygon from x, y pairs.</summary>
    public Shape Poly(params float[] xy)
    {
        var corners = new Vector2[xy.Length / 2];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = P(xy[2 * i], xy[2 * i + 1]);
        return Shape.Polygon(corners);
    }

    /// <summary>The part of a circle below the height <paramref name="level"/>: a liquid in a round glass.</summary>
    public Shape Below(float x, float y, float r, float level)
    {
        float h = Math.Clamp((level - y) / r, -0.99f, 0.99f);
        float a0 = MathF.Asin(h);
        const int steps = 16;
        var pts = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = a0 + (MathF.PI - 2 * a0) * i / steps;
            pts[i] = P(x + r * MathF.Cos(a), y + r * MathF.Sin(a));
        }
        return Shape.Polygon(pts);
    }

    /// <summary>The upper half of an ellipse standing on the height <paramref name="baseY"/>: a hill, a dome.</summary>
    public Shape Dome(float x, float baseY, float rx, float ry)
    {
        const int steps = 16;
        var pts = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = MathF.PI + MathF.PI * i / steps;
            pts[i] = P(x + rx * MathF.Cos(a), baseY + ry * MathF.Sin(a));
        }
        return Shape.Polygon(pts);
    }

    // ---- painting ----

    /// <summary>A part: its dark edge, then its body shaded from light (upper left) to dark.</summary>
    public void Solid(in Shape shape, Color color)
    {
        Raster.Fill(Image, shape.Inflated(edge), Palette.Edge);
        Raster.Fill(Image, shape, Lit(shape, color));
    }

    /// <summary>A part without an edge, shaded like <see cref="Solid"/>.</summary>
    public void Soft(in Shape shape, Color color) => Raster.Fill(Image, shape, Lit(shape, color));

    public void Flat(in Shape shape, Paint paint, float softness = 1f) => Raster.Fill(Image, shape, paint, softness);

    /// <summary>A thick line with an edge, for handles, strings and limbs.</summary>
    public void Bar(float x1, float y1, float x2, float y2, float width, Color color)
    {
        Raster.Line(Image, P(x1, y1), P(x2, y2), L(width) + 2 * edge, Palette.Edge);
        Raster.Line(Image, P(x1, y1), P(x2, y2), L(width), color);
    }

    /// <summary>Bars joined into one stroke: every edge first, so no bar's edge cuts into a bar drawn before it.</summary>
    public void Bars(ReadOnlySpan<Vector4> bars, float width, Color color)
    {
        foreach (var b in bars)
            Raster.Line(Image, P(b.X, b.Y), P(b.Z, b.W), L(width) + 2 * edge, Palette.Edge);
        foreach (var b in bars)
            Raster.Line(Image, P(b.X, b.Y), P(b.Z, b.W), L(width), color);
    }

    /// <summary>A bent bar along a circle, angles in degrees clockwise from the right.</summary>
    public void Arc(float cx, float cy, float r, float fromDeg, float toDeg, float width, Color color, bool edged = true)
    {
        int steps = Math.Max(4, (int)(Math.Abs(toDeg - fromDeg) / 8));
        var pts = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float a = (fromDeg + (toDeg - fromDeg) * i / steps) * MathF.PI / 180f;
            pts[i] = P(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        for (int i = 0; edged && i < steps; i++)
            Raster.Line(Image, pts[i], pts[i + 1], L(width) + 2 * edge, Palette.Edge);
        for (int i = 0; i < steps; i++)
            Raster.Line(Image, pts[i], pts[i + 1], L(width), color);
    }

    /// <summary>Rubs out what lies inside the shape.</summary>
    public void Erase(in Shape shape)
    {
        var b = shape.Bounds;
        int x0 = Math.Max(0, (int)b.X - 1), y0 = Math.Max(0, (int)b.Y - 1);
        int x1 = Math.Min(Image.Width, (int)b.Right + 2), y1 = Math.Min(Image.Height, (int)b.Bottom + 2);
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
            {
                float d = shape.Distance(new Vector2(x + 0.5f, y + 0.5f));
                if (d < 0.5f)
                {
                    var c = Image[x, y];
                    Image[x, y] = d <= -0.5f ? Color.Clear : c with { A = (byte)(c.A * (d + 0.5f)) };
                }
            }
    }

    /// <summary>Keeps only what lies inside the shape, with a soft edge.</summary>
    public void Clip(in Shape shape)
    {
        for (int y = 0; y < Image.Height; y++)
            for (int x = 0; x < Image.Width; x++)
            {
                float d = shape.Distance(new Vector2(x + 0.5f, y + 0.5f));
                if (d > -0.5f)
                {
                    var c = Image[x, y];
                    Image[x, y] = d >= 0.5f ? Color.Clear : c with { A = (byte)(c.A * (0.5f - d)) };
                }
            }
    }

    /// <summary>Fades what is drawn so far out downwards: whole above <paramref name="fromY"/>, gone
    /// below <paramref name="toY"/>, so a cut-off figure ends softly.</summary>
    public void FadeDown(float fromY, float toY)
    {
        float y0 = P(0, fromY).Y, y1 = P(0, toY).Y;
        for (int y = Math.Max(0, (int)y0); y < Image.Height; y++)
        {
            float keep = 1f - Math.Clamp((y + 0.5f - y0) / (y1 - y0), 0f, 1f);
            for (int x = 0; x < Image.Width; x++)
            {
                var c = Image[x, y];
                if (c.A != 0)
                    Image[x, y] = c with { A = (byte)(c.A * keep) };
            }
        }
    }

    /// <summary>Takes colour out of everything drawn so far and darkens it: a ruin, a greyed icon.</summary>
    public void Fade(float grey, float dark)
    {
        var px = Image.Pixels;
        for (int i = 0; i < px.Length; i++)
            if (px[i].A != 0)
                px[i] = Tone.Dark(Tone.Grey(px[i], grey), dark);
    }

    public void Line(float x1, float y1, float x2, float y2, float width, Color color) =>
        Raster.Line(Image, P(x1, y1), P(x2, y2), L(width), color);

    public void Ring(in Shape shape, float width, Color color) => Raster.Stroke(Image, shape, L(width), color);

    /// <summary>A ring with the dark edge on both sides.</summary>
    public void EdgedRing(in Shape shape, float width, Color color)
    {
        Raster.Stroke(Image, shape, L(width) + 2 * edge, Palette.Edge);
        Raster.Stroke(Image, shape, L(width), color);
    }

    /// <summary>The light's glint on a surface.</summary>
    public void Shine(float x, float y, float r, float alpha = 0.55f) =>
        Raster.Fill(Image, Circle(x, y, r), Paint.Radial(P(x, y), L(r), Color.White.WithAlpha(alpha), Color.White.WithAlpha(0)));

    /// <summary>The soft shadow a standing thing casts on the ground under it.</summary>
    public void GroundShadow(float x, float y, float halfWidth) =>
        Flat(Ellipse(x, y, halfWidth, halfWidth * 0.18f), Paint.Radial(P(x, y), L(halfWidth), Color.Black.WithAlpha(0.45f), Color.Black.WithAlpha(0)));

    public void Glow(float x, float y, float r, Color color) =>
        Raster.Fill(Image, Circle(x, y, r), Paint.Radial(P(x, y), L(r), color, color.WithAlpha(0)));

    /// <summary>The shadow every picture casts, down and to the right.</summary>
    public PixelImage Finish(float strength = 0.75f)
    {
        float s = Math.Min(Image.Width, Image.Height) / 128f;
        Raster.DropShadow(Image, new Vector2(1.5f, 2.5f) * s, 4f * s, Color.Black, strength);
        return Image;
    }

    Paint Lit(in Shape shape, Color color)
    {
        var b = shape.Bounds;
        return Paint.Linear(new Vector2(b.X, b.Y), Tone.Light(color, LightAmount), new Vector2(b.Right, b.Bottom), Tone.Dark(color, ShadeAmount));
    }
}
