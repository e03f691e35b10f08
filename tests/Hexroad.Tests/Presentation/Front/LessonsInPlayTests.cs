/*
 * Plays the game headless to check that a tutorial lesson opens only once nothing else holds the
 * player's attention. The first test runs the whole game through FrontRig up to the first
 * mission's start scene; the other two use HudRig, which puts the hero straight on the map. Each
 * brings about a lesson's situation, steps frames to show that nothing opens too early, then ends
 * the hindrance and waits for the lesson. The helpers read the game's singletons, so a rig must be
 * built before they are called.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Missions.Tutorial;
using Hexroad.Player;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Tests.Presentation.Hud;
using Hexroad.Tests.World;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Presentation.Front;

/// <summary>The lessons as a player meets them in the whole game: when they open, and what they wait for.</summary>
public class LessonsInPlayTests
{
    /// <summary>
    /// Null has two meanings here: the lesson dialog is closed, or the lesson it shows is not a
    /// Tutorial_Lesson, since the cast then yields null.
    /// </summary>
    static Tutorial_Lesson_Kinds? OpenLesson =>
        DialogsManager.I.IsOpenedDialog(PopUpDialogKinds.Game_MessageTutorial)
            ? (DialogsManager.I.container.GetDialog<PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial)!.lesson as Tutorial_Lesson)?.kind
            : null;

    static bool Finished(Tutorial_Lesson_Kinds kind) => Tutorial_Commands.GetLesson(kind).isFinished;

    [Fact]
    public void The_first_missions_start_items_open_no_lesson_and_a_lesson_waits_until_the_start_scene_is_gone()
    {
        var rig = FrontRig.InFirstMissionScene();
        var player = rig.Scene.Ui.ScenarioPlayer;
        Assert.True(player.isPlay);
        // The next two checks prove that the situation for CanUseItem exists, so the missing
        // lesson is not just due to an empty inventory.
        Assert.Contains(Player_Warehouse_Commands.Get_Inventory(), c => c.HasItem());
        Assert.True(Tutorial_Commands.IsItemForUseInInventory());
        Assert.Null(OpenLesson);

        // A situation while the scene plays: its lesson comes after the scene.
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.Enemy);
        rig.Settle();
        Assert.Null(OpenLesson);

        rig.Tap(player, "Skip");
        Assert.True(rig.Engine.StepUntil(() => OpenLesson != null, 10f));
        Assert.False(player.GameObject.ActiveSelf);
        // Enemy was raised during the scene and must come first. CloseLessons then loops until no
        // lesson is open, so one that follows it is closed too.
        Assert.Equal(Tutorial_Lesson_Kinds.Enemy, OpenLesson);
        rig.CloseLessons();
        Assert.True(Finished(Tutorial_Lesson_Kinds.Enemy));
        Assert.True(Finished(Tutorial_Lesson_Kinds.Begin));
        Assert.False(Finished(Tutorial_Lesson_Kinds.CanUseItem));
        rig.Settle();
        Assert.Null(OpenLesson);
    }

    [Fact]
    public void The_horizon_lesson_opens_when_a_walk_ends_on_the_top_playable_row()
    {
        var rig = new HudRig();
        Tutorial_Manager.I.IsNeedToShowTutorial = true;
        Walker_Commands.PlaceWalker(HudRig.Hero, MapRig.At(3, 1));
        ActionCommands.ShowActionsForCur();
        rig.Settle();
        Assert.Null(OpenLesson);
        // First throws if no free, active cell lies on that row, so a changed map layout fails
        // here and not as a timeout below.
        var top = GridGeometry.Cells.First(c => c.comps.C_WalkPlace?.row == GridRows_Commands.Row_Aw_Min
            && c.comps.C_Action?.S_Action.state == Action_Show_States.IsActive && !c.comps.C_WalkPlace.HasWalker);

        rig.Touch(top, holdFrames: 2);
        Assert.True(rig.Engine.StepUntil(() => OpenLesson != null, 10f));
        Assert.Equal(Tutorial_Lesson_Kinds.TopRow, OpenLesson);
        Assert.Same(top, HudRig.Hero.Cell.cell);
        Assert.Equal(TurnStates.Player, HudRig.State);
    }

    [Fact]
    public void A_lesson_whose_situation_comes_behind_a_choice_panel_waits_until_the_choice_is_made()
    {
        var rig = new HudRig();
        Tutorial_Manager.I.IsNeedToShowTutorial = true;
        var upgrade = MapScreenInterface.WalkerUpgrade!;
        Walker_Commands_Grade.ShowGradeDialog(HudRig.Hero);
        rig.Settle();
        Assert.True(upgrade.IsShown);

        PollutionCommands.AddPollutionEffect(HudRig.Hero, PollutionKinds.Poison);
        // 120 frames give the lesson ample time to appear wrongly, and the unfinished flag shows
        // it was held back, not used up.
        rig.Engine.Step(120);
        Assert.Null(OpenLesson);
        Assert.False(Finished(Tutorial_Lesson_Kinds.Pollution));

        rig.Tap(upgrade.vars[0], "Select");
        Assert.True(rig.Engine.StepUntil(() => OpenLesson != null, 10f));
        Assert.False(upgrade.GameObject.ActiveSelf);
        Assert.Equal(Tutorial_Lesson_Kinds.Pollution, OpenLesson);
    }
}
