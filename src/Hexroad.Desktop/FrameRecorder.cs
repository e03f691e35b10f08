using System.Buffers.Text;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// Frame times for bench/frames.sh, on when HEXROAD_FRAMES names a file: a line a frame with its
/// start, its work on the main thread up to the presentation, the presentation itself (the
/// buffer swap; 0 for a frame that showed the unchanged screen), whether a file write ran during
/// it (1) or it only handed one over to the writer (2), and the oldest generation the collector took during it (-1 for none). Then where a late
/// frame went: the frame's stages (the game's tick, the listing of its drawing, the replay of
/// that list to the GPU driver, what follows the swap), the main thread's processor time, how often
/// it was put off the processor (preempted) or waited (blocked), its page faults, what it
/// allocated, the methods it compiled and the time that took, the collector's pauses, and the drawing commands
/// sent to the driver with the changes of texture among them. Times in
/// milliseconds. Lines are kept in a fixed block and written out when it fills (about a second)
/// and at the end, so a recorded frame allocates nothing and a program ended by a signal loses at
/// most its last second; without the variable there is no recorder at all.
/// </summary>
sealed partial class FrameRecorder : IDisposable
{
    public const string Variable = "HEXROAD_FRAMES";
    const int BlockFrames = 64;
    const int LineBytes = 192;
    const string Header = "start_ms work_ms present_ms saving gc tick_ms list_ms submit_ms after_ms cpu_ms preempted waits faults alloc_kb jitted jit_ms gc_pause_ms commands switches\n";

    struct Frame
    {
        public long Start, Ticking, Listing, Submitting, Presenting, Presented, End;
        public bool Saving, Handed;
        public sbyte Collected;
        public ThreadUsage Usage;
        public long Allocated, Jitted, Commands, Switches;
        public double JitMs, GcPauseMs;
    }

    readonly Frame[] frames = new Frame[BlockFrames];
    readonly byte[] text = new byte[BlockFrames * LineBytes];
    readonly FileStream file;
    readonly long origin = Stopwatch.GetTimestamp();
    // Frame starts are written as Unix time, so a script can set its own marks against them.
    readonly double originUnixMs = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
    int count;
    int postedAtStart, finishedAtStart;
    readonly int[] collectionsAtStart = new int[3];
    ThreadUsage usageAtStart;
    long allocatedAtStart, jittedAtStart;
    TimeSpan pausedAtStart, jittingAtStart;

    // The process's file writes handed over so far, those running now, and how often the writers
    // went idle; none in a program that writes no files.
    readonly Func<int> posted, writing, finished;

    FrameRecorder(string path, Func<int> posted, Func<int> writing, Func<int> finished)
    {
        (this.posted, this.writing, this.finished) = (posted, writing, finished);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        file.Write(System.Text.Encoding.ASCII.GetBytes(Header));
    }

    public static FrameRecorder? FromEnvironment(Func<int>? posted = null, Func<int>? writing = null, Func<int>? finished = null) =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path
            ? new FrameRecorder(path, posted ?? None, writing ?? None, finished ?? None) : null;

    static int None() => 0;

    public void FrameStart()
    {
        ref var f = ref frames[count];
        f = default;
        postedAtStart = posted();
        finishedAtStart = finished();
        f.Saving = writing() > 0;
        for (int g = 0; g < 3; g++)
            collectionsAtStart[g] = GC.CollectionCount(g);
        allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        jittedAtStart = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true);
        jittingAtStart = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        pausedAtStart = GC.GetTotalPauseDuration();
        usageAtStart = ThreadUsage.Now();
        f.Start = Stopwatch.GetTimestamp();
    }

    /// <summary>The game's tick begins (input, updates, routines, sound).</summary>
    public void Ticking() => frames[count].Ticking = Stopwatch.GetTimestamp();

    /// <summary>The frame's drawing list begins.</summary>
    public void Listing() => frames[count].Listing = Stopwatch.GetTimestamp();

    /// <summary>The list is replayed to the driver.</summary>
    public void Submitting() => frames[count].Submitting = Stopwatch.GetTimestamp();

    /// <summary>What the replay sent: the drawing commands and how often the texture changed between them.</summary>
    public void Submitted(int commands, int switches)
    {
        ref var f = ref frames[count];
        (f.Commands, f.Switches) = (commands, switches);
    }

    /// <summary>Just before the buffer swap.</summary>
    public void Presenting() => frames[count].Presenting = Stopwatch.GetTimestamp();

    /// <summary>Just after it.</summary>
    public void Presented() => frames[count].Presented = Stopwatch.GetTimestamp();

    public void FrameEnd()
    {
        ref var f = ref frames[count];
        f.End = Stopwatch.GetTimestamp();
        f.Usage = ThreadUsage.Now().Minus(usageAtStart);
        f.Allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedAtStart;
        f.Jitted = System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true) - jittedAtStart;
        f.JitMs = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - jittingAtStart).TotalMilliseconds;
        f.GcPauseMs = (GC.GetTotalPauseDuration() - pausedAtStart).TotalMilliseconds;
        // A write that starts as this frame's work ends runs beside the next one, which it is counted in.
        f.Saving |= finished() != finishedAtStart;
        f.Handed = posted() != postedAtStart;
        f.Collected = -1;
        for (int g = 2; g >= 0; g--)
        {
            if (GC.CollectionCount(g) != collectionsAtStart[g])
            {
                f.Collected = (sbyte)g;
                break;
            }
        }
        if (++count == BlockFrames)
            WriteOut();
    }

    double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    // From one mark to the next one set; 0 when the first was not set.
    double Stage(long from, long to, long orElse) => from == 0 ? 0 : Ms(from, to != 0 ? to : orElse);

    void WriteOut()
    {
        int at = 0;
        for (int i = 0; i < count; i++)
        {
            ref var f = ref frames[i];
            bool shown = f.Presented != 0;
            long workEnd = shown ? f.Presenting : f.End;
            long listEnd = f.Submitting != 0 ? f.Submitting : workEnd;
            at += Field(originUnixMs + Ms(origin, f.Start), text.AsSpan(at));
            at += Field(Ms(f.Start, workEnd), text.AsSpan(at));
            at += Field(shown ? Ms(f.Presenting, f.Presented) : 0, text.AsSpan(at));
            text[at++] = f.Saving ? (byte)'1' : f.Handed ? (byte)'2' : (byte)'0';
            text[at++] = (byte)' ';
            at += Field(f.Collected, text.AsSpan(at));
            at += Field(Stage(f.Ticking, f.Listing, workEnd), text.AsSpan(at));
            at += Field(Stage(f.Listing, listEnd, workEnd), text.AsSpan(at));
            at += Field(Stage(f.Submitting, workEnd, workEnd), text.AsSpan(at));
            at += Field(shown ? Ms(f.Presented, f.End) : 0, text.AsSpan(at));
            at += Field(f.Usage.CpuMicroseconds / 1000.0, text.AsSpan(at));
            at += Field(f.Usage.Preempted, text.AsSpan(at));
            at += Field(f.Usage.Waits, text.AsSpan(at));
            at += Field(f.Usage.Faults, text.AsSpan(at));
            at += Field(f.Allocated / 1024.0, text.AsSpan(at));
            at += Field(f.Jitted, text.AsSpan(at));
            at += Field(f.JitMs, text.AsSpan(at));
            at += Field(f.GcPauseMs, text.AsSpan(at));
            at += Field(f.Commands, text.AsSpan(at));
            at += Field(f.Switches, text.AsSpan(at), '\n');
        }
        file.Write(text, 0, at);
        file.Flush();
        count = 0;
    }

    static int Field(double value, Span<byte> into, char after = ' ')
    {
        Utf8Formatter.TryFormat(value, into, out int n, new System.Buffers.StandardFormat('F', 3));
        into[n] = (byte)after;
        return n + 1;
    }

    static int Field(long value, Span<byte> into, char after = ' ')
    {
        Utf8Formatter.TryFormat(value, into, out int n);
        into[n] = (byte)after;
        return n + 1;
    }

    public void Dispose()
    {
        WriteOut();
        file.Dispose();
    }

    /// <summary>The calling thread's use of the processor so far, from the kernel (Linux only; zeros elsewhere).</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ThreadUsage
    {
        public long CpuMicroseconds, Preempted, Waits, Faults;

        public readonly ThreadUsage Minus(ThreadUsage o) => new()
        {
            CpuMicroseconds = CpuMicroseconds - o.CpuMicroseconds,
            Preempted = Preempted - o.Preempted,
            Waits = Waits - o.Waits,
            Faults = Faults - o.Faults,
        };

        static bool unavailable = !OperatingSystem.IsLinux();

        public static ThreadUsage Now()
        {
            if (unavailable)
                return default;
            try
            {
                if (GetUsage(RusageThread, out var u) != 0)
                    return default;
                return new ThreadUsage
                {
                    CpuMicroseconds = u.UserSeconds * 1_000_000 + u.UserMicroseconds + u.SystemSeconds * 1_000_000 + u.SystemMicroseconds,
                    Preempted = u.InvoluntarySwitches,
                    Waits = u.VoluntarySwitches,
                    Faults = u.MinorFaults + u.MajorFaults,
                };
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                unavailable = true;
                return default;
            }
        }
    }

    const int RusageThread = 1;

    // struct rusage on 64-bit Linux: two timevals, then fourteen longs.
    [StructLayout(LayoutKind.Sequential)]
    struct RUsage
    {
        public long UserSeconds, UserMicroseconds, SystemSeconds, SystemMicroseconds;
        public long MaxRss, SharedText, SharedData, SharedStack, MinorFaults, MajorFaults, Swaps,
            BlockIn, BlockOut, MessagesSent, MessagesReceived, Signals, VoluntarySwitches, InvoluntarySwitches;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetUsage(int who, out RUsage usage);
}
