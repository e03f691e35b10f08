using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.Save.Records;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Save.Sections;

/// <summary>Every cell's ground, walk place, fog, loose item, pollution and quest.</summary>
public sealed class Save_MapCells : Save_Map_Content<l_MapCell>
{
    protected override bool Holds(Cell cell) => true;

    protected override void Save(Cell cell, l_MapCell slot)
    {
        // Every cell of a built map has a walk place; a save never fails on one that has not.
        var place = cell.comps.GetComp<CellComp_WalkPlace>(CellComp_Kinds.WalkPlace);
        slot.surface = (int)cell.surface.surfaceKind;
        slot.zone = place?.zone ?? 0;
        slot.isFog = cell.comps.Contains(CellComp_Kinds.Fog);
        slot.itemKind = (int)(cell.comps.C_Item?.itemKind ?? ItemKinds.None);
        slot.pollution = (int)(cell.comps.C_Pollution?.pollutionKind ?? PollutionKinds.None);
        slot.quest = (int)(cell.comps.C_Quest?.quest ?? Quest_Kinds.None);
        slot.row = place?.row ?? 0;
        slot.walkPlace_Kind = (int)(place?.walkPlace_Kind ?? WalkPlace_Kinds.New);
    }

    protected override void Load(Cell cell, l_MapCell slot, Save_Checks checks)
    {
        SurfaceCommands.Setup(cell, (SurfaceKinds)slot.surface);
        if (cell.comps.GetComp<CellComp_WalkPlace>(CellComp_Kinds.WalkPlace) is CellComp_WalkPlace place)
        {
            place.zone = slot.zone;
            place.row = slot.row;
            place.walkPlace_Kind = (WalkPlace_Kinds)slot.walkPlace_Kind;
        }
        Cell_Commands.SetupFog(cell, slot.isFog);
        if (slot.itemKind != 0)
            ItemsCommands.CreateAtCell(cell, (ItemKinds)slot.itemKind);
        if (slot.pollution != 0)
            PollutionCommands.SetupPollution(cell, (PollutionKinds)slot.pollution);
        if (slot.quest != 0)
            Quest_Commands.StartQuest(cell, (Quest_Kinds)slot.quest);
        KeepMapOrder(cell);
        cell.view?.UpdateView();
    }

    /// <summary>
    /// The slots hold the cells in map order, which after row scrolls is no longer the order of a
    /// fresh map's coordinates; each restored cell goes to the end, so a whole file gives back the
    /// saved order, and with it the order in which dens and enemies act.
    /// </summary>
    static void KeepMapOrder(Cell cell)
    {
        var cells = GridGeometry.Cells;
        if (cells.Remove(cell))
            cells.Add(cell);
    }
}
