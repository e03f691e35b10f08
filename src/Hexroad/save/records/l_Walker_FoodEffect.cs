/*
 * A plain record of one food effect on a walker, read and written by field name. ReadField returns
 * false for a name it does not know, and no value is range-checked here, so a new field needs a
 * line in both methods.
 */
namespace Hexroad.Save.Records;

public sealed class l_Walker_FoodEffect : I_Save_Fields
{
    public bool isActive;
    public int effectKind;
    public int unitPar;
    public int value;
    public int duration;

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(isActive) => xml.Bool(out isActive),
        nameof(effectKind) => xml.Int(out effectKind),
        nameof(unitPar) => xml.Int(out unitPar),
        nameof(value) => xml.Int(out value),
        nameof(duration) => xml.Int(out duration),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Bool(nameof(isActive), isActive);
        xml.Int(nameof(effectKind), effectKind);
        xml.Int(nameof(unitPar), unitPar);
        xml.Int(nameof(value), value);
        xml.Int(nameof(duration), duration);
    }
}
