using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The render texture that keeps the window's picture, its texels stored blue first as the
/// window's own buffer is. Mesa picks a texture's layout from the pixels it is first given; in the
/// window's layout a software renderer draws sprites through the same fast path as into the window,
/// rounding alike, so the kept picture is the one drawn straight to the window. Raylib asks for red
/// first, so the texture is specified here through GL itself; where that cannot be reached it stays
/// red first, which looks the same but for one level of rounding at blended edges.
/// </summary>
static partial class CanvasTarget
{
    const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Bgra = 0x80E1, UnsignedByte = 0x1401;   // GL_TEXTURE_2D, GL_RGBA8, GL_BGRA, GL_UNSIGNED_BYTE
    static bool unavailable = !OperatingSystem.IsLinux();

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(uint target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glBindFramebuffer")]
    private static partial void BindFramebuffer(uint target, uint framebuffer);

    [LibraryImport("libGL.so.1", EntryPoint = "glBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, uint mask, uint filter);

    const uint ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, ColorBuffer = 0x4000, Nearest = 0x2600;

    /// <summary>Copies the kept picture into the window's back buffer; false where GL cannot be
    /// reached, to be drawn instead. Kept top first and in the window's layout, it is a plain copy
    /// of memory for a software renderer, where a drawn full-window quad costs a frame's worth.</summary>
    public static bool Show(RenderTexture2D canvas)
    {
        if (unavailable)
            return false;
        int w = canvas.Texture.Width, h = canvas.Texture.Height;
        try
        {
            BindFramebuffer(ReadFramebuffer, canvas.Id);
            BindFramebuffer(DrawFramebuffer, 0);
            // Top first on the canvas, bottom first in the window's terms: turned over on the way.
            BlitFramebuffer(0, 0, w, h, 0, h, w, 0, ColorBuffer, Nearest);
            BindFramebuffer(ReadFramebuffer, 0);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glTexImage2D")]
    private static unsafe partial void TexImage2D(uint target, int level, int internalFormat, int width, int height, int border, uint format, uint type, void* pixels);

    /// <summary>A render texture of the size, on the window's thread.</summary>
    public static unsafe RenderTexture2D Load(int width, int height)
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
        Rlgl.FramebufferAttach(target.Id, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        return target;
    }
}
