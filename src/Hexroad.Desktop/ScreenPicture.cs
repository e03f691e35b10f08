using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Desktop;

/// <summary>
/// An opaque screen-sized picture, kept on the CPU and handed to the GPU only at the size it is
/// drawn: resampled once per size, it is then copied pixel for pixel with no filtering and no
/// blending, the cheapest thing a software renderer can do with a full window. While its GPU copy
/// is the picture itself, drawn at its own size, that copy is the only one; once no copy on the
/// GPU shows it, the pixels are kept packed (see <see cref="PackedPicture"/>), a tenth of a
/// window's worth, packed on a worker so no frame waits for it.
/// </summary>
sealed class ScreenPicture
{
    PixelImage? image;
    PackedPicture? packed;
    Task<PackedPicture>? packing;

    public ScreenPicture(PixelImage image)
    {
        this.image = image;
        Width = image.Width;
        Height = image.Height;
    }

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>False while only the GPU copy, at the picture's own size, holds the pixels.</summary>
    public bool KeepsPixels => image != null || packed != null || packing != null;

    /// <summary>The pixels as they are, unpacked if need be; null while only the GPU copy holds them.</summary>
    public PixelImage? Pixels()
    {
        if (image == null && Packed() is { } p)
            image = p.Unpack();
        return image;
    }

    PackedPicture? Packed()
    {
        if (packing != null)
        {
            packed = packing.Result;
            packing = null;
        }
        return packed;
    }

    /// <summary>Takes new pixels of the same size.</summary>
    public void Replace(PixelImage pixels)
    {
        image = pixels;
        packed = null;
        packing = null;
        (Width, Height) = (pixels.Width, pixels.Height);
    }

    /// <summary>The GPU copy now holds the pixels as they are: no other copy of them stays, but a packed one.</summary>
    public void LeaveToGpu() => image = null;

    /// <summary>Takes back the pixels read from the GPU copy, the only one until then.</summary>
    public void TakeBack(PixelImage pixels) => image = pixels;

    /// <summary>No GPU copy shows the picture any more: its pixels are packed, unless they are already.</summary>
    public void PutAway()
    {
        if (packed == null && packing == null && image != null)
        {
            var kept = image;
            packing = Task.Run(() => PackedPicture.Pack(kept));
        }
    }

    /// <summary>The same for a picture whose only copy was the GPU's: <paramref name="pixels"/> are
    /// those read back, <paramref name="release"/> gives them back once they are packed.</summary>
    public unsafe void PutAway(Color* pixels, Action release)
    {
        var from = (IntPtr)pixels;
        int w = Width, h = Height;
        packing = Task.Run(() =>
        {
            try
            {
                return PackedPicture.Pack(new ReadOnlySpan<Color>((Color*)from, w * h), w, h);
            }
            finally
            {
                release();
            }
        });
    }

    /// <summary>For a picture put away: once its pixels are packed, the unpacked ones go.</summary>
    public void Settle()
    {
        if (packing is { IsCompleted: true })
            Packed();
        if (packed != null)
            image = null;
    }

    /// <summary>When a frame last listed it, in seconds of the window's clock.</summary>
    public double DrawnAt { get; set; }

    /// <summary>When a frame that changed the screen last listed it: one that only shows the
    /// same screen again needs no GPU copy, the window keeps its pixels.</summary>
    public double ChangedAt { get; set; }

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
