using Hexroad.Platform;

namespace Hexroad.Tests.Platform;

/// <summary>When a write posted during a frame starts: in the time left between two frames.</summary>
public class WriteBehindTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    static readonly TimeSpan Ms = TimeSpan.FromMilliseconds(1);

    // A writer whose writes have all the time they want: these tests are of the gaps alone, which a
    // busy machine's stall would otherwise outlast.
    static WriteBehind NewWriter()
    {
        var writer = WriteBehind.Of(Path.Combine(Path.GetTempPath(), "hexroad-writes-" + Guid.NewGuid().ToString("N"), "saveNE.xml"));
        writer.within = TimeSpan.FromMinutes(10);
        return writer;
    }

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

    static readonly TimeSpan Piece = TimeSpan.FromMilliseconds(0.05);

    // A stage's work in small pieces, giving way before each; told when each piece asks for its
    // turn and when it begins.
    static void Pieces(int count, Action? asks = null, Action? begins = null)
    {
        for (int i = 0; i < count; i++)
        {
            asks?.Invoke();
            WriteBehind.GiveWay();
            begins?.Invoke();
            var began = System.Diagnostics.Stopwatch.GetTimestamp();
            while (System.Diagnostics.Stopwatch.GetElapsedTime(began) < Piece)
            {
            }
        }
    }

    [Fact]
    public void A_write_waits_for_a_frame_that_leaves_it_the_time_it_asks()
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
    }

    public enum Frames
    {
        // Frames of a sixtieth of a second that leave no time before the next.
        NoGap,
        // One frame that outlasts the bound: only the clock can start the write.
        OneLong,
        // A new save in every gapless frame, each dropping the one before or making its file moot.
        SaveInEach,
    }

    [Theory]
    [InlineData(Frames.NoGap, false)]
    [InlineData(Frames.OneLong, false)]
    [InlineData(Frames.SaveInEach, false)]
    [InlineData(Frames.NoGap, true)]
    [InlineData(Frames.OneLong, true)]
    [InlineData(Frames.SaveInEach, true)]
    public void A_save_is_in_the_file_within_its_time_of_the_frame_that_made_it_whatever_the_frames(Frames frames, bool givesWay)
    {
        var path = Path.Combine(Path.GetTempPath(), "hexroad-writes-" + Guid.NewGuid().ToString("N"), "saveNE.xml");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var writer = WriteBehind.Of(path);
        int turn = 0, niceness = int.MinValue;
        byte[] bytes = [];
        void Save()
        {
            int made = ++turn;
            writer.Post(() =>
            {
                niceness = LowPriority.Current();
                if (givesWay)
                    Pieces(100);
                bytes = System.Text.Encoding.UTF8.GetBytes($"turn {made}");
            }, e => throw e, then: () =>
            {
                File.WriteAllBytes(path + ".tmp", bytes);
                File.Move(path + ".tmp", path, overwrite: true);
            }, givesWay: givesWay);
        }
        var clock = System.Diagnostics.Stopwatch.StartNew();
        TimeSpan? seen = null;
        bool InFile()
        {
            if (seen == null && File.Exists(path))
                seen = clock.Elapsed;
            return seen != null;
        }
        // A frame's work that takes its whole interval, watching the file meanwhile.
        void Busy(TimeSpan time) => SpinWait.SpinUntil(InFile, time);

        try
        {
            Frame(-Ms, () =>
            {
                Save();
                Busy(frames == Frames.OneLong ? Patience : TimeSpan.FromSeconds(1.0 / 60));
            });
            while (!InFile() && clock.Elapsed < Patience)
            {
                Frame(-Ms, () =>
                {
                    if (frames == Frames.SaveInEach)
                        Save();
                    Busy(TimeSpan.FromSeconds(1.0 / 60));
                });
            }
            Assert.True(InFile(), "the save never reached the file");
            Assert.True(seen <= WriteBehind.InFileWithin, $"the save reached the file {seen!.Value.TotalMilliseconds:0} ms after its frame");
            // With no frame's end, the clock started it, with a normal thread's share: at the writer
            // thread's, it would wait behind a busy machine.
            if (frames == Frames.OneLong)
                Assert.Equal(LowPriority.Current(), niceness);
        }
        finally
        {
            writer.Flush();
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void A_write_no_gap_fits_starts_at_a_frames_end_in_the_second_half_of_its_time_on_the_thread_that_gives_way()
    {
        var writer = NewWriter();
        writer.within = TimeSpan.FromSeconds(2);
        int niceness = int.MinValue;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Frame(-Ms, () => writer.Post(() => niceness = LowPriority.Current(), e => throw e));
        Frame(-Ms);
        Assert.True(writer.WaitsForFrameEnd);

        // Only a frame's end starts it before it is due, which is later than this.
        Assert.True(SpinWait.SpinUntil(() => clock.Elapsed > writer.within / 2, Patience));
        Assert.True(writer.WaitsForFrameEnd);
        Frame(-Ms);
        Assert.False(writer.WaitsForFrameEnd);
        writer.Flush();

        if (OperatingSystem.IsLinux())
            Assert.Equal(LowPriority.Current() + LowPriority.Niceness, niceness);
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

    [Fact]
    public void A_stage_that_gives_way_runs_in_gaps_too_short_for_it_and_never_beside_a_frame()
    {
        var writer = NewWriter();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // When each frame's work ran, and when each piece of the stage asked for its turn and began.
        var frames = new List<(TimeSpan From, TimeSpan To)>();
        var pieces = new List<(TimeSpan Asked, TimeSpan Began)>();
        var asked = TimeSpan.Zero;
        int done = 0;
        void Stage()
        {
            // Ten milliseconds of work, against gaps of four.
            Pieces(200, () => asked = clock.Elapsed, () =>
            {
                lock (pieces)
                    pieces.Add((asked, clock.Elapsed));
            });
            Volatile.Write(ref done, 1);
        }

        var gap = TimeSpan.FromMilliseconds(4);
        bool first = true;
        while (Volatile.Read(ref done) == 0 && clock.Elapsed < Patience)
        {
            var from = clock.Elapsed;
            WriteBehind.FrameBegins();
            if (first)
                writer.Post(Stage, e => throw e, givesWay: true);
            first = false;
            // The frame's own work, then the gap it leaves, as the main loop sleeps it.
            SpinWait.SpinUntil(() => clock.Elapsed - from >= TimeSpan.FromMilliseconds(8));
            var to = clock.Elapsed;
            frames.Add((from, to));
            WriteBehind.FrameEnds(gap);
            SpinWait.SpinUntil(() => clock.Elapsed - to >= gap);
        }
        writer.Flush();

        Assert.Equal(1, done);
        (TimeSpan Asked, TimeSpan Began)[] began;
        lock (pieces)
            began = pieces.ToArray();
        // A piece that asks during a frame waits for a later gap. One that asked in a gap may still
        // begin in the next frame on a busy machine, which held its thread in between.
        var beside = began.Where(p => frames.Any(f => p.Asked >= f.From && p.Began <= f.To)).ToArray();
        Assert.True(beside.Length == 0, $"{beside.Length} of {began.Length} pieces asked and began within one frame");
        // It took several gaps: none had room for the whole stage.
        int gaps = frames.Count(f => began.Any(p => p.Began > f.To && p.Began < f.To + gap));
        Assert.True(gaps >= 3, $"the stage ran in {gaps} gaps");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stage_stopped_for_the_frames_goes_on_at_once_when_hastened_or_flushed(bool hastened)
    {
        var writer = NewWriter();
        int done = 0;
        // One gap, then no more frames: only the one who waits lets it go on.
        Frame(WriteBehind.SliceAsked + Ms, () => writer.Post(() =>
        {
            Pieces(400);
            Volatile.Write(ref done, 1);
        }, e => throw e, givesWay: true));
        WaitFor(() => writer.StandsGivenWay);
        Assert.Equal(0, Volatile.Read(ref done));

        if (hastened)
        {
            writer.Hasten();
            WaitFor(() => Volatile.Read(ref done) == 1);
        }
        writer.Flush();
        Assert.Equal(1, done);
    }
}
