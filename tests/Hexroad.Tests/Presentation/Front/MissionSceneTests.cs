/*
 * Checks how the scenario player takes taps and keys during a mission's start scene, where the
 * screens lead after a won mission, and how a spoken line is laid out in its box. FrontRig brings
 * the game to the wanted point; the tests then send input through ScriptedInput and step the
 * engine, since taps and movements only take effect as frames run. The scenario player is reached
 * through the Scenario_Manager singleton, so a rig has to be built before Player is read.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Scenario;
using Hexroad.Missions.Scenario;

namespace Hexroad.Tests.Presentation.Front;

/// <summary>The first mission's start scene in the whole game, driven by taps and keys as a player drives it.</summary>
public class MissionSceneTests
{
    /// <summary>
    /// The cast throws if another kind of view processor is installed, so a wrong setup fails here
    /// and not in a later assertion.
    /// </summary>
    static Scenario_View_Processor Player => (Scenario_View_Processor)Scenario_Manager.I.scenario_View_Processor!;

    [Fact]
    public void Each_tap_on_the_speech_box_brings_the_next_line()
    {
        var rig = FrontRig.InFirstMissionScene();
        var scene = Player.scene!;
        Assert.Equal(0, scene.curReplica);
        for (int i = 1; i <= 3; i++)
        {
            // Looked up anew on each turn, because the current line may stand in the other
            // speaker's box.
            var box = Player.replics.replic_cur!.rect;
            rig.Backend.ScriptedInput.Tap(box.ScreenRect.Center);
            // A line has to finish playing before the next tap. curReplica counts from zero, so
            // after tap i it stands at i.
            Assert.True(rig.Engine.StepUntil(() => !Player.replics.isPlay, 5f));
            rig.Engine.Step(30);
            Assert.Equal(i, scene.curReplica);
        }
    }

    [Fact]
    public void The_back_key_during_the_start_scene_leaves_the_screen_behind_it_alone()
    {
        var rig = FrontRig.InFirstMissionScene();
        var behind = rig.Current;
        rig.Backend.ScriptedInput.PressKey(Key.Escape);
        rig.Engine.Step(30);
        Assert.Same(behind, rig.Current);
        Assert.True(behind.GameObject.ActiveSelf);
        Assert.True(Player.isPlay);

        // The scene is still playing after the back key, so Skip is what ends it and brings up the
        // map.
        rig.Tap(Player, "Skip");
        Assert.True(rig.Engine.StepUntil(() => rig.Current.kind == DialogScreenKinds.Map, 5f));
    }

    [Fact]
    public void After_a_won_mission_the_back_key_on_mission_select_leads_to_the_main_menu()
    {
        var rig = FrontRig.OnFirstMissionMap();
        Events.Broadcast(MessageKinds.MISSION_ON_WIN_CONDITIONS);
        rig.Engine.Step(60);
        rig.Tap(MapScreenInterface.FinishMission!, "Next");
        Assert.True(rig.Engine.StepUntil(() => rig.Current.kind == DialogScreenKinds.SelectMap, 10f));
        // The screen can change while the loader is still open, so the back key waits until the
        // loader has closed.
        Assert.True(rig.Engine.StepUntil(() => !rig.IsOpen(PopUpDialogKinds.Game_Loader), 10f));

        rig.Backend.ScriptedInput.PressKey(Key.Escape);
        rig.Engine.Step(30);
        Assert.Equal(DialogScreenKinds.MainMenu, rig.Current.kind);
    }

    [Fact]
    public void A_line_keeps_one_margin_inside_the_frame_on_every_side_and_every_scene_line_fits_its_box()
    {
        var rig = new FrontRig();
        var replics = rig.Scene.Ui.ScenarioPlayer.replics;
        // Lines are picked by the prefix of their enum names, so a new scene line with that prefix
        // is checked without touching this test.
        var lines = Enum.GetValues<LocalStrings>().Where(k => k.ToString().StartsWith("Dialog_M_")).Select(LSM.S).ToList();
        Assert.NotEmpty(lines);
        foreach (var view in new[] { replics.replic_Left, replics.replic_Right })
        {
            var box = view.rect.ScreenRect;
            // Window pixels per layout unit: a box 300 pixels wide for a LineWidth of 600 would
            // give 0.5.
            float scale = box.Width / Scenario_View_Builder.LineWidth;
            float frame = UiSpritePanels.FrameInside * scale;
            var name = view.charName.RectTransform.ScreenRect;
            var message = view.message.RectTransform.ScreenRect;
            var portrait = view.image.RectTransform.ScreenRect;
            bool left = view == replics.replic_Left;
            // Margins are measured from the frame's inner edge. The right box mirrors the left
            // one, so text and portrait swap the sides they are measured from.
            float top = name.Y - box.Y - frame, bottom = box.Bottom - message.Bottom - frame;
            float textSide = left ? box.Right - message.Right - frame : message.X - box.X - frame;
            float portraitSide = left ? portrait.X - box.X - frame : box.Right - portrait.Right - frame;
            Assert.True(top >= UiStyle.Gap * scale, $"{view.GameObject.Name}: {top} from the frame above the name");
            Assert.Equal(top, bottom, 0.5f);
            Assert.Equal(top, textSide, 0.5f);
            Assert.Equal(top, portraitSide, 0.5f);
            Assert.Equal(name.X, message.X, 0.5f);
            Assert.Equal(name.Right, message.Right, 0.5f);
            foreach (var line in lines)
            {
                // The preferred size is asked for in layout units, so the pixel width is divided
                // by the scale and the resulting height multiplied back before comparing.
                view.message.Text = line;
                Assert.True(view.message.GetPreferredSize(message.Width / scale).Y * scale <= message.Height, line);
            }
        }
    }
}
