using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// Presses of a mouse button over one window, however short: the window library keeps only each
/// button's state at a poll, so a press released before the next poll (a quick click, a touchpad's
/// tap) is lost to it. The X server's raw button events, which any client may select on the root
/// window, are read on a connection of their own, and a press counts while the pointer is in the
/// window's area of the screen. Opened before the window, it sees the presses from the window's first moment. Where
/// there is no X display or no XInput 2, nothing is seen, and the library's own state is all there is.
/// </summary>
sealed unsafe class RawClicks : IDisposable
{
    const int GenericEvent = 35, XI_RawButtonPress = 15, XIAllMasterDevices = 1;

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    // The head of an X event that the XInput extension sends: a generic event's cookie.
    [StructLayout(LayoutKind.Sequential)]
    struct Cookie
    {
        public int type;
        public nuint serial;
        public int send_event;
        public nint display;
        public int extension;
        public int evtype;
    }

    readonly nint display;
    readonly int opcode;

    RawClicks(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>Where the window is on the screen, asked at each look; no press counts before it is told.</summary>
    public Func<(int X, int Y, int Width, int Height)>? Area { get; set; }

    /// <summary>A reader of the presses, or null where it cannot be had.</summary>
    public static RawClicks? Open()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return null;
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
                return null;
            int opcode, firstEvent, firstError, major = 2, minor = 0;
            byte* mask = stackalloc byte[4];
            mask[XI_RawButtonPress >> 3] = (byte)(1 << (XI_RawButtonPress & 7));
            var select = new XIEventMask { deviceid = XIAllMasterDevices, mask_len = 4, mask = mask };
            if (XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) == 0
                || XIQueryVersion(display, &major, &minor) != 0
                || XISelectEvents(display, XDefaultRootWindow(display), &select, 1) != 0)
            {
                XCloseDisplay(display);
                return null;
            }
            XFlush(display);
            return new RawClicks(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether a button was pressed over the window since the last look.</summary>
    public bool PressedSinceLastLook()
    {
        bool pressed = false;
        byte* xevent = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, xevent);
            var cookie = (Cookie*)xevent;
            if (cookie->type == GenericEvent && cookie->extension == opcode && cookie->evtype == XI_RawButtonPress && PointerOver())
                pressed = true;
        }
        return pressed;
    }

    bool PointerOver()
    {
        if (Area?.Invoke() is not var (left, top, width, height))
            return false;
        nuint root, child;
        int x, y, inX, inY;
        uint buttons;
        return XQueryPointer(display, XDefaultRootWindow(display), &root, &child, &x, &y, &inX, &inY, &buttons) != 0
            && x >= left && y >= top && x < left + width && y < top + height;
    }

    public void Dispose() => XCloseDisplay(display);

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(byte* name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    static extern nuint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    static extern int XQueryExtension(nint display, [MarshalAs(UnmanagedType.LPStr)] string name, int* opcode, int* firstEvent, int* firstError);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    static extern int XPending(nint display);

    [DllImport("libX11.so.6")]
    static extern int XNextEvent(nint display, byte* xevent);

    [DllImport("libX11.so.6")]
    static extern int XQueryPointer(nint display, nuint window, nuint* root, nuint* child, int* rootX, int* rootY, int* x, int* y, uint* buttons);

    [DllImport("libXi.so.6")]
    static extern int XIQueryVersion(nint display, int* major, int* minor);

    [DllImport("libXi.so.6")]
    static extern int XISelectEvents(nint display, nuint window, XIEventMask* masks, int count);
}
