/*
 * Moves the airship rather than the walker: the tapped cell is the airship's destination, so it
 * must be known and free just as for a step.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: with its perk selected, the working airship flies to a free neighbouring cell.</summary>
public sealed class ActionProc_CallAirship() : I_Action_Processor(WalkerAction_Kinds.CallAirship)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && Building_Commands_Airship.IsWorkingAirshipOnMap()
        && IsSelected(walker, Perks_Kinds.Player_CallAirship) && IsKnown(cell) && Actions_Cell_Commands.IsCellFreeForMove(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        // The menu is left to the callback, so its icons are recomputed only once MoveAirship
        // reports back.
        Building_Commands_Airship.MoveAirship(Target, AfterMove);
    }

    static void AfterMove() => ShowMenu();
}
