using System.Numerics;
using System.Runtime.CompilerServices;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// Keeps the map's pictures: each is drawn once, on first use, into the engine's sprite cache, and
/// found again by its family and two numbers without building a key or a delegate, so asking for a
/// picture that exists costs no allocation.
/// </summary>
public static class ArtCache
{
    /// <summary>The engine's pictures by family and numbers.</summary>
    sealed class Memo
    {
        public readonly Dictionary<(string Family, int A, int B), Sprite> Sprites = new();
    }

    /// <summary>The picture (<paramref name="family"/>, <paramref name="a"/>, <paramref name="b"/>),
    /// drawn by <paramref name="draw"/> from <paramref name="state"/> the first time only;
    /// <paramref name="pixels"/> wide and shown <paramref name="worldWidth"/> world units wide.</summary>
    public static Sprite Get<TState>(Engine engine, string family, int a, int b, TState state, Func<TState, PixelImage> draw,
        int pixels, float worldWidth, Vector2? pivot = null, Vector4 border = default)
    {
        if (engine.Facility<Memo>().Sprites.TryGetValue((family, a, b), out var sprite))
            return sprite;
        return Make(engine, family, a, b, state, draw, pixels / worldWidth, pivot, border);
    }

    /// <summary>Whether the picture (<paramref name="family"/>, <paramref name="a"/>, <paramref name="b"/>) was asked for already.</summary>
    public static bool Has(Engine engine, string family, int a, int b) => engine.Facility<Memo>().Sprites.ContainsKey((family, a, b));

    /// <summary>The same for a picture that needs nothing to be drawn from.</summary>
    public static Sprite Get(Engine engine, string family, int a, int b, Func<PixelImage> draw, int pixels, float worldWidth, Vector2? pivot = null) =>
        Get(engine, family, a, b, draw, static d => d(), pixels, worldWidth, pivot);

    // Apart, so that the delegate it makes is made on a miss only.
    static Sprite Make<TState>(Engine engine, string family, int a, int b, TState state, Func<TState, PixelImage> draw,
        float pixelsPerUnit, Vector2? pivot, Vector4 border)
    {
        var sprite = SpriteFactory.Of(engine).Get($"art.{family}.{a}.{b}", () => draw(state), pixelsPerUnit, pivot, border);
        engine.Facility<Memo>().Sprites[(family, a, b)] = sprite;
        return sprite;
    }

    /// <summary>Like <see cref="Get{TState}"/> for a square picture, but painted only when it is first
    /// shown: for tables that hold many pictures of which a run shows a few.</summary>
    public static Sprite Deferred<TState>(Engine engine, string family, int a, int b, TState state, Func<TState, PixelImage> draw, int pixels, float worldWidth)
    {
        var memo = engine.Facility<Memo>().Sprites;
        if (!memo.TryGetValue((family, a, b), out var sprite))
            memo[(family, a, b)] = sprite = MakeDeferred(family, a, b, state, draw, pixels, worldWidth);
        return sprite;
    }

    static Sprite MakeDeferred<TState>(string family, int a, int b, TState state, Func<TState, PixelImage> draw, int pixels, float worldWidth) =>
        new($"art.{family}.{a}.{b}", pixels, pixels, () => draw(state), pixels / worldWidth);

    /// <summary>The square picture of a kind from a table of pen routines, or none for a kind the
    /// table lacks; painted on first use.</summary>
    public static Sprite? Of<TKind>(Engine engine, IReadOnlyDictionary<TKind, Action<ArtPen>> table, TKind kind, string family, int pixels, float worldWidth)
        where TKind : struct, Enum
    {
        int value = Unsafe.As<TKind, int>(ref kind);
        if (engine.Facility<Memo>().Sprites.TryGetValue((family, value, 0), out var sprite))
            return sprite;
        if (!table.TryGetValue(kind, out var draw))
            return null;
        // Painted when first shown: a table's icons are asked for in bulk (the items book fills the
        // catalogue with all of them at start-up) long before most of them are seen.
        return Deferred(engine, family, value, 0, (draw, pixels), static s => Icon(s.pixels, s.draw), pixels, worldWidth);
    }

    /// <summary>A square picture of <paramref name="pixels"/> drawn by a pen routine.</summary>
    public static PixelImage Icon(int pixels, Action<ArtPen> draw)
    {
        var pen = new ArtPen(pixels, pixels);
        draw(pen);
        return pen.Finish();
    }
}
