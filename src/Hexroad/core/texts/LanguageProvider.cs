namespace Hexroad.Core.Texts;

/// <summary>Looks a key up in the current document, then in the base document.</summary>
public class LanguageProvider
{
    public ILangDoc? langDoc;
    public ILangDoc? langBase;

    public string GetString(LocalStrings s)
    {
        var text = langDoc?.GetString(s) ?? ILangDoc.NOT_TRANSLATED;
        // An empty text is a text: only the marker falls back.
        if (text == ILangDoc.NOT_TRANSLATED)
            return langBase?.GetString(s) ?? ILangDoc.NOT_TRANSLATED;
        return text;
    }

    public void Setup(ILangDoc doc) => langDoc = doc;

    public void SetupBase(ILangDoc doc) => langBase = doc;
}
