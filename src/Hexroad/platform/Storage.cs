using System.Text;

namespace Hexroad.Platform;

/// <summary>
/// Files inside the per-user data folder. Names are relative to that folder and may not leave it,
/// whatever they hold. Failures are logged here and told to the caller; none throws.
/// </summary>
public sealed class Storage
{
    static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly DebugLog log;

    public Storage(string dataFolder, DebugLog log)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        this.log = log;
    }

    public string DataFolder { get; }

    /// <summary>Makes the data folder when missing; a folder that cannot be made is logged, and the game runs on without saves.</summary>
    public void MakeDataFolder()
    {
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"storage: the data folder '{DataFolder}' cannot be made: {e.Message}");
        }
    }

    /// <summary>The full path of a file in the data folder; null when the name, or a link among the
    /// folders on its way, would lead outside it. The file itself is not followed: it is replaced
    /// whole, and its reader checks what it is.</summary>
    public string? Resolve(string relative) => Resolve(relative, checkLast: false);

    /// <summary>The full path of a folder in the data folder, reached through no link that leads out of it.</summary>
    public string? ResolveFolder(string relative) => Resolve(relative, checkLast: true);

    string? Resolve(string relative, bool checkLast)
    {
        if (string.IsNullOrWhiteSpace(relative) || Path.IsPathRooted(relative))
            return null;
        var full = Path.GetFullPath(Path.Combine(DataFolder, relative));
        if (!IsInside(full))
            return null;
        var parts = Path.GetRelativePath(DataFolder, full).Split(Path.DirectorySeparatorChar);
        var on = DataFolder;
        for (int i = 0; i < parts.Length - (checkLast ? 0 : 1); i++)
        {
            on = Path.Combine(on, parts[i]);
            if (LeadsOut(on))
            {
                log.Write($"storage: '{relative}' refused: '{parts[i]}' is a link out of the data folder");
                return null;
            }
        }
        return full;
    }

    bool IsInside(string full)
    {
        var root = DataFolder.EndsWith(Path.DirectorySeparatorChar) ? DataFolder : DataFolder + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal);
    }

    bool LeadsOut(string path)
    {
        try
        {
            var info = new DirectoryInfo(path);
            if (info.LinkTarget == null)
                return false;
            var target = info.ResolveLinkTarget(returnFinalTarget: true);
            return target == null || !IsInside(Path.GetFullPath(target.FullName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>
    /// A name of one file, with no folder in it, that means the same on every system: not "." or
    /// "..", no separators, drive marks or control characters, no blank or dot at its end.
    /// </summary>
    public static bool IsPlainFileName(string? name) => IsPlain(name, wildcards: false);

    /// <summary>A pattern such as "*.xml" that can only match files of one folder.</summary>
    public static bool IsPlainFilePattern(string? pattern) => IsPlain(pattern, wildcards: true);

    static bool IsPlain(string? name, bool wildcards)
    {
        if (string.IsNullOrWhiteSpace(name) || name is "." or ".." || name.EndsWith('.') || name.EndsWith(' '))
            return false;
        foreach (char c in name)
        {
            if (c is '/' or '\\' or ':' or '"' or '<' or '>' or '|' || char.IsControl(c))
                return false;
            if (!wildcards && c is '*' or '?')
                return false;
        }
        return true;
    }

    public bool Exists(string relative) => Resolve(relative) is { } p && File.Exists(p);

    /// <summary>Reads a whole UTF-8 text file, telling a missing file from one that could not be read.</summary>
    public TextRead ReadText(string relative)
    {
        var p = Resolve(relative);
        if (p == null)
            return Unreadable(relative, "not a file name inside the data folder");
        if (Directory.Exists(p))
            return Unreadable(relative, "it is a folder");
        try
        {
            return TextRead.Of(File.ReadAllText(p, Utf8));
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return TextRead.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            return Unreadable(relative, e.Message);
        }
    }

    /// <summary>
    /// Reads a regular file whole, never more than <paramref name="maxBytes"/> + 1 bytes of it,
    /// whatever size the file system reports. A folder, a pipe, a device or a link in its place is
    /// not opened. Logs nothing, so a worker may call it.
    /// </summary>
    public FileRead ReadBytes(string relative, int maxBytes)
    {
        var p = Resolve(relative);
        if (p == null)
            return FileRead.Unreadable("not a file name inside the data folder");
        switch (FileKind.Of(p))
        {
            case FileKinds.Missing:
                return FileRead.Missing;
            case FileKinds.Folder:
                return FileRead.Unreadable("it is a folder");
            case FileKinds.Special:
                return FileRead.Unreadable("it is not a regular file");
        }
        try
        {
            using var stream = new FileStream(p, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var bytes = new MemoryStream();
            var chunk = new byte[64 << 10];
            long limit = (long)maxBytes + 1;
            for (int n; bytes.Length < limit && (n = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, limit - bytes.Length))) > 0;)
                bytes.Write(chunk, 0, n);
            return bytes.Length > maxBytes ? FileRead.Unreadable($"it has more than {maxBytes} bytes") : FileRead.Of(bytes.ToArray());
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileRead.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return FileRead.Unreadable(e.Message);
        }
    }

    /// <summary>
    /// Moves whatever stands at the name (a file, a link, a pipe, a folder) to "name" +
    /// <paramref name="suffix"/>, or, when something is kept there already, to "name.N" + suffix with
    /// the next number, so nothing kept before is lost; of the files kept so, the
    /// <paramref name="keep"/> newest stay. Gives the name it is kept under, or why it stays in place.
    /// </summary>
    public (string? keptAs, string? why) KeepAside(string relative, string suffix, int keep)
    {
        var p = Resolve(relative);
        if (p == null)
            return (null, "not a file name inside the data folder");
        var folder = Path.GetDirectoryName(p)!;
        var name = Path.GetFileName(p);
        try
        {
            var kept = KeptAside(folder, name, suffix);
            int next = kept.Count == 0 ? 1 : kept[^1].number + 1;
            for (int tries = 0; ; tries++, next++)
            {
                var target = next == 1 ? name + suffix : $"{name}.{next}{suffix}";
                try
                {
                    MoveEntry(p, Path.Combine(folder, target));
                    kept.Add((next, target));
                    Prune(folder, kept, keep);
                    return (target, null);
                }
                catch (IOException) when (tries < 3 && Path.Exists(Path.Combine(folder, target)))
                {
                    // Taken since the listing.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, e.Message);
        }
    }

    // The entries kept aside before, oldest first: "name.bad" is the first, "name.N.bad" the N-th.
    static List<(int number, string entry)> KeptAside(string folder, string name, string suffix)
    {
        var kept = new List<(int, string)>();
        foreach (var path in Directory.EnumerateFileSystemEntries(folder, name + "*" + suffix))
        {
            var entry = Path.GetFileName(path);
            if (entry == name + suffix)
                kept.Add((1, entry));
            else if (entry.Length > name.Length + 1 + suffix.Length && entry[name.Length] == '.'
                && int.TryParse(entry.AsSpan(name.Length + 1, entry.Length - name.Length - 1 - suffix.Length), System.Globalization.NumberStyles.None, null, out int n)
                && n > 1)
                kept.Add((n, entry));
        }
        return [.. kept.OrderBy(k => k.Item1)];
    }

    static void MoveEntry(string from, string to)
    {
        if (Directory.Exists(from) && new DirectoryInfo(from).LinkTarget == null)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: false);
    }

    // Folders are never removed: only the files and links this keeping put there.
    static void Prune(string folder, List<(int number, string entry)> kept, int keep)
    {
        for (int i = 0; i < kept.Count - keep; i++)
        {
            var path = Path.Combine(folder, kept[i].entry);
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null)
                continue;
            try
            {
                File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // An older kept file stays; the newest are kept whatever.
            }
        }
    }

    TextRead Unreadable(string relative, string why)
    {
        log.Write($"storage: '{relative}' could not be read: {why}");
        return TextRead.Unreadable(why);
    }

    /// <summary>
    /// Writes the whole text to a temporary file of its own, flushed to the disk, which then takes
    /// the place of the old file; the old file stays as it was when anything fails. False, with a
    /// log line and no temporary file left, when the text was not written.
    /// </summary>
    public bool WriteText(string relative, string text)
    {
        var p = Resolve(relative);
        if (p == null)
        {
            log.Write($"storage: '{relative}' not written: not a file name inside the data folder");
            return false;
        }
        string? tmp = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(p)!);
            tmp = $"{p}.{Guid.NewGuid():N}.tmp";
            using (var stream = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Utf8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, p, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EncoderFallbackException)
        {
            RemoveTemporary(tmp);
            log.Write($"storage: '{relative}' not written: {e.Message}");
            return false;
        }
    }

    void RemoveTemporary(string? tmp)
    {
        if (tmp == null)
            return;
        try
        {
            File.Delete(tmp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"storage: temporary file '{tmp}' not removed: {e.Message}");
        }
    }

    /// <summary>File names (not paths) in a folder of the data folder that match a pattern such as
    /// "*.xml"; a pattern that could name anything outside that folder lists nothing.</summary>
    public List<string> ListFiles(string relativeFolder, string pattern)
    {
        if (!IsPlainFilePattern(pattern))
        {
            log.Write($"storage: listing pattern '{pattern}' refused: it must match files of one folder only");
            return new List<string>();
        }
        var p = relativeFolder.Length == 0 ? DataFolder : ResolveFolder(relativeFolder);
        if (p == null || !Directory.Exists(p))
            return new List<string>();
        try
        {
            var names = Directory.GetFiles(p, pattern).Select(Path.GetFileName).OfType<string>().ToList();
            names.Sort(StringComparer.Ordinal);
            return names;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"storage: '{relativeFolder}' not listed: {e.Message}");
            return new List<string>();
        }
    }

    /// <summary>Makes a folder of the data folder when missing and gives its full path.</summary>
    public string? EnsureFolder(string relative)
    {
        var p = ResolveFolder(relative);
        if (p != null)
            Directory.CreateDirectory(p);
        return p;
    }

    public void Log(string line) => log.Write(line);
}
