/*
 * Checks how events reach the map's row 0 as it scrolls, and what happens to the pool and the
 * cooldowns meanwhile. ProcessTurn picks a quest, game or final branch from Cur.turnsTillEnd,
 * while GenerateEvents_Game runs the game branch alone. The game branch draws from Cur.gameEvents,
 * takes the drawn event out and sets a cooldown for its kind in Cur.eventsCounter. An EventsRig
 * has to be built first in each test that touches this shared state, and Holds and What then name
 * what a cell contains, with "-" for nothing.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Missions.EventsRig;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.Save.Records;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Missions;

public class MissionEventsTests
{
    const Quest_Kinds Quest = Quest_Kinds.M_1_1_Q1_Goose;

    /// <summary>
    /// The numbers are the draw weight, the turns left at which the window opens and the turns left
    /// at which it closes, so the window counts downwards from start to 0.
    /// </summary>
    static MissionEvent_Building Market(int start = 200) => new(50, start, 0, Always, BuildingKinds.Market);

    [Theory]
    // turns left after the scroll, what row 0 then holds somewhere
    [InlineData(30, "M_1_1_Q1_Goose")]
    [InlineData(31, "Building")]
    [InlineData(4, "Building")]
    [InlineData(3, "NPC_Baron")]
    [InlineData(2, "-")]
    public void A_scroll_places_one_event_a_due_quest_first_then_a_game_event_then_the_final_one(int turnsTillEnd, string placed)
    {
        // The market and the baron both have windows from 200 to 0, so the windows do not decide
        // these cases; the branch does. At 30 the quest's start turn matches, at 31 and 4 the game
        // branch runs, at 3 the final one, and at 2 nothing is placed although the market is still
        // in the pool.
        var rig = new EventsRig(turnsTillEnd: turnsTillEnd);
        RegisterQuest(Quest);
        rig.Mission.eventsQuests.Add(new MissionEvent_Quest(1, 30, 0, Quest, Always));
        rig.Game(Market());
        rig.Mission.eventsFinal.Add(new MissionEvent_NPC(1, 200, 0, Always, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.ShowFinishDialog));

        Mission_Commands_Events.ProcessTurn();

        var held = Holds(0).Where(h => h != "-").ToArray();
        Assert.Equal(placed == "-" ? [] : [placed], held);
        // Only the game branch takes from the pool.
        Assert.Equal(placed == "Building" ? 0 : 1, Cur.gameEvents.Count);
    }

    [Fact]
    public void Two_quests_due_on_one_turn_place_exactly_one_drawn_between_them_and_both_stay_listed()
    {
        var seen = new HashSet<string>();
        // Twelve seeds give the draw enough chances to pick each quest at least once, which the
        // count of two names after the loop relies on.
        for (var seed = 1; seed <= 12; seed++)
        {
            var rig = new EventsRig(seed, 40);
            RegisterQuest(Quest_Kinds.M_1_1_Q1_Goose);
            RegisterQuest(Quest_Kinds.M_1_1_Q2_Father);
            rig.Mission.eventsQuests.Add(new MissionEvent_Quest(1, 40, 0, Quest_Kinds.M_1_1_Q1_Goose, Always));
            rig.Mission.eventsQuests.Add(new MissionEvent_Quest(1, 40, 0, Quest_Kinds.M_1_1_Q2_Father, Always));
            // Reseeding after the setup keeps random numbers used while building the rig from
            // shifting the draw.
            rig.Engine.Random.Reseed(seed);

            Mission_Commands_Events.ProcessTurn();

            var quests = GridGeometry.Cells.Where(c => c.comps.C_Quest != null).ToList();
            Assert.Single(quests);
            Assert.Equal(0, quests[0].comps.C_WalkPlace.row);
            seen.Add(What(quests[0]));
            // Unlike game events, quest events are not taken out when placed. The start turn keeps
            // them from coming back: in the cases above, a quest starting at 30 is not placed at
            // 4.
            Assert.Equal(2, rig.Mission.eventsQuests.Count);
        }
        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void A_quest_event_needs_its_exact_turn_and_its_condition_and_lays_the_quests_surface()
    {
        var rig = new EventsRig(turnsTillEnd: 20);
        RegisterQuest(Quest, SurfaceKinds.Swamps);
        // The first list holds variables that must be set, the second those that must not be.
        var needsStart = new Quest_Cond_Vars([Quest_Vars.Q1_START], []);
        var e = new MissionEvent_Quest(1, 20, 0, Quest, needsStart);
        Assert.False(e.IsCond());
        Quest_Manager.I.state.Add(Quest_Vars.Q1_START);
        Assert.True(e.IsCond());
        Cur.turnsTillEnd = 21;
        Assert.False(e.IsCond());
        // Back to the due turn, or ProcessTurn would not take the quest branch.
        Cur.turnsTillEnd = 20;

        rig.Mission.eventsQuests.Add(e);
        Mission_Commands_Events.ProcessTurn();

        // The swamp comes from the quest's registration; the event itself carries no surface.
        var cell = Row(0).Single(c => c.comps.C_Quest != null);
        Assert.Equal(SurfaceKinds.Swamps, cell.surface.surfaceKind);
    }

    [Fact]
    public void A_quest_the_quest_table_does_not_hold_is_skipped_with_a_log_line()
    {
        var rig = new EventsRig(turnsTillEnd: 12);
        // This quest is left unregistered on purpose. Its event is due at 12, so the branch is
        // chosen first and the lookup in the quest table fails after that.
        rig.Mission.eventsQuests.Add(new MissionEvent_Quest(1, 12, 0, Quest_Kinds.M_1_2_Q1_Bar, Always));
        rig.Game(Market());

        Mission_Commands_Events.ProcessTurn();

        Assert.DoesNotContain(GridGeometry.Cells, c => c.comps.C_Quest != null);
        Assert.Contains(rig.Engine.Log.Recent, l => l.Contains("M_1_2_Q1_Bar") && l.Contains("not in the quest table"));
        // The quest branch was taken all the same: no game event this scroll.
        Assert.Single(Cur.gameEvents);
    }

    [Theory]
    // the event, its kind, its pause
    [InlineData("building", MissionEvent_Kinds.Building, 17)]
    [InlineData("chest", MissionEvent_Kinds.Chest, 9)]
    [InlineData("den", MissionEvent_Kinds.Den, 15)]
    [InlineData("dungeon", MissionEvent_Kinds.Dungeon, 8)]
    [InlineData("enemy", MissionEvent_Kinds.Enemy, 1)]
    [InlineData("enemies", MissionEvent_Kinds.Enemy, 3)]
    [InlineData("pollution", MissionEvent_Kinds.Pollution, 10)]
    [InlineData("quest", MissionEvent_Kinds.Quest, 1)]
    [InlineData("npc", MissionEvent_Kinds.NPC, 1)]
    public void Each_event_kind_places_its_content_and_keys_its_cooldown(string what, MissionEvent_Kinds kind, int pause)
    {
        var rig = new EventsRig();
        RegisterQuest(Quest);
        var e = rig.Game(Make(what));
        // The pause belongs to the event, not just to its kind: one enemy gives 1, a group of
        // three gives 3, and both count under MissionEvent_Kinds.Enemy.
        Assert.Equal((kind, pause), (e.eventKind, e.pauseBetweenEvents));

        Mission_Commands_Events.GenerateEvents_Game();

        Assert.Empty(Cur.gameEvents);
        // A group puts each walker on a cell of its own, so three enemies fill the three cells of
        // row 0.
        Assert.Equal(what == "enemies" ? 3 : 1, Holds(0).Count(h => h != "-"));
        // Set, then counted down once in the same call: a pause of 1 leaves nothing.
        Assert.Equal(pause > 1 ? pause - 1 : (int?)null, Cur.eventsCounter.dict.GetValueOrDefault(kind)?.value);
    }

    [Fact]
    public void A_turn_counts_every_cooldown_down_and_drops_those_run_out_the_rest_in_their_order()
    {
        var counter = new CurMissionCooldownCounter();
        counter.Add(MissionEvent_Kinds.Enemy, 1);
        counter.Add(MissionEvent_Kinds.Building, 3);
        counter.Add(MissionEvent_Kinds.Quest, 1);
        counter.Add(MissionEvent_Kinds.Pollution, 2);

        counter.ProcessTurn();
        // Enemy and Quest fall from 1 to 0 and are removed during the walk; Building goes from 3
        // to 2 and Pollution from 2 to 1.
        Assert.Equal([(MissionEvent_Kinds.Building, 2), (MissionEvent_Kinds.Pollution, 1)], counter.dict.Select(p => (p.Key, p.Value.value)));

        // A new cooldown takes a freed place, the last freed first: the walk keeps the table's order.
        counter.Add(MissionEvent_Kinds.NPC, 4);
        counter.Add(MissionEvent_Kinds.Enemy, 2);
        // Quest was removed after Enemy, so NPC takes Quest's place between Building and
        // Pollution, and Enemy returns to the front. This count leaves Enemy 1, Building 1 and NPC
        // 3, and drops Pollution, which reaches 0.
        counter.ProcessTurn();
        Assert.Equal([(MissionEvent_Kinds.Enemy, 1), (MissionEvent_Kinds.Building, 1), (MissionEvent_Kinds.NPC, 3)], counter.dict.Select(p => (p.Key, p.Value.value)));
    }

    /// <summary>
    /// Apart from the market with its weight of 50, these events weigh 1, and their windows run
    /// from 200 to 0. A name without an arm of its own gives the NPC event.
    /// </summary>
    static I_MissionEvent Make(string what) => what switch
    {
        "building" => Market(),
        "chest" => new MissionEvent_Chest(1, 200, 0, Always, Chest_Kinds.Item, new ItemCount(ItemKinds.Gold_Coin, 5)),
        "den" => new MissionEvent_Den(1, 200, 0, Always, Den_Kinds.Cave1, new Den_EnemyProb(Walker_Kinds.Enemy_Goblin, 50, 2)),
        "dungeon" => new MissionEvent_Dungeon(1, 200, 0, Always, Dungeon_Kinds.Cave),
        "enemy" => new MissionEvent_Enemy(1, 200, 0, Always, Walker_Kinds.Enemy_Goblin),
        "enemies" => new MissionEvent_Enemy(1, 200, 0, Always, [Walker_Kinds.Enemy_Goblin, Walker_Kinds.Enemy_Ogre, Walker_Kinds.Enemy_Thief]),
        "pollution" => new MissionEvent_Pollution(1, 200, 0, Always, PollutionKinds.Web),
        "quest" => new MissionEvent_Quest(1, 200, 0, Quest, Always),
        _ => new MissionEvent_NPC(1, 200, 0, Always, Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.None),
    };

    [Fact]
    public void After_a_building_no_building_is_drawn_for_sixteen_draws_while_other_kinds_still_come()
    {
        var rig = new EventsRig();
        rig.Game(Market());
        rig.Game(Market());
        Mission_Commands_Events.GenerateEvents_Game();
        Assert.Single(Cur.gameEvents);

        // The web weighs 1 against the market's 50, yet it is the one drawn, because a kind on
        // cooldown is left out of the draw altogether.
        var web = rig.Game(new MissionEvent_Pollution(1, 200, 0, Always, PollutionKinds.Web));
        Mission_Commands_Events.GenerateEvents_Game();
        Assert.DoesNotContain(web, Cur.gameEvents);

        // The pause of 17 is counted down in the draw that sets it, so after draw n there are 17 -
        // n left: 16 after the first, 15 after the web, 0 after draw 17. The second market is
        // therefore free at draw 18, the call after this loop.
        for (var draw = 3; draw <= 17; draw++)
        {
            Mission_Commands_Events.GenerateEvents_Game();
            Assert.Single(Cur.gameEvents);
        }
        Mission_Commands_Events.GenerateEvents_Game();
        Assert.Empty(Cur.gameEvents);
    }

    [Fact]
    public void A_game_event_drawn_when_no_cell_of_row_0_fits_is_lost_and_sets_its_cooldown()
    {
        var rig = new EventsRig();
        // Mountains make the whole row unfit. The event leaves the pool before a cell is looked
        // for, so it does not return, and its cooldown runs as if it had been placed: 17 set, 16
        // left.
        foreach (var cell in Row(0))
            SurfaceCommands.Setup(cell, SurfaceKinds.Mountain);
        rig.Game(Market());

        Mission_Commands_Events.GenerateEvents_Game();

        Assert.Empty(Cur.gameEvents);
        Assert.Equal(["-", "-", "-"], Holds(0));
        Assert.Equal(16, Cur.eventsCounter.dict[MissionEvent_Kinds.Building].value);
    }

    [Fact]
    public void An_event_outside_its_window_or_condition_stays_in_the_pool()
    {
        // At 50 turns left each event fails for a different reason: the first opens at 40, the
        // second closed at 60, and the third forbids Q2_START, which is set below.
        var rig = new EventsRig(turnsTillEnd: 50);
        rig.Game(new MissionEvent_Building(1, 40, 0, Always, BuildingKinds.Market));
        rig.Game(new MissionEvent_Building(1, 200, 60, Always, BuildingKinds.Market));
        rig.Game(new MissionEvent_Building(1, 200, 0, new Quest_Cond_Vars([], [Quest_Vars.Q2_START]), BuildingKinds.Market));
        Quest_Manager.I.state.Add(Quest_Vars.Q2_START);

        Mission_Commands_Events.GenerateEvents_Game();

        Assert.Equal(3, Cur.gameEvents.Count);
        Assert.Empty(Cur.eventsCounter.dict);
    }

    [Fact]
    public void An_enemy_group_of_three_on_a_row_with_two_open_cells_places_two()
    {
        var rig = new EventsRig();
        // Blocking the middle cell leaves two places for three enemies; the third is dropped and
        // the other two still come.
        SurfaceCommands.Setup(Row(0)[1], SurfaceKinds.Mountain);
        rig.Game(Make("enemies"));

        Mission_Commands_Events.GenerateEvents_Game();

        var held = Holds(0);
        Assert.Equal("-", held[1]);
        Assert.Equal(2, held.Count(h => h.StartsWith("Enemy_")));
    }

    [Theory]
    [InlineData("den")]
    [InlineData("enemy")]
    [InlineData("npc")]
    public void A_walker_bound_event_never_takes_a_cell_with_a_walker(string what)
    {
        // Farmers on both outer cells leave the middle as the one free cell. Several seeds vary
        // the random choice, and it has to end there each time without replacing a farmer.
        for (var seed = 1; seed <= 6; seed++)
        {
            var rig = new EventsRig(seed);
            Enemy_Commands.CreateWalker(Row(0)[0], Walker_Kinds.Enemy_Farmer);
            Enemy_Commands.CreateWalker(Row(0)[2], Walker_Kinds.Enemy_Farmer);
            rig.Game(Make(what));

            Mission_Commands_Events.GenerateEvents_Game();

            Assert.NotEqual("-", What(Row(0)[1]));
            Assert.Equal(["Enemy_Farmer", "Enemy_Farmer"], new[] { What(Row(0)[0]), What(Row(0)[2]) });
        }
    }

    [Fact]
    public void A_mission_start_copies_the_pool_clears_the_cooldowns_and_puts_the_start_events_on_free_rows_two_to_four()
    {
        var rig = new EventsRig();
        var hero = rig.Contents.Hero(Row(4)[1]);
        rig.Mission.eventsGame.Add(Market());
        for (var i = 0; i < 9; i++)
            rig.Mission.eventsStart.Add(Make("chest"));
        // A cooldown left from an earlier mission, which would hold back buildings in the new one
        // if the start kept it.
        Cur.eventsCounter.Add(MissionEvent_Kinds.Building, 5);

        Mission_Commands_Events.ProcessStartNewMission(rig.Mission);

        Assert.Equal(rig.Mission.eventsGame, Cur.gameEvents);
        // Draws remove events from Cur.gameEvents, so sharing the list would empty the mission's
        // own, which the save needs intact to turn positions back into events.
        Assert.NotSame(rig.Mission.eventsGame, Cur.gameEvents);
        Assert.Empty(Cur.eventsCounter.dict);
        var chests = GridGeometry.Cells.Where(c => c.comps.C_Chest != null).ToList();
        // Nine cells on rows 2 to 4, one of them the hero's: the ninth chest finds none.
        Assert.Equal(8, chests.Count);
        Assert.All(chests, c => Assert.InRange(c.comps.C_WalkPlace.row, 2, 4));
        Assert.Null(Row(4)[1].comps.C_Chest);
    }

    [Fact]
    public void The_base_mission_brings_four_markets_as_game_events_numbered_in_order()
    {
        var rig = new EventsRig();
        rig.Mission.SetupBaseSettingsBeforeLoadMission();

        var markets = rig.Mission.eventsGame.Cast<MissionEvent_Building>().ToList();
        // The windows open one after another and all close at 0. At 50 turns left, for instance,
        // the markets starting at 110 and 80 are open and the other two are not.
        Assert.Equal([110, 80, 40, 20], markets.Select(m => m.turnsTillEnd_Start));
        Assert.All(markets, m => Assert.Equal((50, 0, BuildingKinds.Market, 17), (m.prob, m.turnsTillEnd_End, m.building, m.pauseBetweenEvents)));
        Assert.Equal([0, 1, 2, 3], markets.Select(m => m.numInArray));
    }

    [Fact]
    public void The_pool_is_saved_by_position_and_a_position_past_the_list_is_skipped()
    {
        var rig = new EventsRig();
        rig.Mission.SetupBaseSettingsBeforeLoadMission();
        var events = rig.Mission.eventsGame;
        Cur.gameEvents = [events[3], events[1]];
        var save = new Mission_Events_Save();
        var section = new Hexroad.Save.Records.l_Events();

        save.SaveEvents(section);
        // Positions are written in pool order, not list order, and -1 marks the first slot without
        // an event.
        Assert.Equal([3, 1, -1], section.events.Take(3));

        // The list has four events, so 9 points past its end; it is left out and the others keep
        // their order.
        save.LoadEvents([3, 9, 1]);
        Assert.Equal([events[3], events[1]], Cur.gameEvents);
    }
}
