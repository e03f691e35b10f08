using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>
/// What the rules ask of the save: write the game now, and whether the running game has just been
/// restored from the file. The rules reach the save only through it, so they need not know the
/// save's records or its manager.
/// </summary>
public interface IGameSave
{
    /// <summary>Copies the live game into the record and writes it behind, unless a save cannot be made yet.</summary>
    void Save();

    /// <summary>The same save; the name the start and end of a scene use.</summary>
    void SaveOffline();

    /// <summary>Until the running game is left, it came from the file rather than from a new start.</summary>
    bool IsGameJustLoaded { get; set; }

    /// <summary>Waits until the file holds the last save.</summary>
    void Flush();

    private static readonly PerEngine<IGameSave> running = new();

    /// <summary>The running engine's save; none before the save manager starts.</summary>
    static IGameSave? I => running.Current;

    static void Set(Engine engine, IGameSave save) => running.Set(engine, save);
}
