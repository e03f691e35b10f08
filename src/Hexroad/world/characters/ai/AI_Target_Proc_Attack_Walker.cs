using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>A fight with an opponent in view. A ranged attacker reaches two cells; a Defender keeps near itself, an enemy without a role never attacks.</summary>
public sealed class AI_Target_Proc_Attack_Walker : I_AI_Target_Proc
{
    public static int RangeReach = 3;

    readonly Action afterBattle;

    public AI_Target_Proc_Attack_Walker() : base(AI_Target_Kinds.Attack_Walker) => afterBattle = AfterBattle;

    public override bool IsAv(Walker walker, Cell cell)
    {
        if (!walker.Perks.Contains(Perks_Kinds.Enemy_Attack_Walker_Melee) && !walker.Perks.Contains(Perks_Kinds.Enemy_Attack_Walker_Range))
            return false;
        if (MarkOf(cell) != AI_Mark_Kinds.UnitPlayer)
            return false;
        return RoleOf(walker) switch
        {
            AI_Roles.Explorer => true,
            AI_Roles.Defender => DistanceToWalker(cell, walker) <= AI_Commands.RadiusWalker,
            _ => false,
        };
    }

    // The ranged reach does not ask for energy: every opponent in view is met at once anyway.
    public override bool IsTargetReachedInStep(AI_Target target) =>
        base.IsTargetReachedInStep(target)
        || (target.walker.Perks.Contains(Perks_Kinds.Enemy_Attack_Walker_Range) && DistanceToWalker(target.cell!, target.walker) < RangeReach);

    public override void Process(AI_Target target)
    {
        base.Process(target);
        Spend(target.walker, cost);
        SoundCommands.Play(Sounds.EnemyAttack);
        // The opponent cannot leave during the enemy's own steps; an emptied cell only ends the attack.
        if (target.cell!.comps.C_WalkPlace.Walker is Walker opponent)
            Walker_Commands_Battle_Anim.ProcessBattle(target.walker, opponent, afterBattle);
        else
            AfterBattle();
    }

    void AfterBattle() => AI_Commands.AfterTarget(target!);
}
