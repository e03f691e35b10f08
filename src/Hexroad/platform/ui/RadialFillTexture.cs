using Hexroad.Platform.Graphics;

namespace Hexroad.Platform.UI;

/// <summary>
/// The picture of a radial fill: the source pixels (or plain white) cut to a pie from the top. The
/// device has no triangles, so the pie is drawn into an image of its own and remade only when the
/// fill, the direction or the source changes.
/// </summary>
internal sealed class RadialFillTexture
{
    const int PlainSize = 128;
    // Fill changes smaller than this do not remake the image.
    const float Step = 1f / 1024f;

    Sprite? sprite;
    Sprite? builtFrom;
    int builtStep = -1;
    bool builtClockwise;

    public Sprite Get(Sprite? source, float fill, bool clockwise)
    {
        int step = (int)MathF.Round(fill / Step);
        int w = source != null ? Math.Max(1, (int)source.Region.Width) : PlainSize;
        int h = source != null ? Math.Max(1, (int)source.Region.Height) : PlainSize;
        bool sized = sprite != null && sprite.Image.Width == w && sprite.Image.Height == h;
        if (sized && builtFrom == source && builtStep == step && builtClockwise == clockwise)
            return sprite!;
        bool fresh = !sized;
        if (fresh)
            sprite = new Sprite("radial fill", new PixelImage(w, h));
        Paint(sprite!.Image, source, step * Step, clockwise);
        if (!fresh)
            sprite.Refresh();
        builtFrom = source;
        builtStep = step;
        builtClockwise = clockwise;
        return sprite;
    }

    static void Paint(PixelImage target, Sprite? source, float fill, bool clockwise)
    {
        int w = target.Width, h = target.Height;
        float cx = w / 2f, cy = h / 2f;
        float limit = fill * MathF.Tau;
        int sx = source != null ? (int)source.Region.X : 0, sy = source != null ? (int)source.Region.Y : 0;
        for (int y = 0; y < h; y++)
        {
            float dy = y + 0.5f - cy;
            for (int x = 0; x < w; x++)
            {
                float dx = x + 0.5f - cx;
                // Angle from the top, clockwise on a y-down screen.
                float a = MathF.Atan2(dx, -dy);
                if (a < 0)
                    a += MathF.Tau;
                if (!clockwise)
                    a = a == 0 ? 0 : MathF.Tau - a;
                // Soften the moving edge by about a pixel.
                float r = MathF.Sqrt(dx * dx + dy * dy);
                float cover = fill >= 1f ? 1f : Math.Clamp((limit - a) * r + 0.5f, 0f, 1f);
                var c = source != null ? source.Image[sx + x, sy + y] : Color.White;
                target[x, y] = cover >= 1f ? c : c.WithAlpha(c.Alpha * cover);
            }
        }
    }
}
