/*
 * Supplies Attack, the amount and the cloud to the inherited timed bonus: a held Attack effect of
 * 1 is replaced, one of 2 refuses the use.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>+2 Attack.</summary>
public sealed class PerkCheckProc_SuperAttack : PerkCheckProc_FixedBonus
{
    public static int attackCount = 2;

    public PerkCheckProc_SuperAttack() => perk = Perks_Kinds.Player_SuperAttack;

    protected override Walker_Pars_Kinds Par => Walker_Pars_Kinds.Attack;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.SuperAttack;
    protected override int Count => attackCount;
}
