using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: with its perk selected and Woods in the warehouse, a trap is set on the walker's own cell.</summary>
public sealed class ActionProc_Hunter() : I_Action_Processor(WalkerAction_Kinds.Hunter)
{
    public static float MenuDelay = 1f;

    public override bool IsCond(Cell cell, Walker walker) =>
        IsOwnCell(cell, walker) && IsSelected(walker, Perks_Kinds.Player_Hunter) && Walker_Commands_Traps.HasTrap()
        && !Actions_Cell_Commands.IsTrap(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        Walker_Commands_Traps.ProcessTrapInstall(Target, Walker_Commands_Traps.GetTrapItem_Attack());
        Later(ShowMenu, MenuDelay);
    }
}
