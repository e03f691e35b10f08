using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// On when HEXROAD_CHECK_FRAMES=1, for the window tests. Each drawn frame is also drawn whole on a
/// picture of its own, every command in the list's own order under its clip alone: neither the
/// batching nor the commands' bounds take part, so a fault of either shows. The frame as drawn is
/// compared with it, and so is the whole picture of the frame before: a pixel that changed between
/// the two must lie in the part the frame redrew. Every difference is logged, with a count of the
/// frames checked at most once a second.
/// </summary>
sealed class FrameCheck : IDisposable
{
    readonly Action<string> log;
    RenderTexture2D whole;
    bool wholeTopFirst;
    // The last frame's whole picture, as read back from its texture.
    byte[] before = [];
    int beforeWidth, beforeHeight;
    int frames, differing, overKept, inPart, changedOutside;
    readonly System.Diagnostics.Stopwatch sinceCount = System.Diagnostics.Stopwatch.StartNew();

    FrameCheck(Action<string> log) => this.log = log;

    public static FrameCheck? FromEnvironment(Action<string> log) =>
        Environment.GetEnvironmentVariable("HEXROAD_CHECK_FRAMES") == "1" ? new FrameCheck(log) : null;

    /// <summary>Checks the frame just drawn, read by <paramref name="readDrawn"/> top row first, after
    /// redrawing <paramref name="redrawn"/> of it: <paramref name="list"/> is drawn whole into a
    /// picture of its own, each command by <paramref name="draw"/>; <paramref name="drawnOverKept"/>
    /// tells a frame drawn over a kept picture of its first commands.</summary>
    public unsafe void Compare(int width, int height, Func<Image> readDrawn, DrawList list, Action<DrawCommand> draw, DirtyRegion redrawn, bool drawnOverKept)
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
        DrawInOrder(list, draw);
        Raylib.EndTextureMode();
        var expected = Raylib.LoadImageFromTexture(whole.Texture);
        var a = (byte*)drawn.Data;
        var b = (byte*)expected.Data;
        var bad = new Spread(width, height);
        for (int y = 0; y < height; y++)
        {
            int row = Row(y, height);
            for (int x = 0; x < width; x++)
            {
                int i = 4 * (y * width + x), j = 4 * (row * width + x);
                if (a[i] != b[j] || a[i + 1] != b[j + 1] || a[i + 2] != b[j + 2])
                    bad.Add(x, y);
            }
        }
        frames++;
        if (drawnOverKept)
            overKept++;
        if (bad.Count > 0)
        {
            differing++;
            log($"frame {frames} differs from its whole redraw: {bad.Count} pixels within {bad}");
        }
        var outside = ChangedOutside(b, width, height, redrawn);
        if (outside.Count > 0)
        {
            changedOutside++;
            log($"frame {frames} changed {outside.Count} pixels outside the part it redrew, within {outside}");
        }
        Keep(b, width, height);
        Raylib.UnloadImage(drawn);
        Raylib.UnloadImage(expected);
        if (sinceCount.Elapsed.TotalSeconds >= 1)
        {
            sinceCount.Restart();
            log($"frames checked: {frames}, differing: {differing}, drawn over a kept layer: {overKept}, redrawn in part: {inPart}, changed outside the part redrawn: {changedOutside}");
        }
    }

    int Row(int y, int height) => wholeTopFirst ? y : height - 1 - y;

    /// <summary>Every command under its clip and nothing else, one after another.</summary>
    static void DrawInOrder(DrawList list, Action<DrawCommand> draw)
    {
        var window = new RectF(0, 0, list.Width, list.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        RectF? scissor = null;
        foreach (var c in list.Commands)
        {
            var clip = c.Clip.Intersect(window);
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;
            if (clip != scissor)
            {
                CommandReplay.Scissor(clip);
                scissor = clip;
            }
            draw(c);
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
    }

    /// <summary>The pixels that differ between the last frame's whole picture and this one's and lie
    /// outside the redrawn part, as the scissor rounds it; none when the frame was redrawn whole.</summary>
    unsafe Spread ChangedOutside(byte* now, int width, int height, DirtyRegion redrawn)
    {
        var outside = new Spread(width, height);
        if (redrawn.IsWhole || beforeWidth != width || beforeHeight != height)
            return outside;
        inPart++;
        var rects = redrawn.Rects.Select(r => (X0: (int)MathF.Floor(r.X), Y0: (int)MathF.Floor(r.Y), X1: (int)MathF.Ceiling(r.Right), Y1: (int)MathF.Ceiling(r.Bottom))).ToArray();
        fixed (byte* was = before)
        {
            for (int y = 0; y < height; y++)
            {
                int row = Row(y, height);
                for (int x = 0; x < width; x++)
                {
                    int j = 4 * (row * width + x);
                    if (was[j] == now[j] && was[j + 1] == now[j + 1] && was[j + 2] == now[j + 2])
                        continue;
                    if (!rects.Any(r => x >= r.X0 && x < r.X1 && y >= r.Y0 && y < r.Y1))
                        outside.Add(x, y);
                }
            }
        }
        return outside;
    }

    unsafe void Keep(byte* picture, int width, int height)
    {
        int length = 4 * width * height;
        if (before.Length != length)
            before = new byte[length];
        new ReadOnlySpan<byte>(picture, length).CopyTo(before);
        (beforeWidth, beforeHeight) = (width, height);
    }

    /// <summary>A count of pixels and the box around them, for the log.</summary>
    struct Spread(int width, int height)
    {
        int x0 = width, y0 = height, x1 = -1, y1 = -1;
        public int Count { get; private set; }

        public void Add(int x, int y)
        {
            Count++;
            (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
        }

        public override readonly string ToString() => $"{x0},{y0} to {x1},{y1}";
    }

    public void Dispose()
    {
        if (whole.Id != 0)
            Raylib.UnloadRenderTexture(whole);
    }
}
