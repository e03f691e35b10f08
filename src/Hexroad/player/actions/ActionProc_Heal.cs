/*
 * Do runs in order: the base call stores the action that Target reads, the number appears, then
 * ActionProc_Repair.Repair heals and brings the menu back after its own MenuDelay.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: the repair with its number shown over the building.</summary>
public sealed class ActionProc_Heal() : I_Action_Processor(WalkerAction_Kinds.Heal)
{
    public static int HealPoints = 1;

    public override bool IsCond(Cell cell, Walker walker) => ActionProc_Repair.IsWoundedBuildingNear(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        Map_Effects.ShowHealMessage(Target, HealPoints);
        ActionProc_Repair.Repair(Target, HealPoints);
    }
}
