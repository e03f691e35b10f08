using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>Maps an element's layout units to screen pixels: a scale per axis and an offset.
/// Rotation is not part of the interface; scaling (bumps, pulses) is.</summary>
public readonly record struct UITransform(Vector2 Scale, Vector2 Offset)
{
    public static readonly UITransform Identity = new(Vector2.One, Vector2.Zero);

    public Vector2 Apply(Vector2 point) => point * Scale + Offset;

    public RectF Apply(RectF rect)
    {
        var a = Apply(rect.Position);
        var size = rect.Size * Scale;
        // A negative scale flips; the rectangle stays well-formed.
        float x = size.X < 0 ? a.X + size.X : a.X;
        float y = size.Y < 0 ? a.Y + size.Y : a.Y;
        return new RectF(x, y, MathF.Abs(size.X), MathF.Abs(size.Y));
    }

    /// <summary>Screen point back to layout units.</summary>
    public Vector2 Inverse(Vector2 screen) => new(
        Scale.X == 0 ? 0 : (screen.X - Offset.X) / Scale.X,
        Scale.Y == 0 ? 0 : (screen.Y - Offset.Y) / Scale.Y);

    /// <summary>This transform after scaling by <paramref name="k"/> about <paramref name="pivot"/> (layout units).</summary>
    public UITransform ScaledAbout(Vector2 pivot, Vector2 k) =>
        new(Scale * k, pivot * (Vector2.One - k) * Scale + Offset);
}
