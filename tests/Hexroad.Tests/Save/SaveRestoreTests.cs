/*
 * Checks that a game state saved from a fake running game, written as XML and read back restores
 * section by section, and that damaged data costs as little as possible. SavedAndRead carries a
 * state through the save half and can spoil the parsed record; Restore then loads it into the same
 * fake. The fake notes the calls made to it and the records restored, the log collects the error
 * lines, and the tests compare both with fixed text. SavedAndRead has to run before Restore, and
 * faults meant only for loading are set between the two.
 */
using System.Text;
using Hexroad.Platform;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

public class SaveRestoreTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the fake and the log start
    /// fresh and one row's damage can't reach the next.
    /// </summary>
    readonly FakeLive fake = new();
    readonly List<string> log = new();

    /// <summary>
    /// The spoiling works on the parsed record, not on the XML text, so the file itself is always
    /// well formed and the damage first meets the code at Trim and Load. The save half leaves its
    /// own calls in fake.calls.
    /// </summary>
    l_GameState SavedAndRead(Action<l_GameState>? spoil = null)
    {
        var own = new l_GameState();
        own.Initialize();
        own.SetupFromCurrentState(fake.live);
        var read = new Save_Xml<l_GameState>().Read(Encoding.UTF8.GetBytes(SaveRig.Xml(own)));
        read.InitSaveCommands();
        spoil?.Invoke(read);
        read.Trim();
        return read;
    }

    void Restore(l_GameState read)
    {
        // The save has already noted calls under the same section names. Without clearing them, a
        // section that was saved but not restored would still seem to be restored.
        fake.calls.Clear();
        fake.restored.Clear();
        read.Load(fake.live, new DebugLog(log.Add));
    }

    /// <summary>
    /// Takes the first word of each call, so "playerProgress lesson 3" counts as "playerProgress",
    /// and keeps one entry per section in the order first seen.
    /// </summary>
    static List<string> Sections(IEnumerable<string> calls) =>
        calls.Select(c => c.Split(' ')[0]).Distinct().ToList();

    /// <summary>
    /// The list is compared as a sequence, so a section that moves, goes missing or is added fails
    /// the test. It serves both directions, because save and restore use the same order.
    /// </summary>
    static readonly string[] Order =
    [
        "playerProgress", "walkthrough", "cells", "chests", "dungeons", "buildings", "enemyAwards", "dens",
        "questState", "playerInventory", "enemyWalkers", "playerWalkers", "NPCs", "events", "perks", "settings",
    ];

    [Fact]
    public void Sections_save_and_restore_in_the_fixed_order()
    {
        // The calls are checked here before Restore clears them; this is the save's order.
        var read = SavedAndRead();
        Assert.Equal(Order, Sections(fake.calls));

        Restore(read);

        Assert.Equal(Order, Sections(fake.calls));
        Assert.Empty(log);
        Assert.Equal(
            ["playerProgress 40 True", "playerProgress lesson 3", "playerProgress mission 1", "playerProgress scene 2", "playerProgress good 4 True False"],
            fake.calls.Where(c => c.StartsWith("playerProgress", StringComparison.Ordinal)));
        Assert.Equal(["playerInventory 0 2 7", "playerInventory 2 3 1"], fake.calls.Where(c => c.StartsWith("playerInventory", StringComparison.Ordinal)));
        Assert.Contains("events 0,3", fake.calls);
        Assert.Contains("perks 2 3", fake.calls);
        Assert.Contains("settings True False", fake.calls);
        Assert.Contains("playerWalkers current 1", fake.calls);
    }

    [Theory]
    [InlineData("chests")]
    [InlineData("walkthrough")]
    [InlineData("playerWalkers")]
    public void A_section_that_fails_is_logged_and_the_later_sections_still_load(string failing)
    {
        var read = SavedAndRead();
        // Set after the save, so that only the restore meets the exception.
        fake.throwIn = failing;

        Restore(read);

        var line = Assert.Single(log);
        Assert.StartsWith("Save error System.InvalidOperationException", line);
        Assert.Contains("refused " + failing, line);
        // The failing section is expected in the list too, so the fake must note a call of it
        // despite the throw. With "walkthrough", second of sixteen, fourteen later sections must
        // still follow.
        Assert.Equal(Order, Sections(fake.calls));
    }

    /// <summary>
    /// Each row gives a label, the damage and the start of the expected log line. The number in
    /// brackets is the zero-based slot. The chest row changes only y, so the 1 in "(1, 8)" is the x
    /// that was saved.
    /// </summary>
    public static TheoryData<string, Action<l_GameState>, string> BadSlots => new()
    {
        { "an unknown surface", g => g.cells.items[1].surface = 77, "l_MapCells[1]: surface 77" },
        { "an unknown loose item", g => g.cells.items[0].itemKind = -4, "l_MapCells[0]: item -4" },
        { "a cell off the map", g => g.chests.items[1].y = 8, "l_Chests[1]: no cell at (1, 8)" },
        { "an unknown chest kind", g => g.chests.items[0].chestKind = 12, "l_Chests[0]: chest 12" },
        { "an unknown building", g => g.buildings.items[0].buildingKind = 0, "l_Buildings[0]: building 0" },
        { "an award of no item", g => g.enemyAwards.items[1].item = 0, "l_EnemyAwards[1]: item 0" },
        { "a den spawning an unknown enemy", g => g.dens.items[0].probs[0].kind = 99, "l_Dens[0]: spawned enemy 99" },
        { "an unknown dungeon", g => g.dungeons.items[1].dungeonKind = 10, "l_Dungeons[1]: dungeon 10" },
        { "an unknown enemy", g => g.enemyWalkers.items[0].walkerKind = 50, "l_EnemyWalkers[0]: enemy 50" },
        { "an enemy with an unknown pollution", g => g.enemyWalkers.items[1].pollutions[0].pollutionKind = 13, "l_EnemyWalkers[1]: pollution 13" },
        { "a grade bonus to Duration", g => g.enemyWalkers.items[0].grades[0].bonuses[0].par = 5, "l_EnemyWalkers[0]: parameter 5" },
        { "an unknown grade perk", g => g.NPCs.items[0].grades[0].perks[0] = 123, "l_NPCs[0]: perk 123" },
        { "a character without states", g => g.NPCs.items[1].states = null!, "l_NPCs[1]: a part of the walker is missing" },
        { "a food effect of no kind", g => g.NPCs.items[0].foodEffects[0].effectKind = 0, "l_NPCs[0]: food effect 0" },
        { "an unknown state", g => g.NPCs.items[0].states[0] = 40, "l_NPCs[0]: state 40" },
    };

    /// <summary>
    /// The eight sections spoiled here hold two slots each, and a restored slot shows as a call
    /// containing " (". One skipped slot therefore leaves 15 such calls out of 16.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadSlots))]
    public void A_bad_slot_is_skipped_whole_with_one_line_and_the_rest_loads(string what, Action<l_GameState> spoil, string expected)
    {
        var read = SavedAndRead(spoil);

        Restore(read);

        var line = Assert.Single(log);
        Assert.True(line.StartsWith("Save error " + expected, StringComparison.Ordinal), $"{what}: {line}");
        // The section's other slot and every later section still load.
        Assert.Equal(8 * 2 - 1, fake.calls.Count(c => c.Contains(" (", StringComparison.Ordinal)));
        // Settings comes last in the order, so its call shows that the restore ran to the end.
        Assert.Contains("settings True False", fake.calls);
    }

    /// <summary>
    /// These sections restore many entries from one record, so the last column names a call that
    /// must survive the bad entry. Spoiling warehouse cell 2, for example, loses "playerInventory 2
    /// 3 1" but keeps "playerInventory 0 2 7".
    /// </summary>
    public static TheoryData<string, Action<l_GameState>, string, string> BadWholeStateSlots => new()
    {
        { "a warehouse item unknown", g => g.playerInventory.cells[2].itemKind = 31, "l_PlayerInventory[2]: item 31", "playerInventory 0 2 7" },
        { "a won mission unknown", g => g.playerProgress.missions[0] = 21, "l_PlayerProgress.missions[0]: mission 21", "playerProgress scene 2" },
        { "a good unknown", g => g.playerProgress.goods[0].kind = 60, "l_PlayerProgress.goods[0]: good 60", "playerProgress mission 1" },
        { "a quest variable unknown", g => g.questState.vars[1] = 999, "l_QuestState[1]: quest variable 999", "questState 5" },
        { "a perk unknown", g => g.perks.perks[0] = new l_Perk { perkKind = 70, isActive = true }, "l_Perks[0]: perk 70", "perks 2 3" },
        { "a mission state unknown", g => g.walkthroughState.missionsStates[0].state = 4, "l_WalkthroughState[0]: mission state 4", "walkthrough running" },
    };

    [Theory]
    [MemberData(nameof(BadWholeStateSlots))]
    public void A_bad_entry_of_a_whole_state_section_is_skipped_and_the_others_load(string what, Action<l_GameState> spoil, string expected, string stillLoaded)
    {
        var read = SavedAndRead(spoil);

        Restore(read);

        // One combined check, so that a failure shows the row's label and the whole log.
        Assert.True(log.Count == 1 && log[0].StartsWith("Save error " + expected, StringComparison.Ordinal), what + ": " + string.Join(" | ", log));
        Assert.Contains(stillLoaded, fake.calls);
    }

    [Fact]
    public void Counts_durations_experience_and_cooldowns_below_zero_come_back_as_zero()
    {
        var read = SavedAndRead(g =>
        {
            g.chests.items[0].count = -5;
            g.enemyAwards.items[0].count = -1;
            g.NPCs.items[0].pollutions[0].duration = -3;
            g.NPCs.items[0].foodEffects[0].duration = -2;
            var w = g.playerWalkers.walkers[0];
            (w.exp, w.level) = (-10, -1);
            // This cell and the warehouse cell below are logged under the same record name, so
            // their different counts, -7 and -9, tell the two lines apart.
            w.invCell_Weapon.count = -7;
            g.playerInventory.cells[0].count = -9;
            g.perks.perks[1].cooldown = -4;
            g.walkthroughState.turnsTillEnd = -6;
        });

        Restore(read);

        // Each value held is logged once, naming its record and field.
        string[] held = ["l_Chest count -5", "l_EnemyAward count -1", "l_Walker_Pollution duration -3", "l_Walker_FoodEffect duration -2",
            "l_PlayerWalker level -1", "l_PlayerWalker experience -10", "l_InventoryCell count -7", "l_InventoryCell count -9",
            "l_Perks cooldown -4", "l_WalkthroughState turns till the end -6"];
        // Both sides are sorted, so the order of logging doesn't matter, but a missing or repeated
        // line fails. "Save error l_Chest count -5 is held to 0" is cut down to "l_Chest count
        // -5".
        Assert.Equal(held.Order(), log.Select(l => l["Save error ".Length..].Replace(" is held to 0", "")).Order());
        Assert.Equal(0, fake.restored.OfType<l_Chest>().First().count);
        Assert.Equal(0, fake.restored.OfType<l_EnemyAward>().First().count);
        var npc = fake.restored.OfType<l_NPC>().First();
        Assert.Equal((0, 0), (npc.pollutions[0].duration, npc.foodEffects[0].duration));
        var walker = fake.restored.OfType<l_PlayerWalker>().Single();
        Assert.Equal((0, 0, 0), (walker.exp, walker.level, walker.invCell_Weapon.count));
        // The cell is kept with its count changed from 7 to 0, not skipped as an unknown item
        // would be.
        Assert.Contains("playerInventory 0 2 0", fake.calls);
        Assert.Contains("perks 2 0", fake.calls);
        Assert.Equal(0, fake.flow!.turnsTillEnd);
    }

    [Fact]
    public void A_kind_whose_table_is_not_plugged_in_is_refused()
    {
        var read = SavedAndRead();
        // Removed only after the save, so the file holds valid dungeons that the restore can no
        // longer look up. Both slots hold kind 1, hence two log lines with the same text.
        fake.live.tables.dungeon = null;

        Restore(read);

        Assert.Equal(2, log.Count);
        Assert.All(log, l => Assert.Contains("dungeon 1 is not a known kind", l));
        Assert.DoesNotContain(fake.calls, c => c.StartsWith("dungeons", StringComparison.Ordinal));
    }

    [Fact]
    public void A_section_without_its_seam_saves_empty_slots_and_restores_nothing()
    {
        // Cleared before the save and left so for the restore, which covers both directions. The
        // inactive slots must be passed over without a log line.
        fake.live.chests = null;
        var read = SavedAndRead();
        Assert.All(read.chests.items, s => Assert.False(s.isActive));

        Restore(read);

        Assert.Empty(log);
        Assert.DoesNotContain(fake.calls, c => c.StartsWith("chests", StringComparison.Ordinal));
    }
}
