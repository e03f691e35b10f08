/*
 * Keeps a walker's four live parameters, created once by the constructor; the two reset methods
 * zero them in place, so references to a Walker_Par stay valid.
 */
namespace Hexroad.World.Characters;

public sealed class Walker_Pars : I_Walker_Comp
{
    public readonly Dictionary<Walker_Pars_Kinds, Walker_Par> values = [];

    public Walker_Pars(Walker walker) : base(walker, Walker_Comp_Kinds.Pars)
    {
        // Duration is left out, so GetPar gives null for it. The Par_ properties index directly
        // and rely on these four entries.
        foreach (var kind in (Walker_Pars_Kinds[])[Walker_Pars_Kinds.Attack, Walker_Pars_Kinds.Defence, Walker_Pars_Kinds.Energy, Walker_Pars_Kinds.Health])
            values[kind] = new Walker_Par(kind);
    }

    public Walker_Par? GetPar(Walker_Pars_Kinds kind) => values.GetValueOrDefault(kind);

    public bool Contains(Walker_Pars_Kinds kind) => values.ContainsKey(kind);

    public Walker_Par Par_Health { get => values[Walker_Pars_Kinds.Health]; set => values[Walker_Pars_Kinds.Health] = value; }
    public Walker_Par Par_Energy { get => values[Walker_Pars_Kinds.Energy]; set => values[Walker_Pars_Kinds.Energy] = value; }
    public Walker_Par Par_Attack { get => values[Walker_Pars_Kinds.Attack]; set => values[Walker_Pars_Kinds.Attack] = value; }
    public Walker_Par Par_Defence { get => values[Walker_Pars_Kinds.Defence]; set => values[Walker_Pars_Kinds.Defence] = value; }

    /// <summary>
    /// Leaves the values alone, so maximums can be summed afresh while a walker with 3 of 5 health
    /// keeps its 3.
    /// </summary>
    public void ResetMaxValues()
    {
        foreach (var par in values.Values)
            par.maxValue = 0;
    }

    public override void Reset()
    {
        foreach (var par in values.Values)
            par.Reset();
    }
}
