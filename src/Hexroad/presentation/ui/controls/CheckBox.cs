using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// A switch that does not switch itself: a click calls <see cref="OnClick"/>, whose handler decides
/// and calls <see cref="SetState"/>. Inside a dialog or panel that is closing it takes no input.
/// </summary>
public class CheckBox : TouchControl
{
    public bool isOn;
    public Action? OnClick;
    public UIImage? bg;
    public UIImage? icon;
    public Sprite? s_BG_On;
    public Sprite? s_BG_Off;
    public Sprite? s_Icon_On;
    public Sprite? s_Icon_Off;

    public override void ProcessClick() => OnClick?.Invoke();

    public void SetState(bool on)
    {
        isOn = on;
        UpdateView();
    }

    public void UpdateView()
    {
        if (bg != null)
            bg.Sprite = isOn ? s_BG_On : s_BG_Off;
        if (icon != null)
            icon.Sprite = isOn ? s_Icon_On : s_Icon_Off;
    }
}
