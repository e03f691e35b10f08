/*
 * Carries a map cell's four numbers, set together by Setup or singly from XML elements.
 */
namespace Hexroad.Save.Records;

/// <summary>One cell of an editor map: where it is, its surface and its zone.</summary>
public sealed class l_Constr_MapCell : I_Save_Fields
{
    public int x;
    public int y;
    public int surface;
    public int zone;

    public void Setup(int cellX, int cellY, int surfaceKind, int cellZone)
    {
        x = cellX;
        y = cellY;
        surface = surfaceKind;
        zone = cellZone;
    }

    /// <summary>
    /// False makes the reader pass an unknown element whole; a field with no element stays 0.
    /// </summary>
    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(x) => xml.Int(out x),
        nameof(y) => xml.Int(out y),
        nameof(surface) => xml.Int(out surface),
        nameof(zone) => xml.Int(out zone),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        // Element names come from the field names, so renaming a field makes reading skip its
        // value in existing files.
        xml.Int(nameof(x), x);
        xml.Int(nameof(y), y);
        xml.Int(nameof(surface), surface);
        xml.Int(nameof(zone), zone);
    }
}
