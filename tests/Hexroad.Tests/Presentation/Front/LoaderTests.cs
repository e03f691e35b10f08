/*
 * Checks the timing of the loader dialog, which takes two callbacks and a show time: the first
 * callback is due at half a second and the second when the time runs out. The tests open it
 * through the dialogs manager, step the engine by whole frames and compare what the callbacks
 * logged. They also cover an early close, an opening on top of another, unusable times and the
 * arrival effect used as second callback.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;

namespace Hexroad.Tests.Presentation.Front;

public class LoaderTests
{
    [Fact]
    public void The_loader_runs_its_first_callback_at_half_a_second_and_its_second_at_its_time_across_the_screen_switch()
    {
        // The first callback switches screens on purpose, to show that the loader outlives the
        // switch. The second logs its first parameter, the show time passed in, hence "second 2".
        var rig = new InterfaceRig();
        var loader = rig.Dialog<PopupDialog_Game_Loader>(PopUpDialogKinds.Game_Loader);
        var log = new List<(string what, double at)>();
        double start = rig.Engine.Time.Time;
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Loader,
            _ => { log.Add(("first", rig.Engine.Time.Time - start)); rig.Screens.OpenScreen(DialogScreenKinds.SelectMap); },
            p => log.Add(("second " + p[0], rig.Engine.Time.Time - start)), 2f);

        // Twenty frames must end before half a second and forty after it, which the two steps
        // check from both sides.
        rig.Engine.Step(20);
        Assert.Empty(log);
        rig.Engine.Step(20);
        Assert.Equal(["first"], log.Select(l => l.what));
        Assert.InRange(log[0].at, 0.5, 0.55);
        Assert.Equal(DialogScreenKinds.SelectMap, rig.Screens.currentScreen!.kind);
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Loader));
        // The bar's target follows elapsed time over show time: half a second of two is 0.25,
        // inside the band.
        Assert.True(loader.progressBar.newTarget is > 0.2f and < 0.4f);

        rig.Engine.Step(95);
        Assert.Equal(["first", "second 2"], log.Select(l => l.what));
        Assert.InRange(log[1].at, 2.0, 2.05);
        Assert.True(loader.IsClosing);
        rig.Settle();
        Assert.False(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Loader));
        Assert.Equal(2, log.Count);
    }

    [Fact]
    public void A_close_from_outside_stops_both_callbacks_and_a_reopening_counts_from_its_own_show()
    {
        var rig = new InterfaceRig();
        var loader = rig.Dialog<PopupDialog_Game_Loader>(PopUpDialogKinds.Game_Loader);
        var log = new List<string>();
        // Ten frames is too early for either callback, and the 150 after the close would reach
        // both if the close did not cancel them.
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Loader, _ => log.Add("a0"), _ => log.Add("a1"), 2f);
        rig.Engine.Step(10);
        loader.Close();
        rig.Engine.Step(150);
        Assert.Empty(log);

        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Loader, _ => log.Add("b0"), _ => log.Add("b1"), 1f);
        rig.Engine.Step(10);
        // Opened while b is still counting, c replaces it: neither b callback may run, and c gets
        // its full second.
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Loader, _ => log.Add("c0"), _ => log.Add("c1"), 1f);
        rig.Engine.Step(90);
        Assert.Equal(["c0", "c1"], log);
    }

    /// <summary>
    /// Each row is a single argument, an array handed on as the dialog's parameters: none, text
    /// instead of a number, a negative number and NaN.
    /// </summary>
    public static TheoryData<object[]> UnusableTimes => new() { Array.Empty<object>(), new object[] { "2" }, new object[] { -1f }, new object[] { float.NaN } };

    [Theory]
    [MemberData(nameof(UnusableTimes))]
    public void A_missing_or_unusable_time_shows_the_loader_for_two_seconds(object[] pars)
    {
        var rig = new InterfaceRig();
        var loader = rig.Dialog<PopupDialog_Game_Loader>(PopUpDialogKinds.Game_Loader);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Loader, null, null, pars);
        // Read with no frame stepped, so the fallback must be settled during the opening itself.
        Assert.Equal(2f, loader.timeForShow);
    }

    [Fact]
    public void The_arrival_without_a_current_walker_plays_its_sound_and_no_cloud()
    {
        var rig = new InterfaceRig();
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Loader, null, TimeTravelArrival.Show, 2f);
        // 130 frames carry the loader past its two seconds, so the arrival has run as the second
        // callback.
        rig.Engine.Step(130);
        Assert.Equal(1, rig.Playing(Sounds.LoadMap));
        Assert.Equal(0, rig.Engine.FaultCount);
    }
}
