using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// The age of the window's back buffer as the driver tells it: 1 when it holds the last frame shown,
/// more when it holds an older one, 0 when what it holds is undefined. Asked of GLX where the window's
/// context is GLX's (X11), else of EGL (Wayland); none where the driver offers no such extension.
/// </summary>
abstract partial class BufferAge
{
    /// <summary>The back buffer's age now, on the window's thread between frames; 0 where the ask fails.</summary>
    public abstract int Now();

    /// <summary>The reader for the window's current context, or none where its driver does not tell the age.</summary>
    public static BufferAge? Find()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        // A window whose context is GLX's never asks EGL, whose library would load for nothing.
        return Glx.Current(out var age) ? age : Egl.Reader();
    }

    static bool Lists(nint extensions, string name) =>
        extensions != 0 && (Marshal.PtrToStringUTF8(extensions) ?? "").Split(' ').Contains(name);

    sealed partial class Glx(nint display, nuint drawable) : BufferAge
    {
        const int Screen = 0x800C, BackBufferAge = 0x20F4;   // GLX_SCREEN, GLX_BACK_BUFFER_AGE_EXT

        [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentContext")]
        private static partial nint GetCurrentContext();

        [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
        private static partial nint GetCurrentDisplay();

        [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDrawable")]
        private static partial nuint GetCurrentDrawable();

        [LibraryImport("libGL.so.1", EntryPoint = "glXQueryContext")]
        private static partial int QueryContext(nint display, nint context, int attribute, out int value);

        [LibraryImport("libGL.so.1", EntryPoint = "glXQueryExtensionsString")]
        private static partial nint QueryExtensionsString(nint display, int screen);

        [LibraryImport("libGL.so.1", EntryPoint = "glXQueryDrawable")]
        private static partial void QueryDrawable(nint display, nuint drawable, int attribute, out uint value);

        /// <summary>Whether the current context is GLX's, and its reader where the driver tells the age.</summary>
        public static bool Current(out BufferAge? age)
        {
            age = null;
            try
            {
                var context = GetCurrentContext();
                if (context == 0)
                    return false;
                var display = GetCurrentDisplay();
                var drawable = GetCurrentDrawable();
                if (display != 0 && drawable != 0 && QueryContext(display, context, Screen, out int screen) == 0
                    && Lists(QueryExtensionsString(display, screen), "GLX_EXT_buffer_age"))
                    age = new Glx(display, drawable);
                return true;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return false;
            }
        }

        // The window's drawable stays the same for its life, through resizes too.
        public override int Now()
        {
            QueryDrawable(display, drawable, BackBufferAge, out uint age);
            return (int)age;
        }
    }

    sealed partial class Egl(nint display, nint surface) : BufferAge
    {
        const int Extensions = 0x3055, Draw = 0x3059, Age = 0x313D;   // EGL_EXTENSIONS, EGL_DRAW, EGL_BUFFER_AGE_EXT

        [LibraryImport("libEGL.so.1", EntryPoint = "eglGetCurrentContext")]
        private static partial nint GetCurrentContext();

        [LibraryImport("libEGL.so.1", EntryPoint = "eglGetCurrentDisplay")]
        private static partial nint GetCurrentDisplay();

        [LibraryImport("libEGL.so.1", EntryPoint = "eglGetCurrentSurface")]
        private static partial nint GetCurrentSurface(int readDraw);

        [LibraryImport("libEGL.so.1", EntryPoint = "eglQueryString")]
        private static partial nint QueryString(nint display, int name);

        [LibraryImport("libEGL.so.1", EntryPoint = "eglQuerySurface")]
        private static partial uint QuerySurface(nint display, nint surface, int attribute, out int value);

        /// <summary>The reader for the current EGL surface, where its driver tells the age.</summary>
        public static BufferAge? Reader()
        {
            try
            {
                if (GetCurrentContext() == 0)
                    return null;
                var display = GetCurrentDisplay();
                var surface = GetCurrentSurface(Draw);
                if (display == 0 || surface == 0)
                    return null;
                return Lists(QueryString(display, Extensions), "EGL_EXT_buffer_age") ? new Egl(display, surface) : null;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                return null;
            }
        }

        public override int Now() => QuerySurface(display, surface, Age, out int age) != 0 ? age : 0;
    }
}
