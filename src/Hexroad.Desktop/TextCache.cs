using System.Numerics;
using System.Text;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Hexroad.Desktop;

/// <summary>
/// Texts listed at the same place, to the fraction of a pixel, in two frames running, kept as
/// their glyphs' coverage in a few pages of one byte a texel, and from then on drawn as one quad
/// of that page tinted with their colour. A software renderer sets up every glyph's triangles on
/// the main thread: the map's bar and a dialog's lines, each drawn five times for its outline, came
/// to thousands of glyphs a frame, most of what a full redraw cost. A page is rasterised as the
/// window is (top row first) and drawn pixel for pixel, and a text is put in it at the same
/// fraction of a pixel it is drawn at, so each glyph's coverage is sampled as on screen: a fade
/// only changes the tint. Glyphs that overlap go to pieces of their own, drawn in order, so none
/// is joined with another before it is tinted; the coverage kept to a level of 255 before the tint
/// may round a pixel a level or two apart.
/// </summary>
sealed unsafe class TextCache : IDisposable
{
    /// <summary>The most a channel of a text drawn from its page may differ from the same text drawn glyph by glyph.</summary>
    public const int MaxRounding = 2;
    const int DefaultPageSize = 1024;
    const int MaxPages = 3;
    /// <summary>A page none of whose texts has been drawn this long is given back.</summary>
    const double UnusedPageSeconds = 2;

    readonly record struct Key(string Text, FontStyle Style, float Size, float FracX, float FracY);

    sealed class Entry
    {
        public required Page Page;
        public required Piece[] Pieces;
    }

    /// <summary>Glyphs of a text whose coverage does not overlap, in the page at X, Y, drawn with
    /// the text's position Left and Top into it.</summary>
    sealed class Piece
    {
        public int X, Y, Width, Height, Left, Top, First, Count;
    }

    readonly record struct Glyph(int Codepoint, float X, float Y);

    sealed class Page
    {
        public RenderTexture2D Target;
        public int ShelfX, ShelfY, ShelfHeight;
        public long UsedFrame;
        public double UsedAt;
        public bool NeedsClear = true;
        public readonly List<Key> Keys = new();
    }

    readonly RaylibFonts fonts;
    readonly Dictionary<Key, Entry> entries = new();
    readonly List<Page> pages = new();
    HashSet<Key> seenBefore = new(), seenNow = new();
    readonly List<(Key Key, DrawCommand Command, Entry Entry, Glyph[] Glyphs)> building = new();
    readonly HashSet<Key> placedNow = new();
    readonly Dictionary<IntPtr, Dictionary<int, int>> glyphIndex = new();
    long frame;
    bool unavailable;

    // Smaller pages, which fill and are emptied often, for the window tests.
    readonly int PageSize = int.TryParse(Environment.GetEnvironmentVariable("HEXROAD_TEXT_PAGE"), out int size) && size is >= 64 and <= 4096 ? size : DefaultPageSize;

    public TextCache(RaylibFonts fonts) => this.fonts = fonts;

    static Key KeyOf(in DrawCommand c) =>
        new(c.Text!, c.Style, c.Size, c.Origin.X - MathF.Floor(c.Origin.X), c.Origin.Y - MathF.Floor(c.Origin.Y));

    /// <summary>Before a frame is drawn, outside any target: puts in the pages the texts listed the
    /// frame before as well, and adds to <paramref name="dirty"/> where they are, so that the window's
    /// kept picture shows each text as the frame draws it.</summary>
    public void Prepare(DrawList list, double now, DirtyRegion dirty, Func<string, float, FontStyle, Vector2> measure)
    {
        if (unavailable)
            return;
        frame++;
        foreach (var c in list.Commands)
        {
            if (c.What != DrawKind.Text || string.IsNullOrEmpty(c.Text))
                continue;
            var key = KeyOf(c);
            if (entries.TryGetValue(key, out var entry))
                Use(entry.Page, now);
            else if (seenBefore.Contains(key) && Place(key, c, now) is { } placed)
                building.Add((key, c, placed.Entry, placed.Glyphs));
            seenNow.Add(key);
        }
        (seenBefore, seenNow) = (seenNow, seenBefore);
        seenNow.Clear();
        if (building.Count == 0)
            return;
        foreach (var (key, _, _, _) in building)
            placedNow.Add(key);
        foreach (var c in list.Commands)
            if (c.What == DrawKind.Text && !string.IsNullOrEmpty(c.Text) && placedNow.Contains(KeyOf(c)))
                dirty.Add(c.Bounds(measure));
        placedNow.Clear();
        Build();
    }

    void Use(Page page, double now)
    {
        page.UsedFrame = frame;
        page.UsedAt = now;
    }

    /// <summary>Draws a text from its page; false when it has none.</summary>
    public bool TryDraw(in DrawCommand c, RlColor tint)
    {
        if (unavailable || string.IsNullOrEmpty(c.Text) || !entries.TryGetValue(KeyOf(c), out var e))
            return false;
        var texture = e.Page.Target.Texture;
        float x = MathF.Floor(c.Origin.X), y = MathF.Floor(c.Origin.Y);
        foreach (var p in e.Pieces)
            Raylib.DrawTexturePro(texture, new Rectangle(p.X, p.Y, p.Width, p.Height), new Rectangle(x - p.Left, y - p.Top, p.Width, p.Height), Vector2.Zero, 0f, tint);
        return true;
    }

    /// <summary>The page texture a text is drawn from, or 0.</summary>
    public uint TextureOf(in DrawCommand c) =>
        !unavailable && !string.IsNullOrEmpty(c.Text) && entries.TryGetValue(KeyOf(c), out var e) ? e.Page.Target.Texture.Id : 0;

    (Entry Entry, Glyph[] Glyphs)? Place(Key key, in DrawCommand c, double now)
    {
        var font = fonts.Pick(c.Style, c.Size);
        if (font.Texture.Id == 0 || font.Glyphs == null)
            return null;
        var (glyphs, pieces) = Layout(font, c.Text!, c.Size, key.FracX, key.FracY);
        int width = 0, height = 0;
        foreach (var p in pieces)
            (width, height) = (width + p.Width, Math.Max(height, p.Height));
        if (width > PageSize || height > PageSize)
            return null;
        var page = Room(width, height);
        if (page == null)
            return null;
        if (page.ShelfX + width > PageSize)
            (page.ShelfX, page.ShelfY, page.ShelfHeight) = (0, page.ShelfY + page.ShelfHeight, 0);
        foreach (var p in pieces)
        {
            (p.X, p.Y) = (page.ShelfX, page.ShelfY);
            page.ShelfX += p.Width;
        }
        page.ShelfHeight = Math.Max(page.ShelfHeight, height);
        page.Keys.Add(key);
        Use(page, now);
        var entry = new Entry { Page = page, Pieces = pieces.ToArray() };
        entries[key] = entry;
        return (entry, glyphs.ToArray());
    }

    /// <summary>A page with room for the size: one that has it, a new one, or the one drawn longest
    /// ago, emptied; none when every page was drawn from this frame or the one before, so that
    /// more texts than the pages hold are drawn glyph by glyph rather than put in again every frame.</summary>
    Page? Room(int width, int height)
    {
        foreach (var p in pages)
            if (Fits(p, width, height))
                return p;
        if (pages.Count < MaxPages && NewPage() is { } made)
            return made;
        Page? oldest = null;
        foreach (var p in pages)
            if (p.UsedFrame < frame - 1 && (oldest == null || p.UsedFrame < oldest.UsedFrame))
                oldest = p;
        if (oldest == null)
            return null;
        Empty(oldest);
        return oldest;
    }

    bool Fits(Page p, int width, int height)
    {
        if (p.ShelfX + width <= PageSize && p.ShelfY + Math.Max(p.ShelfHeight, height) <= PageSize)
            return true;
        return p.ShelfY + p.ShelfHeight + height <= PageSize;
    }

    void Empty(Page p)
    {
        foreach (var k in p.Keys)
            entries.Remove(k);
        p.Keys.Clear();
        (p.ShelfX, p.ShelfY, p.ShelfHeight) = (0, 0, 0);
        p.NeedsClear = true;
    }

    Page? NewPage()
    {
        var texture = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedGrayscale, 1);
        var target = new RenderTexture2D
        {
            Id = Rlgl.LoadFramebuffer(),
            Texture = new Texture2D { Id = texture, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale },
        };
        var (complete, topFirst) = CanvasTarget.Attach(target);
        // A page rasterised bottom first would round glyph edges unlike the window: texts then stay drawn glyph by glyph.
        if (texture == 0 || !complete || !topFirst || !CoverageTexture.SampleAsCoverage(texture))
        {
            Raylib.UnloadRenderTexture(target);
            unavailable = true;
            return null;
        }
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Point);
        var page = new Page { Target = target };
        pages.Add(page);
        return page;
    }

    void Build()
    {
        Page? current = null;
        foreach (var (_, c, e, glyphs) in building)
        {
            if (e.Page != current)
            {
                if (current != null)
                    End();
                current = e.Page;
                Raylib.BeginTextureMode(current.Target);
                if (current.NeedsClear)
                {
                    Raylib.ClearBackground(new RlColor(0, 0, 0, 0));
                    current.NeedsClear = false;
                }
                Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            }
            var font = fonts.Pick(c.Style, c.Size);
            float fx = c.Origin.X - MathF.Floor(c.Origin.X), fy = c.Origin.Y - MathF.Floor(c.Origin.Y);
            foreach (var p in e.Pieces)
            {
                // Where Raylib's own layout puts each glyph, from the text's position in the piece.
                var at = new Vector2(p.X + p.Left + fx, p.Y + p.Top + fy);
                for (int i = p.First; i < p.First + p.Count; i++)
                    Raylib.DrawTextCodepoint(font, glyphs[i].Codepoint, new Vector2(at.X + glyphs[i].X, at.Y + glyphs[i].Y), c.Size, RlColor.White);
            }
        }
        if (current != null)
            End();
        building.Clear();

        static void End()
        {
            Raylib.EndBlendMode();
            Raylib.EndTextureMode();
        }
    }

    /// <summary>The glyphs Raylib draws for a text, each at its offset from the text's position, cut
    /// into pieces whose glyphs' coverage (one texel of filtering beyond the glyph, and a pixel)
    /// does not overlap: in one piece the page joins nothing, and the pieces are drawn in order, so
    /// each glyph is blended over the one before as it is when drawn alone.</summary>
    (List<Glyph> Glyphs, List<Piece> Pieces) Layout(Font font, string text, float size, float fracX, float fracY)
    {
        var index = IndexOf(font);
        float scale = size / font.BaseSize, pad = font.GlyphPadding * scale, reach = scale + 1;
        var glyphs = new List<Glyph>();
        var pieces = new List<Piece>();
        float offsetX = 0, offsetY = 0;
        float x0 = 0, y0 = 0, x1 = 0, y1 = 0, inkRight = float.NegativeInfinity;
        bool lineBreak = false;
        foreach (var rune in text.EnumerateRunes())
        {
            int cp = rune.Value;
            if (!index.TryGetValue(cp, out int i) && !index.TryGetValue('?', out i))
                i = 0;
            if (cp == '\n')
            {
                // Raylib's line spacing, which the game leaves at its default.
                offsetY += size + 2;
                offsetX = 0;
                lineBreak = true;
                continue;
            }
            var g = font.Glyphs[i];
            var r = font.Recs[i];
            if (cp != ' ' && cp != '\t')
            {
                float gx = offsetX + g.OffsetX * scale - pad, gy = offsetY + g.OffsetY * scale - pad;
                float gw = (r.Width + 2f * font.GlyphPadding) * scale, gh = (r.Height + 2f * font.GlyphPadding) * scale;
                float inkLeft = offsetX + g.OffsetX * scale - reach;
                if (pieces.Count == 0 || lineBreak || inkLeft < inkRight)
                {
                    if (pieces.Count > 0)
                        Close(pieces[^1], x0, y0, x1, y1, fracX, fracY);
                    pieces.Add(new Piece { First = glyphs.Count });
                    (x0, y0, x1, y1) = (gx, gy, gx + gw, gy + gh);
                    inkRight = float.NegativeInfinity;
                    lineBreak = false;
                }
                else
                    (x0, y0, x1, y1) = (MathF.Min(x0, gx), MathF.Min(y0, gy), MathF.Max(x1, gx + gw), MathF.Max(y1, gy + gh));
                inkRight = MathF.Max(inkRight, offsetX + (g.OffsetX + r.Width) * scale + reach);
                glyphs.Add(new Glyph(cp, offsetX, offsetY));
                pieces[^1].Count++;
            }
            offsetX += (g.AdvanceX == 0 ? r.Width : g.AdvanceX) * scale;
        }
        if (pieces.Count > 0)
            Close(pieces[^1], x0, y0, x1, y1, fracX, fracY);
        return (glyphs, pieces);
    }

    // The piece's box in whole pixels, a pixel more on each side: it holds all its glyphs touch, whatever the rounding.
    static void Close(Piece p, float x0, float y0, float x1, float y1, float fracX, float fracY)
    {
        int left = (int)MathF.Floor(fracX + x0) - 1, top = (int)MathF.Floor(fracY + y0) - 1;
        p.Width = (int)MathF.Ceiling(fracX + x1) + 1 - left;
        p.Height = (int)MathF.Ceiling(fracY + y1) + 1 - top;
        (p.Left, p.Top) = (-left, -top);
    }

    Dictionary<int, int> IndexOf(Font font)
    {
        if (glyphIndex.TryGetValue((IntPtr)font.Glyphs, out var index))
            return index;
        index = new Dictionary<int, int>(font.GlyphCount);
        for (int i = 0; i < font.GlyphCount; i++)
            index.TryAdd(font.Glyphs[i].Value, i);
        return glyphIndex[(IntPtr)font.Glyphs] = index;
    }

    /// <summary>Gives back the pages no text has been drawn from for a while.</summary>
    public void Trim(double now)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            var p = pages[i];
            if (now - p.UsedAt <= UnusedPageSeconds || p.UsedFrame == frame)
                continue;
            foreach (var k in p.Keys)
                entries.Remove(k);
            Raylib.UnloadRenderTexture(p.Target);
            pages.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var p in pages)
            Raylib.UnloadRenderTexture(p.Target);
        pages.Clear();
        entries.Clear();
    }
}
