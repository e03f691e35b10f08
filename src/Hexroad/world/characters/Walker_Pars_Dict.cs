/*
 * Joins each parameter's texts, icon and colour with the way its value behaves and is shown; a
 * Walker_Par fetches its row from here when it is created.
 */
using Hexroad.Core.Texts;

namespace Hexroad.World.Characters;

/// <summary>The four walker parameters and the display-only duration.</summary>
public sealed class Walker_Pars_Dict
{
    public readonly Dictionary<Walker_Pars_Kinds, S_Walker_Par> dict = [];

    public Walker_Pars_Dict(Walker_Pars_Assets a)
    {
        // Spend with CurMax: a walker hurt from 5 health to 3 stays at 3 through a recomputation
        // and is shown as 3/5.
        Add(new(Walker_Pars_Kinds.Health, Walker_Pars_Types.Spend, Walker_Pars_Show_Kinds.CurMax, LocalStrings.Pars_Health_n, LocalStrings.Pars_Health_d, a.sHealth, a.cHealth));
        Add(new(Walker_Pars_Kinds.Energy, Walker_Pars_Types.Spend, Walker_Pars_Show_Kinds.CurMax, LocalStrings.Pars_Energy_n, LocalStrings.Pars_Energy_d, a.sEnergy, a.cEnergy));
        // Holds the plain attack icon; Walker_Pars_Assets.GetParIcon picks the distance icon for
        // ranged walkers.
        Add(new(Walker_Pars_Kinds.Attack, Walker_Pars_Types.Constant, Walker_Pars_Show_Kinds.Cur, LocalStrings.Pars_Attack_n, LocalStrings.Pars_Attack_d, a.sAttack, a.cAttack));
        Add(new(Walker_Pars_Kinds.Defence, Walker_Pars_Types.Constant, Walker_Pars_Show_Kinds.Cur, LocalStrings.Pars_Defence_n, LocalStrings.Pars_Defence_d, a.sDefence, a.cDefence));
        Add(new(Walker_Pars_Kinds.Duration, Walker_Pars_Types.Service, Walker_Pars_Show_Kinds.Cur, LocalStrings.Pars_Duration_n, LocalStrings.Pars_Duration_d, a.sDuration, a.cDuration));
    }

    public void Add(S_Walker_Par p) => dict[p.kind] = p;

    /// <summary>
    /// Throws for a kind without a row, such as None.
    /// </summary>
    public S_Walker_Par S(Walker_Pars_Kinds kind) => dict[kind];
}
