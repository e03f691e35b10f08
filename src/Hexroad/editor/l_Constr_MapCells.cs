using Hexroad.World.Map;

namespace Hexroad.Editor;

public class l_Constr_MapCells
{
    public l_Constr_MapCell[]? mapCells;

    /// <summary>Made once, one record per map cell, and never resized.</summary>
    public void Init()
    {
        if (mapCells != null)
            return;
        mapCells = new l_Constr_MapCell[GridGeometry.Cells.Count];
        for (var i = 0; i < mapCells.Length; i++)
            mapCells[i] = new l_Constr_MapCell();
    }

    /// <summary>Record i from cell i of the flat cell list.</summary>
    public void SetupFromCurDate()
    {
        Init();
        var cells = GridGeometry.Cells;
        for (var i = 0; i < mapCells!.Length && i < cells.Count; i++)
            mapCells[i].Setup(cells[i]);
    }
}
