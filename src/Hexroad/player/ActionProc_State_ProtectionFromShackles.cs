using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>Never offered: on the walker's own cell, it only brings the menu back.</summary>
public sealed class ActionProc_State_ProtectionFromShackles() : I_Action_Processor(WalkerAction_Kinds.ProtectionFromShackles)
{
    public override bool IsCond(Cell cell, Walker walker) => IsOwnCell(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        ShowMenu();
    }
}
