using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// Whether the window's back buffer still holds the frame it showed after a swap, as a software
/// renderer's does (it copies the buffer to the window and keeps it). A frame may then redraw only
/// what changed straight into it, with no picture of its own to copy: on such a renderer that copy
/// cost 3 to 5 ms a frame, and a scroll's frame went late for it. Drivers that swap buffers or
/// leave them undefined fail the test, and their frames keep a picture of their own.
/// </summary>
static partial class WindowBuffer
{
    const uint Rgba = 0x1908, UnsignedByte = 0x1401;   // GL_RGBA, GL_UNSIGNED_BYTE

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static unsafe partial void ReadPixels(int x, int y, int width, int height, uint format, uint type, void* pixels);

    /// <summary>Shows three frames of near-black shades, each checked in the back buffer after its
    /// swap; true only if every one was kept. On the window's thread, before the first frame.</summary>
    public static unsafe bool KeepsPicture()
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
