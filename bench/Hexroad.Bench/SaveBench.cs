using BenchmarkDotNet.Attributes;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Save;
using Hexroad.Tests.Save;
using Hexroad.Save.Records;

namespace Hexroad.Bench;

/// <summary>
/// Writing and reading a save with every slot of every section filled, and a save of a game under
/// way as the player meets it: what the main thread pays, with the writer idle as between two save
/// points, and the whole way to the disk.
/// </summary>
[MemoryDiagnoser]
public class SaveBench
{
    HeadlessBackend backend = null!;
    SaveProcessorSimple processor = null!;
    l_GameState full = null!;
    HeadlessBackend liveBackend = null!;

    [GlobalSetup]
    public void Setup()
    {
        backend = new HeadlessBackend();
        Directory.CreateDirectory(backend.DataFolder);
        var engine = new Engine(backend);
        processor = new SaveProcessorSimple(engine.Storage, engine.Log);
        full = SaveSample.Full();
        processor.Save(full);
        processor.Flush();
        Console.WriteLine($"// save file: {new FileInfo(processor.GetDataPath()).Length} bytes");
        liveBackend = SaveKillLoop.StartMission(TemporaryFolders.OfProcess.Make(), out _)
            ?? throw new InvalidOperationException("no mission started");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        processor.Flush();
        SaveManager.I.Flush();
        Directory.Delete(backend.DataFolder, recursive: true);
        liveBackend.Dispose();
    }

    [IterationSetup(Targets = [nameof(FullSaveOnMainThread), nameof(LiveSaveOnMainThread)])]
    public void WriterIdle()
    {
        processor.Flush();
        SaveManager.I.Flush();
    }

    /// <summary>What a save of the full record costs the main thread: the hand-over to the writer.</summary>
    [Benchmark]
    public void FullSaveOnMainThread() => processor.Save(full);

    /// <summary>A save in a mission under way: the copy of the live game into the record, and the hand-over.</summary>
    [Benchmark]
    public void LiveSaveOnMainThread() => SaveManager.I.Save();

    /// <summary>The whole way of the full record: serialise, write the temporary file, flush it to the disk, rename.</summary>
    [Benchmark]
    public void WriteFullSave()
    {
        processor.Save(full);
        processor.Flush();
    }

    readonly MemoryStream memory = new(1 << 20);
    readonly Save_Xml<l_GameState> xml = new();

    /// <summary>The serialisation alone, to tell its share from the flush to the disk.</summary>
    [Benchmark]
    public void SerialiseToMemory() => xml.Write(full, memory);

    /// <summary>Read, parse with the checks of the reader, cut to the slot counts.</summary>
    [Benchmark]
    public l_GameState? ReadFullSave() => processor.GetSave();
}
