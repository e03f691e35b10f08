using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Presentation.Panels;

/// <summary>What a layout check asks of a built window: a part inside its box and the window, apart from its neighbours.</summary>
static class LayoutChecks
{
    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 960, 540 }, { 400, 700 } };

    /// <summary>The four window shapes the interface is read at: tall, wide, short and very tall.</summary>
    public static TheoryData<int, int> Shapes => new() { { 540, 960 }, { 960, 540 }, { 400, 700 }, { 400, 1000 } };

    public static RectF Rect(GameObject go) => go.GetComponent<RectTransform>()!.ScreenRect;

    // Half a pixel for rounding.
    public static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.Right <= outer.Right + 0.5f && inner.Bottom <= outer.Bottom + 0.5f;

    public static bool Apart(RectF a, RectF b) => a.Right <= b.X + 0.5f || b.Right <= a.X + 0.5f || a.Bottom <= b.Y + 0.5f || b.Bottom <= a.Y + 0.5f;

    /// <summary>The part lies inside its box, and the box inside the window.</summary>
    public static void AssertInside(GameObject part, GameObject box, int width, int height)
    {
        var (p, b) = (Rect(part), Rect(box));
        Assert.True(Inside(p, b), $"{part.Name} {p} leaves {box.Name} {b}");
        Assert.True(Inside(b, new RectF(0, 0, width, height)), $"{box.Name} {b} leaves the {width}x{height} window");
    }

    public static void AssertApart(GameObject a, GameObject b) =>
        Assert.True(Apart(Rect(a), Rect(b)), $"{a.Name} {Rect(a)} lies over {b.Name} {Rect(b)}");

    /// <summary>A window of the given size, with the frames run that lay it out again.</summary>
    public static void Resize(Hexroad.Platform.Headless.HeadlessBackend backend, Engine engine, int width, int height)
    {
        backend.Graphics.Width = width;
        backend.Graphics.Height = height;
        engine.Step(3);
    }
}
