using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using WorldDown = Hexroad.Platform.Physics.IPointerDownHandler;
using WorldUp = Hexroad.Platform.Physics.IPointerUpHandler;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// A touch button that names its handler: a press tints it, the release restores it and calls the
/// handler <see cref="actionName"/> on <see cref="objectForNotification"/> through the one handler
/// table. It works on an interface image or on a world sprite with a collider; inside a dialog or
/// panel that is closing it takes no input.
/// </summary>
public class SimpleButton : Behaviour, IPointerDownHandler, IPointerUpHandler, WorldDown, WorldUp
{
    public static readonly Color PressedTint = new(230, 230, 230);

    public bool isClick;
    public string actionName = "";
    public GameObject? objectForNotification;
    public SpriteRenderer? image;
    public UIImage? _image;

    public void Press()
    {
        isClick = true;
        Tint(PressedTint);
    }

    public void Restore() => Tint(Color.White);

    public virtual void ProcessClick()
    {
        if (objectForNotification != null)
            SimpleButton_Handlers.Invoke(actionName, objectForNotification);
    }

    public void SetColorBG(Color color) => Tint(color);

    void Tint(Color c)
    {
        if (image != null)
            image.Color = c;
        if (_image != null)
            _image.Color = c;
    }

    bool TakesInput => IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    void Down()
    {
        if (TakesInput)
            Press();
    }

    void Up()
    {
        Restore();
        if (isClick && TakesInput)
            ProcessClick();
    }

    public void OnPointerDown(PointerEventData e) => Down();
    public void OnPointerUp(PointerEventData e) => Up();
    public void OnPointerDown(Vector2 worldPosition) => Down();
    public void OnPointerUp(Vector2 worldPosition) => Up();
}
