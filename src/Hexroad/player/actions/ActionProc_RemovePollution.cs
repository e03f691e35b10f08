/*
 * Do cleans the cell first and only then starts the walk; AfterAnim runs the pollution check,
 * places the walker and shows the menu, in that order.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: with the recovery perk, a polluted neighbour is cleaned and walked onto.</summary>
public sealed class ActionProc_RemovePollution() : I_Action_Processor(WalkerAction_Kinds.RemovePollution)
{
    /// <summary>
    /// Having the perk is enough here; it need not be the selected one, unlike in
    /// ActionProc_RemoveFog.
    /// </summary>
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && walker.Perks.Contains(Perks_Kinds.Player_Recovery) && IsKnown(cell)
        && Actions_Cell_Commands.IsPollution(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        PollutionCommands.RemovePollution(Target);
        PlayMove(AfterAnim);
    }

    void AfterAnim()
    {
        PollutionAfterGo();
        PlaceOnTarget();
        ShowMenu();
    }
}
