using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// A font atlas on the GPU as one byte a texel: the glyphs' coverage, which GL's swizzle hands to
/// every channel, so a texel samples as premultiplied white, as a grey-and-alpha atlas of twice the
/// size would. Raylib sets no such swizzle, so it is set here through GL itself; where that cannot
/// be reached, the atlas goes up as grey and alpha.
/// </summary>
static partial class CoverageTexture
{
    const uint Texture2D = 0x0DE1, SwizzleA = 0x8E45, Red = 0x1903;   // GL_TEXTURE_2D, GL_TEXTURE_SWIZZLE_A, GL_RED
    static bool unavailable = !OperatingSystem.IsLinux();

    [LibraryImport("libGL.so.1", EntryPoint = "glBindTexture")]
    private static partial void BindTexture(uint target, uint texture);

    [LibraryImport("libGL.so.1", EntryPoint = "glTexParameteri")]
    private static partial void TexParameter(uint target, uint name, int value);

    /// <summary>Uploads a one-byte coverage image; on the window's thread.</summary>
    public static unsafe Texture2D Upload(Image coverage)
    {
        if (!unavailable)
        {
            var texture = Raylib.LoadTextureFromImage(coverage);
            try
            {
                // Raylib gives a grey texture an alpha of one; the coverage is the alpha too.
                BindTexture(Texture2D, texture.Id);
                TexParameter(Texture2D, SwizzleA, (int)Red);
                BindTexture(Texture2D, 0);
                return texture;
            }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
            {
                unavailable = true;
                Raylib.UnloadTexture(texture);
            }
        }
        long n = (long)coverage.Width * coverage.Height;
        var both = (byte*)Raylib.MemAlloc((uint)(n * 2));
        var src = (byte*)coverage.Data;
        for (long i = 0; i < n; i++)
            both[2 * i] = both[2 * i + 1] = src[i];
        var wide = new Image { Data = both, Width = coverage.Width, Height = coverage.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var made = Raylib.LoadTextureFromImage(wide);
        Raylib.MemFree(both);
        return made;
    }
}
