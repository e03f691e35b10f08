using System.Numerics;
using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// The left button's presses and releases as the X server hears them: XInput2's raw button events,
/// selected on the root window over a connection of our own. The window library keeps only the
/// button's state at each poll, so a press and its release that reach it in one poll are lost; here
/// each one is told, in order. Raw events come wherever the pointer is: <see cref="Pointer"/> tells
/// whether it is over the game's window, asked of the server after the press, so never older than it.
/// </summary>
sealed unsafe class XRawButtons : IDisposable
{
    const int GenericEvent = 35, MappingNotify = 34, MappingPointer = 2;
    const int XI_RawButtonPress = 15, XI_RawButtonRelease = 16;
    const int XIAllMasterDevices = 1;
    const int LeftButton = 1;

    [StructLayout(LayoutKind.Sequential)]
    struct EventCookie
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public int extension, evtype;
        public uint cookie;
        public void* data;
    }

    // Only the fields up to the button are read.
    [StructLayout(LayoutKind.Sequential)]
    struct RawEvent
    {
        public int type;
        public nuint serial;
        public int sendEvent;
        public nint display;
        public int extension, evtype;
        public nuint time;
        public int deviceid, sourceid, detail;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int deviceid, maskLength;
        public byte* mask;
    }

    // XEvent is a union of 24 longs.
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    struct Event
    {
        public EventCookie cookie;
    }

    readonly nint display;
    readonly int opcode;
    readonly delegate* unmanaged<nint, int> pending;
    readonly delegate* unmanaged<nint, Event*, int> nextEvent;
    readonly delegate* unmanaged<nint, EventCookie*, int> getEventData;
    readonly delegate* unmanaged<nint, EventCookie*, void> freeEventData;
    readonly delegate* unmanaged<nint, byte*, int, int> getPointerMapping;
    readonly delegate* unmanaged<nint, int> closeDisplay;
    readonly delegate* unmanaged<nint, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int> queryPointer;
    readonly delegate* unmanaged<nint, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int> getProperty;
    readonly delegate* unmanaged<void*, int> free;
    readonly nuint root, pidAtom;
    // The game's window, known by its process id once the pointer has been over it.
    nuint window;
    // The physical button that is the left one: a left-handed mapping swaps them.
    int left = LeftButton;

    XRawButtons(nint x11, nint display, int opcode, nuint root)
    {
        this.root = root;
        this.display = display;
        this.opcode = opcode;
        pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XPending");
        nextEvent = (delegate* unmanaged<nint, Event*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        getEventData = (delegate* unmanaged<nint, EventCookie*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        freeEventData = (delegate* unmanaged<nint, EventCookie*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        getPointerMapping = (delegate* unmanaged<nint, byte*, int, int>)NativeLibrary.GetExport(x11, "XGetPointerMapping");
        closeDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        queryPointer = (delegate* unmanaged<nint, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int>)NativeLibrary.GetExport(x11, "XQueryPointer");
        getProperty = (delegate* unmanaged<nint, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int>)NativeLibrary.GetExport(x11, "XGetWindowProperty");
        free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree");
        var name = "_NET_WM_PID\0"u8;
        fixed (byte* n = name)
            pidAtom = ((delegate* unmanaged<nint, byte*, int, nuint>)NativeLibrary.GetExport(x11, "XInternAtom"))(display, n, 0);
        ReadMapping();
    }

    /// <summary>The reader, or null with the reason the window's polls alone must do.</summary>
    public static XRawButtons? Open(out string why)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            why = "not an X system";
            return null;
        }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            why = "no X display";
            return null;
        }
        // The libraries stay loaded either way: the window library loads them too.
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            why = "no libX11";
            return null;
        }
        if (!NativeLibrary.TryLoad("libXi.so.6", out var xi))
        {
            why = "no libXi";
            return null;
        }
        nint display = 0;
        try
        {
            display = DisplayCheck.TakeConnection();
            if (display == 0)
                display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
            if (display == 0)
            {
                why = "the X display cannot be opened";
                return null;
            }
            int opcode, firstEvent, firstError;
            var name = "XInputExtension\0"u8;
            fixed (byte* n = name)
                if (((delegate* unmanaged<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension"))(display, n, &opcode, &firstEvent, &firstError) == 0)
                {
                    why = "the X server has no XInput";
                    return null;
                }
            // Before 2.1 raw events stop while the button holds the pointer grabbed: the releases would be lost.
            int major = 2, minor = 2;
            if (((delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion"))(display, &major, &minor) != 0
                || major < 2 || (major == 2 && minor < 1))
            {
                why = "the X server's XInput is older than 2.1";
                return null;
            }
            byte* bits = stackalloc byte[4];
            bits[XI_RawButtonPress >> 3] |= 1 << (XI_RawButtonPress & 7);
            bits[XI_RawButtonRelease >> 3] |= 1 << (XI_RawButtonRelease & 7);
            var mask = new EventMask { deviceid = XIAllMasterDevices, maskLength = 4, mask = bits };
            var root = ((delegate* unmanaged<nint, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow"))(display);
            ((delegate* unmanaged<nint, nuint, EventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents"))(display, root, &mask, 1);
            ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush"))(display);
            why = $"XInput {major}.{minor}";
            ListenForErrors(x11, display);
            var reader = new XRawButtons(x11, display, opcode, root);
            display = 0;
            return reader;
        }
        catch (EntryPointNotFoundException e)
        {
            why = e.Message;
            return null;
        }
        finally
        {
            if (display != 0)
            {
                ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay"))(display);
                display = 0;
            }
        }
    }

    static nint ours;
    static delegate* unmanaged<nint, nint, int> before;

    // A window under the pointer may be gone by the time it is asked about: Xlib's own handler would
    // end the process at that error. Errors of this connection are passed over; the window library's
    // go where they went before.
    static void ListenForErrors(nint x11, nint display)
    {
        ours = display;
        var set = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        before = set(&OnError);
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, nint error) => display == ours || before == null ? 0 : before(display, error);

    /// <summary>Adds the left button's presses (true) and releases heard since the last call, in order; never waits.</summary>
    public void Read(List<bool> changes)
    {
        Event e;
        while (pending(display) > 0)
        {
            nextEvent(display, &e);
            if (e.cookie.type == MappingNotify)
            {
                // XMappingEvent's request follows the window.
                if (*(int*)((byte*)&e + 40) == MappingPointer)
                    ReadMapping();
                continue;
            }
            if (e.cookie.type != GenericEvent || e.cookie.extension != opcode || getEventData(display, &e.cookie) == 0)
                continue;
            if (e.cookie.evtype is XI_RawButtonPress or XI_RawButtonRelease && ((RawEvent*)e.cookie.data)->detail == left)
                changes.Add(e.cookie.evtype == XI_RawButtonPress);
            freeEventData(display, &e.cookie);
        }
    }

    /// <summary>
    /// The pointer in the game's window's pixels, and whether it is over that window rather than
    /// beside it or over another window stacked above it; null while the window is not yet known.
    /// </summary>
    public Vector2? Pointer(out bool over)
    {
        nuint w = root, r, child;
        int rx, ry, x, y;
        uint mask;
        over = false;
        // Down the windows under the pointer, topmost first, to the one of this process.
        while (queryPointer(display, w, &r, &child, &rx, &ry, &x, &y, &mask) != 0)
        {
            if (w != root && Ours(w))
            {
                window = w;
                over = true;
                return new Vector2(x, y);
            }
            if (child == 0)
                break;
            w = child;
        }
        if (window != 0 && queryPointer(display, window, &r, &child, &rx, &ry, &x, &y, &mask) != 0)
            return new Vector2(x, y);
        return null;
    }

    bool Ours(nuint w)
    {
        const nuint XA_CARDINAL = 6;
        nuint type, items, after;
        int format;
        byte* data;
        if (getProperty(display, w, pidAtom, 0, 1, 0, XA_CARDINAL, &type, &format, &items, &after, &data) != 0)
            return false;
        bool ours = format == 32 && items > 0 && *(nuint*)data == (nuint)Environment.ProcessId;
        if (data != null)
            free(data);
        return ours;
    }

    // Raw events name the physical button.
    void ReadMapping()
    {
        byte* map = stackalloc byte[256];
        int count = getPointerMapping(display, map, 256);
        left = LeftButton;
        for (int i = 0; i < count; i++)
            if (map[i] == LeftButton)
            {
                left = i + 1;
                return;
            }
    }

    public void Dispose() => closeDisplay(display);
}
