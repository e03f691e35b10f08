namespace Hexroad.Platform;

/// <summary>
/// One object of a kind per engine, read through the engine of the calling thread: games built side
/// by side (tests run several at once) each reach only their own.
/// </summary>
public sealed class PerEngine<T> where T : class
{
    readonly int slot = Engine.NewSlot();

    /// <summary>The running engine's object; none before it is set or where no engine runs.</summary>
    public T? Current => Engine.Current?.Slot(slot) as T;

    public void Set(Engine engine, T? value) => engine.SetSlot(slot, value);
}
