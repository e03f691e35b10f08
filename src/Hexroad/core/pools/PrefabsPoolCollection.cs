namespace Hexroad.Core.Pools;

/// <summary>The free view objects, a first-in-first-out queue per kind.</summary>
public sealed class PrefabsPoolCollection
{
    public readonly Dictionary<PrefabKinds, Queue<PrefabClass>> dictPool = new();

    public Queue<PrefabClass> Get(PrefabKinds kind)
    {
        if (!dictPool.TryGetValue(kind, out var q))
            dictPool[kind] = q = new Queue<PrefabClass>();
        return q;
    }
}
