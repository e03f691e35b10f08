/*
 * Moves a walker to a cell in the model first and then in its view, if one is linked; a player's
 * walker also sets off the tutorial's top-row check.
 */
using Hexroad.Missions;
using Hexroad.World.Map;
using Hexroad.Missions.Tutorial;

namespace Hexroad.World.Characters;

public static class Walker_Commands_Place
{
    /// <summary>Does not test whether the cell is free; callers test first. Castling places without clearing.</summary>
    public static void PlaceWalker(Walker walker, Cell cell, bool isNeedToClear)
    {
        // Runs while the walker still refers to the cell it leaves; after the assignments below it
        // would act on the new one.
        if (isNeedToClear)
            walker.Cell.Clear();
        cell.comps.C_WalkPlace.Set(walker);
        walker.Cell.cell = cell;
        PlaceWalkerView(walker, cell);
        if (walker.Descr?.S.walkerType == Walker_Types.Player)
            Tutorial_Commands.CheckTopRow();
    }

    public static void PlaceWalker(Walker walker, Cell cell) => PlaceWalker(walker, cell, true);

    public static void PlaceWalkerView(Walker walker, Cell cell) => walker.LinkedView?.PlaceOnCell(cell);
}
