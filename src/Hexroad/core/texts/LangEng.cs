namespace Hexroad.Core.Texts;

/// <summary>The English document; it holds no texts yet.</summary>
public class LangEng : ILangDoc
{
    public LangEng()
    {
        name = "ENG";
    }
}
