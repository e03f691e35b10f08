/*
 * Sets a frame component on the cell of each shown action and keeps the list in curActions, so
 * that CloseFrames can find the same cells and set them to S_Action_Show.NONE.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.Views;

/// <summary>Frames on the cells of the shown actions and on the walker's own cell. Nothing in play shows them.</summary>
public sealed class Frames_Show_Processor
{
    public readonly List<S_Action_Show> curActions = new();
    public Walker? walker;

    public void ShowFrames(Walker walker, List<S_Action_Show> actions)
    {
        this.walker = walker;
        // Forgets the cells framed before, so CloseFrames has to run before the next ShowFrames.
        curActions.Clear();
        // Leaves out actions on the walker's own cell, which gets the PlayerUnit entry below. An
        // action without a cell passes this test and is skipped when the frames are set.
        foreach (var a in actions)
            if (a.cell?.comps.C_WalkPlace.walker != walker)
                curActions.Add(a);
        curActions.Add(new S_Action_Show
        {
            kind = WalkerAction_Kinds.PlayerUnit, cost = 0, distance = 0, cell = walker.Cell.cell,
            state = Action_Show_States.IsActive, walker = walker,
        });
        var constructor = MapConstructorManager.I.cellComp_Constructor;
        foreach (var a in curActions)
            if (a.cell != null)
                constructor.Setup_CellComp_Frame(a.cell, a);
    }

    public void CloseFrames()
    {
        var constructor = MapConstructorManager.I.cellComp_Constructor;
        foreach (var a in curActions)
            if (a.cell != null)
                constructor.Setup_CellComp_Frame(a.cell, S_Action_Show.NONE);
    }
}
