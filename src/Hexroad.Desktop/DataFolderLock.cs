using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// One game per data folder: "hexroad.lock" there, held open with an exclusive lock for the life of
/// the process and taken before anything reads or writes the save or the log. The system lets go
/// of the lock when the process ends, however it ends, so none is ever left behind; the file itself
/// stays, empty.
/// </summary>
static partial class DataFolderLock
{
    public const string FileName = "hexroad.lock";

    public enum Outcome { Held, HeldByAnother, NotPossible }

    // Never closed: the lock goes with the process, after its last write.
    static FileStream? held;

    /// <summary>Takes the folder's lock; when it is neither taken nor another's, why not.</summary>
    public static (Outcome Outcome, string? Why) Take(string dataFolder)
    {
        FileStream stream;
        try
        {
            Directory.CreateDirectory(dataFolder);
            // Read access is enough for the lock, and a read-only folder that holds the file still locks.
            stream = new FileStream(Path.Combine(dataFolder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (IsAnothersLock(e))
        {
            return (Outcome.HeldByAnother, null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (Outcome.NotPossible, e.Message);
        }
        // On Windows the file shared with none is the lock. Elsewhere the runtime's own lock may be
        // off (DOTNET_SYSTEM_IO_DISABLEFILELOCKING) or refused by the file system without a word,
        // and the stream opens all the same: the system's lock call tells.
        if (!OperatingSystem.IsWindows())
        {
            if (flock((int)stream.SafeFileHandle.DangerousGetHandle(), LockExclusive | LockNoWait) != 0)
            {
                int errno = Marshal.GetLastPInvokeError();
                stream.Dispose();
                if (errno is EWouldBlockLinux or EWouldBlockBsd)
                    return (Outcome.HeldByAnother, null);
                return (Outcome.NotPossible, $"the system holds no lock on its file: {Marshal.GetPInvokeErrorMessage(errno)}");
            }
        }
        held = stream;
        return (Outcome.Held, null);
    }

    // The lock refused: EWOULDBLOCK on Linux (11) and the BSDs (35), a sharing violation on Windows.
    static bool IsAnothersLock(IOException e) => e.GetType() == typeof(IOException) && e.HResult is EWouldBlockLinux or EWouldBlockBsd or unchecked((int)0x80070020);

    const int EWouldBlockLinux = 11, EWouldBlockBsd = 35;
    const int LockExclusive = 2, LockNoWait = 4;

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(int fd, int operation);
}
