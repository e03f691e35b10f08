using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The DejaVu faces in four styles with Latin, Cyrillic and the few signs the texts use. A style is
/// rasterised at a few base sizes, each only once some text needs it; a size draws from the smallest
/// base at most a fifth smaller than itself, with bilinear filtering. Atlases are made on worker
/// threads, entirely on the CPU, kept as coverage alone (one byte a texel, sampled as premultiplied
/// white: see <see cref="CoverageTexture"/>), and only the finished picture is handed to the GPU
/// when its first text is drawn, its CPU copy then freed. The large bases, which only the game's
/// name and the titles of a large window draw with, hold the Latin letters and grow by a whole
/// script the first time a text needs one. The styles and sizes
/// the first screens show at the window's start-up scale are begun at once, so the first frame
/// seldom waits for them; the others wait for their first text.
/// </summary>
sealed unsafe class RaylibFonts : IDisposable
{
    static readonly int[] BaseSizes = { 20, 32, 48, 72, 108 };
    /// <summary>From this base up an atlas holds only the scripts its texts have needed.</summary>
    const int FirstLargeBase = 3;   // 72
    const float MaxUpscale = 1.2f;
    /// <summary>Layout measures every size from this base, so a text wraps alike whatever atlases exist.</summary>
    const int MeasureBase = 1;   // 32
    static readonly string[] Files = { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "DejaVuSans-Oblique.ttf", "DejaVuSans-BoldOblique.ttf" };
    const int Padding = 2;

    sealed class Atlas
    {
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public Image Image;
        public int Count;
        public int BaseSize;
    }

    readonly string folder;
    readonly Action<string> log;
    // The glyphs by script: a large base's atlas holds some of them, a bit each in its mask.
    static readonly int[][] Scripts = ScriptCodepoints();
    static readonly string[] ScriptNames = { "Latin", "Latin-1", "Cyrillic", "signs" };
    const int Latin = 1, AllScripts = (1 << 4) - 1;
    readonly int[,] scriptsHeld = new int[4, BaseSizes.Length];
    readonly Task<Atlas?>?[,] building = new Task<Atlas?>?[4, BaseSizes.Length];
    readonly Font[,] fonts = new Font[4, BaseSizes.Length];
    readonly bool[,] made = new bool[4, BaseSizes.Length];
    readonly bool[,] owned = new bool[4, BaseSizes.Length];
    // Finished atlases not drawn yet: their picture goes to the GPU at the first text drawn with them.
    readonly Image?[,] unuploaded = new Image?[4, BaseSizes.Length];
    // The same once a screen has settled without drawing them (most often atlases only measured with), packed.
    readonly (PackedBytes Coverage, int Width, int Height)?[,] packed = new (PackedBytes, int, int)?[4, BaseSizes.Length];

    /// <param name="expectedSizes">Pixel sizes by style that the first screens will draw.</param>
    public RaylibFonts(string folder, Action<string> log, IEnumerable<(FontStyle Style, float Size)> expectedSizes)
    {
        this.folder = folder;
        this.log = log;
        // Only the styles the first screens show: an atlas begun is held until it is drawn.
        foreach (var (style, size) in expectedSizes)
        {
            Begin((int)style, MeasureBase);
            Begin((int)style, BaseFor(size));
        }
    }

    /// <summary>The font to draw <paramref name="text"/> with: on the window's thread, where its atlas
    /// goes to the GPU the first time, and a large base's grows by the scripts the text needs.</summary>
    public Font Pick(FontStyle style, float size, string text)
    {
        int st = (int)style, s = BaseFor(size);
        var font = Get(st, s);
        if (s >= FirstLargeBase && owned[st, s] && scriptsHeld[st, s] != AllScripts && (ScriptsOf(text) & ~scriptsHeld[st, s]) is var missing and not 0)
            font = Grow(st, s, scriptsHeld[st, s] | missing);
        if (unuploaded[st, s] is not { } image)
        {
            if (packed[st, s] is not { } p)
                return font;
            packed[st, s] = null;
            image = Unpacked(p.Coverage, p.Width, p.Height);
        }
        unuploaded[st, s] = null;
        var texture = CoverageTexture.Upload(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return fonts[st, s] = font with { Texture = texture };
    }

    /// <summary>Packs the atlases that no text has drawn with yet (most often those only measured
    /// with), to be unpacked at their first text; call once a screen has settled.</summary>
    public void PackUndrawn()
    {
        for (int st = 0; st < Files.Length; st++)
        {
            for (int s = 0; s < BaseSizes.Length; s++)
            {
                // One begun for the first screens and not asked for since.
                if (building[st, s] is { IsCompleted: true })
                    Get(st, s);
                if (unuploaded[st, s] is not { } image)
                    continue;
                packed[st, s] = (PackedBytes.Pack(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height)), image.Width, image.Height);
                unuploaded[st, s] = null;
                Raylib.UnloadImage(image);
            }
        }
    }

    static Image Unpacked(PackedBytes coverage, int width, int height)
    {
        var data = (byte*)Raylib.MemAlloc((uint)coverage.Count);
        coverage.Unpack(new Span<byte>(data, coverage.Count));
        return new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
    }

    /// <summary>Measuring reads only the glyphs, so it needs no GPU and may run before the window
    /// opens; Raylib measures nothing for a font without a texture, so until the atlas is drawn a
    /// stand-in id passes that check.</summary>
    public Font ForMeasuring(FontStyle style)
    {
        var font = Get((int)style, MeasureBase);
        return font.Texture.Id != 0 ? font : font with { Texture = font.Texture with { Id = uint.MaxValue } };
    }

    /// <summary>Makes the atlas again with more scripts, at once: the text waiting for it is drawn
    /// this frame, and a large base meets a new script only a few times in a run.</summary>
    Font Grow(int st, int s, int scripts)
    {
        if (Rasterise(Path.Combine(folder, Files[st]), BaseSizes[s], scripts) is not { } atlas)
            return fonts[st, s];
        // Whatever is batched with the old atlas is drawn before it goes.
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadFont(fonts[st, s]);
        if (unuploaded[st, s] is { } image)
            Raylib.UnloadImage(image);
        packed[st, s] = null;
        unuploaded[st, s] = atlas.Image;
        scriptsHeld[st, s] = scripts;
        log($"the {(FontStyle)st} glyphs at {BaseSizes[s]} px now hold {string.Join(", ", ScriptNames.Where((_, i) => (scripts & 1 << i) != 0))}");
        return fonts[st, s] = FontOf(atlas);
    }

    static int ScriptsOf(string text)
    {
        int scripts = 0;
        foreach (char c in text)
        {
            // Latin is always held; what no script holds is drawn as the font's stand-in glyph.
            if (c < 0x7F)
                continue;
            for (int i = 1; i < Scripts.Length; i++)
                if (Array.BinarySearch(Scripts[i], (int)c) >= 0)
                    scripts |= 1 << i;
        }
        return scripts;
    }

    public static int BaseFor(float size)
    {
        for (int s = 0; s < BaseSizes.Length; s++)
            if (BaseSizes[s] * MaxUpscale >= size)
                return s;
        return BaseSizes.Length - 1;
    }

    void Begin(int style, int s)
    {
        if (building[style, s] != null || made[style, s])
            return;
        var path = Path.Combine(folder, Files[style]);
        int size = BaseSizes[s];
        int scripts = scriptsHeld[style, s] = s >= FirstLargeBase ? Latin : AllScripts;
        building[style, s] = Task.Run(() => Rasterise(path, size, scripts));
    }

    Font Get(int style, int s)
    {
        if (made[style, s])
            return fonts[style, s];
        Begin(style, s);
        var atlas = building[style, s]!.Result;
        building[style, s] = null;
        made[style, s] = true;
        if (atlas == null)
        {
            log($"font not loaded: {Path.Combine(folder, Files[style])} at {BaseSizes[s]}");
            return fonts[style, s] = Raylib.GetFontDefault();
        }
        unuploaded[style, s] = atlas.Image;
        owned[style, s] = true;
        return fonts[style, s] = FontOf(atlas);
    }

    static Font FontOf(Atlas atlas) => new()
    {
        BaseSize = atlas.BaseSize, GlyphCount = atlas.Count, GlyphPadding = Padding,
        Recs = atlas.Recs, Glyphs = atlas.Glyphs,
    };

    // Runs on a worker, or at once when an atlas grows: reads and rasterises, no GPU.
    static Atlas? Rasterise(string path, int size, int scripts)
    {
        var codepoints = new List<int>();
        for (int i = 0; i < Scripts.Length; i++)
            if ((scripts & 1 << i) != 0)
                codepoints.AddRange(Scripts[i]);
        return Rasterise(path, size, codepoints.ToArray());
    }

    static Atlas? Rasterise(string path, int size, int[] codepoints)
    {
        if (!File.Exists(path))
            return null;
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (IOException) { return null; }
        GlyphInfo* glyphs;
        fixed (byte* d = data)
        fixed (int* cp = codepoints)
            glyphs = Raylib.LoadFontData(d, data.Length, size, cp, codepoints.Length, FontType.Default);
        if (glyphs == null)
            return null;
        Rectangle* recs;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        // The atlas holds every glyph; their own pictures only serve drawing into images, which the game never does.
        for (int i = 0; i < codepoints.Length; i++)
        {
            Raylib.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        if (image.Format != PixelFormat.UncompressedGrayAlpha || image.Data == null)
        {
            Raylib.UnloadImage(image);
            Raylib.UnloadFontData(glyphs, codepoints.Length);
            Raylib.MemFree(recs);
            return null;
        }
        // The packer rounds the atlas up to a power of two; the rows below the last glyph are empty.
        float used = 0;
        for (int i = 0; i < codepoints.Length; i++)
            used = Math.Max(used, recs[i].Y + recs[i].Height);
        int height = Math.Min(image.Height, (int)MathF.Ceiling(used) + Padding);
        if (height < image.Height)
            Raylib.ImageCrop(ref image, new Rectangle(0, 0, image.Width, height));
        // Only the coverage is kept, a byte a texel, until the atlas is drawn (see CoverageTexture).
        // Packed in place, front to back, then the buffer shrinks to it.
        long n = (long)image.Width * image.Height;
        var px = (byte*)image.Data;
        for (long i = 0; i < n; i++)
            px[i] = px[2 * i + 1];
        image.Data = Raylib.MemRealloc(image.Data, (uint)n);
        image.Format = PixelFormat.UncompressedGrayscale;
        return new Atlas { Glyphs = glyphs, Recs = recs, Image = image, Count = codepoints.Length, BaseSize = size };
    }

    // Each sorted: Latin, Latin-1 («», ×, ©, °), Cyrillic with Ё and ё, the signs the texts use.
    static int[][] ScriptCodepoints() =>
    [
        Enumerable.Range(0x20, 0x7E - 0x20 + 1).ToArray(),
        Enumerable.Range(0xA0, 0xFF - 0xA0 + 1).ToArray(),
        Enumerable.Range(0x400, 0x45F - 0x400 + 1).ToArray(),
        [
            0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2116,
            0x2190, 0x2191, 0x2192, 0x2193, 0x221E, 0x2605, 0x2713,
        ],
    ];

    public void Dispose()
    {
        for (int style = 0; style < Files.Length; style++)
        {
            for (int s = 0; s < BaseSizes.Length; s++)
            {
                if (building[style, s] is { } pending && pending.Wait(TimeSpan.FromSeconds(5)) && pending.Result is { } atlas)
                {
                    Raylib.UnloadImage(atlas.Image);
                    Raylib.UnloadFontData(atlas.Glyphs, atlas.Count);
                    Raylib.MemFree(atlas.Recs);
                }
                if (unuploaded[style, s] is { } image)
                    Raylib.UnloadImage(image);
                if (owned[style, s])
                    Raylib.UnloadFont(fonts[style, s]);
            }
        }
    }
}
