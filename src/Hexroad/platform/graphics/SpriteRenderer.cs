using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// Draws a sprite at its object's world transform, tinted by <see cref="Color"/>. Drawing order is
/// <see cref="SortingLayer"/>, then <see cref="SortingOrder"/>, then the order in which renderers were
/// enabled (a later one on top). A negative world scale flips the sprite as FlipX/FlipY do.
/// </summary>
public sealed class SpriteRenderer : Behaviour
{
    internal int worldIndex = -1;
    internal uint sequence;

    Sprite? sprite;

    public Sprite? Sprite
    {
        get => sprite;
        set
        {
            sprite = value;
            value?.PaintAhead();
        }
    }
    public Color Color { get; set; } = Color.White;
    /// <summary>Counts from -32768 to 32767; values beyond are held at the ends.</summary>
    public int SortingLayer { get; set; }
    /// <summary>Counts from -32768 to 32767; values beyond are held at the ends.</summary>
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The sprite's world-space box (X, Y its lower-left), empty at the object's position without a sprite.</summary>
    public RectF Bounds
    {
        get
        {
            var m = GameObject.WorldMatrix;
            if (Sprite == null)
                return new RectF(m.M31, m.M32, 0, 0);
            return WorldBounds(Sprite, FlipX, FlipY, m);
        }
    }

    /// <summary>Layer, order and enabling sequence in one number: a larger key draws later.</summary>
    internal ulong SortKey =>
        ((ulong)(ushort)(Math.Clamp(SortingLayer, short.MinValue, short.MaxValue) - short.MinValue) << 48)
        | ((ulong)(ushort)(Math.Clamp(SortingOrder, short.MinValue, short.MaxValue) - short.MinValue) << 32)
        | sequence;

    protected override void OnEnable() => WorldRegistry.Of(Engine).Add(this);
    protected override void OnDisable() => WorldRegistry.Of(Engine).Remove(this);

    /// <summary>The sprite's rectangle in its object's space, around the pivot, after the own flips.</summary>
    internal static void LocalRect(Sprite sprite, bool flipX, bool flipY, out Vector2 min, out Vector2 max)
    {
        var size = sprite.WorldSize;
        var pivot = sprite.Pivot;
        float px = flipX ? 1 - pivot.X : pivot.X;
        float py = flipY ? 1 - pivot.Y : pivot.Y;
        min = new Vector2(-px * size.X, -py * size.Y);
        max = new Vector2((1 - px) * size.X, (1 - py) * size.Y);
    }

    internal static RectF WorldBounds(Sprite sprite, bool flipX, bool flipY, in Matrix3x2 m)
    {
        LocalRect(sprite, flipX, flipY, out var a, out var b);
        var p0 = Vector2.Transform(a, m);
        var p1 = Vector2.Transform(new Vector2(b.X, a.Y), m);
        var p2 = Vector2.Transform(new Vector2(a.X, b.Y), m);
        var p3 = Vector2.Transform(b, m);
        var lo = Vector2.Min(Vector2.Min(p0, p1), Vector2.Min(p2, p3));
        var hi = Vector2.Max(Vector2.Max(p0, p1), Vector2.Max(p2, p3));
        return new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }
}
