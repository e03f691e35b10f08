using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// Raylib crashes when it opens a window with no display to open it on, or on an X screen whose
/// monitors are all switched off (it cannot centre the window there), so on Linux and the BSDs the
/// environment is asked first, and an X display named there is tried. Asked once: the host and the
/// backend both ask.
/// </summary>
static class DisplayCheck
{
    public const string Message = "Hexroad needs a graphical display: run it on a desktop, or under Xvfb (xvfb-run -a dotnet run -c Release --project src/Hexroad.Desktop).";
    public const string NoMonitorMessage = "Hexroad needs a monitor that is switched on: the X display has none (xrandr --auto switches one on).";

    static readonly Lazy<string?> missing = new(Check);

    /// <summary>The one line to print when there is no display; null when there is one (or the system always has one).</summary>
    public static string? Missing() => missing.Value;

    static string? Check()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        return string.IsNullOrEmpty(x) ? Message : XDisplayMissing();
    }

    // The check's connection, kept for the raw button reader: closed, it was often the server's only
    // client, and Xvfb then resets, which holds up the next connection (the reader's, the window's)
    // by some tens of milliseconds.
    static nint kept;

    /// <summary>The X connection the check opened, for a reader that wants one of its own; 0 when
    /// there is none or it was taken. Whoever takes it closes it.</summary>
    public static nint TakeConnection() => Interlocked.Exchange(ref kept, 0);

    // Without the X library no X window can open either.
    static unsafe string? XDisplayMissing()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib))
            return Message;
        nint display = 0;
        try
        {
            if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out var close)
                || !NativeLibrary.TryGetExport(lib, "XDefaultRootWindow", out var root))
                return null;
            display = ((delegate* unmanaged<nint, nint>)open)(0);
            if (display == 0)
                return Message;
            if (XMonitors.NoneLit(display, ((delegate* unmanaged<nint, nuint>)root)(display)))
            {
                ((delegate* unmanaged<nint, int>)close)(display);
                display = 0;
                return NoMonitorMessage;
            }
            kept = display;
            return null;
        }
        finally
        {
            // The kept connection needs the library loaded.
            if (display == 0)
                NativeLibrary.Free(lib);
        }
    }
}
