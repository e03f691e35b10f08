namespace Hexroad.Save.Sections;

/// <summary>
/// The filling of one slot array by a save: slots are taken in order, and the mark remembers the
/// most ever filled in this run, so the next save clears only those.
/// </summary>
public sealed class Save_Mark
{
    int filled;

    public int Max { get; private set; }

    public int Filled => filled;

    /// <summary>Starts a save; gives how many slots from 0 the previous saves filled, to clear.</summary>
    public int BeginSave()
    {
        filled = 0;
        return Max;
    }

    /// <summary>The index of the next slot, or -1 once all <paramref name="slots"/> are used.</summary>
    public int Take(int slots)
    {
        if (filled >= slots)
            return -1;
        filled++;
        Max = Math.Max(Max, filled);
        return filled - 1;
    }

    /// <summary>Puts the value into the next slot; false once all are used.</summary>
    public bool Put(int[] slots, int value)
    {
        int i = Take(slots.Length);
        if (i < 0)
            return false;
        slots[i] = value;
        return true;
    }
}
