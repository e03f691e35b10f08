/*
 * Checks how presses find their target and what reaches the map behind the interface. Tests place
 * buttons at known rectangles, tap or move the pointer, and step the engine so that the event
 * system routes the input. The clicks list tells which button acted, and MapProbe tells whether
 * the press was marked as taken. Two further tests cover how groups fade what they hold, and that
 * steady frames allocate nothing.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

[Collection(Serial.Name)]
public class UIEventSystemTests
{
    /// <summary>
    /// The name serves as object name, label and click entry, so the clicks list reads as the names
    /// of the buttons hit. The rectangle is in the parent's units.
    /// </summary>
    static Button ButtonAt(Component parent, string name, RectF r, List<string> clicks)
    {
        var b = UIFactory.CreateButton(parent, name, name);
        b.RectTransform.Place(r.X, r.Y, r.Width, r.Height);
        b.onClick += () => clicks.Add(name);
        return b;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_on_a_button_over_another_clicks_only_the_top_one_and_never_reaches_the_map(bool sameCanvas)
    {
        var rig = new UITestRig();
        var map = MapProbe.In(rig.Engine);
        var clicks = new List<string>();
        var high = rig.Canvas("High", 5);
        var low = rig.Canvas("Low", 0);
        if (sameCanvas)
        {
            // The later sibling draws on top.
            ButtonAt(low, "Under", new RectF(100, 100, 200, 100), clicks);
            ButtonAt(low, "Over", new RectF(150, 120, 200, 100), clicks);
        }
        else
        {
            // The higher canvas wins although its button was made first.
            ButtonAt(high, "Over", new RectF(150, 120, 200, 100), clicks);
            ButtonAt(low, "Under", new RectF(100, 100, 200, 100), clicks);
        }

        // The point lies in both rectangles: Under spans (100, 100) to (300, 200) and Over spans
        // (150, 120) to (350, 220).
        Assert.Equal("Over", rig.Renderer.EventSystem.FindAt(new Vector2(200, 150))?.GameObject.Name);
        rig.Tap(200, 150);

        Assert.Equal(new[] { "Over" }, clicks);
        // The map still sees the press and the release, but both are marked as taken, so map code
        // has to check that mark before acting.
        Assert.Equal((0, 0, 1, 1), (map.Presses, map.Releases, map.TakenPresses, map.TakenReleases));
        // The mark lasts through the release and is gone one frame later.
        rig.Step();
        Assert.False(rig.Engine.Input.PointerTakenByInterface);
    }

    [Fact]
    public void A_press_where_no_interface_takes_it_goes_to_the_map()
    {
        var rig = new UITestRig();
        var map = MapProbe.In(rig.Engine);
        var clicks = new List<string>();
        var canvas = rig.Canvas();
        ButtonAt(canvas, "Button", new RectF(0, 0, 100, 100), clicks);
        // A label takes no press by default, so text on the map does not block it.
        UIFactory.CreateLabel(canvas, "Hint", "tap the map").RectTransform.Place(200, 200, 200, 50);

        // Inside the label, which spans (200, 200) to (400, 250), and outside the button, so only
        // the label could have blocked it.
        rig.Tap(300, 220);

        Assert.Empty(clicks);
        Assert.Null(rig.Renderer.EventSystem.FindAt(new Vector2(300, 220)));
        Assert.Equal((1, 1, 0, 0), (map.Presses, map.Releases, map.TakenPresses, map.TakenReleases));
    }

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_button()
    {
        var rig = new UITestRig();
        var clicks = new List<string>();
        var canvas = rig.Canvas();
        var a = ButtonAt(canvas, "A", new RectF(0, 0, 100, 100), clicks);
        ButtonAt(canvas, "B", new RectF(200, 0, 100, 100), clicks);

        // Pressed on A, released on B: neither clicks.
        rig.Pointer.Press(new Vector2(50, 50));
        rig.Step();
        Assert.True(a.IsPressed);
        // The pressed tint is read while the pointer is still down, as it shows only during the
        // press.
        Assert.Equal(new Color(200, 200, 200), a.CurrentTint);
        rig.Pointer.MoveTo(new Vector2(250, 50));
        rig.Pointer.Release();
        rig.Step(2);
        Assert.Empty(clicks);
        // The release ends the pressed state even though it happened over another button.
        Assert.False(a.IsPressed);

        // A small wobble on A still clicks it.
        rig.Pointer.Press(new Vector2(50, 50));
        // Moves 6 across and 3 down, well inside A's 100 by 100 square, so the release is still
        // over the pressed button.
        rig.Pointer.MoveTo(new Vector2(56, 53));
        rig.Pointer.Release();
        rig.Step(3);
        Assert.Equal(new[] { "A" }, clicks);
    }

    [Fact]
    public void Hidden_inert_and_see_through_parts_take_what_they_should()
    {
        var rig = new UITestRig();
        var map = MapProbe.In(rig.Engine);
        var clicks = new List<string>();
        var canvas = rig.Canvas();
        ButtonAt(canvas, "Under", new RectF(0, 0, 200, 200), clicks);
        var panel = UIFactory.Create(canvas, "Panel").Stretch();
        var over = ButtonAt(panel, "Over", new RectF(0, 0, 200, 200), clicks);
        var group = panel.GameObject.AddComponent<CanvasGroup>();

        // This lets presses through everything below the group, so the tap falls to Under although
        // Over is drawn above it.
        group.BlocksRaycasts = false;
        rig.Tap(50, 50);
        group.BlocksRaycasts = true;
        // The group blocks again, but its only button is inactive and the bare panel takes no
        // press itself, so Under is clicked a second time.
        over.GameObject.SetActive(false);
        rig.Tap(50, 50);
        Assert.Equal(new[] { "Under", "Under" }, clicks);

        // An inert group still takes the press, but its button does not act and looks disabled.
        over.GameObject.SetActive(true);
        group.Interactable = false;
        rig.Tap(50, 50);
        Assert.Equal(2, clicks.Count);
        // Counts all three taps: two taken by Under, and this one by the inert Over, which
        // swallows it without a click.
        Assert.Equal(3, map.TakenPresses);
        Assert.Equal(over.DisabledColor, over.CurrentTint);

        // A button switched off by its own flag, likewise.
        group.Interactable = true;
        over.Interactable = false;
        rig.Tap(50, 50);
        Assert.Equal(2, clicks.Count);
        // The button's own flag works like the group's: the fourth press is taken too, and the map
        // still has none of its own.
        Assert.Equal(4, map.TakenPresses);
        Assert.Equal(0, map.Presses);
    }

    [Fact]
    public void A_canvas_group_fades_every_colour_below_it()
    {
        var rig = new UITestRig();
        var canvas = rig.Canvas();
        var panel = UIFactory.CreateImage(canvas, "Panel", color: new Color(10, 10, 10, 200));
        panel.RectTransform.Stretch();
        var label = UIFactory.CreateLabel(panel, "Text", "hello", color: new Color(255, 255, 255));
        label.RectTransform.Stretch();
        var inner = panel.GameObject.AddComponent<CanvasGroup>();
        inner.Alpha = 0.5f;
        canvas.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        rig.Step();
        // Nested groups multiply: 200 * 0.5 * 0.5 = 50 for the panel, and 255 * 0.25 = 63.75,
        // rounded to 64, for the label.
        Assert.Equal(new[] { 50, 64 }, rig.Graphics.Frame.Select(o => (int)o.Color.A));

        // At zero the graphics are skipped altogether, not drawn with a transparent colour.
        inner.Alpha = 0;
        rig.Step();
        Assert.Empty(rig.Graphics.Frame);
    }

    [Fact]
    public void Handlers_on_a_parent_receive_presses_on_its_children()
    {
        var rig = new UITestRig();
        var canvas = rig.Canvas();
        var clicks = new List<string>();
        var card = ButtonAt(canvas, "Card", new RectF(0, 0, 300, 300), clicks);
        var icon = UIFactory.CreateImage(card, "Icon");
        icon.RectTransform.Place(10, 10, 50, 50);

        // FindAt returns the topmost graphic, here the icon. The click then climbs to the parent
        // that handles it, so the card acts.
        Assert.Same(icon, rig.Renderer.EventSystem.FindAt(new Vector2(20, 20)));
        rig.Tap(20, 20);
        Assert.Equal(new[] { "Card" }, clicks);
    }

    [Fact]
    public void Steady_frames_draw_and_route_without_allocating()
    {
        // The headless device records nothing per call, unlike the rig's.
        var backend = new HeadlessBackend();
        var engine = new Engine(backend);
        UISample.Build(engine);
        // Runs a few frames first, so that what the first ones create is not counted below.
        engine.Step(3);
        var renderer = InterfaceRenderer.Of(engine);
        // Counts only this thread's allocations, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            // Routing and rendering are called directly, so the rest of an engine step stays out
            // of the measurement.
            backend.Graphics.BeginFrame(Color.Black);
            renderer.EventSystem.Route(engine);
            renderer.Render(engine);
            backend.Graphics.EndFrame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the zero above, which an empty screen would reach without proving anything.
        Assert.True(renderer.GraphicsDrawn > 10);
    }
}
