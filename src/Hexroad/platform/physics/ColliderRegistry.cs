/*
 * Keeps enabled colliders in a gapless list where each stores its own index, so removal swaps in
 * the last entry without searching.
 */
namespace Hexroad.Platform.Physics;

/// <summary>The enabled colliders of one engine, kept by their OnEnable and OnDisable.</summary>
public sealed class ColliderRegistry
{
    readonly List<Collider2D> colliders = new();
    uint nextSequence;

    public static ColliderRegistry Of(Engine engine) => engine.Facility<ColliderRegistry>();

    public IReadOnlyList<Collider2D> Colliders => colliders;

    internal void Add(Collider2D c)
    {
        c.colliderIndex = colliders.Count;
        // Removal reorders the list, so hit tests break ties by this number.
        c.sequence = ++nextSequence;
        colliders.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        int i = c.colliderIndex;
        if (i < 0 || i >= colliders.Count || colliders[i] != c)
            return;
        var last = colliders[^1];
        colliders[i] = last;
        last.colliderIndex = i;
        colliders.RemoveAt(colliders.Count - 1);
        // Must follow the index write above, which hits c itself when c is last.
        c.colliderIndex = -1;
    }
}
