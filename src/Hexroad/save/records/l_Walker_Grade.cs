/*
 * Records one walker grade in fixed-size perk and bonus arrays that are reused from save to save.
 * Reset empties the used slots, Save sets the kind, and AddPerk and AddBonus fill the slots in
 * order. After a read, Trim cuts the arrays to size and Check decides whether the grade can be
 * restored.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>One grade of a walker: its kind, the perks it gave and its parameter bonuses.</summary>
public sealed class l_Walker_Grade : I_Save_Fields
{
    static readonly int MaxElPerksCount = 5;
    // Lasting bonuses pile up on the first grade late in a mission.
    static readonly int MaxElBonusesCount = 32;

    public bool isActive;
    public int kind;
    public int[] perks;
    public l_Walker_GradeBonus[] bonuses;

    /// <summary>
    /// One mark per array, because perks and bonuses fill up independently.
    /// </summary>
    readonly Save_Mark maxChangedPerksEl = new();
    readonly Save_Mark maxChangedBonusesEl = new();

    public l_Walker_Grade()
    {
        perks = new int[MaxElPerksCount];
        bonuses = Save_Slots.Make<l_Walker_GradeBonus>(MaxElBonusesCount);
    }

    /// <summary>
    /// Perks have no active flag, so they are cleared to 0. A bonus is only switched off; its old
    /// par and value stay until AddBonus overwrites them.
    /// </summary>
    public void Reset()
    {
        isActive = false;
        for (int i = 0, n = maxChangedPerksEl.BeginSave(); i < n; i++)
            perks[i] = 0;
        for (int i = 0, n = maxChangedBonusesEl.BeginSave(); i < n; i++)
            bonuses[i].isActive = false;
    }

    public void Save(int gradeKind)
    {
        isActive = true;
        kind = gradeKind;
    }

    public bool AddPerk(int perkKind) => maxChangedPerksEl.Put(perks, perkKind);

    public bool AddBonus(int parKind, int bonus)
    {
        // A negative index means that no slot is left, and the bonus is then refused without
        // touching the array.
        int i = maxChangedBonusesEl.Take(bonuses.Length);
        if (i < 0)
            return false;
        var b = bonuses[i];
        b.isActive = true;
        b.par = parKind;
        b.value = bonus;
        return true;
    }

    /// <summary>
    /// Reading replaces both arrays with whatever the file holds, so their lengths must be brought
    /// back under the limits.
    /// </summary>
    public void Trim()
    {
        perks = Save_Checks.Cut(perks, MaxElPerksCount)!;
        bonuses = Save_Checks.Cut(bonuses, MaxElBonusesCount)!;
    }

    /// <summary>
    /// Returns the first reason to reject the grade, or null. An unknown kind, perk or parameter
    /// rejects it whole, while an excessive bonus value is only held to the limit, which changes
    /// the record.
    /// </summary>
    public string? Check(Save_Checks checks)
    {
        var reason = Save_Checks.Kind(checks.Tables.grade, kind, "grade");
        if (reason != null)
            return reason;
        if (perks != null)
        {
            foreach (var p in perks)
            {
                if (Save_Checks.KindOrNone(checks.Tables.perk, p, "perk") is { } bad)
                    return bad;
            }
        }
        if (bonuses != null)
        {
            foreach (var b in bonuses)
            {
                // Null and inactive slots are passed over, so a leftover parameter in an unused
                // slot cannot reject the grade.
                if (b is not { isActive: true })
                    continue;
                if (Save_Checks.Par(b.par) is { } bad)
                    return bad;
                b.value = checks.Hold($"{nameof(l_Walker_GradeBonus)} value", b.value, -Save_Checks.MostParValue, Save_Checks.MostParValue);
            }
        }
        return null;
    }

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(isActive) => xml.Bool(out isActive),
        nameof(kind) => xml.Int(out kind),
        nameof(perks) => xml.Ints(out perks),
        nameof(bonuses) => xml.Records(out bonuses),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Bool(nameof(isActive), isActive);
        xml.Int(nameof(kind), kind);
        xml.Ints(nameof(perks), perks);
        xml.Records(nameof(bonuses), bonuses);
    }
}
