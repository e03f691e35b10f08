using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>What a shape is filled with: one colour, or a two-stop linear or radial gradient.
/// Points are in image pixels. Stops blend with premultiplied alpha, so fading to clear keeps the hue.</summary>
public readonly struct Paint
{
    enum Kind : byte { Solid, Linear, Radial }

    readonly Kind kind;
    readonly Color from;
    // The stops premultiplied, 0..255 a channel, so a point costs one lerp and one divide.
    readonly Vector4 start, end;
    readonly Vector2 origin;
    // Linear: the axis divided by its squared length; radial: (1 / radius, 0).
    readonly Vector2 axis;

    Paint(Kind kind, Color from, Color to, Vector2 origin, Vector2 axis)
    {
        this.kind = kind;
        this.from = from;
        start = Premultiplied(from);
        end = Premultiplied(to);
        this.origin = origin;
        this.axis = axis;
    }

    public static Paint Solid(Color color) => new(Kind.Solid, color, color, default, default);

    /// <summary><paramref name="a"/> at <paramref name="start"/>, <paramref name="b"/> at <paramref name="end"/>, clamped beyond.</summary>
    public static Paint Linear(Vector2 start, Color a, Vector2 end, Color b)
    {
        var d = end - start;
        float len2 = d.LengthSquared();
        return new(Kind.Linear, a, b, start, len2 > 0 ? d / len2 : Vector2.Zero);
    }

    /// <summary><paramref name="inner"/> at the centre, <paramref name="outer"/> at the radius and beyond.</summary>
    public static Paint Radial(Vector2 centre, float radius, Color inner, Color outer) =>
        new(Kind.Radial, inner, outer, centre, new Vector2(radius > 0 ? 1f / radius : 0f, 0f));

    public static implicit operator Paint(Color color) => Solid(color);

    public bool IsSolid => kind == Kind.Solid;

    public Color At(Vector2 p) => kind switch
    {
        Kind.Solid => from,
        Kind.Linear => Mix(Vector2.Dot(p - origin, axis)),
        _ => Mix(Vector2.Distance(p, origin) * axis.X),
    };

    static Vector4 Premultiplied(Color c)
    {
        float a = c.A / 255f;
        return new Vector4(c.R * a, c.G * a, c.B * a, c.A);
    }

    Color Mix(float t)
    {
        var v = Vector4.Lerp(start, end, Math.Clamp(t, 0f, 1f));
        if (v.W < 0.5f)
            return Color.Clear;
        var c = v * (255f / v.W);
        return new Color((byte)Math.Min(c.X + 0.5f, 255f), (byte)Math.Min(c.Y + 0.5f, 255f), (byte)Math.Min(c.Z + 0.5f, 255f), (byte)(v.W + 0.5f));
    }
}
