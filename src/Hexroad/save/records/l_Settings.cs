/*
 * Carries the two audio switches between the live settings and the XML; without live settings,
 * both directions leave the switches alone.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>The sound and music switches.</summary>
public sealed class l_Settings : I_Save_Class
{
    /// <summary>
    /// Both switches start on, so a newly made section keeps them on when the file has no such
    /// field.
    /// </summary>
    public bool isSounds = true;
    public bool isMusics = true;

    public override void Save(Save_Live live)
    {
        base.Save(live);
        live.settings?.SaveSwitches(this);
    }

    public override void Load(Save_Live live, Save_Checks checks) => live.settings?.LoadSwitches(this);

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(isSounds) => xml.Bool(out isSounds),
        nameof(isMusics) => xml.Bool(out isMusics),
        _ => false,
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Bool(nameof(isSounds), isSounds);
        xml.Bool(nameof(isMusics), isMusics);
    }
}
