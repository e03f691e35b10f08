namespace Hexroad.Platform.UI;

/// <summary>Told when a press that it was told of ends, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}
