using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>
/// The root of a piece of interface drawn in screen space. A root canvas fills the screen; its
/// reference resolution is scaled to fit the screen's width or height. Canvases draw in order of
/// <see cref="SortOrder"/> (higher on top, and first to take input); equal orders draw in the order
/// they were enabled. A canvas inside another draws with its parent unless <see cref="OverrideSorting"/>
/// is on, when it takes its own place in the order (and is not clipped by the masks above it).
/// </summary>
public sealed class Canvas : UIBehaviour
{
    public const float ReferenceWidth = 540f;
    public const float ReferenceHeight = 960f;
    /// <summary>Screens at most this wide for their height fit the reference width, wider ones its height.</summary>
    public const float FitWidthMaxAspect = 0.6f;

    InterfaceRenderer? renderer;

    public int SortOrder { get; set; }
    /// <summary>On a nested canvas: draw in its own place in the sort order.</summary>
    public bool OverrideSorting { get; set; }
    public Vector2 ReferenceResolution { get; set; } = new(ReferenceWidth, ReferenceHeight);
    /// <summary>0 fits the reference width, 1 its height, between blends; empty picks by the screen's aspect.</summary>
    public float? Match { get; set; }

    /// <summary>0 (fit width) when width / height is at most 0.6, else 1 (fit height).</summary>
    public static float MatchForAspect(float aspect) => aspect <= FitWidthMaxAspect ? 0f : 1f;

    /// <summary>Screen pixels per reference unit for a match between width (0) and height (1).</summary>
    public static float ScaleFor(Vector2 screen, Vector2 reference, float match)
    {
        float byWidth = screen.X / reference.X, byHeight = screen.Y / reference.Y;
        if (match <= 0f)
            return byWidth;
        if (match >= 1f)
            return byHeight;
        // Blend in log space so a half match treats halving and doubling alike.
        return MathF.Pow(2f, float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), match));
    }

    /// <summary>The interface's scale on a screen: fit the width when the aspect is at most 0.6, else the height.</summary>
    public static float AutoScale(Vector2 screen, Vector2 reference) =>
        ScaleFor(screen, reference, MatchForAspect(screen.X / screen.Y));

    public Vector2 ScreenSize
    {
        get
        {
            var g = Engine.Backend.Graphics;
            return new Vector2(g.Width, g.Height);
        }
    }

    public bool IsRootCanvas
    {
        get
        {
            for (var p = GameObject.Parent; p != null; p = p.Parent)
                if (p.GetComponent<Canvas>() != null)
                    return false;
            return true;
        }
    }

    /// <summary>Drawn in its own place of the order: a root canvas, or a nested one with its own sorting.</summary>
    public bool IsSortingRoot => OverrideSorting || IsRootCanvas;

    /// <summary>Screen pixels per reference unit; a nested canvas uses its root's.</summary>
    public float ScaleFactor
    {
        get
        {
            var root = RootCanvas;
            var screen = ScreenSize;
            if (screen.X <= 0 || screen.Y <= 0)
                return 1f;
            return ScaleFor(screen, root.ReferenceResolution, root.Match ?? MatchForAspect(screen.X / screen.Y));
        }
    }

    public Canvas RootCanvas
    {
        get
        {
            var root = this;
            for (var p = GameObject.Parent; p != null; p = p.Parent)
                if (p.GetComponent<Canvas>() is { } c)
                    root = c;
            return root;
        }
    }

    /// <summary>The screen in reference units at the given scale.</summary>
    internal RectF CanvasArea(float scale)
    {
        var screen = ScreenSize;
        return new RectF(0, 0, screen.X / scale, screen.Y / scale);
    }

    protected override void OnEnable()
    {
        renderer = InterfaceRenderer.Of(Engine);
        renderer.AddCanvas(this);
    }

    protected override void OnDisable() => renderer?.RemoveCanvas(this);
}
