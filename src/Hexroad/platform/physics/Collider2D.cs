using System.Numerics;

namespace Hexroad.Platform.Physics;

/// <summary>
/// An area of an object that points can hit, given in the object's own space and carried into the
/// world by its world matrix. It is found by hit tests while enabled, on its object's layer.
/// </summary>
public abstract class Collider2D : Behaviour
{
    internal int colliderIndex = -1;
    internal uint sequence;

    /// <summary>Where the shape's centre sits in the object's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether a world point lies inside; false when the object is scaled to nothing.</summary>
    public bool OverlapPoint(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(GameObject.WorldMatrix, out var inverse))
            return false;
        return ContainsLocal(Vector2.Transform(worldPoint, inverse) - Offset);
    }

    /// <summary>Whether a point of the object's space, relative to <see cref="Offset"/>, is inside.</summary>
    protected abstract bool ContainsLocal(Vector2 point);

    protected sealed override void OnEnable() => ColliderRegistry.Of(Engine).Add(this);
    protected sealed override void OnDisable() => ColliderRegistry.Of(Engine).Remove(this);
}
