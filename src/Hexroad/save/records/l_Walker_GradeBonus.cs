/*
 * One parameter bonus within a grade, stored by field name; the owning grade sets its fields,
 * switches it off and checks its parameter and value.
 */
namespace Hexroad.Save.Records;

public sealed class l_Walker_GradeBonus : I_Save_Fields
{
    public bool isActive;
    public int par;
    public int value;

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(isActive) => xml.Bool(out isActive),
        nameof(par) => xml.Int(out par),
        nameof(value) => xml.Int(out value),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Bool(nameof(isActive), isActive);
        xml.Int(nameof(par), par);
        xml.Int(nameof(value), value);
    }
}
