namespace Hexroad.Desktop;

/// <summary>
/// A texture's mipmaps made on the CPU, every level after the first in one buffer as the upload
/// takes them. The GPU could make them, but a software renderer compiles a shader the first time
/// it does, a fifth of a second on the very first frame. Texels are premultiplied RGBA, so a plain
/// box average of four is the right filter and keeps no dark fringe.
/// </summary>
static class MipChain
{
    /// <summary>Levels down to one texel, the first included.</summary>
    public static int Levels(int width, int height)
    {
        int levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>The first level followed by every smaller one; each is half the last, rounded down,
    /// at least one texel, and each of its texels averages the two by two under it.</summary>
    public static byte[] Build(byte[] first, int width, int height)
    {
        long total = 0;
        for (int w = width, h = height, i = 0, n = Levels(width, height); i < n; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            total += (long)w * h * 4;
        var data = new byte[total];
        Array.Copy(first, data, (long)width * height * 4);
        int from = 0, to = width * height * 4;
        while (width > 1 || height > 1)
        {
            int w = Math.Max(1, width / 2), h = Math.Max(1, height / 2);
            for (int y = 0; y < h; y++)
            {
                int y0 = Math.Min(2 * y, height - 1), y1 = Math.Min(2 * y + 1, height - 1);
                for (int x = 0; x < w; x++)
                {
                    int x0 = Math.Min(2 * x, width - 1), x1 = Math.Min(2 * x + 1, width - 1);
                    int a = from + (y0 * width + x0) * 4, b = from + (y0 * width + x1) * 4;
                    int c = from + (y1 * width + x0) * 4, d = from + (y1 * width + x1) * 4;
                    int o = to + (y * w + x) * 4;
                    for (int k = 0; k < 4; k++)
                        data[o + k] = (byte)((data[a + k] + data[b + k] + data[c + k] + data[d + k] + 2) >> 2);
                }
            }
            from = to;
            to += w * h * 4;
            width = w;
            height = h;
        }
        return data;
    }
}
