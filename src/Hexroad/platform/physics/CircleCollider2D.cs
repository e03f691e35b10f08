using System.Numerics;

namespace Hexroad.Platform.Physics;

/// <summary>A disc of <see cref="Radius"/> around the offset; a stretched object stretches it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    protected override bool ContainsLocal(Vector2 point) => point.LengthSquared() <= Radius * Radius;
}
