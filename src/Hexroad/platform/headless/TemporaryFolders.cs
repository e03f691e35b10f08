namespace Hexroad.Platform.Headless;

/// <summary>
/// Data folders made for headless runs that were given none. Each is removed when its backend is
/// disposed, or once its owner has been collected (noticed at the next <see cref="Make(object)"/>),
/// and whatever is left when the process ends, so test runs leave nothing behind. Waiting for the
/// end alone is not enough: a test host may be stopped before it has removed thousands of them.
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
    readonly List<(WeakReference owner, string path)> owned = new();
    readonly Lock gate = new();

    /// <summary>The folders of this process, removed when it ends.</summary>
    public static TemporaryFolders OfProcess => ofProcess.Value;

    /// <summary>A fresh folder name under the system's temporary folder, not made yet.</summary>
    public string Make()
    {
        var path = Path.Combine(Path.GetTempPath(), "hexroad-headless-" + Guid.NewGuid().ToString("N"));
        lock (gate)
            made.Add(path);
        return path;
    }

    /// <summary>A fresh folder that goes once <paramref name="owner"/> is gone, even if nobody disposes it.</summary>
    public string Make(object owner)
    {
        RemoveOrphans();
        var path = Make();
        lock (gate)
            owned.Add((new WeakReference(owner), path));
        return path;
    }

    /// <summary>The folders whose owners have been collected.</summary>
    public void RemoveOrphans()
    {
        List<string>? orphans = null;
        lock (gate)
        {
            for (int i = owned.Count - 1; i >= 0; i--)
            {
                if (owned[i].owner.IsAlive)
                    continue;
                (orphans ??= []).Add(owned[i].path);
                owned.RemoveAt(i);
            }
        }
        if (orphans != null)
            foreach (var path in orphans)
                Remove(path);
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
            owned.Clear();
        }
        // A save still being written would make its folder again. Only these folders' writers: a
        // flush of every writer would start another engine's write in the middle of its frame.
        WriteBehind.FlushUnder(all);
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
