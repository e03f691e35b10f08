using System.Runtime.InteropServices;

namespace Hexroad.XRequests;

/// <summary>
/// A connection to an X display that asks a program's window what a window manager asks of it when
/// the player closes, minimises or restores it: the close request (WM_DELETE_WINDOW), and the
/// window's WM_STATE set to iconic or normal. Under a bare Xvfb there is no window manager to ask.
/// </summary>
public sealed class XDisplay : IDisposable
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33, PropModeReplace = 0, Success = 0, RevertToParent = 2;
    const long IconicState = 3, NormalState = 1;

    nint display;

    XDisplay(nint display) => this.display = display;

    /// <summary>The display named (or $DISPLAY); null when it cannot be opened or there is no X library.</summary>
    public static XDisplay? Open(string? name = null)
    {
        try
        {
            var d = XOpenDisplay(name);
            return d == 0 ? null : new XDisplay(d);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The first window, depth first under the root, whose _NET_WM_PID is the process; 0 when none is.</summary>
    public ulong FindWindow(int pid) => Find(XDefaultRootWindow(display), (ulong)pid, Atom("_NET_WM_PID"));

    unsafe ulong Find(ulong window, ulong pid, ulong pidAtom)
    {
        if (Cardinal(window, pidAtom) == pid)
            return window;
        if (XQueryTree(display, window, out _, out _, out var children, out uint count) == 0)
            return 0;
        try
        {
            for (int i = 0; i < count; i++)
                if (Find(((ulong*)children)[i], pid, pidAtom) is var w and not 0)
                    return w;
            return 0;
        }
        finally
        {
            if (children != 0)
                XFree(children);
        }
    }

    unsafe ulong? Cardinal(ulong window, ulong property)
    {
        const ulong XA_CARDINAL = 6;
        if (XGetWindowProperty(display, window, property, 0, 1, 0, XA_CARDINAL, out _, out int format, out ulong items, out _, out var data) != Success)
            return null;
        try
        {
            return format == 32 && items > 0 ? *(ulong*)data : null;
        }
        finally
        {
            if (data != 0)
                XFree(data);
        }
    }

    /// <summary>The close request, as the close button of a window's frame sends it.</summary>
    public unsafe void RequestClose(ulong window)
    {
        var e = new ClientMessageEvent
        {
            type = ClientMessage, window = window, message_type = Atom("WM_PROTOCOLS"), format = 32,
            l0 = (long)Atom("WM_DELETE_WINDOW"),
        };
        XSendEvent(display, window, 0, 0, &e);
        XFlush(display);
    }

    /// <summary>Minimises the window as a window manager does: its state becomes iconic.</summary>
    public void Minimise(ulong window) => SetState(window, IconicState);

    /// <summary>Restores the window as a window manager does: its state becomes normal, and it has the focus again.</summary>
    public void Restore(ulong window)
    {
        SetState(window, NormalState);
        XSetInputFocus(display, window, RevertToParent, 0);
        XFlush(display);
    }

    unsafe void SetState(ulong window, long state)
    {
        var wmState = Atom("WM_STATE");
        long* data = stackalloc long[] { state, 0 };
        XChangeProperty(display, window, wmState, wmState, 32, PropModeReplace, data, 2);
        XFlush(display);
    }

    ulong Atom(string name) => XInternAtom(display, name, 0);

    public void Dispose()
    {
        if (display != 0)
            XCloseDisplay(display);
        display = 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ClientMessageEvent
    {
        public int type;
        public ulong serial;
        public int send_event;
        public nint display;
        public ulong window;
        public ulong message_type;
        public int format;
        public long l0, l1, l2, l3, l4;
        // XEvent is 24 longs long; the server reads only the client message's part, Xlib copies the whole.
        public long pad0, pad1, pad2, pad3, pad4, pad5, pad6, pad7, pad8, pad9, pad10, pad11;
    }

    [DllImport(X11)] static extern nint XOpenDisplay(string? name);
    [DllImport(X11)] static extern int XCloseDisplay(nint display);
    [DllImport(X11)] static extern ulong XDefaultRootWindow(nint display);
    [DllImport(X11)] static extern ulong XInternAtom(nint display, string name, int onlyIfExists);
    [DllImport(X11)] static extern int XQueryTree(nint display, ulong window, out ulong root, out ulong parent, out nint children, out uint count);
    [DllImport(X11)] static extern int XGetWindowProperty(nint display, ulong window, ulong property, long offset, long length, int delete,
        ulong type, out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out nint data);
    [DllImport(X11)] static extern unsafe int XChangeProperty(nint display, ulong window, ulong property, ulong type, int format, int mode, long* data, int count);
    [DllImport(X11)] static extern unsafe int XSendEvent(nint display, ulong window, int propagate, long mask, ClientMessageEvent* e);
    [DllImport(X11)] static extern int XSetInputFocus(nint display, ulong window, int revertTo, ulong time);
    [DllImport(X11)] static extern int XFlush(nint display);
    [DllImport(X11)] static extern int XFree(nint data);
}
