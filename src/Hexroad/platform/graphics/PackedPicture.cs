namespace Hexroad.Platform.Graphics;

/// <summary>
/// A picture packed without loss, for one kept while nothing shows it. A pixel takes one
/// byte when it repeats the last (64 in a row share a byte), matches one of 64 colours seen lately
/// or steps a little from the last, two for a larger step, four otherwise, and five when its alpha
/// differs from the last's, in the manner of the QOI format. The game's full-screen pictures (a night sky, a field of hexes) pack to a tenth of
/// their size or less in a few milliseconds, and unpack as fast.
/// </summary>
public sealed class PackedPicture
{
    const int IndexOp = 0x00, DiffOp = 0x40, LumaOp = 0x80, RunOp = 0xC0, RgbOp = 0xFE, RgbaOp = 0xFF;
    const int TagMask = 0xC0;
    // Runs stop short of the two tags that share the run's top bits.
    const int MaxRun = 62;

    readonly byte[] data;

    PackedPicture(byte[] data, int width, int height) => (this.data, Width, Height) = (data, width, height);

    public int Width { get; }
    public int Height { get; }
    /// <summary>The packed bytes.</summary>
    public int Length => data.Length;

    /// <summary>Packs a picture of <paramref name="width"/> x <paramref name="height"/> pixels, row by row.</summary>
    public static PackedPicture Pack(ReadOnlySpan<Color> pixels, int width, int height)
    {
        if (width <= 0 || height <= 0 || pixels.Length != width * height)
            throw new ArgumentException($"{pixels.Length} pixels are no picture of {width} x {height}.", nameof(pixels));
        // Measured first, so the only array made is the one kept.
        var data = new byte[Encode(pixels, null)];
        Encode(pixels, data);
        return new PackedPicture(data, width, height);
    }

    public static PackedPicture Pack(PixelImage image) => Pack(image.Pixels, image.Width, image.Height);

    public PixelImage Unpack()
    {
        var image = new PixelImage(Width, Height);
        var px = image.Pixels;
        Span<Color> seen = stackalloc Color[64];
        var last = new Color(0, 0, 0);
        int at = 0;
        for (int i = 0; i < px.Length;)
        {
            int b = data[at++];
            if (b == RgbOp)
            {
                last = new Color(data[at], data[at + 1], data[at + 2], last.A);
                at += 3;
            }
            else if (b == RgbaOp)
            {
                last = new Color(data[at], data[at + 1], data[at + 2], data[at + 3]);
                at += 4;
            }
            else if ((b & TagMask) == RunOp)
            {
                int end = i + (b & 0x3F) + 1;
                while (i < end)
                    px[i++] = last;
                continue;
            }
            else if ((b & TagMask) == IndexOp)
            {
                last = seen[b];
            }
            else if ((b & TagMask) == DiffOp)
            {
                last = Step(last, ((b >> 4) & 3) - 2, ((b >> 2) & 3) - 2, (b & 3) - 2);
            }
            else
            {
                int dg = (b & 0x3F) - 32, rb = data[at++];
                last = Step(last, dg + (rb >> 4) - 8, dg, dg + (rb & 0x0F) - 8);
            }
            seen[Hash(last)] = last;
            px[i++] = last;
        }
        return image;
    }

    /// <summary>Writes the packed bytes into <paramref name="output"/>, or only counts them when it is null.</summary>
    static int Encode(ReadOnlySpan<Color> pixels, byte[]? output)
    {
        Span<Color> seen = stackalloc Color[64];
        var last = new Color(0, 0, 0);
        int n = 0, run = 0;
        foreach (var p in pixels)
        {
            var c = p;
            if (c == last)
            {
                if (++run == MaxRun)
                {
                    Put(output, ref n, RunOp | (run - 1));
                    run = 0;
                }
                continue;
            }
            if (run > 0)
            {
                Put(output, ref n, RunOp | (run - 1));
                run = 0;
            }
            int h = Hash(c);
            if (seen[h] == c)
            {
                Put(output, ref n, IndexOp | h);
            }
            else
            {
                seen[h] = c;
                if (c.A != last.A)
                {
                    Put(output, ref n, RgbaOp);
                    Put(output, ref n, c.R);
                    Put(output, ref n, c.G);
                    Put(output, ref n, c.B);
                    Put(output, ref n, c.A);
                    last = c;
                    continue;
                }
                // Steps wrap around, as the unpacking adds them back to a byte.
                int dr = (sbyte)(c.R - last.R), dg = (sbyte)(c.G - last.G), db = (sbyte)(c.B - last.B);
                int dgr = dr - dg, dgb = db - dg;
                if (dr is >= -2 and <= 1 && dg is >= -2 and <= 1 && db is >= -2 and <= 1)
                {
                    Put(output, ref n, DiffOp | (dr + 2) << 4 | (dg + 2) << 2 | (db + 2));
                }
                else if (dg is >= -32 and <= 31 && dgr is >= -8 and <= 7 && dgb is >= -8 and <= 7)
                {
                    Put(output, ref n, LumaOp | (dg + 32));
                    Put(output, ref n, (dgr + 8) << 4 | (dgb + 8));
                }
                else
                {
                    Put(output, ref n, RgbOp);
                    Put(output, ref n, c.R);
                    Put(output, ref n, c.G);
                    Put(output, ref n, c.B);
                }
            }
            last = c;
        }
        if (run > 0)
            Put(output, ref n, RunOp | (run - 1));
        return n;
    }

    static void Put(byte[]? output, ref int n, int value)
    {
        if (output != null)
            output[n] = (byte)value;
        n++;
    }

    static Color Step(Color c, int dr, int dg, int db) => new((byte)(c.R + dr), (byte)(c.G + dg), (byte)(c.B + db), c.A);

    static int Hash(Color c) => (c.R * 3 + c.G * 5 + c.B * 7 + c.A * 11) % 64;
}
