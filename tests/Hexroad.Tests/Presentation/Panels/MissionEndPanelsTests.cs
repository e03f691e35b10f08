/*
 * Covers what follows the end of a mission: the win panel with its points, the loss panel, the
 * move to the next mission and the notes dialog. Wins are raised as an event and losses through
 * Mission_Commands, after which the tests tap the panel's buttons and read the mission state,
 * saved progress and loader. Much of it guards against repeats, since a second event or tap must
 * not award points or start a mission twice.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Style;
using Hexroad.Missions.Quests;

namespace Hexroad.Tests.Presentation.Panels;

public class MissionEndPanelsTests
{
    static void Win() => Events.Broadcast(MessageKinds.MISSION_ON_WIN_CONDITIONS);

    /// <summary>
    /// Read through the manager each time, so it follows the game built by the current rig.
    /// </summary>
    static CurMission Cur => MissionsManager.I.curMission;

    /// <summary>
    /// With 10 mission points and 5 for difficulty, a first win gives 10 + 5 = 15 and shows the 5
    /// apart. After three wins the award is 0, the difficulty line is empty and the counter runs
    /// past its limit to 4/3.
    /// </summary>
    [Theory]
    [InlineData(0, "+15", "+5", "1/3")]
    [InlineData(3, "+0", "", "4/3")]
    public void The_win_panel_shows_the_points_counted_before_it_awards_them_once(int wonBefore, string count, string forDif, string wins)
    {
        var rig = new PanelsRig();
        var mission = Cur.mission!;
        // Fixed points keep the expected sums independent of the mission and difficulty data.
        mission.progressPoints = 10;
        mission.finishedCount = wonBefore;
        DifManager.I.CurDif.progressPointsForDif = 5;
        // Taken before the win, so that only the points added by it are compared.
        int scores = Player_Progress_Commands.GetProgress().progressScores;

        Win();
        // The second event finds the mission already won and must change neither the score nor the
        // win count.
        Win();
        rig.Settle();
        var panel = rig.Panels.FinishMission;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(count, panel.tProgressCount.Text);
        Assert.Equal(forDif.Length == 0 ? "" : forDif + LSM.S(LocalStrings.Label_Win_Bonuses_ForDif), panel.tProgressCountForDif.Text);
        Assert.Equal(LSM.S(LocalStrings.Label_Win_Descr) + wins, panel.tProgressDescr.Text);
        // int.Parse accepts the leading plus, so "+15" adds 15; the difficulty points are already
        // inside that sum and are not added again.
        Assert.Equal(scores + int.Parse(count), Player_Progress_Commands.GetProgress().progressScores);
        // The win is counted even when it brings no points, and once for the two events.
        Assert.Equal(wonBefore + 1, mission.finishedCount);
        Assert.Equal(CurMissionState.Finished, Cur.state);
    }

    [Fact]
    public void Next_then_restart_starts_only_the_next_mission_flow_and_the_shop_opens_over_the_panel()
    {
        var rig = new PanelsRig();
        Win();
        rig.Settle();
        var panel = rig.Panels.FinishMission;
        rig.Tap(panel, "ProgressShop");
        Assert.True(rig.Dialog<IPopUpDialog>(PopUpDialogKinds.Game_ProgressShop).GameObject.ActiveSelf);
        // Opening the shop does not use up the panel, which must go on taking taps afterwards.
        Assert.True(panel.IsTaking);
        // Closes the shop without its fade, so it no longer lies over the buttons tapped next.
        rig.Dialog<IPopUpDialog>(PopUpDialogKinds.Game_ProgressShop).CloseNow();

        var restart = InterfaceRig.Find(panel.GameObject, "Restart");
        rig.Tap(panel, "Next");
        rig.Tap(restart);
        var loader = rig.Dialog<IPopUpDialog>(PopUpDialogKinds.Game_Loader);
        // Delegates are equal when target and method match, so this proves that the loader will
        // call this very panel's OnLoad_Next. The later Restart tap did not replace it.
        Assert.Equal(panel.OnLoad_Next, loader.action0);
        Assert.Null(loader.action1);
        Assert.True(panel.isBlockButtons);
        Assert.True(panel.IsClosing);
    }

    /// <summary>
    /// The first case moves on to the mission whose condition is the selected one; the second has
    /// no successor and keeps its selection.
    /// </summary>
    [Theory]
    [InlineData(Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2)]
    [InlineData(Mission_Kinds.Mission_2_1, Mission_Kinds.Mission_2_1)]
    public void After_the_loader_the_next_mission_is_selected_and_after_the_last_the_selection_stays(Mission_Kinds selected, Mission_Kinds then)
    {
        var rig = new PanelsRig();
        var table = MissionsManager.I.dict;
        // Adds the follower only if the table lacks it, with Mission_1_1 as its condition, which
        // is the link that the step to the next mission relies on.
        if (table.GetMission(Mission_Kinds.Mission_1_2) == null)
        {
            var second = new Mission(Mission_Kinds.Mission_1_2);
            second.mapDescr.missionCondition = Mission_Kinds.Mission_1_1;
            table.Add(second);
        }
        Cur.curMissionKindDialog = selected;
        // Calls the loader's callback directly, so the result does not depend on the loader's own
        // frames.
        rig.Panels.FinishMission.OnLoad_Next([]);
        Assert.Equal(then, Cur.curMissionKindDialog);
        Assert.True(ScreenManager.I.GetDialogScreen(DialogScreenKinds.SelectMap)!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, LocalStrings.Label_FinishMission_MissionFailed)]
    [InlineData(false, LocalStrings.Label_FinishMission_QuestLost)]
    public void The_loss_panel_tells_a_failed_mission_from_a_lost_quest(bool failed, LocalStrings text)
    {
        var rig = new PanelsRig();
        // Both cases open the same panel by the same call; this quest variable alone decides which
        // text it shows.
        if (failed)
            Quest_Manager.I.state.Add(Quest_Vars.Q_MISSION_FAILED);
        Mission_Commands.ShowDialog_QuestLost();
        rig.Settle();
        var panel = rig.Panels.QuestLost;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(LSM.S(text), panel.tDescr.Text);

        var menu = InterfaceRig.Find(panel.GameObject, "MainMenu");
        rig.Tap(menu);
        Assert.Equal(CurMissionState.Finished, Cur.state);
        Assert.True(rig.Scene.MainMenu.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_loss_panel_restart_starts_the_mission_once_however_often_it_is_tapped()
    {
        var rig = new PanelsRig();
        // Restart needs the mission in the table, along with a default walker to play it.
        if (MissionsManager.I.dict.GetMission(Mission_Kinds.Mission_1_1) == null)
            MissionsManager.I.dict.Add(new Mission(Mission_Kinds.Mission_1_1) { defWalker = Hexroad.World.Characters.Walker_Kinds.Player_Male_1 });
        int starts = 0;
        Action onStart = () => starts++;
        Events.AddListener(MessageKinds.ON_START_NEW_GAME, onStart);
        Mission_Commands.ShowDialog_QuestLost();
        rig.Settle();
        var panel = rig.Panels.QuestLost;

        var restart = InterfaceRig.Find(panel.GameObject, "Restart");
        rig.Tap(restart);
        // Arrives two frames after the first, when the restart is already under way.
        rig.Tap(restart);
        Assert.Equal(1, starts);
        Assert.Equal(CurMissionState.Mission, Cur.state);
        Assert.Equal(0, rig.Engine.FaultCount);
    }

    [Fact]
    public void The_notes_list_the_reached_checkpoints_of_this_mission_in_table_order()
    {
        var rig = new PanelsRig();
        var notes = rig.Dialog<PopupDialog_MissionNotes>(PopUpDialogKinds.Game_MissionNotes);
        Assert.Equal("", notes.Notes());
        // Added in the opposite order to the table, so the expected text proves that the notes
        // follow the table and not the order of events.
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_2_TalkAboutEyes);
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_1_Goose_Talk);
        // Belongs to another mission, so it must not appear in the notes.
        Quest_Manager.I.state.Add(Quest_Vars.M_1_2_2_Ogr_AnswerYes);
        var table = MissionsManager.I.checkPoint_Dict;

        GameDialogs.Open(PopUpDialogKinds.Game_MissionNotes);
        // Each name gets its own colour markup, which leaves the separator line uncoloured.
        string Note(Mission_CheckPoint_Kinds k) => ColorMarkup.Colored(table.S(k).Name, notes.C_NoteRegular);
        Assert.Equal(Note(Mission_CheckPoint_Kinds.M_1_1_1_Goose_Talk) + "\n-------------------\n" + Note(Mission_CheckPoint_Kinds.M_1_1_2_TalkAboutEyes), notes.tNotes.Text);
    }
}
