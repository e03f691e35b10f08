namespace Hexroad.Core.Texts;

/// <summary>A text document: one text per key, filled once by the subclass's constructor.</summary>
public class ILangDoc
{
    /// <summary>The text of every lookup that finds nothing.</summary>
    public static readonly string NOT_TRANSLATED = "N_T";

    public string name = "";
    public readonly Dictionary<LocalStrings, string> dictionary = new();

    public string GetString(LocalStrings s) =>
        dictionary.TryGetValue(s, out var text) ? text : NOT_TRANSLATED;

    /// <summary>Adds one entry; a key the table already holds is a fault of the table.</summary>
    public void Add(LocalStrings key, string value)
    {
        if (!dictionary.TryAdd(key, value))
            throw new InvalidOperationException($"The text of {key} is already in the {name} document.");
    }
}
