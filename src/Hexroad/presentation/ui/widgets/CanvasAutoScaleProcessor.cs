using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>Picks at start-up whether the interface fits the screen's width or its height, and
/// picks again by the same rule whenever the window changes size.</summary>
public sealed class CanvasAutoScaleProcessor : Behaviour
{
    int scaledWidth = -1, scaledHeight = -1;

    /// <summary>The canvases to scale; each blends between fitting the reference width (0) and height (1).</summary>
    public readonly List<Canvas> scalers = new();

    public void Initialize() { }

    /// <summary>0 (fit width) when the main camera is at most 0.6 as wide as it is high, else 1.</summary>
    public float GetMatch()
    {
        var camera = Camera.Main(Engine);
        float aspect = camera?.Aspect ?? ScreenAspect();
        return Canvas.MatchForAspect(aspect);
    }

    public void Scale()
    {
        var g = Engine.Backend.Graphics;
        scaledWidth = g.Width;
        scaledHeight = g.Height;
        float match = GetMatch();
        foreach (var canvas in scalers)
            canvas.Match = match;
    }

    /// <summary>Scales again after a resize; before the first <see cref="Scale"/> the canvases pick by aspect themselves.</summary>
    protected override void Update()
    {
        var g = Engine.Backend.Graphics;
        if (scaledWidth >= 0 && (g.Width != scaledWidth || g.Height != scaledHeight))
        {
            Scale();
            Engine.Log.Write($"the interface is scaled again for {g.Width} x {g.Height}");
        }
    }

    float ScreenAspect()
    {
        var g = Engine.Backend.Graphics;
        return Math.Max(g.Width, 1) / (float)Math.Max(g.Height, 1);
    }
}
