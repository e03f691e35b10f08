using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// The engine's cache of sprites drawn in code: each key is drawn once, on first use, and shared.
/// Views register their drawings by key and ask for them by the same key.
/// </summary>
public sealed class SpriteFactory
{
    public const string WhiteKey = "white";
    public const string CircleKey = "circle";
    public const string SoftCircleKey = "soft_circle";
    public const string PanelKey = "panel";

    const int PanelRadius = 16;

    readonly Dictionary<string, Func<Sprite>> recipes = new(StringComparer.Ordinal);
    readonly Dictionary<string, Sprite> sprites = new(StringComparer.Ordinal);

    public static SpriteFactory Of(Engine engine) => engine.Facility<SpriteFactory>();

    public SpriteFactory()
    {
        Register(WhiteKey, DrawWhite);
        Register(CircleKey, DrawCircle);
        Register(SoftCircleKey, DrawSoftCircle);
        Register(PanelKey, DrawPanel);
    }

    /// <summary>Sprites drawn so far.</summary>
    public int DrawnCount => sprites.Count;

    public bool IsRegistered(string key) => recipes.ContainsKey(key) || sprites.ContainsKey(key);

    /// <summary>Says how the sprite of a key is made; it is drawn on its first <see cref="Get(string)"/>.</summary>
    public void Register(string key, Func<Sprite> make)
    {
        if (IsRegistered(key))
            throw new InvalidOperationException($"Sprite '{key}' is registered twice.");
        recipes.Add(key, make);
    }

    public Sprite Get(string key)
    {
        if (sprites.TryGetValue(key, out var sprite))
            return sprite;
        if (!recipes.Remove(key, out var make))
            throw new KeyNotFoundException($"No sprite is registered as '{key}'.");
        sprite = make();
        sprites.Add(key, sprite);
        return sprite;
    }

    /// <summary>The sprite of a key, drawn by <paramref name="draw"/> the first time, and again only if
    /// its pixels are asked for after the device took them.</summary>
    public Sprite Get(string key, Func<PixelImage> draw, float pixelsPerUnit = 100f, Vector2? pivot = null, Vector4 border = default)
    {
        if (sprites.TryGetValue(key, out var sprite))
            return sprite;
        if (recipes.ContainsKey(key))
            return Get(key);
        sprite = new Sprite(key, draw(), draw, pixelsPerUnit, pivot) { Border = border };
        sprites.Add(key, sprite);
        return sprite;
    }

    /// <summary>Packs the pixels of the sprites made but not drawn yet; call once a screen has settled.</summary>
    public void PackUndrawn() => PackUndrawnBehind().Finish();

    /// <summary>The same, packed on a worker: each sprite takes its packed pixels at <see cref="PackBehind.Finish"/> if still not drawn.</summary>
    public PackBehind PackUndrawnBehind()
    {
        var items = new List<(PixelImage, Action<PackedPicture>)>();
        foreach (var sprite in sprites.Values)
            if (sprite.Undrawn is { } pixels)
                items.Add((pixels, packed => sprite.KeepPacked(pixels, packed)));
        return PackBehind.Start(items);
    }

    /// <summary>Drops a drawn sprite and its texture, so its pixels can be freed once no view shows it;
    /// false when none is drawn under the key.</summary>
    public bool Forget(string key)
    {
        if (!sprites.Remove(key, out var sprite))
            return false;
        sprite.ReleaseTexture();
        return true;
    }

    /// <summary>Draws every registered sprite now, so play never stops to draw one.</summary>
    public void DrawAll()
    {
        foreach (var key in recipes.Keys.ToArray())
            Get(key);
    }

    /// <summary>4x4 white, one world unit; tinted to fill rectangles.</summary>
    public Sprite White => Get(WhiteKey);
    /// <summary>A white disc one world unit across.</summary>
    public Sprite Circle => Get(CircleKey);
    /// <summary>A white disc fading out to its edge, one world unit across: glows and highlights.</summary>
    public Sprite SoftCircle => Get(SoftCircleKey);
    /// <summary>A white rounded panel, nine-sliced: its corners keep their size when stretched.</summary>
    public Sprite Panel => Get(PanelKey);

    // Each paints its pixels again when asked, so none stays on the CPU once the device has it.
    static Sprite DrawWhite() => new(WhiteKey, PaintWhite(), PaintWhite, 4f) { Border = new Vector4(1) };

    static Sprite DrawCircle() => new(CircleKey, PaintCircle(), PaintCircle, 128f);

    static Sprite DrawSoftCircle() => new(SoftCircleKey, PaintSoftCircle(), PaintSoftCircle, 128f);

    static Sprite DrawPanel() => new(PanelKey, PaintPanel(), PaintPanel, 100f) { Border = new Vector4(PanelRadius + 2) };

    static PixelImage PaintWhite()
    {
        var img = new PixelImage(4, 4);
        Raster.Clear(img, Color.White);
        return img;
    }

    static PixelImage PaintCircle()
    {
        var img = new PixelImage(128, 128);
        Raster.Fill(img, Shape.Circle(new Vector2(64), 63), Color.White);
        return img;
    }

    static PixelImage PaintSoftCircle()
    {
        var img = new PixelImage(128, 128);
        Raster.Fill(img, Shape.Circle(new Vector2(64), 64), Paint.Radial(new Vector2(64), 64, Color.White, Color.White.WithAlpha(0)));
        return img;
    }

    static PixelImage PaintPanel()
    {
        int size = 4 * PanelRadius;
        var img = new PixelImage(size, size);
        Raster.Fill(img, Shape.Rect(new RectF(0, 0, size, size), PanelRadius), Color.White);
        return img;
    }
}
