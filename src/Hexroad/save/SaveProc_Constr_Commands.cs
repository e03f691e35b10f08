using Hexroad.Platform;

namespace Hexroad.Save;

/// <summary>The saved maps of the editor's maps folder, as files and as the names the save dialog lists.</summary>
public static class SaveProc_Constr_Commands
{
    static Storage? CurStorage => SaveManager.I?.Engine.Storage;

    /// <summary>The names of the saved maps whose file names pass the name rule: each file's name
    /// without its folder and without its final ".xml" only.</summary>
    public static List<string> GetCurMapCOnstructorMapNames() => CurStorage is { } s ? GetCurMapCOnstructorMapNames(s) : [];

    public static List<string> GetCurMapCOnstructorMapNames(Storage storage)
    {
        var names = new List<string>();
        foreach (var f in GetCurConstructorFiles(storage))
        {
            var fileName = Path.GetFileName(f);
            if (!fileName.EndsWith(SaveProc_MapConstructor.MAP_EXTENSON, StringComparison.Ordinal))
                continue;
            var bare = fileName[..^SaveProc_MapConstructor.MAP_EXTENSON.Length];
            if (Map_Names.Check(bare) == bare)
                names.Add(bare);
        }
        return names;
    }

    /// <summary>The full path of every map file; none when the folder is missing or cannot be listed.</summary>
    public static List<string> GetCurConstructorFiles() => CurStorage is { } s ? GetCurConstructorFiles(s) : [];

    public static List<string> GetCurConstructorFiles(Storage storage)
    {
        try
        {
            var folder = storage.ResolveFolder(SaveProc_MapConstructor.PATH_DATA_PC);
            return storage.ListFiles(SaveProc_MapConstructor.PATH_DATA_PC, SaveProc_MapConstructor.MAP_EXTENSON_FOR_SEARCH)
                .Select(n => Path.Combine(folder!, n)).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
