/*
 * Passes every broadcast, subscription and removal straight to the current engine's messenger, and
 * keeps no listeners or other state itself.
 */
using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>The running engine's messenger, for rules code that has no object of its own.</summary>
public static class Events
{
    /// <summary>
    /// Read anew on each call, so a removal goes to the engine running at that moment, even if the
    /// listener was added under another. With none running, the call throws rather than losing the
    /// message quietly.
    /// </summary>
    static Messenger M => (Engine.Current ?? throw new InvalidOperationException("No engine is running.")).Messenger;

    public static void Broadcast(string name) => M.Broadcast(name);
    /// <summary>
    /// T is inferred from the argument's declared type, not its runtime type: an int held in an
    /// object variable goes out as object.
    /// </summary>
    public static void Broadcast<T>(string name, T a) => M.Broadcast(name, a);
    public static void Broadcast<T1, T2>(string name, T1 a, T2 b) => M.Broadcast(name, a, b);
    public static void Broadcast<T1, T2, T3>(string name, T1 a, T2 b, T3 c) => M.Broadcast(name, a, b, c);

    public static void AddListener(string name, Action h) => M.AddListener(name, h);
    public static void AddListener<T>(string name, Action<T> h) => M.AddListener(name, h);
    public static void AddListener<T1, T2>(string name, Action<T1, T2> h) => M.AddListener(name, h);
    public static void AddListener<T1, T2, T3>(string name, Action<T1, T2, T3> h) => M.AddListener(name, h);

    public static void RemoveListener(string name, Action h) => M.RemoveListener(name, h);
    public static void RemoveListener<T>(string name, Action<T> h) => M.RemoveListener(name, h);
    public static void RemoveListener<T1, T2>(string name, Action<T1, T2> h) => M.RemoveListener(name, h);
    public static void RemoveListener<T1, T2, T3>(string name, Action<T1, T2, T3> h) => M.RemoveListener(name, h);
}
