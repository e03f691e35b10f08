namespace Hexroad.Core.Pools;

/// <summary>Pooled plain objects. An object comes back as its last user left it; the caller sets it up.</summary>
public sealed class ObjectsPool
{
    public readonly UniversalPool pool = new();

    public T GetObject<T>() where T : class, new()
    {
        pool.CheckDictQueue<T>();
        return pool.IsContainsObjInQueue<T>() ? pool.GetObjFromQueue<T>() : new T();
    }

    public void OnObjectFree<T>(T obj) where T : class
    {
        pool.CheckDictQueue<T>();
        pool.AddObjToQueue(obj);
    }
}
