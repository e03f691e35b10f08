using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: a silent melee blow, and at once a full blow at every other opponent around the walker.</summary>
public sealed class ActionProc_Attack_Melee_WirlwindOfSwords() : I_Action_Processor(WalkerAction_Kinds.Attack_Melee_WirlwindOfSwords)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsSelected(walker, Perks_Kinds.Player_WirlwindOfSwords)
        && Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Melee
        && Actions_Cell_Commands.HasAliveOpponent(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        ActionProc_Attack_Melee.Fight(Target, Actor, AfterBattle);
        Walker_Commands_Battle_Anim.ProcessAttackNeibhs(Actor);
    }

    static void AfterBattle() => ShowMenu();
}
