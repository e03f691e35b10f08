namespace Hexroad.Save;

/// <summary>
/// The XML form of a record by its public fields, each record writing and reading its own: UTF-8
/// without a byte-order mark, two-space indents. Reading refuses a document type and resolves
/// nothing outside the text.
/// </summary>
public sealed class Save_Xml<T> where T : class, I_Save_Fields, new()
{
    /// <summary>Writes the record into the buffer, which is emptied first, calling <paramref name="between"/>
    /// (if any) every few lines.</summary>
    public void Write(T record, MemoryStream buffer, Action? between = null) => Save_XmlWrite.Root(record, buffer, between);

    /// <summary>The record the bytes hold; throws with the reason when they hold none.</summary>
    public T Read(byte[] bytes) => Save_XmlRead.Root<T>(bytes);
}
