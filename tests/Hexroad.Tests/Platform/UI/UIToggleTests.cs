/*
 * Checks toggles by tapping them on a rig and reading their state and events, first one alone and
 * then three in a ToggleGroup, where turning one on turns off the one that was on.
 */
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UIToggleTests
{
    [Fact]
    public void A_tap_flips_a_toggle_and_its_check_mark()
    {
        var rig = new UITestRig();
        var toggle = UIFactory.CreateToggle(rig.Canvas(), "Sound", "sound");
        toggle.RectTransform.Place(0, 0, 200, 40);
        var values = new List<bool>();
        toggle.onValueChanged += values.Add;
        rig.Tap(100, 20);
        // The taps at x 100 and x 10 both lie within the 200 wide toggle, and either flips it.
        rig.Tap(10, 20);
        Assert.Equal(new[] { true, false }, values);
        Assert.False(toggle.Checkmark!.Enabled);
    }

    [Fact]
    public void In_a_group_one_toggle_is_on_and_the_one_on_stays_on_when_tapped()
    {
        var rig = new UITestRig();
        var canvas = rig.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        // ToList matters here: a lazy query would create new toggles whenever it is read.
        var toggles = Enumerable.Range(0, 3).Select(i =>
        {
            var t = UIFactory.CreateToggle(canvas, "T" + i, "t" + i, isOn: i == 0);
            t.RectTransform.Place(0, i * 50, 200, 40);
            t.Group = group;
            return t;
        }).ToList();
        var offs = new List<string>();
        toggles[0].onValueChanged += on => { if (!on) offs.Add("T0"); };

        // At y 120 the tap hits the third toggle, which spans 100 to 140; the group switches T0
        // off, and T0 reports it.
        rig.Tap(100, 120);
        Assert.Equal(new[] { false, false, true }, toggles.Select(t => t.IsOn));
        Assert.Equal(new[] { "T0" }, offs);
        rig.Tap(100, 120);
        Assert.True(toggles[2].IsOn);
        Assert.Same(toggles[2], group.ActiveToggle);

        group.AllowSwitchOff = true;
        rig.Tap(100, 120);
        Assert.Null(group.ActiveToggle);
    }
}
