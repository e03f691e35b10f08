using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

/// <summary>A headless engine with a data folder of its own and the save file's processor on it.</summary>
sealed class SaveRig : IDisposable
{
    public SaveRig()
    {
        Backend = new HeadlessBackend();
        Directory.CreateDirectory(Backend.DataFolder);
        Engine = new Engine(Backend);
        Processor = new SaveProcessorSimple(Engine.Storage, Engine.Log);
    }

    public HeadlessBackend Backend { get; }
    public Engine Engine { get; }
    public SaveProcessorSimple Processor { get; }
    public string SavePath => Processor.GetDataPath();
    public string BadPath => SavePath + Save_File.BadSuffix;
    /// <summary>The temporary file this process writes the save through.</summary>
    public string TempPath => Processor.file.TempOf(SavePath);
    /// <summary>Every temporary file in the data folder, of any writer.</summary>
    public string[] TempFiles => Directory.GetFileSystemEntries(Backend.DataFolder, "*" + Save_File.TempSuffix);
    /// <summary>Where the n-th damaged file is kept when older ones are kept already.</summary>
    public string KeptPath(int n) => $"{SavePath}.{n}{Save_File.BadSuffix}";
    public List<string> Log => Backend.LogLines;

    /// <summary>A save, and the wait until the writer has put it in the file.</summary>
    public void Write(l_GameState game)
    {
        Processor.Save(game);
        Processor.Flush();
    }

    public void Dispose()
    {
        Processor.Flush();
        if (Directory.Exists(Backend.DataFolder))
            Directory.Delete(Backend.DataFolder, recursive: true);
    }

    /// <summary>The bytes the serializer that wrote every earlier save writes for the record: the writer's reference.</summary>
    public static byte[] BySerializer<T>(T record)
    {
        var buffer = new MemoryStream();
        var settings = new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true, IndentChars = "  " };
        using (var writer = XmlWriter.Create(buffer, settings))
            new XmlSerializer(typeof(T)).Serialize(writer, record);
        return buffer.ToArray();
    }

    /// <summary>The file of a player who has played a while, as the game wrote it.</summary>
    public static byte[] ReturningSave()
    {
        using var packed = typeof(SaveRig).Assembly.GetManifestResourceStream("returning-save.xml.gz")!;
        using var unpacked = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionMode.Decompress);
        var file = new MemoryStream();
        unpacked.CopyTo(file);
        return file.ToArray();
    }

    /// <summary>The bytes the game writes for the record.</summary>
    public static byte[] Bytes<T>(T record) where T : class, I_Save_Fields, new()
    {
        var buffer = new MemoryStream();
        new Save_Xml<T>().Write(record, buffer);
        return buffer.ToArray();
    }

    public static string Xml(l_GameState game)
    {
        var buffer = new MemoryStream();
        new Save_Xml<l_GameState>().Write(game, buffer);
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }
}
