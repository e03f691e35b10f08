namespace Hexroad.Platform.Headless;

/// <summary>
/// Data folders made for headless runs that were given none. Each is removed when its backend is
/// disposed, and whatever is left when the process ends, so test runs leave nothing behind.
/// </summary>
public sealed class TemporaryFolders
{
    static readonly Lazy<TemporaryFolders> ofProcess = new(() =>
    {
        var folders = new TemporaryFolders();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folders.RemoveAll();
        return folders;
    });

    readonly HashSet<string> made = new(StringComparer.Ordinal);
    readonly Lock gate = new();

    /// <summary>The folders of this process, removed when it ends.</summary>
    public static TemporaryFolders OfProcess => ofProcess.Value;

    /// <summary>A fresh folder name under the system's temporary folder; the folder itself is made on first write.</summary>
    public string Make()
    {
        var path = Path.Combine(Path.GetTempPath(), "hexroad-headless-" + Guid.NewGuid().ToString("N"));
        lock (gate)
            made.Add(path);
        return path;
    }

    public void Remove(string path)
    {
        lock (gate)
        {
            if (!made.Remove(path))
                return;
        }
        WriteBehind.FlushUnder(path);
        Delete(path);
    }

    public void RemoveAll()
    {
        string[] all;
        lock (gate)
        {
            all = made.ToArray();
            made.Clear();
        }
        // A save still being written would make its folder again.
        WriteBehind.FlushUnder("");
        foreach (var path in all)
            Delete(path);
    }

    static void Delete(string path)
    {
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file still open elsewhere; the system's temporary folder is cleaned in time.
        }
    }
}
