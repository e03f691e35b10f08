using System.Diagnostics;
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hexroad.Desktop;

/// <summary>
/// Draws a few texels of every kind the frames draw: each kind of texture (mipmapped sprites of
/// even and odd sizes, large pictures, screen pictures, glyph atlases, the rectangles' texel),
/// blended, unblended and under a scissor. A software renderer compiles a program for each such
/// state the first time it draws it, which with an empty shader cache costs a frame more than it
/// has. Drawn whole before the first frame, it held that frame back for all of its compiling, so
/// it runs a piece at a time, each a single draw: what the loading screen fades in while the game's
/// build ends on its own thread, the rest in frames that show the screen unchanged, where a piece's
/// compiling holds back no movement, and the loading screen has many such frames before the menu
/// first draws its sprites. What a piece drew over is drawn again at once by its caller.
/// </summary>
sealed class ShaderWarmUp : IDisposable
{
    readonly List<Texture2D> made = new();
    readonly IEnumerator<RectF> pieces;

    public ShaderWarmUp() => pieces = Pieces().GetEnumerator();

    /// <summary>True once every piece is drawn.</summary>
    public bool Done { get; private set; }

    /// <summary>Pieces drawn so far, and the frames they took.</summary>
    public int Drawn { get; private set; }
    public int Frames { get; private set; }

    /// <summary>True once what the loading screen fades in is drawn: what comes after serves later frames.</summary>
    public bool MadeFirstScreen { get; private set; }

    /// <summary>True once the screen pictures' unblended copies are drawn: until then a picture at
    /// full strength is drawn blended, which shows the same pixels with a program made already.</summary>
    public bool MadeUnblended { get; private set; }

    /// <summary>Draws pieces into the bound target, at least one and more while they stay within
    /// <paramref name="budget"/>; returns the area they drew over, empty when none was left.</summary>
    public RectF Run(TimeSpan budget)
    {
        var clock = Stopwatch.StartNew();
        return Run(() => clock.Elapsed < budget);
    }

    /// <summary>Draws pieces into the bound target, at least one and more while <paramref name="more"/>
    /// holds; returns the area they drew over, empty when none was left.</summary>
    public RectF Run(Func<bool> more)
    {
        RectF area = default;
        Frames++;
        while (!Done)
        {
            if (!pieces.MoveNext())
            {
                Done = MadeFirstScreen = MadeUnblended = true;
                Release();
                break;
            }
            var drawn = pieces.Current;
            Drawn++;
            if (drawn.Width > 0 && drawn.Height > 0)
                area = area.Width > 0 ? area.Union(drawn) : drawn;
            if (!more())
                break;
        }
        return area;
    }

    /// <summary>The pieces, each drawn and sent to the driver (where it compiles what it lacks) before
    /// it is yielded: first what the loading screen's frames need soonest, then the rest.</summary>
    IEnumerable<RectF> Pieces()
    {
        // A screen picture's programs are not those of a picture of a few texels: a texture of some
        // hundreds of texels a side is needed before the first screen picture finds them made.
        var screen = Made(GpuTextures.Upload(new PixelImage(300, 300), opaque: true));
        Raylib.SetTextureFilter(screen, TextureFilter.Point);
        var whole = new RectF(0, 0, screen.Width, screen.Height);
        var sprites = new List<Texture2D>();
        foreach (var (w, h) in new[] { (8, 8), (6, 10), (8, 6), (6, 8) })
            sprites.Add(Made(GpuTextures.Upload(new PixelImage(w, h))));
        var large = Made(GpuTextures.Upload(new PixelImage(260, 260)));
        var coverage = Made(Glyphs());
        var half = new RlColor(128, 128, 128, 128);
        var small = new RectF(0, 0, 3, 2);
        RectF Faded(Texture2D t) => Piece(false, small, () => Raylib.DrawTexturePro(t, Whole(t), Rect(small), Vector2.Zero, 0f, half));
        // The loading screen fades in its picture, a sprite of even sides and a text: each of its
        // frames draws all three, so they are made before the first frame where the time allows.
        yield return Faded(screen);
        yield return Faded(sprites[0]);
        var text = Faded(coverage);
        MadeFirstScreen = true;
        yield return text;
        // Its fade-in ends on its picture at full strength, which goes unblended.
        foreach (bool scissored in new[] { false, true })
        {
            yield return Piece(scissored, whole, () =>
            {
                GpuTextures.BeginUnblended();
                Raylib.DrawTexture(screen, 0, 0, RlColor.White);
                GpuTextures.EndUnblended();
            });
        }
        MadeUnblended = true;
        // Every frame that redraws a part of the window first clears it under a scissor.
        yield return Piece(true, Scissored, () => Raylib.ClearBackground(RlColor.Black));
        foreach (bool scissored in new[] { false, true })
        {
            foreach (var t in new[] { large, screen, coverage }.Concat(sprites))
                yield return Piece(scissored, small, () => Raylib.DrawTexturePro(t, Whole(t), Rect(small), Vector2.Zero, 0f, half));
            // The sprites also drawn near their own size, where the nearest level's filter applies.
            foreach (var t in sprites)
                yield return Piece(scissored, new RectF(0, 0, t.Width, t.Height), () => Raylib.DrawTexturePro(t, Whole(t), Whole(t), Vector2.Zero, 0f, half));
            yield return Piece(scissored, new RectF(0, 0, 2, 2), () => Raylib.DrawRectangleRec(new Rectangle(0, 0, 2, 2), half));
        }
    }

    /// <summary>A glyph atlas of a few texels, as the fonts' are made: a width of a power of two, the
    /// rows cut below the last glyph.</summary>
    static unsafe Texture2D Glyphs()
    {
        var glyphs = (byte*)Raylib.MemAlloc(12);
        var coverage = CoverageTexture.Upload(new Image { Data = glyphs, Width = 4, Height = 3, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale });
        Raylib.MemFree(glyphs);
        Raylib.SetTextureFilter(coverage, TextureFilter.Bilinear);
        return coverage;
    }

    static readonly RectF Scissored = new(0, 0, 4, 4);

    static RectF Piece(bool scissored, RectF area, Action draw)
    {
        Rlgl.DrawRenderBatchActive();
        if (scissored)
            CommandReplay.Scissor(Scissored);
        draw();
        Rlgl.DrawRenderBatchActive();
        if (scissored)
            Raylib.EndScissorMode();
        return scissored ? area.Intersect(Scissored) : area;
    }

    Texture2D Made(Texture2D t)
    {
        made.Add(t);
        return t;
    }

    static Rectangle Whole(Texture2D t) => new(0, 0, t.Width, t.Height);

    static Rectangle Rect(RectF r) => new(r.X, r.Y, r.Width, r.Height);

    void Release()
    {
        foreach (var t in made)
            Raylib.UnloadTexture(t);
        made.Clear();
    }

    public void Dispose() => Release();
}
