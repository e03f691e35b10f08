using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>What a graphic needs to draw itself: the device, its rectangle in pixels, the pixels per
/// layout unit, the alpha of the groups above it, and whether this is a rehearsal, where everything
/// draws half opaque, as a fade will show it, and nothing shows.</summary>
public readonly record struct UIDrawArgs(IGraphicsDevice Device, RectF Rect, Vector2 Scale, float Alpha, bool Rehearsal = false)
{
    /// <summary>The rectangle's size in the element's own layout units.</summary>
    public Vector2 LocalSize => new(
        Scale.X == 0 ? 0 : Rect.Width / MathF.Abs(Scale.X),
        Scale.Y == 0 ? 0 : Rect.Height / MathF.Abs(Scale.Y));

    public UIDrawArgs Offset(Vector2 pixels) => this with { Rect = Rect with { X = Rect.X + pixels.X, Y = Rect.Y + pixels.Y } };
}
