namespace Hexroad.Platform;

/// <summary>
/// Named events with 0 to 3 typed arguments. Per name: listeners are called in the order they were
/// added; a broadcast walks a copy, so listeners added or removed during it take effect from the next
/// one; a nested broadcast completes before the outer one goes on; a remove takes out the most recent
/// registration of the same delegate; all listeners of one name share one delegate type.
/// </summary>
public sealed class Messenger
{
    readonly Dictionary<string, List<Delegate>> table = new();

    public void AddListener(string name, Action handler) => Add(name, handler);
    public void AddListener<T>(string name, Action<T> handler) => Add(name, handler);
    public void AddListener<T1, T2>(string name, Action<T1, T2> handler) => Add(name, handler);
    public void AddListener<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => Add(name, handler);

    public void RemoveListener(string name, Action handler) => Remove(name, handler);
    public void RemoveListener<T>(string name, Action<T> handler) => Remove(name, handler);
    public void RemoveListener<T1, T2>(string name, Action<T1, T2> handler) => Remove(name, handler);
    public void RemoveListener<T1, T2, T3>(string name, Action<T1, T2, T3> handler) => Remove(name, handler);

    public int ListenerCount(string name) => table.TryGetValue(name, out var l) ? l.Count : 0;

    void Add(string name, Delegate handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!table.TryGetValue(name, out var list))
        {
            table[name] = list = new List<Delegate>();
        }
        else if (list.Count > 0 && list[0].GetType() != handler.GetType())
        {
            throw new InvalidOperationException(
                $"Listener for '{name}' has type {handler.GetType().Name}; the event carries {list[0].GetType().Name}.");
        }
        list.Add(handler);
    }

    void Remove(string name, Delegate handler)
    {
        if (!table.TryGetValue(name, out var list))
            return;
        int i = list.LastIndexOf(handler);
        if (i < 0)
            return;
        list.RemoveAt(i);
        if (list.Count == 0)
            table.Remove(name);
    }

    // The copy of a listener list is rented so that a steady stream of broadcasts does not allocate.
    Delegate[] Snapshot(string name, out int count)
    {
        if (!table.TryGetValue(name, out var list) || list.Count == 0)
        {
            count = 0;
            return Array.Empty<Delegate>();
        }
        count = list.Count;
        var copy = System.Buffers.ArrayPool<Delegate>.Shared.Rent(count);
        list.CopyTo(copy);
        return copy;
    }

    static void Release(Delegate[] copy, int count)
    {
        if (count == 0)
            return;
        Array.Clear(copy, 0, count);
        System.Buffers.ArrayPool<Delegate>.Shared.Return(copy);
    }

    public void Broadcast(string name)
    {
        var copy = Snapshot(name, out int n);
        try
        {
            for (int i = 0; i < n; i++)
                Cast<Action>(name, copy[i])();
        }
        finally { Release(copy, n); }
    }

    public void Broadcast<T>(string name, T a)
    {
        var copy = Snapshot(name, out int n);
        try
        {
            for (int i = 0; i < n; i++)
                Cast<Action<T>>(name, copy[i])(a);
        }
        finally { Release(copy, n); }
    }

    public void Broadcast<T1, T2>(string name, T1 a, T2 b)
    {
        var copy = Snapshot(name, out int n);
        try
        {
            for (int i = 0; i < n; i++)
                Cast<Action<T1, T2>>(name, copy[i])(a, b);
        }
        finally { Release(copy, n); }
    }

    public void Broadcast<T1, T2, T3>(string name, T1 a, T2 b, T3 c)
    {
        var copy = Snapshot(name, out int n);
        try
        {
            for (int i = 0; i < n; i++)
                Cast<Action<T1, T2, T3>>(name, copy[i])(a, b, c);
        }
        finally { Release(copy, n); }
    }

    static TDelegate Cast<TDelegate>(string name, Delegate d) where TDelegate : Delegate =>
        d as TDelegate ?? throw new InvalidOperationException(
            $"Broadcast of '{name}' as {typeof(TDelegate).Name} does not match its listeners' {d.GetType().Name}.");
}
