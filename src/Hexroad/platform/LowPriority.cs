using System.Runtime.InteropServices;

namespace Hexroad.Platform;

/// <summary>
/// Puts the calling thread behind the others for the processor: its work then waits while the
/// frame's threads (the main one and the GL driver's, which renders on several of its own) are
/// busy, and runs in what the frame leaves idle. On Linux a thread has a niceness of its own; a
/// thread may raise it but never lower it again, so only threads that do nothing else ask.
/// </summary>
public static class LowPriority
{
    /// <summary>A tenth of a normal thread's share when the processors are all busy.</summary>
    public const int Niceness = 10;

    const int PrioProcess = 0;

    public static void Enter()
    {
        Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // On Linux the "process" of setpriority is a thread id.
            SetPriority(PrioProcess, GetThreadId(), Niceness);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>The calling thread's niceness, 0 where there is none to read.</summary>
    public static int Current()
    {
        if (!OperatingSystem.IsLinux())
            return 0;
        try
        {
            return GetPriority(PrioProcess, GetThreadId());
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return 0;
        }
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int niceness);

    [DllImport("libc", EntryPoint = "getpriority")]
    static extern int GetPriority(int which, int who);

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int GetThreadId();
}
