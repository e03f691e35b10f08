using System.Globalization;
using System.Text;

namespace Hexroad.Save;

/// <summary>
/// Reads a record from the XML its fields were written to, each record naming its own fields, as
/// the serializer that writes the file would read it: fields in any order, an element or node of
/// no field passed over, a missing field left as the record's constructor made it, an array as
/// many items as the file holds, an item marked nil a null. It reads the text itself, with no XML
/// library: that library and the serializer's generated code cost a returning player's start
/// megabytes. A document type, an entity of its own or text that is not well-formed is refused.
/// </summary>
public sealed class Save_XmlRead
{
    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    readonly string text;
    int at;
    // The element the reader stands on: its name, whether it is of no namespace, empty or marked nil.
    string name = "";
    bool ours, empty, nil;
    // Each open element's name and whether its default namespace is none; an element of another is none of ours.
    readonly Stack<(string Name, bool NoNamespace)> open = new();

    Save_XmlRead(string text) => this.text = text;

    /// <summary>The name of the element the reader stands on.</summary>
    public string Name => name;

    /// <summary>The root record; throws with the reason when the bytes hold none of that kind.</summary>
    public static T Root<T>(byte[] bytes) where T : class, I_Save_Fields, new()
    {
        var xml = new Save_XmlRead(Utf8.GetString(bytes).TrimStart('\uFEFF'));
        xml.open.Push(("", true));
        if (!xml.NextNode() || xml.name != typeof(T).Name || !xml.ours)
            throw new InvalidDataException($"the root element is not {typeof(T).Name}");
        var root = new T();
        xml.Fill(root);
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

    static int ReadInt(Save_XmlRead xml) =>
        int.Parse(xml.ReadText(), NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, NumberFormatInfo.InvariantInfo);

    static bool ReadBool(Save_XmlRead xml) => xml.ReadText().Trim(' ', '\t', '\n', '\r') switch
    {
        "true" or "1" => true,
        "false" or "0" => false,
        var other => throw new FormatException($"'{other}' is not a boolean"),
    };

    static T ReadItem<T>(Save_XmlRead xml) where T : class, I_Save_Fields, new()
    {
        if (xml.nil)
        {
            xml.Skip();
            return null!;
        }
        var item = new T();
        xml.Fill(item);
        return item;
    }

    void Fill(I_Save_Fields record)
    {
        if (!Enter())
            return;
        while (NextChild())
        {
            if (!record.ReadField(this))
                Skip();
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
                if (name != itemName)
                {
                    Skip();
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
        if (empty)
        {
            open.Pop();
            return false;
        }
        return true;
    }

    /// <summary>True while the reader stands on the next child element of ours; anything else is
    /// passed, and at the parent's end the reader steps out of it.</summary>
    bool NextChild()
    {
        while (NextNode())
        {
            if (ours)
                return true;
            Skip();
        }
        return false;
    }

    /// <summary>Passes the element the reader stands on, whole.</summary>
    void Skip()
    {
        if (!Enter())
            return;
        while (NextNode())
            Skip();
    }

    /// <summary>The text of the element the reader stands on, which must hold no element.</summary>
    string ReadText()
    {
        if (!Enter())
            return "";
        var content = new StringBuilder();
        if (NextNode(content))
            throw Bad($"the element {name} holds an element where text was expected");
        return content.ToString();
    }

    /// <summary>
    /// Moves to the next start tag inside the open element and stands on it (true), or past the
    /// open element's end tag (false); the text on the way goes to <paramref name="content"/>.
    /// </summary>
    bool NextNode(StringBuilder? content = null)
    {
        while (true)
        {
            int lt = text.IndexOf('<', at);
            if (lt < 0)
                throw Bad("the text ends inside an element");
            Text(at, lt, content);
            at = lt;
            if (Starts("<!--"))
                at = After("-->");
            else if (Starts("<?"))
                at = After("?>");
            else if (Starts("<![CDATA["))
            {
                int end = text.IndexOf("]]>", at, StringComparison.Ordinal);
                if (end < 0)
                    throw Bad("a CDATA section is not closed");
                content?.Append(text, at + 9, end - at - 9);
                at = end + 3;
            }
            else if (Starts("<!"))
                throw Bad("a document type is not allowed");
            else if (Starts("</"))
            {
                int end = text.IndexOf('>', at);
                if (end < 0)
                    throw Bad("an end tag is not closed");
                var closed = text[(at + 2)..end].TrimEnd();
                at = end + 1;
                if (open.Count <= 1 || open.Pop().Name != closed)
                    throw Bad($"the end tag {closed} closes no element of that name");
                return false;
            }
            else
            {
                StartTag();
                return true;
            }
        }
    }

    void StartTag()
    {
        int i = at + 1, nameStart = i;
        while (i < text.Length && !IsBlank(text[i]) && text[i] is not ('>' or '/'))
            i++;
        var full = text[nameStart..i];
        if (full.Length == 0)
            throw Bad("a tag has no name");
        bool noNamespace = open.Peek().NoNamespace;
        nil = false;
        while (true)
        {
            while (i < text.Length && IsBlank(text[i]))
                i++;
            if (i >= text.Length)
                throw Bad("a start tag is not closed");
            if (text[i] == '>' || text[i] == '/' && i + 1 < text.Length && text[i + 1] == '>')
                break;
            int eq = text.IndexOf('=', i);
            if (eq < 0)
                throw Bad("an attribute has no value");
            var attribute = text[i..eq].Trim();
            int q = eq + 1;
            while (q < text.Length && IsBlank(text[q]))
                q++;
            if (q >= text.Length || text[q] is not ('"' or '\''))
                throw Bad("an attribute's value is not quoted");
            int close = text.IndexOf(text[q], q + 1);
            if (close < 0)
                throw Bad("an attribute's value is not closed");
            var value = Unescape(text, q + 1, close);
            if (attribute == "xmlns")
                noNamespace = value.Length == 0;
            else if (attribute == "xsi:nil")
                nil = value.Trim() is "true" or "1";
            i = close + 1;
        }
        empty = text[i] == '/';
        at = i + (empty ? 2 : 1);
        int colon = full.IndexOf(':');
        name = colon < 0 ? full : full[(colon + 1)..];
        ours = colon < 0 && noNamespace;
        open.Push((full, noNamespace));
    }

    // Text beside a record's fields is passed over, as the serializer passed it.
    void Text(int from, int to, StringBuilder? content)
    {
        if (content != null && to > from)
            content.Append(Unescape(text, from, to));
    }

    static string Unescape(string text, int from, int to)
    {
        int amp = text.IndexOf('&', from, to - from);
        if (amp < 0)
            return text[from..to];
        var s = new StringBuilder();
        s.Append(text, from, amp - from);
        while (amp < to)
        {
            if (text[amp] != '&')
            {
                s.Append(text[amp++]);
                continue;
            }
            int semi = text.IndexOf(';', amp, to - amp);
            if (semi < 0)
                throw Bad("an entity is not closed");
            var entity = text[(amp + 1)..semi];
            s.Append(entity switch
            {
                "lt" => "<",
                "gt" => ">",
                "amp" => "&",
                "quot" => "\"",
                "apos" => "'",
                ['#', 'x', .. var hex] => char.ConvertFromUtf32(int.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture)),
                ['#', .. var dec] => char.ConvertFromUtf32(int.Parse(dec, NumberStyles.None, CultureInfo.InvariantCulture)),
                _ => throw Bad($"the entity '{entity}' is not known"),
            });
            amp = semi + 1;
        }
        return s.ToString();
    }

    bool Starts(string s) => string.CompareOrdinal(text, at, s, 0, s.Length) == 0;

    int After(string end)
    {
        int i = text.IndexOf(end, at, StringComparison.Ordinal);
        if (i < 0)
            throw Bad($"'{end}' is missing");
        return i + end.Length;
    }

    static bool IsBlank(char c) => c is ' ' or '\t' or '\n' or '\r';

    static InvalidDataException Bad(string why) => new("the save is not well-formed XML: " + why);
}
