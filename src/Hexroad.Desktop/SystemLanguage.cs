using System.Globalization;

namespace Hexroad.Desktop;

/// <summary>The two-letter language of the user's system.</summary>
static class SystemLanguage
{
    public static string Detect()
    {
        var culture = CultureInfo.CurrentUICulture;
        if (!string.IsNullOrEmpty(culture.Name) && culture.TwoLetterISOLanguageName != "iv")
            return culture.TwoLetterISOLanguageName;
        // The culture is invariant when .NET could not read the locale; the environment may still say.
        foreach (var name in new[] { "LC_ALL", "LANG", "LANGUAGE" })
        {
            var code = FromLocale(Environment.GetEnvironmentVariable(name));
            if (code != null)
                return code;
        }
        return "en";
    }

    // "ru_RU.UTF-8", "uk:ru", "de_DE@euro" → the leading language letters; "C" and "POSIX" say nothing.
    static string? FromLocale(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return null;
        var first = value.Split(':')[0];
        int end = first.IndexOfAny(new[] { '_', '-', '.', '@' });
        var lang = (end < 0 ? first : first[..end]).Trim().ToLowerInvariant();
        if (lang.Length is < 2 or > 3 || lang is "c" or "posix" || !lang.All(char.IsAsciiLetterLower))
            return null;
        return lang;
    }
}
