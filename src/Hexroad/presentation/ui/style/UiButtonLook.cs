using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Style;

/// <summary>Gives a styled button its pressed and disabled pictures, and sinks its caption while
/// it is held. Looks at the button once a frame and changes nothing when its state is the same.</summary>
public sealed class UiButtonLook : Behaviour
{
    public Button button = null!;
    public UIImage image = null!;
    public RectTransform? caption;
    public Sprite up = null!;
    public Sprite down = null!;
    public Sprite disabled = null!;
    // The sink now applied: the caption's place may be laid out again after the setup, so it moves by differences.
    float sunk;
    int shown = -1;

    public void Setup(Button button, UIImage image, RectTransform? caption, Sprite up, Sprite down, Sprite disabled)
    {
        this.button = button;
        this.image = image;
        this.caption = caption;
        this.up = up;
        this.down = down;
        this.disabled = disabled;
        Refresh();
    }

    protected override void Update() => Refresh();

    protected override void OnDisable() => shown = -1;

    void Refresh()
    {
        int state = !button.Interactable ? 2 : button.IsPressed ? 1 : 0;
        if (state == shown)
            return;
        shown = state;
        image.Sprite = state switch { 1 => down, 2 => disabled, _ => up };
        float sink = state == 1 ? UiStyle.ButtonPressShift : 0;
        if (caption != null && sink != sunk)
        {
            caption.AnchoredPosition += new Vector2(0, sink - sunk);
            sunk = sink;
        }
    }
}
