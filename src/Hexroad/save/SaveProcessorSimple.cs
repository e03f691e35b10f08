using Hexroad.Platform;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Save;

/// <summary>
/// The save file in the per-user data folder, plain XML, written whole. The record is turned into
/// text and written on the file's writer thread, so a save costs the main thread only the copy of
/// the live game into the record. An unreadable file is logged once and kept aside as
/// "saveNE.xml.bad", and the game starts as with no save.
/// </summary>
public sealed class SaveProcessorSimple : ISaveProcessor
{
    static readonly string PATH_DATA = "saveNE.xml";
    // Every slot is written, so every save is about the size of the largest, under a megabyte. The
    // limit leaves room for that save with its numbers at their longest, kept in UTF-16 by an
    // editor, and then some; the reader holds the cost of anything under it to its own bounds.
    public static int MaxFileBytes = 16 << 20;
    // Damaged files kept beside the save; older ones make room.
    public static int KeptBadFiles = 3;

    readonly Storage storage;
    readonly DebugLog log;
    readonly Save_Xml<l_GameState> serializer = new();
    // Only the writer's thread fills it, one save at a time. It grows to a save's size at the first
    // save and keeps that: a game that has not saved yet holds no buffer.
    readonly MemoryStream buffer = new();
    readonly WriteBehind writer;
    // Set while no write on the writer's thread reads the record handed over.
    readonly ManualResetEventSlim recordFree = new(initialState: true);
    // The log is the main thread's: lines from the writer's thread wait here, locked.
    readonly Queue<string> writerLog = new();

    public readonly Save_File file = new();

    /// <summary>The log line of each save written, before the time from its frame.</summary>
    public const string InFileLogPrefix = "save: in the file ";

    /// <summary>Set, each save written is logged with the time from the frame that made it to its
    /// bytes in the file (for the benchmark); <see cref="TellInFile"/> when the processor is made.</summary>
    public volatile bool tellInFile = TellInFile;

    /// <summary>Set by the desktop before the game is built, when the benchmark asks.</summary>
    public static bool TellInFile;

    // Set by the writer's thread when a save wrote nothing, cleared when one wrote its file.
    volatile bool notSaving;

    /// <summary>True while the last save handed over could not be written.</summary>
    public bool IsNotSaving => notSaving;

    /// <summary>The managed thread that last read the file: the start-up read is a worker's.</summary>
    public int ReadThreadId { get; private set; }

    public SaveProcessorSimple(Storage storage, DebugLog log)
    {
        this.storage = storage;
        this.log = log;
        writer = WriteBehind.Of(GetDataPath());
    }

    public string GetDataPath() => storage.Resolve(PATH_DATA)!;

    /// <summary>
    /// Hands the record to the writer and returns at once; the record is not to change before
    /// <see cref="Claim"/>. A failure is logged, never thrown, and leaves the previous file.
    /// </summary>
    public override void Save(l_GameState game) => SaveNotEncr(game);

    public void SaveNotEncr(l_GameState game)
    {
        Claim();
        recordFree.Reset();
        writer.Post(() => Serialize(game), OnWriterFault, dropped: recordFree.Set, then: WriteFile, landed: OnLanded, givesWay: true);
    }

    /// <summary>
    /// Returns once no write reads the record any more, so the next save may fill it: a write not
    /// yet begun is dropped (a newer one follows), one being turned into text is waited for.
    /// </summary>
    public void Claim()
    {
        PassWriterLog();
        if (recordFree.IsSet)
            return;
        writer.DropPending();
        // The record's turning into text, stopped for the frames, goes on at once: this frame waits for it.
        if (!recordFree.IsSet)
            writer.Hasten();
        recordFree.Wait();
    }

    /// <summary>Waits until the file holds the last save handed over, and logs what the writer had to say.</summary>
    public void Flush()
    {
        writer.Flush();
        PassWriterLog();
    }

    /// <summary>Moves the writer's log lines to the log; called on the main thread.</summary>
    public void PassWriterLog()
    {
        while (true)
        {
            string? line;
            lock (writerLog)
            {
                if (!writerLog.TryDequeue(out line))
                    return;
            }
            log.Write(line);
        }
    }

    // On the writer's thread, in the gaps between frames, stopping as each ends; the file follows
    // in the same or a later one.
    void Serialize(l_GameState game)
    {
        try
        {
            serializer.Write(game, buffer, WriteBehind.GiveWay);
        }
        finally
        {
            recordFree.Set();
        }
    }

    void WriteFile()
    {
        notSaving = !file.Write(GetDataPath(), buffer.GetBuffer().AsSpan(0, (int)buffer.Length), LogFailure);
        if (!notSaving)
        {
            lock (writerLog)
                failuresSaid.Clear();
        }
    }

    // What a save point costs a crash: the time from the frame that made it to its bytes in the file.
    void OnLanded(TimeSpan sinceFrame)
    {
        if (!tellInFile || notSaving)
            return;
        lock (writerLog)
            writerLog.Enqueue($"{InFileLogPrefix}{sinceFrame.TotalMilliseconds:0.0} ms after the frame that made it");
    }

    void OnWriterFault(Exception e)
    {
        notSaving = true;
        recordFree.Set();
        LogFailure(Save_File.WriteErrorPrefix + e);
    }

    // Each kind of failure (its first line: what failed and why) is logged once in a run of failed
    // saves: the same at every save point tells nothing new. A save that writes ends the run.
    readonly HashSet<string> failuresSaid = new(StringComparer.Ordinal);

    void LogFailure(string entry)
    {
        int end = entry.IndexOf('\n');
        lock (writerLog)
        {
            if (failuresSaid.Add(end < 0 ? entry : entry[..end]))
                writerLog.Enqueue(entry);
        }
    }

    /// <summary>Reads the file, once the last save handed over is in it.</summary>
    public override l_GameState? GetSave()
    {
        BeforeRead();
        return Accept(Read());
    }

    /// <summary>
    /// Reads and parses the file on a worker, once the last save handed over is in it; nothing
    /// live is touched, and what is to be logged waits for <see cref="Accept"/> on the main thread.
    /// </summary>
    public Task<Save_Read> StartRead()
    {
        BeforeRead();
        return Task.Run(Read);
    }

    // The read is start-up's, after the desktop has locked the data folder where it can: a temporary
    // file of another writer whose process has ended is what it left in the middle of its write.
    void BeforeRead()
    {
        Flush();
        var (removed, kept) = file.RemoveLeftovers(GetDataPath());
        foreach (var leftover in removed)
            log.Write($"save: removed '{leftover}', left by a write that did not end");
        foreach (var leftover in kept)
            log.Write($"save: '{leftover}' stays: the process writing it is running");
    }

    /// <summary>The record read, or null with the reason logged and the file kept aside; on the main thread.</summary>
    public l_GameState? Accept(Save_Read read)
    {
        if (read.error is not { } why)
            return read.game;
        var (keptAs, stays) = storage.KeepAside(PATH_DATA, Save_File.BadSuffix, KeptBadFiles);
        log.Write(keptAs != null
            ? $"{Save_Checks.LogPrefix}the save file is unreadable and is kept aside as '{keptAs}': {why}"
            : $"{Save_Checks.LogPrefix}the save file is unreadable and stays where it is, as it could not be kept aside ({stays}): {why}");
        return null;
    }

    Save_Read Read()
    {
        ReadThreadId = Environment.CurrentManagedThreadId;
        var read = storage.ReadBytes(PATH_DATA, MaxFileBytes);
        if (read.Status == ReadStatus.Missing)
            return default;
        if (read.Status == ReadStatus.Unreadable)
            return new Save_Read(null, read.Error);
        try
        {
            var game = serializer.Read(read.Bytes);
            game.InitSaveCommands();
            game.Trim();
            return new Save_Read(game, null);
        }
        catch (Exception e)
        {
            return new Save_Read(null, $"{e.Message} {e.InnerException?.Message}".TrimEnd());
        }
    }
}
