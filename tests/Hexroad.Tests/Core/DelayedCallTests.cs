using Hexroad.Core;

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
        for (int i = 0; i < 3; i++)
            fin.FinishDifWithWait((int a, int b) => got.Add($"{a}:{b}"), i, value, 0.1f);
        value = 99;
        fin.FinishDifWithWait((int a, string b, float c, bool d, char e) => got.Add($"{a}{b}{c}{d}{e}"), 1, "x", 2.5f, true, 'z', 0.2f);
        engine.Step(20);
        Assert.Equal(new[] { "0:5", "1:5", "2:5", "1x2.5Truez" }, got);
    }

    [Fact]
    public void A_pending_call_survives_a_screen_change_and_many_can_wait_at_once()
    {
        var engine = TestEngine.Make();
        var fin = TestEngine.Manager<FinishCor_Manager>();
        int runs = 0;
        for (int i = 0; i < 1000; i++)
            fin.FinishDifWithWait(() => runs++, 0.5f);
        engine.Messenger.Broadcast(MessageKinds.ON_SCREEN_CHANGE);
        engine.Step(40);
        Assert.Equal(1000, runs);
        Assert.Equal(0, engine.PendingRoutines);
    }
}
