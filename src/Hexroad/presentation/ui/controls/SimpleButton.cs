using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// A touch button that names its handler: a press tints it, the release restores it and calls the
/// handler <see cref="actionName"/> on <see cref="objectForNotification"/> through the one handler
/// table. It works on an interface image or on a world sprite with a collider; inside a dialog or
/// panel that is closing it takes no input.
/// </summary>
public class SimpleButton : TouchControl
{
    public static readonly Color PressedTint = new(230, 230, 230);

    public string actionName = "";
    public GameObject? objectForNotification;
    public SpriteRenderer? image;
    public UIImage? _image;

    public override void Press()
    {
        base.Press();
        Tint(PressedTint);
    }

    public override void Restore() => Tint(Color.White);

    public override void ProcessClick()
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
}
