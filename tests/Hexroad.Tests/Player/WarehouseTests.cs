/*
 * Pins down how the player's warehouse keeps its stacks: which cell a kind goes to, what a full
 * warehouse refuses, how coins and dropped items are counted, and what a partial reset leaves
 * behind. The tests act through the static commands behind the W alias and read the outcome from
 * the rig's cells, so an ItemsRig has to be built before the first command. Messages are collected
 * by listeners, which must be in place before the action under test. The two reset tests also
 * reseed the rig's random source, so that their draws can be repeated.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.World.Characters;
using Hexroad.Player;
using static Hexroad.Player.Items.ItemKinds;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

public class WarehouseTests
{
    /// <summary>
    /// The returned list is live: the listener goes on appending to it as messages arrive. Call
    /// this after any set-up whose messages should not count, and before the action being checked.
    /// </summary>
    static List<ItemKinds> Heard(string name)
    {
        var heard = new List<ItemKinds>();
        Action<ItemKinds> h = heard.Add;
        Events.AddListener(name, h);
        return heard;
    }

    [Fact]
    public void The_warehouse_is_16_common_cells_that_take_any_type()
    {
        var rig = new ItemsRig();
        Assert.Equal(16, rig.Cells.Count);
        Assert.All(rig.Cells, c => Assert.Equal((Inventory_Cell_Types.Warehouse, Inventory_Cell_Kinds.Common, ItemTypes.None, None, 0),
            (c.type, c.kind, c.itemType, c.item, c.count)));
        // The contrast case: a CeedBed cell leaves its constructor already bound to an item type,
        // while the warehouse cells above stay at ItemTypes.None and so accept any type.
        Assert.Equal(ItemTypes.Weapon, new Inventory_Cell(Inventory_Cell_Types.CeedBed, Inventory_Cell_Kinds.Ceed).itemType);
    }

    [Fact]
    public void Adding_stacks_a_kind_in_one_cell_and_a_new_kind_takes_the_first_free_cell()
    {
        var rig = new ItemsRig();
        var added = Heard(MessageKinds.ON_ITEM_ADDED);

        Assert.True(W.AddToCell(Steel, 3));
        Assert.True(W.AddToCell(Steel, 2));
        Assert.True(W.AddToCell(Woods, 1));
        Assert.Equal((Steel, 5), (rig.Cells[0].item, rig.Cells[0].count));
        Assert.Equal((Woods, 1), (rig.Cells[1].item, rig.Cells[1].count));
        // One message goes out per successful call, whatever the count: adding 3 and then 2 Steel
        // gives two entries, not five.
        Assert.Equal([Steel, Steel, Woods], added);
        Assert.True(ItemsCommands.S(Steel).descr.isKnown && ItemsCommands.S(Steel).M_Recipe.isKnown);

        // Taking all 5 Steel frees cell 0 while cell 1 is still in use, so the next new kind lands
        // in cell 0 and not in cell 2.
        W.RemFromCell(Steel, 5);
        W.AddToCell(Rope, 1);
        Assert.Equal((Rope, 1), (rig.Cells[0].item, rig.Cells[0].count));
        Assert.Equal(0, W.GetCount(Steel));
    }

    [Fact]
    public void A_full_warehouse_takes_more_of_a_held_kind_but_stores_no_new_kind_and_says_so()
    {
        var rig = new ItemsRig();
        rig.Fill(ItemsRig.SixteenKinds);
        // Dagger is among the sixteen kinds and starts at 1, so this makes 3 without needing a
        // free cell. It comes before the snapshot and the listener, so that both cover just the
        // refused calls.
        Assert.True(W.AddToCell(Dagger, 2));
        var before = rig.Contents();
        var added = Heard(MessageKinds.ON_ITEM_ADDED);

        Assert.False(W.AddToCell(Boots, 1));
        // Naming a cell does not help: cell 3 holds another kind, and the call is refused rather
        // than overwriting it.
        Assert.False(W.AddToCell(rig.Cells[3], Boots, 1));

        Assert.Equal(before, rig.Contents());
        Assert.Empty(added);
        Assert.False(ItemsCommands.S(Boots).descr.isKnown);
        Assert.Equal(LSM.S(LocalStrings.Message_Pathfinder_NoPlaceInInventory), rig.Message);
        Assert.Equal(3, W.GetCount(Dagger));
    }

    [Fact]
    public void Adding_towards_a_chosen_cell_fills_it_or_joins_the_kind_where_its_stack_is()
    {
        var rig = new ItemsRig();
        var alerts = Heard(MessageKinds.ALERT_ITEM_KNOWED);
        Assert.True(W.AddToCell(rig.Cells[5], Steel, 2));
        Assert.Equal((Steel, 2), (rig.Cells[5].item, rig.Cells[5].count));
        // The chosen-cell path learns the item without the alert.
        Assert.Empty(alerts);
        Assert.True(ItemsCommands.S(Steel).descr.isKnown);

        // Steel already sits in cell 5, so the request for cell 9 is redirected there and gives 2
        // + 1 = 3. One kind is not split over two cells.
        Assert.True(W.AddToCell(rig.Cells[9], Steel, 1));
        Assert.Equal(3, rig.Cells[5].count);
        Assert.False(rig.Cells[9].HasItem());
        Assert.Equal(3, W.GetCount(Steel));
    }

    [Fact]
    public void A_loaded_cell_is_learnt_quietly_and_adding_none_of_a_new_kind_still_learns_it()
    {
        var rig = new ItemsRig();
        var alerts = Heard(MessageKinds.ALERT_ITEM_KNOWED);
        var added = Heard(MessageKinds.ON_ITEM_ADDED);

        W.SetupCell(rig.Cells[4], Rope, 3);
        Assert.Equal((Rope, 3), (rig.Cells[4].item, rig.Cells[4].count));
        Assert.True(ItemsCommands.S(Rope).descr.isKnown && ItemsCommands.S(Rope).M_Recipe.isKnown);
        Assert.Empty(alerts);
        Assert.Empty(added);

        // A count of zero still succeeds: the kind is stamped on cell 0, yet HasItem stays false
        // because nothing is stored. A cell's item field alone therefore does not prove that it
        // holds something.
        Assert.True(W.AddToCell(Cloth, 0));
        Assert.Equal([Cloth], alerts);
        Assert.Equal((Cloth, 0), (rig.Cells[0].item, rig.Cells[0].count));
        Assert.False(rig.Cells[0].HasItem());
        Assert.Equal(0, W.GetCount(Cloth));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Money_is_the_coin_stack_and_adding_nothing_or_less_changes_nothing(int count)
    {
        var rig = new ItemsRig();
        Assert.Equal(0, W.GetMoney());
        // This must not reach a cell at all, since a plain AddToCell with 0 would stamp the kind
        // on a free one.
        W.AddMoney(count);
        Assert.All(rig.Cells, c => Assert.Equal(None, c.item));
        W.AddMoney(5);
        Assert.Equal(5, W.GetMoney());
        // Asking for 7 with 5 held takes what there is: the balance stops at 0 instead of going to
        // -2, and the coin cell is given up.
        W.RemMoney(7);
        Assert.Equal(0, W.GetMoney());
        Assert.False(W.HasCell(Gold_Coin));
    }

    [Fact]
    public void Removing_a_kind_no_cell_holds_from_a_full_warehouse_changes_nothing_and_tells_no_one()
    {
        var rig = new ItemsRig();
        rig.Fill(ItemsRig.SixteenKinds);
        var before = rig.Contents();
        var remmed = Heard(MessageKinds.ON_ITEM_REMMED);

        W.RemFromCell(Boots, 1);

        Assert.Equal(before, rig.Contents());
        Assert.Empty(remmed);
    }

    [Fact]
    public void Removing_a_kind_not_held_with_room_leaves_the_stamped_cell_empty_again()
    {
        var rig = new ItemsRig();
        W.AddToCell(Steel, 1);
        // Steel fills cell 0, so the removal of the unheld kind touches cell 1, the first free
        // one. That cell must come back as None and 0, with neither the kind nor a count of -1
        // left on it.
        W.RemFromCell(Reburn, 1);
        Assert.Equal((None, 0), (rig.Cells[1].item, rig.Cells[1].count));
        Assert.Equal(1, W.GetCount(Steel));
    }

    [Fact]
    public void Dropping_throws_one_away_and_the_last_worn_one_unequips()
    {
        var rig = new ItemsRig();
        W.AddToCell(Dagger, 2);
        // Wearing does not take the dagger out of the warehouse, so the 2 stored include the worn
        // one. The first drop leaves one to wear; the second brings the count to 0 and must take
        // it off.
        Walker_Commands_Inventory.AddToInv(ItemsCommands.S(Dagger), rig.Hero);
        var garbage = Heard(MessageKinds.ON_ITEM_GARBAGE);

        W.DropItem(Dagger);
        Assert.Equal(1, W.GetCount(Dagger));
        Assert.True(ItemsRig.IsWorn(Dagger));

        W.DropItem(Dagger);
        Assert.Equal([Dagger, Dagger], garbage);
        Assert.False(ItemsRig.IsWorn(Dagger));
    }

    [Theory]
    [InlineData(DifKinds.Easy, 3)]
    [InlineData(DifKinds.Norm, 11)]
    [InlineData(DifKinds.Hard, 5)]
    public void A_partial_reset_keeps_each_non_quest_stack_by_the_difficulty_chance_with_1_to_its_count(DifKinds dif, int seed)
    {
        var rig = new ItemsRig(dif, seed);
        ItemKinds[] kinds = [Steel, Honey, Woods, Dagger, Fish, Rope, Cloth, Gold];
        foreach (var k in kinds)
            W.AddToCell(k, 4);
        int prob = DifManager.I.CurDif.probOfSaveInventory;
        var replay = new RandomSource(seed);
        // Predicts the reset by repeating its draws in cell order: one draw decides whether a
        // stack is kept, and a kept stack takes a second for its new count, so 4 held gives
        // Range(1, 5), that is 1 to 4. One draw too many or too few would shift the results of
        // later cells. ToArray fixes the prediction before the reset changes the cells it reads.
        var expected = rig.Cells.Select(c =>
        {
            if (!c.HasItem() || c.S_Item.M_Progress.isQuest)
                return (None, 0);
            return prob >= replay.Range(0, 100) ? (c.item, replay.Range(1, c.count + 1)) : (None, 0);
        }).ToArray();
        // Puts the rig's source at the same starting point as replay, whatever the set-up may have
        // drawn.
        rig.Random.Reseed(seed);

        Player_Manager.I.inventory.ResetPartially();

        Assert.Equal(expected, rig.Contents());
        Assert.Equal(0, W.GetCount(Honey) + W.GetCount(Fish));
        Player_Manager.I.inventory.Reset();
        Assert.All(rig.Cells, c => Assert.False(c.HasItem()));
    }

    [Fact]
    public void Over_many_seeds_a_kept_stack_keeps_1_to_its_count_and_a_quest_stack_never()
    {
        var rig = new ItemsRig();
        var counts = new HashSet<int>();
        int kept = 0;
        for (int seed = 0; seed < 200; seed++)
        {
            Player_Manager.I.inventory.Reset();
            W.AddToCell(Steel, 4);
            W.AddToCell(Honey, 4);
            rig.Random.Reseed(seed);
            Player_Manager.I.inventory.ResetPartially();
            Assert.Equal(0, W.GetCount(Honey));
            if (W.HasCell(Steel))
            {
                kept++;
                counts.Add(W.GetCount(Steel));
            }
        }
        Assert.Equal(new HashSet<int> { 1, 2, 3, 4 }, counts);
        // The bounds accept 60 to 80 percent of the 200 seeds, so this checks the chance roughly;
        // the exact rule is checked by the replayed draws in the test above.
        Assert.InRange(kept, 120, 160);
    }
}
