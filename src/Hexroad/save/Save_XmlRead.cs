using System.Xml;

namespace Hexroad.Save;

/// <summary>
/// Reads a record from the XML its fields were written to, each record naming its own fields, as
/// the serializer that writes the file would read it: fields in any order, an element or node of
/// no field passed over, a missing field left as the record's constructor made it, an array as
/// many items as the file holds, an item marked nil a null. Unlike that serializer it generates
/// and compiles no code at run time, which cost the start of a returning player megabytes.
/// </summary>
public sealed class Save_XmlRead
{
    const string XsiNamespace = "http://www.w3.org/2001/XMLSchema-instance";

    readonly XmlReader reader;

    Save_XmlRead(XmlReader reader) => this.reader = reader;

    /// <summary>The name of the element the reader stands on.</summary>
    public string Name => reader.LocalName;

    /// <summary>The root record; throws with the reason when the text holds none of that kind.</summary>
    public static T Root<T>(XmlReader reader) where T : class, I_Save_Fields, new()
    {
        reader.MoveToContent();
        if (!reader.IsStartElement(typeof(T).Name, ""))
            throw new InvalidDataException($"the root element is not {typeof(T).Name}");
        var root = new T();
        new Save_XmlRead(reader).Fill(root);
        return root;
    }

    public bool Int(out int field)
    {
        field = ReadInt(this);
        return true;
    }

    public bool Bool(out bool field)
    {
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
        if (xml.reader.HasAttributes && xml.reader.GetAttribute("nil", XsiNamespace) is { } nil && XmlConvert.ToBoolean(nil))
        {
            xml.reader.Skip();
            return null!;
        }
        var item = new T();
        xml.Fill(item);
        return item;
    }

    static class ItemName<T>
    {
        public static readonly string Of = typeof(T).Name;
    }

    void Fill(I_Save_Fields record)
    {
        if (!Enter())
            return;
        while (NextChild())
        {
            if (!record.ReadField(this))
                reader.Skip();
        }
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
        if (reader.IsEmptyElement)
        {
            reader.Skip();
            return false;
        }
        reader.ReadStartElement();
        return true;
    }

    /// <summary>True while the reader stands on the next child element of ours; anything else is
    /// passed, and at the parent's end the reader steps out of it.</summary>
    bool NextChild()
    {
        while (true)
        {
            switch (reader.MoveToContent())
            {
                case XmlNodeType.EndElement or XmlNodeType.None:
                    // At the end of the text this throws: the element was cut short.
                    reader.ReadEndElement();
                    return false;
                case XmlNodeType.Element when reader.NamespaceURI.Length == 0:
                    return true;
                default:
                    reader.Skip();
                    break;
            }
        }
    }
}
