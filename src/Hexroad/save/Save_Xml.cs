using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Hexroad.Save;

/// <summary>
/// The XML form of a record by its public fields: UTF-8 without a byte-order mark, two-space
/// indents. Reading prohibits a DTD and resolves nothing outside the text.
/// </summary>
public sealed class Save_Xml<T> where T : class, I_Save_Fields, new()
{
    static readonly XmlWriterSettings WriteSettings = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        IndentChars = "  ",
    };

    // Making a serializer generates its code: a quarter of a second and some megabytes, spent only
    // at the first write; reading needs none. The writer's thread and the main thread may both ask
    // for it; it is made once. Nothing the constructor runs names its type: that alone would load
    // the serializer's part of the XML library at every start, long before the first save.
    XmlSerializer? serializer;
    readonly object making = new();

    XmlSerializer Serializer
    {
        get
        {
            lock (making)
                return serializer ??= new XmlSerializer(typeof(T));
        }
    }

    /// <summary>True once a write has made the serializer; reading never makes it.</summary>
    public bool IsWriterMade => serializer != null;

    /// <summary>Writes the record into the buffer, which is emptied first.</summary>
    public void Write(T record, MemoryStream buffer)
    {
        buffer.SetLength(0);
        using var writer = XmlWriter.Create(buffer, WriteSettings);
        Serializer.Serialize(writer, record);
    }

    /// <summary>The record the bytes hold; throws with the reason when they hold none.</summary>
    public T Read(byte[] bytes)
    {
        return Save_XmlRead.Root<T>(bytes);
    }
}
