/*
 * Measures the single animation scripts frame by frame: walks, lunges, card turns, wobbles,
 * facing, fades, trap doors and sprite clips. A script is given its objects through fields or
 * Setup, is started by Play, and reports its end through the callback handed to Setup. Most run
 * over engine frames, while facing and showing end inside Play. Tests therefore step the engine
 * and compare positions, angles and elapsed engine time, with tolerances where a script ends on
 * whichever frame passes its goal. Flags and transforms are set before Setup, which already works
 * out values such as the path length.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Tests.Presentation;

public class AnimationScriptsTests
{
    /// <summary>
    /// Makes a fresh engine and puts the script on an inactive object, the state in which finished
    /// scripts are found again. Play has to switch the object on, or the script would get no
    /// frames.
    /// </summary>
    static T Script<T>(out Engine engine) where T : I_AnimScript, new()
    {
        engine = TestEngine.Make();
        var go = new GameObject(typeof(T).Name);
        go.SetActive(false);
        return go.AddComponent<T>();
    }

    [Fact]
    public void A_walk_speeds_up_by_a_hundredth_a_frame_to_half_way_then_brakes_to_the_minimum_and_stops_near_without_a_snap()
    {
        var move = Script<AnimScr_MoveTo>(out var engine);
        var walker = new GameObject("walker") { LocalPosition = new Vector3(0, 0, 0) };
        var anchor = new GameObject("anchor") { LocalPosition = new Vector3(3, 4, 2) };
        int calls = 0;
        move.Setup(() => calls++, anchor, walker);
        // Half the flat distance: (3, 4) is 5 long, so 2.5. The anchor's z of 2 is left out; with
        // it the length would be about 5.39 and the half 2.69.
        Assert.Equal(2.5f, move.middlePath, 4);
        move.Play();

        // The first entry is the speed after Play and before any frame, so neighbouring entries
        // differ by exactly one frame's change. The limit of 2000 ends the loop if the walk does
        // not arrive.
        var speeds = new List<float> { move.curSpeed };
        while (calls == 0 && speeds.Count < 2000)
        {
            engine.Step();
            speeds.Add(move.curSpeed);
        }
        Assert.Equal(1, calls);
        // The fastest frame splits the list: up to it the speed must rise by 0.01 a frame, after
        // it fall by 0.01 but not below 0.5. From 0.505, for instance, the next value is 0.5 and
        // not 0.495.
        int peak = speeds.IndexOf(speeds.Max());
        for (int i = 1; i <= peak; i++)
            Assert.Equal(0.01f, speeds[i] - speeds[i - 1], 4);
        for (int i = peak + 1; i < speeds.Count; i++)
            Assert.Equal(MathF.Max(0.5f, speeds[i - 1] - 0.01f), speeds[i], 4);
        Assert.True(speeds[^1] < speeds[peak]);

        var at = walker.WorldPosition;
        float left = Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(3, 4));
        // The lower bound matters as much as the upper one: a walk that snapped onto its target
        // would leave 0 and fail.
        Assert.InRange(left, 0.05f, 0.1f);
        Assert.False(move.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_walk_that_starts_on_its_target_ends_on_its_first_frame()
    {
        var move = Script<AnimScr_MoveTo>(out var engine);
        var walker = new GameObject("walker") { LocalPosition = new Vector3(1, 1, 0) };
        var anchor = new GameObject("anchor") { LocalPosition = new Vector3(1, 1, 0) };
        int calls = 0;
        move.Setup(() => calls++, anchor, walker);
        move.Play();
        // Even with no distance to cover, the end waits for a frame. Callers can count on the
        // callback not running inside Play.
        Assert.Equal(0, calls);
        engine.Step();
        Assert.Equal(1, calls);
        Assert.Equal(0f, move.middlePath);
    }

    [Fact]
    public void A_walk_by_vector_in_local_space_moves_the_local_position()
    {
        var move = Script<AnimScr_MoveTo>(out var engine);
        // Both flags choose how Setup and the movement read the target, so they are set first: a
        // vector instead of an object, in the parent's space instead of the world's.
        move.isLocalPos = true;
        move.isTargetSetuppedByVector = true;
        var parent = new GameObject("map") { LocalPosition = new Vector3(10, 0, 0) };
        var row = new GameObject("row", parent);
        int calls = 0;
        move.Setup(() => calls++, new Vector3(0, -1.5f, 0), row);
        move.Play();
        Assert.True(engine.StepUntil(() => calls > 0, 10f));
        Assert.InRange(row.LocalPosition.Y, -1.5f, -1.4f);
        // The parent stands at x = 10. Had the target been taken as a world position, the row
        // would have been pulled toward x = 0.
        Assert.Equal(10f, row.WorldPosition.X);
    }

    [Fact]
    public void A_lunge_moves_a_tenth_toward_the_target_and_stays_there()
    {
        var lunge = Script<AnimScr_MoveRange>(out var engine);
        var walker = new GameObject("walker");
        var target = new GameObject("target") { LocalPosition = new Vector3(-5, 0, 0) };
        int calls = 0;
        lunge.Setup(() => calls++, target, walker);
        lunge.Play();
        Assert.True(engine.StepUntil(() => calls > 0, 5f));
        // The tenth is a distance in units and not a share of the way: a tenth of the 5 units to
        // the target would end at -0.5. The small surplus allows for the frame that passes the
        // mark.
        Assert.InRange(walker.WorldPosition.X, -0.12f, -0.1f);
        engine.Step(30);
        Assert.Equal(1, calls);
        Assert.InRange(walker.WorldPosition.X, -0.12f, -0.1f);
    }

    [Fact]
    public void A_local_move_takes_the_target_z_and_move_now_places_at_once()
    {
        var move = Script<AnimScr_MoveTransformTo_LP>(out var engine);
        var replica = new GameObject("replica") { LocalPosition = new Vector3(0, 0, 5) };
        move.movingTransform = replica;
        int calls = 0;
        move.Setup(() => calls++, new Vector3(1, 0, -2));
        // In spite of its name, deltaZ holds the target's z itself: going from 5 to -2 the
        // difference would be -7.
        Assert.Equal(-2f, move.deltaZ);
        move.Play();
        engine.Step();
        // The depth is taken over in the first frame, while x is still on its way to 1.
        Assert.Equal(-2f, replica.LocalPosition.Z);
        Assert.True(engine.StepUntil(() => calls > 0, 5f));
        Assert.InRange(replica.LocalPosition.X, 0.9f, 1f);

        move.MoveNow(7, 8, 9);
        Assert.Equal(new Vector3(7, 8, 9), replica.LocalPosition);
        // MoveNow places the object without completing anything, so the count from the finished
        // move stays at 1.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_wobble_passes_plus_and_minus_twenty_and_ends_at_zero_in_about_four_tenths_of_a_second()
    {
        var wag = Script<AnimScr_Action_Wag>(out var engine);
        var body = new GameObject("body");
        wag.wagTransform = body;
        int calls = 0;
        wag.Setup(() => calls++);
        wag.Play();
        float max = 0, min = 0;
        double start = engine.Time.Time;
        while (calls == 0 && engine.Time.Time - start < 2)
        {
            engine.Step();
            // The angle reads as 0 to 360, so a tilt to the left shows up as 340. Mapping it to
            // -20 lets max and min be compared around zero.
            float a = body.LocalRotation > 180 ? body.LocalRotation - 360 : body.LocalRotation;
            max = MathF.Max(max, a);
            min = MathF.Min(min, a);
        }
        Assert.Equal(1, calls);
        Assert.InRange(engine.Time.Time - start, 0.38, 0.44);
        Assert.Equal(20f, max, 2);
        Assert.Equal(-20f, min, 2);
        Assert.Equal(0f, body.LocalRotation);
        Assert.False(wag.isPlay);
        Assert.False(wag.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_card_turn_calls_its_middle_once_at_ninety_degrees_then_completes_at_the_centre_enlarged_and_flat()
    {
        var turn = Script<AnimScr_CardTurn>(out var engine);
        var card = new GameObject("card") { LocalPosition = new Vector3(-3, 0, 0) };
        var centre = new GameObject("centre") { LocalPosition = new Vector3(0, 1, 0) };
        turn.cardTransform = card;
        turn.targetPlace = centre;
        var log = new List<string>();
        // Records the angle at the very moment of the middle call. The check on "middle 9" accepts
        // 90 to 99, since the frame that passes ninety degrees may overshoot a little.
        turn.Setup(() => log.Add($"middle {card.LocalEulerY:0}"), () => log.Add("done"));
        turn.Play();
        Assert.Equal(3f, turn.moveSpeed);

        Assert.True(engine.StepUntil(() => log.Contains("done"), 5f));
        engine.Step(60);
        Assert.Equal(2, log.Count);
        Assert.StartsWith("middle 9", log[0]);
        Assert.Equal("done", log[1]);
        // Here the end is exact: position, scale and angle are set to their final values, unlike
        // the walk, which stops near its target.
        Assert.Equal(new Vector3(0, 1, 0), card.WorldPosition);
        Assert.Equal(new Vector2(1.7f, 1.7f), card.LocalScale);
        Assert.Equal(0f, card.LocalEulerY);
    }

    [Fact]
    public void A_card_at_the_middle_turn_is_drawn_edge_on()
    {
        TestEngine.Make();
        var card = new GameObject("card") { LocalEulerY = 90 };
        // M11 is the width factor of the turned card, the cosine of its angle: 0 at 90 degrees and
        // 0.5 at 60.
        Assert.InRange(card.WorldMatrix.M11, -1e-5f, 1e-5f);
        card.LocalEulerY = 60;
        Assert.Equal(0.5f, card.WorldMatrix.M11, 4);
    }

    /// <summary>
    /// The walker stands at x = 0 and faces left with scale -1. A target at -1 keeps that, one at 4
    /// turns it to 1. The y scale of 0.8 must survive, so the script may change the x scale and
    /// nothing else.
    /// </summary>
    [Theory]
    [InlineData(-1f, -1f)]
    [InlineData(4f, 1f)]
    public void Facing_ends_inside_play_with_the_x_scale_toward_the_target(float targetX, float scaleX)
    {
        var look = Script<AnimScr_ChangeLookDir>(out _);
        var walker = new GameObject("walker") { LocalScale = new Vector2(-1, 0.8f) };
        look.walkerTransform = walker;
        int calls = 0;
        look.Setup(() => calls++, new GameObject("target") { LocalPosition = new Vector3(targetX, 0, 0) });
        // No engine step follows: the whole script runs inside Play, so its callback comes before
        // Play returns.
        look.Play();
        Assert.Equal(1, calls);
        Assert.Equal(new Vector2(scaleX, 0.8f), walker.LocalScale);
        Assert.False(look.isPlay);
    }

    [Fact]
    public void The_show_script_ends_inside_play_while_the_fade_goes_on_and_the_hide_script_ends_with_the_fade()
    {
        var engine = TestEngine.Make();
        var view = new GameObject("view");
        var fade = view.AddComponent<SmoothlyShowControl>();
        var sprite = new GameObject("sprite", view).AddComponent<SpriteRenderer>();
        fade.Initialize();
        var show = new GameObject("show", view).AddComponent<AnimScr_Action_Show>();
        var hide = new GameObject("hide", view).AddComponent<AnimScr_Action_Hide>();
        show.smoothly = hide.smoothly = fade;
        int shown = 0, hidden = 0;

        show.Setup(() => shown++);
        show.Play();
        // The show reports its end before the fade has advanced. A caller that needs the sprite
        // fully visible cannot rely on this callback.
        Assert.Equal(1, shown);
        Assert.True(fade.isOpen);
        engine.Step(70);
        Assert.Equal(1f, sprite.Color.Alpha);

        hide.Setup(() => hidden++);
        hide.Play();
        // Brackets the end of the fade: not yet after 55 frames, done by 65.
        engine.Step(55);
        Assert.Equal(0, hidden);
        engine.Step(10);
        Assert.Equal(1, hidden);
        Assert.False(hide.isPlay);

        // Each reset returns to the state before its own animation: invisible ahead of a show,
        // fully visible ahead of a hide.
        show.ResetAnimation();
        Assert.Equal(0f, sprite.Color.Alpha);
        hide.ResetAnimation();
        Assert.Equal(1f, sprite.Color.Alpha);
    }

    [Fact]
    public void A_fade_in_started_during_a_hide_drops_the_hide_scripts_end()
    {
        var engine = TestEngine.Make();
        var view = new GameObject("view");
        var fade = view.AddComponent<SmoothlyShowControl>();
        var show = new GameObject("show", view).AddComponent<AnimScr_Action_Show>();
        var hide = new GameObject("hide", view).AddComponent<AnimScr_Action_Hide>();
        show.smoothly = hide.smoothly = fade;
        int hidden = 0;
        hide.Setup(() => hidden++);
        hide.Play();
        engine.Step(20);
        // Show and hide share one fade, so starting the show takes it over. The hide's callback is
        // lost for good, and code waiting on it would not go on.
        show.Setup(null);
        show.Play();
        engine.Step(120);
        Assert.Equal(0, hidden);
        Assert.Equal(1f, fade.transparency);
    }

    [Fact]
    public void A_trap_door_starts_at_the_other_end_and_swings_to_its_target_the_short_way()
    {
        var door = Script<AnimScr_TrapShow>(out var engine);
        var leaf = new GameObject("leaf");
        door.door = leaf;
        door.tar_Closed = new Vector3(0, 0, 0);
        door.tar_Opened = new Vector3(0, 0, -60);
        door.speed = 120;
        int calls = 0;
        // Setup with true aims at the open angle and first puts the door at the closed one, so the
        // swing covers the full way whatever the door's earlier angle was.
        door.Setup(() => calls++, true);
        Assert.Equal(0f, leaf.LocalRotation);
        door.Play();
        engine.Step(10);
        // Ten frames in, the door has turned 20 to 30 degrees below zero, which reads as 330 to
        // 340. Going the long way round it would show a small positive angle instead.
        Assert.InRange(leaf.LocalRotation, 330f, 340f);
        Assert.True(engine.StepUntil(() => calls > 0, 2f));
        // 60 degrees at a speed of 120 a second take 0.5 seconds, give or take a frame.
        Assert.InRange(engine.Time.Time, 0.49, 0.53);
        Assert.Equal(-60f, leaf.LocalRotation);

        door.Setup(null, false);
        Assert.Equal(-60f, leaf.LocalRotation);
        door.Play();
        Assert.True(engine.StepUntil(() => !door.isPlay, 2f));
        Assert.Equal(0f, leaf.LocalRotation);
    }

    [Fact]
    public void A_clip_runs_its_authored_frames_and_ends_when_the_state_is_left()
    {
        var clip = Script<AnimScr_ClipRunner>(out var engine);
        // The renderer, the animator and the exit behaviour sit on the script's own object and are
        // added before Setup. The clip's end is reported when the animator leaves its state.
        var renderer = clip.GameObject.AddComponent<SpriteRenderer>();
        var animator = clip.GameObject.AddComponent<SpriteAnimator>();
        clip.GameObject.AddComponent<Beh_AnimationRunnerOnExit>();
        var image = new PixelImage(2, 2);
        for (int i = 0; i < 3; i++)
            animator.frames.Add(new Sprite($"f{i}", image));
        animator.frameTime = 0.1f;
        int calls = 0;
        clip.Setup(() => calls++);
        clip.Play();
        Assert.True(animator.GetBool(AnimConts.isPlay));

        engine.Step(2);
        Assert.True(animator.IsInState);
        Assert.Equal("f0", renderer.Sprite?.Name);
        engine.Step(6);
        Assert.Equal("f1", renderer.Sprite?.Name);
        Assert.True(engine.StepUntil(() => calls > 0, 1f));
        // Three frames of 0.1 seconds give 0.3, plus a few engine frames for entering and leaving
        // the state.
        Assert.InRange(engine.Time.Time, 0.3, 0.36);
        Assert.False(clip.GameObject.ActiveSelf);
        Assert.False(animator.GetBool(AnimConts.isPlay));
        Assert.Null(renderer.Sprite);

        // Played again without another Setup: the callback is kept after the end, so a second run
        // raises the count to 2.
        clip.Play();
        Assert.True(engine.StepUntil(() => calls > 1, 1f));
    }

    [Fact]
    public void An_interface_card_turns_edge_on_at_the_middle_and_ends_centred_over_its_row()
    {
        var turn = Script<AnimScr_CardTurn>(out var engine);
        var canvas = UIFactory.CreateCanvas(engine, "dungeon");
        var row = UIFactory.Create(canvas, "cards");
        var card = UIFactory.CreateImage(row, "card");
        card.RectTransform.AnchoredPosition = new Vector2(-150, 40);
        var own = card.GameObject.AddComponent<Canvas>();
        var centre = UIFactory.Create(canvas, "centre");
        turn.cardTransform = card.GameObject;
        turn.targetPlace = centre.GameObject;
        // The starting value of -1 lies outside the range checked later, so the test also fails if
        // the middle callback does not run.
        float middleWidth = -1;
        int done = 0;
        turn.Setup(() => middleWidth = card.RectTransform.ScreenRect.Width, () => done++);
        turn.Play();
        // Play lifts the card's own canvas above its neighbours, so that the enlarged card is not
        // covered by the row.
        Assert.True(own.OverrideSorting);
        Assert.Equal(1, own.SortOrder);

        Assert.True(engine.StepUntil(() => done > 0, 5f));
        Assert.InRange(middleWidth, 0f, 10f);
        Assert.Equal(centre.ScreenRect.Center.X, card.RectTransform.ScreenRect.Center.X, 2);
        Assert.Equal(centre.ScreenRect.Center.Y, card.RectTransform.ScreenRect.Center.Y, 2);
        Assert.Equal(100f * 1.7f, card.RectTransform.ScreenRect.Width, 2);

        // The raised sorting is still in force after the end and is given back by ResetAnimation,
        // so a card that is not reset would stay on top.
        turn.ResetAnimation();
        Assert.False(own.OverrideSorting);
        Assert.Equal(0, own.SortOrder);
    }
}
