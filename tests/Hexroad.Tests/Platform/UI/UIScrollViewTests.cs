/*
 * Checks a ScrollView through scripted pointer and wheel input. List builds a view of clickable
 * rows, Drag and ScrollWheel queue input and run the frames that consume it, and the tests then
 * read ScrollOffset, which grows as the content moves up and stays between 0 and the content
 * height less the view height. Tests that need an exact drag distance turn Inertia off, since a
 * released drag otherwise glides on.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UIScrollViewTests
{
    // A 200-high viewport at (0, 100) holding 10 rows of 50: the content can scroll 300 up.
    static (UITestRig rig, ScrollView scroll, List<int> clicks) List(int width = 540, int height = 960)
    {
        var rig = new UITestRig(width, height);
        var scroll = UIFactory.CreateScrollView(rig.Canvas(), "List");
        scroll.RectTransform.Place(0, 100, 300, 200);
        var clicks = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            // The handler needs its own copy: a for loop's variable is shared by its closures,
            // which would all add 10.
            int n = i;
            var row = UIFactory.CreateButton(scroll.Content!, "Row " + i, "row " + i);
            row.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, i * 50).SetSize(0, 50);
            row.onClick += () => clicks.Add(n);
        }
        scroll.ContentHeight = 500;
        return (rig, scroll, clicks);
    }

    static void Drag(UITestRig rig, Vector2 from, Vector2 to, int steps = 4)
    {
        rig.Pointer.Press(from);
        for (int i = 1; i <= steps; i++)
            rig.Pointer.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        rig.Pointer.Release();
        // The press, the moves and the release take a frame apiece, hence steps + 2.
        rig.Step(steps + 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_row_scrolls_and_clicks_nothing()
    {
        var (rig, scroll, clicks) = List();
        scroll.Inertia = false;
        Drag(rig, new Vector2(100, 260), new Vector2(100, 160));
        Assert.Empty(clicks);
        Assert.Equal(100, scroll.ScrollOffset, 3);
        // Row 2 lies at 100 in the content; less the offset of 100 and plus the view's top at 100,
        // it shows at y 100.
        Assert.Equal(new RectF(0, 100 - 100 + 100, 300, 50), FindRow(scroll, 2).ScreenRect);

        // A tap still clicks the row now under the pointer.
        rig.Tap(100, 110);
        Assert.Equal(new[] { 2 }, clicks);
    }

    [Fact]
    public void Scrolling_stops_at_both_ends()
    {
        var (rig, scroll, _) = List();
        scroll.Inertia = false;
        Drag(rig, new Vector2(100, 150), new Vector2(100, 290));
        Assert.Equal(0, scroll.ScrollOffset);
        // Reaching 300 takes the finger up to y -10, well above the view's top at 100, so moves
        // outside the view still count.
        Drag(rig, new Vector2(100, 290), new Vector2(100, -500), 8);
        Assert.Equal(300, scroll.ScrollOffset, 3);
        Assert.Equal(1, scroll.NormalizedPosition, 3);
    }

    [Fact]
    public void The_drag_follows_the_finger_in_reference_units_on_a_scaled_screen()
    {
        var (rig, scroll, _) = List(1080, 1920);
        scroll.Inertia = false;
        // The canvas scale is 2 here, so 200 pixels make 100 units.
        Drag(rig, new Vector2(200, 500), new Vector2(200, 300));
        Assert.Equal(100, scroll.ScrollOffset, 3);
    }

    [Fact]
    public void A_released_drag_glides_on_and_comes_to_rest()
    {
        var (rig, scroll, _) = List();
        Drag(rig, new Vector2(100, 280), new Vector2(100, 200));
        float atRelease = scroll.ScrollOffset;
        Assert.True(scroll.Velocity > 0);
        rig.Step(120);
        Assert.True(scroll.ScrollOffset > atRelease);
        // The speed must reach exactly 0 within the 120 frames, not just fade towards it.
        Assert.Equal(0, scroll.Velocity);
    }

    [Fact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        var (rig, scroll, _) = List();
        rig.Pointer.MoveTo(new Vector2(100, 150));
        rig.Step();
        // Wheel towards the user: the list moves on by a step.
        ScrollWheel(rig, -1);
        Assert.Equal(scroll.WheelStep, scroll.ScrollOffset, 3);
        // Five steps back exceed the one step scrolled, so the offset stops at 0.
        ScrollWheel(rig, 5);
        Assert.Equal(0, scroll.ScrollOffset);
    }

    [Fact]
    public void Rows_outside_the_viewport_are_clipped_and_take_no_presses()
    {
        var (rig, scroll, clicks) = List();
        var map = MapProbe.In(rig.Engine);
        rig.Step();
        Assert.Equal(1, rig.Graphics.MaxClipDepth);
        Assert.Equal(new RectF(0, 100, 300, 200), rig.Graphics.Frame.First(o => o.Kind == "clip").Rect);
        Assert.DoesNotContain("row 5", rig.Graphics.Texts.Select(t => t.Text));

        // Row 5 lies at y 350 to 400, below the viewport.
        rig.Tap(100, 360);
        Assert.Empty(clicks);
        // The press misses the clipped row and goes through to the map probe.
        Assert.Equal(1, map.Presses);
    }

    [Fact]
    public void A_disabled_scroll_view_holds_still()
    {
        var (rig, scroll, _) = List();
        scroll.Enabled = false;
        Drag(rig, new Vector2(100, 280), new Vector2(100, 180));
        Assert.Equal(0, scroll.ScrollOffset);
    }

    static void ScrollWheel(UITestRig rig, float steps)
    {
        rig.Wheel(steps);
        rig.Step();
    }

    static RectTransform FindRow(ScrollView scroll, int i) =>
        scroll.Content!.GameObject.FindChild("Row " + i)!.GetComponent<RectTransform>()!;
}
