namespace Hexroad.Platform.Graphics;

/// <summary>
/// Where a frame must be redrawn, as a few whole-pixel rectangles on the screen: rectangles that
/// touch are joined, and past <see cref="MaxRects"/> the two that grow least by it are joined, so
/// each frame replays its list a few times at most. Rectangles past <see cref="WholeShare"/> of the
/// screen are the whole screen, which one replay draws cheapest; a single one only past
/// <see cref="SingleWholeShare"/>, as its one replay skips every command outside it (the strip's
/// scroll leaves the HUD above it as it was).
/// </summary>
public sealed class DirtyRegion
{
    public const int MaxRects = 3;
    const float WholeShare = 0.6f;
    const float SingleWholeShare = 0.9f;

    readonly List<RectF> rects = new();
    RectF screen;

    public IReadOnlyList<RectF> Rects => rects;
    public bool IsWhole { get; private set; }
    public bool IsEmpty => rects.Count == 0;

    public void Reset(int width, int height)
    {
        rects.Clear();
        IsWhole = false;
        screen = new RectF(0, 0, width, height);
    }

    public void AddWhole()
    {
        rects.Clear();
        rects.Add(screen);
        IsWhole = true;
    }

    public void Add(RectF r)
    {
        if (IsWhole)
            return;
        r = Snapped(r).Intersect(screen);
        if (r.Width <= 0 || r.Height <= 0)
            return;
        // Joined to whatever it touches, and the join again, until it stands apart.
        for (int i = rects.Count - 1; i >= 0; i--)
        {
            if (!Touch(rects[i], r))
                continue;
            r = rects[i].Union(r);
            rects.RemoveAt(i);
            i = rects.Count;
        }
        rects.Add(r);
        while (rects.Count > MaxRects)
            JoinCheapestPair();
        float area = 0;
        foreach (var x in rects)
            area += x.Width * x.Height;
        if (area > (rects.Count > 1 ? WholeShare : SingleWholeShare) * screen.Width * screen.Height)
            AddWhole();
    }

    void JoinCheapestPair()
    {
        int bi = 0, bj = 1;
        float best = float.MaxValue;
        for (int i = 0; i < rects.Count; i++)
        {
            for (int j = i + 1; j < rects.Count; j++)
            {
                var u = rects[i].Union(rects[j]);
                float growth = u.Width * u.Height - rects[i].Width * rects[i].Height - rects[j].Width * rects[j].Height;
                if (growth < best)
                    (best, bi, bj) = (growth, i, j);
            }
        }
        var joined = rects[bi].Union(rects[bj]);
        rects.RemoveAt(bj);
        rects.RemoveAt(bi);
        Add(joined);
    }

    static bool Touch(RectF a, RectF b) => a.X <= b.Right && b.X <= a.Right && a.Y <= b.Bottom && b.Y <= a.Bottom;

    static RectF Snapped(RectF r)
    {
        float x0 = MathF.Floor(r.X), y0 = MathF.Floor(r.Y);
        return new RectF(x0, y0, MathF.Ceiling(r.Right) - x0, MathF.Ceiling(r.Bottom) - y0);
    }
}
