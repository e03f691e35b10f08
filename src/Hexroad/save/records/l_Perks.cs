/*
 * Moves perk cooldowns between the live game and a fixed set of reusable slots. On a save the live
 * side gets this object and can add entries one after another; on a load each active slot is
 * vetted against the perk table and its cooldown is set by kind, not by slot position. Initialize
 * or a read must supply the array before Add or Reset touches it.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>The cooldown of every perk of the perk table, kept per perk kind.</summary>
public sealed class l_Perks : I_Save_Class
{
    static readonly int MaxEl = 100;

    public l_Perk[] perks = null!;

    readonly Save_Mark maxChangedEl = new();

    public override void Initialize() => perks = Save_Slots.Make<l_Perk>(MaxEl);

    public override void Reset()
    {
        // Deactivates only the slots below the number from BeginSave; those past it are left as
        // they are.
        for (int i = 0, n = maxChangedEl.BeginSave(); i < n; i++)
            perks[i].Reset();
    }

    public override void Save(Save_Live live)
    {
        base.Save(live);
        live.perks?.SavePerks(this);
    }

    /// <summary>The next table entry; kind 0 (none) leaves its slot inactive. False once the slots are used.</summary>
    public bool Add(int perkKind, int cooldown)
    {
        // Take yields the next free index, or a negative number when there is none; with 100 slots
        // the 101st entry is turned down.
        int i = maxChangedEl.Take(perks.Length);
        if (i < 0)
            return false;
        var p = perks[i];
        // Kind 0 still uses up its slot, so entries keep the positions they were added in.
        p.isActive = perkKind != 0;
        p.perkKind = perkKind;
        p.cooldown = cooldown;
        return true;
    }

    public override void Load(Save_Live live, Save_Checks checks)
    {
        var seam = live.perks;
        // Without a live perk side or an array there is nothing to restore, so the section ends
        // quietly.
        if (seam == null || perks == null)
            return;
        for (int i = 0; i < perks.Length; i++)
        {
            var p = perks[i];
            // The pattern also skips null entries, and an inactive slot is never checked, so its
            // leftover kind gives no complaint.
            if (p is { isActive: true } && checks.Pass(nameof(l_Perks), i, Save_Checks.Kind(checks.Tables.perk, p.perkKind, "perk")))
                seam.SetCooldown(p.perkKind, checks.Hold($"{nameof(l_Perks)} cooldown", p.cooldown, 0, int.MaxValue), checks);
        }
    }

    public override void Trim() => perks = Save_Checks.Cut(perks, MaxEl)!;

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(perks) => xml.Records(out perks),
        _ => false,
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Records(nameof(perks), perks);
    }
}
