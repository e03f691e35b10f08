/*
 * Gates a ranged attack behind a selected perk, then runs it through the shared Fight, which
 * strikes a den on the target cell in preference to a walker there.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: with its perk selected, a silent shot at an opponent within the ranged distance.</summary>
public sealed class ActionProc_Attack_AimedShot() : I_Action_Processor(WalkerAction_Kinds.Attack_AimedShot)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) <= Walker_Commands_Battle.GetRangeDistance(walker) && Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Range
        && IsSelected(walker, Perks_Kinds.Player_Fireballs) && Actions_Cell_Commands.HasAliveOpponent(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        ActionProc_Attack_Melee.Fight(Target, Actor, AfterBattle);
    }

    /// <summary>
    /// Fight calls this at once when the cell holds neither den nor walker, so the menu comes back
    /// in that case too.
    /// </summary>
    static void AfterBattle() => ShowMenu();
}
