/*
 * Holds a group of walkers and finds them by instance or by kind.
 */
namespace Hexroad.World.Characters;

/// <summary>Walkers in insertion order, without repeats.</summary>
public sealed class Walkers_Collection
{
    public readonly List<Walker> list = [];

    /// <summary>
    /// The collection's own list, unfiltered, so a change to it changes the collection.
    /// </summary>
    public List<Walker> listActiveWalkers => list;

    public void Add(Walker walker)
    {
        if (!list.Contains(walker))
            list.Add(walker);
    }

    public void Reset() => list.Clear();

    public bool Contains(Walker_Kinds kind) => GetWalker(kind) != null;

    /// <summary>
    /// The earliest added wins if several share a kind; a walker without a description never
    /// matches.
    /// </summary>
    public Walker? GetWalker(Walker_Kinds kind) => list.Find(w => w.Descr?.walkerKind == kind);

    public void Remove(Walker walker) => list.Remove(walker);
}
