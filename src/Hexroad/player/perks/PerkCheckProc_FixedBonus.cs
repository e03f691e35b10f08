namespace Hexroad.Player.Perks;

/// <summary>A fixed bonus for 5 turns a second after the tap, refused while an effect of at least that much is held.</summary>
public abstract class PerkCheckProc_FixedBonus : PerkCheckProc_ParBonus
{
    public static int duration = 5;
    public static float bonusDelay = 1f;

    protected abstract int Count { get; }

    protected override int Duration => duration;
    protected override float BonusDelay => bonusDelay;

    protected override int GetValue() => Count;

    public override bool IsConditions() => !HasBonusOf(Count);
}
