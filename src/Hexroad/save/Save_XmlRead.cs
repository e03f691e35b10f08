using System.Xml;

namespace Hexroad.Save;

/// <summary>
/// Reads a record from the XML its fields were written to, each record naming its own fields, as
/// the serializer that wrote earlier saves read them: fields in any order, an element or node of
/// no field passed over, a missing field left as the record's constructor made it, a field given
/// twice read once (an array the last time), an array as many items as the file holds, an item
/// marked nil a null. The platform's reader parses the text: anything that is not well-formed XML,
/// a document type and text past the read limit are refused, and the encoding is the file's own.
/// </summary>
public sealed class Save_XmlRead
{
    const string SchemaInstance = "http://www.w3.org/2001/XMLSchema-instance";

    readonly XmlReader reader;
    // The fields read once so far of each record being filled, the innermost last: a field given
    // again is passed over, so a file of one section repeated makes one record.
    readonly List<string> readOnce = new();
    int recordStart;

    Save_XmlRead(XmlReader reader) => this.reader = reader;

    /// <summary>The name of the element the reader stands on.</summary>
    public string Name => reader.LocalName;

    /// <summary>The root record; throws with the reason when the bytes hold none of that kind.</summary>
    public static T Root<T>(byte[] bytes) where T : class, I_Save_Fields, new()
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes, writable: false), new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = SaveProcessorSimple.MaxFileBytes,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
            IgnoreWhitespace = true,
        });
        try
        {
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != ItemName<T>.Of || reader.NamespaceURI.Length != 0)
                throw new InvalidDataException($"the root element is not {ItemName<T>.Of}");
            var root = new T();
            new Save_XmlRead(reader).Fill(root);
            // The rest of the file is parsed too: a second root or text after the root is damage.
            while (reader.Read())
            {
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
        field = new T();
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
            xml.reader.Skip();
            return null!;
        }
        var item = new T();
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
                reader.Skip();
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
                    reader.Skip();
                    continue;
                }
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
                    return true;
                case XmlNodeType.Element:
                    reader.Skip();
                    break;
                default:
                    if (!reader.Read())
                        throw new InvalidDataException("the text ends inside an element");
                    break;
            }
        }
    }
}
