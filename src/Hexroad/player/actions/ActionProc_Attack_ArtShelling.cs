/*
 * Adds splash damage to a perk-gated ranged attack: the target goes through Fight, while the
 * walkers around it lose a fixed amount that does not depend on the shooter's own attack.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: a silent shot, and at once every opponent next to the target is hurt by <see cref="Attack"/>.</summary>
public sealed class ActionProc_Attack_ArtShelling() : I_Action_Processor(WalkerAction_Kinds.Attack_Art_Shelling)
{
    public static int Attack = 1;

    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) <= Walker_Commands_Battle.GetRangeDistance(walker)
        && Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Range
        && IsSelected(walker, Perks_Kinds.Player_ArtShelling) && Actions_Cell_Commands.HasAliveOpponent(cell, walker);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        ActionProc_Attack_Melee.Fight(Target, Actor, AfterBattle);
        // Runs as soon as Fight returns, without waiting for AfterBattle.
        HurtNeibhs();
    }

    void HurtNeibhs()
    {
        // The list is completed before the first Hurt, so whatever a hit changes on the cells
        // cannot disturb the loop. Cells without a walker are passed over, dens included.
        var targets = GridGeometry.GetNeighbours(Target, 1)
            .Where(c => c.comps.C_WalkPlace?.Walker != null && Actions_Cell_Commands.HasAliveOpponent(c, Actor))
            .Select(c => c.comps.C_WalkPlace.Walker!).ToList();
        foreach (var w in targets)
            Walker_Commands_Battle.Hurt(w, Attack);
    }

    static void AfterBattle() => ShowMenu();
}
