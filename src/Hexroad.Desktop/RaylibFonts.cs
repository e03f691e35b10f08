using Hexroad.Platform;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The DejaVu faces in four styles, each rasterised at two base sizes with Latin, Cyrillic and the
/// few signs the texts use; a size is drawn from the smallest base at least as large, mipmapped,
/// so small text stays sharp and large text smooth. Atlases are premultiplied like every texture.
/// </summary>
sealed class RaylibFonts : IDisposable
{
    static readonly int[] BaseSizes = { 32, 72 };
    static readonly string[] Files = { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSans-Oblique.ttf", "DejaVuSans-BoldOblique.ttf" };

    readonly Font[,] fonts = new Font[4, BaseSizes.Length];
    readonly bool[,] owned = new bool[4, BaseSizes.Length];

    public RaylibFonts(string folder, Action<string> log)
    {
        var codepoints = Codepoints();
        for (int style = 0; style < Files.Length; style++)
        {
            var path = Path.Combine(folder, Files[style]);
            for (int s = 0; s < BaseSizes.Length; s++)
            {
                Font font = default;
                if (File.Exists(path))
                    font = Raylib.LoadFontEx(path, BaseSizes[s], codepoints, codepoints.Length);
                if (!Raylib.IsFontValid(font) || font.GlyphCount == 0)
                {
                    log($"font not loaded: {path}");
                    fonts[style, s] = Raylib.GetFontDefault();
                    continue;
                }
                Premultiply(ref font);
                fonts[style, s] = font;
                owned[style, s] = true;
            }
        }
    }

    public Font Pick(FontStyle style, float size)
    {
        int s = 0;
        while (s < BaseSizes.Length - 1 && BaseSizes[s] < size)
            s++;
        return fonts[(int)style, s];
    }

    static void Premultiply(ref Font font)
    {
        var image = Raylib.LoadImageFromTexture(font.Texture);
        Raylib.ImageAlphaPremultiply(ref image);
        Raylib.UnloadTexture(font.Texture);
        font.Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
    }

    static int[] Codepoints()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);     // Latin-1: «», ×, ©, °
        for (int c = 0x400; c <= 0x45F; c++) list.Add(c);   // Cyrillic with Ё and ё
        list.AddRange(new[]
        {
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2116,
            0x2190, 0x2191, 0x2192, 0x2193, 0x221E, 0x2605, 0x2713,
        });
        return list.ToArray();
    }

    public void Dispose()
    {
        for (int style = 0; style < Files.Length; style++)
            for (int s = 0; s < BaseSizes.Length; s++)
                if (owned[style, s])
                    Raylib.UnloadFont(fonts[style, s]);
    }
}
