using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Save;
using Hexroad.Save.Records;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>Map building, reset and mission set-up.</summary>
public static class MapConstructorCommands
{
    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    /// <summary>The ground of every cell of an emptied map.</summary>
    public const SurfaceKinds EmptyGround = SurfaceKinds.Forest;

    /// <summary>
    /// The first call builds the map; later calls empty every cell. Either way every cell ends with
    /// surface Forest, a fresh walk place and no fog.
    /// </summary>
    public static void ResetMap()
    {
        var builder = MapConstructorManager.I.builder;
        if (builder.isMapStructureBuilded)
            Constructor.ResetMap();
        else
        {
            builder.ConstructEmptyMapGrid(MapManager.I.grid);
            foreach (var cell in GridGeometry.Cells)
                SurfaceCommands.Setup(cell, EmptyGround);
        }
        SetupBaseComps();
    }

    public static void SetupBaseComps()
    {
        foreach (var cell in GridGeometry.Cells)
            SetupBaseComps(cell);
    }

    public static void SetupBaseComps(Cell cell)
    {
        Constructor.Setup_CellComp_WalkPlace(cell);
        Constructor.Setup_CellComp_Fog(cell, false);
    }

    public static void SetupMission(Mission mission)
    {
        mission.Reset();
        mission.SetupBaseSettingsBeforeLoadMission();
        MapConstructorManager.I.curMapSettings.name = mission.mapDescr.Name;
    }

    /// <summary>The editor's save: the map record from the map, written under the map's name; a refused
    /// name or a failed write is shown with the text it logged.</summary>
    public static bool Save()
    {
        var settings = MapConstructorManager.I.curMapSettings;
        SetupFromCurrentState(settings.mapStructure);
        if (SaveManager.I is not { } save)
            return false;
        if (save.SaveMap(settings.name, settings.mapStructure))
            return true;
        GameDialogs.Open(PopUpDialogKinds.Game_Message, save.saveProcessorMap.lastError ?? Map_Names.Refused);
        return false;
    }

    /// <summary>One record per cell (x, y, surface, walk-place zone), in the flat list order; the records
    /// are made once and never resized.</summary>
    public static void SetupFromCurrentState(l_Constr_MapStructure map)
    {
        var cells = GridGeometry.Cells;
        map.mapCells ??= new l_Constr_MapCells();
        map.mapCells.Init(cells.Count);
        var records = map.mapCells.mapCells!;
        for (var i = 0; i < records.Length && i < cells.Count; i++)
            records[i].Setup(cells[i].coord.x, cells[i].coord.y, (int)cells[i].surface.surfaceKind, cells[i].comps.C_WalkPlace.zone);
    }

    public static void LoadMapFromCurrentSettings() { }

    /// <summary>Gives the cells of an editor map record their surface and zone; a record off the map is skipped.</summary>
    public static void SetupCells(l_Constr_MapStructure sMap)
    {
        foreach (var rec in sMap.mapCells?.mapCells ?? [])
        {
            if (GridGeometry.GetCell(rec.x, rec.y) is not Cell cell)
                continue;
            SurfaceCommands.Setup(cell, Enum.IsDefined((SurfaceKinds)rec.surface) ? (SurfaceKinds)rec.surface : SurfaceKinds.None);
            CellZones_Commands.Setup(cell, rec.zone);
        }
    }

    public static void FogMap()
    {
        foreach (var cell in GridGeometry.Cells)
            Cell_Commands.SetupFog(cell, false);
    }
}
