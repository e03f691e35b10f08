/*
 * Checks how the fixed slot arrays of the save records are reused from one save to the next.
 * Initialize comes first, then a section is filled from a FakeLive through Save, or an entry at a
 * time through its Add methods. Entries take slots from the front, and what a smaller save or a
 * Reset leaves over stays in the array as an inactive or blank slot.
 */
using Hexroad.Save;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Tests.Save;

public class SaveSlotsTests
{
    [Fact]
    public void A_later_save_with_fewer_cells_leaves_the_others_inactive_and_the_mark_never_passes_the_slots()
    {
        var fake = new FakeLive { cellsOnMap = 30 };
        var chests = new l_Chests();
        chests.Initialize();

        chests.Save(fake.live);
        Assert.All(chests.items, s => Assert.True(s.isActive));
        Assert.Equal(24, chests.maxChangedEl);

        fake.cellsOnMap = 2;
        chests.Save(fake.live);
        Assert.Equal(2, chests.items.Count(s => s.isActive));
        Assert.True(chests.items[0].isActive && chests.items[1].isActive);
        // Two slots are active, yet the mark stays at 24: it keeps the highest reach and is no
        // count of active slots.
        Assert.Equal(24, chests.maxChangedEl);
    }

    [Fact]
    public void A_walker_body_keeps_the_first_entries_and_a_resave_clears_what_it_no_longer_holds()
    {
        var w = new l_PlayerWalker();
        w.Initialize();
        Assert.Equal([true, true, true, false], Enumerable.Range(1, 4).Select(k => w.AddState(k)));
        var g = w.AddGrade(7)!;
        Assert.Equal(32, Enumerable.Range(0, 40).Count(i => g.AddBonus(1, i)));
        Assert.Equal(5, Enumerable.Range(0, 6).Count(i => g.AddPerk(i + 1)));
        // The grade g is the one added to the count: of these 33 calls 31 return a grade and two
        // return null.
        Assert.Equal(32, Enumerable.Range(0, 33).Count(_ => w.AddGrade(1) != null) + 1);

        w.Reset();
        w.AddState(9);
        w.AddGrade(2)!.AddBonus(2, 1);

        Assert.Equal([9, 0, 0], w.states);
        Assert.Equal(1, w.grades.Count(x => x.isActive));
        Assert.Equal(1, w.grades[0].bonuses.Count(b => b.isActive));
        Assert.Equal([0, 0, 0, 0, 0], w.grades[0].perks);
        Assert.False(w.isActive);
    }

    [Fact]
    public void The_empty_warehouse_cell_and_the_none_perk_are_inactive_slots()
    {
        var fake = new FakeLive();
        var inventory = new l_PlayerInventory();
        inventory.Initialize();
        var perks = new l_Perks();
        perks.Initialize();

        inventory.Save(fake.live);
        perks.Save(fake.live);

        Assert.Equal([true, false, true, false], inventory.cells.Take(4).Select(c => c.isActive));
        Assert.Equal([false, true, false], perks.perks.Take(3).Select(p => p.isActive));
    }

    [Fact]
    public void Pending_events_past_the_list_hold_minus_one_after_the_list_shrinks()
    {
        var events = new l_Events();
        events.Initialize();
        for (int i = 0; i < 5; i++)
            events.Add(i);

        events.Reset();
        events.Add(4);

        // The blank is minus one because 0 is an event too, the first one added above.
        Assert.Equal([4, -1, -1, -1, -1, -1], events.events.Take(6));
    }
}
