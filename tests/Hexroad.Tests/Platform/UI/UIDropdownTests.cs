/*
 * Drives a drop-down by taps and by code, and checks its list, its value and its notifications.
 * Setup places the drop-down over competing interface, so the tests can tell whether the open list
 * really lies on top and keeps presses to itself. The lists it returns fill up as callbacks fire:
 * changes with each notified value, clicks with each press that got through to the button below.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UIDropdownTests
{
    static (UITestRig rig, Dropdown dropdown, List<int> changes, List<string> clicks) Setup(int options = 3)
    {
        var rig = new UITestRig();
        var canvas = rig.Canvas();
        var clicks = new List<string>();
        // A button right below the drop-down, where its list opens.
        var below = UIFactory.CreateButton(canvas, "Below", "below");
        // Spans y 150 to 350, so a tap at y 250 lies over this button as well as over the open
        // list.
        below.RectTransform.Place(100, 150, 200, 200);
        below.onClick += () => clicks.Add("below");
        // A later canvas of higher order must still lie under the open list.
        UIFactory.CreateCanvas(rig.Engine, "Hud", 100);
        var dropdown = UIFactory.CreateDropdown(canvas, "Zone", Enumerable.Range(0, options).Select(i => "zone " + i), 20);
        dropdown.RectTransform.Place(100, 100, 200, 44);
        var changes = new List<int>();
        dropdown.onValueChanged += changes.Add;
        rig.Step();
        return (rig, dropdown, changes, clicks);
    }

    [Fact]
    public void A_tap_opens_the_list_below_and_a_tap_on_an_entry_chooses_it()
    {
        var (rig, dropdown, changes, clicks) = Setup();
        Assert.Equal("zone 0", dropdown.CaptionText!.Text);
        rig.Tap(150, 120);
        Assert.True(dropdown.IsExpanded);
        var list = dropdown.ListObject!.GetComponent<Canvas>()!;
        // The last sorted canvas is the topmost, so the list has to outrank the Hud canvas at
        // order 100.
        Assert.Same(list, rig.Renderer.SortedCanvases[^1]);
        Assert.Contains("zone 2", rig.Graphics.Texts.Select(t => t.Text));

        // Entries are 44 high from y 144: entry 2 spans 232 to 276.
        rig.Tap(150, 250);
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(2, dropdown.Value);
        Assert.Equal("zone 2", dropdown.Caption);
        Assert.Equal("zone 2", dropdown.CaptionText.Text);
        Assert.Equal(new[] { 2 }, changes);
        // The tap at (150, 250) was also inside the button below, which must not have heard of it.
        Assert.Empty(clicks);
        Assert.Null(dropdown.ListObject);
    }

    [Fact]
    public void A_tap_outside_the_open_list_closes_it_and_reaches_nothing_else()
    {
        var (rig, dropdown, changes, clicks) = Setup();
        var map = MapProbe.In(rig.Engine);
        rig.Tap(150, 120);
        // This point is outside both the drop-down and its list. The tap is used up by closing the
        // list, so the map counts no untaken press.
        rig.Tap(500, 900);
        Assert.False(dropdown.IsExpanded);
        Assert.Empty(changes);
        Assert.Equal(0, map.Presses);

        // Once closed, the button below takes taps again.
        rig.Tap(250, 300);
        Assert.Equal(new[] { "below" }, clicks);
    }

    [Fact]
    public void A_long_list_is_capped_in_height_and_scrolls_to_show_the_chosen_entry()
    {
        var (rig, dropdown, _, _) = Setup(options: 30);
        // Chosen before opening and without a notification, so the list has to find the entry by
        // itself when it opens.
        dropdown.SetValueWithoutNotify(20);
        rig.Tap(150, 120);
        var scroll = dropdown.ListObject!.GetComponentInChildren<ScrollView>()!;
        Assert.Equal(dropdown.MaxListHeight, scroll.RectTransform.Size.Y, 3);
        // At 44 a row, entry 20 begins 880 down the list, so an unscrolled list would start far
        // above it.
        Assert.True(scroll.ScrollOffset > 0);
        Assert.Contains("zone 20", rig.Graphics.Texts.Select(t => t.Text));
        Assert.DoesNotContain("zone 0", rig.Graphics.Texts.Select(t => t.Text).Skip(1));
    }

    [Fact]
    public void Options_refill_and_values_stay_in_range()
    {
        var (_, dropdown, changes, _) = Setup();
        // With three options the highest index is 2, so 9 is clamped, and the notification carries
        // the clamped 2 instead of 9.
        dropdown.Value = 9;
        Assert.Equal(2, dropdown.Value);
        dropdown.ClearOptions();
        Assert.Equal("", dropdown.Caption);
        dropdown.AddOptions(new[] { "a", "b" });
        dropdown.SetValueWithoutNotify(1);
        Assert.Equal("b", dropdown.CaptionText!.Text);
        // Only the assignment to Value notified. Clearing, refilling and SetValueWithoutNotify
        // added nothing.
        Assert.Equal(new[] { 2 }, changes);
    }
}
