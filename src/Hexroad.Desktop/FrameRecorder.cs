using System.Buffers.Text;
using System.Diagnostics;

namespace Hexroad.Desktop;

/// <summary>
/// Frame times for bench/frames.sh, on when HEXROAD_FRAMES names a file: a line a frame with its
/// start, its work on the main thread up to the presentation, the presentation itself (the
/// buffer swap; 0 for a frame that showed the unchanged screen), whether a file write overlapped
/// it, and the oldest generation the collector took during it (-1 for none). Times in
/// milliseconds. Lines are kept in a fixed block and written out when it fills (about a second)
/// and at the end, so a recorded frame allocates nothing and a program ended by a signal loses at
/// most its last second; without the variable there is no recorder at all.
/// </summary>
sealed class FrameRecorder : IDisposable
{
    public const string Variable = "HEXROAD_FRAMES";
    const int BlockFrames = 64;
    const string Header = "start_ms work_ms present_ms saving gc\n";

    struct Frame
    {
        public long Start, Presenting, Presented, End;
        public bool Saving;
        public sbyte Collected;
    }

    readonly Frame[] frames = new Frame[BlockFrames];
    readonly byte[] text = new byte[BlockFrames * 64];
    readonly FileStream file;
    readonly long origin = Stopwatch.GetTimestamp();
    // Frame starts are written as Unix time, so a script can set its own marks against them.
    readonly double originUnixMs = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
    int count;
    int postedAtStart;
    readonly int[] collectionsAtStart = new int[3];

    // The process's file writes so far and those running now; none in a program that writes no files.
    readonly Func<int> posted, writing;

    FrameRecorder(string path, Func<int> posted, Func<int> writing)
    {
        (this.posted, this.writing) = (posted, writing);
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        file.Write(System.Text.Encoding.ASCII.GetBytes(Header));
    }

    public static FrameRecorder? FromEnvironment(Func<int>? posted = null, Func<int>? writing = null) =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path
            ? new FrameRecorder(path, posted ?? None, writing ?? None) : null;

    static int None() => 0;

    public void FrameStart()
    {
        ref var f = ref frames[count];
        f = default;
        f.Start = Stopwatch.GetTimestamp();
        postedAtStart = posted();
        f.Saving = writing() > 0;
        for (int g = 0; g < 3; g++)
            collectionsAtStart[g] = GC.CollectionCount(g);
    }

    /// <summary>Just before the buffer swap.</summary>
    public void Presenting() => frames[count].Presenting = Stopwatch.GetTimestamp();

    /// <summary>Just after it.</summary>
    public void Presented() => frames[count].Presented = Stopwatch.GetTimestamp();

    public void FrameEnd()
    {
        ref var f = ref frames[count];
        f.End = Stopwatch.GetTimestamp();
        f.Saving |= writing() > 0 || posted() != postedAtStart;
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

    void WriteOut()
    {
        int at = 0;
        for (int i = 0; i < count; i++)
        {
            ref var f = ref frames[i];
            bool shown = f.Presented != 0;
            long workEnd = shown ? f.Presenting : f.End;
            at += Field(originUnixMs + Ms(origin, f.Start), text.AsSpan(at), ' ');
            at += Field(Ms(f.Start, workEnd), text.AsSpan(at), ' ');
            at += Field(shown ? Ms(f.Presenting, f.Presented) : 0, text.AsSpan(at), ' ');
            text[at++] = f.Saving ? (byte)'1' : (byte)'0';
            text[at++] = (byte)' ';
            Utf8Formatter.TryFormat(f.Collected, text.AsSpan(at), out int n);
            at += n;
            text[at++] = (byte)'\n';
        }
        file.Write(text, 0, at);
        file.Flush();
        count = 0;
    }

    static int Field(double value, Span<byte> into, char after)
    {
        Utf8Formatter.TryFormat(value, into, out int n, new System.Buffers.StandardFormat('F', 3));
        into[n] = (byte)after;
        return n + 1;
    }

    public void Dispose()
    {
        WriteOut();
        file.Dispose();
    }
}
