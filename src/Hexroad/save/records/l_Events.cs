/*
 * Carries pending events between the live game and the save file in a fixed array of slots, where
 * a negative value means an empty one. On a save the live side receives this object and can store
 * positions through Add; on a load the filled slots are gathered into a list and handed back in
 * one call. Reset must come before a new round of Add calls, as it clears the slots and restarts
 * the mark.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>The running mission's pending game events, as positions in its list of game events.</summary>
public sealed class l_Events : I_Save_Class
{
    static readonly int MaxCount = 100;
    /// <summary>
    /// Zero is a valid position in the mission's list, so an empty slot needs a negative value.
    /// </summary>
    static readonly int none = -1;

    public int[] events = null!;

    readonly Save_Mark maxChangedEl = new();

    /// <summary>
    /// Gives a new object its filled slots at once; a later Initialize call simply makes a fresh
    /// array.
    /// </summary>
    public l_Events() => Initialize();

    public override void Initialize()
    {
        events = new int[MaxCount];
        Array.Fill(events, none);
    }

    public override void Reset()
    {
        // Only slots below the number from BeginSave are emptied, so every write has to go through
        // the mark or an old position would stay behind.
        for (int i = 0, n = maxChangedEl.BeginSave(); i < n; i++)
            events[i] = none;
    }

    public override void Save(Save_Live live)
    {
        base.Save(live);
        live.events?.SaveEvents(this);
    }

    public bool Add(int numInArray) => maxChangedEl.Put(events, numInArray);

    /// <summary>The stored positions in slot order; the restorer drops those past the rebuilt list.</summary>
    public override void Load(Save_Live live, Save_Checks checks)
    {
        var positions = new List<int>();
        foreach (var e in events ?? [])
        {
            // Slots holding 4, 0, -1, 7 give the list 4, 0, 7: gaps are skipped and do not end the
            // loop.
            if (e >= 0)
                positions.Add(e);
        }
        // The call is made even with an empty list, which is also what a null array leads to.
        live.events?.LoadEvents(positions);
    }

    public override void Trim() => events = Save_Checks.Cut(events, MaxCount)!;

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(events) => xml.Ints(out events),
        _ => false,
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Ints(nameof(events), events);
    }
}
