using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Base of the never-offered kinds that act on the walker's own cell with a selected perk (none for some) and only bring the menu back.</summary>
public abstract class I_ActionProc_OwnCell(WalkerAction_Kinds kind, Perks_Kinds perk) : I_Action_Processor(kind)
{
    readonly Perks_Kinds perk = perk;

    public override bool IsCond(Cell cell, Walker walker) =>
        IsOwnCell(cell, walker) && (perk == Perks_Kinds.None || IsSelected(walker, perk));

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        ShowMenu();
    }
}
