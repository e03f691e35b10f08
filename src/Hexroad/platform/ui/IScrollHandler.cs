namespace Hexroad.Platform.UI;

/// <summary>Told of the mouse wheel while the pointer is over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData e);
}
