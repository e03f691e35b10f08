/*
 * Checks the delayed calls of FinishCor_Manager: when they run, in what order, with which
 * arguments, and whether they outlive the screen they were requested on. Each test requests calls
 * with a delay in seconds and then steps the engine frame by frame, since nothing runs between
 * steps.
 */
using Hexroad.Core;
using Hexroad.Presentation.UI;

namespace Hexroad.Tests.Core;

public class DelayedCallTests
{
    [Fact]
    public void A_zero_second_call_runs_in_the_next_frame_not_inside_the_request()
    {
        var engine = TestEngine.Make();
        var fin = TestEngine.Manager<FinishCor_Manager>();
        int runs = 0;
        fin.FinishDifWithWait(() => runs++, 0f);
        Assert.Equal(0, runs);
        engine.Step();
        Assert.Equal(1, runs);
        // Ten more frames show that the call is not repeated.
        engine.Step(10);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_shorter_delay_requested_later_runs_first()
    {
        var engine = TestEngine.Make();
        var fin = TestEngine.Manager<FinishCor_Manager>();
        var order = new List<string>();
        fin.FinishDifWithWait(() => order.Add("1s"), 1f);
        fin.FinishDifWithWait(() => order.Add("0.5s"), 0.5f);
        // The counts bracket the delays at about 60 frames a second: 29 frames fall just short of
        // 0.5 s, 31 just pass it, and 62 pass 1 s.
        engine.Step(29);
        Assert.Empty(order);
        engine.Step(2);
        Assert.Equal(new[] { "0.5s" }, order);
        engine.Step(31);
        Assert.Equal(new[] { "0.5s", "1s" }, order);
    }

    [Fact]
    public void Arguments_are_captured_at_the_request_and_passed_in_order()
    {
        var engine = TestEngine.Make();
        var fin = TestEngine.Manager<FinishCor_Manager>();
        var got = new List<string>();
        int value = 5;
        // Here i and value are passed as arguments, so each call keeps what they were at its
        // request. A lambda closing over them would read 3 and 99 by the time it ran.
        for (int i = 0; i < 3; i++)
            fin.FinishDifWithWait((int a, int b) => got.Add($"{a}:{b}"), i, value, 0.1f);
        value = 99;
        fin.FinishDifWithWait((int a, string b, float c, bool d, char e) => got.Add($"{a}{b}{c}{d}{e}"), 1, "x", 2.5f, true, 'z', 0.2f);
        engine.Step(20);
        Assert.Equal(new[] { "0:5", "1:5", "2:5", "1x2.5Truez" }, got);
    }

    [Fact]
    public void A_call_requested_on_the_map_screen_runs_after_the_player_has_left_it_and_many_can_wait_at_once()
    {
        var rig = new Hexroad.Tests.Presentation.InterfaceRig();
        var map = rig.Screen(DialogScreenKinds.Map);
        int runs = 0;
        for (int i = 0; i < 1000; i++)
            FinishCor_Manager.I.FinishDifWithWait(() => runs++, 0.5f);
        rig.Screens.OpenScreen(DialogScreenKinds.SelectMap);
        // The map is already inactive while the calls still wait, so a wait that depended on its
        // object being active would lose them.
        Assert.False(map.GameObject.ActiveInHierarchy);
        rig.Engine.Step(40);
        Assert.Equal(1000, runs);
        Assert.Equal(0, rig.Engine.PendingRoutines);
    }
}
