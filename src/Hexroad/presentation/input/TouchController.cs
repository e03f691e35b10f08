/*
 * Follows one press from pointer down to up and hands the result to the one-touch controller.
 * isMove marks a press in progress and isDragged one that has travelled too far; both are cleared
 * before a touch is reported.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Physics;

namespace Hexroad.Presentation.Input;

/// <summary>
/// The map's touch surface. It tells a tap (released before moving <see cref="dragMin"/>) from a long
/// touch (held still longer than <see cref="timeLongTouchMinDuration"/>) and from a drag, which does nothing.
/// </summary>
public sealed class TouchController : Behaviour, IPointerDownHandler, IPointerOverOrHeldHandler, IPointerUpHandler
{
    public SwipeController swipeController = null!;
    public bool isMove;
    public float dragSpeed = -1f;
    public Vector2 touchCurrent;
    public Vector2 touchStart;
    public Vector2 touchStartFirst;
    public Vector2 dragDelta;
    public float dragMin = 0.1f;
    public bool isDragged;
    public double timeStartTouch;
    public float timeLongTouchMinDuration = 0.5f;

    public void Reset()
    {
        isMove = false;
        isDragged = false;
    }

    public void OnPointerDown(Vector2 worldPosition)
    {
        if (isMove)
            return;
        // This call comes back to Reset here, so it must run before isMove is set or the press
        // would be lost.
        swipeController.Reset();
        isMove = true;
        timeStartTouch = Engine.Time.Time;
        touchStart = touchStartFirst = worldPosition;
    }

    public void OnPointerOverOrHeld(Vector2 worldPosition)
    {
        if (Engine.Input.TouchCount > 1 || !isMove)
            return;
        touchCurrent = worldPosition;
        dragDelta = (touchCurrent - touchStart) * dragSpeed;
        touchStart = worldPosition;
        // Measured from the first point, not the last step, so slow moves add up: two steps of
        // 0.06 one way make 0.12 and count as a drag.
        if (Vector2.Distance(touchStartFirst, touchCurrent) >= dragMin)
            isDragged = true;
        if (!isDragged && Engine.Time.Time - timeStartTouch > timeLongTouchMinDuration)
        {
            // Clearing isMove first makes the later pointer up return early, so a long touch is
            // not followed by a tap.
            Reset();
            swipeController.oneTouchController.ProcessLongTouch(worldPosition);
        }
    }

    public void OnPointerUp(Vector2 worldPosition)
    {
        if (!isMove)
            return;
        // Read before Reset clears isDragged.
        bool tap = !isDragged;
        Reset();
        if (tap)
            swipeController.oneTouchController.ProcessOneTouch(worldPosition);
    }
}
