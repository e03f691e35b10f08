/*
 * Holds one perk's saved cooldown and maps it to XML by field name.
 */
namespace Hexroad.Save.Records;

public sealed class l_Perk : I_Save_Fields
{
    public int perkKind;
    public int cooldown;
    public bool isActive;

    /// <summary>
    /// Clears only the flag; the old kind and cooldown stay, so they mean something only while
    /// isActive is true.
    /// </summary>
    public void Reset() => isActive = false;

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(perkKind) => xml.Int(out perkKind),
        nameof(cooldown) => xml.Int(out cooldown),
        nameof(isActive) => xml.Bool(out isActive),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Int(nameof(perkKind), perkKind);
        xml.Int(nameof(cooldown), cooldown);
        xml.Bool(nameof(isActive), isActive);
    }
}
