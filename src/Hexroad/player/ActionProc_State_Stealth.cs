using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>Never offered: on the walker's own cell with its perk selected, it only brings the menu back.</summary>
public sealed class ActionProc_State_Stealth() : I_Action_Processor(WalkerAction_Kinds.State_Stealth)
{
    public override bool IsCond(Cell cell, Walker walker) => IsOwnCell(cell, walker) && IsSelected(walker, Perks_Kinds.Player_OpenMarket);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        ShowMenu();
    }
}
