namespace Hexroad.Platform.UI;

/// <summary>Told when a press lands on its object or a child of it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}
