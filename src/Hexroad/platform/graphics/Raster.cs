using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// Software drawing into a <see cref="PixelImage"/>: shapes filled or stroked with anti-aliased
/// edges (coverage from the signed distance), source-over blending, and a blurred shadow or glow
/// of whatever the image holds. Coordinates are image pixels, y down.
/// </summary>
public static class Raster
{
    public static void Clear(PixelImage image, Color color) => Array.Fill(image.Pixels, color);

    /// <summary>Fills the shape. <paramref name="softness"/> is the width of the edge ramp in
    /// pixels: 1 gives a clean anti-aliased edge, more gives a soft, blurred one.</summary>
    public static void Fill(PixelImage image, in Shape shape, Paint paint, float softness = 1f) =>
        Cover(image, shape, -1f, paint, softness);

    /// <summary>Draws the shape's outline, <paramref name="width"/> pixels wide, centred on its edge.</summary>
    public static void Stroke(PixelImage image, in Shape shape, float width, Paint paint, float softness = 1f) =>
        Cover(image, shape, Math.Max(width, 0f) / 2f, paint, softness);

    /// <summary>A thick line with round ends.</summary>
    public static void Line(PixelImage image, Vector2 from, Vector2 to, float width, Paint paint) =>
        Stroke(image, Shape.Segment(from, to), width, paint);

    static void Cover(PixelImage image, in Shape shape, float halfStroke, Paint paint, float softness)
    {
        softness = Math.Max(softness, 0.01f);
        float reach = Math.Max(halfStroke, 0f) + softness + 1f;
        var bb = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(bb.X - reach));
        int y0 = Math.Max(0, (int)MathF.Floor(bb.Y - reach));
        int x1 = Math.Min(image.Width, (int)MathF.Ceiling(bb.Right + reach));
        int y1 = Math.Min(image.Height, (int)MathF.Ceiling(bb.Bottom + reach));
        float inv = 1f / softness;
        bool solid = paint.IsSolid;
        var solidColor = solid ? paint.At(default) : default;
        var px = image.Pixels;
        int w = image.Width;
        for (int y = y0; y < y1; y++)
        {
            int row = y * w;
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = shape.Distance(p);
                if (halfStroke >= 0)
                    d = MathF.Abs(d) - halfStroke;
                float coverage = 0.5f - d * inv;
                if (coverage <= 0f)
                    continue;
                if (coverage > 1f)
                    coverage = 1f;
                px[row + x] = Blend(px[row + x], solid ? solidColor : paint.At(p), coverage);
            }
        }
    }

    /// <summary>Source over destination, both with straight alpha.</summary>
    public static Color Blend(Color destination, Color source) => Blend(destination, source, 1f);

    static Color Blend(Color dst, Color src, float coverage)
    {
        float sa = src.A * coverage * (1f / 255f);
        if (sa <= 0f)
            return dst;
        if (dst.A == 0 || sa >= 1f)
            return src with { A = (byte)(sa * 255f + 0.5f) };
        float k = dst.A * (1f / 255f) * (1f - sa);
        float outA = sa + k;
        float inv = 1f / outA;
        return new Color(
            (byte)((src.R * sa + dst.R * k) * inv + 0.5f),
            (byte)((src.G * sa + dst.G * k) * inv + 0.5f),
            (byte)((src.B * sa + dst.B * k) * inv + 0.5f),
            (byte)(outA * 255f + 0.5f));
    }

    /// <summary>Puts a soft shadow of everything drawn so far beneath it, moved by
    /// <paramref name="offset"/> pixels and blurred over about <paramref name="blur"/> pixels.
    /// Leave a margin in the image for the shadow to spread into.</summary>
    public static void DropShadow(PixelImage image, Vector2 offset, float blur, Color color, float strength = 1f)
    {
        int w = image.Width, h = image.Height;
        var mask = new float[w * h];
        int dx = (int)MathF.Round(offset.X), dy = (int)MathF.Round(offset.Y);
        var px = image.Pixels;
        for (int y = 0; y < h; y++)
        {
            int ty = y + dy;
            if (ty < 0 || ty >= h)
                continue;
            for (int x = 0; x < w; x++)
            {
                int tx = x + dx;
                if (tx >= 0 && tx < w)
                    mask[ty * w + tx] = px[y * w + x].A * (1f / 255f);
            }
        }
        // Three box passes come close to a Gaussian.
        int box = Math.Max(1, (int)MathF.Round(blur / 3f));
        var scratch = new float[Math.Max(w, h)];
        for (int pass = 0; pass < 3; pass++)
        {
            BlurLines(mask, w, h, 1, w, box, scratch);
            BlurLines(mask, h, w, w, 1, box, scratch);
        }
        for (int i = 0; i < px.Length; i++)
        {
            float a = Math.Min(1f, mask[i] * strength) * color.A;
            if (a < 0.5f)
                continue;
            var shadow = color with { A = (byte)(a + 0.5f) };
            px[i] = Blend(shadow, px[i]);
        }
    }

    /// <summary>A glow of the drawn content: a shadow that is not moved, a little stronger.</summary>
    public static void Glow(PixelImage image, float radius, Color color, float strength = 2f) =>
        DropShadow(image, Vector2.Zero, radius, color, strength);

    // One box blur along every line: `length` samples `step` apart, lines `stride` apart.
    static void BlurLines(float[] data, int length, int lines, int step, int stride, int radius, float[] line)
    {
        float norm = 1f / (2 * radius + 1);
        for (int l = 0; l < lines; l++)
        {
            int start = l * stride;
            for (int i = 0; i < length; i++)
                line[i] = data[start + i * step];
            float sum = 0;
            for (int i = 0; i <= radius && i < length; i++)
                sum += line[i];
            for (int i = 0; i < length; i++)
            {
                data[start + i * step] = sum * norm;
                int add = i + radius + 1, drop = i - radius;
                if (add < length)
                    sum += line[add];
                if (drop >= 0)
                    sum -= line[drop];
            }
        }
    }
}
