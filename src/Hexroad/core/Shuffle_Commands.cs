namespace Hexroad.Core;

/// <summary>The shared shuffle: every element gets a fresh random UUID, then a stable sort by it.</summary>
public static class Shuffle_Commands
{
    // Uses its own identifiers, never the game's integer source, so seeded draws elsewhere stay exact.
    public static List<T> GetShuffled<T>(List<T> list)
    {
        var keyed = new List<(Guid key, T item)>(list.Count);
        foreach (var item in list)
            keyed.Add((Guid.NewGuid(), item));
        return keyed.OrderBy(k => k.key).Select(k => k.item).ToList();
    }
}
