/*
 * Keeps free objects in queues keyed by the static type T, not the object's runtime class;
 * ObjectsPool takes from and returns to them.
 */
namespace Hexroad.Core.Pools;

/// <summary>One first-in-first-out queue of free objects per class, keyed by the class the caller names.</summary>
public sealed class UniversalPool
{
    public readonly WeirdDictionary dict = new();

    public void CheckDictQueue<T>() where T : class
    {
        if (!dict.TryGet<T>(out _))
            dict.Add<T>(new Queue<T>());
    }

    Queue<T> QueueOf<T>() where T : class
    {
        CheckDictQueue<T>();
        dict.TryGet<T>(out var seq);
        return (Queue<T>)seq!;
    }

    public bool IsContainsQueue(Type type) => dict.ContainsKey(type);

    public bool IsContainsObjInQueue<T>() where T : class => QueueOf<T>().Count > 0;

    /// <summary>
    /// Dequeue throws on an empty queue, so check IsContainsObjInQueue first.
    /// </summary>
    public T GetObjFromQueue<T>() where T : class => QueueOf<T>().Dequeue();

    public void AddObjToQueue<T>(T obj) where T : class
    {
        var q = QueueOf<T>();
        // Freeing an object twice must not queue it twice, or two callers would share it.
        if (!q.Contains(obj))
            q.Enqueue(obj);
    }
}
