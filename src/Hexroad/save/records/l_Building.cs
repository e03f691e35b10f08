/*
 * Holds a building's kind, state and health and carries them to and from the save's XML, with the
 * base class handling the other fields.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_Building : I_Save_Container_Element
{
    public int buildingKind;
    public int state;
    public int health;

    /// <summary>
    /// Only the kind is looked up in a table; state and health pass unchecked here.
    /// </summary>
    public override string? Check(Save_Checks checks) => Save_Checks.Kind(checks.Tables.building, buildingKind, "building");

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(buildingKind) => xml.Int(out buildingKind),
        nameof(state) => xml.Int(out state),
        nameof(health) => xml.Int(out health),
        _ => base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(buildingKind), buildingKind);
        xml.Int(nameof(state), state);
        xml.Int(nameof(health), health);
    }
}
