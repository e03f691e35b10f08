/*
 * Checks interface widgets on a headless engine: fading a whole panel, the filling and sliding
 * progress bars, canvas scaling and the pulsing shine. Each test makes an engine, builds a small
 * canvas or object, sets the widget's fields and steps frames of a sixtieth of a second. Expected
 * values are therefore speed times frames divided by 60, checked within a narrow range. Fades and
 * bars need Initialize before they move anything on screen, and two tests pin that order down.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Tests.Presentation;

public class WidgetsInterfaceTests
{
    [Fact]
    public void A_fade_writes_its_alpha_to_labels_outlines_buttons_and_images_and_excluded_layers_spare_only_images()
    {
        var engine = TestEngine.Make();
        var canvas = UIFactory.CreateCanvas(engine, "dialog");
        var fade = canvas.GameObject.AddComponent<SmoothlyShowControl>();
        var label = UIFactory.CreateLabel(canvas, "title", "Заголовок");
        var outline = label.GameObject.AddComponent<Outline>();
        var icon = UIFactory.CreateImage(canvas, "icon");
        // This image and the button below share the excluded layer 7, but the exclusion holds for
        // the plain image alone: it keeps 0.6 while the button's picture and label go to 0.
        var kept = UIFactory.CreateImage(canvas, "glow", color: Color.White.WithAlpha(0.6f));
        kept.GameObject.Layer = 7;
        var closed = UIFactory.Create(canvas, "page");
        // The page is inactive, so the button and label under it are found only if the search
        // takes in inactive children.
        closed.GameObject.SetActive(false);
        var button = UIFactory.CreateButton(closed, "close", "x");
        button.GameObject.Layer = 7;
        var buttonLabel = button.GetComponentInChildren<Label>(includeInactive: true)!;
        fade.layersExclude.Add(7);
        fade.Initialize();
        Assert.Single(fade.buttons);
        // The title and the button's own label make two.
        Assert.Equal(2, fade.texts.Count);

        fade.HideNow();
        Assert.Equal(0, label.Color.A);
        Assert.Equal(0, outline.EffectColor.A);
        Assert.Equal(0, icon.Color.A);
        Assert.Equal(0, buttonLabel.Color.A);
        Assert.Equal(0, button.GetComponent<UIImage>()!.Color.A);
        Assert.Equal(0.6f, kept.Color.Alpha, 2);

        fade.Show();
        engine.Step(30);
        // Half a second brings alpha to about 0.5, and the red channel must stay untouched by the
        // fade.
        Assert.InRange(label.Color.Alpha, 0.45f, 0.55f);
        Assert.Equal(label.Color.R, UIFactory.TextColor.R);
    }

    [Fact]
    public void A_fill_bar_aimed_at_seven_of_ten_stops_just_short_and_stays()
    {
        var engine = TestEngine.Make();
        var canvas = UIFactory.CreateCanvas(engine, "hud");
        var bar = canvas.GameObject.AddComponent<ProgressBarView_Fill>();
        bar.energyValue = UIFactory.CreateImage(canvas, "fill");
        bar.energyValue.FillAmount = 0f;
        bar.speed = 0.5f;
        bar.Initialize();
        bar.UpdateView(7, 10);
        Assert.True(bar.IsNeededMove());

        Assert.True(engine.StepUntil(() => !bar.IsNeededMove(), 5f));
        float stopped = bar.energyValue.FillAmount;
        // The bar may halt up to 0.01 before 0.7. Once IsNeededMove is false the value must hold
        // still, with no trembling around the target.
        Assert.InRange(stopped, 0.69f, 0.7f);
        engine.Step(120);
        Assert.Equal(stopped, bar.energyValue.FillAmount);

        bar.UpdateView(1f, 4f);
        engine.Step(30);
        // The new target is 1 / 4 = 0.25. Half a second at speed 0.5 takes 0.25 off the stopped
        // value of about 0.7, which leaves about 0.45, still on the way down.
        Assert.InRange(bar.energyValue.FillAmount, 0.44f, 0.46f);
        bar.ResetView();
        Assert.Equal(0f, bar.energyValue.FillAmount);
        // ResetView empties the picture but keeps the target, so the two differ afterwards.
        Assert.Equal(0.25f, bar.newTarget);
    }

    [Fact]
    public void A_fill_bar_does_not_move_before_it_is_initialised()
    {
        var engine = TestEngine.Make();
        var canvas = UIFactory.CreateCanvas(engine, "hud");
        var bar = canvas.GameObject.AddComponent<ProgressBarView_Fill>();
        bar.energyValue = UIFactory.CreateImage(canvas, "fill");
        bar.energyValue.FillAmount = 0.4f;
        bar.UpdateView(1, 1);
        engine.Step(60);
        Assert.Equal(0.4f, bar.energyValue.FillAmount);
        bar.Initialize();
        engine.Step(60);
        // The fill sinks by about 0.05 in this second instead of rising, so the full bar asked for
        // before Initialize is not what it heads for.
        Assert.InRange(bar.energyValue.FillAmount, 0.33f, 0.36f);
    }

    [Theory]
    [InlineData(540, 960, 0f)]   // 9 : 16
    [InlineData(600, 1000, 0f)]  // 0.6 still fits the width
    [InlineData(768, 1024, 1f)]  // 3 : 4
    public void The_interface_fits_the_width_on_narrow_screens_and_the_height_on_wide_ones(int w, int h, float match)
    {
        // The shapes are 0.5625, 0.6 and 0.75 wide to one high; the first two give match 0 and the
        // last gives 1, with nothing in between expected here.
        var engine = new Engine(new HeadlessBackend(width: w, height: h));
        new GameObject("camera").AddComponent<Camera>();
        var a = UIFactory.CreateCanvas(engine, "screens");
        var b = UIFactory.CreateCanvas(engine, "dialogs");
        var scaler = new GameObject("scaler").AddComponent<CanvasAutoScaleProcessor>();
        scaler.scalers.Add(a);
        scaler.scalers.Add(b);
        scaler.Scale();
        Assert.Equal(match, scaler.GetMatch());
        Assert.Equal(match, a.Match);
        Assert.Equal(match, b.Match);
        // Match 0 scales by width and match 1 by height, so a window 600 wide is measured against
        // the reference width whatever its height.
        float expected = match == 0f ? w / Canvas.ReferenceWidth : h / Canvas.ReferenceHeight;
        Assert.Equal(expected, a.ScaleFactor, 4);
    }

    [Fact]
    public void A_shine_pulses_between_its_limits_and_after_switch_off_slowly_stops_at_the_top()
    {
        var engine = TestEngine.Make();
        var go = new GameObject("star");
        var sprite = go.AddComponent<SpriteRenderer>();
        var shine = go.AddComponent<Shining>();
        shine.speed = 0.5f;
        float lo = 1, hi = 0;
        // Five seconds hold more than two full pulses: at speed 0.5 the way from 1 down to about
        // 0.5 takes one second, and the way back another.
        for (int i = 0; i < 300; i++)
        {
            engine.Step();
            lo = MathF.Min(lo, sprite.Color.Alpha);
            hi = MathF.Max(hi, sprite.Color.Alpha);
        }
        Assert.Same(sprite, shine.image);
        Assert.InRange(lo, 0.48f, 0.51f);
        Assert.Equal(1f, hi);

        shine.SwitchOffSlowly();
        // The shine rises to full alpha before it disables itself, so it never stops half faded.
        Assert.True(engine.StepUntil(() => !shine.Enabled, 3f));
        Assert.Equal(1f, sprite.Color.Alpha);
        // The direction is left pointing down, so the next Shine starts by dimming: 0.5 × 0.5 s
        // takes alpha from 1 to about 0.75.
        Assert.Equal(-1, shine.dir);
        engine.Step(30);
        Assert.Equal(1f, sprite.Color.Alpha);
        shine.Shine();
        engine.Step(30);
        Assert.InRange(sprite.Color.Alpha, 0.7f, 0.8f);
    }

    [Fact]
    public void A_shine_moves_a_label_even_at_a_slow_speed()
    {
        var engine = TestEngine.Make();
        var canvas = UIFactory.CreateCanvas(engine, "menu");
        var label = UIFactory.CreateLabel(canvas, "title", "Начать");
        var shine = label.GameObject.AddComponent<Shining>();
        shine.speed = 0.05f;
        shine.dir = -1;
        // One frame moves alpha by less than 0.001, so the small steps must add up and not be lost
        // to rounding. Two seconds at 0.05 take it from 1 to about 0.9.
        engine.Step(120);
        Assert.InRange(label.Color.Alpha, 0.88f, 0.92f);
    }

    [Fact]
    public void The_sliding_bar_stays_put_without_initialise_and_slides_with_it()
    {
        var engine = TestEngine.Make();
        var canvas = UIFactory.CreateCanvas(engine, "hud");
        var bar = canvas.GameObject.AddComponent<ProgressBarView>();
        bar.energyValue = UIFactory.CreateImage(canvas, "bar");
        bar.energyValue.GameObject.LocalPosition = new Vector3(10, 0, 0);
        bar.UpdateView(5, 10);
        engine.Step(60);
        Assert.Equal(10f, bar.energyValue.GameObject.LocalPosition.X);

        bar.Initialize();
        // Initialize takes the picture's starting X as maxLeft, so the picture has to be in
        // position before the call.
        Assert.Equal(10f, bar.maxLeft);
        // The target is set again after Initialize; half of the range of 10 puts the picture at X
        // 5.
        bar.UpdateView(5, 10);
        engine.Step(120);
        Assert.InRange(bar.energyValue.GameObject.LocalPosition.X, 4.99f, 5.01f);
    }
}
