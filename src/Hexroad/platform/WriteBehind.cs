namespace Hexroad.Platform;

/// <summary>
/// Writes one file off the main thread, one write at a time, so a save never waits for the disk,
/// on a thread that gives way to the frame's own (see <see cref="LowPriority"/>).
/// A write that has not started when a newer one arrives is dropped: only the newest bytes matter.
/// A write posted during a frame starts once a frame's work is done (<see cref="FrameEnds"/>), so
/// of the saves a frame makes only its last is written, and none waits for the writer's thread to
/// finish turning the one before into bytes. It waits for the end of a later frame than the one that
/// posted it that left the picture as it was, four seconds' worth of frames at most: what the saving
/// frame set going (a turn's end is followed by the enemies' moves and the rows' scroll, a quest's
/// step by its dialog) is drawn from the next frame on, and written beside the drawing frames, a
/// save made them late more often. The enemies' turn takes two to three seconds, so the save at a
/// turn's end is mostly replaced by the one at the next turn's start before it is written.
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

    /// <summary>How many writers are writing now, in every file: a frame recorder marks the frames a write overlaps.</summary>
    public static int Writing => Volatile.Read(ref writing);

    /// <summary>How often a writer has gone idle after writing, in every file: with <see cref="Writing"/>
    /// at a frame's start, it tells whether a write ran during the frame.</summary>
    public static int Finished => Volatile.Read(ref finished);

    /// <summary>How many writes have been posted in the process so far.</summary>
    public static int Posted => Volatile.Read(ref posted);

    sealed record Job(Action Write, Action<Exception> Fault, Action? Dropped);

    // The writer's thread waits this long for the next write before it ends; the next one starts another.
    static readonly TimeSpan KeepThread = TimeSpan.FromSeconds(30);

    readonly object gate = new();
    // Set while no write is pending nor running.
    readonly ManualResetEventSlim idle = new(initialState: true);
    Job? pending;
    // The pending write waits for the end of a still frame after the one that posted it.
    bool held;
    // Frames ended since the first post that waits, and whether the newest post came in this frame,
    // whose end then does not start the write.
    int framesHeld;
    bool postedThisFrame;
    bool running;
    bool threadAlive;

    // The frames open on this thread, and the writers whose pending write waits for their end.
    [ThreadStatic] static int framesOpen;
    [ThreadStatic] static List<WriteBehind>? heldByFrame;

    /// <summary>A frame's work begins on this thread: writes it posts wait for <see cref="FrameEnds"/>.</summary>
    public static void FrameBegins() => framesOpen++;

    /// <summary>Frames after which a write starts all the same, counted from the one that posted it, all drawing or posting anew.</summary>
    public const int MaxBusyFramesHeld = 240;

    /// <summary>The frame's work is done: the writes posted in an earlier frame start if this one was
    /// not <paramref name="busy"/> (it drew nothing); the others wait for the end of one that was not.</summary>
    public static void FrameEnds(bool busy = false)
    {
        if (--framesOpen > 0 || heldByFrame is not { Count: > 0 } writers)
            return;
        for (int i = writers.Count - 1; i >= 0; i--)
        {
            var writer = writers[i];
            lock (writer.gate)
            {
                // A flush may have started it meanwhile.
                if (writer.held && (busy || writer.postedThisFrame) && ++writer.framesHeld < MaxBusyFramesHeld)
                {
                    writer.postedThisFrame = false;
                    continue;
                }
                writer.Start();
            }
            writers.RemoveAt(i);
        }
    }

    WriteBehind() { }

    /// <summary>True while a write posted during a frame waits for that frame's end.</summary>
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
    /// </summary>
    public void Post(Action write, Action<Exception> fault, Action? dropped = null)
    {
        Job? superseded;
        lock (gate)
        {
            superseded = pending;
            pending = new Job(write, fault, dropped);
            Interlocked.Increment(ref posted);
            idle.Reset();
            if (framesOpen == 0)
            {
                Start();
            }
            else
            {
                postedThisFrame = true;
                if (!held)
                {
                    held = true;
                    (heldByFrame ??= new()).Add(this);
                }
            }
        }
        superseded?.Dropped?.Invoke();
    }

    // Under the gate: the pending write, if any, may start.
    void Start()
    {
        held = false;
        framesHeld = 0;
        postedThisFrame = false;
        if (running || pending == null)
            return;
        running = true;
        Interlocked.Increment(ref writing);
        if (threadAlive)
        {
            Monitor.Pulse(gate);
        }
        else
        {
            threadAlive = true;
            // A thread of its own rather than a pool worker's, as it is put behind the frame's for good.
            new Thread(Run) { IsBackground = true, Name = "file writer" }.Start();
        }
    }

    /// <summary>Drops the write that has not started yet, if any.</summary>
    public void DropPending()
    {
        Job? dropped;
        lock (gate)
        {
            dropped = pending;
            pending = null;
            if (!running)
                idle.Set();
        }
        dropped?.Dropped?.Invoke();
    }

    /// <summary>Waits until every write posted so far is done; one waiting for its frame's end starts now.</summary>
    public void Flush()
    {
        lock (gate)
            Start();
        idle.Wait();
    }

    void Run()
    {
        LowPriority.Enter();
        while (true)
        {
            Job job;
            lock (gate)
            {
                while (pending == null || held)
                {
                    if (running)
                    {
                        running = false;
                        Interlocked.Decrement(ref writing);
                        Interlocked.Increment(ref finished);
                        if (pending == null)
                            idle.Set();
                    }
                    if (!Monitor.Wait(gate, KeepThread) && (pending == null || held))
                    {
                        threadAlive = false;
                        return;
                    }
                }
                job = pending;
                pending = null;
            }
            try
            {
                job.Write();
            }
            catch (Exception e)
            {
                job.Fault(e);
            }
        }
    }
}
