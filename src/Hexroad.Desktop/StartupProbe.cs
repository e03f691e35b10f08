using System.Diagnostics;

namespace Hexroad.Desktop;

/// <summary>How far the start has come, as the probe sees it after a frame.</summary>
enum StartStage { Loading, PaceEnded, MenuOpening, Ready }

/// <summary>
/// Start-up figures for bench/startup.sh, on when HEXROAD_BENCH=1: the time from the process start
/// to the first frame, to the end of the loader's pace and to the ready screen, the longest frame
/// until a second after it, and the longest of those that showed a changed picture (a frame that
/// shows the screen unchanged may take longer, as for a piece of the renderer's warm-up), and, after the ready screen has idled a while, resident memory and
/// processor time, and the managed heap's size. One line on stdout, then the program ends.
/// </summary>
sealed class StartupProbe
{
    const double SettleSeconds = 2, IdleSeconds = 5;

    readonly Stopwatch sinceStart = new();
    readonly double startOffset;
    double firstFrame = -1, paceEnd = -1, menuOpening = -1, ready = -1, lastFrame = -1, longestFrame, longestChanged;
    TimeSpan idleCpuStart;
    bool measuring;

    StartupProbe()
    {
        sinceStart.Start();
        startOffset = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
    }

    public static StartupProbe? FromEnvironment() =>
        Environment.GetEnvironmentVariable("HEXROAD_BENCH") == "1" ? new StartupProbe() : null;

    double Now => startOffset + sinceStart.Elapsed.TotalSeconds;

    /// <summary>Call after every frame, told whether its picture differed from the one before; true
    /// once the figures are printed and the program may end.</summary>
    public bool AfterFrame(StartStage stage, bool changed = true)
    {
        double now = Now;
        if (firstFrame < 0)
            firstFrame = now;
        else if (ready < 0 || now - ready < 1)
        {
            longestFrame = Math.Max(longestFrame, now - lastFrame);
            if (changed)
                longestChanged = Math.Max(longestChanged, now - lastFrame);
        }
        lastFrame = now;
        if (ready < 0)
        {
            if (stage >= StartStage.PaceEnded && paceEnd < 0)
                paceEnd = now;
            if (stage >= StartStage.MenuOpening && menuOpening < 0)
                menuOpening = now;
            if (stage == StartStage.Ready)
                ready = now;
            return false;
        }
        if (!measuring && now - ready >= SettleSeconds)
        {
            measuring = true;
            idleCpuStart = Process.GetCurrentProcess().TotalProcessorTime;
        }
        if (!measuring || now - ready < SettleSeconds + IdleSeconds)
            return false;
        var process = Process.GetCurrentProcess();
        double cores = (process.TotalProcessorTime - idleCpuStart).TotalSeconds / IdleSeconds;
        Console.WriteLine(FormattableString.Invariant(
            $"bench first_frame_s={firstFrame:0.000} pace_end_s={paceEnd:0.000} menu_opening_s={menuOpening - paceEnd:0.000} ready_s={ready:0.000} menu_after_pace_s={ready - paceEnd:0.000} longest_frame_ms={longestFrame * 1000:0} longest_changed_ms={longestChanged * 1000:0} rss_mb={process.WorkingSet64 / 1048576.0:0.0} idle_cores={cores:0.000} gc_heap_mb={GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:0.0}"));
        return true;
    }
}
