/*
 * Checks what happens when the hero dies or is caught on the border row: the damage, the rescue by
 * the compass, the panel that offers a revival, and the revival itself. TurnStart replays the
 * player's part of a turn start, while other tests call ProcessReburn, the button handlers or a
 * tap on fog directly. Where the order or absence of events matters, rig.Record() is called after
 * the setup, so the log covers the action under test. Delayed results need the engine to be
 * stepped.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Player.Actions.ActionsRig;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Player.Actions;

public class RevivalTests
{
    /// <summary>
    /// Row 6 lies past the playable rows, the greatest of which is row 5 in these tests. The cell
    /// is looked up on each use, so it follows the map of the latest rig.
    /// </summary>
    static Cell Border => At(6, 1);

    static void Reburns(int n)
    {
        // For 0 the warehouse is left untouched instead of being handed an empty stack.
        if (n > 0)
            Player_Warehouse_Commands.AddToCell(ItemKinds.Reburn, n);
    }

    /// <summary>The player's share of a turn start after the rows scrolled, in the turn start's order.</summary>
    static void TurnStart()
    {
        GameManager.I.turnState.state = TurnStates.Player;
        Player_Manager.I.ProcessStartPlayerTurn();
        // The border damage comes before the revival check, so a hero killed by it is found dead
        // within the same turn start.
        Player_Commands.CheckDeathOnRowsMoving();
        Player_Reburn_Commands.CheckNeedForReburn();
        Events.Broadcast(MessageKinds.ON_PLAYER_START_TURN);
    }

    /// <summary>
    /// The stock only decides which panel opens: one Reburn gives the revival choice, none gives
    /// the donation panel. The damage is the same in both rows.
    /// </summary>
    [Theory]
    [InlineData(1, "reburn")]
    [InlineData(0, "donation")]
    public void Without_the_compass_the_border_row_kills_and_the_revival_decision_opens(int reburns, string panel)
    {
        var rig = new ActionsRig();
        var hero = rig.Hero(Border);
        Reburns(reburns);
        rig.Record();

        TurnStart();

        Assert.Equal(0, hero.Pars.Par_Health.value);
        Assert.Contains("hurt Player_Male_1 100", rig.log);
        Assert.Equal(new[] { panel }, rig.Panels.shown);
        Assert.Empty(IconsOnCells());
        // The dead hero keeps its cell until a revival moves it.
        Assert.Same(hero, Border.comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void A_hero_with_more_than_100_health_survives_the_border()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero(Border);
        // The border takes a fixed 100 and does not kill outright: 150 - 100 leaves 50. The
        // maximum is raised too, so that the value stays within it.
        hero.Pars.Par_Health.maxValue = hero.Pars.Par_Health.value = 150;

        Player_Commands.CheckDeathOnRowsMoving();

        Assert.Equal(50, hero.Pars.Par_Health.value);
    }

    /// <summary>
    /// The compass saves the hero with or without a Reburn. One in stock is used up, and with none
    /// the hero is moved all the same, so both rows end with a stock of 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void With_the_compass_the_hero_is_moved_off_the_border_and_its_menu_appears_after_a_second(int reburns)
    {
        var rig = new ActionsRig();
        var hero = rig.Hero(Border);
        BattleRig.Equip(hero, ItemKinds.Compass);
        Reburns(reburns);
        rig.Record();

        TurnStart();

        Assert.True(Walker_Commands_Battle.IsAlive(hero));
        Assert.Equal(0, Player_Reburn_Commands.GetReburnStocks());
        Assert.Equal(TurnStates.Player_Action, rig.TurnState);
        Assert.Empty(IconsOnCells());
        Assert.True(rig.Battle.Effects.Has($"Compass@{At(5, 0).coord}"));
        Assert.Contains("reburned", rig.log);
        Assert.Empty(rig.Panels.shown);

        // After 43 steps the hero stands on its new cell but has no menu yet; 18 more, 61 in all,
        // bring the menu and the Player state. The stop in between proves that the move comes
        // first.
        rig.Engine.Step(43);
        Assert.Same(hero, At(5, 0).comps.C_WalkPlace.Walker);
        Assert.Null(Border.comps.C_WalkPlace.Walker);
        Assert.Empty(IconsOnCells());
        Assert.Equal(TurnStates.Player_Action, rig.TurnState);

        rig.Engine.Step(18);
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.Contains("5,1:Go:IsActive", IconsOnCells());
        Assert.DoesNotContain(IconsOnCells(), i => i.StartsWith("6,"));
        // Counts over the turn start and the delay together, so a menu opened by both would be
        // caught.
        Assert.Equal(1, rig.log.Count(e => e == "show"));
    }

    [Fact]
    public void The_revival_cell_is_the_free_playable_cell_of_the_greatest_row_and_else_the_own_cell()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero(Border);
        rig.On(At(5, 0), Walker_Kinds.Enemy_Goblin);
        // The goblin holds 5,0, so the next free cell of the same row is chosen, not one in a
        // lower row.
        Assert.Same(At(5, 1), Player_Reburn_Commands.GetCellForReburn(hero));

        // An item makes a cell unfit for the revival. Once each remaining free Player cell has
        // one, the hero's own cell is returned even though it is on the border.
        foreach (var cell in GridGeometry.Cells.Where(c => c.comps.C_WalkPlace.walkPlace_Kind == WalkPlace_Kinds.Player && c.comps.C_WalkPlace.Walker == null))
            ItemsCommands.CreateAtCell(cell, ItemKinds.Woods);
        Assert.Same(Border, Player_Reburn_Commands.GetCellForReburn(hero));

        // A new rig gives a map without those items. A hero already on a playable row keeps its
        // cell, although row 5 is greater than its row 3.
        var onPlayable = new ActionsRig().Hero(At(3, 0));
        Assert.Same(At(3, 0), Player_Reburn_Commands.GetCellForReburn(onPlayable));
    }

    [Fact]
    public void A_revival_spends_a_reburn_cleans_heals_and_places_the_hero_then_hands_the_turn_back()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero(Border);
        hero.Pollutions.Add(PollutionKinds.Poison);
        hero.Pars.Par_Health.value = 0;
        Reburns(2);
        rig.TurnState = TurnStates.Player_Action;
        rig.Record();

        Player_Reburn_Commands.ProcessReburn(hero);

        Assert.Same(hero, At(5, 0).comps.C_WalkPlace.Walker);
        Assert.Null(Border.comps.C_WalkPlace.Walker);
        // Health comes back to 100 or to the maximum if that is lower: a maximum of 150 would give
        // 100, one of 80 would give 80.
        Assert.Equal(Math.Min(100, hero.Pars.Par_Health.maxValue), hero.Pars.Par_Health.value);
        Assert.False(hero.Pollutions.HasPollutions());
        Assert.Equal(1, Player_Reburn_Commands.GetReburnStocks());
        // The order is part of the rule: the Reburn is taken first, and the menu shows only after
        // the panel has closed.
        Assert.Equal(new[] { "remmed Reburn", "reburned", "close", "show" }, rig.log);
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.NotEmpty(IconsOnCells());
    }

    [Fact]
    public void A_level_gained_while_dead_opens_its_panel_once_the_revival_hands_the_turn_back()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Reburns(1);
        // Health is set to 0 before the experience is added, so the level is reached, at 4 + 1, by
        // a dead hero and its panel has to wait.
        hero.Pars.Par_Health.value = 0;
        hero.Exp.exp = 4;
        Walker_Commands_Exp.ProcessExpAdd(hero, 1);
        Assert.Empty(rig.Battle.Panel.shown);

        Player_Reburn_Commands.ProcessReburn(hero);

        Assert.Single(rig.Battle.Panel.shown);
    }

    [Fact]
    public void A_hero_that_died_on_a_playable_row_comes_back_where_it_fell()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        Reburns(1);
        Walker_Commands_Battle.Hurt(hero, 100);

        Player_Reburn_Commands.ProcessReburn(hero);

        Assert.Same(hero, Home.comps.C_WalkPlace.Walker);
        Assert.True(Walker_Commands_Battle.IsAlive(hero));
    }

    [Fact]
    public void The_revive_button_without_a_reburn_shows_the_out_of_revivals_panel_and_revives_nobody()
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        hero.Pars.Par_Health.value = 0;

        // The test adds no Reburn, so the handler finds the stock empty and must open the other
        // panel.
        Player_Reburn_Commands.OnClick_Reburn(hero);

        Assert.Equal(new[] { "donation" }, rig.Panels.shown);
        Assert.False(Walker_Commands_Battle.IsAlive(hero));
    }

    /// <summary>
    /// The grant is added to the stock and one is spent at once: 3 leaves 2, and 1 leaves 0. The
    /// handler gets only the number and finds the hero itself.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(1, 0)]
    public void Each_grant_button_revives_at_once(int granted, int left)
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        hero.Pars.Par_Health.value = 0;

        Player_Reburn_Commands.OnClick_Grant(granted);

        Assert.True(Walker_Commands_Battle.IsAlive(hero));
        Assert.Equal(left, Player_Reburn_Commands.GetReburnStocks());
    }

    [Theory]
    [InlineData(CurMissionState.Mission, true)]
    [InlineData(CurMissionState.Finished, false)]
    public void A_tap_on_fog_with_the_hero_dead_reopens_the_revival_decision_instead_of_ending_the_turn(CurMissionState state, bool opens)
    {
        var rig = new ActionsRig();
        var hero = rig.Hero();
        hero.Pars.Par_Health.value = 0;
        Reburns(1);
        MissionsManager.I.curMission.SetState(state);
        rig.Record();

        // The mission state decides only whether the panel opens. In both rows the turn goes on,
        // because a dead hero makes the next turn unavailable.
        CellZones_Commands.OnClickFog(At(0, 0));

        Assert.Equal(opens ? ["reburn"] : Array.Empty<string>(), rig.Panels.shown);
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.DoesNotContain("end turn", rig.log);
        Assert.False(Player_Reburn_Commands.IsAvNextTurn());
    }
}
