/*
 * Checks that drawing order and press order agree across canvases. Each test builds a rig, steps
 * or taps it, and then reads the recorded texts, where a later entry lies on top of an earlier
 * one. Clicks and the map probe show who received the press.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UICanvasOrderTests
{
    [Fact]
    public void Canvases_draw_by_sort_order_and_objects_in_hierarchy_order()
    {
        var rig = new UITestRig();
        var top = rig.Canvas("Top", 10);
        var bottom = rig.Canvas("Bottom", -1);
        UIFactory.CreateLabel(top, "A", "top a");
        UIFactory.CreateLabel(bottom, "B", "bottom");
        var panel = UIFactory.CreateLabel(top, "Panel", "top b");
        UIFactory.CreateLabel(panel, "Child", "child");
        rig.Step();
        // Canvas Top was made first but has order 10, so it follows Bottom at -1. Within a canvas,
        // a child comes right after its parent.
        Assert.Equal(new[] { "bottom", "top a", "top b", "child" }, rig.Graphics.Texts.Select(t => t.Text));

        top.SortOrder = -5;
        rig.Step();
        // At -5 the whole canvas moves below the one at -1, its nested label included.
        Assert.Equal("bottom", rig.Graphics.Texts.Last().Text);
    }

    [Fact]
    public void A_nested_canvas_with_its_own_sorting_draws_and_takes_presses_above_the_rest()
    {
        var rig = new UITestRig();
        var clicks = new List<string>();
        var low = rig.Canvas("Low", 0);
        var high = rig.Canvas("High", 5);
        var item = UIFactory.CreateButton(low, "Item", "item");
        item.RectTransform.Place(0, 0, 100, 100);
        item.onClick += () => clicks.Add("item");
        var cover = UIFactory.CreateButton(high, "Cover", "cover");
        cover.RectTransform.Place(0, 0, 100, 100);
        cover.onClick += () => clicks.Add("cover");
        // Until OverrideSorting is set, this canvas ranks with Low, so the first tap still goes to
        // the cover.
        var own = item.GameObject.AddComponent<Canvas>();

        rig.Tap(50, 50);
        Assert.Equal("item", rig.Graphics.Texts.First().Text);

        // Dragged items switch their canvas' own sorting on to show above the other cells.
        own.OverrideSorting = true;
        own.SortOrder = 10;
        rig.Tap(50, 50);
        Assert.Equal("item", rig.Graphics.Texts.Last().Text);
        // An item lifted to its own order must not be drawn a second time in its old place under
        // Low.
        Assert.Equal(1, rig.Graphics.Texts.Count(t => t.Text == "item"));

        own.OverrideSorting = false;
        own.SortOrder = 0;
        rig.Tap(50, 50);
        Assert.Equal(new[] { "cover", "item", "cover" }, clicks);
    }

    [Fact]
    public void A_switched_off_canvas_shows_nothing_and_takes_nothing()
    {
        var rig = new UITestRig();
        var map = MapProbe.In(rig.Engine);
        var canvas = rig.Canvas();
        var panel = UIFactory.CreateImage(canvas, "Panel");
        panel.RectTransform.Stretch();
        var nested = UIFactory.Create(canvas, "Nested").Stretch();
        // Only the nested canvas is off, so its label vanishes while the outer canvas stays
        // enabled.
        nested.GameObject.AddComponent<Canvas>().Enabled = false;
        UIFactory.CreateLabel(nested, "Hidden", "hidden");
        rig.Step();
        Assert.DoesNotContain("hidden", rig.Graphics.Texts.Select(t => t.Text));

        canvas.Enabled = false;
        rig.Tap(10, 10);
        Assert.Empty(rig.Graphics.Frame);
        // The stretched panel would have taken this press, but with its canvas off the press is
        // left to the map.
        Assert.Equal(1, map.Presses);
        Assert.Null(rig.Renderer.EventSystem.FindAt(new Vector2(10, 10)));
    }
}
