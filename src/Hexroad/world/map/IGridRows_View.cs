namespace Hexroad.World.Map;

/// <summary>
/// The row views as the turn loop sees them. <see cref="MoveRowsToNextPos"/> slides every row one
/// step; when the bottom row arrives the view stops the others, rotates its own rows, sets them on
/// the grid and calls <c>afterMove</c> once, which scrolls the model and goes on with the turn.
/// The presentation fills it in; headless there is none and the model scrolls at once.
/// </summary>
public interface IGridRows_View
{
    void MoveRowsToNextPos(Action afterMove);
}
