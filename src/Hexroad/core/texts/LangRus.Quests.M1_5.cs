/*
 * Registers the Russian texts for the eight quests of mission M_1_5, pairing each LocalStrings key
 * with a literal through Add. InitQuests calls the one method here last, after the groups for M1_1
 * to M1_4. The method has no conditions, so it only makes texts available and does not choose
 * between them. Each quest supplies a name, a map line, one or two descriptions and three or four
 * replies, and each reply is a set of five keys. The quests share people, places and events, so a
 * renamed character or changed fact may have to be followed through several blocks.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// Runs straight through 156 Add calls: a name, a map line and a first description for 8 quests
    /// give 24, the second descriptions of Q6 and Q7 bring that to 26, and 26 replies of 5 keys add
    /// 130. It is an ordinary private method, not a partial one like InitQuests, so deleting it
    /// while InitQuests still calls it breaks the build. No entry reads another, so a quest block
    /// can be edited on its own as far as the code goes.
    /// </summary>
    private void InitQuests_M1_5()
    {
        // Q1 sets up later quests: the ritual mentioned here is the subject of Q6, and the
        // creature it should wake is met in Q8. The name "Великая Гусеница" is capitalised in each
        // block that uses it, while lower-case "гусеница" is the plain animal word, so a search
        // and replace must treat the two separately.
        Add(LocalStrings.M_1_5_Q1_Name, "Сад гусениц");  // authored
        Add(LocalStrings.M_1_5_Q1_Descr_ForMap, "За оградой шелестит Сад гусениц.");  // authored
        Add(LocalStrings.M_1_5_Q1_Descr_1, "В огромном саду выращивают гусениц для пасты. Садовник говорит, что здесь готовят какой-то ритуал.");  // authored
        // A reply is five keys: _Cont is the choice, phrased as an infinitive; _Res_Suc narrates
        // what follows; _Det_Suc sums it up in a few words; _Res_Fail and _Det_Fail are the
        // matching pair for failure. A new reply has to add all five to keep the shape the other
        // replies have.
        Add(LocalStrings.M_1_5_Q1_Repl_1_Cont, "Спросить о ритуале");  // authored
        Add(LocalStrings.M_1_5_Q1_Repl_1_Res_Suc, "Садовник рассказывает, что ритуал должен разбудить Великую Гусеницу.");  // authored
        // A summary that reports a clue opens with "Новая зацепка:" and has no full stop. Q6 reply
        // 4 follows the same form, while the other _Det_Suc texts are closed sentences.
        Add(LocalStrings.M_1_5_Q1_Repl_1_Det_Suc, "Новая зацепка: ритуал");  // authored
        Add(LocalStrings.M_1_5_Q1_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q1_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q1_Repl_2_Cont, "Осмотреть сад");  // authored
        // This altar is where Q6 takes place, and the Q6 map line puts it in the garden too, so
        // moving or renaming it means editing both blocks.
        Add(LocalStrings.M_1_5_Q1_Repl_2_Res_Suc, "Среди листвы ты находишь алтарь, покрытый странными знаками.");  // authored
        Add(LocalStrings.M_1_5_Q1_Repl_2_Det_Suc, "Найден алтарь ритуала.");  // authored
        Add(LocalStrings.M_1_5_Q1_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q1_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q1_Repl_3_Cont, "Уйти");  // authored
        Add(LocalStrings.M_1_5_Q1_Repl_3_Res_Suc, "Садовник пожимает плечами и возвращается к работе.");  // authored
        Add(LocalStrings.M_1_5_Q1_Repl_3_Det_Suc, "Сад остался позади.");  // authored
        Add(LocalStrings.M_1_5_Q1_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q1_Repl_3_Det_Fail, "");
        // Q2 and Q3 show one conflict from two sides, the peasants here and the officer there. The
        // same people are called both "крестьяне" and "бунтовщики", so searching for one word
        // alone misses some of their mentions.
        Add(LocalStrings.M_1_5_Q2_Name, "Бунтовщики");  // authored
        Add(LocalStrings.M_1_5_Q2_Descr_ForMap, "У костра спорят вооружённые крестьяне.");  // authored
        Add(LocalStrings.M_1_5_Q2_Descr_1, "Крестьяне подняли бунт против офицера, который отбирает у них урожай.");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_1_Cont, "Поддержать бунтовщиков");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_1_Res_Suc, "Крестьяне радостно принимают тебя в свои ряды.");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_1_Det_Suc, "Бунтовщики тебе доверяют.");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q2_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q2_Repl_2_Cont, "Предупредить офицера");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_2_Res_Suc, "Ты спешишь к офицеру, чтобы рассказать о бунте.");  // authored
        // Spelled without ё, "узнает" is future tense, which fits a result where the player is
        // still hurrying to the officer. Changing it to "узнаёт" would say he is being told
        // already.
        Add(LocalStrings.M_1_5_Q2_Repl_2_Det_Suc, "Офицер узнает о бунте.");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q2_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q2_Repl_3_Cont, "Уговорить их разойтись");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_3_Res_Suc, "Крестьяне ворчат, но часть из них расходится по домам.");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_3_Det_Suc, "Бунт на время затих.");  // authored
        Add(LocalStrings.M_1_5_Q2_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q2_Repl_3_Det_Fail, "");
        // Q3 has four replies, as does Q6, while the other quests here have three, so nothing that
        // walks these keys can assume one fixed count.
        Add(LocalStrings.M_1_5_Q3_Name, "Офицер");  // authored
        Add(LocalStrings.M_1_5_Q3_Descr_ForMap, "Офицер отдаёт приказы солдатам.");  // authored
        Add(LocalStrings.M_1_5_Q3_Descr_1, "Офицер королевской стражи собирается силой усмирить бунтовщиков и просит твоей помощи.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_1_Cont, "Помочь офицеру");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_1_Res_Suc, "Офицер ставит тебя во главе отряда.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_1_Det_Suc, "Офицер тебе доверяет.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q3_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q3_Repl_2_Cont, "Отказаться");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_2_Res_Suc, "Офицер злится и уводит солдат без тебя.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_2_Det_Suc, "Офицер недоволен.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q3_Repl_2_Det_Fail, "");
        // Being fixed strings, the Q4 and Q7 texts cannot adapt to this choice by themselves.
        // Wording that depends on the officer having been disarmed would need its own key.
        Add(LocalStrings.M_1_5_Q3_Repl_3_Cont, "Обезоружить офицера");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_3_Res_Suc, "Ты выбиваешь меч из рук офицера, и солдаты разбегаются.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_3_Det_Suc, "Бунтовщики ликуют.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q3_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q3_Repl_4_Cont, "Предложить переговоры");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_4_Res_Suc, "Офицер нехотя соглашается выслушать крестьян.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_4_Det_Suc, "Переговоры начались.");  // authored
        Add(LocalStrings.M_1_5_Q3_Repl_4_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q3_Repl_4_Det_Fail, "");
        // Q4 says "село" throughout and Q7 says "деревня". Since both offer a reply beginning with
        // "Отбить", the noun is what tells the two choices apart.
        Add(LocalStrings.M_1_5_Q4_Name, "Село");  // authored
        Add(LocalStrings.M_1_5_Q4_Descr_ForMap, "Над селом поднимается дым.");  // authored
        Add(LocalStrings.M_1_5_Q4_Descr_1, "Бунт охватил всё село. Солдаты и крестьяне готовы вцепиться друг другу в горло.");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_1_Cont, "Подавить восстание");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_1_Res_Suc, "Ты помогаешь солдатам навести в селе порядок.");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_1_Det_Suc, "Восстание подавлено.");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q4_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q4_Repl_2_Cont, "Отбить село для крестьян");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_2_Res_Suc, "Солдаты отступают, и село остаётся за бунтовщиками.");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_2_Det_Suc, "Село свободно.");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q4_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q4_Repl_3_Cont, "Переждать в погребе");  // authored
        // The jars of paste pick up the Q1 description, where the garden's caterpillars are raised
        // for paste.
        Add(LocalStrings.M_1_5_Q4_Repl_3_Res_Suc, "Ты пережидаешь бой в погребе среди банок с пастой.");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_3_Det_Suc, "Бой прошёл мимо.");  // authored
        Add(LocalStrings.M_1_5_Q4_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q4_Repl_3_Det_Fail, "");
        // Q5 stands apart from the garden and the revolt: neither the king himself nor the robbers
        // appear in another block, and the nearest link is the officer's royal guard in Q3. Its
        // wording can therefore change with little effect elsewhere.
        Add(LocalStrings.M_1_5_Q5_Name, "Король");  // authored
        Add(LocalStrings.M_1_5_Q5_Descr_ForMap, "По дороге мчится королевская карета.");  // authored
        Add(LocalStrings.M_1_5_Q5_Descr_1, "Карету короля окружили разбойники. Король зовёт на помощь.");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_1_Cont, "Спасти короля");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_1_Res_Suc, "Разбойники бегут, а король обещает тебе щедрую награду.");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_1_Det_Suc, "Король спасён.");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q5_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q5_Repl_2_Cont, "Присоединиться к разбойникам");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_2_Res_Suc, "Разбойники делят добычу и выделяют тебе долю.");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_2_Det_Suc, "Разбойники считают тебя своим.");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q5_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q5_Repl_3_Cont, "Наблюдать издалека");  // authored
        // The result and its summary state one outcome under two keys, so they must be edited
        // together: here both have the horses gone and the king left behind.
        Add(LocalStrings.M_1_5_Q5_Repl_3_Res_Suc, "Разбойники уводят лошадей, но короля не трогают.");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_3_Det_Suc, "Король остался без лошадей.");  // authored
        Add(LocalStrings.M_1_5_Q5_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q5_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Name, "Алтарь");  // authored
        Add(LocalStrings.M_1_5_Q6_Descr_ForMap, "Алтарь в саду светится зелёным светом.");  // authored
        Add(LocalStrings.M_1_5_Q6_Descr_1, "Жрецы готовят ритуал пробуждения Великой Гусеницы.");  // authored
        // Q6 and Q7 have a second description that shows a later stage: here the priests go from
        // preparing the ritual to nearly finishing it, and in Q7 the occupied village is burning.
        // Both texts are registered regardless of which stage applies.
        Add(LocalStrings.M_1_5_Q6_Descr_2, "Ритуал почти завершён. Жрецы поют всё громче.");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_1_Cont, "Помешать ритуалу");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_1_Res_Suc, "Ты опрокидываешь чаши с эссенцией, и пение жрецов обрывается.");  // authored
        // Replies 1 and 3 both work against the priests, yet one summary says the ritual is broken
        // off and the other that the altar is destroyed. Keep them distinct so the player can tell
        // the outcomes apart.
        Add(LocalStrings.M_1_5_Q6_Repl_1_Det_Suc, "Ритуал сорван.");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Repl_2_Cont, "Помочь жрецам");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_2_Res_Suc, "Земля дрожит: Великая Гусеница просыпается.");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_2_Det_Suc, "Ритуал завершён.");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Repl_3_Cont, "Разбить алтарь");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_3_Res_Suc, "Алтарь раскалывается надвое, и зелёный свет гаснет.");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_3_Det_Suc, "Алтарь разрушен.");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Repl_4_Cont, "Расспросить жрецов");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_4_Res_Suc, "Жрецы говорят, что Великая Гусеница вернёт саду былую силу.");  // authored
        // The clue here is the creature's power, whereas the Q1 clue is the ritual, so the two
        // remain distinguishable despite their common prefix.
        Add(LocalStrings.M_1_5_Q6_Repl_4_Det_Suc, "Новая зацепка: сила Великой Гусеницы");  // authored
        Add(LocalStrings.M_1_5_Q6_Repl_4_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q6_Repl_4_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q7_Name, "Деревня");  // authored
        Add(LocalStrings.M_1_5_Q7_Descr_ForMap, "Над деревней развевается знамя офицера.");  // authored
        Add(LocalStrings.M_1_5_Q7_Descr_1, "Солдаты офицера заняли деревню бунтовщиков.");  // authored
        Add(LocalStrings.M_1_5_Q7_Descr_2, "Деревня горит, и крестьяне просят о помощи.");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_1_Cont, "Отбить деревню");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_1_Res_Suc, "Вместе с бунтовщиками ты выбиваешь солдат из деревни.");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_1_Det_Suc, "Деревня отбита.");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q7_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q7_Repl_2_Cont, "Договориться с солдатами");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_2_Res_Suc, "Солдаты соглашаются уйти, если крестьяне сложат оружие.");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_2_Det_Suc, "Перемирие заключено.");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q7_Repl_2_Det_Fail, "");
        // Has the same label as the third reply of Q1 but its own key, so rewording one leaves the
        // other unchanged.
        Add(LocalStrings.M_1_5_Q7_Repl_3_Cont, "Уйти");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_3_Res_Suc, "Ты уходишь, и за спиной ещё долго слышен шум боя.");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_3_Det_Suc, "Деревня осталась в руках солдат.");  // authored
        Add(LocalStrings.M_1_5_Q7_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q7_Repl_3_Det_Fail, "");
        // Q8 presents the creature as already awake, following on from Q6 reply 2, where it is
        // waking.
        Add(LocalStrings.M_1_5_Q8_Name, "Великая Гусеница");  // authored
        Add(LocalStrings.M_1_5_Q8_Descr_ForMap, "Из-под земли поднимается исполинская гусеница.");  // authored
        Add(LocalStrings.M_1_5_Q8_Descr_1, "Великая Гусеница проснулась. Её глаза горят, как у гусениц из ночных кошмаров.");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_1_Cont, "Сразиться с Гусеницей");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_1_Res_Suc, "Бой долгий и жаркий, но Гусеница отступает под землю.");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_1_Det_Suc, "Великая Гусеница повержена.");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q8_Repl_1_Det_Fail, "");
        // No other string in this method mentions the tooth, so renaming it needs no matching edit
        // among these quests.
        Add(LocalStrings.M_1_5_Q8_Repl_2_Cont, "Показать ей зуб");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_2_Res_Suc, "Гусеница замирает и склоняет перед тобой голову.");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_2_Det_Suc, "Великая Гусеница тебя слушается.");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q8_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_5_Q8_Repl_3_Cont, "Бежать");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_3_Res_Suc, "Ты бежишь без оглядки, а за спиной трещат деревья сада.");  // authored
        // The past tense "унёс" makes the player grammatically masculine. Elsewhere in this method
        // the player's own actions are in the present tense, which shows no gender.
        Add(LocalStrings.M_1_5_Q8_Repl_3_Det_Suc, "Ты едва унёс ноги.");  // authored
        Add(LocalStrings.M_1_5_Q8_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_5_Q8_Repl_3_Det_Fail, "");
    }
}
