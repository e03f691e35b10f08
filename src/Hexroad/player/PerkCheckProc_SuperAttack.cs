/*
 * Configures the shared parameter-bonus perk with a fixed Attack gain; the base reads its kind,
 * length, delay and size through the overrides.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>+2 Attack for 5 turns, unless an effect of at least that much is held.</summary>
public sealed class PerkCheckProc_SuperAttack : PerkCheckProc_ParBonus
{
    public static int attackCount = 2;
    public static int duration = 5;
    public static float bonusDelay = 1f;

    public PerkCheckProc_SuperAttack() => perk = Perks_Kinds.Player_SuperAttack;

    protected override Walker_Pars_Kinds Par => Walker_Pars_Kinds.Attack;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.SuperAttack;
    protected override int Duration => duration;
    protected override float BonusDelay => bonusDelay;

    protected override int GetValue() => attackCount;

    /// <summary>
    /// Tests the same attackCount that GetValue grants, so changing the field moves both the gain
    /// and the blocking threshold.
    /// </summary>
    public override bool IsConditions() => !HasBonusOf(attackCount);
}
