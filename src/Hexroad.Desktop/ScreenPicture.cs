using Hexroad.Platform;

namespace Hexroad.Desktop;

/// <summary>
/// An opaque screen-sized picture, kept on the CPU and handed to the GPU only at the size it is
/// drawn: resampled once per size, it is then copied pixel for pixel with no filtering and no
/// blending, the cheapest thing a software renderer can do with a full window. While its GPU copy
/// is the picture itself, drawn at its own size, that copy is the only one.
/// </summary>
sealed class ScreenPicture
{
    public ScreenPicture(PixelImage image)
    {
        Image = image;
        Width = image.Width;
        Height = image.Height;
    }

    /// <summary>The pixels; null while the GPU copy, at the picture's own size, holds them.</summary>
    public PixelImage? Image { get; set; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Takes new pixels of the same size.</summary>
    public void Replace(PixelImage image)
    {
        Image = image;
        (Width, Height) = (image.Width, image.Height);
    }

    /// <summary>When its GPU copy was last drawn, in seconds of the window's clock.</summary>
    public double DrawnAt { get; set; }

    public static bool IsOpaque(PixelImage image)
    {
        foreach (var c in image.Pixels)
            if (c.A != 255)
                return false;
        return true;
    }

    /// <summary>The picture bilinearly resampled to a new size, each target pixel from the source
    /// area under its centre (two by two samples when it shrinks by more than half).</summary>
    public static PixelImage Resized(PixelImage source, int width, int height)
    {
        if (source.Width == width && source.Height == height)
            return source;
        var target = new PixelImage(width, height);
        float sx = source.Width / (float)width, sy = source.Height / (float)height;
        int samples = sx > 2 || sy > 2 ? 2 : 1;
        var src = source.Pixels;
        var dst = target.Pixels;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int r = 0, g = 0, b = 0;
                for (int j = 0; j < samples; j++)
                {
                    float fy = (y + (j + 0.5f) / samples) * sy - 0.5f;
                    for (int i = 0; i < samples; i++)
                    {
                        float fx = (x + (i + 0.5f) / samples) * sx - 0.5f;
                        var c = Sample(src, source.Width, source.Height, fx, fy);
                        r += c.R; g += c.G; b += c.B;
                    }
                }
                int n = samples * samples;
                dst[y * width + x] = new Color((byte)(r / n), (byte)(g / n), (byte)(b / n));
            }
        }
        return target;
    }

    static Color Sample(Color[] px, int w, int h, float fx, float fy)
    {
        fx = Math.Clamp(fx, 0, w - 1);
        fy = Math.Clamp(fy, 0, h - 1);
        int x0 = (int)fx, y0 = (int)fy;
        int x1 = Math.Min(x0 + 1, w - 1), y1 = Math.Min(y0 + 1, h - 1);
        float tx = fx - x0, ty = fy - y0;
        Color a = px[y0 * w + x0], b = px[y0 * w + x1], c = px[y1 * w + x0], d = px[y1 * w + x1];
        return new Color(
            Mix(a.R, b.R, c.R, d.R, tx, ty), Mix(a.G, b.G, c.G, d.G, tx, ty), Mix(a.B, b.B, c.B, d.B, tx, ty));
    }

    static byte Mix(byte a, byte b, byte c, byte d, float tx, float ty)
    {
        float top = a + (b - a) * tx, bottom = c + (d - c) * tx;
        return (byte)(top + (bottom - top) * ty + 0.5f);
    }
}
