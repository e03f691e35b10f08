using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Style;

/// <summary>The text toolkit's colour mark-up.</summary>
public static class ColorMarkup
{
    /// <summary>Eight upper-case hexadecimal digits: red, green, blue, alpha.</summary>
    public static string Code(Color c) => $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";

    public static string Open(Color c) => "<color=#" + Code(c) + ">";

    public const string Close = "</color>";

    public static string Colored(string text, Color c) => Open(c) + text + Close;
}
