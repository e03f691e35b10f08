using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>An Explorer that can wreck buildings attacks a working one in view; the blow takes all the energy it has, up to 10.</summary>
public sealed class AI_Target_Proc_Attack_Building : I_AI_Target_Proc
{
    readonly Action afterBattle;

    public AI_Target_Proc_Attack_Building() : base(AI_Target_Kinds.Attack_Building)
    {
        cost = 10;
        afterBattle = AfterBattle;
    }

    public override bool IsAv(Walker walker, Cell cell) =>
        RoleOf(walker) == AI_Roles.Explorer && walker.Perks.Contains(Perks_Kinds.Enemy_Attack_Building)
        && MarkOf(cell) == AI_Mark_Kinds.Building;

    public override void Process(AI_Target target)
    {
        base.Process(target);
        Spend(target.walker, cost);
        Walker_Commands_Battle_Anim.ProcessBattle_Building(target.walker, target.cell!, afterBattle);
    }

    void AfterBattle() => AI_Commands.AfterTarget(target!);
}
