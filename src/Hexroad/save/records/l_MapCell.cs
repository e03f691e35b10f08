/*
 * Stores one map cell as plain numbers and vets them before the cell is put back. Check treats its
 * values in two ways: an unknown surface, item, pollution or quest refuses the whole cell, while a
 * bad zone, row or walk place is corrected in the record and the cell still passes. The XML
 * methods match fields by name and leave the rest to the base element.
 */
using Hexroad.Save.Sections;
using Hexroad.World.Map;

namespace Hexroad.Save.Records;

/// <summary>One map cell: its surface, walk place, fog, loose item, pollution and quest.</summary>
public sealed class l_MapCell : I_Save_Container_Element
{
    public int surface;
    public int zone;
    public bool isFog;
    public int itemKind;
    public int pollution;
    public int quest;
    public int row;
    public int walkPlace_Kind;

    /// <summary>Null when the cell may be restored; its zone, row and walk-place kind are held to the map's.</summary>
    public override string? Check(Save_Checks checks)
    {
        // A surface is required, while item, pollution and quest may also be none. The chain stops
        // at the first reason, so later kinds go untested once one has failed.
        var t = checks.Tables;
        var reason = Save_Checks.Kind(t.surface, surface, "surface")
            ?? Save_Checks.KindOrNone(t.item, itemKind, "item")
            ?? Save_Checks.KindOrNone(t.pollution, pollution, "pollution")
            ?? Save_Checks.KindOrNone(t.quest, quest, "quest");
        // Leaving here keeps the corrections below from touching a cell that is refused anyway.
        if (reason != null)
            return reason;
        // Held in place, so whoever reads the record after Check gets the corrected number; a zone
        // of -2, for example, becomes 0.
        zone = checks.Hold($"{nameof(l_MapCell)} zone", zone, 0, CellZones_Commands.MaxZone);
        // Rows count from 0, so the highest one allowed is one less than the number of rows.
        row = checks.Hold($"{nameof(l_MapCell)} row", row, 0, GridRows.CountRaws - 1);
        // The raw int must name a WalkPlace_Kinds member before it is used as one, since a C# cast
        // from int to an enum accepts undefined values.
        if (!Save_Checks.IsDefined<WalkPlace_Kinds>(walkPlace_Kind))
        {
            checks.Log($"{nameof(l_MapCell)} walk-place kind {walkPlace_Kind} is not known; the cell's place is new");
            walkPlace_Kind = (int)WalkPlace_Kinds.New;
        }
        return null;
    }

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(surface) => xml.Int(out surface),
        nameof(zone) => xml.Int(out zone),
        nameof(isFog) => xml.Bool(out isFog),
        nameof(itemKind) => xml.Int(out itemKind),
        nameof(pollution) => xml.Int(out pollution),
        nameof(quest) => xml.Int(out quest),
        nameof(row) => xml.Int(out row),
        nameof(walkPlace_Kind) => xml.Int(out walkPlace_Kind),
        _ => base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(surface), surface);
        xml.Int(nameof(zone), zone);
        xml.Bool(nameof(isFog), isFog);
        xml.Int(nameof(itemKind), itemKind);
        xml.Int(nameof(pollution), pollution);
        xml.Int(nameof(quest), quest);
        xml.Int(nameof(row), row);
        xml.Int(nameof(walkPlace_Kind), walkPlace_Kind);
    }
}
