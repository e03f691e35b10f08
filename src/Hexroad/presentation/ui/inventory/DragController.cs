/*
 * Follows one press from OnPointerDown through the per-frame Update to OnPointerUp, and reports
 * what it became to dragProcessor. dragState goes from Release to Touch on a press and to Drag
 * once the pointer has moved far enough. ResetState brings it back to Release, and it is mostly
 * the processor that calls it, so a processor must do so when a gesture ends. The controller
 * itself moves only the picture; what a drop means is left to the processor and the acceptor
 * found.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>
/// Turns the pointer on a drag handle into a tap, a double tap, a long press or a drag with a drop.
/// Distances are in world units of <see cref="WorldUnit"/> interface units each.
/// </summary>
public sealed class DragController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>
    /// At a canvas scale of 2 this is 0.2 * 60 * 2 = 24 pixels of pointer travel.
    /// </summary>
    public static float dragMinDistance = 0.2f;
    public static float TimeLongTouch = 0.7f;
    public static float DeltaDoubleClick = 0.3f;
    /// <summary>Interface units in one world unit.</summary>
    public static float WorldUnit = 60f;

    public IDragProcessor dragProcessor = null!;
    public RectTransform dragTransform = null!;
    public DragStates dragState = DragStates.Release;
    public Vector2 touchStart, startPosition, touchCurrent;
    public float timeTillDrag;
    public bool isMoving;
    public double lastTimeClick;
    float scale = 1f;
    bool held;

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_AI_END_TURN, OnAiEndTurn);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_AI_END_TURN, OnAiEndTurn);

    void OnAiEndTurn()
    {
        // The AI's turn end cancels a press or drag under way; in Release there is no picture to
        // put back.
        if (dragState != DragStates.Release)
            ResetState();
    }

    public void OnPointerDown(PointerEventData e)
    {
        held = true;
        // A refused press leaves dragState at Release, so Update ignores it and the release of the
        // pointer takes the default branch.
        if (!dragProcessor.IsAvDrag())
        {
            dragProcessor.OnDragNoAv();
            return;
        }
        dragProcessor.OnStartTouch();
        timeTillDrag = 0f;
        dragState = DragStates.Touch;
        // The lower bound keeps the later divisions by scale from dividing by zero.
        scale = Math.Max(e.CanvasScale, 0.001f);
        touchStart = e.Position;
        startPosition = dragTransform.AnchoredPosition;
    }

    /// <summary>How far the pointer is from the press, in world units.</summary>
    float Distance(Vector2 p) => Vector2.Distance(touchStart, p) / scale / WorldUnit;

    protected override void Update()
    {
        if (!held || dragState is not (DragStates.Touch or DragStates.Drag))
            return;
        var p = Engine.Input.PointerPosition;
        if (dragState == DragStates.Touch)
        {
            timeTillDrag += Engine.Time.DeltaTime;
            // Only Touch counts time, so a drag can last as long as it likes. The reset comes
            // first, so that Update stops here on later frames and lifting the finger is not taken
            // for a tap.
            if (timeTillDrag > TimeLongTouch)
            {
                ResetState();
                dragProcessor.ProcessLongTouch();
                return;
            }
            if (Distance(p) >= dragMinDistance)
            {
                if (!dragProcessor.IsAvDragMoving())
                {
                    ResetState();
                    dragProcessor.OnFinishNoHit();
                    return;
                }
                dragState = DragStates.Drag;
                dragProcessor.OnStartDrag();
            }
        }
        // A second finger cancels the gesture; the processor's OnFinishNoHit resets the state.
        if (Engine.Input.TouchCount > 1)
        {
            dragProcessor.OnFinishNoHit();
            return;
        }
        touchCurrent = p;
        // Stays set until ResetState, so the picture keeps following even when the pointer comes
        // back near the press point.
        if (Distance(p) >= dragMinDistance)
            isMoving = true;
        if (!isMoving)
            return;
        // Pointer travel is in screen pixels and the anchored position in interface units, hence
        // the division by scale.
        dragTransform.AnchoredPosition = startPosition + (p - touchStart) / scale;
        if (FindDropPlace(p) is { } hit)
            dragProcessor.OnDragOnHit(hit);
        else
            dragProcessor.OnDragNoHit();
    }

    public void OnPointerUp(PointerEventData e)
    {
        held = false;
        switch (dragState)
        {
            case DragStates.Drag:
                if (FindDropPlace(e.Position) is { } hit)
                    dragProcessor.OnFinishHit(hit);
                else
                    dragProcessor.OnFinishNoHit();
                break;
            case DragStates.Touch:
                // Each tap is reported as a click, and the second of a pair also as a double
                // click: taps at 10.0 and 10.25 are 0.25 apart, within 0.3.
                dragProcessor.OnClick();
                double now = Engine.Time.Time;
                double since = now - lastTimeClick;
                lastTimeClick = now;
                if (since <= DeltaDoubleClick)
                    dragProcessor.ProcessDoubleClick();
                break;
            default:
                dragProcessor.OnFinishNoHit();
                break;
        }
    }

    /// <summary>The topmost drop place under the point, the dragged picture itself left out.</summary>
    DragAcceptor_Item? FindDropPlace(Vector2 p)
    {
        var hits = new List<Graphic>();
        (Engine.InterfaceInput as UIEventSystem)?.FindAllAt(p, hits);
        foreach (var g in hits)
        {
            // The lifted picture lies under the pointer and would hide the places below it. The
            // frame of its own cell is a parent, not a child, so it can still be found.
            if (IsWithin(g.GameObject, dragTransform.GameObject))
                continue;
            if (g.GetComponent<DragAcceptor_Item>() is { IsActiveAndEnabled: true } acc)
                return acc;
        }
        return null;
    }

    static bool IsWithin(GameObject go, GameObject ancestor)
    {
        for (var o = go; o != null; o = o.Parent)
            if (o == ancestor)
                return true;
        return false;
    }

    public void ResetState()
    {
        dragState = DragStates.Release;
        isMoving = false;
        // Puts the picture back where it was at the press; moving the item between cells is the
        // acceptor's work.
        dragTransform.AnchoredPosition = startPosition;
        dragTransform.GameObject.LocalScale = Vector2.One;
    }
}
