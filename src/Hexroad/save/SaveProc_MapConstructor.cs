using Hexroad.Platform;
using Hexroad.Save.Records;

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

    /// <summary>What the player is told of a map save that wrote nothing; the log has the reason.</summary>
    public const string NotWritten = "Карта не сохранена: файл не удалось записать.";

    /// <summary>The line the player is shown for the last failed map save; null after a save that wrote its file.</summary>
    public string? lastError;

    public SaveProc_MapConstructor(Storage storage, DebugLog log)
    {
        this.storage = storage;
        this.log = log;
    }

    /// <summary>False when the name is refused or the write fails, with the reason logged.</summary>
    public bool Save(l_Constr_MapStructure map, string name)
    {
        lastError = null;
        if (Map_Names.Check(name) == null)
        {
            lastError = Map_Names.Refused;
            log.Write(Map_Names.Refused);
            return false;
        }
        var path = GetMapPath(name);
        if (path == null)
            return Failed("map save: the map file has no place in the maps folder inside the data folder");
        try
        {
            (serializer ??= new()).Write(map, buffer);
        }
        catch (Exception e)
        {
            return Failed(Save_File.WriteErrorPrefix + e);
        }
        return file.Write(path, buffer.GetBuffer().AsSpan(0, (int)buffer.Length), log.Write) || Failed(null);
    }

    bool Failed(string? reason)
    {
        if (reason != null)
            log.Write(reason);
        lastError = NotWritten;
        return false;
    }

    /// <summary>The map file's full path, directly in the maps folder (made when missing); null for a refused
    /// name or a maps folder that cannot be made, or is reached through a link, out of the data folder.</summary>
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
            log.Write(Save_File.WriteErrorPrefix + e);
            return null;
        }
        if (folder == null)
            return null;
        var full = Path.GetFullPath(Path.Combine(folder, n + MAP_EXTENSON));
        return Path.GetDirectoryName(full) == Path.GetFullPath(folder) && Path.GetFileName(full) == n + MAP_EXTENSON ? full : null;
    }
}
