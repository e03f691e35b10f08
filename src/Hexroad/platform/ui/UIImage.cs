/*
 * Draws one interface image as a textured sprite or a flat rectangle. DrawContent settles the
 * colour and rectangle, then branches on Type: sliced images with a border go to DrawSliced,
 * filled ones to DrawFilled, and the rest are drawn whole. DrawFilled cuts source and destination
 * by the same fraction, or asks a cached RadialFillTexture for a pie sprite; its results and the
 * whole images end in DrawPart, while DrawSliced issues its own draws of up to nine pieces.
 */
using System.Numerics;
using Hexroad.Platform.Graphics;

namespace Hexroad.Platform.UI;

/// <summary>A sprite, or a plain colour when there is none, drawn whole, nine-sliced or filled in part.</summary>
public sealed class UIImage : Graphic
{
    float fillAmount = 1f;
    /// <summary>
    /// Created on the first partial fill that is neither horizontal nor vertical, then kept for
    /// later draws.
    /// </summary>
    RadialFillTexture? radial;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public bool FillClockwise { get; set; } = true;
    /// <summary>Keeps the sprite's proportions inside the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>A sliced image without its centre is a frame.</summary>
    public bool FillCenter { get; set; } = true;
    /// <summary>Larger values draw a sliced image's borders thinner.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>The part shown by a filled image, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the element to the sprite's pixels (one pixel a unit at 100 pixels per world unit).</summary>
    public void SetNativeSize()
    {
        // A 64 by 32 region at 50 pixels per unit gives a size of 128 by 64; without a sprite the
        // size stays as it is.
        if (Sprite is { } s)
            RectTransform.SizeDelta = new Vector2(s.Region.Width, s.Region.Height) * (100f / s.PixelsPerUnit);
    }

    protected internal override void DrawContent(in UIDrawArgs args, Color? solid)
    {
        var color = DrawColor(Color, args, solid);
        if (color.A == 0)
            return;
        var rect = args.Rect;
        var sprite = Sprite;
        // Sliced images keep the full rectangle, since their borders are sized separately from the
        // stretched middle.
        if (PreserveAspect && sprite != null && Type != ImageType.Sliced)
            rect = FitAspect(rect, sprite.Region.Width, sprite.Region.Height);
        switch (Type)
        {
            // Without a sprite or a border there is nothing to slice, so such an image falls to
            // the default case and is stretched whole.
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                DrawSliced(args.Device, sprite, rect, args.Scale, color);
                break;
            case ImageType.Filled:
                DrawFilled(args.Device, sprite, rect, color);
                break;
            default:
                DrawPart(args.Device, sprite, sprite?.Region ?? default, rect, color);
                break;
        }
    }

    static RectF FitAspect(RectF rect, float w, float h)
    {
        if (w <= 0 || h <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return rect;
        // The tighter axis decides: a 200 by 100 sprite in a 100 by 100 rectangle gets min(0.5, 1)
        // = 0.5 and is drawn 100 by 50.
        float scale = MathF.Min(rect.Width / w, rect.Height / h);
        return RectF.FromCenter(rect.Center, new Vector2(w * scale, h * scale));
    }

    static void DrawPart(IGraphicsDevice device, Sprite? sprite, RectF source, RectF dest, Color color)
    {
        if (dest.Width <= 0 || dest.Height <= 0)
            return;
        if (sprite == null)
            device.DrawRectangle(dest, color);
        else
            device.DrawTexture(sprite.GetTexture(device), source, dest, Vector2.Zero, 0f, color);
    }

    void DrawFilled(IGraphicsDevice device, Sprite? sprite, RectF rect, Color color)
    {
        float f = fillAmount;
        if (f <= 0f)
            return;
        var src = sprite?.Region ?? default;
        if (f >= 1f)
        {
            DrawPart(device, sprite, src, rect, color);
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                // Source and destination shrink together, so the picture is cropped from the right
                // and not squeezed.
                DrawPart(device, sprite, src with { Width = src.Width * f }, rect with { Width = rect.Width * f }, color);
                break;
            case FillMethod.Vertical:
                // Both rectangles keep their bottom edge: at 0.25 a height of 100 starts 75 down
                // and is 25 tall, so the image fills upwards.
                DrawPart(device, sprite,
                    new RectF(src.X, src.Y + src.Height * (1 - f), src.Width, src.Height * f),
                    new RectF(rect.X, rect.Y + rect.Height * (1 - f), rect.Width, rect.Height * f), color);
                break;
            default:
                radial ??= new RadialFillTexture();
                var pie = radial.Get(sprite, f, FillClockwise);
                DrawPart(device, pie, pie.Region, rect, color);
                break;
        }
    }

    void DrawSliced(IGraphicsDevice device, Sprite sprite, RectF rect, Vector2 scale, Color color)
    {
        var src = sprite.Region;
        var b = sprite.Border; // left, bottom, right, top in source pixels
        // Layout units per source pixel. At 100 pixels per unit and a multiplier of 2, a 20-pixel
        // border becomes 10 units before the screen scale; the floor of 0.001 keeps a zero or
        // negative multiplier from dividing by zero or flipping the borders.
        float unit = 100f / sprite.PixelsPerUnit / MathF.Max(PixelsPerUnitMultiplier, 1e-3f);
        float l = b.X * unit * scale.X, r = b.Z * unit * scale.X;
        float t = b.W * unit * scale.Y, bt = b.Y * unit * scale.Y;
        // Borders wider than the rectangle shrink together.
        if (l + r > rect.Width && l + r > 0)
        {
            // Borders of 30 and 10 in a width of 20 give k = 0.5, so they become 15 and 5 and the
            // middle column has no width.
            float k = rect.Width / (l + r);
            l *= k;
            r *= k;
        }
        if (t + bt > rect.Height && t + bt > 0)
        {
            float k = rect.Height / (t + bt);
            t *= k;
            bt *= k;
        }
        // Four edges bound three columns or rows. The source cuts use raw border pixels and the
        // destination cuts the scaled borders, so only the middle pieces stretch with the
        // rectangle.
        Span<float> sx = stackalloc float[] { src.X, src.X + b.X, src.Right - b.Z, src.Right };
        Span<float> sy = stackalloc float[] { src.Y, src.Y + b.W, src.Bottom - b.Y, src.Bottom };
        Span<float> dx = stackalloc float[] { rect.X, rect.X + l, rect.Right - r, rect.Right };
        Span<float> dy = stackalloc float[] { rect.Y, rect.Y + t, rect.Bottom - bt, rect.Bottom };
        var tex = sprite.GetTexture(device);
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                if (row == 1 && col == 1 && !FillCenter)
                    continue;
                var d = new RectF(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                var s = new RectF(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                // Skips pieces emptied by a zero border or by the shrinking above.
                if (d.Width > 0 && d.Height > 0 && s.Width > 0 && s.Height > 0)
                    device.DrawTexture(tex, s, d, Vector2.Zero, 0f, color);
            }
        }
    }
}
