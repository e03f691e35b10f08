/*
 * Do only shows the use and schedules FinishPerk, which cures, heals and recomputes the current
 * walker before it ends the use.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>A wounded or polluted hero is cured of every pollution and healed in full.</summary>
public sealed class PerkCheckProc_Recovery : I_PerkCheckProc
{
    public PerkCheckProc_Recovery() => perk = Perks_Kinds.Player_Recovery;

    /// <summary>
    /// Either condition is enough: a walker at full Health with one pollution may still use the
    /// perk.
    /// </summary>
    public override bool IsConditions() =>
        Cur is Walker walker && (Walker_Commands_Battle.IsWounded(walker) || walker.Pollutions.HasPollutions());

    public override void Do()
    {
        Play(Sounds.PlayerReburn);
        OnStartPerk();
        Cloud(CurCell, BattleCloudKinds.Recovery);
        Later(FinishPerk, EffectDelay);
    }

    protected override void FinishPerk()
    {
        if (Cur is Walker walker)
        {
            walker.Pollutions.Reset();
            Walker_Commands_Battle.HealCompletely(walker);
            // Comes after the cure, so the parameters are recomputed for a walker without
            // pollutions.
            Walker_Commands.CalcPars(walker);
        }
        OnFinishPerk();
    }
}
