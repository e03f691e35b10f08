/*
 * Do stores the action and starts the walk, and AfterAnim runs when the walk is over. The walker
 * is placed on the cell before the chest is resolved, then exactly one of the two branches runs.
 * Neither shows the menu here, so that is left to the Chest_Commands calls.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Actions;

/// <summary>Walking onto a chest opens it: its trap, or its reward. Either ends in the menu.</summary>
public sealed class ActionProc_OpenChest() : I_Action_Processor(WalkerAction_Kinds.OpenChest)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsPlayable(cell) && IsKnown(cell) && Actions_Cell_Commands.IsChest(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        StepTo(AfterAnim);
    }

    void AfterAnim()
    {
        var cell = Target;
        PlaceOnTarget();
        if (Chest_Commands.IsNeedToTrapOnOpenChest(cell))
        {
            Play(Sounds.EffectBoom);
            Chest_Commands.ShowTrapOnOpenChest(cell);
        }
        else
        {
            Play(Sounds.PlayerCollectItem);
            Chest_Commands.OnActionOpenCell(cell);
        }
    }
}
