using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>A dungeon's kind; its cards are not kept, since an unopened dungeon holds none.</summary>
public sealed class l_Dungeon : I_Save_Container_Element
{
    public int dungeonKind;

    public override string? Check(Save_Checks checks) => Save_Checks.Kind(checks.Tables.dungeon, dungeonKind, "dungeon");

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(dungeonKind) => xml.Int(out dungeonKind),
        _ => base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(dungeonKind), dungeonKind);
    }
}
