using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using WorldDown = Hexroad.Platform.Physics.IPointerDownHandler;
using WorldUp = Hexroad.Platform.Physics.IPointerUpHandler;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// A switch that does not switch itself: a click calls <see cref="OnClick"/>, whose handler decides
/// and calls <see cref="SetState"/>. Inside a dialog or panel that is closing it takes no input.
/// </summary>
public class CheckBox : Behaviour, IPointerDownHandler, IPointerUpHandler, WorldDown, WorldUp
{
    public bool isClick;
    public bool isOn;
    public Action? OnClick;
    public UIImage? bg;
    public UIImage? icon;
    public Sprite? s_BG_On;
    public Sprite? s_BG_Off;
    public Sprite? s_Icon_On;
    public Sprite? s_Icon_Off;

    public void Press() => isClick = true;

    public virtual void ProcessClick() => OnClick?.Invoke();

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

    bool TakesInput => IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    void Down()
    {
        if (TakesInput)
            Press();
    }

    void Up()
    {
        if (isClick && TakesInput)
            ProcessClick();
    }

    public void OnPointerDown(PointerEventData e) => Down();
    public void OnPointerUp(PointerEventData e) => Up();
    public void OnPointerDown(Vector2 worldPosition) => Down();
    public void OnPointerUp(Vector2 worldPosition) => Up();
}
