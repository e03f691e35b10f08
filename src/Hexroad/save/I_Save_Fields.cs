namespace Hexroad.Save;

/// <summary>A record that reads and writes its own fields, each as the element of its name.</summary>
public interface I_Save_Fields
{
    /// <summary>Reads the element the reader stands on into its field; false, leaving the element
    /// unread, when the record has no field of that name.</summary>
    bool ReadField(Save_XmlRead xml);

    /// <summary>Writes every field in declaration order, a base class's fields first.</summary>
    void WriteFields(Save_XmlWrite xml);
}
