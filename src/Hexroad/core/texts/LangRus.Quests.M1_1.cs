/*
 * Registers the Russian text of seven linked quests, from the goose in the village to the gates of
 * the baron's castle. InitQuests_M1_1 runs straight through its Add calls and passes nothing
 * between them. The links between quests live in the wording: the result of one reply names a
 * person, place or item that a later quest takes up. For a quest come the name, the map line and
 * the description, then for its numbered replies the choice (Cont), the outcome (Res_Suc) and the
 * gain or news (Det_Suc). A change to one quest's story therefore has to be checked against the
 * quests it points to.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// Private, so the call has to come from within LangRus. The compiler rejects a key that
    /// LocalStrings lacks, but it can't notice an entry left out here, so add the Cont, Res_Suc and
    /// Det_Suc of a new reply together.
    /// </summary>
    private void InitQuests_M1_1()
    {
        Add(LocalStrings.M_1_1_Q1_Name, "Гусь");
        Add(LocalStrings.M_1_1_Q1_Descr_ForMap, "Несколько крестьян собрались посреди села.");
        Add(LocalStrings.M_1_1_Q1_Descr_1, "Крестьяне окружили связанного гуся. Говорят, он ущипнул солдата барона, и теперь птицу ждёт суровое наказание.");  // authored
        Add(LocalStrings.M_1_1_Q1_Repl_1_Cont, "Нельзя издеваться над животными!");
        // The two outcomes of this quest send the player different ways: this one to Father
        // Gerasim at the church (Q2), the other to the travelling merchant (Q3). No other text in
        // the method leads to either of them, so keep both hints when rewording.
        Add(LocalStrings.M_1_1_Q1_Repl_1_Res_Suc, "Крестьяне недовольно ворчат, а самый сердитый хватает вилы и бросается на тебя. Гусь тем временем удирает к церкви, где живёт отец Герасим.");  // authored
        Add(LocalStrings.M_1_1_Q1_Repl_1_Det_Suc, "Опыт: +1");
        Add(LocalStrings.M_1_1_Q1_Repl_2_Cont, "Наблюдать за наказанием");
        Add(LocalStrings.M_1_1_Q1_Repl_2_Res_Suc, "Гуся долго стыдят и оставляют без ужина. Расходясь, крестьяне шепчутся о заезжем торговце, что остановился у околицы.");  // authored
        // Det_Suc holds plain news where a reply earns no experience. The masculine past tense
        // fixes the hero as a man, and the later news lines follow the same form.
        Add(LocalStrings.M_1_1_Q1_Repl_2_Det_Suc, "Ты узнал, где искать торговца.");  // authored
        Add(LocalStrings.M_1_1_Q2_Name, "Отец Герасим");  // authored
        Add(LocalStrings.M_1_1_Q2_Descr_ForMap, "У старой церкви стоит священник.");  // authored
        Add(LocalStrings.M_1_1_Q2_Descr_1, "Отец Герасим помнит Оссивену: перед тем как пропасть, она приходила к нему за советом. Её мучили сны о горящих глазах.");  // authored
        Add(LocalStrings.M_1_1_Q2_Repl_1_Cont, "Рассказать о своих кошмарах");  // authored
        // Points on to the thieves at the barn (Q6), while the second reply points to the goblin
        // (Q4).
        Add(LocalStrings.M_1_1_Q2_Repl_1_Res_Suc, "Священник крестится и кричит, что ты одержим. На крик прибегает крестьянин с дубиной, а отец Герасим советует искать ответы у воров, что шастают у амбара.");  // authored
        Add(LocalStrings.M_1_1_Q2_Repl_1_Det_Suc, "Опыт: +2");
        Add(LocalStrings.M_1_1_Q2_Repl_2_Cont, "Спросить, как найти сестру");  // authored
        Add(LocalStrings.M_1_1_Q2_Repl_2_Res_Suc, "Отец Герасим вспоминает, что к гробнице Оссивену водил гоблин. Этот пройдоха до сих пор околачивается неподалёку.");  // authored
        Add(LocalStrings.M_1_1_Q2_Repl_2_Det_Suc, "Ты узнал, что сестру видели с гоблином.");  // authored
        Add(LocalStrings.M_1_1_Q3_Name, "Торговец");  // authored
        Add(LocalStrings.M_1_1_Q3_Descr_ForMap, "У обочины стоит повозка, набитая диковинами.");  // authored
        // The price of one coin is stated here and again in the first reply and its outcome, so
        // the three texts have to change together.
        Add(LocalStrings.M_1_1_Q3_Descr_1, "Заезжий торговец раскладывает товар. Среди склянок и амулетов светится что-то похожее на глаз огнегусеницы. Всего одна монета, подмигивает торговец.");  // authored
        Add(LocalStrings.M_1_1_Q3_Repl_1_Cont, "Купить глаз за монету");  // authored
        // The eye's odd lightness is a planted clue: in Q7 the knights see at once that it is a
        // forgery. The mention of hungry ogres leads to Q5, where the eye can be traded.
        Add(LocalStrings.M_1_1_Q3_Repl_1_Res_Suc, "Торговец ловко прячет монету и вручает тебе глаз. Он подозрительно лёгкий, зато светится красиво. Говорят, такие глаза очень ценят голодные огры.");  // authored
        Add(LocalStrings.M_1_1_Q3_Repl_1_Det_Suc, "Покупка: Глаз гусеницы");
        Add(LocalStrings.M_1_1_Q3_Repl_2_Cont, "Забрать глаз силой");  // authored
        Add(LocalStrings.M_1_1_Q3_Repl_2_Res_Suc, "Торговец свистит, и из-за повозки выходит огр-охранник. Пока ты разбираешься с ним, торговец вместе с глазом исчезает в сторону лагеря огров.");  // authored
        Add(LocalStrings.M_1_1_Q3_Repl_2_Det_Suc, "Опыт: +3");  // authored
        Add(LocalStrings.M_1_1_Q4_Name, "Гоблин");  // authored
        Add(LocalStrings.M_1_1_Q4_Descr_ForMap, "Гоблин сидит на камне и что-то пересчитывает.");  // authored
        Add(LocalStrings.M_1_1_Q4_Descr_1, "Это тот самый гоблин, что водил Оссивену к гробнице. Он клянётся, что ничего не знает, но карманы у него подозрительно оттопырены.");  // authored
        Add(LocalStrings.M_1_1_Q4_Repl_1_Cont, "Сказать, что ты из стражи барона");  // authored
        Add(LocalStrings.M_1_1_Q4_Repl_1_Res_Suc, "Гоблин пугается и выкладывает всё: Оссивену увели к замку барона. А ещё он советует не связываться с ворами у амбара.");  // authored
        Add(LocalStrings.M_1_1_Q4_Repl_1_Det_Suc, "Опыт: +2");  // authored
        Add(LocalStrings.M_1_1_Q4_Repl_2_Cont, "Обчистить его карманы");  // authored
        // The plan of the underground passage is what the third reply of Q7 refers to. Without
        // this sentence that choice would speak of a plan the player had not read about.
        Add(LocalStrings.M_1_1_Q4_Repl_2_Res_Suc, "В карманах гоблина только ржавые гвозди да план подземного хода к замку барона. Добыча так себе, но план может пригодиться.");  // authored
        Add(LocalStrings.M_1_1_Q4_Repl_2_Det_Suc, "Опыт: +3");  // authored
        Add(LocalStrings.M_1_1_Q5_Name, "Голодные огры");  // authored
        Add(LocalStrings.M_1_1_Q5_Descr_ForMap, "У костра сидят огры и жалуются на голод.");  // authored
        Add(LocalStrings.M_1_1_Q5_Descr_1, "Огры варят пустую похлёбку. Для пасты из гусениц им не хватает главного: хотя бы одного глаза огнегусеницы.");  // authored
        Add(LocalStrings.M_1_1_Q5_Repl_1_Cont, "Отдать глаз огнегусеницы");  // authored
        Add(LocalStrings.M_1_1_Q5_Repl_1_Res_Suc, "Огры радостно бросают глаз в котёл и вскоре угощают тебя банкой свежей пасты. Говорят, в замке барона её едят даже рыцари.");  // authored
        // Names both sides of the trade: the eye is given and the caterpillar paste received. The
        // paste returns in the second reply of Q7, where it wins over the guards.
        Add(LocalStrings.M_1_1_Q5_Repl_1_Det_Suc, "Обмен: Глаз огнегусеницы на Пасту из гусениц");  // authored
        // This is the one reply in the method with Res_Fail and Det_Fail keys. The others register
        // outcomes under Suc keys alone.
        Add(LocalStrings.M_1_1_Q5_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_1_Q5_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_1_Q5_Repl_2_Cont, "Попросить поделиться обедом");  // authored
        Add(LocalStrings.M_1_1_Q5_Repl_2_Res_Suc, "Огры переглядываются и решают, что обед сам пришёл к ним. Двое хватаются за дубины.");  // authored
        Add(LocalStrings.M_1_1_Q5_Repl_2_Det_Suc, "Опыт: +4");  // authored
        Add(LocalStrings.M_1_1_Q6_Name, "Воры");  // authored
        Add(LocalStrings.M_1_1_Q6_Descr_ForMap, "Двое подозрительных типов шепчутся у амбара.");  // authored
        Add(LocalStrings.M_1_1_Q6_Descr_1, "Воры собираются обчистить амбар барона и предлагают тебе долю. Говорят, они знают, как попасть в замок.");  // authored
        Add(LocalStrings.M_1_1_Q6_Repl_1_Cont, "Помочь ворам");  // authored
        // The thieves' advice to bring a gift or a good story prepares the peaceful replies at the
        // castle gate.
        Add(LocalStrings.M_1_1_Q6_Repl_1_Res_Suc, "Вы выносите пару мешков зерна. Довольные воры рассказывают, что к замку лучше идти с подарком или с хорошей историей.");  // authored
        Add(LocalStrings.M_1_1_Q6_Repl_1_Det_Suc, "Воры считают тебя своим.");  // authored
        Add(LocalStrings.M_1_1_Q6_Repl_2_Cont, "Задержать воров");  // authored
        // Catching the robbers is the deed for which the fourth reply of Q7 demands a reward.
        Add(LocalStrings.M_1_1_Q6_Repl_2_Res_Suc, "Воры выхватывают ножи, без драки не обойтись. Зато стража барона узнает, кто поймал грабителей.");  // authored
        Add(LocalStrings.M_1_1_Q6_Repl_2_Det_Suc, "Опыт: +4");  // authored
        Add(LocalStrings.M_1_1_Q7_Name, "Замок барона");  // authored
        Add(LocalStrings.M_1_1_Q7_Descr_ForMap, "Ворота замка охраняют рыцари.");  // authored
        // Four of the five replies below draw on earlier quests: the eye (Q3), the paste (Q5), the
        // goblin's plan (Q4) and the caught thieves (Q6). The fifth, storming the gate, refers to
        // nothing before it.
        Add(LocalStrings.M_1_1_Q7_Descr_1, "Стража не пускает чужаков в замок барона Жванского. Чтобы пройти, нужна веская причина или хитрость.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_1_Cont, "Показать глаз огнегусеницы");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_1_Res_Suc, "Рыцари сразу распознают подделку и решают проучить обманщика.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_1_Det_Suc, "Опыт: +4");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_2_Cont, "Угостить стражу пастой из гусениц");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_2_Res_Suc, "Стражники пробуют пасту и заметно добреют. Тебе обещают доложить барону.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_2_Det_Suc, "Барон узнает о тебе.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_3_Cont, "Прорыть ход по плану гоблина");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_3_Res_Suc, "Ход выводит прямо в винный погреб замка. Там ты находишь следы Оссивены.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_3_Det_Suc, "Ты пробрался в замок.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_4_Cont, "Потребовать награду за пойманных воров");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_4_Res_Suc, "Рыцари вспоминают о задержанных ворах и обещают устроить тебе встречу с бароном.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_4_Det_Suc, "Барон ждёт встречи с тобой.");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_5_Cont, "Прорваться силой");  // authored
        Add(LocalStrings.M_1_1_Q7_Repl_5_Res_Suc, "Рыцари обнажают мечи. Будет жарко.");  // authored
        // Experience amounts are literals chosen per reply: storming the gate shows +3, while the
        // failed trick with the eye shows +4. Nothing here ties them to the amount really granted.
        Add(LocalStrings.M_1_1_Q7_Repl_5_Det_Suc, "Опыт: +3");  // authored
    }
}
