using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>
/// Never offered: a step into a fogged neighbour. Fog over contents is only lifted; over an empty
/// cell the walker walks in as in a walk. The fog's hide animation is not waited for here.
/// </summary>
public sealed class ActionProc_GoToFog() : I_Action_Processor(WalkerAction_Kinds.GoToFog)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && !IsSelected(walker, Perks_Kinds.Player_RemovePollution) && IsKnown(cell)
        && Actions_Cell_Commands.IsFog(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        if (Actions_Cell_Commands.IsGoToFogOnlyOpen(Target))
        {
            AfterAnimNoGo();
            return;
        }
        Cell_Commands.SetupFog(Target, false);
        PlayMove(AfterAnim);
        Play(Sounds.PlayerSteps);
    }

    void AfterAnim()
    {
        PollutionAfterGo();
        Cell_Commands.SetupFog(Target, false);
        PlaceOnTarget();
        ShowMenu();
    }

    void AfterAnimNoGo()
    {
        Cell_Commands.SetupFog(Target, false);
        ShowMenu();
    }
}
