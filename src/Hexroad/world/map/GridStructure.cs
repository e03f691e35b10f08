namespace Hexroad.World.Map;

/// <summary>
/// The map's cell store: the flat list in creation order (which never changes, also not when rows
/// scroll), the array indexed [x, y], and the rows.
/// </summary>
public class GridStructure
{
    public readonly List<Cell> cells = new();
    public Cell?[,]? cellsArray;
    public readonly GridRows gridRows;

    public GridStructure() => gridRows = new GridRows(this);
}
