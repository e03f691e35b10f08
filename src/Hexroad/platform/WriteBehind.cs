using System.Diagnostics;

namespace Hexroad.Platform;

/// <summary>
/// Writes one file off the main thread, one write at a time, so a save never waits for the disk,
/// on a thread that gives way to the frame's own (see <see cref="LowPriority"/>).
/// A write that has not started when a newer one arrives is dropped: only the newest bytes matter.
/// A write posted during a frame starts once a frame's work is done (<see cref="FrameEnds(TimeSpan)"/>),
/// so of the saves a frame makes only its last is written, and none waits for the writer's thread to
/// finish turning the one before into bytes. It runs in the time the main thread sleeps between two
/// frames: it starts at the end of a frame that leaves time enough before the next for what it
/// recently cost, and a write of two stages (the record turned into bytes, then the file) goes on
/// to its second in the same gap if time is left, else in a later one. Written beside the frames,
/// a save fell beside the enemies' turn and the dialogs and made those frames late more often.
/// A first stage that can stop between small pieces of its work (<see cref="GiveWay"/>) needs no
/// gap that fits it whole: it starts in any gap and stops as each one ends, so the long frames that
/// follow a turn's end, which leave no gap, never have it beside them.
/// But a save the game has shown is in the file within <see cref="InFileWithin"/> of the frame
/// that made it, however long or busy the frames: a write waits for a gap that fits it for the first
/// half of the time it has before it is due, then starts at any frame's end, and one that no frame's
/// end has started by its due time, kept by the clock on a thread of its own, runs at once there,
/// at a normal thread's share; a stage that gives way stops for the frames till then.
/// Every file has one writer in the process, and the process waits for the writes when it ends.
/// </summary>
public sealed class WriteBehind
{
    // Asked for from any thread; locked.
    static readonly Dictionary<string, WriteBehind> ofPath = new(StringComparer.Ordinal);

    static WriteBehind() => AppDomain.CurrentDomain.ProcessExit += (_, _) => FlushUnder("");

    /// <summary>The one writer of the file at this path.</summary>
    public static WriteBehind Of(string path)
    {
        var full = Path.GetFullPath(path);
        lock (ofPath)
        {
            if (!ofPath.TryGetValue(full, out var writer))
                ofPath.Add(full, writer = new WriteBehind());
            return writer;
        }
    }

    /// <summary>Waits for every write into a folder (all of them for ""), before the folder goes or the process ends.</summary>
    public static void FlushUnder(string folder) => FlushUnder([folder]);

    /// <summary>
    /// Waits for every write into these folders, and for no other: a flush starts a write held for
    /// its frame's end, so one of another folder would start inside a frame on another thread.
    /// </summary>
    public static void FlushUnder(IEnumerable<string> folders)
    {
        var roots = new HashSet<string>(StringComparer.Ordinal);
        foreach (var folder in folders)
            roots.Add(folder.Length == 0 ? "" : Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
        if (roots.Count == 0)
            return;
        bool all = roots.Contains("");
        List<WriteBehind> under = new();
        lock (ofPath)
        {
            foreach (var (path, writer) in ofPath)
            {
                if (all || IsUnder(path, roots))
                    under.Add(writer);
            }
        }
        foreach (var writer in under)
            writer.Flush();
    }

    static bool IsUnder(string path, HashSet<string> roots)
    {
        for (var folder = Path.GetDirectoryName(path); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (roots.Contains(folder))
                return true;
        }
        return false;
    }

    static int writing, posted, finished;

    /// <summary>How many writers are writing now, in every file, not counting a stage that has given
    /// way to the frames: a frame recorder marks the frames a write overlaps.</summary>
    public static int Writing => Volatile.Read(ref writing);

    /// <summary>How often a writer has gone idle after writing, or given way, in every file: with <see cref="Writing"/>
    /// at a frame's start, it tells whether a write ran during the frame.</summary>
    public static int Finished => Volatile.Read(ref finished);

    /// <summary>How many writes have been posted in the process so far.</summary>
    public static int Posted => Volatile.Read(ref posted);

    /// <summary>The most after the frame that made a save that its bytes are in the file, whatever
    /// the frames: a crash or a power cut then loses no turn the game showed as saved for longer.</summary>
    public static readonly TimeSpan InFileWithin = TimeSpan.FromSeconds(0.5);

    // One stage of a write; Then is the one that follows it. Framed: posted during a frame, so its
    // stages wait for the gaps between frames till the write is due. MadeAt: when the frame that made
    // the oldest save it carries began (a Stopwatch timestamp); Landed is told how long ago that was
    // once the last stage is done. GivesWay: the write's first stage stops at each gap's end (see
    // GiveWay), so it waits for no gap that fits it whole.
    sealed record Job(Action Run, Action? Then, Action<Exception> Fault, Action? Dropped, Action<TimeSpan>? Landed,
        bool Framed, bool IsThen, long MadeAt, bool GivesWay);

    /// <summary>The most a stage asks of the time left before the next frame: a frame that draws
    /// nothing leaves about fifteen milliseconds at sixty frames a second, so a stage that costs
    /// more still runs after one.</summary>
    public static readonly TimeSpan LongestGapAsked = TimeSpan.FromMilliseconds(12);

    /// <summary>What a stage that gives way (see <see cref="GiveWay"/>) asks of a gap to start or go on in:
    /// it stops <see cref="KeptBeforeFrame"/> before the next frame and goes on in a later gap.</summary>
    public static readonly TimeSpan SliceAsked = TimeSpan.FromMilliseconds(2);

    /// <summary>How long before the next frame is due a stage that gives way stops: the frame's own
    /// threads, the GL driver's with the main one, then have the processors to themselves.</summary>
    public static readonly TimeSpan KeptBeforeFrame = TimeSpan.FromMilliseconds(0.5);

    // What a stage is taken to cost before its first run: the process's first save also compiles
    // the code that writes it.
    static readonly TimeSpan FirstRunGuess = TimeSpan.FromMilliseconds(30);

    // What a stage asks of a gap: its longest over its last few runs, a quarter more and a
    // millisecond, up to the longest asked; before its first run, the longest. On a busy machine a
    // stage's time varies by half and more, and one that outlasts its gap runs beside the frame.
    sealed class StageCost
    {
        readonly double[] lastMs = new double[5];
        int count, next;

        public void Add(TimeSpan took)
        {
            lastMs[next] = took.TotalMilliseconds;
            next = (next + 1) % lastMs.Length;
            count = Math.Min(count + 1, lastMs.Length);
        }

        public TimeSpan Longest
        {
            get
            {
                if (count == 0)
                    return FirstRunGuess;
                double longest = 0;
                for (int i = 0; i < count; i++)
                    longest = Math.Max(longest, lastMs[i]);
                return TimeSpan.FromMilliseconds(longest);
            }
        }

        public TimeSpan Asks
        {
            get
            {
                if (count == 0)
                    return LongestGapAsked;
                var asks = Longest * 1.25 + TimeSpan.FromMilliseconds(1);
                return asks < LongestGapAsked ? asks : LongestGapAsked;
            }
        }
    }

    // Kept back from a write's time for the stages it has still to run once it is due, when they run
    // at once beside the frames: twice their longest of late, and this much for a busy machine's stalls.
    static readonly TimeSpan ReserveFloor = TimeSpan.FromMilliseconds(200);

    // A writer's threads wait this long for the next write before they end; the next one starts them again.
    static readonly TimeSpan KeepThread = TimeSpan.FromSeconds(30);

    readonly object gate = new();
    // Set while no write is pending nor running.
    readonly ManualResetEventSlim idle = new(initialState: true);
    readonly StageCost firstCost = new(), thenCost = new();
    Job? pending;
    // The pending stage waits for the end of a frame that leaves it time enough, till dueAt.
    bool held;
    // The pending write's time for gaps is over: its stages run at once, on the due thread, which
    // has a normal thread's share of the processor.
    bool due;
    // When the held stage's write becomes due, and from when any frame's end starts it (Stopwatch timestamps).
    long dueAt = long.MaxValue, anyGapAt = long.MaxValue;
    // What this writer's writes have after their frame: tests of the gaps give theirs more.
    internal TimeSpan within = InFileWithin;
    // A write has started and has not gone idle: for Writing and Finished.
    bool running;
    // The stage running now, on either thread; one at a time.
    Job? runningStage;
    bool lowThreadAlive, dueThreadAlive;
    // The time of a write dropped with no newer one posted yet: the next one carries its save.
    long droppedMadeAt = long.MaxValue;
    // In the list of the frames' thread, till its write is done.
    bool listed;
    // Flushes waiting: no stage waits for a gap meanwhile.
    int flushing;
    // When the gap the running stage started or goes on in ends (a Stopwatch timestamp), or long.MaxValue.
    long gapEnds = long.MaxValue;
    // The running stage has stopped for the frames (see GiveWay); hastened, it gives way no more.
    bool givenWay, hastened;
    // The time the running stage has stood given way, for its cost (Stopwatch ticks).
    long givenWayTicks;

    // The writer whose stage runs on this thread and gives way.
    [ThreadStatic] static WriteBehind? givingWay;

    // The frames open on this thread, when the outermost began, and the writers whose write waits for their ends.
    [ThreadStatic] static int framesOpen;
    [ThreadStatic] static long frameBegan;
    [ThreadStatic] static List<WriteBehind>? heldByFrame;

    /// <summary>A frame's work begins on this thread: writes it posts wait for <see cref="FrameEnds(TimeSpan)"/>,
    /// or for their time, counted from now.</summary>
    public static void FrameBegins()
    {
        if (framesOpen++ == 0)
            frameBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>The frame's work is done with no next frame in sight: a waiting write starts.</summary>
    public static void FrameEnds() => FrameEnds(TimeSpan.MaxValue);

    /// <summary>The frame's work is done, and the next frame begins <paramref name="untilNextFrame"/>
    /// from now: a waiting stage starts if that is time enough for it.</summary>
    public static void FrameEnds(TimeSpan untilNextFrame)
    {
        if (--framesOpen > 0 || heldByFrame is not { Count: > 0 } writers)
            return;
        long gapEnds = untilNextFrame == TimeSpan.MaxValue
            ? long.MaxValue
            : Stopwatch.GetTimestamp() + Ticks(untilNextFrame);
        for (int i = writers.Count - 1; i >= 0; i--)
        {
            var writer = writers[i];
            lock (writer.gate)
            {
                if (writer.pending == null && !writer.running)
                {
                    writer.held = false;
                    writer.listed = false;
                    writers.RemoveAt(i);
                }
                else if (writer.held && writer.pending is { } stage
                    && (untilNextFrame >= writer.AsksOf(stage) || Stopwatch.GetTimestamp() >= writer.anyGapAt))
                {
                    writer.Start(gapEnds);
                }
                else if (writer.runningStage is { GivesWay: true, IsThen: false } && untilNextFrame >= SliceAsked)
                {
                    // A stage that gives way goes on in this gap.
                    writer.gapEnds = gapEnds;
                    Monitor.PulseAll(writer.gate);
                }
            }
        }
    }

    WriteBehind() { }

    StageCost CostOf(Job stage) => stage.IsThen ? thenCost : firstCost;

    TimeSpan AsksOf(Job stage) => stage.GivesWay && !stage.IsThen ? SliceAsked : CostOf(stage).Asks;

    static long Ticks(TimeSpan span) => (long)(span.TotalSeconds * Stopwatch.Frequency);

    /// <summary>True while the running stage has stopped for the frames (see <see cref="GiveWay"/>).</summary>
    internal bool StandsGivenWay
    {
        get
        {
            lock (gate)
                return givenWay;
        }
    }

    /// <summary>True while a write posted during a frame waits for a frame's end.</summary>
    internal bool WaitsForFrameEnd
    {
        get
        {
            lock (gate)
                return held && pending != null;
        }
    }

    /// <summary>
    /// Queues a write in place of any that has not started (which is told through its dropped
    /// action). A write that throws is told through its fault action, on the writer's thread.
    /// <paramref name="then"/>, if any, is the write's second stage: it runs after the first has
    /// not thrown, in the same gap between frames if time is left, else in a later one.
    /// <paramref name="landed"/>, if any, is told on the writer's thread, once the last stage is done,
    /// how long after the frame that made it (or the oldest write it replaced) that was.
    /// With <paramref name="givesWay"/>, the first stage calls <see cref="GiveWay"/> between small
    /// pieces of its work: it starts in any gap of <see cref="SliceAsked"/>, whatever it costs.
    /// </summary>
    public void Post(Action write, Action<Exception> fault, Action? dropped = null, Action? then = null, Action<TimeSpan>? landed = null,
        bool givesWay = false)
    {
        Job? superseded;
        lock (gate)
        {
            superseded = pending;
            bool framed = framesOpen > 0;
            due = false;
            // A write that will not end, dropped or its file made moot by this one, hands on its time.
            long madeAt = Math.Min(framed ? frameBegan : Stopwatch.GetTimestamp(), droppedMadeAt);
            if (superseded != null)
                madeAt = Math.Min(madeAt, superseded.MadeAt);
            if (runningStage is { Then: not null } cut)
                madeAt = Math.Min(madeAt, cut.MadeAt);
            droppedMadeAt = long.MaxValue;
            pending = new Job(write, then, fault, dropped, landed, framed, IsThen: false, madeAt, givesWay);
            Interlocked.Increment(ref posted);
            idle.Reset();
            if (!framed)
            {
                Start(long.MaxValue);
            }
            else
            {
                Hold(afterStage: false);
                if (!listed)
                {
                    listed = true;
                    (heldByFrame ??= new()).Add(this);
                }
            }
        }
        superseded?.Dropped?.Invoke();
    }

    // Under the gate: the times of the pending stage. For the first half of what its write has before
    // it is due (all of it, for a stage that gives way), it waits for the end of a frame that leaves
    // it time enough; then any frame's end starts it, in what gap there is, as the writer's thread
    // gives way to the frames beside it; from its due time, it runs at once. After a stage, the next
    // goes on in the gap left, or at once in the second half.
    void Hold(bool afterStage)
    {
        var job = pending!;
        var reserve = ReserveFloor + (CostOf(job).Longest + (job.Then != null ? thenCost.Longest : TimeSpan.Zero)) * 2;
        dueAt = job.MadeAt + Ticks(reserve < within ? within - reserve : TimeSpan.Zero);
        // A stage that gives way needs no frame's end without a gap: it runs in any gaps there are.
        anyGapAt = job.GivesWay && !job.IsThen ? dueAt : job.MadeAt + (dueAt - job.MadeAt) / 2;
        long now = Stopwatch.GetTimestamp();
        if (now >= dueAt)
        {
            held = false;
            due = true;
            Begin();
        }
        else
        {
            held = !(afterStage && (now >= anyGapAt || LeftInGap(thenCost.Asks)));
        }
        // The due thread keeps the time.
        if (!dueThreadAlive)
        {
            dueThreadAlive = true;
            new Thread(() => Run(forDue: true)) { IsBackground = true, Name = "file writer, due" }.Start();
        }
        Monitor.PulseAll(gate);
    }

    // Under the gate: the pending stage, if any, may start.
    void Start(long gapEnds)
    {
        held = false;
        if (pending == null)
            return;
        this.gapEnds = gapEnds;
        Begin();
        if (!due && !lowThreadAlive)
        {
            lowThreadAlive = true;
            // A thread of its own rather than a pool worker's, as it is put behind the frame's for good.
            new Thread(() => Run(forDue: false)) { IsBackground = true, Name = "file writer" }.Start();
        }
        Monitor.PulseAll(gate);
    }

    // Under the gate: a write starts running.
    void Begin()
    {
        if (running)
            return;
        running = true;
        Interlocked.Increment(ref writing);
    }

    /// <summary>Drops the write that has not started yet, if any.</summary>
    public void DropPending()
    {
        Job? dropped;
        lock (gate)
        {
            dropped = pending;
            pending = null;
            due = false;
            if (dropped != null)
                droppedMadeAt = Math.Min(droppedMadeAt, dropped.MadeAt);
            if (!running)
                idle.Set();
            Monitor.PulseAll(gate);
        }
        dropped?.Dropped?.Invoke();
    }

    /// <summary>Waits until every write posted so far is done; one waiting for a frame's end starts now.</summary>
    public void Flush()
    {
        lock (gate)
        {
            flushing++;
            Start(long.MaxValue);
            Monitor.PulseAll(gate);
        }
        try
        {
            idle.Wait();
        }
        finally
        {
            lock (gate)
                flushing--;
        }
    }

    // The low thread runs the stages that start in a gap or with no frame in sight; the due thread
    // keeps the time of a held write and runs the stages of one that is due.
    void Run(bool forDue)
    {
        if (!forDue)
            LowPriority.Enter();
        while (true)
        {
            Job job;
            lock (gate)
            {
                while (true)
                {
                    if (running && runningStage == null && (pending == null || held))
                    {
                        running = false;
                        Interlocked.Decrement(ref writing);
                        Interlocked.Increment(ref finished);
                        if (pending == null)
                            idle.Set();
                    }
                    // A framed stage that no thread has taken yet, held or started by a frame's end,
                    // becomes due at its time.
                    bool timing = forDue && pending is { Framed: true } && !due;
                    if (timing && Stopwatch.GetTimestamp() >= dueAt)
                    {
                        held = false;
                        due = true;
                        Begin();
                        timing = false;
                    }
                    if (pending != null && !held && runningStage == null && due == forDue)
                        break;
                    var wait = timing ? Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), dueAt) : KeepThread;
                    if (!Monitor.Wait(gate, wait > TimeSpan.Zero ? wait : TimeSpan.Zero) && !timing
                        && !(pending != null && (forDue ? due || pending.Framed : !held && !due)))
                    {
                        if (forDue)
                            dueThreadAlive = false;
                        else
                            lowThreadAlive = false;
                        return;
                    }
                }
                job = pending!;
                pending = null;
                runningStage = job;
            }
            long began = Stopwatch.GetTimestamp();
            bool ran = false;
            givingWay = job.GivesWay && !job.IsThen && job.Framed ? this : null;
            try
            {
                job.Run();
                ran = true;
            }
            catch (Exception e)
            {
                job.Fault(e);
            }
            finally
            {
                givingWay = null;
            }
            bool landed = false;
            lock (gate)
            {
                CostOf(job).Add(Stopwatch.GetElapsedTime(began) - TimeSpan.FromSeconds((double)givenWayTicks / Stopwatch.Frequency));
                givenWayTicks = 0;
                hastened = false;
                runningStage = null;
                // A newer write posted meanwhile makes this one's second stage moot.
                if (ran && job.Then is { } then && pending == null)
                {
                    pending = job with { Run = then, Then = null, Dropped = null, IsThen = true };
                    if (job.Framed && flushing == 0 && !due)
                        Hold(afterStage: true);
                }
                else
                {
                    landed = ran && job.Then == null;
                }
                Monitor.PulseAll(gate);
            }
            if (landed)
                job.Landed?.Invoke(Stopwatch.GetElapsedTime(job.MadeAt));
        }
    }

    /// <summary>
    /// Called by a stage posted with givesWay, between small pieces of its work: when the gap
    /// between frames it runs in is nearly over, it waits here for a later gap, so it never runs
    /// beside a frame, till its write is due, flushed or hastened (<see cref="Hasten"/>).
    /// Elsewhere it returns at once.
    /// </summary>
    public static void GiveWay()
    {
        if (givingWay is { } writer && Stopwatch.GetTimestamp() >= Volatile.Read(ref writer.gapEnds) - Ticks(KeptBeforeFrame))
            writer.WaitForGap();
    }

    /// <summary>The running stage gives way to no more frames: for a thread that waits for it to end.</summary>
    public void Hasten()
    {
        lock (gate)
        {
            hastened = runningStage != null;
            Monitor.PulseAll(gate);
        }
    }

    // On the writer's thread, in a stage that gives way, once its gap is nearly over.
    void WaitForGap()
    {
        lock (gate)
        {
            long stood = Stopwatch.GetTimestamp();
            while (!due && !hastened && flushing == 0)
            {
                long now = Stopwatch.GetTimestamp();
                if (now < gapEnds - Ticks(KeptBeforeFrame) || now >= dueAt)
                    break;
                if (!givenWay)
                {
                    // Not writing for the frame recorder meanwhile; it writes again once a gap comes.
                    givenWay = true;
                    Interlocked.Decrement(ref writing);
                    Interlocked.Increment(ref finished);
                }
                var untilDue = Stopwatch.GetElapsedTime(now, dueAt);
                Monitor.Wait(gate, untilDue < KeepThread ? untilDue : KeepThread);
            }
            if (givenWay)
            {
                givenWay = false;
                Interlocked.Increment(ref writing);
            }
            givenWayTicks += Stopwatch.GetTimestamp() - stood;
        }
    }

    // Under the gate: whether the running stage's gap has this much time left.
    bool LeftInGap(TimeSpan asks) =>
        gapEnds == long.MaxValue || gapEnds - Stopwatch.GetTimestamp() >= (long)(asks.TotalSeconds * Stopwatch.Frequency);
}
