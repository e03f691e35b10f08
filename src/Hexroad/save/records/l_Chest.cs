/*
 * Holds a chest's item, count and kind, carries them through the save's XML, and checks them
 * against the tables.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

public sealed class l_Chest : I_Save_Container_Element
{
    public int item;
    public int count;
    public int chestKind;

    public override string? Check(Save_Checks checks)
    {
        // Hold's result overwrites the count before the kinds are checked, so it stays changed
        // even when a kind then fails.
        count = checks.Hold($"{nameof(l_Chest)} count", count, 0, Save_Checks.MostCount);
        // The item is looked up only when the chest kind gives no error.
        return Save_Checks.Kind(checks.Tables.chest, chestKind, "chest")
            ?? Save_Checks.KindOrNone(checks.Tables.item, item, "item");
    }

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(item) => xml.Int(out item),
        nameof(count) => xml.Int(out count),
        nameof(chestKind) => xml.Int(out chestKind),
        _ => base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(item), item);
        xml.Int(nameof(count), count);
        xml.Int(nameof(chestKind), chestKind);
    }
}
