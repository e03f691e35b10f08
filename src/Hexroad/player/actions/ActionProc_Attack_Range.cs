/*
 * Offers and runs the ordinary ranged attack; the attack-kind test keeps it apart from the melee
 * action, so one walker is not offered both on the same cell.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Actions;

/// <summary>A shot at a living opponent or den within the ranged distance, adjacent ones included.</summary>
public sealed class ActionProc_Attack_Range() : I_Action_Processor(WalkerAction_Kinds.Attack_Range)
{
    /// <summary>
    /// The distance is an upper bound only: with a ranged distance of 3, opponents at 1, 2 and 3
    /// all pass.
    /// </summary>
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) <= Walker_Commands_Battle.GetRangeDistance(walker) && IsPlayable(cell)
        && Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Range
        && Actions_Cell_Commands.HasAliveOpponent(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        ActionProc_Attack_Melee.Fight(Target, Actor, AfterBattle);
        Play(Sounds.PlayerAttackRange);
    }

    static void AfterBattle() => ShowMenu();
}
