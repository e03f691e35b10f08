namespace Hexroad.Platform.UI;

/// <summary>Base of the controls: whether they act, and the tint their graphic takes when pressed or inert.</summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler
{
    Graphic? target;
    PointerEventData? press;

    public bool Interactable { get; set; } = true;
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(200, 200, 200);
    public Color DisabledColor { get; set; } = new(200, 200, 200, 128);

    /// <summary>The graphic tinted by the control's state; by default the one on its own object.</summary>
    public Graphic? TargetGraphic
    {
        get => target;
        set
        {
            if (target != null && target.TintSource == this)
                target.TintSource = null;
            target = value;
            if (value != null)
                value.TintSource = this;
        }
    }

    /// <summary>Acts on presses: interactable, enabled, and no group above it says otherwise.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Held down by a press that can still click it.</summary>
    public bool IsPressed => press is { EligibleForClick: true };

    internal Color CurrentTint => !IsInteractable() ? DisabledColor : IsPressed ? PressedColor : NormalColor;

    protected UIEventSystem Events => InterfaceRenderer.Of(Engine).EventSystem;

    protected override void Awake()
    {
        if (target == null && GetComponent<Graphic>() is { } own)
            TargetGraphic = own;
    }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (IsInteractable())
            press = e;
    }

    public virtual void OnPointerUp(PointerEventData e) => press = null;

    protected override void OnDisable() => press = null;
}
