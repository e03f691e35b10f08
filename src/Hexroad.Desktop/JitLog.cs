using System.Diagnostics.Tracing;

namespace Hexroad.Desktop;

/// <summary>
/// The methods the just-in-time compiler compiles, on when HEXROAD_JITLOG names a file: a line each
/// with its time (Unix milliseconds, as the frame recorder's starts), whether the main thread compiled
/// it (1) or another (0), and the method. It shows which methods a late frame of FrameRecorder compiled.
/// </summary>
sealed class JitLog : EventListener
{
    public const string Variable = "HEXROAD_JITLOG";
    const EventKeywords JitKeyword = (EventKeywords)0x10;
    readonly StreamWriter? file;
    readonly long mainThread = CurrentThread();
    readonly Lock gate = new();

    JitLog(string path)
    {
        file = new StreamWriter(path) { AutoFlush = false };
    }

    public static JitLog? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new JitLog(path) : null;

    static long CurrentThread() =>
        long.TryParse(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget), out long id) ? id : -1;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        // MethodLoadVerbose: a method compiled and ready.
        if (e.EventId != 143 || e.Payload is not { } p || file == null)
            return;
        double unixMs = (e.TimeStamp.ToUniversalTime() - DateTime.UnixEpoch).TotalMilliseconds;
        string line = $"{unixMs:F1} {(e.OSThreadId == mainThread ? 1 : 0)} {p[6]}::{p[7]} {p[8]}";
        lock (gate)
            file.WriteLine(line);
    }

    public override void Dispose()
    {
        base.Dispose();
        lock (gate)
            file?.Dispose();
    }
}
