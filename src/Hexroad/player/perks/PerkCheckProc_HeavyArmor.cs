/*
 * Supplies Defence, its amount and its cloud to the inherited timed bonus, and changes only how
 * the use begins.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>+2 Defence; the armour sounds before the use begins.</summary>
public sealed class PerkCheckProc_HeavyArmor : PerkCheckProc_FixedBonus
{
    public static int defenceCount = 2;

    public PerkCheckProc_HeavyArmor() => perk = Perks_Kinds.Player_HeavyArmor;

    protected override Walker_Pars_Kinds Par => Walker_Pars_Kinds.Defence;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.HeavyArmor;
    protected override int Count => defenceCount;

    /// <summary>
    /// Replaces the inherited version without calling it, so OnStartPerk has to be called here.
    /// </summary>
    protected override void Begin()
    {
        Play(Sounds.Perk_Bonus);
        OnStartPerk();
    }
}
