using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>
/// Finds what the pointer is over: among the shown graphics that take presses, the topmost, that is
/// the one on the canvas of highest sort order, and within it the last drawn. Inactive objects,
/// disabled graphics, groups that let presses through and the outside of masks take nothing.
/// </summary>
public sealed class UIRaycaster
{
    readonly InterfaceRenderer renderer;

    internal UIRaycaster(InterfaceRenderer renderer) => this.renderer = renderer;

    /// <summary>The topmost graphic under a screen point, or none.</summary>
    public Graphic? Raycast(Vector2 point) => Cast(point, null);

    /// <summary>Every graphic under a screen point that takes presses, topmost first.</summary>
    public void RaycastAll(Vector2 point, List<Graphic> results) => Cast(point, results);

    Graphic? Cast(Vector2 point, List<Graphic>? all)
    {
        var g = renderer.Engine.Backend.Graphics;
        var screen = new RectF(0, 0, g.Width, g.Height);
        var list = renderer.SortedCanvases;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var canvas = list[i];
            InterfaceRenderer.StartState(canvas, out var rect, out var t, out _, out bool blocks);
            if (!blocks)
                continue;
            var hit = Hit(canvas.GameObject, rect, t, point, screen, all);
            if (hit != null)
                return hit;
        }
        return all is { Count: > 0 } ? all[0] : null;
    }

    static Graphic? Hit(GameObject go, RectF rect, UITransform t, Vector2 point, RectF clip, List<Graphic>? all)
    {
        if (go.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, BlocksRaycasts: false })
            return null;
        var screenRect = t.Apply(rect);
        var childClip = clip;
        bool masked = go.GetComponent<RectMask>() is { IsActiveAndEnabled: true };
        if (masked)
            childClip = clip.Intersect(screenRect);
        if (childClip.Contains(point))
        {
            var children = go.Children;
            for (int i = children.Count - 1; i >= 0; i--)
            {
                var child = children[i];
                if (!child.ActiveSelf || InterfaceRenderer.DrawsApart(child))
                    continue;
                InterfaceRenderer.ChildFrame(child, rect, t, out var childRect, out var childT);
                var hit = Hit(child, childRect, childT, point, childClip, all);
                if (hit != null)
                    return hit;
            }
        }
        if (go.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic
            && clip.Contains(point) && graphic.IsRaycastHit(point, screenRect))
        {
            if (all == null)
                return graphic;
            all.Add(graphic);
        }
        return null;
    }
}
