using Hexroad.Save.Sections;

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
        if (reason != null || probs == null)
            return reason;
        foreach (var p in probs)
        {
            if (p is { isActive: true } && Save_Checks.Kind(checks.Tables.enemy, p.kind, "spawned enemy") is { } bad)
                return bad;
        }
        return null;
    }
}
