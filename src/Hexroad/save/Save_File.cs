namespace Hexroad.Save;

/// <summary>
/// Writing a file whole: the text goes to a temporary file of this writer's own in the same folder
/// ("name.pid-tag.tmp"), is flushed to the disk, and then replaces the file by one rename, so an
/// interrupted save leaves the previous file, and two processes saving at once never share one.
/// </summary>
public sealed class Save_File
{
    public const string TempSuffix = ".tmp";
    public const string BadSuffix = ".bad";
    public const string WriteErrorPrefix = "SAVE NOT ENCR ERROR ";

    // The process id tells a reader whose file it is; the tag keeps a reused id from meeting a leftover of its own.
    static readonly string ThisProcess = $"{Environment.ProcessId}-{Random.Shared.Next():x8}";

    readonly string writer;

    /// <param name="writer">Who writes, in the temporary file's name: this process unless a test plays another one.</param>
    public Save_File(string? writer = null) => this.writer = writer ?? ThisProcess;

    /// <summary>Opens the temporary file, always a new one, so a link left in its place is never
    /// followed; tests put a failing stream here.</summary>
    public Func<string, Stream> openTemp = OpenNew;

    public static Stream OpenNew(string path) => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>The temporary file this writer writes the file at the path through.</summary>
    public string TempOf(string path) => $"{path}.{writer}{TempSuffix}";

    /// <summary>Writes the bytes; on failure logs, removes the temporary file and gives false.</summary>
    public bool Write(string path, ReadOnlySpan<byte> bytes, Action<string> log)
    {
        var tmp = TempOf(path);
        Stream stream;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // What an interrupted save or anyone else left there: a file or a link goes, a folder stays and fails the open.
            if (!Directory.Exists(tmp))
                File.Delete(tmp);
            stream = openTemp(tmp);
        }
        catch (Exception e)
        {
            log(WriteErrorPrefix + e);
            return false;
        }
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                if (stream is FileStream file)
                    file.Flush(flushToDisk: true);
                else
                    stream.Flush();
            }
        }
        catch (Exception e)
        {
            log(e.ToString());
            Discard(tmp);
            return false;
        }
        try
        {
            File.Move(tmp, path, overwrite: true);
            return true;
        }
        catch (Exception e)
        {
            log(WriteErrorPrefix + e);
            Discard(tmp);
            return false;
        }
    }

    /// <summary>
    /// Removes the temporary files that writes of the file at the path left when their process
    /// ended in the middle ("name.tmp" of older versions, "name.pid-tag.tmp" of other writers), and
    /// gives their names, with those kept as their writer's process still runs: where the data
    /// folder cannot be locked, another copy of the game may be writing one. This writer's own
    /// stays, being its to replace. Folders are never removed, and nothing that cannot be removed
    /// fails: it is never read as the file.
    /// </summary>
    public (List<string> removed, List<string> kept) RemoveLeftovers(string path)
    {
        var removed = new List<string>();
        var kept = new List<string>();
        var folder = Path.GetDirectoryName(path)!;
        var name = Path.GetFileName(path);
        var own = Path.GetFileName(TempOf(path));
        try
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder, name + "*" + TempSuffix))
            {
                var leftover = Path.GetFileName(entry);
                // "name*.tmp" also matches "nameX.tmp", another file's.
                if (leftover == own || leftover[name.Length] != '.')
                    continue;
                if (Directory.Exists(entry) && new DirectoryInfo(entry).LinkTarget == null)
                    continue;
                if (WriterOf(leftover, name) is { } pid && IsRunning(pid))
                {
                    kept.Add(leftover);
                    continue;
                }
                try
                {
                    File.Delete(entry);
                    removed.Add(leftover);
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // Stays, harmless: only the file itself is ever read.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // No folder yet, or none that can be listed: nothing was left in it.
        }
        return (removed, kept);
    }

    // The process id in "name.pid-tag.tmp"; none in an older version's "name.tmp".
    static int? WriterOf(string leftover, string name)
    {
        var middle = leftover.AsSpan(name.Length + 1, Math.Max(0, leftover.Length - name.Length - 1 - TempSuffix.Length));
        int dash = middle.IndexOf('-');
        return dash > 0 && int.TryParse(middle[..dash], System.Globalization.NumberStyles.None, null, out int pid) ? pid : null;
    }

    static bool IsRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    static void Discard(string tmp)
    {
        try
        {
            File.Delete(tmp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is replaced by the next save.
        }
    }
}
