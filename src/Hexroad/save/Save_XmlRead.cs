using System.Runtime.InteropServices;
using System.Xml;

namespace Hexroad.Save;

/// <summary>
/// Reads a record from the XML its fields were written to, each record naming its own fields, as
/// the serializer that wrote earlier saves read them: fields in any order, an element or node of
/// no field passed over, a missing field left as the record's constructor made it, a field given
/// twice read once (an array the last time), an array as many items as the file holds, an item
/// marked nil a null. The platform's reader parses the text: anything that is not well-formed XML,
/// a document type and text past the read limit are refused, and the encoding is the file's own.
/// A file far beyond what the game writes is refused as soon as that shows, so that no file under
/// the read limit costs the start more than a few tenths of a second and some tens of megabytes.
/// </summary>
public sealed class Save_XmlRead
{
    const string SchemaInstance = "http://www.w3.org/2001/XMLSchema-instance";

    /// <summary>The longest stretch without a "&lt;": the game's longest is the root's start tag,
    /// about a hundred characters. The platform's reader takes all the attributes of a start tag
    /// before anything can look at them, at a cost that grows with the square of their count.</summary>
    public const int MostBetweenTags = 4096;

    /// <summary>The game writes two on the root (the namespaces) and one on a nil item.</summary>
    public const int MostAttributes = 8;

    /// <summary>The game's records nest about ten deep; each level costs the platform's reader
    /// memory of its own, held till the level closes.</summary>
    public const int MostDepth = 64;

    /// <summary>The records a read may build: about ten times the most a file of the game holds
    /// (every slot is written, so a save holds the same number whatever was played). A record's
    /// constructor makes its own slots, so an empty element costs many times its bytes.</summary>
    public const int MostRecords = 40_000;

    /// <summary>The names a file may hold: the game's records have about two hundred between them.
    /// The platform's reader keeps each name it meets, and a file of names of their own costs it
    /// more than the rest of the read.</summary>
    public const int MostNames = 4096;

    /// <summary>The longest array: the save's longest has a hundred items, a map file one per cell.</summary>
    public const int MostItems = 10_000;

    readonly XmlReader reader;
    // The fields read once so far of each record being filled, the innermost last: a field given
    // again is passed over, so a file of one section repeated makes one record.
    readonly List<string> readOnce = new();
    int recordStart;

    int recordsLeft = MostRecords;

    Save_XmlRead(XmlReader reader) => this.reader = reader;

    /// <summary>The name of the element the reader stands on.</summary>
    public string Name => reader.LocalName;

    /// <summary>The root record; throws with the reason when the bytes hold none of that kind.</summary>
    public static T Root<T>(byte[] bytes) where T : class, I_Save_Fields, new()
    {
        RefuseLongStretches(bytes);
        using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = SaveProcessorSimple.MaxFileBytes,
            NameTable = new FewNames(),
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        });
        try
        {
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != ItemName<T>.Of || reader.NamespaceURI.Length != 0)
                throw new InvalidDataException($"the root element is not {ItemName<T>.Of}");
            var xml = new Save_XmlRead(reader);
            xml.Look();
            var root = xml.Build<T>();
            xml.Fill(root);
            // The rest of the file is parsed too: a second root or text after the root is damage.
            while (reader.Read())
            {
                if (reader.NodeType == XmlNodeType.Element)
                    xml.Look();
            }
            return root;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            var at = (IXmlLineInfo)reader;
            throw new InvalidDataException($"line {at.LineNumber}, position {at.LinePosition}: {e.Message}", e);
        }
    }

    public bool Int(out int field)
    {
        ReadOnce();
        field = ReadInt(this);
        return true;
    }

    public bool Bool(out bool field)
    {
        ReadOnce();
        field = ReadBool(this);
        return true;
    }

    public bool Ints(out int[] field)
    {
        field = Items("int", ReadInt);
        return true;
    }

    public bool Bools(out bool[] field)
    {
        field = Items("boolean", ReadBool);
        return true;
    }

    public bool Record<T>(out T field) where T : class, I_Save_Fields, new()
    {
        ReadOnce();
        field = Build<T>();
        Fill(field);
        return true;
    }

    public bool Records<T>(out T[] field) where T : class, I_Save_Fields, new()
    {
        field = Items(ItemName<T>.Of, ReadItem<T>);
        return true;
    }

    static int ReadInt(Save_XmlRead xml) => XmlConvert.ToInt32(xml.reader.ReadElementContentAsString());

    static bool ReadBool(Save_XmlRead xml) => XmlConvert.ToBoolean(xml.reader.ReadElementContentAsString());

    static T ReadItem<T>(Save_XmlRead xml) where T : class, I_Save_Fields, new()
    {
        if (xml.IsNil())
        {
            xml.Pass();
            return null!;
        }
        var item = xml.Build<T>();
        xml.Fill(item);
        return item;
    }

    // Told by the attribute's namespace, whatever prefix the file binds to it.
    bool IsNil() => reader.HasAttributes && reader.GetAttribute("nil", SchemaInstance) is { } nil && XmlConvert.ToBoolean(nil);

    void ReadOnce() => readOnce.Add(reader.LocalName);

    bool WasRead(string name)
    {
        for (int i = recordStart; i < readOnce.Count; i++)
        {
            if (readOnce[i] == name)
                return true;
        }
        return false;
    }

    void Fill(I_Save_Fields record)
    {
        if (!Enter())
            return;
        int outer = recordStart;
        recordStart = readOnce.Count;
        while (NextChild())
        {
            if (WasRead(reader.LocalName) || !record.ReadField(this))
                Pass();
        }
        readOnce.RemoveRange(recordStart, readOnce.Count - recordStart);
        recordStart = outer;
    }

    T[] Items<T>(string itemName, Func<Save_XmlRead, T> readItem)
    {
        var items = Array.Empty<T>();
        int count = 0;
        if (Enter())
        {
            while (NextChild())
            {
                if (reader.LocalName != itemName)
                {
                    Pass();
                    continue;
                }
                if (count == MostItems)
                    throw new InvalidDataException($"an array of more than {MostItems} items");
                if (count == items.Length)
                    Array.Resize(ref items, Math.Max(4, count * 2));
                items[count++] = readItem(this);
            }
        }
        if (count != items.Length)
            Array.Resize(ref items, count);
        return items;
    }

    /// <summary>Steps into the element the reader stands on; false, with the element passed, when it is empty.</summary>
    bool Enter()
    {
        bool empty = reader.IsEmptyElement;
        reader.Read();
        return !empty;
    }

    /// <summary>True while the reader stands on the next child element of no namespace; anything
    /// else is passed, whole, and at the parent's end the reader steps past it.</summary>
    bool NextChild()
    {
        while (true)
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.EndElement:
                    reader.Read();
                    return false;
                case XmlNodeType.Element when reader.NamespaceURI.Length == 0:
                    Look();
                    return true;
                case XmlNodeType.Element:
                    Pass();
                    break;
                default:
                    if (!reader.Read())
                        throw new InvalidDataException("the text ends inside an element");
                    break;
            }
        }
    }

    /// <summary>Steps past the element the reader stands on, whole, looking at every element inside.</summary>
    void Pass()
    {
        if (reader.NodeType != XmlNodeType.Element)
        {
            reader.Skip();
            return;
        }
        int depth = reader.Depth;
        bool empty = reader.IsEmptyElement;
        Look();
        if (!reader.Read())
            throw new InvalidDataException("the text ends inside an element");
        if (empty)
            return;
        while (reader.Depth > depth)
        {
            if (reader.NodeType == XmlNodeType.Element)
                Look();
            if (!reader.Read())
                throw new InvalidDataException("the text ends inside an element");
        }
        // Its end tag.
        reader.Read();
    }

    /// <summary>Refuses the element the reader stands on when no file of the game holds one like it.</summary>
    void Look()
    {
        if (reader.Depth > MostDepth)
            throw new InvalidDataException($"elements nested more than {MostDepth} deep");
        if (reader.AttributeCount > MostAttributes)
            throw new InvalidDataException($"an element with more than {MostAttributes} attributes");
    }

    T Build<T>() where T : new()
    {
        if (--recordsLeft < 0)
            throw new InvalidDataException($"more than {MostRecords} records");
        return new T();
    }

    /// <summary>Refuses a file with a longer stretch than <see cref="MostBetweenTags"/> between two
    /// "&lt;", counted in the units of its encoding as the platform's reader tells it: a start tag
    /// lies in one such stretch.</summary>
    static void RefuseLongStretches(ReadOnlySpan<byte> bytes)
    {
        int longest = bytes switch
        {
            [0, 0, 0xFE, 0xFF, ..] or [0, 0, 0, 0x3C, ..] => Longest(MemoryMarshal.Cast<byte, uint>(bytes), BitConverter.IsLittleEndian ? 0x3C000000u : 0x3Cu),
            [0xFF, 0xFE, 0, 0, ..] or [0x3C, 0, 0, 0, ..] => Longest(MemoryMarshal.Cast<byte, uint>(bytes), BitConverter.IsLittleEndian ? 0x3Cu : 0x3C000000u),
            [0xFE, 0xFF, ..] or [0, 0x3C, ..] => Longest(MemoryMarshal.Cast<byte, ushort>(bytes), BitConverter.IsLittleEndian ? (ushort)0x3C00 : (ushort)0x3C),
            [0xFF, 0xFE, ..] or [0x3C, 0, ..] => Longest(MemoryMarshal.Cast<byte, ushort>(bytes), BitConverter.IsLittleEndian ? (ushort)0x3C : (ushort)0x3C00),
            _ => Longest(bytes, (byte)'<'),
        };
        if (longest > MostBetweenTags)
            throw new InvalidDataException($"more than {MostBetweenTags} characters with no tag between them");
    }

    static int Longest<T>(ReadOnlySpan<T> units, T open) where T : unmanaged, IEquatable<T>
    {
        int longest = 0;
        while (true)
        {
            int next = units.IndexOf(open);
            if (next < 0)
                return Math.Max(longest, units.Length);
            longest = Math.Max(longest, next);
            units = units[(next + 1)..];
        }
    }

    /// <summary>The reader's names, refused past <see cref="MostNames"/>.</summary>
    sealed class FewNames : NameTable
    {
        int left = MostNames;

        public override string Add(char[] key, int start, int len)
        {
            if (Get(key, start, len) is { } known)
                return known;
            OneMore();
            return base.Add(key, start, len);
        }

        public override string Add(string key)
        {
            if (Get(key) is { } known)
                return known;
            OneMore();
            return base.Add(key);
        }

        void OneMore()
        {
            if (--left < 0)
                throw new InvalidDataException($"more than {MostNames} names");
        }
    }
}
