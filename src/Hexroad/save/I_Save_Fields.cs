namespace Hexroad.Save;

/// <summary>A record that reads its own fields from the file, each from the element of its name.</summary>
public interface I_Save_Fields
{
    /// <summary>Reads the element the reader stands on into its field; false, leaving the element
    /// unread, when the record has no field of that name.</summary>
    bool ReadField(Save_XmlRead xml);
}
