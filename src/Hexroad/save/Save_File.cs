namespace Hexroad.Save;

/// <summary>
/// Writing a file whole: the text goes to "name.tmp" in the same folder, is flushed to the disk,
/// and then replaces the file by one rename, so an interrupted save leaves the previous file.
/// </summary>
public sealed class Save_File
{
    public const string TempSuffix = ".tmp";
    public const string BadSuffix = ".bad";
    public const string WriteErrorPrefix = "SAVE NOT ENCR ERROR ";

    /// <summary>Opens the temporary file, always a new one, so a link left in its place is never
    /// followed; tests put a failing stream here.</summary>
    public Func<string, Stream> openTemp = path => new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Writes the bytes; on failure logs, removes the temporary file and gives false.</summary>
    public bool Write(string path, ReadOnlySpan<byte> bytes, Action<string> log)
    {
        var tmp = path + TempSuffix;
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
