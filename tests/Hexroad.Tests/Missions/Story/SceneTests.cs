/*
 * Drives a mission's start and finish scenes through the dialogue player and checks what they
 * leave in the rig's log. Start plays the start scene as part of starting the mission and keeps
 * only the "start script", "save", "map" and "win" entries, without the save made before the
 * scene. Taps move from line to line at once, while slides need engine time, so the tests step the
 * engine to see what follows them. Progress and the scenario manager are reached through static
 * members, so the rig must exist before a test marks a scene as skipped.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Missions.Scenario.Char_Kinds;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;
using Hexroad.World.Characters.AI;

namespace Hexroad.Tests.Missions.Story;

/// <summary>Scenes shown line by line in the dialogue player, finished, skipped and played again.</summary>
public class SceneTests
{
    /// <summary>
    /// The log when a start scene has just ended. Its first entry alone, Ended[..1], means that the
    /// scene has started but not ended.
    /// </summary>
    static readonly string[] Ended = ["start script", "save"];

    [Fact]
    public void A_scene_plays_line_by_line_and_its_end_runs_the_script_and_saves_once()
    {
        var r = new SceneRig();
        r.Start(() => r.Scene(Pellory, Pellory, Baron, Pellory));
        Assert.True(r.player.isPlay);
        Assert.Equal(["start script"], r.log);
        Assert.Same(r.Lines.replic_Left, r.Lines.replic_cur);

        // The first tap goes from Pellory to Pellory and keeps the left view; Baron then takes the
        // right one and the fourth line returns to the left.
        r.Tap();
        Assert.Same(r.Lines.replic_Left, r.Lines.replic_cur);
        r.Tap();
        Assert.Same(r.Lines.replic_Right, r.Lines.replic_cur);
        r.Tap();
        Assert.Same(r.Lines.replic_Left, r.Lines.replic_cur);
        Assert.Equal(Ended[..1], r.log);

        // With four lines the fourth tap finds none left. The save and the lesson request come
        // within that tap, but "map" is logged only after the views have had time to slide out.
        r.Tap();
        Assert.Equal(Ended, r.log);
        Assert.Single(r.lessons, Tutorial_Lesson_Kinds.Begin);
        Assert.False(r.player.isPlay);

        // Taps and the skip button while the views slide out do nothing.
        r.Tap();
        r.player.OnClick_Skip();
        r.StepSeconds(3f);
        Assert.Equal([.. Ended, "map"], r.log);
        Assert.Empty(Player_Progress_Commands.GetProgress().skippedScenes);
        Assert.False(r.player.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_change_back_to_the_first_view_waits_for_its_slide_before_taking_a_tap()
    {
        var r = new SceneRig();
        r.Start(() => r.Scene(Pellory, Baron, Thill));
        r.Tap();
        // Thill takes over the left view that showed Pellory, so this tap starts a slide. The tap
        // after it is ignored, otherwise the scene would end here and log its save.
        r.Tap();
        Assert.True(r.Lines.isPlay);
        r.Tap();
        Assert.Equal(Ended[..1], r.log);

        // The step returns true only if the slide ends within three seconds; after that one tap is
        // enough to end the scene.
        Assert.True(r.loop.Engine.StepUntil(() => !r.Lines.isPlay, 3f));
        Assert.Same(r.Lines.replic_Left, r.Lines.replic_cur);
        Assert.Equal(Thill, r.Lines.replic_Left.replic!.charKind);
        r.Tap();
        Assert.Equal(Ended, r.log);
    }

    [Fact]
    public void Skipping_on_the_first_line_remembers_the_scene_and_still_opens_the_map_once()
    {
        var r = new SceneRig();
        r.Start(() => r.Scene(Pellory, Baron));

        r.player.OnClick_Skip();
        // The second skip and the tap arrive after the scene has ended and must not add another
        // save, map opening or skipped entry.
        r.player.OnClick_Skip();
        r.Tap();
        r.StepSeconds(3f);

        Assert.Equal([.. Ended, "map"], r.log);
        Assert.Equal([Scenario_Scene_Kinds.M_1_1_Open], Player_Progress_Commands.GetProgress().skippedScenes);
        Assert.Single(r.lessons, Tutorial_Lesson_Kinds.Begin);
    }

    [Fact]
    public void A_start_scene_skipped_before_opens_the_map_at_once_without_its_lesson()
    {
        var r = new SceneRig();
        // Has to come before Start, which already plays the scene.
        Player_Progress_Commands.OnSkipScene(Scenario_Scene_Kinds.M_1_1_Open);
        r.Start(() =>
        {
            var scene = r.Scene(Pellory);
            scene.scriptOnStart = null;
            return scene;
        });

        Assert.Equal(["map"], r.log);
        Assert.False(r.player.isPlay);
        Assert.DoesNotContain(Tutorial_Lesson_Kinds.Begin, r.lessons);
    }

    [Fact]
    public void Without_a_dialogue_player_a_scene_ends_at_once_so_nothing_waits_for_it()
    {
        var r = new SceneRig(withPlayer: false);
        r.Start(() => r.Scene(Pellory, Baron));
        // A tenth of a second is enough here, against the three seconds given to the sliding views
        // elsewhere.
        r.StepSeconds(0.1f);
        Assert.Equal([.. Ended, "map"], r.log);
    }

    [Fact]
    public void The_finish_scene_starts_at_its_first_line_every_play_and_wins_the_mission_once()
    {
        var r = new SceneRig();
        r.Start(() => r.Scene(Pellory));
        r.Tap();
        r.StepSeconds(3f);
        r.log.Clear();
        var finish = LoopRig.Cur.mission!.sceneOnFinish!;

        Scenario_Manager.I.Play(finish);
        r.Tap();
        // The finish scene has two lines, so index 1 is the last one and the next tap ends the
        // scene.
        Assert.Equal(1, finish.curReplica);
        r.Tap();
        Assert.Equal(["win", "save"], r.log);
        LoopRig.Cur.SetState(CurMissionState.Finished);
        r.StepSeconds(3f);

        // The mission's second finish character plays the same scene again.
        Scenario_Manager.I.Play();
        // The first play left the index at 1; without a return to 0 the second play would begin at
        // the last line.
        Assert.Equal(0, finish.curReplica);
        r.Tap();
        r.Tap();
        // The second play adds its own save but no second win, as the mission is already in the
        // Finished state.
        Assert.Equal(["win", "save", "save"], r.log);
    }

    [Theory]
    [InlineData(false, new[] { "win", "save" })]
    [InlineData(true, new[] { "win" })]
    public void Talking_to_the_last_character_plays_the_finish_scene_or_when_skipped_before_wins_at_once(bool skipped, string[] log)
    {
        var r = new SceneRig();
        r.Start(() => r.Scene(Pellory));
        r.Tap();
        r.StepSeconds(3f);
        r.log.Clear();
        if (skipped)
            Player_Progress_Commands.OnSkipScene(Scenario_Scene_Kinds.M_1_1_Finish);
        // Takes a free cell right beside the hero for the character.
        var cell = GridGeometry.GetNeighbours(LoopRig.Hero.Cell.cell!, 1)
            .First(AI_AvCell_Commands.IsCellFreeForMove);
        var npc = NPC_Commands.CreateWalker(cell, Walker_Kinds.NPC_Baron,
            NPC_Interaction_Kinds.ShowFinishDialog);

        NPC_Commands.ProcessInteraction(npc);
        Assert.Equal(!skipped, r.player.isPlay);
        // When the scene plays, the two taps pass its two lines. When it was skipped before, they
        // have no line to move and must add nothing to the log.
        r.Tap();
        r.Tap();

        Assert.Equal(log, r.log);
        // In both cases the character has left its cell after the interaction.
        Assert.Null(cell.comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void The_last_line_stays_current_when_no_line_follows()
    {
        var scene = new Scenario_Scene(Scenario_Scene_Kinds.None).Add(Pellory, Hexroad.Core.Texts.LocalStrings.None);
        // Asking past the only line gives null and leaves the index at 0 instead of moving it out
        // of range.
        Assert.Null(scene.GetNextReplica());
        Assert.Equal(0, scene.curReplica);
        Assert.False(scene.HasScenario() && scene.IsNextReplica());
    }
}
