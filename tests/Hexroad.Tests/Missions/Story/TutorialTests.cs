/*
 * Checks when a lesson window opens, what closing it records and how the switch, the reset and the
 * saved flags change that. The rig starts a mission before it creates the tutorial, so the tests
 * begin with no window opened and an empty log. Most requests go through CheckLessonBroadcast,
 * which opens a window only when no other lesson is open and the asked one is unfinished. Closing
 * a window through its button finishes the lesson and saves, so tests close one window before they
 * expect the next. The help buttons take a path of their own, which also opens finished lessons.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Missions.Tutorial.Tutorial_Lesson_Kinds;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Missions.Story;

/// <summary>The lessons: each opens at its situation once, never while another is open, and the switch, the help buttons and the reset.</summary>
public class TutorialTests
{
    /// <summary>
    /// Built from the enum, so a newly added kind is tested without a change here. None is left out
    /// as it stands for no lesson.
    /// </summary>
    public static TheoryData<Tutorial_Lesson_Kinds> Lessons => [.. Enum.GetValues<Tutorial_Lesson_Kinds>().Where(k => k != None)];

    /// <summary>
    /// Gives a lesson that differs from the one under test: Market for Inventory, Inventory for the
    /// rest.
    /// </summary>
    static Tutorial_Lesson_Kinds Other(Tutorial_Lesson_Kinds kind) => kind == Inventory ? Market : Inventory;

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Each_lesson_opens_at_its_broadcast_once_and_not_while_another_is_open(Tutorial_Lesson_Kinds kind)
    {
        var r = new TutorialRig();
        // Opened directly, so that the broadcast that follows meets a window already open.
        Tutorial_Commands.ShowLesson(Tutorial_Commands.GetLesson(Other(kind)), false);
        Tutorial_Commands.CheckLessonBroadcast(kind);
        Assert.Equal([$"{Other(kind)}"], r.Opened());

        r.CloseWindow();
        Tutorial_Commands.CheckLessonBroadcast(kind);
        // The repeat is refused because the lesson's own window is still open; the one after the
        // close is refused because the lesson is finished.
        Tutorial_Commands.CheckLessonBroadcast(kind);
        Assert.Equal([$"{Other(kind)}", $"{kind}"], r.Opened());
        Assert.True(TutorialRig.M.isTutorialOpened);

        r.CloseWindow();
        Tutorial_Commands.CheckLessonBroadcast(kind);
        Assert.Equal(2, r.Opened().Count);
        Assert.True(Tutorial_Commands.GetLesson(kind).isFinished);
        Assert.False(TutorialRig.M.isTutorialOpened);
        // One save for each of the two closed windows.
        Assert.Equal(2, r.Saves);
    }

    [Fact]
    public void The_table_holds_the_seventeen_lessons_in_their_order_with_one_page_each()
    {
        // Only the constructor's effect is wanted: it creates the tutorial manager that the lines
        // below read.
        _ = new TutorialRig();
        Assert.Equal([Inventory, Market, Begin, Enemy, FightMelee, FightRange, Dungeon, Chest, Quest, Book, Pollution, Perks, TopRow,
            DeathFromMap, CanUseItem, CanCraftItem, SecondMissionStart], TutorialRig.M.dict.dict.Keys);
        Assert.All(TutorialRig.M.dict.dict.Values, l => Assert.Single(l.pages));
        Assert.All(TutorialRig.M.dict.dict.Values, l => Assert.NotEqual("N_T", l.pages[0].Descr));
    }

    [Fact]
    public void The_top_playable_row_names_one_lesson_by_its_first_cell_in_map_order()
    {
        var r = new TutorialRig();
        var row = LoopRig.Row(GridRows_Commands.Row_Aw_Min).cells;
        // Both cells hold something with a lesson of its own, a chest in cell 0 and an enemy in
        // cell 1. Only the first cell's lesson may be named, so the expected list has Chest and no
        // Enemy.
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Chest(row[0], Chest_Kinds.Item, ItemKinds.Gold_Coin, 1);
        Enemy_Commands.CreateWalker(row[1], Walker_Kinds.Enemy_Goblin);

        Tutorial_Commands.CheckLessonsAtFinishEnemyTurn();

        Assert.Equal([Chest], r.broadcasts);
        Assert.Equal(["Chest"], r.Opened());
    }

    [Theory]
    [InlineData(TurnStates.Player, 2, true)]
    [InlineData(TurnStates.Player, 3, false)]
    [InlineData(TurnStates.Enemy, 2, false)]
    public void The_top_row_lesson_comes_when_the_hero_steps_onto_the_top_playable_row_in_its_turn(TurnStates state, int row, bool lesson)
    {
        var r = new TutorialRig();
        // The turn state is set directly, so the same step can be tried in either side's turn
        // without playing one.
        GameManager.I.turnState.state = state;
        var cell = LoopRig.Row(row).cells.First(c => !c.comps.C_WalkPlace.HasWalker);

        Walker_Commands.PlaceWalker(LoopRig.Hero, cell);
        // An enemy put on the Row_Aw_Min row must add no broadcast, as the lesson is about the
        // hero. The cell is looked up after the hero's move, so it is never the hero's own.
        Walker_Commands.PlaceWalker(Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Goblin),
            LoopRig.Row(GridRows_Commands.Row_Aw_Min).cells.First(c => !c.comps.C_WalkPlace.HasWalker));

        Assert.Equal(lesson ? [TopRow] : [], r.broadcasts);
    }

    [Fact]
    public void An_item_that_makes_a_craft_possible_opens_only_the_craft_lesson_and_the_use_lesson_comes_with_a_later_item()
    {
        var r = new TutorialRig();
        var cells = Player_Warehouse_Commands.Get_Inventory();
        // Emptied first, so that only the sword and the cloth set below decide what can be
        // crafted.
        foreach (var cell in cells)
            cell.Clear();
        Recipes_Commands.KnowItem(ItemKinds.Boots, false);
        Player_Warehouse_Commands.SetupCell(cells[0], ItemKinds.Sword, 1);
        Player_Warehouse_Commands.SetupCell(cells[1], ItemKinds.Cloth, 1);

        // This second cloth makes the craft possible. Only one window may come from one added
        // item, so the use lesson has to wait.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Cloth, 1);
        Assert.Equal(["CanCraftItem"], r.Opened());

        // While this window is open no other lesson can open, so it is closed before the next
        // cloth is added. The craft lesson is then finished and leaves room for the use lesson.
        r.CloseWindow();
        Player_Warehouse_Commands.AddToCell(ItemKinds.Cloth, 1);
        Assert.Equal(["CanCraftItem", "CanUseItem"], r.Opened());
    }

    /// <summary>A definition whose last set-up step fails.</summary>
    sealed class FailingSetupMission() : LoopMission(8, Mission_Kinds.Mission_1_2)
    {
        /// <summary>
        /// Throws at the end of the set-up, when the start is already under way, so the start
        /// cannot run its remaining steps.
        /// </summary>
        public override void OnFinishSetup() => throw new InvalidOperationException("a set-up step failed");
    }

    [Fact]
    public void A_mission_start_whose_set_up_fails_does_not_hold_the_item_lessons_back_for_the_rest_of_the_run()
    {
        _ = new TutorialRig();
        MissionsManager.I.dict.Add(new FailingSetupMission());

        // The exception reaches the caller, yet the flag raised during the set-up must be lowered
        // on the way out.
        Assert.Throws<InvalidOperationException>(() =>
            MissionsManager.I.loader.StartNewMission(Mission_Kinds.Mission_1_2, CurMissionState.Mission, Walker_Kinds.Player_Male_1, DifKinds.Norm, false));

        // Set while a mission is set up, so the items it gives open no lesson.
        Assert.False(TutorialRig.M.isMissionSetup);
    }

    [Fact]
    public void With_every_lesson_finished_nothing_is_broadcast_not_even_a_delayed_request_made_before()
    {
        var r = new TutorialRig();
        // Requested while lessons are still unfinished and due only after they are all closed. The
        // finished state therefore has to count when the delay ends, not just when the request is
        // made.
        Tutorial_Commands.CheckLessonBroadcast(FightMelee, 1f);
        r.FinishAll();
        Assert.True(TutorialRig.M.isTutorialFinished);
        Tutorial_Commands.CheckLessonBroadcast(Enemy);
        Tutorial_Commands.CheckLessonBroadcast(Perks, 1f);
        // Two seconds pass both one-second delays, so an empty list means that the requests were
        // dropped and not merely late.
        r.loop.Engine.StepUntil(() => false, 2f);
        Assert.Empty(r.broadcasts);
    }

    [Fact]
    public void A_delayed_lesson_opens_after_its_delay()
    {
        var r = new TutorialRig();
        Tutorial_Commands.CheckLessonBroadcast(FightRange, 1f);
        // 0.9 s stays short of the one-second delay; the further 0.3 s brings the total to 1.2 s
        // and passes it.
        r.loop.Engine.StepUntil(() => false, 0.9f);
        Assert.Empty(r.Opened());
        r.loop.Engine.StepUntil(() => false, 0.3f);
        Assert.Equal(["FightRange"], r.Opened());
    }

    [Fact]
    public void A_lesson_window_closed_by_anything_but_its_buttons_does_not_lock_the_tutorial_and_stays_unfinished()
    {
        var r = new TutorialRig();
        Tutorial_Commands.CheckLessonBroadcast(Begin);
        // Stands for a close that came from neither of the window's buttons: the tutorial is
        // unlocked, but the lesson is not marked as finished and nothing is saved.
        r.host.OnLessonWindowDropped(r.Last);

        Assert.False(TutorialRig.M.isTutorialOpened);
        Assert.False(Tutorial_Commands.GetLesson(Begin).isFinished);
        Tutorial_Commands.CheckLessonBroadcast(Enemy);
        // Begin is still unfinished, but Enemy's window is open now, so this request opens
        // nothing.
        Tutorial_Commands.CheckLessonBroadcast(Begin);
        Assert.Equal(["Begin", "Enemy"], r.Opened());
        Assert.Equal(0, r.Saves);
    }

    [Fact]
    public void Switching_off_from_the_window_saves_leaves_the_lesson_unfinished_and_opens_no_lesson_again_in_the_run()
    {
        var r = new TutorialRig();
        Tutorial_Commands.CheckLessonBroadcast(Quest);
        r.host.SwitchOffTutorial();

        Assert.False(TutorialRig.M.IsNeedToShowTutorial);
        Assert.False(Tutorial_Commands.GetLesson(Quest).isFinished);
        Assert.Equal(1, r.Saves);
        // Turning the setting on again does not bring the lessons back in this run: the Enemy
        // request below still opens no window.
        TutorialRig.M.IsNeedToShowTutorial = true;
        Tutorial_Commands.CheckLessonBroadcast(Enemy);
        Assert.Equal(["Quest"], r.Opened());
    }

    [Fact]
    public void A_help_button_opens_its_lesson_whatever_the_switch_and_closing_it_finishes_the_lesson()
    {
        var r = new TutorialRig();
        // Switched off, which stops broadcast lessons but not a help button.
        TutorialRig.M.IsNeedToShowTutorial = false;
        Tutorial_Commands.ShowHelpLesson(Market);
        Assert.Equal(["Market help"], r.Opened());
        Assert.Equal(Tutorial_Commands.GetLesson(Market).pages[0].Name, r.host.GetPageName(r.Last, 0));

        r.CloseWindow();
        Assert.True(Tutorial_Commands.GetLesson(Market).isFinished);
        // Market is finished by now, yet the help button opens it again, which makes two windows.
        Tutorial_Commands.ShowHelpLesson(Market);
        Assert.Equal(2, r.Opened().Count);
    }

    [Fact]
    public void The_reset_makes_every_lesson_show_again()
    {
        var r = new TutorialRig();
        r.FinishAll();
        Tutorial_Commands.Reset();

        Assert.False(TutorialRig.M.isTutorialFinished);
        // The keys are copied first, so the loop does not walk the live dictionary while lessons
        // open and close.
        foreach (var kind in TutorialRig.M.dict.dict.Keys.ToList())
        {
            Tutorial_Commands.CheckLessonBroadcast(kind);
            // Without this close the first window would hold back all the later ones and the count
            // would stay at 1.
            r.CloseWindow();
        }
        Assert.Equal(17, r.Opened().Count);
    }

    [Fact]
    public void The_finished_lessons_go_into_the_progress_section_by_kind_and_come_back()
    {
        var r = new TutorialRig();
        Tutorial_Commands.CloseLesson(Tutorial_Commands.GetLesson(Chest));
        Tutorial_Commands.CloseLesson(Tutorial_Commands.GetLesson(SecondMissionStart));
        var section = new Hexroad.Save.Records.l_PlayerProgress();
        section.Initialize();
        TutorialRig.M.SaveLessons(section);
        // The flags are indexed by the number of the lesson kind, so the set indexes are exactly
        // those of the two closed lessons.
        Assert.Equal([(int)Chest, (int)SecondMissionStart], Enumerable.Range(0, section.tutorial.Length).Where(i => section.tutorial[i]));

        // Clears the finished marks in memory, so what the lessons show afterwards can come only
        // from the section.
        Tutorial_Commands.Reset();
        for (int i = 0; i < section.tutorial.Length; i++)
            TutorialRig.M.SetLessonFinished(i, section.tutorial[i]);
        // The listeners are set up again once the loaded flags are in place.
        Tutorial_Commands.SetupLessonsListeners();
        // Chest came back as finished and opens nothing, which leaves the way free for Enemy.
        Tutorial_Commands.CheckLessonBroadcast(Chest);
        Tutorial_Commands.CheckLessonBroadcast(Enemy);
        Assert.Equal(["Enemy"], r.Opened());
    }
}
