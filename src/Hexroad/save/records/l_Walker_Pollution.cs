/*
 * A plain record of one pollution on a walker, with its kind and duration; the XML names come from
 * the fields, so reader and writer must list the same ones.
 */
namespace Hexroad.Save.Records;

public sealed class l_Walker_Pollution : I_Save_Fields
{
    public bool isActive;
    public int pollutionKind;
    public int duration;

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(isActive) => xml.Bool(out isActive),
        nameof(pollutionKind) => xml.Int(out pollutionKind),
        nameof(duration) => xml.Int(out duration),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Bool(nameof(isActive), isActive);
        xml.Int(nameof(pollutionKind), pollutionKind);
        xml.Int(nameof(duration), duration);
    }
}
