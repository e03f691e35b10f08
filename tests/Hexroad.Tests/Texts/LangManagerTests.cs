/*
 * Checks how the language manager picks a document, finds texts by key or by name, and writes them
 * into labels. Make builds the engine, the objects and the manager, and normally runs Initialize;
 * tests then read through the manager or the static LSM. Initialize is what fills the labels under
 * the localizator's parents, so labels have to be in place before it runs, and tests add them
 * through Make's callback. Tests that need to change the setup first pass initialize: false and
 * call Initialize themselves.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Texts;

public class LangManagerTests
{
    /// <summary>
    /// What Make hands back: the manager under test and the ui object, which is the localizator's
    /// only parent.
    /// </summary>
    sealed class Scene
    {
        public required LangManager Manager;
        public required GameObject Ui;
    }

    static Scene Make(string systemLanguage, Action<GameObject>? addLabels = null, bool initialize = true)
    {
        // The engine isn't kept, but it has to be built first: it alone carries the system
        // language that Initialize goes by.
        _ = new Engine(new HeadlessBackend(systemLanguage: systemLanguage));
        var ui = new GameObject("ui");
        // Runs before Initialize, so the labels added here are the ones its first pass finds.
        addLabels?.Invoke(ui);
        var go = new GameObject("managers");
        var localizator = go.AddComponent<LangManagerViewLocalizator>();
        localizator.parents = [ui];
        var manager = go.AddComponent<LangManager>();
        manager.viewLocalizator = localizator;
        if (initialize)
            manager.Initialize();
        return new Scene { Manager = manager, Ui = ui };
    }

    /// <summary>
    /// Puts the view with its key and the label that shows the text on one object, which is how the
    /// localizator pairs them.
    /// </summary>
    static TestLabel Label(GameObject parent, string id, bool active = true)
    {
        var go = new GameObject(id, parent);
        go.AddComponent<LocalizableTextView>().id = id;
        go.SetActive(active);
        return go.AddComponent(new TestLabel());
    }

    [Fact]
    public void Initialize_sets_the_instance_and_keeps_the_manager()
    {
        var s = Make("ru");
        Assert.Same(s.Manager, LangManager.Instance);
        Assert.Same(s.Manager, LangManager.I);
        Assert.True(s.Manager.isloaded);
        Assert.True(s.Manager.GameObject.KeepAlive);
        Assert.IsType<LangRus>(s.Manager.GetLocal(Locals.Rus));
        Assert.IsType<LangEng>(s.Manager.GetLocal(Locals.Eng));
    }

    [Fact]
    public void Without_a_localizator_Initialize_throws()
    {
        var s = Make("ru", initialize: false);
        // Undoes Make's wiring. The error has to name the missing field, and the manager must not
        // count as loaded after it.
        s.Manager.viewLocalizator = null;
        var e = Assert.Throws<InvalidOperationException>(s.Manager.Initialize);
        Assert.Contains("viewLocalizator", e.Message);
        Assert.False(s.Manager.isloaded);
    }

    /// <summary>
    /// German has no document of its own here and gets the English one.
    /// </summary>
    [Theory]
    [InlineData("ru", Locals.Rus)]
    [InlineData("en", Locals.Eng)]
    [InlineData("de", Locals.Eng)]
    public void The_language_follows_the_system(string system, Locals expected)
    {
        var s = Make(system);
        Assert.Equal(expected, s.Manager.local);
        Assert.Same(s.Manager.GetLocal(expected), s.Manager.GetCurLocal());
    }

    /// <summary>
    /// The English document holds no entries, so under "en" these texts come from the Russian one
    /// as the base.
    /// </summary>
    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void Every_system_reads_the_russian_texts(string system)
    {
        Make(system);
        Assert.Equal("Ходов: ", LSM.S(LocalStrings.Label_Turns));
        Assert.Equal("Развод огров", LSM.S(LocalStrings.Dungeon_OgrsDivorсe_n));
        // An empty text is a text: it does not fall back to "N_T".
        Assert.Equal("", LSM.S(LocalStrings.Walker_Player_Male_1_d));
    }

    [Theory]
    [InlineData("ru", LocalStrings.Empty)]
    [InlineData("ru", LocalStrings.None)]
    [InlineData("ru", LocalStrings.Actions_Go_n)]
    [InlineData("ru", LocalStrings.Label_ProgressShop_BuyedGoods)]
    [InlineData("en", LocalStrings.Empty)]
    [InlineData("en", LocalStrings.None)]
    [InlineData("en", LocalStrings.Actions_Go_n)]
    public void Keys_without_a_text_read_N_T(string system, LocalStrings key)
    {
        Make(system);
        Assert.Equal("N_T", LSM.S(key));
    }

    /// <summary>
    /// Numbers, comma lists and names with spaces around them are forms that Enum.TryParse accepts,
    /// so the lookup has to refuse them itself. The two Dungeon rows differ in one letter: the real
    /// key has the Cyrillic U+0441 and the refused one a Latin c.
    /// </summary>
    [Theory]
    [InlineData("Label_Turns", "Ходов: ")]
    [InlineData("Dungeon_OgrsDivor\u0441e_n", "Развод огров")]
    [InlineData("", "N_T")]
    [InlineData(null, "N_T")]
    [InlineData("label_turns", "N_T")]
    [InlineData("Label_Turn", "N_T")]
    [InlineData(" Label_Turns", "N_T")]
    [InlineData("Label_Turns, Label_Win", "N_T")]
    [InlineData("Label_Turns,Label_Win", "N_T")]
    [InlineData("5", "N_T")]
    [InlineData("0", "N_T")]
    [InlineData("Dungeon_OgrsDivorce_n", "N_T")]
    public void A_key_name_must_be_exact(string? name, string expected)
    {
        var s = Make("ru");
        Assert.Equal(expected, s.Manager.S(name));
    }

    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void Labels_under_the_parents_get_their_text_inactive_ones_too(string system)
    {
        // Assigned inside the callback, which Make runs before it returns.
        TestLabel active = null!, hidden = null!, nested = null!, wrong = null!;
        Make(system, ui =>
        {
            active = Label(ui, "Label_Settings");
            hidden = Label(ui, "Label_Button_Close", active: false);
            var panel = new GameObject("panel", ui);
            // The nested label is active itself but sits under an inactive panel, while the hidden
            // one is switched off directly; the search has to reach both.
            panel.SetActive(false);
            nested = Label(panel, "Label_Win");
            wrong = Label(ui, "label_win");
        });
        Assert.Equal("Настройки", active.Text);
        Assert.Equal("Закрыть", hidden.Text);
        Assert.Equal("Петля завершена", nested.Text);
        // A wrong key still overwrites the label, with the marker, and doesn't leave the old text
        // standing.
        Assert.Equal("N_T", wrong.Text);
    }

    [Fact]
    public void Labels_outside_the_parents_and_views_without_a_label_are_left_alone()
    {
        var s = Make("ru", initialize: false);
        var outside = new GameObject("outside");
        var stray = outside.AddComponent(new TestLabel());
        outside.AddComponent<LocalizableTextView>().id = "Label_Settings";
        // A view with no label beside it: Initialize has to pass over it without throwing.
        new GameObject("bare", s.Ui).AddComponent<LocalizableTextView>().id = "Label_Settings";

        s.Manager.Initialize();

        // "authored" is the text a TestLabel starts with, so finding it here means nothing was
        // written.
        Assert.Equal("authored", stray.Text);
    }

    [Fact]
    public void SelectEng_switches_the_document_and_re_texts_the_labels()
    {
        TestLabel label = null!;
        var s = Make("ru", ui => label = Label(ui, "Label_Settings"));
        // Both languages read the same Russian text here, so the label is spoiled first; otherwise
        // its final text wouldn't show that SelectEng wrote it again.
        label.Text = "changed";

        s.Manager.SelectEng();

        Assert.Equal(Locals.Eng, s.Manager.local);
        Assert.IsType<LangEng>(s.Manager.GetCurLocal());
        Assert.Equal("Настройки", label.Text);
    }

    [Fact]
    public void The_provider_falls_back_only_on_the_marker()
    {
        // LangEng starts with no entries, so it serves as a blank document for both sides.
        var current = new LangEng();
        current.Add(LocalStrings.Label_Win, "");
        current.Add(LocalStrings.Label_Turns, "current");
        var fallback = new LangEng();
        fallback.Add(LocalStrings.Label_Win, "base");
        fallback.Add(LocalStrings.Label_Turns, "base");
        fallback.Add(LocalStrings.Label_Or, "base");
        var provider = new LanguageProvider();
        provider.Setup(current);
        provider.SetupBase(fallback);

        // Label_Win is empty in the current document and stays empty, though the base has a text.
        // Label_Or is missing from the current one and so comes from the base; Label_Skip is in
        // neither and reads as the marker.
        Assert.Equal("", provider.GetString(LocalStrings.Label_Win));
        Assert.Equal("current", provider.GetString(LocalStrings.Label_Turns));
        Assert.Equal("base", provider.GetString(LocalStrings.Label_Or));
        Assert.Equal("N_T", provider.GetString(LocalStrings.Label_Skip));
    }
}
