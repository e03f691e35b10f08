using Hexroad.Platform;

namespace Hexroad.Core.Texts;

/// <summary>Owns the text documents and chooses the language from the system language at start-up.</summary>
public class LangManager : IManager
{
    static readonly PerEngine<LangManager> instance = new();

    /// <summary>The running engine's instance; empty before its Initialize.</summary>
    public static LangManager? Instance
    {
        get => OfRunningEngine(instance.Current);
        private set => instance.Set(value!.Engine, value);
    }
    public static new LangManager? I => Instance;

    public LangManagerViewLocalizator? viewLocalizator;
    public Locals local;
    public List<Locals> avLocals = new() { Locals.Rus, Locals.Eng };
    public LanguageProvider languageProvider = new();
    // Empty until InitLocals makes the real documents.
    public ILangDoc langRus = new();
    public ILangDoc langEng = new();

    // Scene labels name their key; only exact names count, so no parsing of numbers or lists.
    readonly Dictionary<string, LocalStrings> keysByName = BuildKeysByName();

    /// <summary>The running instance; a lookup before start-up is a fault of the caller.</summary>
    internal static LangManager Current =>
        Instance ?? throw new InvalidOperationException("LangManager is not initialised: texts cannot be looked up yet.");

    public override void Initialize()
    {
        if (viewLocalizator == null)
            throw new InvalidOperationException("LangManager has no viewLocalizator: the scene labels cannot be localised.");
        isloaded = false;
        Instance = this;
        languageProvider = new LanguageProvider();
        KeepAcrossScreens();
        InitLocals();
        ChoseLocalByDefault();
        isloaded = true;
    }

    public void InitLocals()
    {
        langRus = new LangRus();
        langEng = new LangEng();
        // Russian is the base: the English document is empty, so other systems still read Russian.
        languageProvider.langBase = langRus;
    }

    public void ChoseLocalByDefault()
    {
        bool russian = string.Equals(Engine.Device.SystemLanguage, "ru", StringComparison.OrdinalIgnoreCase);
        ChoseLocal(russian ? Locals.Rus : Locals.Eng);
    }

    public void ChoseLocal(Locals local)
    {
        this.local = local;
        languageProvider.langDoc = GetLocal(local);
        var localizator = viewLocalizator
            ?? throw new InvalidOperationException("LangManager has no viewLocalizator: the scene labels cannot be localised.");
        localizator.LocalizeViews();
    }

    public ILangDoc GetLocal(Locals local) => local == Locals.Rus ? langRus : langEng;

    public ILangDoc GetCurLocal() => GetLocal(local);

    public void SelectEng() => ChoseLocal(Locals.Eng);

    public string S(LocalStrings s) => languageProvider.GetString(s);

    public string S(string? s) =>
        s != null && keysByName.TryGetValue(s, out var key) ? languageProvider.GetString(key) : ILangDoc.NOT_TRANSLATED;

    static Dictionary<string, LocalStrings> BuildKeysByName()
    {
        var names = new Dictionary<string, LocalStrings>(StringComparer.Ordinal);
        foreach (var key in Enum.GetValues<LocalStrings>())
            names.Add(key.ToString(), key);
        return names;
    }
}
