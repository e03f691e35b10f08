using System.Numerics;
using System.Runtime.CompilerServices;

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Cover(PixelImage image, in Shape shape, float halfStroke, Paint paint, float softness)
    {
        softness = Math.Max(softness, 0.01f);
        float reach = Math.Max(halfStroke, 0f) + softness + 1f;
        var bb = shape.Bounds;
        int x0 = Math.Max(0, (int)MathF.Floor(bb.X - reach));
        int y0 = Math.Max(0, (int)MathF.Floor(bb.Y - reach));
        int x1 = Math.Min(image.Width, (int)MathF.Ceiling(bb.Right + reach));
        int y1 = Math.Min(image.Height, (int)MathF.Ceiling(bb.Bottom + reach));
        float inv = 1f / softness, edge = 0.5f * softness;
        bool solid = paint.IsSolid, runs = shape.IsExactDistance;
        var solidColor = solid ? paint.At(default) : default;
        var px = image.Pixels;
        int w = image.Width;
        for (int y = y0; y < y1; y++)
        {
            int row = y * w;
            float py = y + 0.5f;
            for (int x = x0; x < x1; x++)
            {
                var p = new Vector2(x + 0.5f, py);
                float d = shape.Distance(p);
                if (halfStroke >= 0)
                    d = MathF.Abs(d) - halfStroke;
                if (d >= edge)
                {
                    // Outside: the distance says how many more pixels are surely outside too.
                    if (runs)
                        x += (int)(d - edge);
                    continue;
                }
                if (d <= -edge)
                {
                    // Inside: so are the next pixels, as far as the distance reaches.
                    int end = runs ? Math.Min(x1 - 1, x + (int)(-edge - d)) : x;
                    for (; x <= end; x++)
                        px[row + x] = Over(px[row + x], solid ? solidColor : paint.At(new Vector2(x + 0.5f, py)));
                    x--;
                    continue;
                }
                px[row + x] = Blend(px[row + x], solid ? solidColor : paint.At(p), 0.5f - d * inv);
            }
        }
    }

    static Color Over(Color dst, Color src) => src.A == 255 || dst.A == 0 ? src : Blend(dst, src, 1f);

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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void DropShadow(PixelImage image, Vector2 offset, float blur, Color color, float strength = 1f)
    {
        int w = image.Width, h = image.Height;
        int dx = (int)MathF.Round(offset.X), dy = (int)MathF.Round(offset.Y);
        // Three box passes come close to a Gaussian; each spreads the mask by the box radius.
        int box = Math.Max(1, (int)MathF.Round(blur / 3f));
        var px = image.Pixels;

        // Work only where the moved, blurred content can reach.
        int minX = w, minY = h, maxX = -1, maxY = -1;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (px[y * w + x].A != 0)
                {
                    minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
                }
        if (maxX < 0)
            return;
        int spread = 3 * box + 1;
        int rx0 = Math.Max(0, minX + dx - spread), rx1 = Math.Min(w, maxX + dx + spread + 1);
        int ry0 = Math.Max(0, minY + dy - spread), ry1 = Math.Min(h, maxY + dy + spread + 1);
        if (rx0 >= rx1 || ry0 >= ry1)
            return;
        int rw = rx1 - rx0, rh = ry1 - ry0;

        var mask = new float[rw * rh];
        for (int y = ry0; y < ry1; y++)
        {
            int sy = y - dy;
            if (sy < 0 || sy >= h)
                continue;
            for (int x = rx0; x < rx1; x++)
            {
                int sx = x - dx;
                if (sx >= 0 && sx < w)
                    mask[(y - ry0) * rw + x - rx0] = px[sy * w + sx].A * (1f / 255f);
            }
        }
        var scratch = new float[rw * rh];
        var sums = new float[rw];
        for (int pass = 0; pass < 3; pass++)
        {
            BlurRows(mask, scratch, rw, rh, box);
            BlurColumns(scratch, mask, sums, rw, rh, box);
        }
        float alpha = color.A * Math.Max(strength, 0f);
        for (int y = ry0; y < ry1; y++)
        {
            int row = y * w, mrow = (y - ry0) * rw - rx0;
            for (int x = rx0; x < rx1; x++)
            {
                // Under opaque pixels a shadow cannot show.
                if (px[row + x].A == 255)
                    continue;
                float a = Math.Min(mask[mrow + x] * alpha, color.A);
                if (a < 0.5f)
                    continue;
                px[row + x] = Blend(color with { A = (byte)(a + 0.5f) }, px[row + x]);
            }
        }
    }

    /// <summary>A glow of the drawn content: a shadow that is not moved, a little stronger.</summary>
    public static void Glow(PixelImage image, float radius, Color color, float strength = 2f) =>
        DropShadow(image, Vector2.Zero, radius, color, strength);

    // A running box sum along each row, from one buffer into the other.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlurRows(float[] from, float[] to, int w, int h, int radius)
    {
        float norm = 1f / (2 * radius + 1);
        for (int y = 0; y < h; y++)
        {
            int row = y * w;
            float sum = 0;
            for (int i = 0; i <= radius && i < w; i++)
                sum += from[row + i];
            for (int x = 0; x < w; x++)
            {
                to[row + x] = sum * norm;
                int add = x + radius + 1, drop = x - radius;
                if (add < w)
                    sum += from[row + add];
                if (drop >= 0)
                    sum -= from[row + drop];
            }
        }
    }

    // The same down the columns, a whole row at a time, so it runs over memory in order.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void BlurColumns(float[] from, float[] to, float[] sums, int w, int h, int radius)
    {
        float norm = 1f / (2 * radius + 1);
        Array.Clear(sums);
        for (int y = 0; y <= radius && y < h; y++)
            AddRow(sums, from.AsSpan(y * w, w), 1f);
        for (int y = 0; y < h; y++)
        {
            var output = to.AsSpan(y * w, w);
            for (int x = 0; x < w; x++)
                output[x] = sums[x] * norm;
            int add = y + radius + 1, drop = y - radius;
            if (add < h)
                AddRow(sums, from.AsSpan(add * w, w), 1f);
            if (drop >= 0)
                AddRow(sums, from.AsSpan(drop * w, w), -1f);
        }
    }

    static void AddRow(Span<float> sums, ReadOnlySpan<float> row, float sign)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var s = new Vector<float>(sign);
            for (; i <= row.Length - Vector<float>.Count; i += Vector<float>.Count)
                (new Vector<float>(sums[i..]) + new Vector<float>(row[i..]) * s).CopyTo(sums[i..]);
        }
        for (; i < row.Length; i++)
            sums[i] += row[i] * sign;
    }
}
