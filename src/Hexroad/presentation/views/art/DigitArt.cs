using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The characters of the numbers drawn on the map (hurt and heal texts, badges): white strokes with a
/// dark edge, tinted by the renderer. Strokes are segments of a 100 x 140 design box.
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

    static PixelImage Draw(char c)
    {
        var p = new ArtPen(Pixels, (int)(Pixels * 1.4f));
        void S(float x1, float y1, float x2, float y2) => p.Bar(x1, y1, x2, y2, 16, Color.White);
        int digit = c - '0';
        if (digit is >= 0 and <= 9)
        {
            foreach (char s in Segments[digit])
            {
                switch (s)
                {
                    case 'a': S(22, 18, 78, 18); break;
                    case 'b': S(78, 18, 78, 70); break;
                    case 'c': S(78, 70, 78, 122); break;
                    case 'd': S(22, 122, 78, 122); break;
                    case 'e': S(22, 70, 22, 122); break;
                    case 'f': S(22, 18, 22, 70); break;
                    case 'g': S(22, 70, 78, 70); break;
                }
            }
        }
        else if (c == '+')
        {
            S(20, 70, 80, 70);
            S(50, 40, 50, 100);
        }
        else if (c == '/')
            S(75, 20, 25, 120);
        else
            S(20, 70, 80, 70);
        return p.Finish();
    }
}
