using System.Text;

namespace Hexroad.Platform;

/// <summary>
/// The log file in the data folder. When the folder cannot be made or the file cannot be written
/// (no home, no permission, a file where the folder should be), the game runs without it: the
/// console hears why once, and every later line goes to the console only. The console hears the
/// first line of an entry; a trace under it is the file's. A line whose reason the console heard
/// when the file was given up (the folder that cannot be made) is that failure again, and is not
/// said twice.
/// </summary>
public sealed class LogFile : IDisposable
{
    readonly Action<string> console;
    StreamWriter? writer;
    // Why the file was given up, as the system said it.
    string? gaveUpFor;

    LogFile(Action<string> console) => this.console = console;

    /// <summary>Whether lines reach the file.</summary>
    public bool IsOpen => writer != null;

    /// <summary>Makes the data folder when missing and starts a fresh log in it.</summary>
    public static LogFile Open(string dataFolder, string fileName, Action<string> console)
    {
        var log = new LogFile(console);
        try
        {
            if (dataFolder.Length == 0)
                throw new IOException("there is no home folder");
            Directory.CreateDirectory(dataFolder);
            log.writer = new StreamWriter(Path.Combine(dataFolder, fileName), append: false, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.gaveUpFor = e.Message;
            log.GiveUp($"the data folder '{dataFolder}' cannot be written ({e.Message}): running without a log or a save");
        }
        return log;
    }

    public void Write(string line)
    {
        int end = line.IndexOf('\n');
        var first = end < 0 ? line : line[..end].TrimEnd('\r');
        if (gaveUpFor == null || !first.Contains(gaveUpFor, StringComparison.Ordinal))
            console(first);
        if (writer == null)
            return;
        try
        {
            writer.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            GiveUp("the log file cannot be written any more (" + e.Message + ")");
        }
    }

    void GiveUp(string why)
    {
        try { writer?.Dispose(); }
        catch (IOException) { }
        writer = null;
        console(why);
    }

    public void Dispose()
    {
        try { writer?.Dispose(); }
        catch (IOException) { }
        writer = null;
    }
}
