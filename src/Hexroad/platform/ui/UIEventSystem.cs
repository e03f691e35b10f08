using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>
/// Routes the pointer to the interface once a frame, before the updates. A press goes to the topmost
/// graphic under it that takes presses; that press then belongs to the interface until it is
/// released (<see cref="Input.PointerTakenByInterface"/>), so the world below never sees it. A press
/// on no such graphic is left to the world. The handlers of the press are looked up from the graphic
/// hit towards the root: down, up, click and drag go to the first enabled component of each kind.
/// A press that moves past the drag threshold goes to the drag handler and will click nothing.
/// </summary>
public sealed class UIEventSystem : IFrameInput
{
    readonly InterfaceRenderer renderer;
    readonly PointerEventData data = new();
    bool pressing;
    float threshold;
    IPointerUpHandler? up;
    IPointerClickHandler? click;
    IDragHandler? drag;

    internal UIEventSystem(InterfaceRenderer renderer) => this.renderer = renderer;

    /// <summary>How far a press moves before it becomes a drag, in reference units of its canvas.</summary>
    public float DragThreshold { get; set; } = 10f;
    public PointerEventData Pointer => data;
    public bool IsPressing => pressing;
    public IFocusable? Focused { get; private set; }

    /// <summary>The topmost graphic under a screen point that would take a press there.</summary>
    public Graphic? FindAt(Vector2 screenPoint) => renderer.Raycaster.Raycast(screenPoint);

    /// <summary>Every graphic under a screen point that would take a press there, topmost first.</summary>
    public void FindAllAt(Vector2 screenPoint, List<Graphic> results) => renderer.Raycaster.RaycastAll(screenPoint, results);

    /// <summary>Gives the focus to a control (or to none); the one that had it is told first.</summary>
    public void SetFocus(IFocusable? focusable)
    {
        if (Focused == focusable)
            return;
        var old = Focused;
        Focused = focusable;
        old?.OnFocusLost();
    }

    public void Route(Engine engine)
    {
        var input = engine.Input;
        var p = input.PointerPosition;
        if (input.PointerPressed)
        {
            BeginPress(input, p);
        }
        else if (pressing)
        {
            Move(p);
            if (!input.PointerHeld)
                EndPress(p);
        }
        if (input.Wheel != 0)
            Scroll(p, input.Wheel);
    }

    void BeginPress(Input input, Vector2 p)
    {
        var hit = FindAt(p);
        if (Focused != null && (hit == null || !IsWithin(hit.GameObject, Focused.GameObject)))
            SetFocus(null);
        if (hit == null)
            return;
        input.PointerTakenByInterface = true;
        pressing = true;
        data.Position = data.PressPosition = p;
        data.Delta = Vector2.Zero;
        data.PressGraphic = hit;
        data.IsDragging = false;
        data.EligibleForClick = true;
        data.CanvasScale = RectTransform.ComputeFrame(hit.GameObject, out _, out _);
        threshold = DragThreshold * data.CanvasScale;
        var go = hit.GameObject;
        up = FindHandler<IPointerUpHandler>(go);
        click = FindHandler<IPointerClickHandler>(go);
        drag = FindHandler<IDragHandler>(go);
        FindHandler<IPointerDownHandler>(go)?.OnPointerDown(data);
    }

    void Move(Vector2 p)
    {
        data.Delta = p - data.Position;
        data.Position = p;
        if (drag == null || !Alive(drag))
            return;
        if (!data.IsDragging)
        {
            if (Vector2.Distance(p, data.PressPosition) < threshold)
                return;
            data.IsDragging = true;
            data.EligibleForClick = false;
            drag.OnBeginDrag(data);
            if (Alive(drag))
                drag.OnDrag(data);
        }
        else if (data.Delta != Vector2.Zero)
        {
            drag.OnDrag(data);
        }
    }

    void EndPress(Vector2 p)
    {
        pressing = false;
        data.Position = p;
        if (up != null && Alive(up))
            up.OnPointerUp(data);
        if (data.EligibleForClick && click != null && Alive(click)
            && FindAt(p) is { } over && FindHandler<IPointerClickHandler>(over.GameObject) == click)
            click.OnPointerClick(data);
        if (data.IsDragging && drag != null && Alive(drag))
            drag.OnEndDrag(data);
        data.IsDragging = false;
        data.PressGraphic = null;
        up = null;
        click = null;
        drag = null;
    }

    void Scroll(Vector2 p, float wheel)
    {
        if (FindAt(p) is not { } hit || FindHandler<IScrollHandler>(hit.GameObject) is not { } handler)
            return;
        data.ScrollDelta = wheel;
        handler.OnScroll(data);
        data.ScrollDelta = 0;
    }

    static bool Alive(object handler) => handler is not Behaviour b || b.IsActiveAndEnabled;

    static bool IsWithin(GameObject go, GameObject ancestor)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o == ancestor)
                return true;
        return false;
    }

    /// <summary>The first enabled component of the kind on the object or above it.</summary>
    public static T? FindHandler<T>(GameObject? go) where T : class
    {
        for (var o = go; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T t && Alive(t))
                    return t;
        }
        return null;
    }
}
