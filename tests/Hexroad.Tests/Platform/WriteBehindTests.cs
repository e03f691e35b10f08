using Hexroad.Platform;

namespace Hexroad.Tests.Platform;

/// <summary>When a write posted during a frame starts: in the time left between two frames.</summary>
public class WriteBehindTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Ms = TimeSpan.FromMilliseconds(1);

    static WriteBehind NewWriter() =>
        WriteBehind.Of(Path.Combine(Path.GetTempPath(), "hexroad-writes-" + Guid.NewGuid().ToString("N"), "saveNE.xml"));

    // One frame of the main loop, which leaves this much time before the next.
    static void Frame(TimeSpan untilNext, Action? work = null)
    {
        WriteBehind.FrameBegins();
        try
        {
            work?.Invoke();
        }
        finally
        {
            WriteBehind.FrameEnds(untilNext);
        }
    }

    static void WaitFor(Func<bool> state) => Assert.True(SpinWait.SpinUntil(state, Patience));

    [Fact]
    public void A_write_waits_for_a_frame_that_leaves_it_the_time_it_asks_and_at_most_the_longest_frames_held()
    {
        var writer = NewWriter();
        int written = 0;
        void Post() => writer.Post(() => Interlocked.Increment(ref written), e => throw e);

        // Before it has run once, a write asks for the longest gap.
        Frame(WriteBehind.LongestGapAsked - Ms, Post);
        Assert.True(writer.WaitsForFrameEnd);
        Frame(WriteBehind.LongestGapAsked - Ms);
        Assert.True(writer.WaitsForFrameEnd);
        Frame(WriteBehind.LongestGapAsked);
        Assert.False(writer.WaitsForFrameEnd);
        writer.Flush();
        Assert.Equal(1, written);

        // Having cost next to nothing, it asks more than a millisecond but less than the longest gap.
        // A busy machine may stretch one of its few microseconds' runs past that, so a round of cheap
        // runs is made again until the last few, all it remembers, show it.
        int expected = 1;
        bool started = false;
        for (int round = 0; round < 10 && !started; round++)
        {
            for (int i = 0; i < 5; i++)
            {
                Frame(TimeSpan.MaxValue, Post);
                writer.Flush();
            }
            Frame(Ms / 2, Post);
            Assert.True(writer.WaitsForFrameEnd);
            Frame(WriteBehind.LongestGapAsked - Ms);
            started = !writer.WaitsForFrameEnd;
            writer.Flush();
            expected += 6;
        }
        Assert.True(started, "a write that cost next to nothing still asks for the longest gap");
        Assert.Equal(expected, written);

        // Frames that leave no time at all hold it this long, and no longer.
        Frame(-Ms, Post);
        for (int frame = 1; frame < WriteBehind.MaxBusyFramesHeld; frame++)
        {
            Assert.True(writer.WaitsForFrameEnd, $"started after {frame} frames");
            Frame(-Ms);
        }
        Assert.False(writer.WaitsForFrameEnd);
        writer.Flush();
        Assert.Equal(expected + 1, written);
    }

    [Fact]
    public void A_second_stage_goes_on_in_the_same_gap_only_if_time_is_left_and_a_newer_write_drops_it()
    {
        var writer = NewWriter();
        var stages = new List<string>();
        void Stage(string name)
        {
            lock (stages)
                stages.Add(name);
        }
        string[] Stages()
        {
            lock (stages)
                return stages.ToArray();
        }

        // A first stage that returns only once the clock is past the gap it started in.
        static void OutlastGap()
        {
            var began = System.Diagnostics.Stopwatch.StartNew();
            Assert.True(SpinWait.SpinUntil(() => began.Elapsed > WriteBehind.LongestGapAsked, Patience));
        }

        // A gap with no end in sight takes both stages.
        Frame(TimeSpan.MaxValue, () => writer.Post(() => Stage("bytes 1"), e => throw e, then: () => Stage("file 1")));
        writer.Flush();
        Assert.Equal(["bytes 1", "file 1"], Stages());

        // The first stage outlasts its gap: the file waits for the next one.
        Frame(WriteBehind.LongestGapAsked, () => writer.Post(() => { OutlastGap(); Stage("bytes 2"); }, e => throw e, then: () => Stage("file 2")));
        WaitFor(() => writer.WaitsForFrameEnd);
        Assert.Equal(["bytes 1", "file 1", "bytes 2"], Stages());
        Frame(WriteBehind.LongestGapAsked);
        WaitFor(() => Stages().Length == 4);
        Assert.Equal("file 2", Stages()[3]);

        // A newer write posted while the file waits drops it; a first stage that throws has no second.
        Frame(WriteBehind.LongestGapAsked, () => writer.Post(() => { OutlastGap(); Stage("bytes 3"); }, e => throw e, then: () => Stage("file 3")));
        WaitFor(() => writer.WaitsForFrameEnd);
        var faults = new List<Exception>();
        Frame(-Ms, () => writer.Post(() => throw new IOException("disk full"), e => { lock (faults) faults.Add(e); }, then: () => Stage("file 4")));
        writer.Flush();
        Assert.Equal(["bytes 1", "file 1", "bytes 2", "file 2", "bytes 3"], Stages());
        Assert.IsType<IOException>(Assert.Single(faults));
    }
}
