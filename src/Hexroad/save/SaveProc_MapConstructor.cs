using Hexroad.Platform;

namespace Hexroad.Save;

/// <summary>
/// The map editor's map files, "name.xml" in the data folder's maps folder, written whole like
/// the save file. A name that fails <see cref="Map_Names"/> writes nothing.
/// </summary>
public sealed class SaveProc_MapConstructor : ISaveProcessor
{
    public static readonly string PATH_DATA_PC = "Resources/Maps";
    public static readonly string MAP_EXTENSON = ".xml";
    public static readonly string MAP_EXTENSON_FOR_SEARCH = "*.xml";

    readonly Storage storage;
    readonly DebugLog log;
    // Made at the first map save: only the editor writes maps.
    Save_Xml<l_Constr_MapStructure>? serializer;
    readonly MemoryStream buffer = new();

    public readonly Save_File file = new();

    /// <summary>The text logged by the last failed map save; null after a save that wrote its file.</summary>
    public string? lastError;

    public SaveProc_MapConstructor(Storage storage, DebugLog log)
    {
        this.storage = storage;
        this.log = log;
    }

    /// <summary>False, with the fixed message logged, when the name is refused or the write fails.</summary>
    public bool Save(l_Constr_MapStructure map, string name)
    {
        lastError = null;
        var path = GetMapPath(name);
        if (path == null)
        {
            Log(Map_Names.Refused);
            return false;
        }
        try
        {
            (serializer ??= new()).Write(map, buffer);
        }
        catch (Exception e)
        {
            Log(Save_File.WriteErrorPrefix + e);
            return false;
        }
        return file.Write(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length), Log);
    }

    void Log(string text)
    {
        lastError ??= text;
        log.Write(text);
    }

    /// <summary>The map file's full path, directly in the maps folder (made when missing); null for a refused name.</summary>
    public string? GetMapPath(string name)
    {
        var n = Map_Names.Check(name);
        if (n == null)
            return null;
        string? folder;
        try
        {
            folder = storage.EnsureFolder(PATH_DATA_PC);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log(Save_File.WriteErrorPrefix + e);
            return null;
        }
        if (folder == null)
            return null;
        var full = Path.GetFullPath(Path.Combine(folder, n + MAP_EXTENSON));
        return Path.GetDirectoryName(full) == Path.GetFullPath(folder) && Path.GetFileName(full) == n + MAP_EXTENSON ? full : null;
    }
}
