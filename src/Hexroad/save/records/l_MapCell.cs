using Hexroad.Save.Sections;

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

    public override string? Check(Save_Checks checks)
    {
        var t = checks.Tables;
        return Save_Checks.Kind(t.surface, surface, "surface")
            ?? Save_Checks.KindOrNone(t.item, itemKind, "item")
            ?? Save_Checks.KindOrNone(t.pollution, pollution, "pollution")
            ?? Save_Checks.KindOrNone(t.quest, quest, "quest");
    }
}
