using Hexroad.Editor;
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Hud.HudRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;
using Hexroad.Presentation.UI.Panels;

namespace Hexroad.Tests.Presentation.Hud;

public class MapHudTests
{
    /// <summary>
    /// The listener counts end-of-turn messages, so a tap that ends nothing is told apart from one
    /// that ends a turn: the count stays at 1 and the turns left stay at 19 after the second tap.
    /// </summary>
    [Fact]
    public void End_turn_plays_a_whole_turn_in_the_players_turn_and_does_nothing_in_the_enemys()
    {
        var rig = new HudRig(turns: 20);
        var button = Part<IntComp_PlayerTurn>();
        int ends = 0;
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_END_TURN, () => ends++);
        Assert.Same(button.iActive, button.image!.Sprite);

        rig.Tap(button, "Button");
        // The whole turn has to play out before the count is read; the tap takes one turn from the
        // twenty, which leaves 19.
        rig.Settle();
        Assert.Equal(1, ends);
        Assert.Equal(19, Cur.turnsTillEnd);

        // Setting the state alone is not what the sprite check relies on: the enemy's start is
        // also broadcast, and the button is read after that message.
        State = TurnStates.Enemy;
        Events.Broadcast(MessageKinds.ON_ENEMY_START_TURN);
        Assert.Same(button.iPassive, button.image.Sprite);
        rig.Tap(button, "Button");
        Assert.Equal(1, ends);
        Assert.Equal(19, Cur.turnsTillEnd);
        // The rig records the revival panels asked for; none may appear here, since the walker is
        // alive and the refused tap must stay silent.
        Assert.Empty(rig.Reburn.shown);
    }

    [Fact]
    public void After_the_win_panel_is_closed_the_end_turn_button_looks_inactive_and_its_tap_ends_nothing()
    {
        var rig = new HudRig(turns: 20);
        var button = Part<IntComp_PlayerTurn>();
        int ends = 0;
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_END_TURN, () => ends++);
        // The win comes in the middle of an action: the talk with the mission's last character.
        State = TurnStates.Player_Action;
        // The win arrives while the state is Player_Action, and the closing asserts expect that
        // same state, so closing the panel must not hand the turn back to the player.
        Events.Broadcast(MessageKinds.MISSION_ON_WIN_CONDITIONS);
        rig.Settle();
        var panel = Part<intComp_FinishMission>();
        Assert.True(panel.IsTaking);

        rig.Tap(panel, "Close");
        // The panel is still active until its closing has played, so the check of ActiveSelf needs
        // this wait.
        rig.Settle();
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.Same(button.iPassive, button.image!.Sprite);
        rig.Tap(button, "Button");
        rig.Settle();
        Assert.Equal(0, ends);
        Assert.Equal(20, Cur.turnsTillEnd);
        Assert.Equal(TurnStates.Player_Action, State);
        Assert.Same(button.iPassive, button.image.Sprite);
    }

    /// <summary>
    /// A dead walker turns the same tap into an offer of revival: with one reburn item in stock the
    /// "reburn" panel is asked for, with none the "donation" panel. The turn must not end in either
    /// case.
    /// </summary>
    [Theory]
    [InlineData(1, "reburn")]
    [InlineData(0, "donation")]
    public void End_turn_with_a_dead_walker_leads_to_revival_and_ends_nothing(int reburns, string panel)
    {
        var rig = new HudRig();
        int ends = 0;
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PLAYER_END_TURN, () => ends++);
        // The stock is emptied by its own count first, so that adding leaves exactly the number in
        // the case, whatever the rig began with.
        Player_Warehouse_Commands.RemFromCell(Player_Reburn_Commands.ReburnItem, Player_Reburn_Commands.GetReburnStocks());
        Player_Warehouse_Commands.AddToCell(Player_Reburn_Commands.ReburnItem, reburns);
        // Zero health is what makes the walker count as dead for the button.
        Hero.Pars.Par_Health.value = 0;

        rig.Tap(Part<IntComp_PlayerTurn>(), "Button");

        Assert.Equal([panel], rig.Reburn.shown);
        Assert.Equal(0, ends);
        Assert.Equal(TurnStates.Player, State);
    }

    /// <summary>
    /// The four shapes cover tall, wide and narrow windows, as the label's box and the bar beside
    /// it are laid out anew for each.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void The_turns_label_is_followed_by_the_turns_left_inside_its_box_beside_the_bar(int width, int height)
    {
        var rig = new HudRig(turns: 20, width: width, height: height);
        var counter = Part<IntComp_MissionTurnsCounter>();
        var label = counter.tTurns!;
        Assert.Equal(LSM.S(LocalStrings.Label_Turns) + "20", label.Text);

        rig.Tap(Part<IntComp_PlayerTurn>(), "Button");
        rig.Settle();
        Assert.Equal(19, Cur.turnsTillEnd);
        // The expected text is written out here, not built from LSM, so a changed label string or
        // a lost space before the number also fails.
        Assert.Equal("Ходов: 19", label.Text);

        // The longest count a mission holds still reads on one line inside the label's box.
        label.Text = LSM.S(LocalStrings.Label_Turns) + "100";
        // The preferred width is what the text needs on a single line; if it is no wider than the
        // box, the text does not have to wrap or spill. The layout checks below also run with the
        // three-digit text in place.
        Assert.True(label.GetPreferredSize().X <= label.RectTransform.Size.X, label.GetPreferredSize() + " in " + label.RectTransform.Size);
        Panels.LayoutChecks.AssertInside(label.GameObject, counter.GameObject, width, height);
        Panels.LayoutChecks.AssertApart(label.GameObject, counter.value.energyValue!.GameObject.Parent!);
    }

    /// <summary>
    /// The message lives in world space while the bag and the plank are interface rectangles, so
    /// the test brings the message's bounds to the screen through the main camera and compares
    /// there.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void A_quests_item_message_stands_on_the_bag_button_at_every_window_shape(int width, int height)
    {
        var rig = new HudRig(width: width, height: height);
        var bag = Part<IntComp_BackPackButton>().GetComponent<Hexroad.Platform.UI.RectTransform>()!.ScreenRect;
        var plank = InterfaceRig.Find(MapScreenInterface.I!.GameObject, "Bottom").GetComponent<Hexroad.Platform.UI.RectTransform>()!.ScreenRect;
        Events.Broadcast(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, ItemKinds.Gold_Coin, 3, 0f);
        rig.Engine.Step(2);
        var camera = Hexroad.Platform.Graphics.Camera.Main(rig.Engine)!;
        // Single also fails when two messages are active or none is, so one broadcast must give
        // exactly one message.
        var message = rig.Engine.Roots.SelectMany(r => r.GetComponentsInChildren<ItemChangeMessage>()).Single(m => m.GameObject.ActiveInHierarchy);
        var b = message.image_BG.Bounds;
        // World Y grows upwards and screen Y downwards: the lower edge b.Y is the foot, and
        // b.Bottom, which is Y plus height, is the head. Hence a head at a screen Y below zero
        // would stick out of the window's top.
        var foot = camera.WorldToScreen(new System.Numerics.Vector2(b.X + b.Width / 2, b.Y));
        var head = camera.WorldToScreen(new System.Numerics.Vector2(b.X + b.Width / 2, b.Bottom));
        Assert.True(MathF.Abs(foot.Y - plank.Y) <= 3, $"the message's foot {foot} stands off the bag's edge {plank.Y}");
        Assert.True(foot.X >= bag.X && foot.X <= bag.Right, $"the message {foot} is not over the bag {bag}");
        Assert.True(head.Y >= 0, $"the message's head {head} leaves the window");
    }

    /// <summary>
    /// The bar fills with turns played, not turns left: of 20 turns 15 remain, so 5 / 20 = 0.25.
    /// </summary>
    [Fact]
    public void The_turns_bar_shows_the_share_of_turns_played()
    {
        var rig = new HudRig(turns: 20);
        Cur.turnsTillEnd = 15;
        Events.Broadcast(MessageKinds.ON_PLAYER_START_TURN);
        // The target is set as soon as the message is handled, while the drawn fill only moves
        // towards it over the following frames. That is why the fill is read after 60 steps and to
        // one decimal only.
        Assert.Equal(0.25f, Part<IntComp_MissionTurnsCounter>().value.newTarget, 3);
        rig.Engine.Step(60);
        Assert.Equal(0.25f, Part<IntComp_MissionTurnsCounter>().value.energyValue!.FillAmount, 1);
    }

    /// <summary>
    /// At level 2 with 3 of 10 points the bar aims at 0.3. Level 6 is the last: the text says so
    /// and the bar is full, though the experience itself is 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "Уровень 2", "Опыт:  3/10", 0.3f)]
    [InlineData(6, 0, "Уровень 6", "Максимальный уровень", 1f)]
    public void The_experience_panel_shows_the_current_walkers_name_level_and_experience(int level, int exp, string tLevel, string tExp, float bar)
    {
        var rig = new HudRig();
        Hero.Exp.level = level;
        Hero.Exp.exp = exp;
        // The level and experience are written straight into the walker, so this message is what
        // makes the panel read them again.
        Events.Broadcast(MessageKinds.ON_PLAYER_EXP_CHANGED);
        var panel = Part<IntComp_Exp>();
        Assert.Equal(Hero.Descr!.S.Name, panel.tName.Text);
        Assert.Equal(tLevel, panel.tLevel.Text);
        Assert.Equal(tExp, panel.tExp.Text);
        Assert.Equal(bar, panel.barView.newTarget, 3);
        rig.Settle();
    }

    [Fact]
    public void The_experience_panel_opens_the_walker_window_in_any_turn_state_but_not_without_a_current_walker()
    {
        var rig = new HudRig();
        State = TurnStates.Enemy;
        rig.Tap(Part<IntComp_Exp>(), "Tap");
        Assert.True(IsOpen(PopUpDialogKinds.Game_WalkerInfo));
        CloseDialogs();

        // With no current walker there is nobody to show, so the same tap that worked in the
        // enemy's turn must now open nothing.
        Player_Manager.I.curWalker.Set(null);
        rig.Tap(Part<IntComp_Exp>(), "Tap");
        Assert.False(IsOpen(PopUpDialogKinds.Game_WalkerInfo));
    }

    [Theory]
    [InlineData(TurnStates.Player, true)]
    [InlineData(TurnStates.Enemy, false)]
    [InlineData(TurnStates.Player_Action, false)]
    public void The_walker_window_buttons_work_only_in_the_players_turn(TurnStates state, bool opens)
    {
        var rig = new HudRig();
        State = state;
        foreach (var part in new InterfaceComp[] { Part<IntComp_BackPackButton>(), Part<IntComp_CharButton>() })
        {
            rig.Tap(part, "Button");
            Assert.Equal(opens, IsOpen(PopUpDialogKinds.Game_WalkerInfo));
            // Both buttons open the same window, so it is closed between them; otherwise the
            // second button would pass on the window the first had opened.
            CloseDialogs();
        }
    }

    [Fact]
    public void The_backpack_makes_the_first_walker_current_when_none_is()
    {
        var rig = new HudRig();
        // The walker is kept before the current one is cleared, to have something to compare with
        // once the tap has chosen one.
        var hero = Hero;
        Player_Manager.I.curWalker.Set(null);
        rig.Tap(Part<IntComp_BackPackButton>(), "Button");
        Assert.Same(hero, Player_Commands.GetCurWalker());
        Assert.True(IsOpen(PopUpDialogKinds.Game_WalkerInfo));
    }

    /// <summary>
    /// The last two cases are the exceptions to the turn rule: a finished mission may be left
    /// during an action, and the editor may be left even in the enemy's state. Leaving is read from
    /// the current screen's kind, which stays Map when the tap is refused.
    /// </summary>
    [Theory]
    [InlineData(TurnStates.Player, GameModes.Mission, CurMissionState.Mission, true)]
    [InlineData(TurnStates.Enemy, GameModes.Mission, CurMissionState.Mission, false)]
    [InlineData(TurnStates.Player_Action, GameModes.Mission, CurMissionState.Mission, false)]
    [InlineData(TurnStates.Player_Action, GameModes.Mission, CurMissionState.Finished, true)]
    [InlineData(TurnStates.Enemy, GameModes.Constructor, CurMissionState.Mission, true)]
    public void The_main_menu_button_leaves_in_the_players_turn_the_editor_or_a_finished_mission(TurnStates state, GameModes mode, CurMissionState mission, bool leaves)
    {
        var rig = new HudRig();
        State = state;
        MissionsManager.I.curMission.state = mission;
        GameManager.I.gameMode = mode;
        rig.Tap(Part<IntComp_MainMenuButton>(), "Button");
        Assert.Equal(leaves ? DialogScreenKinds.MainMenu : DialogScreenKinds.Map, ScreenManager.I.currentScreen!.kind);
    }

    /// <summary>
    /// Parts decide whether to show when UPDATE_INTERFACE is broadcast, so the mode is changed
    /// first and the message sent after. The experience panel stays visible in the editor because
    /// it has no rule of its own.
    /// </summary>
    [Fact]
    public void In_the_editor_only_the_editors_buttons_and_the_parts_without_a_rule_of_their_own_show()
    {
        var rig = new HudRig();
        GameManager.I.gameMode = GameModes.Constructor;
        Events.Broadcast(MessageKinds.UPDATE_INTERFACE);
        Assert.False(Part<IntComp_PlayerTurn>().GameObject.ActiveSelf);
        Assert.False(Part<IntComp_BackPackButton>().GameObject.ActiveSelf);
        Assert.False(Part<IntComp_CharButton>().GameObject.ActiveSelf);
        Assert.False(Part<IntComp_TasksButton>().GameObject.ActiveSelf);
        Assert.False(Part<IntComp_PlayerWalkers_Panel>().GameObject.ActiveSelf);
        Assert.True(Part<IntComp_ConstructorButtons>().GameObject.ActiveSelf);
        Assert.True(Part<IntComp_Exp>().GameObject.ActiveSelf);
        Assert.False(Part<IntComp_PlayerTurnsCounter>().GameObject.ActiveSelf);

        // Going back to the mission shows that hiding is not final: the message must bring back a
        // part that is inactive when it is sent.
        GameManager.I.gameMode = GameModes.Mission;
        Events.Broadcast(MessageKinds.UPDATE_INTERFACE);
        Assert.True(Part<IntComp_PlayerTurn>().GameObject.ActiveSelf);
        Assert.False(Part<IntComp_ConstructorButtons>().GameObject.ActiveSelf);
        rig.Settle();
    }

    [Fact]
    public void The_target_shows_the_current_targets_name_and_nothing_for_none()
    {
        var rig = new HudRig();
        // No message is broadcast here, so assigning the target must itself refresh the label.
        Cur.Target = MissionTarget_Kinds.M_1_1_FindOssiwen;
        Assert.Equal(MissionsManager.I.targets_Dict.S(MissionTarget_Kinds.M_1_1_FindOssiwen).Name, Part<IntComp_Target>().tName.Text);
        // Guards the line above, which would also hold if the name and the label were both empty.
        Assert.NotEqual("", Part<IntComp_Target>().tName.Text);
        Cur.Target = MissionTarget_Kinds.None;
        Assert.Equal("", Part<IntComp_Target>().tName.Text);
        rig.Settle();
    }

    [Fact]
    public void The_target_clicks_always_and_opens_the_notes_only_in_the_players_turn()
    {
        var rig = new HudRig();
        State = TurnStates.Enemy;
        rig.Tap(Part<IntComp_Target>(), "Plate");
        Assert.False(IsOpen(PopUpDialogKinds.Game_MissionNotes));
        State = TurnStates.Player;
        rig.Tap(Part<IntComp_Target>(), "Plate");
        Assert.True(IsOpen(PopUpDialogKinds.Game_MissionNotes));
    }

    /// <summary>
    /// Three messages are sent at once with delays of 0, d and 2d, and the count must climb 1, 2,
    /// 3. A message must also stay up for at least two delays, or the last count would fall short.
    /// </summary>
    [Fact]
    public void Item_messages_rise_at_the_backpack_one_after_another_at_their_delays()
    {
        var rig = new HudRig();
        var back = Part<IntComp_BackPackButton>();
        // The place in the world may not exist before a message has been shown, so a missing one
        // counts as zero.
        int Shown() => back.worldPlace?.Children.Count(c => c.ActiveSelf && c.GetComponent<ItemChangeMessage>() != null) ?? 0;
        float d = IntComp_BackPackButton.MESSAGE_DELAY;
        Events.Broadcast(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, ItemKinds.Gold_Coin, 2, 0f);
        Events.Broadcast(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, ItemKinds.Sword, 1, d);
        Events.Broadcast(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, ItemKinds.Gold_Coin, -1, 2 * d);
        // These three frames show the first message and also serve as slack: each cast to int
        // below may drop part of a frame, less than two in all, so the later messages are still
        // due when counted.
        rig.Engine.Step(3);
        Assert.Equal(1, Shown());
        rig.Engine.Step((int)(d * 60));
        Assert.Equal(2, Shown());
        rig.Engine.Step((int)(d * 60));
        Assert.Equal(3, Shown());
        // They rise where the backpack is on the screen.
        var at = Hexroad.Platform.Graphics.Camera.Main(rig.Engine)!.WorldToScreen(new System.Numerics.Vector2(back.worldPlace!.WorldPosition.X, back.worldPlace.WorldPosition.Y));
        // The messages' parent in the world and its marker on the button must meet within two
        // pixels on the screen.
        Assert.True(System.Numerics.Vector2.Distance(at, back.message_Place!.GetComponent<Hexroad.Platform.UI.RectTransform>()!.ScreenRect.Center) < 2f);
    }

    [Fact]
    public void The_side_fog_explains_itself()
    {
        var rig = new HudRig();
        var screen = ScreenManager.I.GetDialogScreen(DialogScreenKinds.Map)!;
        // "Right" is looked up inside SideFog, so that an object of that name elsewhere on the
        // screen is not tapped instead.
        rig.Tap(InterfaceRig.Find(InterfaceRig.Find(screen.GameObject, "SideFog"), "Right"));
        Assert.Equal(LSM.S(LocalStrings.Message_Side_Fog_Right), MessageUp);
    }
}

/// <summary>
/// Covers the window's two pages, the main task and the quests in sight, with their paging, layout
/// and closing.
/// </summary>
public class TasksWindowTests
{
    /// <summary>
    /// Looked up at each use, not stored, so a test gets the window that is there after its own rig
    /// is built.
    /// </summary>
    static IntComp_Tasks Tasks => MapScreenInterface.Tasks!;

    /// <summary>Quests in sight, of a quest the mission holds, as a mission's quest event leaves them.</summary>
    static void PutQuests(int count)
    {
        // The quest must be known to the manager before cells refer to its kind. With a count of 0
        // it is still registered, but no cell carries it.
        Quest_Manager.I.dict.Add(new S_Quest(Quest_Kinds.M_1_1_Q1_Goose, LocalStrings.M_1_1_Q1_Name, SurfaceKinds.None, new Quest_Cond_Vars([], []),
            LocalStrings.M_1_1_Q1_Descr_ForMap, [new I_Quest_Descr(LocalStrings.None, [])], []));
        // The query runs lazily inside the loop, so each cell is tested only when its turn comes.
        // If fewer cells fit than asked for, fewer quests are placed and nothing is thrown.
        var cells = GridGeometry.Cells.Where(c => c.comps.C_WalkPlace.walkPlace_Kind == WalkPlace_Kinds.Player && Actions_Cell_Commands.IsCellFreeForMove(c)).Take(count);
        foreach (var cell in cells)
        {
            // A quest under fog would not be in sight, so the fog goes before the quest is set up.
            cell.comps.Remove(CellComp_Kinds.Fog);
            MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Quest(cell, Quest_Kinds.M_1_1_Q1_Goose);
        }
    }

    [Fact]
    public void The_tasks_button_opens_the_window_with_the_main_task_and_no_quests_in_sight()
    {
        var rig = new HudRig();
        // Quests the map may already hold would fill the second page, so they are cleared before
        // the window opens.
        foreach (var cell in GridGeometry.Cells)
            cell.comps.Remove(CellComp_Kinds.Quest);
        rig.Tap(Part<IntComp_TasksButton>(), "Button");
        rig.Settle();

        Assert.True(Tasks.GameObject.ActiveSelf);
        Assert.Equal(LSM.S(LocalStrings.Mission_Point_1_d), Tasks.pageMainTask.tTaskDescr.Text);
        Assert.NotEqual("", Tasks.pageMainTask.tTaskDescr.Text);
        var second = Tasks.pageSecondTasks;
        Assert.Equal(LSM.S(LocalStrings.Label_Tasks_NoSecondQuests), second.tTaskDescr.Text);
        Assert.False(second.bLeft.ActiveSelf || second.bRight.ActiveSelf || second.bGo.ActiveSelf);
    }

    /// <summary>
    /// Each window size is tried without quests, when the second page shows only its message, and
    /// with two, when its buttons join the layout.
    /// </summary>
    public static TheoryData<int, int, int> WindowsAndQuests => new()
    {
        { 540, 960, 0 }, { 960, 540, 0 }, { 400, 700, 0 },
        { 540, 960, 2 }, { 960, 540, 2 }, { 400, 700, 2 },
    };

    [Theory]
    [MemberData(nameof(WindowsAndQuests))]
    public void The_tasks_window_holds_its_texts_and_shown_buttons_inside_its_frame_apart_from_each_other(int width, int height, int quests)
    {
        var rig = new HudRig();
        foreach (var cell in GridGeometry.Cells)
            cell.comps.Remove(CellComp_Kinds.Quest);
        PutQuests(quests);
        // The resize comes before the window is opened, so the layout checked is the one made for
        // this size.
        Panels.LayoutChecks.Resize(rig.Backend, rig.Engine, width, height);
        rig.Tap(Part<IntComp_TasksButton>(), "Button");
        rig.Settle();

        var panel = InterfaceRig.Find(Tasks.GameObject, "Panel");
        var second = Tasks.pageSecondTasks;
        Assert.Equal(quests > 0, second.bGo.ActiveSelf);
        Assert.NotEqual("", second.tTaskDescr.Text);
        // Hidden buttons are left out, as they take up no room a player could see; which ones
        // remain depends on the number of quests.
        var shown = new[] { Tasks.pageMainTask.tTaskDescr.GameObject, second.tTaskDescr.GameObject, Tasks.pageMainTask.bGo, second.bLeft, second.bRight, second.bGo,
            InterfaceRig.Find(Tasks.GameObject, "Close") }.Where(go => go.ActiveInHierarchy).ToList();
        foreach (var part in shown)
            Panels.LayoutChecks.AssertInside(part, panel, width, height);
        // Skipping i + 1 parts compares each pair once and no part with itself: four shown parts
        // give 3 + 2 + 1 = 6 comparisons.
        foreach (var (a, i) in shown.Select((a, i) => (a, i)))
            foreach (var b in shown.Skip(i + 1))
                Panels.LayoutChecks.AssertApart(a, b);
    }

    [Fact]
    public void The_tasks_button_does_nothing_outside_the_players_turn()
    {
        var rig = new HudRig();
        State = TurnStates.Enemy;
        rig.Tap(Part<IntComp_TasksButton>(), "Button");
        Assert.False(Tasks.GameObject.ActiveSelf);
    }

    [Fact]
    public void Three_quests_page_round_with_the_arrows_shown_only_where_they_lead()
    {
        var rig = new HudRig();
        PutQuests(3);
        rig.Tap(Part<IntComp_TasksButton>(), "Button");
        rig.Settle();
        var second = Tasks.pageSecondTasks;
        // The map's own quests are not cleared here, so the count of 3 also holds the rig's map to
        // bringing none into sight.
        Assert.Equal(3, second.questCells.Count);
        Assert.Equal((0, false, true), (second.curCellNum, second.bLeft.ActiveSelf, second.bRight.ActiveSelf));
        rig.Tap(second.bRight);
        rig.Tap(second.bRight);
        Assert.Equal((2, true, false), (second.curCellNum, second.bLeft.ActiveSelf, second.bRight.ActiveSelf));
        Assert.Same(second.questCells[2], second.curCell);
        // At the last quest the right arrow is hidden, so the handler is called directly. It wraps
        // from 2 to 0, and the left one then wraps from 0 back to 2.
        second.OnClickRight();
        Assert.Equal(0, second.curCellNum);
        second.OnCliclLeft();
        Assert.Equal(2, second.curCellNum);
    }

    [Fact]
    public void A_closing_window_takes_no_tap_until_it_is_shown_again_and_keeps_its_place()
    {
        var rig = new HudRig();
        PutQuests(3);
        rig.Tap(Part<IntComp_TasksButton>(), "Button");
        rig.Settle();
        var second = Tasks.pageSecondTasks;
        rig.Tap(second.bRight);
        Assert.Equal(1, second.curCellNum);

        // There is no Settle after this tap on purpose: the next lines need the window while it is
        // still closing.
        rig.Tap(Tasks, "Close");
        Assert.True(Tasks.isClosing);
        rig.Tap(second.bRight);
        // Called past the tap, so the page's handler itself has to refuse while the window closes;
        // the quest number must stay 1.
        second.OnClickGo();
        Assert.Equal(1, second.curCellNum);
        rig.Settle();
        Assert.False(Tasks.GameObject.ActiveSelf);

        // Showing the window again must lift the refusal and keep quest 1 current, so the next tap
        // leads to 2 and not back to the start.
        Mission_Commands.ShowTasksDialog();
        rig.Settle();
        Assert.True(Tasks.GameObject.ActiveSelf);
        Assert.Equal(1, second.curCellNum);
        rig.Tap(second.bRight);
        Assert.Equal(2, second.curCellNum);
        // Going to the quest also closes the window, which the last assert sees once the closing
        // has played.
        rig.Tap(second.bGo);
        rig.Settle();
        Assert.False(Tasks.GameObject.ActiveSelf);
    }
}
