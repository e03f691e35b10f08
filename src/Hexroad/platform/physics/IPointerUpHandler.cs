using System.Numerics;

namespace Hexroad.Platform.Physics;

/// <summary>Hears the release of a press that began on its collider, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(Vector2 worldPosition);
}
