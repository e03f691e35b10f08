using System.Xml;
using System.Xml.Serialization;

namespace Hexroad.Platform;

/// <summary>
/// Files inside the per-user data folder. Names are relative to that folder and may not leave it,
/// whatever they hold.
/// </summary>
public sealed class Storage
{
    readonly DebugLog log;

    public Storage(string dataFolder, DebugLog log)
    {
        DataFolder = Path.GetFullPath(dataFolder);
        this.log = log;
    }

    public string DataFolder { get; }

    /// <summary>The full path of a file in the data folder; null when the name would lead outside it.</summary>
    public string? Resolve(string relative)
    {
        if (string.IsNullOrWhiteSpace(relative) || Path.IsPathRooted(relative))
            return null;
        var full = Path.GetFullPath(Path.Combine(DataFolder, relative));
        var root = DataFolder.EndsWith(Path.DirectorySeparatorChar) ? DataFolder : DataFolder + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    public bool Exists(string relative) => Resolve(relative) is { } p && File.Exists(p);

    public string? ReadText(string relative)
    {
        var p = Resolve(relative);
        if (p == null || !File.Exists(p))
            return null;
        return File.ReadAllText(p);
    }

    /// <summary>Writes through a temporary file, so a failed write never leaves half a file behind.</summary>
    public void WriteText(string relative, string text)
    {
        var p = Resolve(relative) ?? throw new ArgumentException($"'{relative}' is not a file name inside the data folder.");
        Directory.CreateDirectory(Path.GetDirectoryName(p)!);
        var tmp = p + ".tmp";
        File.WriteAllText(tmp, text);
        File.Move(tmp, p, overwrite: true);
    }

    /// <summary>File names (not paths) in a folder of the data folder that match a pattern such as "*.xml".</summary>
    public List<string> ListFiles(string relativeFolder, string pattern)
    {
        var p = relativeFolder.Length == 0 ? DataFolder : Resolve(relativeFolder);
        if (p == null || !Directory.Exists(p))
            return new List<string>();
        var names = Directory.GetFiles(p, pattern).Select(Path.GetFileName).OfType<string>().ToList();
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>Makes a folder of the data folder when missing and gives its full path.</summary>
    public string? EnsureFolder(string relative)
    {
        var p = Resolve(relative);
        if (p != null)
            Directory.CreateDirectory(p);
        return p;
    }

    public void Log(string line) => log.Write(line);

    // ---- records by their public fields ----

    public static string ToXml<T>(T record)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var sw = new Utf8StringWriter();
        serializer.Serialize(sw, record);
        return sw.ToString();
    }

    /// <summary>Reads a record; null when the text is not a readable record of that type.</summary>
    public static T? FromXml<T>(string xml) where T : class
    {
        try
        {
            var serializer = new XmlSerializer(typeof(T));
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings
            {
                DtdProcessing = DtdProcessing.Prohibit,
                XmlResolver = null,
            });
            return serializer.Deserialize(reader) as T;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
        catch (XmlException)
        {
            return null;
        }
    }

    sealed class Utf8StringWriter : StringWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;
    }
}
