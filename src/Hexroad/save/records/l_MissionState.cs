/*
 * Holds the saved numbers of one mission and maps them to XML by field name. It implements only
 * the field interface, so it has no check of its own: values are taken as read, and an unknown
 * name returns false.
 */
namespace Hexroad.Save.Records;

/// <summary>One mission of the mission table: its state and how often it was won.</summary>
public sealed class l_MissionState : I_Save_Fields
{
    public bool isActive;
    public int kind;
    public int state;
    public int finishedCount;

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(isActive) => xml.Bool(out isActive),
        nameof(kind) => xml.Int(out kind),
        nameof(state) => xml.Int(out state),
        nameof(finishedCount) => xml.Int(out finishedCount),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Bool(nameof(isActive), isActive);
        xml.Int(nameof(kind), kind);
        xml.Int(nameof(state), state);
        xml.Int(nameof(finishedCount), finishedCount);
    }
}
