/*
 * Checks two moving widgets, the scale bump and the scrolling background, by stepping a headless
 * engine and reading the objects they move. MakeBump supplies a bump with known speed, pause and
 * target, which the tests run once through StartIteration or repeatedly through StartBump. Timing
 * follows from distance divided by speed at 60 frames a second.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Tests.Presentation;

public class WidgetsMotionTests
{
    static Bump MakeBump(out Engine engine, out GameObject target)
    {
        engine = TestEngine.Make();
        target = new GameObject("icon");
        var bump = new GameObject("bump").AddComponent<Bump>();
        // The bump scales another object than its own, so the tests read the icon and not the
        // bump's object.
        bump._transform = target;
        bump.bumpTarget = new Vector2(1.5f, 1.5f);
        bump.normalState = Vector2.One;
        bump.speed = 2f;
        bump.pause = 0.5f;
        bump.maxIteration = 2;
        return bump;
    }

    [Fact]
    public void A_bump_started_with_start_iteration_swings_out_and_back_and_stops()
    {
        var bump = MakeBump(out var engine, out var icon);
        bump.StartIteration();
        float peak = 0;
        Assert.True(engine.StepUntil(() =>
        {
            peak = MathF.Max(peak, icon.LocalScale.X);
            return bump.iteration == 0;
        }, 3f));
        Assert.InRange(peak, 1.49f, 1.5f);
        Assert.InRange(icon.LocalScale.X, 1f, 1.01f);
        Assert.InRange(engine.Time.Time, 0.68, 0.74); // 2 × 0.707 units at 2 a second
        // A second is longer than the 0.5 s pause, so a bump that repeated would have started
        // again by now.
        engine.Step(60);
        Assert.Equal(0, bump.iteration);
        Assert.InRange(icon.LocalScale.X, 1f, 1.01f);
    }

    [Fact]
    public void A_repeating_bump_pauses_between_runs_and_stop_puts_the_normal_scale_back_at_once()
    {
        var bump = MakeBump(out var engine, out var icon);
        bump.StartBump();
        Assert.True(engine.StepUntil(() => bump.isPause, 3f));
        // 20 frames are a third of a second, still inside the 0.5 s pause.
        engine.Step(20);
        Assert.True(bump.isPause);
        // Waits until the next run has visibly enlarged the icon, so that Stop has a scale to put
        // back.
        Assert.True(engine.StepUntil(() => !bump.isPause && icon.LocalScale.X > 1.1f, 1f));

        bump.Stop();
        Assert.Equal(Vector2.One, icon.LocalScale);
        Assert.False(bump.isBump);
        // The run left goes on to its end, then the bump ends for good.
        Assert.True(engine.StepUntil(() => bump.iteration == 0, 3f));
        engine.Step(120);
        Assert.Equal(0, bump.iteration);
    }

    [Fact]
    public void The_parallax_pieces_scroll_left_and_swap_at_the_left_target()
    {
        var engine = TestEngine.Make();
        var a = new GameObject("a") { LocalPosition = new Vector3(0, 0, 0) };
        var b = new GameObject("b") { LocalPosition = new Vector3(10, 0, 0) };
        var parallax = new GameObject("back").AddComponent<BackParallax>();
        parallax.transforms = new GameObject?[] { a, b };
        parallax.Speed = 10f;
        parallax.target_Left = new Vector3(-10, 0, 0);
        parallax.target_Center = new Vector3(0, 0, 0);
        parallax.target_Right = new Vector3(10, 0, 0);

        // Half a second at 10 units a second moves both pieces 5 to the left.
        engine.Step(30);
        Assert.Equal(-5f, a.WorldPosition.X, 3);
        Assert.Equal(5f, b.WorldPosition.X, 3);
        Assert.True(engine.StepUntil(() => parallax.transforms[0] == b, 2f));
        // On the swap the piece that reached the left target jumps to the right one and the other
        // is set exactly on the centre, so overshoot does not build up into a gap.
        Assert.Equal(new Vector3(10, 0, 0), a.WorldPosition);
        Assert.Equal(Vector3.Zero, b.WorldPosition);
        engine.Step(30);
        Assert.Equal(-5f, b.WorldPosition.X, 3);
        Assert.Equal(5f, a.WorldPosition.X, 3);
    }
}
