namespace Hexroad.World.Characters;

/// <summary>Restore adds to the current value once; Bonus raises the maximum while it lasts; Penalty does nothing.</summary>
public enum FoodEffectKind
{
    Restore = 0,
    Bonus = 1,
    Penalty = 2,
}
