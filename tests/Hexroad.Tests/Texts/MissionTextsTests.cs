/*
 * Checks the story texts of LangRus: how many there are, which keys they fill, and what some of
 * them say exactly. One fully built document is shared by the tests, which read it through
 * GetString for single keys and through its dictionary for counts and sweeps. The story steps are
 * also run one at a time on empty documents, so a wrong total can be traced to its step. InBlock
 * ties the two views together by sorting keys into blocks by name, so the counts hold only while
 * key names keep their prefixes.
 */
using Hexroad.Core.Texts;

namespace Hexroad.Tests.Texts;

/// <summary>
/// Adding, removing or blanking a story text usually means changing several places here: the step's
/// count in Groups, the number of empty texts, and the list of texts shown by the playable
/// missions. A new kind of story key also needs a prefix in both Groups and StoryBlocks, and a rule
/// in InBlock if one prefix does not cover it.
/// </summary>
public class MissionTextsTests
{
    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test case, and the
    /// document would otherwise be rebuilt for each of the many inline cases. The tests must go on
    /// treating it as read-only: an entry added by one of them would shift the counts seen by the
    /// others.
    /// </summary>
    static readonly LangRus doc = new();

    // Each story group, run alone on an empty document: its count of texts and the block of keys it fills.
    static readonly Dictionary<string, (Action<LangRus> Run, int Count, string Block)> Groups = new()
    {
        // One more than the story lists hold: Mission_Point_1_d is every mission's task text, so it is written too.
        ["InitMissions"] = (d => d.RunInitMissions(), 13, "Mission_"),
        ["InitDialogs"] = (d => d.RunInitDialogs(), 76, "Dialog_M_"),
        ["InitQuests"] = (d => d.RunInitQuests(), 554, "Quest"),
        ["InitTargets"] = (d => d.RunInitTargets(), 9, "Target_"),
        ["InitCheckPoints"] = (d => d.RunInitCheckPoints(), 65, "CheckPoint_"),
    };

    /// <summary>
    /// Hands the theory just the names, since the delegates in Groups are not data a test runner
    /// can serialise or show. Each name becomes its own case, and a group added to Groups is picked
    /// up here without further change. It has to be public and static for MemberData to find it.
    /// </summary>
    public static TheoryData<string> GroupNames => new(Groups.Keys);

    /// <summary>
    /// Checks a step from two sides: alone it must write the expected number of keys, all within
    /// its block, and in the full document that block must hold the same number. Together these
    /// show that the block belongs to this step and that the full build includes what it writes.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupNames))]
    public void A_story_group_adds_its_count_of_texts_to_its_own_block(string group)
    {
        // The name comes from Groups.Keys, so the lookup finds an entry. A name typed by hand that
        // is not in the table would throw KeyNotFoundException here.
        var (run, count, block) = Groups[group];
        // Starts from an empty document for each case, so that the count below is the step's own.
        // Run on the shared document, the total would include the other steps' texts and the
        // shared entries could change for later tests.
        var alone = new LangRus(build: false);
        run(alone);
        // Counts distinct keys, not writes: a dictionary holds a key once, so a key that a step
        // sets twice adds one to the total.
        Assert.Equal(count, alone.dictionary.Count);
        // Catches a text filed under a key of another block, which the count alone would miss. The
        // key's name is passed as the message, because a bare failed condition would not say which
        // key strayed.
        Assert.All(alone.dictionary.Keys, k => Assert.True(InBlock(k, block), k.ToString()));
        // Repeats the count on the full document. For InitTargets that is 9 alone and 9 here:
        // fewer would mean that the build leaves out some of the step's keys, more that something
        // else in the build also writes keys starting with Target_.
        Assert.Equal(count, doc.dictionary.Keys.Count(k => InBlock(k, block)));
    }

    /// <summary>
    /// Pins sample texts from the five blocks, picked for details that are easy to lose: bold and
    /// italic tags, blank lines between paragraphs, quotes inside a text, the leading space of
    /// Quests_Fail, and one title shared by Mission_1_4_n and Mission_2_1_n. The cases with an
    /// empty text show that such a key is present but blank, which differs from a key with no
    /// entry, for which GetString gives the NOT_TRANSLATED marker.
    /// </summary>
    [Theory]
    [InlineData(LocalStrings.Mission_1_1_d, "<b>Из дневника Пеллори:</b>\n\n<i>10.12.2025</i>\nЯ не видел Оссивену со времен раскопок в Тихом Омуте. Она словно помешалась на этом саркофаге.\n\n<i>20.12.2025</i>\nНашёл дневник сестры. Судя по записям, её преследовали те же кошмары, что и меня.\n\n<i>10.01.2026</i>\nВозможно, Оссивена не выдержала снов и решила вернуться. Я отправляюсь в Тихий Омут, чтобы получше изучить ту гробницу.")]
    [InlineData(LocalStrings.Mission_1_2_d, "<b>Из дневника Пеллори:</b>\n\nБарон Жванский захватил в плен Оссивену и угрожает её казнить.\n\nЧтобы спасти сестру, я должен вернуть дочь барона, Аглаю, которую похитил кровавый бандит Робин Блуд.\n\nДля этого я отправляюсь в Благоводье - соседнюю временную петлю. Уххх, и во что я опять вляпался...")]
    [InlineData(LocalStrings.Mission_1_3_d, "<b>Из дневника Пеллори:</b>\n\nАглая, дочь барона, хочет заполучить зуб Великой Гусеницы - древний артефакт, который позволит ей управлять насекомыми.\n\nЗуб хранится у огров Вольных Степей - с его помощью огры контролируют огнегусениц, чтобы изготавливать из них пасту и продавать в другие земли.\n\nЕсли я принесу Аглае этот зуб, она обещает помочь мне освободить Оссивену.")]
    [InlineData(LocalStrings.Mission_1_4_n, "II.I Оссивена")]
    [InlineData(LocalStrings.Mission_2_1_n, "II.I Оссивена")]
    [InlineData(LocalStrings.Quests_Fail, " (Неудача)")]
    [InlineData(LocalStrings.Dialog_M_1_1_D2_R10, "Ок, я попробую.")]
    [InlineData(LocalStrings.Dialog_M_1_3_D2_R15, "По лапам!")]
    [InlineData(LocalStrings.Target_M_1_2_FindCasino_n, "Найди казино 'Сытый огр'")]
    [InlineData(LocalStrings.CheckPoint_M_1_5_3_n, "Подави воссстание в селе")]
    [InlineData(LocalStrings.CheckPoint_M_1_1_1_Goose_Look_n, "Наблюдал, как местные наказали гуся за нападение на солдата.")]
    [InlineData(LocalStrings.M_1_1_Q3_Repl_1_Det_Suc, "Покупка: Глаз гусеницы")]
    [InlineData(LocalStrings.M_1_2_Q2_Repl_2_Det_Suc, "После чудодейственного массажа шеи Пеллори получает +2 к силе на 7 ходов.")]
    [InlineData(LocalStrings.M_1_2_Q6_Repl_1_Det_Suc, "Добыча: +20 монет")]
    [InlineData(LocalStrings.Quests_Success, "")]
    [InlineData(LocalStrings.Mission_1_4_d, "")]
    [InlineData(LocalStrings.Mission_2_1_d, "")]
    [InlineData(LocalStrings.Target_NotKnown_n, "")]
    [InlineData(LocalStrings.CheckPoint_M_1_4_4_n, "")]
    [InlineData(LocalStrings.M_1_1_Q5_Repl_1_Res_Fail, "")]
    [InlineData(LocalStrings.M_1_4_Q2_Repl_4_Res_Fail, "")]
    public void Text_is_kept_exactly(LocalStrings key, string text)
    {
        // The comparison is exact, including case, spaces and line breaks, so any edit to one of
        // these texts in LangRus must be repeated in its inline case.
        Assert.Equal(text, doc.GetString(key));
    }

    /// <summary>
    /// These keys exist in LocalStrings but have no story text, and asking for one must give the
    /// marker instead of throwing or returning a blank. Several sit just past the end of a written
    /// run: M_1_1_Q8_Name follows seven quests of mission 1_1, and M_1_1_Q1_Repl_3_Cont follows two
    /// replies. Failure texts come in both forms: M_1_1_Q1_Repl_1_Res_Fail has no text at all,
    /// while M_1_1_Q5_Repl_1_Res_Fail is stored as empty. Writing a text for one of these keys
    /// means moving it out of this list.
    /// </summary>
    [Theory]
    [InlineData(LocalStrings.Mission_Prologue_n)]
    [InlineData(LocalStrings.Mission_Point_2_d)]
    [InlineData(LocalStrings.Dialog_M_1_4_D1_R1)]
    [InlineData(LocalStrings.Dialog_M_1_5_D1_R1)]
    [InlineData(LocalStrings.Target_M_1_1_Q1_n)]
    [InlineData(LocalStrings.Target_M_1_5_Final_n)]
    [InlineData(LocalStrings.Q1_Peasants_Name)]
    [InlineData(LocalStrings.M_1_1_Q1_Repl_1_Res_Fail)]
    [InlineData(LocalStrings.M_1_1_Q1_Repl_3_Cont)]
    [InlineData(LocalStrings.M_1_1_Q7_Repl_3_Res_Fail)]
    [InlineData(LocalStrings.M_1_1_Q8_Name)]
    [InlineData(LocalStrings.M2Q8_Repl_3_Cont)]
    [InlineData(LocalStrings.M_1_3_Q2_Descr_2)]
    [InlineData(LocalStrings.M_1_4_Q2_Descr_2)]
    [InlineData(LocalStrings.M_1_4_Q1_Repl_1_Cont)]
    public void Key_without_text_gives_NT(LocalStrings key)
    {
        // The result alone cannot tell a missing entry from one that stores the marker as its
        // text. The test of empty texts rules out the second for story keys, so the two together
        // show that these keys have no entry.
        Assert.Equal(ILangDoc.NOT_TRANSLATED, doc.GetString(key));
    }

    /// <summary>
    /// Separates texts left blank on purpose from those blank by mistake. It works on stored
    /// entries, so a key that was never written does not show up here; the block counts and the
    /// list for the playable missions cover that side.
    /// </summary>
    [Fact]
    public void Only_the_intended_story_texts_are_empty()
    {
        // Keeps the entries that fall in any of the five blocks and leaves out the rest of the
        // document. An entry is taken once however many prefixes are tried, so the list should
        // hold 13 + 76 + 554 + 9 + 65 = 717 texts, the sum of the counts in Groups.
        var story = doc.dictionary.Where(e => StoryBlocks.Any(b => InBlock(e.Key, b))).ToList();
        // A stored marker would look to a reader of GetString just like a missing key, yet would
        // still be included in the block counts. Banning it keeps those counts honest: a counted
        // entry is either real text or a deliberate blank.
        Assert.DoesNotContain(story, e => e.Value == ILangDoc.NOT_TRANSLATED);

        // Takes texts of length zero and no others. One made of spaces would pass unnoticed here,
        // though the check on the playable missions rejects it for the keys it lists.
        var empty = story.Where(e => e.Value.Length == 0).Select(e => e.Key).ToList();
        // Apart from these, only the failure texts of quests are empty (the built-in answers never fail).
        var emptyByDesign = new[] { LocalStrings.Mission_1_4_d, LocalStrings.Mission_1_5_d, LocalStrings.Mission_2_1_d, LocalStrings.Target_NotKnown_n, LocalStrings.CheckPoint_M_1_4_4_n, LocalStrings.CheckPoint_M_1_4_5_n, LocalStrings.Quests_Success };
        // Except removes the seven listed keys, and whatever is left must be a failure text by its
        // name. A blank title or reply fails here and is named in the message. A listed key that
        // has since gained a text causes no failure at this point, because Except ignores items
        // that are not in the first list.
        Assert.All(empty.Except(emptyByDesign), k => Assert.EndsWith("_Fail", k.ToString()));
        // Closes the gaps the name check leaves. With all seven listed keys blank, 113 failure
        // texts make up the rest. If Quests_Fail lost its text, its name would still satisfy the
        // ending check, but the total would rise to 121; if a listed key gained a text, it would
        // drop to 119.
        Assert.Equal(120, empty.Count);
    }

    /// <summary>
    /// Stricter than the exact samples, which cover a few keys: each key in ShownByPlayableMissions
    /// must have readable text, whatever it says. For quest replies the list names the Cont,
    /// Res_Suc and Det_Suc keys and leaves out the Fail ones, which are blank or missing. A new
    /// reply in missions 1_1 to 1_3 has to be added to the list by hand, since nothing here derives
    /// it from the missions.
    /// </summary>
    [Fact]
    public void Every_text_the_playable_missions_show_is_written()
    {
        // Assert.All goes through the whole list before failing and reports all the keys that
        // broke, so one run shows the full set of missing texts.
        Assert.All(ShownByPlayableMissions, k =>
        {
            var text = doc.GetString(k);
            // A missing key does not throw but comes back as the marker string, so it has to be
            // compared for explicitly.
            Assert.NotEqual(ILangDoc.NOT_TRANSLATED, text);
            // Rejects null, empty and whitespace-only texts alike. The key's name is the message,
            // as the condition by itself would just report true instead of false.
            Assert.False(string.IsNullOrWhiteSpace(text), k.ToString());
        });
    }

    /// <summary>
    /// Covers two ways a line break can go wrong: a carriage return brought in with it, or an
    /// escape sequence left in the text as visible characters.
    /// </summary>
    [Fact]
    public void Multi_line_texts_use_line_feeds_only()
    {
        // Proves first that real breaks are there. Without it, a document whose texts had all been
        // joined into single lines would pass the ban below.
        Assert.Contains("</b>\n\n<i>10.12.2025</i>\n", doc.GetString(LocalStrings.Mission_1_1_d));
        // Searches the whole document, not just the story blocks. In C# a multi-line verbatim or
        // raw literal takes its line breaks from the source file, so saving that file with CRLF
        // endings would put '\r' into the text. The second condition looks for a backslash
        // followed by the letter n, which would appear on screen as typed.
        Assert.DoesNotContain(doc.dictionary.Values, t => t.Contains('\r') || t.Contains("\\n"));
    }

    /// <summary>
    /// Must hold the same five block names as Groups. A block missing here would drop out of the
    /// check for empty texts without any test failing for that reason, unless it held blank entries
    /// that the total counts.
    /// </summary>
    static readonly string[] StoryBlocks = { "Mission_", "Dialog_M_", "Target_", "CheckPoint_", "Quest" };

    // "Quest" stands for the quest block: Quests_*, Q1_*, M_<chapter>_<mission>_* and M2Q8_*.
    static bool InBlock(LocalStrings key, string block)
    {
        // The enum member's name is what gets sorted, so renaming a key in LocalStrings can move
        // it to another block or out of all of them.
        var name = key.ToString();
        // "Quest" is a label and not a prefix: used as one, it would match Quests_Fail but miss
        // M_1_1_Q1_Name. The other blocks are true prefixes, compared ordinally so that case
        // counts and the machine's culture does not.
        if (block != "Quest")
            return name.StartsWith(block, StringComparison.Ordinal);
        // The underscore in "M_" matters: M_1_1_Q3_Repl_1_Det_Suc matches, while Mission_1_1_d
        // does not because its second letter is i. Dialog_M_1_1_D1_R1 stays out too, since the
        // test looks at the start of the name. M2Q8_ needs its own prefix because it has a digit
        // where "M_" has the underscore. The blocks therefore do not overlap, and a key is counted
        // in one at most.
        return name.StartsWith("Quests_", StringComparison.Ordinal) || name.StartsWith("Q1_", StringComparison.Ordinal)
            || name.StartsWith("M_", StringComparison.Ordinal) || name.StartsWith("M2Q8_", StringComparison.Ordinal);
    }

    // Names, scenes, targets, checkpoints and quest texts that missions 1_1 to 1_3 put on screen.
    static readonly LocalStrings[] ShownByPlayableMissions =
    {
        LocalStrings.Mission_1_1_n, LocalStrings.Mission_1_1_d, LocalStrings.Mission_1_2_n, LocalStrings.Mission_1_2_d, LocalStrings.Mission_1_3_n, LocalStrings.Mission_1_3_d, LocalStrings.Mission_Point_1_d,
        LocalStrings.Dialog_M_1_1_D1_R1, LocalStrings.Dialog_M_1_1_D1_R2, LocalStrings.Dialog_M_1_1_D1_R3, LocalStrings.Dialog_M_1_1_D1_R4,
        LocalStrings.Dialog_M_1_1_D1_R5, LocalStrings.Dialog_M_1_1_D1_R6, LocalStrings.Dialog_M_1_1_D1_R7, LocalStrings.Dialog_M_1_1_D1_R8,
        LocalStrings.Dialog_M_1_1_D1_R9, LocalStrings.Dialog_M_1_1_D1_R10, LocalStrings.Dialog_M_1_1_D1_R11,
        LocalStrings.Dialog_M_1_1_D2_R1, LocalStrings.Dialog_M_1_1_D2_R2, LocalStrings.Dialog_M_1_1_D2_R3, LocalStrings.Dialog_M_1_1_D2_R4,
        LocalStrings.Dialog_M_1_1_D2_R5, LocalStrings.Dialog_M_1_1_D2_R6, LocalStrings.Dialog_M_1_1_D2_R7, LocalStrings.Dialog_M_1_1_D2_R8,
        LocalStrings.Dialog_M_1_1_D2_R9, LocalStrings.Dialog_M_1_1_D2_R10, LocalStrings.Dialog_M_1_1_D2_R11,
        LocalStrings.Dialog_M_1_2_D1_R1, LocalStrings.Dialog_M_1_2_D1_R2, LocalStrings.Dialog_M_1_2_D1_R3, LocalStrings.Dialog_M_1_2_D1_R4,
        LocalStrings.Dialog_M_1_2_D1_R5, LocalStrings.Dialog_M_1_2_D1_R6, LocalStrings.Dialog_M_1_2_D1_R7, LocalStrings.Dialog_M_1_2_D1_R8,
        LocalStrings.Dialog_M_1_2_D1_R9, LocalStrings.Dialog_M_1_2_D1_R10, LocalStrings.Dialog_M_1_2_D1_R11, LocalStrings.Dialog_M_1_2_D1_R12,
        LocalStrings.Dialog_M_1_2_D1_R13, LocalStrings.Dialog_M_1_2_D1_R14,
        LocalStrings.Dialog_M_1_2_D2_R1, LocalStrings.Dialog_M_1_2_D2_R2, LocalStrings.Dialog_M_1_2_D2_R3, LocalStrings.Dialog_M_1_2_D2_R4,
        LocalStrings.Dialog_M_1_2_D2_R5, LocalStrings.Dialog_M_1_2_D2_R6, LocalStrings.Dialog_M_1_2_D2_R7, LocalStrings.Dialog_M_1_2_D2_R8,
        LocalStrings.Dialog_M_1_2_D2_R9, LocalStrings.Dialog_M_1_2_D2_R10, LocalStrings.Dialog_M_1_2_D2_R11, LocalStrings.Dialog_M_1_2_D2_R12,
        LocalStrings.Dialog_M_1_2_D2_R13,
        LocalStrings.Dialog_M_1_3_D1_R1, LocalStrings.Dialog_M_1_3_D1_R2, LocalStrings.Dialog_M_1_3_D1_R3, LocalStrings.Dialog_M_1_3_D1_R4,
        LocalStrings.Dialog_M_1_3_D1_R5, LocalStrings.Dialog_M_1_3_D1_R6, LocalStrings.Dialog_M_1_3_D1_R7, LocalStrings.Dialog_M_1_3_D1_R8,
        LocalStrings.Dialog_M_1_3_D1_R9, LocalStrings.Dialog_M_1_3_D1_R10, LocalStrings.Dialog_M_1_3_D1_R11, LocalStrings.Dialog_M_1_3_D1_R12,
        LocalStrings.Dialog_M_1_3_D2_R1, LocalStrings.Dialog_M_1_3_D2_R2, LocalStrings.Dialog_M_1_3_D2_R3, LocalStrings.Dialog_M_1_3_D2_R4,
        LocalStrings.Dialog_M_1_3_D2_R5, LocalStrings.Dialog_M_1_3_D2_R6, LocalStrings.Dialog_M_1_3_D2_R7, LocalStrings.Dialog_M_1_3_D2_R8,
        LocalStrings.Dialog_M_1_3_D2_R9, LocalStrings.Dialog_M_1_3_D2_R10, LocalStrings.Dialog_M_1_3_D2_R11, LocalStrings.Dialog_M_1_3_D2_R12,
        LocalStrings.Dialog_M_1_3_D2_R13, LocalStrings.Dialog_M_1_3_D2_R14, LocalStrings.Dialog_M_1_3_D2_R15,
        LocalStrings.Target_M_1_1_Q0_n, LocalStrings.Target_M_1_2_FindBaronDaughter_n, LocalStrings.Target_M_1_2_FindCasino_n, LocalStrings.Target_M_1_2_FindCamp_n,
        LocalStrings.Target_M_1_3_FindGoblin, LocalStrings.Target_M_1_3_CatchGoblin,
        LocalStrings.CheckPoint_M_1_1_1_Goose_Talk_n, LocalStrings.CheckPoint_M_1_1_1_Goose_Look_n, LocalStrings.CheckPoint_M_1_1_1_Goose_Save_n,
        LocalStrings.CheckPoint_M_1_1_2_TalkAboutEyes_n, LocalStrings.CheckPoint_M_1_1_2_AskHow_n, LocalStrings.CheckPoint_M_1_1_3_Buy_n,
        LocalStrings.CheckPoint_M_1_1_3_Take_n, LocalStrings.CheckPoint_M_1_1_4_Deception_n, LocalStrings.CheckPoint_M_1_1_4_StealNoGood_n,
        LocalStrings.CheckPoint_M_1_1_4_RobberAll_n, LocalStrings.CheckPoint_M_1_1_5_GiveEye_n, LocalStrings.CheckPoint_M_1_1_5_AskForLunch_n,
        LocalStrings.CheckPoint_M_1_1_6_Help_n, LocalStrings.CheckPoint_M_1_1_6_Hold_n, LocalStrings.CheckPoint_M_1_1_7_Eye_n,
        LocalStrings.CheckPoint_M_1_1_7_Paste_n, LocalStrings.CheckPoint_M_1_1_7_Digging_n, LocalStrings.CheckPoint_M_1_1_7_Reward_n,
        LocalStrings.CheckPoint_M_1_1_7_Attack_n, LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerTrue_n, LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerWantToBeRobber_n,
        LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerGoblin_n, LocalStrings.CheckPoint_M_1_2_2_Ogr_AnswerYes_n, LocalStrings.CheckPoint_M_1_2_2_Ogr_AnswerNo_n,
        LocalStrings.CheckPoint_M_1_2_3_Gold_Ask_n, LocalStrings.CheckPoint_M_1_2_3_Gold_Expose_n, LocalStrings.CheckPoint_M_1_2_4_Farm_Goose_n,
        LocalStrings.CheckPoint_M_1_2_4_Farm_Money_n, LocalStrings.CheckPoint_M_1_2_4_Farm_GoAway_n, LocalStrings.CheckPoint_M_1_2_6_Casino_Help_n,
        LocalStrings.CheckPoint_M_1_2_6_Casino_Follow_n, LocalStrings.CheckPoint_M_1_2_7_Camp_Attack_n, LocalStrings.CheckPoint_M_1_2_7_Camp_Festival_n,
        LocalStrings.CheckPoint_M_1_2_7_Camp_Fish_n, LocalStrings.CheckPoint_M_1_3_1_Ogr_Paste_n, LocalStrings.CheckPoint_M_1_3_1_Ogr_Ask_n,
        LocalStrings.CheckPoint_M_1_3_2_Warehouse_QuestionWhere_n, LocalStrings.CheckPoint_M_1_3_2_Warehouse_Conscience_n, LocalStrings.CheckPoint_M_1_3_3_Worm_Look_n,
        LocalStrings.CheckPoint_M_1_3_3_Worm_Ride_n, LocalStrings.CheckPoint_M_1_3_4_King_Question_n, LocalStrings.CheckPoint_M_1_3_4_King_Joke_n,
        LocalStrings.CheckPoint_M_1_3_4_King_Give_n, LocalStrings.CheckPoint_M_1_3_5_Honey_Join_n, LocalStrings.CheckPoint_M_1_3_5_Honey_Lecture_n,
        LocalStrings.CheckPoint_M_1_3_6_School_Cudgel_n, LocalStrings.CheckPoint_M_1_3_6_School_MasterClass_n, LocalStrings.CheckPoint_M_1_3_7_Tavern_Honey_n,
        LocalStrings.CheckPoint_M_1_3_7_Tavern_Break_n, LocalStrings.CheckPoint_M_1_3_7_Tavern_Key_n,
        LocalStrings.Quests_Fail,
        LocalStrings.M_1_1_Q1_Name, LocalStrings.M_1_1_Q1_Descr_ForMap, LocalStrings.M_1_1_Q1_Descr_1,
        LocalStrings.M_1_1_Q1_Repl_1_Cont, LocalStrings.M_1_1_Q1_Repl_1_Res_Suc, LocalStrings.M_1_1_Q1_Repl_1_Det_Suc,
        LocalStrings.M_1_1_Q1_Repl_2_Cont, LocalStrings.M_1_1_Q1_Repl_2_Res_Suc, LocalStrings.M_1_1_Q1_Repl_2_Det_Suc,
        LocalStrings.M_1_1_Q2_Name, LocalStrings.M_1_1_Q2_Descr_ForMap, LocalStrings.M_1_1_Q2_Descr_1,
        LocalStrings.M_1_1_Q2_Repl_1_Cont, LocalStrings.M_1_1_Q2_Repl_1_Res_Suc, LocalStrings.M_1_1_Q2_Repl_1_Det_Suc,
        LocalStrings.M_1_1_Q2_Repl_2_Cont, LocalStrings.M_1_1_Q2_Repl_2_Res_Suc, LocalStrings.M_1_1_Q2_Repl_2_Det_Suc,
        LocalStrings.M_1_1_Q3_Name, LocalStrings.M_1_1_Q3_Descr_ForMap, LocalStrings.M_1_1_Q3_Descr_1,
        LocalStrings.M_1_1_Q3_Repl_1_Cont, LocalStrings.M_1_1_Q3_Repl_1_Res_Suc, LocalStrings.M_1_1_Q3_Repl_1_Det_Suc,
        LocalStrings.M_1_1_Q3_Repl_2_Cont, LocalStrings.M_1_1_Q3_Repl_2_Res_Suc, LocalStrings.M_1_1_Q3_Repl_2_Det_Suc,
        LocalStrings.M_1_1_Q4_Name, LocalStrings.M_1_1_Q4_Descr_ForMap, LocalStrings.M_1_1_Q4_Descr_1,
        LocalStrings.M_1_1_Q4_Repl_1_Cont, LocalStrings.M_1_1_Q4_Repl_1_Res_Suc, LocalStrings.M_1_1_Q4_Repl_1_Det_Suc,
        LocalStrings.M_1_1_Q4_Repl_2_Cont, LocalStrings.M_1_1_Q4_Repl_2_Res_Suc, LocalStrings.M_1_1_Q4_Repl_2_Det_Suc,
        LocalStrings.M_1_1_Q5_Name, LocalStrings.M_1_1_Q5_Descr_ForMap, LocalStrings.M_1_1_Q5_Descr_1,
        LocalStrings.M_1_1_Q5_Repl_1_Cont, LocalStrings.M_1_1_Q5_Repl_1_Res_Suc, LocalStrings.M_1_1_Q5_Repl_1_Det_Suc,
        LocalStrings.M_1_1_Q5_Repl_2_Cont, LocalStrings.M_1_1_Q5_Repl_2_Res_Suc, LocalStrings.M_1_1_Q5_Repl_2_Det_Suc,
        LocalStrings.M_1_1_Q6_Name, LocalStrings.M_1_1_Q6_Descr_ForMap, LocalStrings.M_1_1_Q6_Descr_1,
        LocalStrings.M_1_1_Q6_Repl_1_Cont, LocalStrings.M_1_1_Q6_Repl_1_Res_Suc, LocalStrings.M_1_1_Q6_Repl_1_Det_Suc,
        LocalStrings.M_1_1_Q6_Repl_2_Cont, LocalStrings.M_1_1_Q6_Repl_2_Res_Suc, LocalStrings.M_1_1_Q6_Repl_2_Det_Suc,
        LocalStrings.M_1_1_Q7_Name, LocalStrings.M_1_1_Q7_Descr_ForMap, LocalStrings.M_1_1_Q7_Descr_1,
        LocalStrings.M_1_1_Q7_Repl_1_Cont, LocalStrings.M_1_1_Q7_Repl_1_Res_Suc, LocalStrings.M_1_1_Q7_Repl_1_Det_Suc,
        LocalStrings.M_1_1_Q7_Repl_2_Cont, LocalStrings.M_1_1_Q7_Repl_2_Res_Suc, LocalStrings.M_1_1_Q7_Repl_2_Det_Suc,
        LocalStrings.M_1_1_Q7_Repl_3_Cont, LocalStrings.M_1_1_Q7_Repl_3_Res_Suc, LocalStrings.M_1_1_Q7_Repl_3_Det_Suc,
        LocalStrings.M_1_1_Q7_Repl_4_Cont, LocalStrings.M_1_1_Q7_Repl_4_Res_Suc, LocalStrings.M_1_1_Q7_Repl_4_Det_Suc,
        LocalStrings.M_1_1_Q7_Repl_5_Cont, LocalStrings.M_1_1_Q7_Repl_5_Res_Suc, LocalStrings.M_1_1_Q7_Repl_5_Det_Suc,
        LocalStrings.M_1_2_Q1_Name, LocalStrings.M_1_2_Q1_Descr_ForMap, LocalStrings.M_1_2_Q1_Descr_1,
        LocalStrings.M_1_2_Q1_Repl_1_Cont, LocalStrings.M_1_2_Q1_Repl_1_Res_Suc, LocalStrings.M_1_2_Q1_Repl_1_Det_Suc,
        LocalStrings.M_1_2_Q1_Repl_2_Cont, LocalStrings.M_1_2_Q1_Repl_2_Res_Suc, LocalStrings.M_1_2_Q1_Repl_2_Det_Suc,
        LocalStrings.M_1_2_Q1_Repl_3_Cont, LocalStrings.M_1_2_Q1_Repl_3_Res_Suc, LocalStrings.M_1_2_Q1_Repl_3_Det_Suc,
        LocalStrings.M_1_2_Q2_Name, LocalStrings.M_1_2_Q2_Descr_ForMap, LocalStrings.M_1_2_Q2_Descr_1,
        LocalStrings.M_1_2_Q2_Repl_1_Cont, LocalStrings.M_1_2_Q2_Repl_1_Res_Suc, LocalStrings.M_1_2_Q2_Repl_1_Det_Suc,
        LocalStrings.M_1_2_Q2_Repl_2_Cont, LocalStrings.M_1_2_Q2_Repl_2_Res_Suc, LocalStrings.M_1_2_Q2_Repl_2_Det_Suc,
        LocalStrings.M_1_2_Q3_Name, LocalStrings.M_1_2_Q3_Descr_ForMap, LocalStrings.M_1_2_Q3_Descr_1,
        LocalStrings.M_1_2_Q3_Repl_1_Cont, LocalStrings.M_1_2_Q3_Repl_1_Res_Suc, LocalStrings.M_1_2_Q3_Repl_1_Det_Suc,
        LocalStrings.M_1_2_Q3_Repl_2_Cont, LocalStrings.M_1_2_Q3_Repl_2_Res_Suc, LocalStrings.M_1_2_Q3_Repl_2_Det_Suc,
        LocalStrings.M_1_2_Q4_Name, LocalStrings.M_1_2_Q4_Descr_ForMap, LocalStrings.M_1_2_Q4_Descr_1,
        LocalStrings.M_1_2_Q4_Repl_1_Cont, LocalStrings.M_1_2_Q4_Repl_1_Res_Suc, LocalStrings.M_1_2_Q4_Repl_1_Det_Suc,
        LocalStrings.M_1_2_Q4_Repl_2_Cont, LocalStrings.M_1_2_Q4_Repl_2_Res_Suc, LocalStrings.M_1_2_Q4_Repl_2_Det_Suc,
        LocalStrings.M_1_2_Q4_Repl_3_Cont, LocalStrings.M_1_2_Q4_Repl_3_Res_Suc, LocalStrings.M_1_2_Q4_Repl_3_Det_Suc,
        LocalStrings.M_1_2_Q5_Name, LocalStrings.M_1_2_Q5_Descr_ForMap, LocalStrings.M_1_2_Q5_Descr_1,
        LocalStrings.M_1_2_Q5_Repl_1_Cont, LocalStrings.M_1_2_Q5_Repl_1_Res_Suc, LocalStrings.M_1_2_Q5_Repl_1_Det_Suc,
        LocalStrings.M_1_2_Q5_Repl_2_Cont, LocalStrings.M_1_2_Q5_Repl_2_Res_Suc, LocalStrings.M_1_2_Q5_Repl_2_Det_Suc,
        LocalStrings.M_1_2_Q6_Name, LocalStrings.M_1_2_Q6_Descr_ForMap, LocalStrings.M_1_2_Q6_Descr_1,
        LocalStrings.M_1_2_Q6_Repl_1_Cont, LocalStrings.M_1_2_Q6_Repl_1_Res_Suc, LocalStrings.M_1_2_Q6_Repl_1_Det_Suc,
        LocalStrings.M_1_2_Q6_Repl_2_Cont, LocalStrings.M_1_2_Q6_Repl_2_Res_Suc, LocalStrings.M_1_2_Q6_Repl_2_Det_Suc,
        LocalStrings.M_1_2_Q7_Name, LocalStrings.M_1_2_Q7_Descr_ForMap, LocalStrings.M_1_2_Q7_Descr_1,
        LocalStrings.M_1_2_Q7_Repl_1_Cont, LocalStrings.M_1_2_Q7_Repl_1_Res_Suc, LocalStrings.M_1_2_Q7_Repl_1_Det_Suc,
        LocalStrings.M_1_2_Q7_Repl_2_Cont, LocalStrings.M_1_2_Q7_Repl_2_Res_Suc, LocalStrings.M_1_2_Q7_Repl_2_Det_Suc,
        LocalStrings.M_1_2_Q7_Repl_3_Cont, LocalStrings.M_1_2_Q7_Repl_3_Res_Suc, LocalStrings.M_1_2_Q7_Repl_3_Det_Suc,
        LocalStrings.M_1_3_Q1_Name, LocalStrings.M_1_3_Q1_Descr_ForMap, LocalStrings.M_1_3_Q1_Descr_1,
        LocalStrings.M_1_3_Q1_Repl_1_Cont, LocalStrings.M_1_3_Q1_Repl_1_Res_Suc, LocalStrings.M_1_3_Q1_Repl_1_Det_Suc,
        LocalStrings.M_1_3_Q1_Repl_2_Cont, LocalStrings.M_1_3_Q1_Repl_2_Res_Suc, LocalStrings.M_1_3_Q1_Repl_2_Det_Suc,
        LocalStrings.M_1_3_Q2_Name, LocalStrings.M_1_3_Q2_Descr_ForMap, LocalStrings.M_1_3_Q2_Descr_1,
        LocalStrings.M_1_3_Q2_Repl_1_Cont, LocalStrings.M_1_3_Q2_Repl_1_Res_Suc, LocalStrings.M_1_3_Q2_Repl_1_Det_Suc,
        LocalStrings.M_1_3_Q2_Repl_2_Cont, LocalStrings.M_1_3_Q2_Repl_2_Res_Suc, LocalStrings.M_1_3_Q2_Repl_2_Det_Suc,
        LocalStrings.M_1_3_Q3_Name, LocalStrings.M_1_3_Q3_Descr_ForMap, LocalStrings.M_1_3_Q3_Descr_1,
        LocalStrings.M_1_3_Q3_Repl_1_Cont, LocalStrings.M_1_3_Q3_Repl_1_Res_Suc, LocalStrings.M_1_3_Q3_Repl_1_Det_Suc,
        LocalStrings.M_1_3_Q3_Repl_2_Cont, LocalStrings.M_1_3_Q3_Repl_2_Res_Suc, LocalStrings.M_1_3_Q3_Repl_2_Det_Suc,
        LocalStrings.M_1_3_Q4_Name, LocalStrings.M_1_3_Q4_Descr_ForMap, LocalStrings.M_1_3_Q4_Descr_1,
        LocalStrings.M_1_3_Q4_Repl_1_Cont, LocalStrings.M_1_3_Q4_Repl_1_Res_Suc, LocalStrings.M_1_3_Q4_Repl_1_Det_Suc,
        LocalStrings.M_1_3_Q4_Repl_2_Cont, LocalStrings.M_1_3_Q4_Repl_2_Res_Suc, LocalStrings.M_1_3_Q4_Repl_2_Det_Suc,
        LocalStrings.M_1_3_Q4_Repl_3_Cont, LocalStrings.M_1_3_Q4_Repl_3_Res_Suc, LocalStrings.M_1_3_Q4_Repl_3_Det_Suc,
        LocalStrings.M_1_3_Q5_Name, LocalStrings.M_1_3_Q5_Descr_ForMap, LocalStrings.M_1_3_Q5_Descr_1,
        LocalStrings.M_1_3_Q5_Repl_1_Cont, LocalStrings.M_1_3_Q5_Repl_1_Res_Suc, LocalStrings.M_1_3_Q5_Repl_1_Det_Suc,
        LocalStrings.M_1_3_Q5_Repl_2_Cont, LocalStrings.M_1_3_Q5_Repl_2_Res_Suc, LocalStrings.M_1_3_Q5_Repl_2_Det_Suc,
        LocalStrings.M_1_3_Q6_Name, LocalStrings.M_1_3_Q6_Descr_ForMap, LocalStrings.M_1_3_Q6_Descr_1,
        LocalStrings.M_1_3_Q6_Repl_1_Cont, LocalStrings.M_1_3_Q6_Repl_1_Res_Suc, LocalStrings.M_1_3_Q6_Repl_1_Det_Suc,
        LocalStrings.M_1_3_Q6_Repl_2_Cont, LocalStrings.M_1_3_Q6_Repl_2_Res_Suc, LocalStrings.M_1_3_Q6_Repl_2_Det_Suc,
        LocalStrings.M_1_3_Q7_Name, LocalStrings.M_1_3_Q7_Descr_ForMap, LocalStrings.M_1_3_Q7_Descr_1,
        LocalStrings.M_1_3_Q7_Repl_1_Cont, LocalStrings.M_1_3_Q7_Repl_1_Res_Suc, LocalStrings.M_1_3_Q7_Repl_1_Det_Suc,
        LocalStrings.M_1_3_Q7_Repl_2_Cont, LocalStrings.M_1_3_Q7_Repl_2_Res_Suc, LocalStrings.M_1_3_Q7_Repl_2_Det_Suc,
        LocalStrings.M_1_3_Q7_Repl_3_Cont, LocalStrings.M_1_3_Q7_Repl_3_Res_Suc, LocalStrings.M_1_3_Q7_Repl_3_Det_Suc,
    };
}
