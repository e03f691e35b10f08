/*
 * Holds one loot record, vets it before a restore and maps it to XML by field name, leaving names
 * it doesn't know to the base element.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>Loot left on a cell by a dead enemy or a destroyed den.</summary>
public sealed class l_EnemyAward : I_Save_Container_Element
{
    public int item;
    public int count;
    public int awardKind;

    public override string? Check(Save_Checks checks)
    {
        // The count is put in range before the kinds are tested, so a refused record has had its
        // count held too.
        count = checks.Hold($"{nameof(l_EnemyAward)} count", count, 0, Save_Checks.MostCount);
        // Null means both kinds passed; the item is looked up only when the award kind gave no
        // reason, so one reason at most comes back.
        return Save_Checks.Kind(checks.Tables.award, awardKind, "award")
            ?? Save_Checks.Kind(checks.Tables.item, item, "item");
    }

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(item) => xml.Int(out item),
        nameof(count) => xml.Int(out count),
        nameof(awardKind) => xml.Int(out awardKind),
        _ => base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(item), item);
        xml.Int(nameof(count), count);
        xml.Int(nameof(awardKind), awardKind);
    }
}
