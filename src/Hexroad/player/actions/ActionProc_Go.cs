/*
 * Checks and performs a plain one-cell step, splitting it into a start that launches the animation
 * and a finish that moves the walker.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Actions;

/// <summary>The walk onto a free neighbouring cell; a Mountain only with MountainsMove, which shows the boots.</summary>
public sealed class ActionProc_Go() : I_Action_Processor(WalkerAction_Kinds.Go)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && Actions_Cell_Commands.IsCellFreeForMove(cell) && Actions_Cell_Commands.IsSurfaceAvForMove(walker, cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        PlayMove(AfterAnim);
        if (Target.surface.surfaceKind == SurfaceKinds.Mountain && Actor.State.Contains(Walker_State_Kinds.MountainsMove))
            Map_Effects.ShowAtCell(Target, BattleCloudKinds.Boots);
        Play(Sounds.PlayerSteps);
    }

    /// <summary>
    /// The walker is placed on the target only here, after the animation. ShowMenu must stay last,
    /// because the icons are worked out from the cell the walker stands on.
    /// </summary>
    void AfterAnim()
    {
        PollutionAfterGo();
        PlaceOnTarget();
        ShowMenu();
    }
}
