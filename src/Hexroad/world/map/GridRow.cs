namespace Hexroad.World.Map;

/// <summary>One row of three cells, left to right.</summary>
public class GridRow
{
    public static int CountInRow = 3;

    public int num;
    public readonly List<Cell> cells = new();

    public GridRow(int num) => this.num = num;

    public Cell GetCell(int num) => cells[num];
}
