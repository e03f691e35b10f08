using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// Raylib crashes when it opens a window with no display to open it on, so on Linux and the BSDs
/// the environment is asked first, and an X display named there is tried.
/// </summary>
static class DisplayCheck
{
    public const string Message = "Hexroad needs a graphical display: run it on a desktop, or under Xvfb (xvfb-run dotnet run -c Release --project src/Hexroad.Desktop).";

    /// <summary>The one line to print when there is no display; null when there is one (or the system always has one).</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        return string.IsNullOrEmpty(x) || !XDisplayOpens() ? Message : null;
    }

    // Without the X library no X window can open either.
    static unsafe bool XDisplayOpens()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib))
            return false;
        try
        {
            if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out var close))
                return true;
            var display = ((delegate* unmanaged<nint, nint>)open)(0);
            if (display == 0)
                return false;
            ((delegate* unmanaged<nint, int>)close)(display);
            return true;
        }
        finally
        {
            NativeLibrary.Free(lib);
        }
    }
}
