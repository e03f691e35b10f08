using BenchmarkDotNet.Attributes;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Save;
using Hexroad.Tests.Save;

namespace Hexroad.Bench;

/// <summary>Writing and reading a save with every slot of every section filled.</summary>
[MemoryDiagnoser]
public class SaveBench
{
    HeadlessBackend backend = null!;
    SaveProcessorSimple processor = null!;
    l_GameState full = null!;

    [GlobalSetup]
    public void Setup()
    {
        backend = new HeadlessBackend();
        Directory.CreateDirectory(backend.DataFolder);
        var engine = new Engine(backend);
        processor = new SaveProcessorSimple(engine.Storage, engine.Log);
        full = SaveSample.Full();
        processor.Save(full);
        Console.WriteLine($"// save file: {new FileInfo(processor.GetDataPath()).Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(backend.DataFolder, recursive: true);

    /// <summary>Serialise, write the temporary file, flush it to the disk, rename.</summary>
    [Benchmark]
    public void WriteFullSave() => processor.Save(full);

    readonly MemoryStream memory = new(1 << 20);
    readonly Save_Xml<l_GameState> xml = new();

    /// <summary>The serialisation alone, to tell its share from the flush to the disk.</summary>
    [Benchmark]
    public void SerialiseToMemory() => xml.Write(full, memory);

    /// <summary>Read, parse with the checks of the reader, cut to the slot counts.</summary>
    [Benchmark]
    public l_GameState? ReadFullSave() => processor.GetSave();
}
