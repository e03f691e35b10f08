/*
 * Configures the shared parameter-bonus perk to add GetBonus to Defence, and lets it be used only
 * while that bonus is above zero.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>The missing Health, counted when the bonus lands, as Defence for 5 turns.</summary>
public sealed class PerkCheckProc_WallOfPain : PerkCheckProc_ParBonus
{
    public static int duration = 5;
    public static float bonusDelay = 0.7f;

    public PerkCheckProc_WallOfPain() => perk = Perks_Kinds.Player_WallOfPain;

    protected override Walker_Pars_Kinds Par => Walker_Pars_Kinds.Defence;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.WallOfPain;
    protected override int Duration => duration;
    protected override float BonusDelay => bonusDelay;

    /// <summary>
    /// Computed afresh on each call, so it can differ from what IsConditions saw.
    /// </summary>
    protected override int GetValue() => GetBonus();

    public override bool IsConditions() => GetBonus() > 0;
}
