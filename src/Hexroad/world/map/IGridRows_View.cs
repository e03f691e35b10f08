namespace Hexroad.World.Map;

/// <summary>What the map rules ask of the rows' views. Headless there are none.</summary>
public interface IGridRows_View
{
    /// <summary>Links every model cell with the cell view at its row and place, both ways, and puts the rows in place.</summary>
    void ConnectViewsToCells();

    /// <summary>
    /// Slides every row one row step; when the bottom row arrives the views and the model rows rotate
    /// alike (<see cref="GridRows_Constructor.SwapOuterRaws"/>) and <paramref name="afterRowsMoved"/> runs.
    /// </summary>
    void MoveRowsToNextPos(Action afterRowsMoved);
}
