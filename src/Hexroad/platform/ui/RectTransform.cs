using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>
/// Where an interface element sits in its parent. Y grows downwards, as on the screen: anchor and
/// pivot (0, 0) are the parent's and the element's top-left corner, (1, 1) the bottom-right, and a
/// positive anchored y moves the element down. The anchors pick a box in the parent; the element is
/// that box grown by <see cref="SizeDelta"/>, with its pivot placed <see cref="AnchoredPosition"/>
/// from the point of the box at the pivot's ratio. The object's local scale scales the element and
/// its children about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The element's rectangle inside a parent rectangle, both in the parent's layout units.</summary>
    public RectF Layout(RectF parent)
    {
        float ax0 = parent.X + AnchorMin.X * parent.Width, ax1 = parent.X + AnchorMax.X * parent.Width;
        float ay0 = parent.Y + AnchorMin.Y * parent.Height, ay1 = parent.Y + AnchorMax.Y * parent.Height;
        float w = ax1 - ax0 + SizeDelta.X, h = ay1 - ay0 + SizeDelta.Y;
        float px = ax0 + (ax1 - ax0) * Pivot.X + AnchoredPosition.X;
        float py = ay0 + (ay1 - ay0) * Pivot.Y + AnchoredPosition.Y;
        return new RectF(px - Pivot.X * w, py - Pivot.Y * h, w, h);
    }

    /// <summary>The transform for this element and its children, given its rectangle and the parent's transform.</summary>
    public UITransform Transform(RectF own, UITransform parent)
    {
        var k = GameObject.DrawnLocalScale;
        if (k == Vector2.One)
            return parent;
        return parent.ScaledAbout(new Vector2(own.X + Pivot.X * own.Width, own.Y + Pivot.Y * own.Height), k);
    }

    /// <summary>The rectangle in the parent's layout units (its size is the element's size).</summary>
    public RectF LocalRect { get { ComputeFrame(GameObject, out var r, out _); return r; } }

    /// <summary>The rectangle in screen pixels, as drawn.</summary>
    public RectF ScreenRect { get { ComputeFrame(GameObject, out var r, out var t); return t.Apply(r); } }

    /// <summary>The rectangle in the root canvas' reference units (the screen divided by the canvas scale).</summary>
    public RectF CanvasRect
    {
        get
        {
            float s = ComputeFrame(GameObject, out var r, out var t);
            var px = t.Apply(r);
            return s <= 0 ? px : new RectF(px.X / s, px.Y / s, px.Width / s, px.Height / s);
        }
    }

    public Vector2 Size => LocalRect.Size;

    /// <summary>The transform from this element's layout units to the screen.</summary>
    public UITransform ScreenTransform { get { ComputeFrame(GameObject, out _, out var t); return t; } }

    // ---- quick set-up; each returns this for chaining ----

    public RectTransform SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        return this;
    }

    public RectTransform SetAnchors(float minX, float minY, float maxX, float maxY) =>
        SetAnchors(new Vector2(minX, minY), new Vector2(maxX, maxY));

    /// <summary>Anchors the element at one point of the parent with the pivot at the same ratio:
    /// (0.5, 0.5) centres it, (0, 1) pins its bottom-left corner to the parent's.</summary>
    public RectTransform SetAnchor(float x, float y)
    {
        AnchorMin = AnchorMax = Pivot = new Vector2(x, y);
        return this;
    }

    public RectTransform SetPivot(float x, float y)
    {
        Pivot = new Vector2(x, y);
        return this;
    }

    public RectTransform SetPosition(float x, float y)
    {
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    public RectTransform SetSize(float width, float height)
    {
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>Fills the parent, less the given margins.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (top - bottom) / 2);
        return this;
    }

    /// <summary>A fixed rectangle whose top-left corner is (x, y) from the parent's top-left corner.</summary>
    public RectTransform Place(float x, float y, float width, float height)
    {
        AnchorMin = AnchorMax = Pivot = Vector2.Zero;
        AnchoredPosition = new Vector2(x, y);
        SizeDelta = new Vector2(width, height);
        return this;
    }

    /// <summary>
    /// The rectangle of an object in its parent's layout units and the transform from those units to
    /// the screen, found by walking up to the root canvas, which fills the screen. Gives the root
    /// canvas' scale factor, or 1 outside any canvas.
    /// </summary>
    public static float ComputeFrame(GameObject go, out RectF rect, out UITransform transform)
    {
        var canvas = go.GetComponent<Canvas>();
        if (canvas != null && canvas.IsRootCanvas)
        {
            float s = canvas.ScaleFactor;
            rect = canvas.CanvasArea(s);
            transform = new UITransform(new Vector2(s, s), Vector2.Zero);
            return s;
        }
        if (go.Parent == null)
        {
            rect = default;
            transform = UITransform.Identity;
            return 1f;
        }
        float scale = ComputeFrame(go.Parent, out var parentRect, out var parentTransform);
        var rt = go.GetComponent<RectTransform>();
        if (rt == null)
        {
            rect = parentRect;
            transform = parentTransform;
            return scale;
        }
        rect = rt.Layout(parentRect);
        transform = rt.Transform(rect, parentTransform);
        return scale;
    }
}
