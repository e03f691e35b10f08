using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>
/// The perks that give the current walker a timed bonus on one parameter: its cloud, then a food
/// effect that replaces whatever effect the walker held on that parameter, and the walker's one
/// recomputation. A kind names the parameter, the value counted when the bonus lands, and its cloud.
/// </summary>
public abstract class PerkCheckProc_ParBonus : I_PerkCheckProc
{
    protected abstract Walker_Pars_Kinds Par { get; }
    protected abstract BattleCloudKinds CloudKind { get; }
    protected abstract int Duration { get; }
    protected abstract float BonusDelay { get; }

    protected abstract int GetValue();

    public override void Do()
    {
        Begin();
        Cloud(CurCell, CloudKind);
        Later(FinishPerk, BonusDelay);
    }

    protected virtual void Begin()
    {
        OnStartPerk();
        Play(Sounds.Perk_Bonus);
    }

    protected override void FinishPerk()
    {
        if (Cur is Walker walker)
        {
            Walker_Commands_FoodEffects.AddEffect(walker, new sFoodUnitParEffect(FoodEffectKind.Bonus, Par, GetValue(), Duration));
            Walker_Commands.CalcPars(walker);
        }
        OnFinishPerk();
    }

    /// <summary>The current walker holds an effect of at least the count on the parameter.</summary>
    protected bool HasBonusOf(int count) =>
        Cur is Walker walker && walker.FoodEffects.Contains(Par) && walker.FoodEffects.GetEffect(Par).value >= count;

    /// <summary>The current walker's missing Health.</summary>
    public static int GetBonus() => Cur is Walker walker ? walker.Pars.Par_Health.maxValue - walker.Pars.Par_Health.value : 0;
}
