/*
 * Drives saves through SaveProcessorSimple and SaveManager down to the WriteBehind writer that
 * serves a path, and checks when, how often and on which thread the file is written. Save hands
 * the record over and returns; the writer then opens a temporary file through the openTemp
 * delegate, which the tests replace to hold, count or fail the write. Flush waits for the writer,
 * so assertions about the file come after it. Tests that need frames step an engine whose
 * behaviours save from Update.
 */
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

/// <summary>The save file is written behind the game, on a thread of its own.</summary>
public class SaveWriterTests
{
    /// <summary>
    /// Bounds the waits for another thread, so a writer that hangs fails the test instead of
    /// stalling the run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Opens the temporary file as the game does, once the gate lets it, counting the writers inside.</summary>
    sealed class HeldDisk
    {
        /// <summary>
        /// Starts closed and, once set, stays open, so one Set lets the held writer and those after
        /// it through.
        /// </summary>
        public readonly ManualResetEventSlim gate = new(initialState: false);
        public int opened;
        public int inside;
        public int mostInside;

        /// <summary>
        /// Wraps the opener it is given, so callers pass the current openTemp while replacing it.
        /// The count rises before the wait, which lets WaitOpened return while the writer is still
        /// held at the gate.
        /// </summary>
        public Func<string, Stream> Open(Func<string, Stream> open) => path =>
        {
            Interlocked.Increment(ref opened);
            int now = Interlocked.Increment(ref inside);
            mostInside = Math.Max(mostInside, now);
            try
            {
                Assert.True(gate.Wait(Patience));
                return open(path);
            }
            finally
            {
                // Runs once the stream is opened, not when it is closed: inside covers the wait
                // and the opening, not the writing.
                Interlocked.Decrement(ref inside);
            }
        };

        public void WaitOpened(int count) => Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref opened) >= count, Patience));
    }

    /// <summary>
    /// The scores value is what tells one save from another in the file.
    /// </summary>
    static l_GameState Numbered(int scores)
    {
        var game = SaveSample.Full();
        game.playerProgress.scores = scores;
        return game;
    }

    [Fact]
    public void A_save_returns_before_the_disk_and_of_the_saves_made_meanwhile_only_the_newest_is_written_by_one_writer()
    {
        using var rig = new SaveRig();
        // A second processor on the same storage has the same save path, so its save must queue
        // behind the first processor's and not run beside it.
        var other = new SaveProcessorSimple(rig.Engine.Storage, rig.Engine.Log);
        var disk = new HeldDisk();
        rig.Processor.file.openTemp = disk.Open(rig.Processor.file.openTemp);
        other.file.openTemp = disk.Open(other.file.openTemp);

        rig.Processor.Save(Numbered(1));
        // The first save has to be at the disk before the others come; still waiting, it could be
        // replaced like them and the count of opens would change.
        disk.WaitOpened(1);
        // The same record, filled again while the first save waits for the disk.
        var game = Numbered(2);
        rig.Processor.Save(game);
        // The record is claimed before it is changed, since the writer may still have to read it.
        // The gate is closed here, so the claim must return without waiting for the disk.
        rig.Processor.Claim();
        game.playerProgress.scores = 3;
        rig.Processor.Save(game);
        other.Save(Numbered(4));

        Assert.False(File.Exists(rig.SavePath));
        disk.gate.Set();
        rig.Processor.Flush();

        // Four saves make two opens: save 1, already at the disk, and save 4, which took the place
        // of 2 and 3.
        Assert.Equal(2, disk.opened);
        Assert.Equal(1, disk.mostInside);
        Assert.Equal(SaveRig.Xml(Numbered(4)), File.ReadAllText(rig.SavePath));
        Assert.Empty(rig.Log);
    }

    [Fact]
    public void A_save_made_while_the_one_before_stands_stopped_for_the_frames_has_it_go_on_at_once()
    {
        using var rig = new SaveRig();
        var writer = WriteBehind.Of(rig.SavePath);
        // Not due for minutes: only the new save's claim on the record lets the first go on.
        writer.within = TimeSpan.FromMinutes(10);
        var game = new Save_Xml<l_GameState>().Read(SaveRig.ReturningSave());

        // A gap too short to turn a played save into text, and no frame after it.
        WriteBehind.FrameBegins();
        try
        {
            rig.Processor.Save(game);
        }
        finally
        {
            // The frame marks are static, so they are closed even when the save throws; a frame
            // left open would carry over into other tests.
            WriteBehind.FrameEnds(WriteBehind.SliceAsked);
        }
        Assert.True(SpinWait.SpinUntil(() => writer.StandsGivenWay, Patience), "the save never stopped for the frames");

        using var claimed = new ManualResetEventSlim();
        // The claim gets its own thread so that, if it blocks, the wait below fails with its
        // message instead of hanging the test.
        new Thread(() =>
        {
            rig.Processor.Claim();
            claimed.Set();
        }) { IsBackground = true }.Start();
        Assert.True(claimed.Wait(Patience), "the next save waited for the frames that did not come");
        rig.Processor.Flush();
        // Stopping and going on must leave no trace: the bytes equal the save that was read at the
        // start.
        Assert.True(File.ReadAllBytes(rig.SavePath).AsSpan().SequenceEqual(SaveRig.ReturningSave()));
    }

    /// <summary>The player's points as the only live state a save reads.</summary>
    sealed class Scores : Hexroad.Save.Sections.I_Live_PlayerProgress
    {
        public int Value;
        public void SaveProgress(l_PlayerProgress section) => section.scores = Value;
        public void LoadProgress(int scores, bool isNeedToShowTutorial) { }
        public void SetLessonFinished(int lessonKind, bool finished) { }
        public void AddFinishedMission(int missionKind) { }
        public void AddSkippedScene(int sceneKind) { }
        public void SetGood(int goodKind, bool isKnown, bool isBuyed) { }
    }

    /// <summary>A turn's end without a scroll: its save and the next turn's start's in one frame.</summary>
    sealed class TwoSaves : Behaviour
    {
        public SaveManager saves = null!;
        public Scores scores = null!;
        public Func<int> opened = null!;
        /// <summary>
        /// Minus one until Update has run. It is also the guard that keeps the two saves to the
        /// first frame, since a count of opens is never negative.
        /// </summary>
        public int openedInFrame = -1;

        protected internal override void Update()
        {
            if (openedInFrame >= 0)
                return;
            scores.Value = 5;
            saves.Save();
            // Were the write to start now, the writer's thread would be at the file well within this.
            SpinWait.SpinUntil(() => opened() > 0, TimeSpan.FromMilliseconds(100));
            scores.Value = 6;
            saves.Save();
            openedInFrame = opened();
        }
    }

    [Fact]
    public void Of_the_saves_a_frame_makes_only_the_last_is_written_once_the_frames_work_is_done()
    {
        var engine = TestEngine.Make(out var backend);
        var m = TestEngine.Manager<SaveManager>();
        m.Load(null);
        var scores = new Scores();
        m.live.playerProgress = scores;
        int opened = 0;
        var open = m.saveProcessorNotEncr.file.openTemp;
        // The earlier delegate is kept in a local, because calling the field from here would call
        // this lambda again without end.
        m.saveProcessorNotEncr.file.openTemp = path => { Interlocked.Increment(ref opened); return open(path); };
        var frame = new GameObject("turn").AddComponent<TwoSaves>();
        (frame.saves, frame.scores, frame.opened) = (m, scores, () => Volatile.Read(ref opened));

        engine.Step();
        m.Flush();

        Assert.Equal(0, frame.openedInFrame);
        Assert.Equal(1, opened);
        // The 5 saved first in the frame was replaced by the 6 before any write began.
        Assert.Equal(6, m.saveProcessorNotEncr.GetSave()!.playerProgress.scores);
        // Outside a frame a save starts at once, as before.
        scores.Value = 7;
        m.Save();
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref opened) == 2, Patience));
        m.Flush();
        Assert.Equal(7, m.saveProcessorNotEncr.GetSave()!.playerProgress.scores);
        backend.Dispose();
    }

    /// <summary>Frames whose work outlasts their interval, as on a slow machine: the first one saves,
    /// or every one, each save dropping the one before.</summary>
    sealed class GaplessFrames : Behaviour
    {
        public SaveManager saves = null!;
        public Func<bool> watch = null!;
        public bool saveInEach;
        bool saved;

        protected internal override void Update()
        {
            if (!saved || saveInEach)
            {
                saved = true;
                saves.Save();
            }
            // The test's watch returns false each time, so this spins for the full 20 ms of a
            // frame at 50 a second and looks for the file meanwhile.
            SpinWait.SpinUntil(watch, TimeSpan.FromSeconds(1.0 / 50));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_made_while_the_frames_leave_no_gap_is_in_the_file_within_its_time_and_the_log_says_when(bool saveInEach)
    {
        var engine = TestEngine.Make(out var backend);
        var m = TestEngine.Manager<SaveManager>();
        m.Load(null);
        m.saveProcessorNotEncr.tellInFile = true;
        var path = m.saveProcessorNotEncr.GetDataPath();
        // The game compiles its save's code before play; here a first save outside the frames does.
        m.Save();
        m.Flush();
        // With the old file and log lines gone, the file's existence and the log line can come
        // only from a save made in the frames.
        File.Delete(path);
        backend.LogLines.Clear();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        TimeSpan? seen = null;
        var frames = new GameObject("slow").AddComponent<GaplessFrames>();
        (frames.saves, frames.saveInEach) = (m, saveInEach);
        frames.watch = () =>
        {
            if (seen == null && File.Exists(path))
                seen = clock.Elapsed;
            return false;
        };
        bool Told() => backend.LogLines.Exists(l => l.StartsWith(SaveProcessorSimple.InFileLogPrefix, StringComparison.Ordinal));

        Assert.True(engine.StepUntil(Told, maxSeconds: 10));

        // If the file was never seen, seen is null, the comparison is false and the assertion
        // fails.
        Assert.True(seen <= WriteBehind.InFileWithin, $"the save reached the file {seen?.TotalMilliseconds:0} ms after its frame");
        var told = backend.LogLines.Find(l => l.StartsWith(SaveProcessorSimple.InFileLogPrefix, StringComparison.Ordinal))!;
        // The number stands right after the prefix and ends at the first blank: a rest of "12.5
        // ms" would give 12.5.
        var ms = double.Parse(told[SaveProcessorSimple.InFileLogPrefix.Length..].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(ms, 0, WriteBehind.InFileWithin.TotalMilliseconds);
        m.Flush();
        backend.Dispose();
    }

    [Fact]
    public void The_writer_gives_way_to_the_threads_that_make_the_frame()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var rig = new SaveRig();
        // No thread has this niceness, so the assertion also fails when the opener never ran.
        int niceness = int.MinValue;
        rig.Processor.file.openTemp = path =>
        {
            // Read inside the opener because that is code the writer's own thread runs.
            niceness = LowPriority.Current();
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        };

        rig.Processor.Save(Numbered(1));
        rig.Processor.Flush();

        // The expected value is relative to the testing thread: if that runs at 0, the writer runs
        // at LowPriority.Niceness.
        Assert.Equal(LowPriority.Current() + LowPriority.Niceness, niceness);
        Assert.Equal(SaveRig.Xml(Numbered(1)), File.ReadAllText(rig.SavePath));
    }

    [Fact]
    public void A_load_reads_the_save_still_being_written()
    {
        using var rig = new SaveRig();
        // Save 1 is already in the file, so a load that did not wait for the pending write would
        // return 1 instead of 2.
        rig.Write(Numbered(1));
        var disk = new HeldDisk();
        rig.Processor.file.openTemp = disk.Open(rig.Processor.file.openTemp);
        rig.Processor.Save(Numbered(2));
        disk.WaitOpened(1);

        // GetSave blocks this thread until the write is done, so a timer has to open the gate.
        using var release = new Timer(_ => disk.gate.Set(), null, 100, Timeout.Infinite);
        var read = new SaveProcessorSimple(rig.Engine.Storage, rig.Engine.Log).GetSave();

        Assert.Equal(2, read!.playerProgress.scores);
    }

    [Fact]
    public void A_failure_on_the_writers_thread_reaches_the_log_from_the_main_thread_and_keeps_the_file()
    {
        var engine = TestEngine.Make(out var backend);
        var m = TestEngine.Manager<SaveManager>();
        m.Load(null);
        m.Save();
        m.Flush();
        var path = m.saveProcessorNotEncr.GetDataPath();
        var before = File.ReadAllBytes(path);

        m.saveProcessorNotEncr.file.openTemp = _ => throw new IOException("disk full");
        m.Save();
        // The writer is flushed directly and not through the manager: the write has failed by now,
        // but its error waits for the next step on the main thread to be logged.
        WriteBehind.Of(path).Flush();
        Assert.DoesNotContain(backend.LogLines, l => l.Contains("disk full"));
        engine.Step();

        Assert.Single(backend.LogLines, l => l.StartsWith(Save_File.WriteErrorPrefix, StringComparison.Ordinal) && l.Contains("disk full"));
        Assert.Equal(before, File.ReadAllBytes(path));
        backend.Dispose();
    }

    [Fact]
    public void A_headless_data_folder_goes_only_after_the_save_waiting_to_be_written_into_it()
    {
        var backend = new HeadlessBackend();
        var engine = new Engine(backend);
        var processor = new SaveProcessorSimple(engine.Storage, engine.Log);
        var writer = WriteBehind.Of(processor.GetDataPath());
        using var busy = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        // Keeps the writer busy, so the save posted next is still waiting when the backend is
        // disposed.
        writer.Post(() =>
        {
            busy.Set();
            gate.Wait(Patience);
        }, _ => { });
        Assert.True(busy.Wait(Patience));
        processor.Save(Numbered(1));

        using var release = new Timer(_ => gate.Set(), null, 100, Timeout.Infinite);
        backend.Dispose();
        // A write still pending after Dispose would run now and could bring the folder back, which
        // the next line would show.
        writer.Flush();

        Assert.False(Directory.Exists(backend.DataFolder));
    }
}
