namespace Hexroad.Platform.UI;

/// <summary>
/// Draws the enabled canvases over the world, lowest sort order first, each object before its
/// children and children in hierarchy order; masks clip what lies below them. It owns the
/// interface's pointer routing (<see cref="EventSystem"/>) and hit testing (<see cref="Raycaster"/>).
/// </summary>
public sealed class InterfaceRenderer : IFrameRenderer
{
    readonly Engine engine;
    readonly List<Canvas> canvases = new();
    readonly List<Canvas> sorted = new();

    public InterfaceRenderer(Engine engine)
    {
        this.engine = engine;
        Raycaster = new UIRaycaster(this);
        EventSystem = new UIEventSystem(this);
    }

    /// <summary>The engine's interface renderer, installed (with its pointer routing) on first use.</summary>
    public static InterfaceRenderer Of(Engine engine)
    {
        if (engine.InterfaceRenderer is InterfaceRenderer existing)
            return existing;
        var r = new InterfaceRenderer(engine);
        engine.InterfaceRenderer = r;
        engine.InterfaceInput = r.EventSystem;
        return r;
    }

    public Engine Engine => engine;
    public UIEventSystem EventSystem { get; }
    public UIRaycaster Raycaster { get; }
    /// <summary>Graphics drawn in the last frame (outline passes not counted).</summary>
    public int GraphicsDrawn { get; private set; }

    internal void AddCanvas(Canvas c)
    {
        if (!canvases.Contains(c))
            canvases.Add(c);
    }

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    /// <summary>The canvases that draw in their own place, lowest sort order first.</summary>
    public IReadOnlyList<Canvas> SortedCanvases
    {
        get
        {
            sorted.Clear();
            foreach (var c in canvases)
                if (c.IsActiveAndEnabled && c.IsSortingRoot)
                    sorted.Add(c);
            // Insertion sort: stable, and allocation-free on a list that is nearly always sorted.
            for (int i = 1; i < sorted.Count; i++)
            {
                var c = sorted[i];
                int j = i - 1;
                while (j >= 0 && sorted[j].SortOrder > c.SortOrder)
                {
                    sorted[j + 1] = sorted[j];
                    j--;
                }
                sorted[j + 1] = c;
            }
            return sorted;
        }
    }

    // On while rehearsing: no fade hides anything, and every graphic draws as a fade will show it.
    bool rehearsal;

    public void Rehearse(Engine e)
    {
        rehearsal = true;
        try
        {
            Render(e);
        }
        finally
        {
            rehearsal = false;
        }
    }

    public void Render(Engine e)
    {
        var g = e.Backend.Graphics;
        var screen = new RectF(0, 0, g.Width, g.Height);
        GraphicsDrawn = 0;
        var list = SortedCanvases;
        for (int i = 0; i < list.Count; i++)
        {
            var canvas = list[i];
            StartState(canvas, out var rect, out var t, out float alpha, out _);
            if (rehearsal)
                alpha = 1f;
            if (alpha > 0)
                Visit(g, canvas.GameObject, rect, t, alpha, screen);
        }
    }

    void Visit(IGraphicsDevice g, GameObject go, RectF rect, UITransform t, float alpha, RectF clip)
    {
        if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
        {
            alpha *= rehearsal ? 1f : group.Alpha;
            if (alpha <= 0)
                return;
        }
        var screenRect = t.Apply(rect);
        // A graphic wholly outside the clip (or off screen) is skipped; one without an area may
        // still show overflowing text.
        if (go.GetComponent<Graphic>() is { IsActiveAndEnabled: true } graphic
            && (screenRect.Width <= 0 || screenRect.Height <= 0 || screenRect.Overlaps(clip)))
        {
            graphic.Draw(new UIDrawArgs(g, screenRect, t.Scale, alpha, rehearsal));
            GraphicsDrawn++;
        }
        bool masked = go.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
        if (masked)
        {
            clip = clip.Intersect(screenRect);
            if (clip.Width <= 0 || clip.Height <= 0)
                return;
            g.PushClip(clip);
        }
        var children = go.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || DrawsApart(child))
                continue;
            ChildFrame(child, rect, t, out var childRect, out var childT);
            Visit(g, child, childRect, childT, alpha, clip);
        }
        if (masked)
            g.PopClip();
    }


    /// <summary>A child with a canvas of its own sorting draws in its own turn; one whose canvas is off draws not at all.</summary>
    internal static bool DrawsApart(GameObject go) => go.GetComponent<Canvas>() is { } c && (c.OverrideSorting || !c.Enabled);

    internal static void ChildFrame(GameObject child, RectF parentRect, UITransform parentT, out RectF rect, out UITransform t)
    {
        var rt = child.GetComponent<RectTransform>();
        if (rt == null)
        {
            rect = parentRect;
            t = parentT;
            return;
        }
        rect = rt.Layout(parentRect);
        t = rt.Transform(rect, parentT);
    }

    /// <summary>Where a sorting canvas starts: its frame, the alpha of the groups above it, and
    /// whether those groups let presses reach it.</summary>
    internal static void StartState(Canvas canvas, out RectF rect, out UITransform t, out float alpha, out bool blocks)
    {
        RectTransform.ComputeFrame(canvas.GameObject, out rect, out t);
        alpha = 1f;
        blocks = true;
        for (var p = canvas.GameObject.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            {
                alpha *= group.Alpha;
                blocks &= group.BlocksRaycasts;
            }
        }
    }
}
