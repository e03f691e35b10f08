namespace Hexroad.Platform.UI;

/// <summary>Told when a press on it is released over it without having become a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}
