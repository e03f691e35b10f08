/*
 * Plays a two-line scene over the main menu at several window shapes and compares the screen
 * rectangles of the lines, the Skip button and the menu's About button. The first speaker's line
 * comes in on the left while the right one waits outside the window, and a tap then brings the
 * right one in. Each rectangle is read only after its line has stopped moving.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions.Scenario;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Presentation.Front;

/// <summary>The dialogue player over the main menu at every window shape: its lines and its skip button on screen, clear of the menu's buttons.</summary>
public class SceneLayoutTests
{
    static RectF Rect(GameObject go) => go.GetComponent<RectTransform>()!.ScreenRect;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void The_lines_and_the_skip_button_stand_inside_the_window_and_a_waiting_line_stands_outside_it(int width, int height)
    {
        var rig = new FrontRig(null, width, height);
        var player = rig.Scene.Ui.ScenarioPlayer;
        var about = Rect(InterfaceRig.Find(rig.Scene.MainMenu.GameObject, "About"));
        // Two different speakers are needed so that the second line uses the right-hand box. The
        // scene is played directly, with no mission running.
        Scenario_Manager.I.Play(new Scenario_Scene(Scenario_Scene_Kinds.None)
            .Add(Char_Kinds.Thill, LocalStrings.Dialog_M_1_1_D1_R1)
            .Add(Char_Kinds.Pellory, LocalStrings.Dialog_M_1_1_D1_R2));
        var left = player.replics.replic_Left;
        var right = player.replics.replic_Right;
        // A line is shown before it has finished sliding in, so its movement must have ended too,
        // or the rectangle would be one from along the way.
        Assert.True(rig.Engine.StepUntil(() => left.isShowed && !left.movingScript.isPlay, 10f));
        rig.Engine.Step(2);

        var skip = Rect(InterfaceRig.Find(player.GameObject, "Skip"));
        Assert.True(InterfaceRig.Inside(skip, width, height), $"skip {skip} leaves the {width}x{height} window");
        Assert.False(InterfaceRig.Overlap(skip, about), $"skip {skip} covers the menu's \"?\" at {about}");
        Assert.True(InterfaceRig.Inside(Rect(left.GameObject), width, height), $"the first line {Rect(left.GameObject)} leaves the window");
        // The waiting box must not touch the window at all; even a part of it inside would show as
        // an empty frame.
        var waiting = Rect(right.GameObject);
        Assert.False(InterfaceRig.Overlap(waiting, new RectF(0, 0, width, height)), $"the empty second line shows at {waiting}");

        // A tap on the line brings the second speaker in.
        rig.Backend.ScriptedInput.Tap(Rect(left.GameObject).Center);
        Assert.True(rig.Engine.StepUntil(() => right.isShowed && !right.movingScript.isPlay, 10f));
        rig.Engine.Step(2);
        var second = Rect(right.GameObject);
        Assert.True(InterfaceRig.Inside(second, width, height), $"the second line {second} leaves the window");
        Assert.False(InterfaceRig.Overlap(second, skip), $"the second line {second} lies under the skip button {skip}");
    }
}
