namespace Hexroad.Save;

/// <summary>
/// What an editor map may be called: 1 to 64 letters, digits, spaces, '.', '_' and '-', not
/// starting with '.', so a name can never lead out of the maps folder.
/// </summary>
public static class Map_Names
{
    public static int MaxLength = 64;

    public const string Refused = "Имя карты: от 1 до 64 букв, цифр, пробелов, знаков '.', '_' и '-', не с точки.";

    /// <summary>The trimmed name when it passes, else null.</summary>
    public static string? Check(string? name)
    {
        var n = name?.Trim();
        if (string.IsNullOrEmpty(n) || n.Length > MaxLength || n[0] == '.')
            return null;
        foreach (var c in n)
        {
            if (!char.IsLetterOrDigit(c) && c is not (' ' or '.' or '_' or '-'))
                return null;
        }
        return n;
    }
}
