using System.Numerics;

namespace Hexroad.Platform.Physics;

/// <summary>A component on a collider's object that hears a press on that collider.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(Vector2 worldPosition);
}
