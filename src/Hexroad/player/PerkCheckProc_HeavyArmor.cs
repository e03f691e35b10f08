using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>+2 Defence for 5 turns, unless an effect of at least that much is held.</summary>
public sealed class PerkCheckProc_HeavyArmor : PerkCheckProc_ParBonus
{
    public static int defenceCount = 2;
    public static int duration = 5;
    public static float bonusDelay = 1f;

    public PerkCheckProc_HeavyArmor() => perk = Perks_Kinds.Player_HeavyArmor;

    protected override Walker_Pars_Kinds Par => Walker_Pars_Kinds.Defence;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.HeavyArmor;
    protected override int Duration => duration;
    protected override float BonusDelay => bonusDelay;

    protected override int GetValue() => defenceCount;

    public override bool IsConditions() => !HasBonusOf(defenceCount);

    /// <summary>The armour sounds before the use begins.</summary>
    protected override void Begin()
    {
        Play(Sounds.Perk_Bonus);
        OnStartPerk();
    }
}
