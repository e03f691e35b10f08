using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// On when HEXROAD_CHECK_FRAMES=1, for the window tests: each drawn frame's picture, redrawn only
/// where it changed, is compared with the same frame drawn whole on a picture of its own, and any
/// difference is logged, with a count of the frames checked at most once a second.
/// </summary>
sealed class FrameCheck : IDisposable
{
    readonly Action<string> log;
    RenderTexture2D whole;
    bool wholeTopFirst;
    int frames, differing, overKept;
    readonly System.Diagnostics.Stopwatch sinceCount = System.Diagnostics.Stopwatch.StartNew();

    FrameCheck(Action<string> log) => this.log = log;

    public static FrameCheck? FromEnvironment(Action<string> log) =>
        Environment.GetEnvironmentVariable("HEXROAD_CHECK_FRAMES") == "1" ? new FrameCheck(log) : null;

    /// <summary>Compares the frame just drawn, read by <paramref name="readDrawn"/> top row first, with
    /// the picture <paramref name="drawWhole"/> makes when drawing the frame whole into the bound target;
    /// <paramref name="drawnOverKept"/> tells a frame drawn over a kept picture of its first commands.</summary>
    public unsafe void Compare(int width, int height, Func<Image> readDrawn, Action drawWhole, bool drawnOverKept)
    {
        Rlgl.DrawRenderBatchActive();
        var drawn = readDrawn();
        if (whole.Id == 0 || whole.Texture.Width != width || whole.Texture.Height != height)
        {
            if (whole.Id != 0)
                Raylib.UnloadRenderTexture(whole);
            (whole, wholeTopFirst) = CanvasTarget.Load(width, height);
        }
        Raylib.BeginTextureMode(whole);
        drawWhole();
        Raylib.EndTextureMode();
        var expected = Raylib.LoadImageFromTexture(whole.Texture);
        var a = (byte*)drawn.Data;
        var b = (byte*)expected.Data;
        int bad = 0, x0 = width, y0 = height, x1 = -1, y1 = -1;
        for (int y = 0; y < height; y++)
        {
            int row = wholeTopFirst ? y : height - 1 - y;
            for (int x = 0; x < width; x++)
            {
                int i = 4 * (y * width + x), j = 4 * (row * width + x);
                if (a[i] == b[j] && a[i + 1] == b[j + 1] && a[i + 2] == b[j + 2])
                    continue;
                bad++;
                (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
            }
        }
        Raylib.UnloadImage(drawn);
        Raylib.UnloadImage(expected);
        frames++;
        if (drawnOverKept)
            overKept++;
        if (bad > 0)
        {
            differing++;
            log($"frame {frames} differs from its whole redraw: {bad} pixels within {x0},{y0} to {x1},{y1}");
        }
        if (sinceCount.Elapsed.TotalSeconds >= 1)
        {
            sinceCount.Restart();
            log($"frames checked: {frames}, differing: {differing}, drawn over a kept layer: {overKept}");
        }
    }

    public void Dispose()
    {
        if (whole.Id != 0)
            Raylib.UnloadRenderTexture(whole);
    }
}
