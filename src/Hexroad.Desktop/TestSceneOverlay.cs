/*
 * Draws sample lines centred on a dark panel at the top, then a band and a text cut by a clip near
 * the bottom, placed from the graphics' size at each call.
 */
using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Desktop;

/// <summary>Text in every style over the test scene, until the interface toolkit draws the screens.</summary>
sealed class TestSceneOverlay : IFrameRenderer
{
    static readonly (string Text, float Size, FontStyle Style)[] Lines =
    {
        ("Привет, герой! ёЁ", 30, FontStyle.Bold),
        ("Привет, герой! ёЁ", 30, FontStyle.Italic),
        ("Обычный текст — «кавычки» ∞", 20, FontStyle.Regular),
        ("Bold italic: 12 ходов", 16, FontStyle.BoldItalic),
    };

    public void Render(Engine engine)
    {
        var g = engine.Backend.Graphics;
        float y = 12;
        g.DrawRectangle(new RectF(8, 6, g.Width - 16, 132), new Color(0, 0, 0, 150));
        foreach (var (text, size, style) in Lines)
        {
            var m = g.MeasureText(text, size, style);
            // Centred by its measured width: 200 wide in 800 starts at 300.
            g.DrawText(text, new Vector2((g.Width - m.X) / 2, y), size, style, Color.White);
            y += m.Y + 2;
        }
        g.PushClip(new RectF(20, g.Height - 60, 200, 40));
        // Drawn larger than the clip on purpose of showing the cut: of its 80 rows only the 40
        // inside show.
        g.DrawRectangle(new RectF(0, g.Height - 80, g.Width, 80), new Color(200, 60, 60, 200));
        g.DrawText("clipped clipped clipped clipped", new Vector2(24, g.Height - 52), 24, FontStyle.Regular, Color.White);
        g.PopClip();
    }
}
