using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// The picture of a button that is active or passive by the rules' reckoning, yet takes every press
/// (a passive one explains why it does nothing).
/// </summary>
public static class ButtonFace
{
    public static Sprite Active(Button button) => UiSprites.Button(button.Engine, ButtonKinds.Primary, pressed: false);

    public static Sprite Passive(Button button) => UiSprites.ButtonDisabled(button.Engine);

    public static void Set(Button button, Sprite face)
    {
        if (button.GetComponent<UiButtonLook>() is { } look)
            look.up = face;
        if (!button.IsPressed && button.TargetGraphic is UIImage image)
            image.Sprite = face;
    }

    public static Sprite? Of(Button button) => (button.TargetGraphic as UIImage)?.Sprite;
}
