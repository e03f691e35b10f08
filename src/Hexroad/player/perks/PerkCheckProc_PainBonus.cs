namespace Hexroad.Player.Perks;

/// <summary>The hero's missing Health, counted when the bonus lands 0.7 s after the tap, as a bonus for 5 turns.</summary>
public abstract class PerkCheckProc_PainBonus : PerkCheckProc_ParBonus
{
    public static int duration = 5;
    public static float bonusDelay = 0.7f;

    protected override int Duration => duration;
    protected override float BonusDelay => bonusDelay;

    protected override int GetValue() => GetBonus();

    public override bool IsConditions() => GetBonus() > 0;
}
