namespace Hexroad.World.Characters;

/// <summary>Timed parameter effects, at most one per parameter; each is a copy the walker owns.</summary>
public sealed class Walker_FoodEffects(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Food_Effects)
{
    public readonly Dictionary<Walker_Pars_Kinds, sFoodUnitParEffect> effectsDict = [];

    /// <summary>Replaces a held effect on the same parameter, whose remaining duration is lost.</summary>
    public void Add(sFoodUnitParEffect effect) => effectsDict[effect.unitPar] = effect.GetClone();

    public bool Contains(Walker_Pars_Kinds par) => effectsDict.ContainsKey(par);

    public sFoodUnitParEffect GetEffect(Walker_Pars_Kinds par) => effectsDict[par];

    public bool HasEffects() => effectsDict.Count > 0;

    public override void Reset() => effectsDict.Clear();

    public override void ProcessDeath() => Reset();
}
