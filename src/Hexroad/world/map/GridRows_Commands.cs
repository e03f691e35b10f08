using Hexroad.Core;

namespace Hexroad.World.Map;

public static class GridRows_Commands
{
    public static int Row_Aw_Min = 2;
    public static int Row_Aw_Max = 5;
    public static int StartRow_PlayerUnit = 5;

    /// <summary>Rows above the playable ones are New, rows below them Old.</summary>
    public static void MarkAvForActionCells()
    {
        foreach (var row in GridRows_Constructor.GridRows.rows)
            foreach (var cell in row.cells)
            {
                var place = cell.comps.C_WalkPlace;
                place.row = row.num;
                place.walkPlace_Kind = row.num < Row_Aw_Min ? WalkPlace_Kinds.New
                    : row.num > Row_Aw_Max ? WalkPlace_Kinds.Old
                    : WalkPlace_Kinds.Player;
            }
    }

    /// <summary>A random cell of the start row that is not blocked by default, else the row's first cell.</summary>
    public static Cell GetStartCellForPlayerUnit()
    {
        var row = GridRows_Constructor.GridRows.GetRow(StartRow_PlayerUnit);
        var av = row.cells.Where(c => !Actions_Cell_Commands.IsSurfaceBlockedByDefault(c.surface.surfaceKind)).ToList();
        return av.Count == 0 ? row.cells[0] : av[RandomCommands.Range(0, av.Count)];
    }
}
