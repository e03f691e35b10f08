using Hexroad.Platform;

namespace Hexroad.Save;

/// <summary>
/// The save file in the per-user data folder, plain XML, written whole. An unreadable file is
/// logged once and kept aside as "saveNE.xml.bad", and the game starts as with no save.
/// </summary>
public sealed class SaveProcessorSimple : ISaveProcessor
{
    static readonly string PATH_DATA = "saveNE.xml";
    // A full save is under a megabyte; a bigger file is not one of ours.
    public static int MaxFileBytes = 16 << 20;

    readonly Storage storage;
    readonly DebugLog log;
    readonly Save_Xml<l_GameState> serializer = new();
    readonly MemoryStream buffer = new(1 << 20);

    public readonly Save_File file = new();

    public SaveProcessorSimple(Storage storage, DebugLog log)
    {
        this.storage = storage;
        this.log = log;
        // A save to load at start-up is read in a few seconds.
        if (storage.Resolve(PATH_DATA) is { } path && File.Exists(path))
            serializer.Prepare();
    }

    public string GetDataPath() => storage.Resolve(PATH_DATA)!;

    /// <summary>Writes the record; a failure is logged, never thrown, and leaves the previous file.</summary>
    public override void Save(l_GameState game) => SaveNotEncr(game);

    public bool SaveNotEncr(l_GameState game)
    {
        try
        {
            serializer.Write(game, buffer);
        }
        catch (Exception e)
        {
            log.Write(Save_File.WriteErrorPrefix + e);
            return false;
        }
        return file.Write(GetDataPath(), buffer.GetBuffer().AsSpan(0, (int)buffer.Length), log.Write);
    }

    public override l_GameState? GetSave()
    {
        var path = GetDataPath();
        if (!File.Exists(path))
            return null;
        try
        {
            return LoadEncr(path);
        }
        catch (Exception e)
        {
            log.Write($"{Save_Checks.LogPrefix}the save file is unreadable and is kept aside: {e.Message} {e.InnerException?.Message}");
            Save_File.PutAside(path, log.Write);
            return null;
        }
    }

    l_GameState LoadEncr(string path)
    {
        var length = new FileInfo(path).Length;
        if (length > MaxFileBytes)
            throw new InvalidDataException($"the file has {length} bytes");
        var game = serializer.Read(File.ReadAllBytes(path));
        game.InitSaveCommands();
        game.Trim();
        return game;
    }
}
