using Hexroad.Save.Sections;
using Hexroad.World.Map;

namespace Hexroad.Save.Records;

public sealed class l_Den : I_Save_Container_Element
{
    public static int MaxEnemiesTypes = 5;

    public int denKind;
    public int health;
    public int healthMax;
    public l_Den_Prob[] probs = null!;

    readonly Save_Mark maxChangedElProb = new();

    public override void Initialize() => probs = Save_Slots.Make<l_Den_Prob>(MaxEnemiesTypes);

    public override void Reset()
    {
        base.Reset();
        for (int i = 0, n = maxChangedElProb.BeginSave(); i < n; i++)
            probs[i].isActive = false;
    }

    /// <summary>Adds a spawn chance in the den's list order; false once the slots are used.</summary>
    public bool AddProb(int enemyKind, int prob, int maxCount)
    {
        int i = maxChangedElProb.Take(probs.Length);
        if (i < 0)
            return false;
        var p = probs[i];
        p.kind = enemyKind;
        p.prob = prob;
        p.maxCount = maxCount;
        p.isActive = true;
        return true;
    }

    public override void Trim() => probs = Save_Checks.Cut(probs, MaxEnemiesTypes)!;

    public override string? Check(Save_Checks checks)
    {
        var reason = Save_Checks.Kind(checks.Tables.den, denKind, "den");
        if (reason != null)
            return reason;
        foreach (var p in probs ?? [])
        {
            if (p is not { isActive: true })
                continue;
            if (Save_Checks.Kind(checks.Tables.enemy, p.kind, "spawned enemy") is { } bad)
                return bad;
            // A chance is a percentage; a den never has more standing than the enemies it lets stand.
            p.prob = checks.Hold($"{nameof(l_Den_Prob)} chance", p.prob, 0, 100);
            p.maxCount = checks.Hold($"{nameof(l_Den_Prob)} count", p.maxCount, 0, Den_Commands.MaxEnemyCount);
        }
        // The den table and the Health bonuses of the mission and the difficulty set a den's maximum;
        // the restored flow has put back the mission and its turns left, so the bonuses are those in force.
        healthMax = checks.Hold($"{nameof(l_Den)} maximum health", healthMax, 0, checks.Tables.denHealth?.Invoke(denKind) ?? int.MaxValue);
        health = checks.Hold($"{nameof(l_Den)} health", health, 0, healthMax);
        return null;
    }

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(denKind) => xml.Int(out denKind),
        nameof(health) => xml.Int(out health),
        nameof(healthMax) => xml.Int(out healthMax),
        nameof(probs) => xml.Records(out probs),
        _ => base.ReadField(xml),
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        base.WriteFields(xml);
        xml.Int(nameof(denKind), denKind);
        xml.Int(nameof(health), health);
        xml.Int(nameof(healthMax), healthMax);
        xml.Records(nameof(probs), probs);
    }
}
