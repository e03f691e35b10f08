/*
 * Holds the default answer to each gesture: dragging is allowed and the endings reset the
 * controller.
 */
using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>What a drag handle drags: each gesture of the controller lands in one of these.</summary>
public abstract class IDragProcessor : Behaviour
{
    public DragController controller = null!;

    public virtual void OnStartTouch() { }
    public virtual void OnStartDrag() { }
    public virtual void OnDragNoAv() { }
    public virtual void ProcessLongTouch() { }
    public virtual void ProcessDoubleClick() { }
    /// <summary>
    /// An override of an ending must still reach ResetState, or the controller stays in Touch or
    /// Drag. The controller field must be set before the first gesture ends.
    /// </summary>
    public virtual void OnFinishNoHit() => controller.ResetState();
    public virtual void OnClick() => controller.ResetState();
    public virtual void OnFinishHit(DragAcceptor_Item hit) => ProcessHit(hit);
    public virtual void OnDragOnHit(DragAcceptor_Item hit) { }
    public virtual void OnDragNoHit() { }
    public virtual void ProcessHit(DragAcceptor_Item hit) => controller.ResetState();
    public virtual bool IsAvDrag() => true;
    public virtual bool IsAvDragMoving() => true;
}
