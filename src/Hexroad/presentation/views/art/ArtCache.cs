using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.Views.Art;

/// <summary>Keeps the map's pictures in the engine's sprite cache: each key is drawn once, on first use.</summary>
public static class ArtCache
{
    /// <summary>The picture of a key, <paramref name="pixels"/> wide and shown
    /// <paramref name="worldWidth"/> world units wide.</summary>
    public static Sprite Get(Engine engine, string key, Func<PixelImage> draw, int pixels, float worldWidth, Vector2? pivot = null) =>
        SpriteFactory.Of(engine).Get("art." + key, draw, pixels / worldWidth, pivot);

    /// <summary>The square picture of a kind from a table of pen routines, or none for a kind the
    /// table lacks.</summary>
    public static Sprite? Of<TKind>(Engine engine, IReadOnlyDictionary<TKind, Action<ArtPen>> table, TKind kind, string family, int pixels, float worldWidth)
        where TKind : struct, Enum =>
        table.TryGetValue(kind, out var draw)
            ? Get(engine, family + "." + Convert.ToInt32(kind), () => Icon(pixels, draw), pixels, worldWidth)
            : null;

    /// <summary>A square picture of <paramref name="pixels"/> drawn by a pen routine.</summary>
    public static PixelImage Icon(int pixels, Action<ArtPen> draw)
    {
        var pen = new ArtPen(pixels, pixels);
        draw(pen);
        return pen.Finish();
    }
}
