namespace Hexroad.World.Characters;

/// <summary>One timed parameter effect of a food, a perk bonus or a buff. Walkers store copies, never the table's record.</summary>
public sealed class sFoodUnitParEffect
{
    public FoodEffectKind effectKind;
    public Walker_Pars_Kinds unitPar;
    public int value;
    /// <summary>In player turns.</summary>
    public int duration;

    public sFoodUnitParEffect(FoodEffectKind effectKind, Walker_Pars_Kinds unitPar, int value, int duration)
    {
        this.effectKind = effectKind;
        this.unitPar = unitPar;
        this.value = value;
        this.duration = duration;
    }

    public sFoodUnitParEffect GetClone() => new(effectKind, unitPar, value, duration);
}
