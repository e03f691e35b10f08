/*
 * Pins the Russian document: which keys each Init group fills, how many, and the exact wording of
 * chosen texts. Passing build: false gives an empty document that the tests fill group by group,
 * while the plain constructor builds it whole. The Groups table drives both the test of single
 * groups and WithAllOwnGroups, which runs them all into one document. Add throws on a key already
 * held, so two groups that share a key fail as soon as they meet in one document.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Tests.Texts;

/// <summary>
/// A text added to one of these groups needs its count in Groups raised and the total of 652 below
/// raised with it. A key outside the group's prefixes also needs a new prefix, as
/// Label_MissionTargets has in InitDungeons.
/// </summary>
public class LangRusTests
{
    // The groups of the interface and definition texts, with their entry counts and the key prefixes they fill.
    static readonly Dictionary<string, (Action<LangRus> Run, int Count, string[] Prefixes)> Groups = new()
    {
        ["InitWalkers"] = (d => d.InitWalkers(), 36, ["Chars_", "Walker_"]),
        ["InitSurfaces"] = (d => d.InitSurfaces(), 7, ["Surface_"]),
        ["InitItems"] = (d => d.InitItems(), 84, ["Item_"]),
        ["InitBuildings"] = (d => d.InitBuildings(), 24, ["Building_"]),
        ["InitDens"] = (d => d.InitDens(), 2, ["Den_"]),
        ["InitPollutions"] = (d => d.InitPollutions(), 8, ["Pollution_"]),
        ["InitMessages"] = (d => d.InitMessages(), 14, ["Messages_", "Message_"]),
        ["InitPars"] = (d => d.InitPars(), 10, ["Pars_"]),
        ["InitLabels"] = (d => d.InitLabels(), 168, ["Label_", "Lavel_"]),
        ["InitPerks"] = (d => d.InitPerks(), 101, ["Perks_"]),
        ["InitItemTypes"] = (d => d.InitItemTypes(), 5, ["ItemTypes_"]),
        ["InitItemsMatters"] = (d => d.InitItemsMatters(), 13, ["Items_Matters_"]),
        ["InitDungeons"] = (d => d.InitDungeons(), 107, ["Dungeon_", "Label_MissionTargets"]),
        ["InitWalkerStates"] = (d => d.InitWalkerStates(), 14, ["WalkerStates_"]),
        ["InitProgressShopItems"] = (d => d.InitProgressShopItems(), 25, ["ProgressShopItem_"]),
        ["InitTutorial"] = (d => d.InitTutorial(), 34, ["Tutorial_Lesson_"]),
    };

    /// <summary>
    /// Hands over the names alone; each case looks up its delegate, count and prefixes in Groups.
    /// </summary>
    public static TheoryData<string> GroupNames => new(Groups.Keys);

    /// <summary>
    /// Holds the interface and definition texts only. Missions, dialogs, quests, targets and
    /// checkpoints are left out, and the test of the constructor adds them itself.
    /// </summary>
    static LangRus WithAllOwnGroups()
    {
        var doc = new LangRus(build: false);
        foreach (var g in Groups.Values)
            g.Run(doc);
        return doc;
    }

    [Theory]
    [MemberData(nameof(GroupNames))]
    public void A_group_adds_its_count_of_texts_to_its_own_blocks(string group)
    {
        var (run, count, prefixes) = Groups[group];
        // A fresh, empty document for each case, so the count is this group's alone.
        var doc = new LangRus(build: false);
        run(doc);
        Assert.Equal(count, doc.dictionary.Count);
        // Collects the keys that begin with none of the group's prefixes, so a failure lists the
        // misplaced keys by name.
        var stray = doc.dictionary.Keys.Where(k => !prefixes.Any(p => k.ToString().StartsWith(p))).ToList();
        Assert.Empty(stray);
    }

    [Fact]
    public void The_groups_never_overlap_and_no_entry_reads_as_untranslated()
    {
        var doc = WithAllOwnGroups();
        // The sum of the counts in Groups: 36 + 7 + 84 and so on, down to 34 for the tutorial.
        Assert.Equal(652, doc.dictionary.Count);
        // A missing key already reads as this marker, so an entry that held it could not be told
        // from a gap.
        Assert.DoesNotContain(doc.dictionary, e => e.Value == ILangDoc.NOT_TRANSLATED);
    }

    [Fact]
    public void Only_the_heroes_descriptions_are_empty_in_these_groups()
    {
        // Both sides are sorted, as the order in which the groups add their keys doesn't matter
        // here.
        var empty = WithAllOwnGroups().dictionary.Where(e => e.Value.Length == 0).Select(e => e.Key).OrderBy(k => k);
        Assert.Equal(new[] { LocalStrings.Walker_Player_Male_1_d, LocalStrings.Walker_Player_Female_1_d }.OrderBy(k => k), empty);
    }

    [Fact]
    public void The_constructor_builds_every_group_and_nothing_besides()
    {
        var groups = WithAllOwnGroups();
        // With these five the document should equal the constructor's. A group left out of the
        // constructor, or one it runs that isn't listed here, makes the two differ.
        groups.RunInitMissions();
        groups.RunInitDialogs();
        groups.RunInitQuests();
        groups.RunInitTargets();
        groups.RunInitCheckPoints();
        var built = new LangRus().dictionary;
        // Sorted by key, so only the keys and their texts are compared and not the order in which
        // the groups ran.
        Assert.Equal(groups.dictionary.OrderBy(e => e.Key), built.OrderBy(e => e.Key));
    }

    [Fact]
    public void The_document_is_named_and_built_by_its_constructor()
    {
        var doc = new LangRus();
        Assert.Equal("РУС", doc.name);
        Assert.Equal("Оглобля", doc.GetString(LocalStrings.Chars_Thill_n));
        Assert.Equal("Изучено", doc.GetString(LocalStrings.Label_ProgressShop_KnowedGoods_Title));
        Assert.Equal("ENG", new LangEng().name);
        // An empty English document is what lets the Russian texts show under every system
        // language; a text added to it would take their place.
        Assert.Empty(new LangEng().dictionary);
    }

    [Fact]
    public void Add_refuses_a_key_already_held()
    {
        var doc = new LangRus(build: false);
        doc.Add(LocalStrings.Label_Turns, "a");
        // The second Add must throw and also leave the first text as it was.
        Assert.Throws<InvalidOperationException>(() => doc.Add(LocalStrings.Label_Turns, "b"));
        Assert.Equal("a", doc.GetString(LocalStrings.Label_Turns));
    }

    [Theory]
    [InlineData(LocalStrings.Label_Turns, "Ходов: ")]
    [InlineData(LocalStrings.Label_AtStockPC, " шт.")]
    [InlineData(LocalStrings.Label_Bonus_Duration, " на ")]
    [InlineData(LocalStrings.Lavel_WalkingReburn_Descr, "Для возрождения персонажа необходимо потратить 1 жизнь. \n\n Осталось: ")]
    [InlineData(LocalStrings.Label_Quest_Note_Title, "------- Запись в дневнике ------")]
    [InlineData(LocalStrings.Label_Button_Ok, "\u041E\u041A")]
    [InlineData(LocalStrings.Message_After_Tutorial_Cancell, "\u0043правишься без обучения?\n\nПри желании, ты \u0063можешь включить его в настройках из главного меню.")]
    [InlineData(LocalStrings.Dungeon_OgrsDivorсe_n, "Развод огров")]
    [InlineData(LocalStrings.Tutorial_Lesson_TopRow_d, "Ты достиг верха карты.\n\nЧтобы продолжить путешествие, заверши ход.\n\nДля этого тапни на кнопку конца хода или на любой из верхних секторов с туманом.")]
    [InlineData(LocalStrings.Label_Win_Descr, "Завершая петлю, герои получают новые знания о мире, которые можно потратить на развитие.\n\nЗнания можно получить за первые три прохождения петли.\n\nПрохождений: ")]
    [InlineData(LocalStrings.Perks_Enemy_Attack_Walker_Melee_n, "Тип атаки")]
    [InlineData(LocalStrings.Perks_Enemy_Attack_Walker_Range_n, "Тип атаки")]
    [InlineData(LocalStrings.Label_Warehouse, "Инвентарь")]
    [InlineData(LocalStrings.WalkerStates_DropGarantee_d, "Гарантирует выпадение дропа с врага.")]
    [InlineData(LocalStrings.WalkerStates_MountainsMove_d, "Персонаж может ходить по горам.")]
    [InlineData(LocalStrings.Item_Honey_n, "Мёд")]
    [InlineData(LocalStrings.Walker_Player_Male_1_d, "")]
    [InlineData(LocalStrings.Label_MissionTargets, "Записи")]
    [InlineData(LocalStrings.Label_ProgressShop_BuyedGoods, "N_T")]
    [InlineData(LocalStrings.Den_Glutton_n, "N_T")]
    [InlineData(LocalStrings.Perks_Player_Stealth_n, "N_T")]
    [InlineData(LocalStrings.Dungeon_Card_LevelUp_d, "N_T")]
    [InlineData(LocalStrings.Label_CabinPar_NoMoney, "Но у тебя слишком мало денег, чтобы оплатить услуги.")]
    [InlineData(LocalStrings.Tutorial_Lesson_CanUseItem_d, "Ты получил оружие или артефакт.\n\nЧтобы использовать его, открой инвентарь и дважды тапни на предмет.")]
    public void Texts_are_exact(LocalStrings key, string expected)
    {
        Assert.Equal(expected, new LangRus().GetString(key));
    }

    [Fact]
    public void The_credits_text_carries_colour_and_italic_tags_in_paragraphs()
    {
        var text = new LangRus().GetString(LocalStrings.Message_About_Authors);
        // A colour has to be exactly eight hex digits in capitals, and its tag has to be closed
        // with no other tag inside.
        Assert.Matches(@"<color=#[0-9A-F]{8}>[^<]+</color>", text);
        Assert.Matches(@"<i>[^<]+</i>", text);
        Assert.Contains("\n\n", text);
    }
}
