using Hexroad.Desktop;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Gallery;

/// <summary>
/// Pages of the map's pictures in labelled rows, each picture at the size the map shows it (or at
/// a stated zoom), written as PNGs like the screens.
/// </summary>
sealed class ArtSheets
{
    const float Frame = 1f / 60f;
    const float Margin = 10f, TitleHeight = 34f, LabelHeight = 16f, Gap = 8f;

    /// <summary>A picture, shown <paramref name="Width"/> layout units wide, over the ground
    /// <paramref name="Under"/> when it is given (at the same zoom).</summary>
    public readonly record struct Entry(string Label, Sprite Sprite, float Width, Sprite? Under = null);
    public readonly record struct Family(string Title, IReadOnlyList<Entry> Entries);

    readonly Engine engine;
    readonly RaylibBackend backend;
    readonly string folder;
    public int Written { get; private set; }
    public bool Failed { get; private set; }

    public ArtSheets(Engine engine, RaylibBackend backend, string folder)
    {
        this.engine = engine;
        this.backend = backend;
        this.folder = folder;
    }

    public void Take(IEnumerable<Family> families)
    {
        foreach (var family in families)
        {
            int page = 0, next = 0;
            while (next < family.Entries.Count)
            {
                var canvas = UiKit.Canvas(engine, "ArtSheet", 30000);
                var bg = UIFactory.CreateImage(canvas, "Page", SpriteFactory.Of(engine).White, Palette.Night);
                bg.RectTransform.Stretch();
                var title = UiKit.Text(canvas, page == 0 ? family.Title : family.Title + " (" + (page + 1) + ")", 22, Palette.Title, TextAnchor.MiddleLeft, FontStyle.Bold);
                title.RectTransform.Place(Margin, 4, 520, TitleHeight - 4);
                next = Lay(canvas, family.Entries, next);
                Capture(canvas, Slug(family.Title) + (page > 0 ? "_" + (page + 1) : ""));
                page++;
            }
        }
    }

    /// <summary>One page composed by <paramref name="build"/> on the reference screen.</summary>
    public void TakeScene(string title, Action<Canvas> build)
    {
        var canvas = UiKit.Canvas(engine, "ArtScene", 30000);
        UIFactory.CreateImage(canvas, "Page", SpriteFactory.Of(engine).White, Palette.Night).RectTransform.Stretch();
        build(canvas);
        Capture(canvas, Slug(title));
    }

    // Writes what the page shows, then takes the page away.
    void Capture(Canvas canvas, string name)
    {
        Step(4);
        string path = Path.Combine(folder, $"art_{++Written:00}_{name}.png");
        if (!backend.CaptureScreen(path))
        {
            Console.Error.WriteLine("gallery: could not write " + path);
            Failed = true;
        }
        else
            Console.WriteLine(path);
        canvas.GameObject.Destroy();
        Step(1);
    }

    /// <summary>Puts a world picture with its pivot at the layout point, at the map's scale.</summary>
    public static UIImage Put(Canvas canvas, Sprite sprite, float x, float y, float zoom = 1f)
    {
        var size = sprite.WorldSize * Hexroad.Presentation.Views.Art.ArtStyle.ScreenPixelsPerUnit * zoom;
        var image = UIFactory.CreateImage(canvas, sprite.Name, sprite);
        image.RectTransform.Place(x - size.X * sprite.Pivot.X, y - size.Y * (1 - sprite.Pivot.Y), size.X, size.Y);
        return image;
    }

    // Lays entries out in rows from the first given; returns the first that did not fit.
    int Lay(Canvas canvas, IReadOnlyList<Entry> entries, int first)
    {
        float x = Margin, y = TitleHeight + Gap, rowHeight = 0;
        for (int i = first; i < entries.Count; i++)
        {
            var e = entries[i];
            var size = e.Sprite.WorldSize;
            float w = e.Width, h = w * size.Y / size.X;
            float zoom = w / size.X;
            float uw = e.Under != null ? e.Under.WorldSize.X * zoom : 0, uh = e.Under != null ? e.Under.WorldSize.Y * zoom : 0;
            float cellW = Math.Max(Math.Max(w, uw), 60f);
            float cellH = Math.Max(h, uh);
            if (x + cellW > 540 - Margin)
            {
                x = Margin;
                y += rowHeight + Gap;
                rowHeight = 0;
            }
            if (y + cellH + LabelHeight > 960 - Margin)
                return i;
            if (e.Under != null)
                UIFactory.CreateImage(canvas, "Under", e.Under).RectTransform.Place(x + (cellW - uw) / 2, y + (cellH - uh) / 2, uw, uh);
            var image = UIFactory.CreateImage(canvas, e.Label, e.Sprite);
            image.RectTransform.Place(x + (cellW - w) / 2, y + (cellH - h) / 2, w, h);
            var label = UiKit.Text(canvas, e.Label, 11, Palette.TextDim, TextAnchor.UpperCenter, outline: false);
            label.WordWrap = false;
            label.RectTransform.Place(x - 4, y + cellH + 1, cellW + 8, LabelHeight);
            x += cellW + Gap;
            rowHeight = Math.Max(rowHeight, cellH + LabelHeight);
        }
        return entries.Count;
    }

    void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            backend.PumpWindowEvents(engine);
            engine.Tick(Frame);
        }
    }

    static string Slug(string title) => new(title.ToLowerInvariant().Select(c => char.IsLetterOrDigit(c) ? c : '_').ToArray());
}
