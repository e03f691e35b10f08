using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: with the recovery perk, a webbed friend next to the walker is freed; the menu a second later.</summary>
public sealed class ActionProc_FreeFromCocoon() : I_Action_Processor(WalkerAction_Kinds.FreeFromCocoon)
{
    public static float MenuDelay = 1f;

    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && walker.Perks.Contains(Perks_Kinds.Player_Recovery) && IsKnown(cell)
        && Actions_Cell_Commands.IsCocoon(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        Target.comps.C_WalkPlace?.Walker?.Pollutions.Remove(PollutionKinds.Web);
        Later(ShowMenu, MenuDelay);
    }
}
