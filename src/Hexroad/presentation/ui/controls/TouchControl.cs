using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using WorldDown = Hexroad.Platform.Physics.IPointerDownHandler;
using WorldUp = Hexroad.Platform.Physics.IPointerUpHandler;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// The press-and-release flow the touch controls share, on an interface image or on a world sprite
/// with a collider. Inside a dialog or panel that is closing it takes no input.
/// </summary>
public abstract class TouchControl : Behaviour, IPointerDownHandler, IPointerUpHandler, WorldDown, WorldUp
{
    public bool isClick;

    public virtual void Press() => isClick = true;

    /// <summary>Gives the pressed look back; runs on the release of every press the control took.</summary>
    public virtual void Restore() { }

    public abstract void ProcessClick();

    bool TakesInput => IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    // Whether this press was taken: an ignored press changed no colour, so its release restores none.
    bool pressed;

    void Down()
    {
        if (!TakesInput)
            return;
        pressed = true;
        Press();
    }

    void Up()
    {
        if (pressed)
        {
            pressed = false;
            Restore();
        }
        if (isClick && TakesInput)
            ProcessClick();
    }

    public void OnPointerDown(PointerEventData e) => Down();
    public void OnPointerUp(PointerEventData e) => Up();
    public void OnPointerDown(Vector2 worldPosition) => Down();
    public void OnPointerUp(Vector2 worldPosition) => Up();
}
