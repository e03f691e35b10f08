using System.Numerics;

namespace Hexroad.Platform.Graphics;

public enum DrawKind : byte { Clear, Texture, Rectangle, Text }

/// <summary>One drawing call as the engine gave it, with the clip it is drawn under (the whole
/// screen when there is none): two frames that list the same commands show the same picture.</summary>
public readonly record struct DrawCommand(DrawKind What, RectF Clip, int Texture = 0, RectF Source = default, RectF Destination = default,
    Vector2 Origin = default, float Rotation = 0, Color Color = default, string? Text = null, float Size = 0, FontStyle Style = default)
{
    /// <summary>The pixels the command may touch, rounded out to whole pixels and inside its clip;
    /// a text's are its measured size with room for the glyphs' overhang.</summary>
    public RectF Bounds(Func<string, float, FontStyle, Vector2> measure)
    {
        RectF box;
        switch (What)
        {
            case DrawKind.Texture:
                box = Turned(Destination, Origin, Rotation);
                break;
            case DrawKind.Text:
                var size = measure(Text!, Size, Style);
                float pad = Size * 0.5f + 2;
                box = new RectF(Origin.X - pad, Origin.Y - pad, size.X + 2 * pad, size.Y + 2 * pad);
                break;
            case DrawKind.Rectangle:
                box = Destination;
                break;
            default:
                return Clip;
        }
        float x0 = MathF.Floor(box.X) - 1, y0 = MathF.Floor(box.Y) - 1;
        float x1 = MathF.Ceiling(box.Right) + 1, y1 = MathF.Ceiling(box.Bottom) + 1;
        return new RectF(x0, y0, x1 - x0, y1 - y0).Intersect(Clip);
    }

    /// <summary>The box around a rectangle placed at its position and turned about it, the origin
    /// being where that position falls inside the rectangle.</summary>
    static RectF Turned(RectF d, Vector2 origin, float degrees)
    {
        float w = Math.Abs(d.Width), h = Math.Abs(d.Height);
        if (degrees == 0)
            return new RectF(d.X - origin.X, d.Y - origin.Y, w, h);
        float r = degrees * (MathF.PI / 180f), c = MathF.Cos(r), s = MathF.Sin(r);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) * w - origin.X, y = (i >> 1) * h - origin.Y;
            float px = d.X + x * c - y * s, py = d.Y + x * s + y * c;
            minX = Math.Min(minX, px); maxX = Math.Max(maxX, px);
            minY = Math.Min(minY, py); maxY = Math.Max(maxY, py);
        }
        return new RectF(minX, minY, maxX - minX, maxY - minY);
    }
}
