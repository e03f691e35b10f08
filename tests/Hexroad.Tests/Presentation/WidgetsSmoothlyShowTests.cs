/*
 * Checks the life of a fade: where it starts, how long it lasts, when its callback runs and what
 * drops it. Every fade keeps its progress in transparency, its direction in the isOpen and isClose
 * flags and its pending callback in NotificateAfterFinish. The tests start one on a small panel,
 * step the engine and compare those fields with the alpha of real sprites. At speed 1 a full fade
 * takes 60 frames, so the step counts are chosen to land just before or just after its end.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Tests.Presentation;

public class WidgetsSmoothlyShowTests
{
    /// <summary>
    /// A panel with one plain sprite, one under an inactive parent and one on an excluded layer,
    /// plus a counter for callbacks.
    /// </summary>
    sealed class Fixture
    {
        public readonly Engine engine = TestEngine.Make();
        public readonly SmoothlyShowControl fade;
        public readonly SpriteRenderer sprite;
        public readonly SpriteRenderer hiddenSprite;
        public readonly SpriteRenderer excluded;
        public int calls;
        public readonly Action count;

        public Fixture(float speed = 1f)
        {
            // One stored delegate lets a test check by reference that the fade still holds this
            // very callback.
            count = () => calls++;
            var root = new GameObject("panel");
            fade = root.AddComponent<SmoothlyShowControl>();
            fade.speed = speed;
            sprite = new GameObject("sprite", root).AddComponent<SpriteRenderer>();
            var off = new GameObject("off", root);
            off.SetActive(false);
            hiddenSprite = new GameObject("deep", off).AddComponent<SpriteRenderer>();
            var ex = new GameObject("excluded", root) { Layer = 5 };
            excluded = ex.AddComponent<SpriteRenderer>();
            excluded.Color = Color.White.WithAlpha(0.8f);
            fade.layersExclude.Add(5);
            // Initialize comes after the children are in place, because a fade without it leaves
            // the sprites as they are.
            fade.Initialize();
        }

        public float Alpha => sprite.Color.Alpha;
    }

    [Fact]
    public void Hide_with_a_callback_on_a_transparent_object_shows_it_fully_then_fades_and_calls_back_once()
    {
        var f = new Fixture();
        f.fade.HideNow();
        Assert.Equal(0f, f.Alpha);

        f.fade.Hide(f.count);
        // Hide starts from full opacity even though the panel was transparent, and it applies that
        // at once, before any frame.
        Assert.Equal(1f, f.Alpha);
        Assert.Equal(1f, f.hiddenSprite.Color.Alpha);
        f.engine.Step(30);
        Assert.InRange(f.Alpha, 0.45f, 0.55f);
        Assert.Equal(0, f.calls);
        // 70 frames in all, past the 60 that the fade needs.
        f.engine.Step(40);
        Assert.Equal(0f, f.Alpha);
        Assert.Equal(0f, f.hiddenSprite.Color.Alpha);
        Assert.Equal(1, f.calls);
        Assert.False(f.fade.isClose);
        Assert.Equal(0.8f, f.excluded.Color.Alpha, 2);
    }

    [Fact]
    public void A_second_hide_restarts_at_full_opacity_and_only_its_callback_runs()
    {
        var f = new Fixture();
        int first = 0;
        f.fade.Hide(() => first++);
        // 45 frames bring the first fade down to about 0.25. Had the second gone on from there,
        // its callback would have come after about 15 frames instead of 60.
        f.engine.Step(45);
        f.fade.Hide(f.count);
        Assert.Equal(1f, f.fade.transparency);
        f.engine.Step(59);
        Assert.Equal(0, f.calls);
        f.engine.Step(5);
        Assert.Equal(0, first);
        Assert.Equal(1, f.calls);
        f.engine.Step(60);
        Assert.Equal(1, f.calls);
    }

    [Theory]
    [InlineData("show")]
    [InlineData("hidePartially")]
    [InlineData("showNow")]
    [InlineData("hideNow")]
    public void Any_other_fade_during_a_fade_out_drops_its_callback(string other)
    {
        var f = new Fixture();
        f.fade.Hide(f.count);
        // About two thirds of the opacity is left here, so the callback is still pending when the
        // other call interrupts.
        f.engine.Step(20);
        switch (other)
        {
            case "show": f.fade.Show(); break;
            case "hidePartially": f.fade.HidePartivulary(); break;
            case "showNow": f.fade.ShowNow(); break;
            default: f.fade.HideNow(); break;
        }
        f.engine.Step(180);
        Assert.Equal(0, f.calls);
        Assert.Null(f.fade.NotificateAfterFinish);
    }

    [Fact]
    public void Show_rises_from_zero_and_at_speed_two_takes_half_a_second()
    {
        var f = new Fixture(speed: 2f);
        f.fade.Show();
        Assert.Equal(0f, f.Alpha);
        // 29 frames at speed 2 give 29 × 2 / 60 = 0.97, just short of the end; two more pass 1 and
        // close the fade.
        f.engine.Step(29);
        Assert.True(f.fade.isOpen);
        Assert.InRange(f.fade.transparency, 0.95f, 0.99f);
        f.engine.Step(2);
        Assert.False(f.fade.isOpen);
        Assert.Equal(1f, f.Alpha);
    }

    [Fact]
    public void A_frame_longer_than_the_fade_ends_it_at_once_with_the_value_clamped()
    {
        var f = new Fixture();
        f.fade.Hide(f.count);
        // Three seconds at speed 1 would take 3 off a value of 1; it must end at exactly 0 and
        // still call back once.
        f.engine.Step(1, delta: 3f);
        Assert.Equal(0f, f.fade.transparency);
        Assert.Equal(1, f.calls);
        f.fade.Show();
        f.engine.Step(1, delta: 3f);
        Assert.Equal(1f, f.fade.transparency);
    }

    [Fact]
    public void A_partial_fade_out_stops_at_its_level_and_never_calls_back()
    {
        var f = new Fixture();
        // HidePartivulary takes no callback, so one is planted in the field to show that reaching
        // the partial level does not run it.
        f.fade.NotificateAfterFinish = f.count;
        f.fade.HidePartivulary();
        f.engine.Step(120);
        Assert.Equal(0.3f, f.fade.transparency);
        Assert.Equal(0.3f, f.Alpha, 2);
        Assert.False(f.fade.isCloseParticullary);
        Assert.Equal(0, f.calls);
    }

    [Fact]
    public void Reset_keeps_the_callback_and_is_opaque_at_once_and_stop_freezes_without_applying()
    {
        var f = new Fixture();
        f.fade.Hide(f.count);
        f.engine.Step(30);
        f.fade.Reset();
        Assert.Equal(1f, f.Alpha);
        // Reset, unlike Show or ShowNow, keeps the pending callback; the Show below then drops it,
        // so the count stays at 0.
        Assert.Same(f.count, f.fade.NotificateAfterFinish);
        f.engine.Step(1);
        Assert.False(f.fade.isOpen);

        f.fade.Show();
        f.engine.Step(30);
        float held = f.fade.transparency;
        f.fade.Stop();
        f.engine.Step(30);
        // The fade was halfway, and another half second would have finished it had Stop not frozen
        // the value.
        Assert.Equal(held, f.fade.transparency);
        Assert.Equal(0, f.calls);
    }

    [Fact]
    public void Before_initialize_a_fade_changes_only_the_stored_value()
    {
        TestEngine.Make();
        var root = new GameObject("panel");
        var fade = root.AddComponent<SmoothlyShowControl>();
        var sprite = new GameObject("sprite", root).AddComponent<SpriteRenderer>();
        fade.HideNow();
        Assert.Equal(0f, fade.transparency);
        Assert.Equal(1f, sprite.Color.Alpha);
    }

    [Fact]
    public void A_fade_on_an_inactive_object_waits_and_goes_on_when_it_is_active()
    {
        var f = new Fixture();
        f.fade.Hide(f.count);
        f.fade.GameObject.SetActive(false);
        f.engine.Step(120);
        Assert.Equal(0, f.calls);
        // The fade had not begun to move, so once active it needs its full 60 frames; 65 cover
        // them.
        Assert.Equal(1f, f.fade.transparency);
        f.fade.GameObject.SetActive(true);
        f.engine.Step(65);
        Assert.Equal(1, f.calls);
    }

    [Fact]
    public void A_callback_may_start_a_new_fade_out_with_its_own_callback()
    {
        var f = new Fixture();
        int second = 0;
        bool restarted = false;
        // The callback starts a fade from inside the ending of the first. Whatever the first does
        // to finish must not clear the new isClose flag or the new callback.
        f.fade.Hide(() => { restarted = true; f.fade.Hide(() => second++); });
        Assert.True(f.engine.StepUntil(() => restarted, 2f));
        Assert.Equal(1f, f.Alpha);
        Assert.True(f.fade.isClose);
        f.engine.Step(65);
        Assert.Equal(1, second);
    }
}
