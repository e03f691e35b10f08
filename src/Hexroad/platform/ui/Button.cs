namespace Hexroad.Platform.UI;

/// <summary>A control that clicks when a press on it is released over it without turning into a drag.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? onClick;

    public void OnPointerClick(PointerEventData e) => Click();

    /// <summary>Clicks as a tap would, when the button is interactable.</summary>
    public void Click()
    {
        if (IsInteractable())
            onClick?.Invoke();
    }
}
