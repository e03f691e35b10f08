using Hexroad.Platform;

namespace Hexroad.Core.Pools;

/// <summary>
/// The template table: one factory per kind, each building a fresh object tree in code whose root
/// carries a <see cref="PrefabClass"/> of that kind.
/// </summary>
public sealed class PrefabsAssets : Behaviour
{
    /// <summary>The templates in the order they are registered.</summary>
    public readonly List<(PrefabKinds kind, Func<PrefabClass> build)> prefabsKinds = new();
    public readonly Dictionary<PrefabKinds, Func<PrefabClass>> dictionaryKinds = new();

    public void Initialize()
    {
        foreach (var (kind, build) in prefabsKinds)
        {
            // A template entered before the table was first read is already known.
            if (dictionaryKinds.TryGetValue(kind, out var known) && known == build)
                continue;
            if (!dictionaryKinds.TryAdd(kind, build))
                throw new InvalidOperationException($"Two templates for the view kind {kind}.");
        }
    }

    public bool HasPrefab(PrefabKinds kind) => dictionaryKinds.ContainsKey(kind);

    /// <summary>A fresh clone of the kind's template when it is a T; null when there is none or it is not.</summary>
    public T? GetPrefab<T>(PrefabKinds kind) where T : PrefabClass
    {
        if (!dictionaryKinds.TryGetValue(kind, out var build))
            return null;
        var made = build();
        made.kind = kind;
        if (made is T t)
            return t;
        made.GameObject.Destroy();
        return null;
    }
}
