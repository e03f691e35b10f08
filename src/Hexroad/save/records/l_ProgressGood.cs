/*
 * Keeps one shop good's kind with its known and bought flags, filled in one call by Save and
 * carried to and from XML under the field names. Renaming a field therefore changes the saved
 * name, and older files lose that value.
 */
namespace Hexroad.Save.Records;

public sealed class l_ProgressGood : I_Save_Fields
{
    public int kind;
    public bool isKnown;
    public bool isBuyed;
    public bool isActive;

    public void Save(int goodKind, bool known, bool buyed)
    {
        kind = goodKind;
        isKnown = known;
        isBuyed = buyed;
        // Marks the slot as filled, which sets it apart from one that holds only default values.
        isActive = true;
    }

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(kind) => xml.Int(out kind),
        nameof(isKnown) => xml.Bool(out isKnown),
        nameof(isBuyed) => xml.Bool(out isBuyed),
        nameof(isActive) => xml.Bool(out isActive),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Int(nameof(kind), kind);
        xml.Bool(nameof(isKnown), isKnown);
        xml.Bool(nameof(isBuyed), isBuyed);
        xml.Bool(nameof(isActive), isActive);
    }
}
