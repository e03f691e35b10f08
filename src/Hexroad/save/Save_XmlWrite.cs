using System.Globalization;
using System.Text;

namespace Hexroad.Save;

/// <summary>
/// Writes a record into the XML form the save has always had, each record naming its own fields:
/// UTF-8 without a byte-order mark, the declaration, the schema namespaces on the root, two-space
/// indents, an empty element as <c>&lt;name /&gt;</c>, a null field left out and a null array item
/// marked nil. It writes the bytes itself: the XML library and the serializer's generated code cost
/// the map screen megabytes and the first save a tenth of a second or more.
/// </summary>
public sealed class Save_XmlWrite
{
    static readonly byte[] Declaration = Encoding.ASCII.GetBytes("<?xml version=\"1.0\" encoding=\"utf-8\"?>");
    static readonly byte[] Namespaces = Encoding.ASCII.GetBytes(
        " xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"");
    static readonly byte[] Nil = Encoding.ASCII.GetBytes(" xsi:nil=\"true\" />");

    readonly MemoryStream output;
    // Told every few lines, between which the writing may stop for a while; or null.
    readonly Action? between;
    int lines;
    // One line at a time; names are short and values are numbers, so a line fits.
    byte[] line = new byte[256];
    int length;
    int depth;
    // The start tag of the open element is not closed yet: with no child it ends as an empty element.
    bool startOpen;

    // Lines between two calls of the action between: a few microseconds' work.
    const int LinesBetween = 64;

    Save_XmlWrite(MemoryStream output, Action? between) => (this.output, this.between) = (output, between);

    /// <summary>Writes the record as the file's root into the buffer, which is emptied first;
    /// <paramref name="between"/>, if any, is called every few lines (the writer's thread gives way there).</summary>
    public static void Root<T>(T record, MemoryStream buffer, Action? between = null) where T : class, I_Save_Fields
    {
        buffer.SetLength(0);
        var xml = new Save_XmlWrite(buffer, between);
        xml.Put(Declaration);
        xml.NewLine();
        xml.Put((byte)'<');
        xml.Put(ItemName<T>.Of);
        xml.Put(Namespaces);
        xml.startOpen = true;
        xml.depth = 1;
        record.WriteFields(xml);
        xml.End(ItemName<T>.Of);
        xml.Flush();
    }

    public void Int(string name, int value)
    {
        Open(name);
        Put(value);
        Close(name);
    }

    public void Bool(string name, bool value)
    {
        Open(name);
        Put(value ? "true" : "false");
        Close(name);
    }

    public void Ints(string name, int[]? values) => Items(name, values, static (xml, v) => xml.Int("int", v));

    public void Bools(string name, bool[]? values) => Items(name, values, static (xml, v) => xml.Bool("boolean", v));

    void Items<V>(string name, V[]? values, Action<Save_XmlWrite, V> write)
    {
        if (values == null)
            return;
        Start(name);
        foreach (var v in values)
            write(this, v);
        End(name);
    }

    public void Record(string name, I_Save_Fields? record)
    {
        if (record == null)
            return;
        Start(name);
        record.WriteFields(this);
        End(name);
    }

    public void Records<T>(string name, T?[]? items) where T : class, I_Save_Fields
    {
        if (items == null)
            return;
        Start(name);
        foreach (var item in items)
        {
            if (item != null)
                Record(ItemName<T>.Of, item);
            else
            {
                Indent();
                Put((byte)'<');
                Put(ItemName<T>.Of);
                Put(Nil);
            }
        }
        End(name);
    }

    void Start(string name)
    {
        Indent();
        Put((byte)'<');
        Put(name);
        startOpen = true;
        depth++;
    }

    void End(string name)
    {
        depth--;
        if (startOpen)
        {
            Put(" />"u8);
            startOpen = false;
            return;
        }
        NewLine();
        Pad();
        Put("</"u8);
        Put(name);
        Put((byte)'>');
    }

    void Open(string name)
    {
        Indent();
        Put((byte)'<');
        Put(name);
        Put((byte)'>');
    }

    void Close(string name)
    {
        Put("</"u8);
        Put(name);
        Put((byte)'>');
    }

    /// <summary>Ends the line before a child element: the parent's start tag first, when still open.</summary>
    void Indent()
    {
        if (startOpen)
        {
            Put((byte)'>');
            startOpen = false;
        }
        NewLine();
        Pad();
    }

    void Pad()
    {
        for (int i = 0; i < depth; i++)
            Put("  "u8);
    }

    void NewLine()
    {
        Flush();
        Put((byte)'\n');
        if (between != null && ++lines % LinesBetween == 0)
            between();
    }

    void Flush()
    {
        output.Write(line, 0, length);
        length = 0;
    }

    void Put(byte b)
    {
        if (length == line.Length)
            Array.Resize(ref line, line.Length * 2);
        line[length++] = b;
    }

    void Put(ReadOnlySpan<byte> bytes)
    {
        if (length + bytes.Length > line.Length)
            Array.Resize(ref line, Math.Max(line.Length * 2, length + bytes.Length));
        bytes.CopyTo(line.AsSpan(length));
        length += bytes.Length;
    }

    // Field and record names are ASCII identifiers: a char is a byte.
    void Put(string ascii)
    {
        foreach (var c in ascii)
            Put((byte)c);
    }

    void Put(int value)
    {
        Span<byte> digits = stackalloc byte[11];
        value.TryFormat(digits, out int written, default, NumberFormatInfo.InvariantInfo);
        Put(digits[..written]);
    }
}

/// <summary>The element name of a record as an array item or the root: its type's name.</summary>
static class ItemName<T>
{
    public static readonly string Of = typeof(T).Name;
}
