/*
 * Clears the fog inside Do itself, with no walk or delay, so the walker stays where it is. The
 * menu is rebuilt before OnActionSelect spends the cost, so its icons are priced with the points
 * from before the action.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: lifts the fog of a neighbouring cell with the perk selected.</summary>
public sealed class ActionProc_RemoveFog() : I_Action_Processor(WalkerAction_Kinds.RemoveFog)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        IsSelected(walker, Perks_Kinds.Player_RemovePollution) && Distance(cell, walker) == 1 && IsKnown(cell)
        && Actions_Cell_Commands.IsFog(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        AfterAnimNoGo();
    }

    void AfterAnimNoGo()
    {
        Cell_Commands.SetupFog(Target, false);
        ShowMenu();
    }
}
