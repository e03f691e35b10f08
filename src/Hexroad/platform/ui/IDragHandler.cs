namespace Hexroad.Platform.UI;

/// <summary>Takes a press on it (or on a child) once the pointer moves past the drag threshold.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData e);
    void OnDrag(PointerEventData e);
    void OnEndDrag(PointerEventData e);
}
