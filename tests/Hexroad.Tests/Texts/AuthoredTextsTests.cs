using System.Text.RegularExpressions;
using Hexroad.Core.Texts;

namespace Hexroad.Tests.Texts;

/// <summary>The texts we wrote ourselves (marked <c>// authored</c> in the table) and the rules they keep.</summary>
public class AuthoredTextsTests
{
    static readonly LangRus Doc = new();

    static string Text(LocalStrings key) => Doc.GetString(key);

    [Theory]
    [InlineData(LocalStrings.Lavel_Donation_Stock_Donate)]
    [InlineData(LocalStrings.Lavel_Donation_Stock_Ads)]
    [InlineData(LocalStrings.Label_Button_LookAds)]
    public void The_out_of_revivals_buttons_say_they_hand_out_revival_items_and_promise_no_purchase_or_advert(LocalStrings key)
    {
        var text = Text(key).ToLowerInvariant();
        Assert.Contains("жизн", text);
        foreach (var promise in new[] { "куп", "покуп", "оплат", "плат", "реклам", "донат", "магазин" })
            Assert.DoesNotContain(promise, text);
    }

    [Fact]
    public void The_two_grant_captions_tell_how_many_revivals_each_gives()
    {
        Assert.Contains("3", Text(LocalStrings.Lavel_Donation_Stock_Donate));
        Assert.Contains("1", Text(LocalStrings.Lavel_Donation_Stock_Ads));
    }

    [Fact]
    public void The_credits_name_the_games_parts_and_what_made_them_each_line_once()
    {
        var text = Text(LocalStrings.Message_About_Authors);
        Assert.Contains("DejaVu", text);
        Assert.Contains("кодом", text);
        Assert.Contains("Синтезированы", text);
        var lines = text.Split('\n').Where(l => l.Length > 0).ToList();
        Assert.Equal(lines.Count, lines.Distinct().Count());
        // Headings in italics, each followed by what made that part.
        var headings = Regex.Matches(text, @"<i>([^<]+)</i>\n([^\n<]+)");
        Assert.True(headings.Count >= 4, text);
    }

    // Who speaks each line: the progress-shop goods' characters, and the scenes' speakers in order.
    public static TheoryData<LocalStrings, LocalStrings> SpokenLines()
    {
        var data = new TheoryData<LocalStrings, LocalStrings>
        {
            { LocalStrings.ProgressShopItem_Recipe_Axe_n, LocalStrings.Chars_Thill_n },
            { LocalStrings.ProgressShopItem_Recipe_ShieldSteel_n, LocalStrings.Chars_Thill_n },
            { LocalStrings.ProgressShopItem_Recipe_Bow_n, LocalStrings.Chars_Robin_n },
            { LocalStrings.ProgressShopItem_Recipe_CrossBow_n, LocalStrings.Chars_Robin_n },
            { LocalStrings.ProgressShopItem_Recipe_PotionAttack_n, LocalStrings.Chars_Baron_n },
            { LocalStrings.ProgressShopItem_Recipe_PotionDefence_n, LocalStrings.Chars_Baron_n },
            { LocalStrings.ProgressShopItem_Recipe_Compass_n, LocalStrings.Chars_Rzhavuy_n },
            { LocalStrings.ProgressShopItem_Recipe_Key_n, LocalStrings.Chars_Rzhavuy_n },
            { LocalStrings.ProgressShopItem_BonusPar_Defence_n, LocalStrings.Chars_Baron_n },
            { LocalStrings.ProgressShopItem_BonusPar_Health_n, LocalStrings.Chars_Princess_n },
            { LocalStrings.ProgressShopItem_StartItem_FoodHealth_n, LocalStrings.Chars_Shaluy_n },
        };
        const LocalStrings hero = LocalStrings.Walker_Player_Male_1_n;
        var scenes = new (string scene, LocalStrings[] speakers)[]
        {
            ("1_1_D1", [LocalStrings.Chars_Thill_n, hero]),
            ("1_1_D2", [LocalStrings.Chars_Baron_n, hero]),
            ("1_2_D2", [LocalStrings.Chars_Princess_n, hero]),
            ("1_3_D1", [LocalStrings.Chars_Shaluy_n, hero]),
            ("1_3_D2", [LocalStrings.Chars_Rzhavuy_n, hero]),
        };
        foreach (var (scene, speakers) in scenes)
            for (int r = 1; Enum.TryParse<LocalStrings>($"Dialog_M_{scene}_R{r}", out var line); r++)
                data.Add(line, speakers[(r - 1) % 2]);
        LocalStrings[] openTwo = [hero, LocalStrings.Chars_Robin_n, LocalStrings.Chars_Thill_n, hero, LocalStrings.Chars_Thill_n,
            LocalStrings.Chars_Robin_n, hero, LocalStrings.Chars_Thill_n, LocalStrings.Chars_Robin_n, LocalStrings.Chars_Thill_n,
            LocalStrings.Chars_Robin_n, hero, LocalStrings.Chars_Robin_n, LocalStrings.Chars_Thill_n];
        for (int r = 1; r <= openTwo.Length; r++)
            data.Add(Enum.Parse<LocalStrings>($"Dialog_M_1_2_D1_R{r}"), openTwo[r - 1]);
        return data;
    }

    [Theory]
    [MemberData(nameof(SpokenLines))]
    public void A_speaker_does_not_name_himself_in_the_third_person(LocalStrings line, LocalStrings speaker)
    {
        var text = Text(line);
        // Every word of the name, by its stem, so that declined forms ("Ржавого", "Барону") count too.
        foreach (var word in Text(speaker).Split(' '))
        {
            var stem = word[..Math.Min(4, word.Length)];
            var said = Regex.Replace(text, @"\b(Меня зовут|Я)\s+\w+", "");
            Assert.DoesNotContain(stem, said, StringComparison.OrdinalIgnoreCase);
        }
    }

    // Each text that names a control or a rule names the one the game has: food is eaten by a double
    // tap (no drop on the hero exists), crafting spends no action points, a shot takes no counter-attack,
    // a dungeon offers two cards, the mage sets its target alight, the airship carries nobody, and the
    // troll's poison perk poisons nobody.
    [Theory]
    [InlineData(LocalStrings.Tutorial_Lesson_Inventory_Page_d, "съесть еду, дважды тапни", "на персонажа")]
    [InlineData(LocalStrings.Tutorial_Lesson_Market_Page_d, "дважды тапни", "")]
    [InlineData(LocalStrings.Tutorial_Lesson_CanCraftItem_d, "очки действий не тратятся", "нужны очки действий")]
    [InlineData(LocalStrings.Tutorial_Lesson_FightRange_Page_d, "не отвечают контратакой", "слабы вблизи")]
    [InlineData(LocalStrings.Tutorial_Lesson_Dungeon_Page_d, "одну из двух карт", "")]
    [InlineData(LocalStrings.Tutorial_Lesson_Enemy_Page_d, "Тапни на врага", "Длительное нажатие")]
    [InlineData(LocalStrings.Walker_Enemy_MageFire_d, "поджигает цель", "все вокруг")]
    [InlineData(LocalStrings.Building_Airship_d, "никуда не летит", "перенести")]
    [InlineData(LocalStrings.Building_Airship_Map, "на привязи", "перебраться")]
    [InlineData(LocalStrings.Perks_Enemy_Pollution_Poison_d, "не отравляет", "при атаке")]
    [InlineData(LocalStrings.Item_Hammer_d, "молот", "сбивает с ног")]
    public void A_text_that_names_a_control_or_a_rule_names_the_games_own(LocalStrings key, string says, string neverSays)
    {
        var text = Text(key);
        Assert.Contains(says, text);
        if (neverSays.Length > 0)
            Assert.DoesNotContain(neverSays, text);
    }

    // The entries we wrote ourselves, read from their markers in the table's source.
    public static TheoryData<LocalStrings> OwnEntries()
    {
        var data = new TheoryData<LocalStrings>();
        foreach (var file in Directory.GetFiles(Path.Combine(SourceTree.Game, "core", "texts"), "LangRus*.cs"))
            foreach (var line in File.ReadLines(file).Where(l => l.Contains("// authored")))
                data.Add(Enum.Parse<LocalStrings>(Regex.Match(line, @"Add\(LocalStrings\.(\w+),").Groups[1].Value));
        return data;
    }

    [Theory]
    [MemberData(nameof(OwnEntries))]
    public void Our_own_texts_keep_the_tables_conventions_and_call_loot_a_trophy(LocalStrings key)
    {
        var text = Text(key);
        Assert.Matches("[А-Яа-яЁё]", text);
        Assert.Equal(text.Trim(), text);
        Assert.DoesNotContain("  ", text);
        Assert.DoesNotContain("дроп", text, StringComparison.OrdinalIgnoreCase);
        // Only the credits carry tags and the names of the tools that made the game.
        if (key != LocalStrings.Message_About_Authors)
            Assert.DoesNotMatch("[<>A-Za-z]", text);
    }
}
