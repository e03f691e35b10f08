/*
 * Paints a button face into a new image from two tones and a pressed flag. UiSprites picks the
 * tones with Colors, or takes DisabledColors, and hands Draw to its sprite cache as the function
 * that makes the picture. Nothing is kept between calls, and layers go on back to front, so their
 * order decides what shows.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Presentation.UI.Style;

/// <summary>Draws the rounded, bevelled buttons: raised when up, sunk and darker when pressed.</summary>
static class UiSpriteButtons
{
    const int Width = 128, Height = 96, Margin = 8, Radius = 22;
    /// <summary>
    /// Slice border in pixels. It has to cover margin plus corner radius, 8 + 22 = 30, or the
    /// rounded corners would stretch; 38 a side still leaves 20 of the 96 rows to stretch.
    /// </summary>
    public const float Border = 38f;

    public readonly record struct Tones(Color High, Color Low);

    public static readonly Tones DisabledColors = new(new Color(112, 106, 100), new Color(72, 68, 64));

    public static Tones Colors(ButtonKinds kind) => kind switch
    {
        ButtonKinds.Secondary => new(new Color(118, 96, 80), new Color(62, 48, 40)),
        ButtonKinds.Danger => new(new Color(196, 84, 60), new Color(110, 32, 24)),
        ButtonKinds.Good => new(new Color(118, 176, 82), new Color(48, 96, 38)),
        _ => new(new Color(226, 170, 72), new Color(142, 82, 28)),
    };

    public static PixelImage Draw(Tones tones, bool pressed)
    {
        var img = new PixelImage(Width, Height);
        var outer = new RectF(Margin, Margin, Width - 2 * Margin, Height - 2 * Margin);
        Raster.Fill(img, Shape.Rect(outer, Radius), Palette.Edge);
        var body = UiSpritePanels.Inset(outer, 2.5f);
        // Pressing darkens both tones before they swap ends: the default High red of 226 becomes
        // about 176 and Low's 142 about 121, so the face runs from 121 at the top to 176 at the
        // bottom.
        var high = pressed ? Color.Lerp(tones.High, Color.Black, 0.22f) : tones.High;
        var low = pressed ? Color.Lerp(tones.Low, Color.Black, 0.15f) : tones.Low;
        // Pressed, the light comes from below: the face is sunk.
        var top = pressed ? low : high;
        var bottom = pressed ? high : low;
        Raster.Fill(img, Shape.Rect(body, Radius - 2.5f), Paint.Linear(new Vector2(0, body.Y), top, new Vector2(0, body.Bottom), bottom));
        if (!pressed)
        {
            var gloss = new RectF(body.X + 4, body.Y + 3, body.Width - 8, body.Height * 0.42f);
            Raster.Fill(img, Shape.Rect(gloss, Radius - 6),
                Paint.Linear(new Vector2(0, gloss.Y), Color.White.WithAlpha(0.30f), new Vector2(0, gloss.Bottom), Color.White.WithAlpha(0.04f)));
            Raster.Stroke(img, Shape.Rect(UiSpritePanels.Inset(body, 1), Radius - 3.5f), 1.4f, Color.White.WithAlpha(0.22f));
        }
        else
        {
            var shade = new RectF(body.X + 2, body.Y + 1, body.Width - 4, 10);
            Raster.Fill(img, Shape.Rect(shade, 6), Paint.Linear(new Vector2(0, shade.Y), Color.Black.WithAlpha(0.35f), new Vector2(0, shade.Bottom), Color.Black.WithAlpha(0)));
        }
        // Comes after the fills, when the button's whole outline is in the image.
        Raster.DropShadow(img, new Vector2(0, pressed ? 1 : 3), pressed ? 3 : 6, Color.Black, 0.7f);
        return img;
    }
}
