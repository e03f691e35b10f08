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

    public static BackgroundPictures Of(Engine engine) => engine.Facility<BackgroundPictures>();

    static string Key(string name, int width) => "ui.bg." + name + "." + width;

    /// <summary>Starts painting unless the picture is painted or on its way.</summary>
    public void PaintAhead(Engine engine, string name, int width, Func<int, PixelImage> paint)
    {
        var key = Key(name, width);
        if (!SpriteFactory.Of(engine).IsRegistered(key) && !painting.ContainsKey(key))
            painting.Add(key, Task.Run(() => paint(width)));
    }

    /// <summary>The picture once painted; null while it is still being painted (it has been started).</summary>
    public Sprite? TryGet(Engine engine, string name, int width, Func<int, PixelImage> paint)
    {
        var key = Key(name, width);
        var factory = SpriteFactory.Of(engine);
        if (factory.IsRegistered(key))
            return factory.Get(key);
        PaintAhead(engine, name, width, paint);
        var task = painting[key];
        if (!task.IsCompleted)
            return null;
        painting.Remove(key);
        var image = task.Result;
        return factory.Get(key, () => image);
    }

    /// <summary>Waits for every picture on its way; for tests that look at what a screen shows.</summary>
    public void WaitForAll()
    {
        foreach (var task in painting.Values)
            task.Wait();
    }
}
