using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Actions;

/// <summary>A melee blow at a living opponent or den next to the walker.</summary>
public sealed class ActionProc_Attack_Melee() : I_Action_Processor(WalkerAction_Kinds.Attack_Melee)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsPlayable(cell)
        && Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Melee
        && Actions_Cell_Commands.HasAliveOpponent(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        Fight(Target, Actor, AfterBattle);
        Play(Sounds.PlayerAttack);
    }

    /// <summary>A den on the cell takes the blow, else the walker standing there.</summary>
    public static void Fight(Cell cell, Walker walker, Action afterBattle)
    {
        if (cell.comps.C_Den != null)
            Walker_Commands_Battle_Anim.ProcessBattle_Den(walker, cell, afterBattle);
        else if (cell.comps.C_WalkPlace?.Walker is Walker defender)
            Walker_Commands_Battle_Anim.ProcessBattle(walker, defender, afterBattle);
        else
            afterBattle();
    }

    static void AfterBattle() => ShowMenu();
}
