using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The characters of the numbers drawn on the map (hurt and heal texts, badges): bold white strokes with
/// one dark edge around the whole character, tinted by the renderer. Strokes are segments of a 100 x 140 design box.
/// </summary>
public static class DigitArt
{
    public static readonly int Pixels = 48;
    public static readonly float WorldHeight = 0.3f;
    public const string Chars = "0123456789+-/";

    // Segments: a top, b upper right, c lower right, d bottom, e lower left, f upper left, g middle.
    static readonly string[] Segments = { "abcdef", "bc", "abged", "abgcd", "fgbc", "afgcd", "afgedc", "abc", "abcdefg", "abcdfg" };

    public static bool Has(char c) => Chars.IndexOf(c) >= 0;

    public static float Advance => WorldHeight * 0.62f;

    public static Sprite Get(Engine engine, char c)
    {
        int i = Chars.IndexOf(c);
        if (i < 0)
            i = Chars.IndexOf('-');
        return ArtCache.Get(engine, "digit", i, 0, c, static ch => Draw(ch), Pixels, WorldHeight * 100f / 140f);
    }

    /// <summary>Thick enough to read at a glance on the map.</summary>
    static readonly float Stroke = 26f;

    static PixelImage Draw(char c)
    {
        var p = new ArtPen(Pixels, (int)(Pixels * 1.4f));
        Span<Vector4> bars = stackalloc Vector4[7];
        int n = 0;
        int digit = c - '0';
        if (digit == 1)
        {
            // A flag and a foot: a bare stroke between two marks reads as a divider.
            bars[n++] = new(56, 18, 56, 122);
            bars[n++] = new(56, 18, 26, 44);
            bars[n++] = new(28, 122, 82, 122);
        }
        else if (digit is >= 0 and <= 9)
        {
            foreach (char s in Segments[digit])
            {
                bars[n++] = s switch
                {
                    'a' => new(22, 18, 78, 18),
                    'b' => new(78, 18, 78, 70),
                    'c' => new(78, 70, 78, 122),
                    'd' => new(22, 122, 78, 122),
                    'e' => new(22, 70, 22, 122),
                    'f' => new(22, 18, 22, 70),
                    _ => new(22, 70, 78, 70),
                };
            }
        }
        else if (c == '+')
        {
            bars[n++] = new(20, 70, 80, 70);
            bars[n++] = new(50, 40, 50, 100);
        }
        else if (c == '/')
            bars[n++] = new(75, 20, 25, 120);
        else
            bars[n++] = new(20, 70, 80, 70);
        p.Bars(bars[..n], Stroke, Color.White);
        return p.Finish();
    }
}
