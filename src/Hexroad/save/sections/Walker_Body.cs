using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>
/// Filling, clearing and checking a walker record's body. A save copies each live collection in
/// its own order while slots remain.
/// </summary>
public static class Walker_Body
{
    public static void MakeBody(this I_Walker_Body w, int grades, int foodEffects, int pollutions, int states)
    {
        w.Grades = Save_Slots.Make<l_Walker_Grade>(grades);
        w.FoodEffects = Save_Slots.Make<l_Walker_FoodEffect>(foodEffects);
        w.Pollutions = Save_Slots.Make<l_Walker_Pollution>(pollutions);
        w.States = new int[states];
    }

    public static void ResetBody(this I_Walker_Body w)
    {
        var m = w.Marks;
        for (int i = 0, n = m.states.BeginSave(); i < n; i++)
            w.States[i] = 0;
        for (int i = 0, n = m.grades.BeginSave(); i < n; i++)
            w.Grades[i].Reset();
        for (int i = 0, n = m.pollutions.BeginSave(); i < n; i++)
            w.Pollutions[i].isActive = false;
        for (int i = 0, n = m.foodEffects.BeginSave(); i < n; i++)
            w.FoodEffects[i].isActive = false;
    }

    /// <summary>Reads a body field of a walker record; false for a name that is none.</summary>
    public static bool ReadBody(this I_Walker_Body w, Save_XmlRead xml)
    {
        switch (xml.Name)
        {
            case "grades": { xml.Records(out l_Walker_Grade[] read); w.Grades = read; return true; }
            case "foodEffects": { xml.Records(out l_Walker_FoodEffect[] read); w.FoodEffects = read; return true; }
            case "pollutions": { xml.Records(out l_Walker_Pollution[] read); w.Pollutions = read; return true; }
            case "states": { xml.Ints(out int[] read); w.States = read; return true; }
            default: return false;
        }
    }

    /// <summary>Writes the body's fields, which end every walker record.</summary>
    public static void WriteBody(this I_Walker_Body w, Save_XmlWrite xml)
    {
        xml.Records("grades", w.Grades);
        xml.Records("foodEffects", w.FoodEffects);
        xml.Records("pollutions", w.Pollutions);
        xml.Ints("states", w.States);
    }

    public static bool AddState(this I_Walker_Body w, int stateKind) => w.Marks.states.Put(w.States, stateKind);

    /// <summary>The next grade slot, active with its kind; its perks and bonuses follow. Null when full.</summary>
    public static l_Walker_Grade? AddGrade(this I_Walker_Body w, int gradeKind)
    {
        int i = w.Marks.grades.Take(w.Grades.Length);
        if (i < 0)
            return null;
        var g = w.Grades[i];
        g.Save(gradeKind);
        return g;
    }

    public static bool AddPollution(this I_Walker_Body w, int pollutionKind, int duration)
    {
        int i = w.Marks.pollutions.Take(w.Pollutions.Length);
        if (i < 0)
            return false;
        var p = w.Pollutions[i];
        p.isActive = true;
        p.pollutionKind = pollutionKind;
        p.duration = duration;
        return true;
    }

    public static bool AddFoodEffect(this I_Walker_Body w, int effectKind, int unitPar, int value, int duration)
    {
        int i = w.Marks.foodEffects.Take(w.FoodEffects.Length);
        if (i < 0)
            return false;
        var f = w.FoodEffects[i];
        f.isActive = true;
        f.effectKind = effectKind;
        f.unitPar = unitPar;
        f.value = value;
        f.duration = duration;
        return true;
    }

    public static void TrimBody(this I_Walker_Body w, int grades, int foodEffects, int pollutions, int states)
    {
        w.Grades = Save_Checks.Cut(w.Grades, grades)!;
        w.FoodEffects = Save_Checks.Cut(w.FoodEffects, foodEffects)!;
        w.Pollutions = Save_Checks.Cut(w.Pollutions, pollutions)!;
        w.States = Save_Checks.Cut(w.States, states)!;
        if (w.Grades == null)
            return;
        foreach (var g in w.Grades)
            g?.Trim();
    }

    /// <summary>Null when the body may be restored; durations and values are held to what the game reaches.</summary>
    public static string? CheckBody(this I_Walker_Body w, Save_Checks checks)
    {
        if (w.States == null || w.Grades == null || w.Pollutions == null || w.FoodEffects == null)
            return "a part of the walker is missing";
        var t = checks.Tables;
        foreach (var s in w.States)
        {
            if (Save_Checks.KindOrNone(t.walkerState, s, "state") is { } bad)
                return bad;
        }
        foreach (var g in w.Grades)
        {
            if (g is { isActive: true } && g.Check(checks) is { } bad)
                return bad;
        }
        foreach (var p in w.Pollutions)
        {
            if (p is not { isActive: true })
                continue;
            if (Save_Checks.Kind(t.pollution, p.pollutionKind, "pollution") is { } bad)
                return bad;
            // An effect only counts down from its table's duration.
            p.duration = checks.Hold($"{nameof(l_Walker_Pollution)} duration", p.duration, 0, t.pollutionDuration?.Invoke(p.pollutionKind) ?? int.MaxValue);
        }
        foreach (var f in w.FoodEffects)
        {
            if (f is not { isActive: true })
                continue;
            if ((Save_Checks.Kind(t.foodEffect, f.effectKind, "food effect") ?? Save_Checks.Par(f.unitPar)) is { } bad)
                return bad;
            // Food, dungeon cards, quests and perks each give their own, a perk's as much as the walker lacks.
            f.value = checks.Hold($"{nameof(l_Walker_FoodEffect)} value", f.value, -Save_Checks.MostParValue, Save_Checks.MostParValue);
            f.duration = checks.Hold($"{nameof(l_Walker_FoodEffect)} duration", f.duration, 0, Save_Checks.MostCount);
        }
        return null;
    }
}
