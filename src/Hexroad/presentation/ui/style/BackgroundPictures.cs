using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// The full-screen pictures of one engine, painted on worker threads: a screen asks for its picture
/// at a width as soon as it is built, and the picture is ready by the time the screen shows, so
/// no frame waits for it. Painting touches only its own image, never the engine.
/// </summary>
public sealed class BackgroundPictures
{
    readonly Dictionary<string, Task<PixelImage>> painting = new(StringComparer.Ordinal);
    // Painted, but the screen has not opened yet and may never (the selection screens, for a player
    // who only continues): kept packed, a tenth of the pixels' size.
    readonly Dictionary<string, PackedPicture> packed = new(StringComparer.Ordinal);
    readonly HashSet<string> made = new(StringComparer.Ordinal);
    // A screen asks every frame while its picture is being painted: the key is made once.
    readonly Dictionary<(string Name, int Width), string> keys = new();

    public static BackgroundPictures Of(Engine engine) => engine.Facility<BackgroundPictures>();

    string Key(string name, int width)
    {
        if (!keys.TryGetValue((name, width), out var key))
            keys.Add((name, width), key = Prefix(name) + width);
        return key;
    }

    static string Prefix(string name) => "ui.bg." + name + ".";

    /// <summary>Starts painting unless the picture is painted or on its way.</summary>
    public void PaintAhead(Engine engine, string name, int width, Func<int, PixelImage> paint)
    {
        var key = Key(name, width);
        if (!SpriteFactory.Of(engine).IsRegistered(key) && !painting.ContainsKey(key) && !packed.ContainsKey(key))
            painting.Add(key, Paint(paint, width));
    }

    /// <summary>The picture once painted; null while it is still being painted (it has been started).</summary>
    public Sprite? TryGet(Engine engine, string name, int width, Func<int, PixelImage> paint)
    {
        var key = Key(name, width);
        var factory = SpriteFactory.Of(engine);
        if (factory.IsRegistered(key))
            return factory.Get(key);
        PixelImage image;
        if (packed.Remove(key, out var kept))
        {
            image = kept.Unpack();
        }
        else
        {
            PaintAhead(engine, name, width, paint);
            var task = painting[key];
            if (!task.IsCompleted)
                return null;
            painting.Remove(key);
            image = task.Result;
        }
        made.Add(key);
        // Once on the device the pixels go; painted again only if the device ever lacks them.
        factory.Register(key, Drawn(key, image, paint, width));
        return factory.Get(key);
    }

    // The lambdas sit apart: a method that closes over its parameters makes the closure on every
    // call, and a screen asks every frame while its picture is on its way.
    static Task<PixelImage> Paint(Func<int, PixelImage> paint, int width) => Task.Run(() => paint(width));

    static Func<Sprite> Drawn(string key, PixelImage image, Func<int, PixelImage> paint, int width) =>
        () => new Sprite(key, image, Repaint(paint, width));

    // Apart, so that the painter the sprite keeps does not hold the first image too.
    static Func<PixelImage> Repaint(Func<int, PixelImage> paint, int width) => () => paint(width);

    /// <summary>Packs the pictures painted that no screen has taken yet; call once a screen has settled.</summary>
    public void PackWaiting() => PackWaitingBehind().Finish();

    /// <summary>The same, packed on a worker: a picture a screen takes meanwhile stays as painted.</summary>
    public PackBehind PackWaitingBehind()
    {
        var items = new List<(PixelImage, Action<PackedPicture>)>();
        foreach (var (key, task) in painting)
        {
            if (task.IsCompletedSuccessfully)
                items.Add((task.Result, picture => KeepPacked(key, task, picture)));
        }
        return PackBehind.Start(items);
    }

    void KeepPacked(string key, Task<PixelImage> painted, PackedPicture picture)
    {
        if (!painting.TryGetValue(key, out var task) || task != painted)
            return;
        packed.Add(key, picture);
        painting.Remove(key);
    }

    /// <summary>Drops a picture at every width, painted or on its way, once no screen will show it again.</summary>
    public void Forget(Engine engine, string name)
    {
        var prefix = Prefix(name);
        foreach (var key in painting.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList())
            painting.Remove(key);
        foreach (var key in packed.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList())
            packed.Remove(key);
        var factory = SpriteFactory.Of(engine);
        foreach (var key in made.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList())
        {
            factory.Forget(key);
            made.Remove(key);
        }
    }

    /// <summary>Waits for every picture on its way; for tests that look at what a screen shows.</summary>
    public void WaitForAll()
    {
        foreach (var task in painting.Values)
            task.Wait();
    }
}
