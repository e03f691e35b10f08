using Hexroad.Core;
using Hexroad.Player;

namespace Hexroad.World.Characters;

/// <summary>The walker primitives the parameter rules need: alive, attack kind, heal. Fights come with the battle rules.</summary>
public static class Walker_Commands_Battle
{
    public static bool IsAlive(Walker? walker) => walker != null && walker.Pars.Par_Health.value > 0;

    public static bool IsWounded(Walker walker) => walker.Pars.Par_Health.value < walker.Pars.Par_Health.maxValue;

    /// <summary>An enemy attacks from range with its ranged perk; anyone else with a Distance weapon.</summary>
    public static Walker_AttackKind GetAttackKind(Walker walker)
    {
        if (walker.Descr?.S.walkerType == Walker_Types.Enemy)
            return walker.Perks.Contains(Perks_Kinds.Enemy_Attack_Walker_Range) ? Walker_AttackKind.Range : Walker_AttackKind.Melee;
        var weapon = walker.Inventory.cell_Weapon;
        return weapon.HasItem() && weapon.S_Item.M_Weapon?.weaponKind == WeaponKinds.Distance ? Walker_AttackKind.Range : Walker_AttackKind.Melee;
    }

    /// <summary>The number broadcast is the amount asked for, not the change after clamping.</summary>
    public static void Heal(Walker walker, int n, float messageDelay)
    {
        walker.Pars.Par_Health.Restore(n);
        Events.Broadcast(MessageKinds.ON_WALKER_HEALED, walker, n);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, walker);
    }

    public static void HealCompletely(Walker walker) => Heal(walker, 100, 0);
}
