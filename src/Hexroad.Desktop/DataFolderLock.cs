namespace Hexroad.Desktop;

/// <summary>
/// One game per data folder: "hexroad.lock" there, held open with an exclusive lock for the life of
/// the process and taken before anything reads or writes the save or the log. The system lets go
/// of the lock when the process ends, however it ends, so none is ever left behind; the file itself
/// stays, empty.
/// </summary>
static class DataFolderLock
{
    public const string FileName = "hexroad.lock";

    public enum Outcome { Held, HeldByAnother, NotPossible }

    // Never closed: the lock goes with the process, after its last write.
    static FileStream? held;

    /// <summary>Takes the folder's lock; when it is neither taken nor another's, why not.</summary>
    public static (Outcome Outcome, string? Why) Take(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            // Read access is enough for the lock, and a read-only folder that holds the file still locks.
            held = new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return (Outcome.Held, null);
        }
        catch (IOException e) when (IsAnothersLock(e))
        {
            return (Outcome.HeldByAnother, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (Outcome.NotPossible, e.Message);
        }
    }

    // The lock refused: EWOULDBLOCK on Linux (11) and the BSDs (35), a sharing violation on Windows.
    static bool IsAnothersLock(IOException e) => e.GetType() == typeof(IOException) && e.HResult is 11 or 35 or unchecked((int)0x80070020);
}
