/*
 * Checks chests from placement to opening: when a trap springs, what a sprung trap does, what item
 * and recipe chests give, and where a new chest may lie. Tests build a ContentsRig, put a hero and
 * a chest on the map, call Chest_Commands and then read the cell, the warehouse, the effects log
 * and the turn state. Trap tests also swap the running mission for a TrappedMission, which must
 * happen after the rig is built because the rig supplies the current mission.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Contents.ContentsRig;
using Hexroad.Missions.Setup;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Tests.World.Contents;

/// <summary>
/// A mission that acts as its own trap settings: ChestTraps returns the object itself, so the chest
/// rules read the list and the chance given to the constructor.
/// </summary>
sealed class TrappedMission(int prob, params PollutionKinds[] pollutions) : Mission(Mission_Kinds.Mission_1_2), I_Mission_ChestTraps
{
    public List<PollutionKinds> pollutions { get; } = [.. pollutions];
    public int prob { get; } = prob;
    public override I_Mission_ChestTraps? ChestTraps => this;
}

public class ChestTests
{
    static Cell ChestCell => At(3, 1);

    /// <summary>
    /// Replaces only the mission object inside the rig's running mission. With no pollutions
    /// passed, the list is empty and not null.
    /// </summary>
    static void Traps(int prob, params PollutionKinds[] pollutions) =>
        MissionsManager.I.curMission.mission = new TrappedMission(prob, pollutions);

    /// <summary>
    /// The trap springs when chance &gt;= draw, so 30 against 30 springs and 30 against 31 does
    /// not. A chance of 0 still springs on a draw of 0. The key state wins even over a chance of
    /// 100.
    /// </summary>
    [Theory]
    // the trap's chance, the seeded draw, whether the walker holds the key, whether it springs
    [InlineData(100, 99, false, true)]
    [InlineData(100, 99, true, false)]
    [InlineData(0, 0, false, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(30, 30, false, true)]
    [InlineData(30, 31, false, false)]
    public void A_chest_trap_springs_when_its_chance_reaches_the_draw_and_the_walker_has_no_key(int prob, int draw, bool key, bool springs)
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(At(4, 1));
        if (key)
            hero.State.Add(Walker_State_Kinds.ProtectionFromChestTrap);
        Traps(prob, PollutionKinds.Poison);
        // Reseeding comes last so that the trap check makes the first draw from this seed.
        // Anything random during the setup would otherwise use up the chosen draw.
        rig.Reseed(SeedWithFirstPercent(draw));

        Assert.Equal(springs, Chest_Commands.IsNeedToTrapOnOpenChest(ChestCell));
    }

    [Fact]
    public void A_mission_without_trap_pollutions_never_traps_and_draws_nothing()
    {
        var rig = new ContentsRig();
        rig.Hero(At(4, 1));
        Traps(100);
        // A twin source with the same seed. If the check had drawn a number, the game's next value
        // would be the twin's second one and the comparison below would fail.
        var probe = new Hexroad.Platform.RandomSource(1);
        rig.Reseed(1);

        Assert.False(Chest_Commands.IsNeedToTrapOnOpenChest(ChestCell));
        Assert.Equal(probe.Range(0, 1000), RandomCommands.Range(0, 1000));
    }

    [Fact]
    public void A_sprung_trap_lands_half_a_second_later_one_pollution_from_the_list_and_the_chest_gone_empty()
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(ChestCell);
        Traps(100, PollutionKinds.Poison, PollutionKinds.Web);
        Chest_Commands.AddChest(ChestCell, Chest_Kinds.Item, ItemKinds.Sword, 1);
        // Set to the player's action so that the return to TurnStates.Player, once the opening is
        // done, can be seen.
        rig.TurnState = TurnStates.Player_Action;

        Chest_Commands.ShowTrapOnOpenChest(ChestCell);
        // Right after the call the chest and the hero are still untouched; the effects arrive only
        // when the engine is stepped past the delay.
        Assert.NotNull(ChestCell.comps.C_Chest);
        Assert.False(hero.Pollutions.HasPollutions());
        rig.Engine.Step(35);

        Assert.Null(ChestCell.comps.C_Chest);
        // Two pollutions are on offer and exactly one must land. Which one depends on the draw, so
        // either is accepted.
        Assert.Single(hero.Pollutions.dict.Keys, k => k is PollutionKinds.Poison or PollutionKinds.Web);
        Assert.Empty(Stored());
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.Equal(["Effect_ChestExplosion@" + ChestCell.coord], rig.Effects.log);
    }

    [Fact]
    public void An_item_chest_stores_its_stack_floats_the_message_and_goes()
    {
        var rig = new ContentsRig();
        rig.Hero(ChestCell);
        Chest_Commands.AddChest(ChestCell, Chest_Kinds.Item, ItemKinds.Rope, 3);
        rig.TurnState = TurnStates.Player_Action;

        Chest_Commands.OnActionOpenCell(ChestCell);

        Assert.Null(ChestCell.comps.C_Chest);
        Assert.Equal([(ItemKinds.Rope, 3)], Stored());
        Assert.Equal(["collect Rope 3@" + ChestCell.coord], rig.Effects.log);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void An_item_chest_stays_on_its_cell_when_the_warehouse_is_full_and_nothing_is_lost()
    {
        var rig = new ContentsRig();
        rig.Hero(ChestCell);
        // The rope is left out of the filling, so the chest's stack finds no free cell and no rope
        // to join.
        FillWarehouseExcept(ItemKinds.Rope);
        var before = Stored();
        Chest_Commands.AddChest(ChestCell, Chest_Kinds.Item, ItemKinds.Rope, 3);
        rig.TurnState = TurnStates.Player_Action;

        Chest_Commands.OnActionOpenCell(ChestCell);

        Assert.Equal((Chest_Kinds.Item, ItemKinds.Rope, 3), (ChestCell.comps.C_Chest!.chestKind, ChestCell.comps.C_Chest.item, ChestCell.comps.C_Chest.count));
        Assert.Equal(before, Stored());
        Assert.Empty(rig.Effects.log);
        Assert.Contains(PopUpDialogKinds.Game_MessageUp, rig.Dialogs.Kinds);
        // The turn goes back to the player even when nothing could be taken; otherwise a full
        // warehouse would leave the turn stuck in the action.
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void A_recipe_chest_teaches_an_unknown_recipe_and_pays_the_sell_price_for_a_known_one()
    {
        var rig = new ContentsRig();
        rig.Hero(ChestCell);
        // The recipe must be unknown at the start, or the first chest would already pay coins.
        var item = ItemsManager.I.itemsDict.dict.Values.First(i => i.HasRecipe() && !Recipes_Commands.IsRecipeKnown(i.descr.itemKind)).descr.itemKind;

        Chest_Commands.AddChest(ChestCell, Chest_Kinds.Recipe, item, 1);
        Chest_Commands.OnActionOpenCell(ChestCell);
        Assert.True(Recipes_Commands.IsRecipeKnown(item));
        Assert.Empty(Stored());
        Assert.Null(ChestCell.comps.C_Chest);

        Chest_Commands.AddChest(ChestCell, Chest_Kinds.Recipe, item, 1);
        Chest_Commands.OnActionOpenCell(ChestCell);
        // The warehouse was empty after the first chest, so its whole content is now the sell
        // price in gold coins.
        Assert.Equal([(ItemKinds.Gold_Coin, ItemsCommands.GetPriceForSell(item))], Stored());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_new_chest_near_a_walker_lies_within_three_on_a_free_known_cell_below_the_top_rows(int seed)
    {
        var rig = new ContentsRig(seed);
        var hero = rig.Hero(At(3, 1));
        // Two fogged cells and one with an item give the search something to turn down. On the
        // rig's open field nearly any cell would do.
        MapRig.Constructor.Setup_CellComp_Fog(At(2, 1), true);
        MapRig.Constructor.Setup_CellComp_Fog(At(4, 0), true);
        ItemsCommands.CreateAtCell(At(4, 1), ItemKinds.Rope);

        // The cell is picked at random, so twenty picks for each seed are checked against the same
        // limits.
        for (int i = 0; i < 20; i++)
        {
            var cell = Chest_Commands.GetCellForChest(hero)!;
            Assert.Contains(cell, GridGeometry.GetNeighbours(At(3, 1), 3));
            // Rows 2, 3 and 4 are allowed.
            Assert.True(cell.comps.C_WalkPlace.row is >= 2 and < 5);
            Assert.True(Actions_Cell_Commands.IsCellFreeForMove(cell));
        }
    }
}
