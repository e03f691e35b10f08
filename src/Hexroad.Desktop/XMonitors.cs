using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// The X screen's monitors as the window library counts them: with RandR 1.3 or later and at least
/// one CRTC, a monitor is an output that is connected and lit by a CRTC; otherwise the whole screen
/// counts as one.
/// </summary>
static unsafe class XMonitors
{
    const ushort RR_Connected = 0;

    [StructLayout(LayoutKind.Sequential)]
    struct ScreenResources
    {
        public nuint timestamp, configTimestamp;
        public int ncrtc;
        public nuint* crtcs;
        public int noutput;
        public nuint* outputs;
    }

    // Only the fields up to the connection are read.
    [StructLayout(LayoutKind.Sequential)]
    struct OutputInfo
    {
        public nuint timestamp, crtc;
        public nint name;
        public int nameLen;
        public nuint mmWidth, mmHeight;
        public ushort connection;
    }

    /// <summary>True when the screen has RandR and not one monitor switched on.</summary>
    public static bool NoneLit(nint display, nuint root)
    {
        // Without the RandR library the window library falls back to the whole screen as well. It
        // stays loaded: it hooks the display's close, and the window library loads it again anyway.
        if (!NativeLibrary.TryLoad("libXrandr.so.2", out var lib))
            return false;
        if (!Export(lib, "XRRQueryExtension", out var query) || !Export(lib, "XRRQueryVersion", out var version)
            || !Export(lib, "XRRGetScreenResourcesCurrent", out var resources) || !Export(lib, "XRRFreeScreenResources", out var freeResources)
            || !Export(lib, "XRRGetOutputInfo", out var outputInfo) || !Export(lib, "XRRFreeOutputInfo", out var freeOutput))
            return false;
        int eventBase, errorBase, major, minor;
        if (((delegate* unmanaged<nint, int*, int*, int>)query)(display, &eventBase, &errorBase) == 0
            || ((delegate* unmanaged<nint, int*, int*, int>)version)(display, &major, &minor) == 0
            || (major == 1 && minor < 3))
            return false;
        var res = ((delegate* unmanaged<nint, nuint, ScreenResources*>)resources)(display, root);
        if (res == null)
            return false;
        try
        {
            if (res->ncrtc == 0)
                return false;
            for (int i = 0; i < res->noutput; i++)
            {
                var info = ((delegate* unmanaged<nint, ScreenResources*, nuint, OutputInfo*>)outputInfo)(display, res, res->outputs[i]);
                if (info == null)
                    continue;
                bool lit = info->connection == RR_Connected && info->crtc != 0;
                ((delegate* unmanaged<OutputInfo*, void>)freeOutput)(info);
                if (lit)
                    return false;
            }
            return true;
        }
        finally
        {
            ((delegate* unmanaged<ScreenResources*, void>)freeResources)(res);
        }
    }

    static bool Export(nint lib, string name, out nint address) => NativeLibrary.TryGetExport(lib, name, out address);
}
