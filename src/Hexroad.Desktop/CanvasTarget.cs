using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The render texture that keeps the window's picture, its texels stored blue first and top row
/// first as the window's own buffer is. Mesa picks a texture's layout from the pixels it is first
/// given, and a framebuffer marked to be turned over (MESA_framebuffer_flip_y) is rasterised as the
/// window is, with the same rounding at every edge, while its rows lie in memory as the window's
/// do, so the copy to the window turns nothing over. Raylib asks for red first and for a
/// bottom-first buffer, so both are set here through GL itself; where that cannot be reached the
/// canvas stays as Raylib makes it, which looks the same and only costs more to copy.
/// </summary>
static partial class CanvasTarget
{
    const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Bgra = 0x80E1, UnsignedByte = 0x1401;   // GL_TEXTURE_2D, GL_RGBA8, GL_BGRA, GL_UNSIGNED_BYTE
    const uint Framebuffer = 0x8D40, FlipY = 0x8BBB;   // GL_FRAMEBUFFER, GL_FRAMEBUFFER_FLIP_Y_MESA
    static bool unavailable = !OperatingSystem.IsLinux();

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(uint target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindFramebuffer")]
    private static partial void BindFramebuffer(uint target, uint framebuffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, uint mask, uint filter);

    [LibraryImport("libGL.so.1", EntryPoint = "glFramebufferParameteri")]
    private static partial void FramebufferParameteri(uint target, uint name, int value);

    [LibraryImport("libGL.so.1", EntryPoint = "glGetError")]
    private static partial uint GetError();

    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBuffer = 0x4000, DepthBuffer = 0x0100, Nearest = 0x2600, Linear = 0x2601;

    // Set once the window's buffer has refused the copy: a multisampled one takes none, nor does a
    // driver without it, and the window would stay black.
    static bool refused;

    /// <summary>For the window tests: each copy is asked for in a form every driver refuses, so the
    /// way the picture takes after a refusal can be seen on any machine.</summary>
    const string RefuseVariable = "HEXROAD_REFUSE_BLIT";
    static readonly bool askRefused = Environment.GetEnvironmentVariable(RefuseVariable) == "1";

    /// <summary>Copies the kept picture into the window's back buffer; false where GL cannot be
    /// reached or the copy was refused, this time or before, to be drawn instead (the first refusal
    /// is logged).</summary>
    public static bool Show(RenderTexture2D canvas, Action<string> log)
    {
        if (unavailable || refused)
            return false;
        int w = canvas.Texture.Width, h = canvas.Texture.Height;
        try
        {
            ClearErrors();
            BindFramebuffer(ReadFramebuffer, canvas.Id);
            BindFramebuffer(DrawFramebuffer, 0);
            // Depth with a linear filter is no copy GL takes.
            BlitFramebuffer(0, 0, w, h, 0, 0, w, h, askRefused ? ColorBuffer | DepthBuffer : ColorBuffer, askRefused ? Linear : Nearest);
            uint error = GetError();
            BindFramebuffer(ReadFramebuffer, 0);
            if (error == 0)
                return true;
            refused = true;
            log($"the window's buffer refused the kept picture's copy (GL error 0x{error:X4}): the picture is drawn into it as a texture from now on");
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glTexImage2D")]
    private static unsafe partial void TexImage2D(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, void* pixels);

    /// <summary>A render texture of the size, on the window's thread, and whether its rows lie top
    /// first (its texture then shows upright when drawn as it is).</summary>
    public static unsafe (RenderTexture2D Target, bool TopFirst) Load(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        if (!unavailable)
        {
            try
            {
                BindTexture(Texture2D, texture);
                TexImage2D(Texture2D, 0, (int)Rgba8, width, height, 0, Bgra, UnsignedByte, null);
                BindTexture(Texture2D, 0);
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                unavailable = true;
            }
        }
        target.Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Rlgl.EnableFramebuffer(target.Id);
        bool topFirst = MarkTopFirst();
        Rlgl.FramebufferAttach(target.Id, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        return (target, topFirst);
    }

    /// <summary>Reads away the errors of earlier calls, so the next read tells of the call between.</summary>
    static void ClearErrors()
    {
        // Bounded: a lost context answers every read with an error.
        for (int i = 0; i < 8 && GetError() != 0; i++) { }
    }

    /// <summary>Marks the bound framebuffer to keep its rows top first; false where the driver has no such mark.</summary>
    static bool MarkTopFirst()
    {
        if (unavailable)
            return false;
        try
        {
            ClearErrors();
            FramebufferParameteri(Framebuffer, FlipY, 1);
            return GetError() == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }
}
