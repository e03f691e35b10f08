/*
 * Tests the two windows that list mission checkpoints: the one shown when a mission is finished
 * and the one opened from the map. Rig prepares saved progress and quest variables, the tests open
 * a window through GameDialogs, and Shown reads back the visible rows with their colours. The
 * state must be prepared before the window opens, since the rows are filled from it.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Missions.Quests;

namespace Hexroad.Tests.Presentation.Panels;

public class MissionCheckPointsDialogsTests
{
    const Mission_CheckPoint_Kinds Before = Mission_CheckPoint_Kinds.M_1_1_1_Goose_Talk;
    const Mission_CheckPoint_Kinds Now = Mission_CheckPoint_Kinds.M_1_1_2_TalkAboutEyes;
    const Mission_CheckPoint_Kinds Never = Mission_CheckPoint_Kinds.M_1_1_2_AskHow;

    // Three main checkpoints of the running mission: one reached in an earlier play, one in this play, one not at all.
    static PanelsRig Rig()
    {
        // Comes first, because the managers changed below are set up when the rig starts the game.
        var rig = new PanelsRig();
        var table = MissionsManager.I.checkPoint_Dict;
        foreach (var kind in new[] { Before, Now, Never })
            table.S(kind).isMainCheckPoint = true;
        // Makes the mission selected for the dialogs the same as the running one.
        MissionsManager.I.curMission.curMissionKindDialog = MissionsManager.I.curMission.mission!.kind;
        // An earlier play is known from saved progress, this play from a quest variable; the two
        // sources let the windows tell old from new.
        Player_Progress_Commands.GetProgress().checkPoints.Add(Before);
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_2_TalkAboutEyes);
        return rig;
    }

    /// <summary>
    /// Filters by the whole hierarchy, so a row hidden through its parent does not count as shown
    /// either.
    /// </summary>
    static List<(string name, Hexroad.Platform.Color color)> Shown(PopupDialog_Game_MissionCheckPoints dialog) =>
        dialog.checkPoints_View.points.Where(v => v.GameObject.ActiveInHierarchy).Select(v => (v.tName.Text, v.tName.Color)).ToList();

    static string Name(Mission_CheckPoint_Kinds kind) => MissionsManager.I.checkPoint_Dict.S(kind).Name;

    [Fact]
    public void The_mission_finished_window_counts_the_reached_main_checkpoints_and_colours_this_plays_apart()
    {
        var rig = Rig();
        var dialog = rig.Dialog<PopupDialog_Game_MissionFinished>(PopUpDialogKinds.Game_MissionFinished);
        GameDialogs.Open(PopUpDialogKinds.Game_MissionFinished);
        rig.Settle();

        // The title says one of three although two rows are listed below, so its number is not the
        // count of visible rows.
        Assert.Equal(LSM.S(LocalStrings.Label_MissionTargets) + " (1/3)", dialog.tTitle.Text);
        var first = dialog.checkPoints_View.points[0];
        Assert.Equal([(Name(Before), first.C_Text_Old), (Name(Now), first.C_Text_New)], Shown(dialog));
        // The unreached checkpoint still holds the third row, but Shown returned only two, so that
        // row is hidden.
        Assert.Equal(Never, dialog.checkPoints_View.points[2].kind);
        // Rows beyond the three main checkpoints are reset to None.
        Assert.All(dialog.checkPoints_View.points.Skip(3), v => Assert.Equal(Mission_CheckPoint_Kinds.None, v.kind));

        rig.Tap(InterfaceRig.Find(dialog.GameObject, "Next"));
        rig.Settle();
        Assert.True(ScreenManager.I.GetDialogScreen(DialogScreenKinds.SelectMap)!.GameObject.ActiveSelf);
        Assert.Equal(0, rig.Engine.FaultCount);
    }

    [Fact]
    public void The_map_info_window_lists_only_what_was_reached_before_and_its_menu_button_opens_the_menu()
    {
        var rig = Rig();
        var dialog = rig.Dialog<PopupDialog_Game_MissionCheckPointsMapInfo>(PopUpDialogKinds.Game_MissionCheckPointsMapInfo);
        GameDialogs.Open(PopUpDialogKinds.Game_MissionCheckPointsMapInfo);
        rig.Settle();

        // The checkpoint of this play is left out here, though its quest variable is set just as
        // in the test above.
        Assert.Equal([(Name(Before), dialog.checkPoints_View.points[0].C_Text_Old)], Shown(dialog));
        rig.Tap(InterfaceRig.Find(dialog.GameObject, "Menu"));
        rig.Settle();
        Assert.True(rig.Scene.MainMenu.GameObject.ActiveSelf);
        Assert.False(dialog.GameObject.ActiveSelf);
    }
}
