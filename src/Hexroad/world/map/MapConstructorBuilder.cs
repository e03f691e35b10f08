/*
 * Fills the given grid in a fixed order: array, rows, coordinates, then views if present.
 */
namespace Hexroad.World.Map;

/// <summary>Builds the map once: the array, the 8 rows of new cells and their placement.</summary>
public class MapConstructorBuilder : IGridBuilder
{
    public bool isMapStructureBuilded;
    public int cellsCountMax;
    public int cellsCount;
    public GridStructure? gridStructure;

    public override void ConstructEmptyMapGrid(GridStructure gridStructure)
    {
        this.gridStructure = gridStructure;
        cellsCount = 0;
        cellsCountMax = GridGeometry.CellsCountMax;
        gridStructure.cellsArray = new Cell?[GridGeometry.Dimension, GridGeometry.Dimension];
        gridStructure.gridRows.Initialize();
        // Placement writes through MapManager.I.grid, so the array and rows must already exist and
        // gridStructure must be that same grid.
        GridRows_Constructor.PlaceRowsToGrid();
        MapManager.I.gridRows_View?.ConnectViewsToCells();
        // From here on MapConstructorCommands.ResetMap empties the cells instead of building
        // again.
        isMapStructureBuilded = true;
    }
}
