using System.Runtime.InteropServices;
using Hexroad.Platform.Graphics;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// What the driver tells of the window's back buffer: whether it still holds the frame it showed
/// after a swap, as a software renderer's does (it copies the buffer to the window and keeps it), and
/// where the driver tells it (GLX_EXT_buffer_age, EGL_EXT_buffer_age), how many frames old the
/// buffer's picture is now. A frame may then redraw only what changed straight into it, with no
/// picture of its own to copy, which a software renderer pays for in every frame. The choice is
/// <see cref="DrawingWay"/>'s.
/// </summary>
static partial class WindowBuffer
{
    const uint Rgba = 0x1908, UnsignedByte = 0x1401, Renderer = 0x1F01;   // GL_RGBA, GL_UNSIGNED_BYTE, GL_RENDERER

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static unsafe partial void ReadPixels(int x, int y, int width, int height, uint format, uint type, void* pixels);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial nint GetString(uint name);

    /// <summary>Where frames are drawn, chosen as the window opens, on its thread, before the first
    /// frame; the log says the way and why.</summary>
    public static FrameTarget Choose(Action<string> log)
    {
        var age = BufferAge.Find();
        bool kept = KeepsPicture(age);
        var choice = DrawingWay.Choose(Environment.GetEnvironmentVariable(DrawingWay.Variable), age != null, RendererName(), kept, log);
        log(choice.Told);
        return choice.OnWindow ? new WindowBufferTarget(age, log) : new KeptPictureTarget(log);
    }

    static string? RendererName()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            return Marshal.PtrToStringUTF8(GetString(Renderer));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows three frames of near-black shades, each checked in the back buffer after its
    /// swap, and its age where the driver tells it; true only if every one was kept.</summary>
    static unsafe bool KeepsPicture(BufferAge? age)
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            foreach (var shade in new Color[] { new(1, 2, 3, 255), new(3, 1, 2, 255), new(2, 3, 1, 255) })
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(shade);
                Raylib.EndDrawing();
                if (age != null && age.Now() != 1)
                    return false;
                uint pixel = 0;
                ReadPixels(0, 0, 1, 1, Rgba, UnsignedByte, &pixel);
                if (pixel != (uint)(shade.R | shade.G << 8 | shade.B << 16 | 255 << 24))
                    return false;
            }
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
