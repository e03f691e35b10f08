namespace Hexroad.Platform.UI;

/// <summary>
/// A vertical list larger than its window: the content, anchored at the top of the viewport, moves
/// up by <see cref="ScrollOffset"/>. Dragging (also a drag that starts on a button inside, which
/// then does not click) and the mouse wheel scroll it; a released drag glides on and slows down.
/// The viewport clips the content, drawing and presses alike.
/// </summary>
public sealed class ScrollView : UIBehaviour, IDragHandler, IScrollHandler
{
    float offset, velocity, dragStartOffset, dragStartY;
    bool dragging;

    public RectTransform? Viewport { get; set; }
    public RectTransform? Content { get; set; }
    public bool Inertia { get; set; } = true;
    /// <summary>The share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;
    /// <summary>Reference units per wheel step.</summary>
    public float WheelStep { get; set; } = 40f;
    public float Velocity => velocity;
    public bool IsDragging => dragging;

    /// <summary>The content's height (its size with top anchors).</summary>
    public float ContentHeight
    {
        get => Content?.SizeDelta.Y ?? 0;
        set
        {
            if (Content == null)
                return;
            Content.SizeDelta = Content.SizeDelta with { Y = value };
            ScrollOffset = offset;
        }
    }

    public float MaxOffset => Content == null || Viewport == null
        ? 0
        : MathF.Max(0, Content.LocalRect.Height - Viewport.LocalRect.Height);

    /// <summary>How far the content is scrolled up, 0 at the top, in layout units.</summary>
    public float ScrollOffset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, MaxOffset);
            if (Content != null)
                Content.AnchoredPosition = Content.AnchoredPosition with { Y = -offset };
        }
    }

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float NormalizedPosition
    {
        get => MaxOffset <= 0 ? 0 : offset / MaxOffset;
        set => ScrollOffset = Math.Clamp(value, 0, 1) * MaxOffset;
    }

    public void StopMovement() => velocity = 0;

    public void OnBeginDrag(PointerEventData e)
    {
        dragging = true;
        velocity = 0;
        dragStartOffset = offset;
        // From the press point, so what was touched stays under the finger.
        dragStartY = e.PressPosition.Y;
    }

    public void OnDrag(PointerEventData e)
    {
        if (!dragging)
            return;
        float scale = Viewport != null ? MathF.Abs(Viewport.ScreenTransform.Scale.Y) : 1f;
        float before = offset;
        ScrollOffset = dragStartOffset - (e.Position.Y - dragStartY) / MathF.Max(scale, 1e-6f);
        float dt = Engine.Time.DeltaTime;
        if (dt > 0)
            velocity = float.Lerp(velocity, (offset - before) / dt, MathF.Min(1f, dt * 10f));
    }

    public void OnEndDrag(PointerEventData e)
    {
        dragging = false;
        if (!Inertia)
            velocity = 0;
    }

    public void OnScroll(PointerEventData e)
    {
        StopMovement();
        ScrollOffset = offset - e.ScrollDelta * WheelStep;
    }

    protected internal override void Update()
    {
        if (dragging || velocity == 0)
            return;
        float dt = Engine.Time.DeltaTime;
        float before = offset;
        ScrollOffset = offset + velocity * dt;
        velocity *= MathF.Pow(DecelerationRate, dt);
        // Stop at either end, and once it barely moves.
        if (offset == before || MathF.Abs(velocity) < 1f)
            velocity = 0;
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = 0;
    }

    /// <summary>Scrolls the least that shows a band of the content, given from the content's top in layout units.</summary>
    public void ScrollToShow(float top, float bottom)
    {
        if (Viewport == null)
            return;
        float h = Viewport.LocalRect.Height;
        if (top < offset)
            ScrollOffset = top;
        else if (bottom > offset + h)
            ScrollOffset = bottom - h;
    }
}
