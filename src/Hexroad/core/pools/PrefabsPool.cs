using Hexroad.Platform;

namespace Hexroad.Core.Pools;

/// <summary>Hands out view objects by kind and takes them back; free ones wait inactive under this object.</summary>
public sealed class PrefabsPool : Behaviour
{
    public PrefabsAssets assets = null!;
    public readonly PrefabsPoolCollection poolKinds = new();

    public void Initialize() { }

    /// <summary>
    /// The oldest free object of the kind, or a fresh clone. The caller parents, places and activates it.
    /// A queued object of another class is dropped and nothing is given.
    /// </summary>
    public T? GetPrefab<T>(PrefabKinds kind) where T : PrefabClass
    {
        var queue = poolKinds.Get(kind);
        if (queue.Count > 0)
        {
            var obj = queue.Dequeue();
            if (obj is T t)
                return t;
            // Logged, the same in every build: the caller copes with nothing.
            Engine.Log.Write($"pool of {kind} held a {obj.GetType().Name}, asked for {typeof(T).Name}");
            return null;
        }
        var clone = assets.GetPrefab<T>(kind)
            ?? throw new InvalidOperationException($"No template of {typeof(T).Name} for the view kind {kind}.");
        return clone;
    }

    public void OnPrefabFreeKind(PrefabClass obj)
    {
        obj.GameObject.SetParent(GameObject);
        obj.GameObject.SetActive(false);
        var queue = poolKinds.Get(obj.kind);
        if (!queue.Contains(obj))
            queue.Enqueue(obj);
    }
}
