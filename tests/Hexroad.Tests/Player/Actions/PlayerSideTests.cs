/*
 * Checks the player's own state: creating and selecting the hero, clearing it for a new game, its
 * action points and the data a game starts with. Each test builds an ActionsRig first, because the
 * commands work on the shared Player_Manager, and then reads back the current walker, the walker
 * list, the cells or the broadcasts. Listeners are added just before the calls under test, so
 * setup does not count.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Player.Actions.ActionsRig;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player.Actions;

public class PlayerSideTests
{
    [Fact]
    public void Creating_the_hero_places_lists_and_selects_it_with_the_list_broadcast_twice()
    {
        var rig = new ActionsRig();
        var order = new List<string>();
        // Both listeners write to one list, which fixes the order between the two message kinds
        // and not just their counts.
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_UNIT_CHANGE_ACTIVE_LIST, () => order.Add("list"));
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_UNIT_SELECT, () => order.Add("select"));

        var hero = Player_Commands.CreatePlayerWalkerAtStartMission(Walker_Kinds.Player_Female_1);

        Assert.Equal(new[] { "list", "list", "select" }, order);
        Assert.Same(hero, Player_Commands.GetCurWalker());
        Assert.Equal(new[] { hero }, Player_Manager.I.walkers.collection.list);
        // Fixes only the row of the start cell, not which cell of that row is taken.
        Assert.Equal(5, hero.Cell.cell!.comps.C_WalkPlace.row);
        Assert.Same(hero, hero.Cell.cell.comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void Selecting_the_first_walker_of_an_empty_list_selects_nothing()
    {
        var rig = new ActionsRig();
        int selects = 0;
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_UNIT_SELECT, () => selects++);

        Player_Manager.I.curWalker.SetFirstWalker();

        Assert.Null(Player_Commands.GetCurWalker());
        Assert.Equal(0, selects);
    }

    [Fact]
    public void A_new_game_takes_the_hero_off_the_map_keeping_its_cell_link_and_empties_the_warehouse()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Player_Warehouse_Commands.AddToCell(ItemKinds.Woods, 2);

        Player_Manager.I.OnStartNewGame(false);

        Assert.Null(Player_Commands.GetCurWalker());
        Assert.Empty(Player_Manager.I.walkers.collection.list);
        Assert.Null(Home.comps.C_WalkPlace.Walker);
        // The link is one-sided now: Home has no walker, yet the hero still points to Home, so its
        // Cell does not tell whether it is on the map.
        Assert.Same(Home, hero.Cell.cell);
        Assert.Equal(0, Player_Warehouse_Commands.GetCount(ItemKinds.Woods));
    }

    [Fact]
    public void Resetting_the_selection_leaves_alone_a_walker_that_has_since_taken_the_old_cell()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        // Empties the cell while the hero is still the current walker, so Reset meets a cell its
        // walker no longer holds and must not clear it.
        Walker_Commands.FreeWalker(Home);
        var goblin = rig.On(Home, Walker_Kinds.Enemy_Goblin);

        Player_Manager.I.curWalker.Reset();

        Assert.Same(goblin, Home.comps.C_WalkPlace.Walker);
        Assert.Null(Player_Commands.GetCurWalker());
    }

    [Fact]
    public void Without_a_current_walker_the_action_points_are_0_and_spending_still_broadcasts()
    {
        var rig = new ActionsRig();
        var points = rig.Battle.Counter<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS);
        var ap = Player_Manager.I.actionPoints;

        ap.Spend(1);
        ap.Recharge();

        Assert.Equal((0, 0), (ap.Value, ap.MaxValue));
        // Two calls, two broadcasts, even though neither changed a value.
        Assert.Equal(2, points());
    }

    [Fact]
    public void The_turn_start_refills_the_energy_and_spending_clamps_at_0()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        var ap = Player_Manager.I.actionPoints;
        // Asks for 5 more than the maximum, so a plain subtraction would end below 0.
        ap.Spend(ap.MaxValue + 5);
        Assert.Equal(0, ap.Value);

        Player_Manager.I.ProcessStartPlayerTurn();

        Assert.Equal(hero.Pars.Par_Energy.maxValue, ap.Value);
        // Keeps the equality above from passing with a maximum of 0, where a refill would look
        // like the spent state.
        Assert.True(ap.Value > 0);
    }

    [Fact]
    public void The_two_heroes_are_listed_in_order_and_the_difficulty_gives_the_start_reburns()
    {
        // Built only for its effect on the shared managers, so the instance is not kept.
        new ActionsRig();

        Assert.Equal(new[] { Walker_Kinds.Player_Male_1, Walker_Kinds.Player_Female_1 }, PlayerUnits_Commands.GetAvUnits().Select(u => u.walker));
        Assert.Equal(Walker_Kinds.Player_Female_1, PlayerUnits_Commands.GetUnit(Walker_Kinds.Player_Female_1).S_Walker.walkerKind);
        Assert.Equal(Walker_Kinds.Player_Male_1, Player_Manager.I.info.curMapUnitWalkerKind);

        Player_Commands.SetupReburnItemsOnStart();
        Assert.Equal(3, Player_Reburn_Commands.GetReburnStocks());
    }
}
