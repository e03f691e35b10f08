using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>
/// A walker's body between the live walker and its record: states, grades with their perks and
/// bonuses, pollution and food effects. Everything else comes back from the walker's definition.
/// </summary>
public static class Walker_Body_Live
{
    /// <summary>Each part in its live order while slots remain; a save allocates nothing.</summary>
    public static void Save(I_Walker_Body body, Walker walker)
    {
        foreach (var state in walker.State.states)
        {
            // None only marks a set for the next recomputation; it would take a slot and come back as nothing.
            if (state != Walker_State_Kinds.None && !body.AddState((int)state))
                break;
        }
        foreach (var grade in walker.Grades.grades)
        {
            if (body.AddGrade((int)grade.kind) is not l_Walker_Grade slot)
                break;
            foreach (var perk in grade.perks)
            {
                if (!slot.AddPerk((int)perk))
                    break;
            }
            foreach (var bonus in grade.bonuses)
            {
                if (!slot.AddBonus((int)bonus.kind, bonus.value))
                    break;
            }
        }
        foreach (var p in walker.Pollutions.dict.Values)
        {
            if (!body.AddPollution((int)p.pollutionKind, p.duration))
                break;
        }
        foreach (var f in walker.FoodEffects.effectsDict.Values)
        {
            if (!body.AddFoodEffect((int)f.effectKind, (int)f.unitPar, f.value, f.duration))
                break;
        }
    }

    /// <summary>
    /// On a walker just created on its cell: the stored grades replace those its definition gave,
    /// the effects keep their turns left, the parameters are recomputed and Health is set within
    /// [0, maximum]. The stored states go back before the recomputation, so only those that what
    /// the walker now wears gives stay standing.
    /// </summary>
    public static void Load(I_Walker_Body body, Walker walker, int health, Save_Checks checks)
    {
        foreach (var state in body.States.Where(s => s != 0))
            walker.State.Add((Walker_State_Kinds)state);
        walker.Grades.Reset();
        foreach (var g in body.Grades.Where(g => g is { isActive: true }))
            walker.Grades.Add(ToGrade(g));
        foreach (var p in body.Pollutions.Where(p => p is { isActive: true }))
            walker.Pollutions.Add((PollutionKinds)p.pollutionKind, p.duration);
        foreach (var f in body.FoodEffects.Where(f => f is { isActive: true }))
            walker.FoodEffects.Add(new sFoodUnitParEffect((FoodEffectKind)f.effectKind, (Walker_Pars_Kinds)f.unitPar, f.value, f.duration));
        Walker_Commands.CalcPars(walker);
        SetWithinMax(body.GetType().Name, walker.Pars.Par_Health, health, checks);
    }

    /// <summary>A parameter's value within [0, the maximum the walker now has].</summary>
    public static void SetWithinMax(string record, Walker_Par par, int value, Save_Checks checks) =>
        par.value = checks.Hold($"{record} {par.par}", value, 0, par.maxValue);

    static S_WalkerGrade ToGrade(l_Walker_Grade g) => new(
        (Walker_Grade_Kinds)g.kind,
        (g.perks ?? []).Where(p => p != 0).Select(p => (Perks_Kinds)p).ToArray(),
        (g.bonuses ?? []).Where(b => b is { isActive: true }).Select(b => new Walker_Par_Bonus((Walker_Pars_Kinds)b.par, b.value)).ToArray());

    /// <summary>The walker standing on the cell when its definition is of the type.</summary>
    public static Walker? WalkerOf(Cell cell, Walker_Types type) =>
        cell.comps.C_WalkPlace?.Walker is Walker w && w.Descr?.S.walkerType == type ? w : null;
}
