/*
 * Holds the player's walkers between the running game and the save XML. On a save, the live side
 * claims slots one by one through AddWalker and then sets curWalker; on a load, each active slot
 * that passes its check is handed back, and the current walker is chosen last. Initialize has to
 * come before Reset or AddWalker, since both use the slot array without a null check.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>The player's walkers in list order, and the current walker's kind during a mission.</summary>
public sealed class l_PlayerWalkers : I_Save_Class
{
    public static int MaxCount = 1;

    public l_PlayerWalker[] walkers = null!;
    public int curWalker;

    /// <summary>
    /// Index of the next free slot, which is also the number handed out since the last Reset. It is
    /// not written to the XML. With MaxCount at 1, the first AddWalker returns slot 0 and raises
    /// this to 1, and a second call returns null.
    /// </summary>
    int filled;

    public override void Initialize()
    {
        walkers = Save_Slots.Make<l_PlayerWalker>(MaxCount);
        // Making the slots is not enough: each walker builds its own equipment cells and body
        // arrays here, and its Reset relies on them.
        foreach (var w in walkers)
            w.Initialize();
    }

    public override void Reset()
    {
        foreach (var w in walkers)
            w.Reset();
        // Without this, AddWalker would carry on after the slots of the previous save and soon
        // return null.
        filled = 0;
        curWalker = 0;
    }

    public override void Save(Save_Live live)
    {
        base.Save(live);
        live.playerWalkers?.SaveWalkers(this);
    }

    /// <summary>The next walker slot, active; null once the slots are used.</summary>
    public l_PlayerWalker? AddWalker()
    {
        if (filled >= walkers.Length)
            return null;
        var w = walkers[filled++];
        w.isActive = true;
        return w;
    }

    /// <summary>Whether the file holds a walker that can be restored, for a running mission to go on.</summary>
    public bool HasGoodWalker(Save_Checks checks) =>
        walkers != null && walkers.Any(w => w is { isActive: true } && w.Check(checks) == null);

    public override void Load(Save_Live live, Save_Checks checks)
    {
        var seam = live.playerWalkers;
        if (seam == null || walkers == null)
            return;
        for (int i = 0; i < walkers.Length; i++)
        {
            var w = walkers[i];
            // Check runs before LoadWalker because it also holds level and experience to their
            // limits in place, so the live side receives the corrected numbers. A rejected walker
            // is skipped and the loop goes on.
            if (w is { isActive: true } && checks.Pass(nameof(l_PlayerWalkers), i, w.Check(checks)))
                seam.LoadWalker(w, checks);
        }
        // This follows the loop because a walker can only become current once the player has it; 0
        // leaves the choice untouched.
        if (curWalker != 0)
            seam.SetCurWalker(curWalker);
    }

    public override void Trim()
    {
        // A file can bring an array of another length, or none, so the result may be null, and so
        // may single entries.
        walkers = Save_Checks.Cut(walkers, MaxCount)!;
        if (walkers == null)
            return;
        foreach (var w in walkers)
            w?.Trim();
    }

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(walkers) => xml.Records(out walkers),
        nameof(curWalker) => xml.Int(out curWalker),
        _ => false,
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Records(nameof(walkers), walkers);
        xml.Int(nameof(curWalker), curWalker);
    }
}
