namespace Hexroad.World.Map;

/// <summary>The map's rows; index 0 is the top row, the newest one.</summary>
public class GridRows
{
    public static int CountRaws = 8;

    public readonly GridStructure grid;
    public readonly List<GridRow> rows = new();

    public GridRows(GridStructure grid) => this.grid = grid;

    /// <summary>Makes the 8 rows of 3 new cells; each cell joins the flat list as it is made.</summary>
    public void Initialize()
    {
        rows.Clear();
        for (var r = 0; r < CountRaws; r++)
        {
            var row = new GridRow(r);
            for (var i = 0; i < GridRow.CountInRow; i++)
            {
                var cell = new Cell();
                row.cells.Add(cell);
                grid.cells.Add(cell);
            }
            rows.Add(row);
        }
    }

    public GridRow GetRow(int num) => rows[num];

    public void UpdateNums()
    {
        for (var i = 0; i < rows.Count; i++)
            rows[i].num = i;
    }
}
