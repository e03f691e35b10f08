using System.Numerics;

namespace Hexroad.Platform.Physics;

/// <summary>Hears every frame while a press that began on its collider is held, or while a finger
/// that pressed on no collider (and not on the interface) is over it.</summary>
public interface IPointerOverOrHeldHandler
{
    void OnPointerOverOrHeld(Vector2 worldPosition);
}
