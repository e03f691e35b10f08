/*
 * Plays whole turns of a small mission and checks the turn order, the countdown, the scrolling map
 * and how a mission is won or lost. Started brings a mission to the player's first turn, and
 * EndTurn hands over to the enemies; with nothing to animate, control is back with the player when
 * it returns. Views that wait, such as sliding rows or walker animations, stop the loop in the
 * enemies' turn until the test completes them. The rig's log records the order of events, so tests
 * clear it before the step they measure. The current mission, the turn state and the rows are read
 * through static members, so they show the mission started last.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.World;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Missions.LoopRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Actions;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Missions;

public class TurnLoopTests
{
    /// <summary>
    /// The mission gets its number of turns before the start, and the rig comes back in the
    /// player's first turn.
    /// </summary>
    static LoopRig Started(int turns, int seed = 1)
    {
        var rig = new LoopRig(seed).With(new LoopMission(turns));
        rig.Start();
        return rig;
    }

    [Fact]
    public void A_new_mission_ends_its_start_in_the_players_turn_after_the_first_save_point()
    {
        var rig = Started(turns: 5);

        // Other log entries are filtered out; the order of the remaining ones is what counts.
        Assert.Equal(["new game", "target", "save", "player start", "interface"],
            rig.log.Where(e => e is "new game" or "target" or "save" or "player start" or "interface"));
        Assert.Equal((TurnStates.Player, GameModes.Mission, CurMissionState.Mission), (State, GameManager.I.gameMode, Cur.state));
        Assert.Equal((5, 0, MissionTarget_Kinds.M_1_1_FindOssiwen), (Cur.turnsTillEnd, Cur.zone, Cur.target));
        Assert.Equal(GridRows_Commands.StartRow_PlayerUnit, Hero.Cell.cell!.comps.C_WalkPlace.row);
        Assert.Same(rig.Mission.points!.Get_Scenario_Point(0), Cur.point);
        Assert.NotEmpty(Actions_Show_Processor.I!.curActions);
    }

    [Fact]
    public void One_whole_turn_an_action_then_the_turn_end_the_scroll_and_back_to_the_player()
    {
        var rig = Started(turns: 5);
        // Row objects are kept from before the turn, so that the scroll can be recognised by
        // identity afterwards.
        var bottom = Row(7);
        var heroCell = Hero.Cell.cell;
        rig.log.Clear();

        TapIcon(WalkerAction_Kinds.Go);
        // An action does not end the turn by itself; that takes the EndTurn call below.
        Assert.Equal(TurnStates.Player, State);
        Assert.NotSame(heroCell, Hero.Cell.cell);
        Assert.Equal(["action"], rig.log);

        rig.log.Clear();
        EndTurn();

        // The turn-end save comes before the countdown; the turn-start save after the scroll, before the icons.
        Assert.Equal(["save", "player end", "save", "player start", "ai end", "enemy start"], rig.Loop());
        Assert.Equal((TurnStates.Player, 4), (State, Cur.turnsTillEnd));
        // The scroll reuses the row that was at the bottom, index 7, as the new top row, so the
        // other rows move down by one index.
        Assert.Same(bottom, Row(0));
        // The reused row must have lost whatever its cells held before and start with fog and a
        // walk place only.
        Assert.All(Row(0).cells, c => Assert.Equal([CellComp_Kinds.Fog, CellComp_Kinds.WalkPlace], c.comps.dict.Keys.Order()));
        Assert.All(Row(2).cells, c => Assert.False(c.comps.Contains(CellComp_Kinds.Fog)));
    }

    [Fact]
    public void While_the_rows_slide_the_enemies_turn_holds_and_the_player_starts_only_when_they_arrive()
    {
        var rig = Started(turns: 5);
        var rows = new RowsViewSpy(rig.log);
        // Put in after the start, so that only the scroll of this turn waits for the spy.
        MapManager.I.gridRows_View = rows;
        rig.log.Clear();

        EndTurn();

        // Neither the second save nor "player start" is here yet: both depend on the rows having
        // arrived.
        Assert.Equal(["save", "player end", "rows move", "enemy start"], rig.Loop());
        Assert.Equal(TurnStates.Enemy, State);
        Assert.True(rows.IsMoving);

        rig.log.Clear();
        // The arrival itself carries the loop on into the player's turn; the test makes no further
        // call.
        rows.Arrive();

        Assert.Equal(["rows arrived", "save", "player start", "ai end"], rig.Loop());
        Assert.Equal((TurnStates.Player, 4), (State, Cur.turnsTillEnd));
    }

    /// <summary>A mission of T turns scrolls T - 1 times; then every turn end runs the end check.</summary>
    [Fact]
    public void The_countdown_of_three_turns_scrolls_twice_then_the_map_stays_and_every_turn_end_checks_the_end()
    {
        var rig = Started(turns: 3);
        // The target is met from the beginning, so the moment of the win depends only on the
        // countdown and the end check.
        Quest_Manager.I.state.Add(Quest_Vars.Q_MAIN_TARGET);
        var seen = new List<(int left, bool scrolled, bool won)>();
        for (var i = 0; i < 4; i++)
        {
            var top = Row(0);
            rig.log.Clear();
            EndTurn();
            seen.Add((Cur.turnsTillEnd, Row(0) != top, rig.log.Contains("win")));
        }
        // From 3 turns the count goes 2, 1, 0 and then stays at 0. The first two turn ends scroll,
        // the third reaches 0 without a scroll, and the fourth brings the win.
        Assert.Equal([(2, true, false), (1, true, false), (0, false, false), (0, false, true)], seen);
        Assert.Equal(TurnStates.Player, State);
    }

    [Theory]
    [InlineData(4, "npc", true)]
    [InlineData(7, "npc", true)]
    [InlineData(2, "npc", false)]
    [InlineData(5, "quest", true)]
    [InlineData(2, "quest", false)]
    [InlineData(4, "enemy", false)]
    public void A_character_or_quest_on_rows_4_to_7_holds_the_map_and_the_count_and_is_pointed_at(int row, string what, bool blocks)
    {
        var rig = Started(turns: 5);
        var effects = new EffectsSpy();
        MapManager.I.effects = effects;
        var cell = Row(row).cells.First(c => !c.comps.C_WalkPlace.HasWalker);
        if (what == "npc")
            NPC_Commands.CreateWalker(cell, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.None);
        else if (what == "quest")
            MapRig.Constructor.Setup_CellComp_Quest(cell, Quest_Kinds.M_1_1_Q1_Goose);
        else
            Enemy_Commands.CreateWalker(cell, Walker_Kinds.Enemy_Goblin);
        var top = Row(0);

        EndTurn();

        // The count and the map go together: either 5 with the old top row, or 4 with a new one.
        Assert.Equal((blocks ? 5 : 4, !blocks), (Cur.turnsTillEnd, Row(0) != top));
        Assert.Equal(blocks, effects.Has($"{BattleCloudKinds.GoHere}@{cell.coord}"));
        Assert.Equal(TurnStates.Player, State);
    }

    /// <summary>A row 2 character scrolls to row 3 and still lets the map move; row 3 would reach row 4 and block from then on.</summary>
    [Fact]
    public void A_character_scrolled_onto_row_4_holds_the_map_from_the_next_turn_on()
    {
        Started(turns: 5);
        NPC_Commands.CreateWalker(Row(3).cells[0], Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.None);

        // The first turn end still scrolls, taking the count from 5 to 4 and the character from
        // row 3 to row 4. The second is blocked, so the count stays at 4.
        EndTurn();
        EndTurn();

        Assert.Equal(4, Cur.turnsTillEnd);
        Assert.True(Mission_Commands.IsBlockingCellsForTurnOnMap());
    }

    /// <summary>With nothing to wait for, the enemy turn's own broadcast comes last; every listener reads the state.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_turn_with_nothing_to_animate_runs_whole_within_the_tap_and_ends_in_the_players_turn(int turns)
    {
        var rig = Started(turns);
        // Gives the enemies' turn a walker to deal with, but no view that would make the loop
        // wait. With one turn the map does not scroll, with five it does, and the order of events
        // is the same.
        Enemy_Commands.CreateWalker(Row(2).cells[0], Walker_Kinds.Enemy_Goblin);
        rig.log.Clear();

        EndTurn();

        Assert.Equal(["save", "player end", "save", "player start", "ai end", "enemy start"], rig.Loop());
        Assert.Equal(TurnStates.Player, State);
    }

    [Fact]
    public void An_enemy_that_waits_on_its_animation_holds_the_loop_until_it_ends()
    {
        var rig = new LoopRig().With(new LoopMission(5));
        var views = new AnimViews();
        // In place before the start and before the goblin is made, so that it can take part in
        // creating them.
        Walkers_Manager.I.walker_Constructor_View = views;
        rig.Start();
        var hero = Hero.Cell.cell!;
        // Picks a free cell beside the hero and one row nearer the top, so the goblin is close
        // enough to have something to animate.
        var near = GridGeometry.GetNeighbours(hero, 1).First(c => c.comps.C_WalkPlace.row == hero.comps.C_WalkPlace.row - 1 && !c.comps.C_WalkPlace.HasWalker);
        Enemy_Commands.CreateWalker(near, Walker_Kinds.Enemy_Goblin);
        rig.log.Clear();

        EndTurn();

        Assert.Equal(["save", "player end", "enemy start"], rig.Loop());
        Assert.Equal(TurnStates.Enemy, State);
        Assert.NotEmpty(views.pending);

        rig.log.Clear();
        // One finished animation may lead to the next, so this goes on until CompleteNext returns
        // false.
        while (views.CompleteNext()) { }

        // "enemy start" is missing because it was logged before the wait; only the rest of the
        // turn follows.
        Assert.Equal(["save", "player start", "ai end"], rig.Loop());
        Assert.Equal(TurnStates.Player, State);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, true)]
    public void A_quest_on_a_leaving_row_at_a_turn_start_loses_the_mission(int row, bool lost)
    {
        var rig = Started(turns: 5);
        MapRig.Constructor.Setup_CellComp_Quest(Row(row).cells.First(c => !c.comps.C_WalkPlace.HasWalker), Quest_Kinds.M_1_1_Q1_Goose);

        EndTurn();

        // On row 5 the mission goes on. On rows 6 and 7 it becomes Finished and the lost panel
        // opens once, and the turn state still ends as the player's.
        Assert.Equal((lost ? CurMissionState.Finished : CurMissionState.Mission, lost ? 1 : 0), (Cur.state, rig.Panels.questLost));
        Assert.Equal(TurnStates.Player, State);
    }

    [Fact]
    public void The_win_needs_the_target_and_an_empty_game_zone_and_killing_the_last_enemy_wins_at_once()
    {
        var rig = Started(turns: 5);
        var enemy = Enemy_Commands.CreateWalker(Row(2).cells[0], Walker_Kinds.Enemy_Goblin);
        Quest_Manager.I.state.Add(Quest_Vars.Q_MAIN_TARGET);

        // The target is met, but the goblin on row 2 is still in the game zone, so this check must
        // not win.
        Mission_Commands.CheckEndOfMission();
        Assert.DoesNotContain("win", rig.log);

        // The blow kills the last enemy, and the win follows without another call to the end
        // check. It may appear only once.
        Walker_Commands_Battle.Hurt(enemy, 1000);
        Assert.Equal(["win"], rig.log.Where(e => e == "win"));
    }

    [Fact]
    public void The_failure_flag_wins_over_the_target_and_reopens_the_lost_panel_at_every_check()
    {
        var rig = Started(turns: 5);
        Quest_Manager.I.state.Add(Quest_Vars.Q_MAIN_TARGET);
        Quest_Manager.I.state.Add(Quest_Vars.Q_MISSION_FAILED);

        Mission_Commands.CheckEndOfMission();
        Mission_Commands.CheckEndOfMission();

        // Both flags are set and failure comes first. The state stays Mission, so the second check
        // opens the panel again and the count is 2.
        Assert.Equal((2, CurMissionState.Mission), (rig.Panels.questLost, Cur.state));
        Assert.DoesNotContain("win", rig.log);
    }

    [Fact]
    public void During_an_action_the_game_is_not_active_and_the_map_takes_no_touch()
    {
        Started(turns: 5);
        Assert.True(GameManager.I.IsActiveGame() && TurnState_Commands.IsAvMapUI());

        ActionCommands.OnStartPlayerAction();

        Assert.False(GameManager.I.IsActiveGame());
        Assert.False(TurnState_Commands.IsAvMapUI());
        // An action only pauses the active state; the game still counts as begun.
        Assert.True(GameManager.I.IsBeginnedGame());
    }

    [Fact]
    public void The_progress_reset_ends_a_running_game_and_writes_nothing()
    {
        var rig = Started(turns: 5);
        // Values other than zero are set first, so that the zeros checked below can come only from
        // the reset.
        rig.Mission.finishedCount = 2;
        Player_Manager.I.progress.progressScores = 7;
        rig.log.Clear();

        Game_Commands.ResetGameProgress();

        Assert.False(GameManager.I.IsActiveGame());
        Assert.False(GameManager.I.IsBeginnedGame());
        Assert.Equal((CurMissionState.None, Mission_Kinds.Mission_1_1, 0, 0), (Cur.state, Cur.curMissionKindDialog, rig.Mission.finishedCount, Player_Manager.I.progress.progressScores));
        Assert.DoesNotContain("save", rig.log);
    }

    [Fact]
    public void Starting_the_same_mission_twice_rebuilds_its_lists_from_scratch()
    {
        var rig = Started(turns: 5);
        var setups = rig.Mission.setups.Count;
        var first = rig.Mission.setups;

        rig.Start();

        // The same mission object is set up twice. An equal count in a new list shows that the
        // second set-up did not add to the first.
        Assert.Equal(setups, rig.Mission.setups.Count);
        Assert.NotSame(first, rig.Mission.setups);
        Assert.Equal((TurnStates.Player, 5), (State, Cur.turnsTillEnd));
        // The restart must leave one walker in the player's collection, not the old hero beside a
        // new one.
        Assert.Single(Player_Manager.I.walkers.collection.list);
    }
}
