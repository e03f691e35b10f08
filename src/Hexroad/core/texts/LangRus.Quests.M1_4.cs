/*
 * Registers the Russian text of eight quests about the burning of a village, the glowing essence
 * and the plot that leads to the baron's castle. InitQuests_M1_4 is a flat run of Add calls with
 * no branches and no results to check. Some quests have more than one description, worded as later
 * stages of the same scene, and the reply numbers have gaps. Each reply is entered with both its
 * success and its failure keys. The clues gathered in the first seven quests add up to the
 * questions posed at the castle in Q8, so a changed clue has to be checked there too.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// Unlike the earlier quest methods of this class, none of the details lines here state an
    /// amount of experience or coins. They give clues, finds and attitudes, so a change of reward
    /// values needs no rewording in this method.
    /// </summary>
    private void InitQuests_M1_4()
    {
        Add(LocalStrings.M_1_4_Q1_Name, "Погорельцы");  // authored
        Add(LocalStrings.M_1_4_Q1_Descr_ForMap, "На пепелище сидят погорельцы.");  // authored
        Add(LocalStrings.M_1_4_Q1_Descr_1, "Жители Благих Вод потеряли дома в пожаре. Они шепчутся, что огонь вспыхнул не случайно.");  // authored
        // Reply numbers start at 2 and skip 4 because they are part of the key names, not
        // positions in a list. Q1 has replies 2, 3 and 5. Closing the gap would need matching
        // members in LocalStrings and would attach texts to other keys.
        Add(LocalStrings.M_1_4_Q1_Repl_2_Cont, "Расспросить о пожаре");  // authored
        // First clue towards the baron: his people's cloaks were seen at the well on the night of
        // the fire. The guard in Q4 and the papers in Q5 confirm it, so the three accounts must
        // agree.
        Add(LocalStrings.M_1_4_Q1_Repl_2_Res_Suc, "Старуха вспоминает, что в ночь пожара видела у колодца людей в баронских плащах.");  // authored
        Add(LocalStrings.M_1_4_Q1_Repl_2_Det_Suc, "Новая зацепка: люди барона");  // authored
        // The failure pair follows directly after the success pair of the same reply, and this
        // order is kept for all thirty replies in the method. A new reply should bring five
        // entries: the choice, two for success and two for failure.
        Add(LocalStrings.M_1_4_Q1_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q1_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q1_Repl_3_Cont, "Помочь разобрать завалы");  // authored
        // The flask found in the ruins ties the fire to the glowing essence before Q3 shows where
        // it comes from.
        Add(LocalStrings.M_1_4_Q1_Repl_3_Res_Suc, "Под обгоревшими балками ты находишь флакон с остатками светящейся эссенции.");  // authored
        Add(LocalStrings.M_1_4_Q1_Repl_3_Det_Suc, "Находка: след эссенции");  // authored
        Add(LocalStrings.M_1_4_Q1_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q1_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q1_Repl_5_Cont, "Уйти");  // authored
        Add(LocalStrings.M_1_4_Q1_Repl_5_Res_Suc, "Погорельцы провожают тебя хмурыми взглядами.");  // authored
        // A statement to the player and nothing more: no code in this method records the
        // indifference or acts on it.
        Add(LocalStrings.M_1_4_Q1_Repl_5_Det_Suc, "Погорельцы запомнят твоё равнодушие.");  // authored
        Add(LocalStrings.M_1_4_Q1_Repl_5_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q1_Repl_5_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q2_Name, "Дух Кривой Горы");  // authored
        Add(LocalStrings.M_1_4_Q2_Descr_ForMap, "Над склоном Кривой Горы клубится туман.");  // authored
        // The demand for a gift tells the player which reply will please the spirit: leaving a
        // gift calms it, demanding an answer angers it.
        Add(LocalStrings.M_1_4_Q2_Descr_1, "Из тумана доносится низкий голос. Дух Кривой Горы требует дара, прежде чем заговорить.");  // authored
        Add(LocalStrings.M_1_4_Q2_Repl_3_Cont, "Оставить дар у подножия");  // authored
        // First mention of a plot against the king. The talk at the mill in Q5 picks it up, so the
        // king has to stay its target in both.
        Add(LocalStrings.M_1_4_Q2_Repl_3_Res_Suc, "Туман рассеивается, и дух рассказывает о заговоре против короля.");  // authored
        Add(LocalStrings.M_1_4_Q2_Repl_3_Det_Suc, "Тайна заговора приоткрыта.");  // authored
        Add(LocalStrings.M_1_4_Q2_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q2_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q2_Repl_4_Cont, "Потребовать ответа");  // authored
        Add(LocalStrings.M_1_4_Q2_Repl_4_Res_Suc, "Дух гневается, и по склону с грохотом катятся камни.");  // authored
        Add(LocalStrings.M_1_4_Q2_Repl_4_Det_Suc, "Дух Кривой Горы разгневан.");  // authored
        Add(LocalStrings.M_1_4_Q2_Repl_4_Res_Fail, "");
        // The one failure key in this method that is given a sentence. It goes further than the
        // success text of the same reply: there the spirit is merely angry, here it will not speak
        // again.
        Add(LocalStrings.M_1_4_Q2_Repl_4_Det_Fail, "Дух Кривой Горы больше не станет с тобой говорить.");  // authored
        Add(LocalStrings.M_1_4_Q3_Name, "Эссенция");  // authored
        Add(LocalStrings.M_1_4_Q3_Descr_ForMap, "Из трещины в земле сочится светящаяся эссенция.");  // authored
        // Names both effects of the essence, blackened grass and burning caterpillars. The
        // herdsman in Q7 reports the same cause from his side.
        Add(LocalStrings.M_1_4_Q3_Descr_1, "Светящаяся эссенция отравляет всё вокруг: трава чернеет, а гусеницы становятся огненными.");  // authored
        // Descriptions 2 and 3 read as steps of one process: first less essence, then a crack that
        // has almost gone out. Keep them in falling order, because description 3 speaks of a last
        // effort. Nothing here decides which one is shown.
        Add(LocalStrings.M_1_4_Q3_Descr_2, "Эссенции стало меньше, но трещина всё ещё светится.");  // authored
        Add(LocalStrings.M_1_4_Q3_Descr_3, "Трещина почти погасла. Осталось последнее усилие.");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_3_Cont, "Засыпать трещину землёй");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_3_Res_Suc, "Земля шипит, но свечение слабеет.");  // authored
        // Covering the crack with earth and flooding it with water end in the same details line,
        // as both weaken the essence. They differ in the story text alone.
        Add(LocalStrings.M_1_4_Q3_Repl_3_Det_Suc, "Эссенция ослабла.");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q3_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q3_Repl_4_Cont, "Залить трещину водой");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_4_Res_Suc, "Вода вскипает, и над трещиной поднимается едкий пар.");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_4_Det_Suc, "Эссенция ослабла.");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_4_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q3_Repl_4_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q3_Repl_5_Cont, "Собрать эссенцию во флакон");  // authored
        // Bottling the essence gives a find and says nothing about the crack growing weaker,
        // unlike the two replies before it.
        Add(LocalStrings.M_1_4_Q3_Repl_5_Res_Suc, "Флакон обжигает ладонь, но ты успеваешь его закупорить.");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_5_Det_Suc, "Находка: флакон эссенции");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_5_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q3_Repl_5_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q3_Repl_6_Cont, "Отойти подальше");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_6_Res_Suc, "Ты отходишь, а эссенция продолжает сочиться из земли.");  // authored
        // Confirms that walking away changes nothing, which sets this reply apart from the others
        // of the quest.
        Add(LocalStrings.M_1_4_Q3_Repl_6_Det_Suc, "Эссенция осталась нетронутой.");  // authored
        Add(LocalStrings.M_1_4_Q3_Repl_6_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q3_Repl_6_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q4_Name, "Стражник у моста");  // authored
        Add(LocalStrings.M_1_4_Q4_Descr_ForMap, "У моста дремлет стражник барона.");  // authored
        // Places the guard on duty during the night of the fire, which is why he can be a witness
        // in the replies below.
        Add(LocalStrings.M_1_4_Q4_Descr_1, "Стражник барона охраняет мост через реку. Говорят, именно он дежурил в ночь пожара.");  // authored
        Add(LocalStrings.M_1_4_Q4_Repl_2_Cont, "Расспросить о ночи пожара");  // authored
        // Questioning yields the number of fire-raisers, three, written as a word here and in the
        // details line. Bribery yields who gave the order, so the two replies give different
        // halves of the story.
        Add(LocalStrings.M_1_4_Q4_Repl_2_Res_Suc, "Стражник путается в словах и проговаривается, что поджигателей было трое.");  // authored
        Add(LocalStrings.M_1_4_Q4_Repl_2_Det_Suc, "Новая зацепка: трое поджигателей");  // authored
        Add(LocalStrings.M_1_4_Q4_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q4_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q4_Repl_3_Cont, "Подкупить стражника");  // authored
        // The order came from the castle, the same place the alchemist in Q6 names as the source
        // of his commission.
        Add(LocalStrings.M_1_4_Q4_Repl_3_Res_Suc, "Стражник прячет монеты и шепчет, что приказ о поджоге пришёл из замка.");  // authored
        Add(LocalStrings.M_1_4_Q4_Repl_3_Det_Suc, "Новая зацепка: приказ из замка");  // authored
        Add(LocalStrings.M_1_4_Q4_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q4_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Name, "Заговорщики");  // authored
        Add(LocalStrings.M_1_4_Q5_Descr_ForMap, "В заброшенной мельнице горит свет.");  // authored
        Add(LocalStrings.M_1_4_Q5_Descr_1, "На мельнице тайно собираются заговорщики. Сквозь щели слышны обрывки слов о короле и эссенции.");  // authored
        // Reads as the scene after the plotters have gone. It fits the outcome of bursting in,
        // where they flee and drop their papers, and prepares the reply about reading them.
        Add(LocalStrings.M_1_4_Q5_Descr_2, "Заговорщики разошлись, но на столе остались их бумаги.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_2_Cont, "Подслушать разговор");  // authored
        // Reveals the aim of the plot: the essence is meant for the royal well. The details line
        // calls the secret half uncovered, since who is behind it comes out in the papers.
        Add(LocalStrings.M_1_4_Q5_Repl_2_Res_Suc, "Ты узнаёшь, что эссенцию хотят подмешать в королевский колодец.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_2_Det_Suc, "Тайна заговора раскрыта наполовину.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_3_Cont, "Ворваться на мельницу");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_3_Res_Suc, "Заговорщики разбегаются, бросив свои бумаги.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_3_Det_Suc, "Заговорщики разбежались.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_4_Cont, "Прочитать бумаги");  // authored
        // The papers join the threads: the plan of the fire and the baron's seal. The third reply
        // of Q8 shows these papers to the castle guards, who know the seal, so it must be
        // mentioned in both places.
        Add(LocalStrings.M_1_4_Q5_Repl_4_Res_Suc, "В бумагах план поджога Благих Вод и печать барона Жванского.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_4_Det_Suc, "Найдено доказательство заговора.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_4_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_4_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_5_Cont, "Выдать себя за заговорщика");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_5_Res_Suc, "Тебя принимают за своего и посвящают в планы.");  // authored
        // The disguise gains the plotters' trust but, unlike reading the papers, gives no proof to
        // show later.
        Add(LocalStrings.M_1_4_Q5_Repl_5_Det_Suc, "Заговорщики считают тебя своим.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_5_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_5_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_6_Cont, "Уйти незамеченным");  // authored
        // Leaving yields guesses and no clue, and the details line merely confirms that the player
        // was not seen.
        Add(LocalStrings.M_1_4_Q5_Repl_6_Res_Suc, "Ты тихо уходишь, унося с собой лишь догадки.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_6_Det_Suc, "Заговорщики тебя не заметили.");  // authored
        Add(LocalStrings.M_1_4_Q5_Repl_6_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q5_Repl_6_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q6_Name, "Алхимик");  // authored
        Add(LocalStrings.M_1_4_Q6_Descr_ForMap, "Из окна хижины валит цветной дым.");  // authored
        // Sets the condition for help, rare herbs, which the first reply meets.
        Add(LocalStrings.M_1_4_Q6_Descr_1, "Алхимик уверяет, что знает, как нейтрализовать эссенцию, но ему нужны редкие травы.");  // authored
        // The later description leaves out the herbs and has the alchemist wait for a decision, so
        // it also fits a return visit.
        Add(LocalStrings.M_1_4_Q6_Descr_2, "Алхимик колдует над котлом и ждёт твоего решения.");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_1_Cont, "Принести травы");  // authored
        // The potion is described as able to put out the essence, but no other text in this method
        // mentions it again by name.
        Add(LocalStrings.M_1_4_Q6_Repl_1_Res_Suc, "Алхимик смешивает зелье, способное погасить эссенцию.");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_1_Det_Suc, "Получено средство против эссенции.");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q6_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q6_Repl_2_Cont, "Спросить, кто заказывал эссенцию");  // authored
        // The alchemist brewed the essence to an order from the castle. With the guard's story
        // this gives two independent witnesses who point at the same place.
        Add(LocalStrings.M_1_4_Q6_Repl_2_Res_Suc, "Алхимик бледнеет и признаётся, что варил её по заказу из замка.");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_2_Det_Suc, "Новая зацепка: заказ из замка");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q6_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q6_Repl_5_Cont, "Отказаться от помощи");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_5_Res_Suc, "Алхимик пожимает плечами и возвращается к котлу.");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_5_Det_Suc, "Алхимик остался при своём.");  // authored
        Add(LocalStrings.M_1_4_Q6_Repl_5_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q6_Repl_5_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Name, "Гусеничный пастух");  // authored
        Add(LocalStrings.M_1_4_Q7_Descr_ForMap, "По полю ползут огненные гусеницы.");  // authored
        // The danger to the village is stated here because the details line of the first reply
        // answers it by declaring the village out of danger.
        Add(LocalStrings.M_1_4_Q7_Descr_1, "Пастух пытается увести огненных гусениц подальше от деревни, но они его не слушают.");  // authored
        // Describes the calm after the trouble, so it contradicts the first description and can't
        // stand beside it as one scene.
        Add(LocalStrings.M_1_4_Q7_Descr_2, "Гусеницы успокоились и мирно жуют траву.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_1_Cont, "Помочь пастуху");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_1_Res_Suc, "Вместе вы загоняете гусениц в овраг.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_1_Det_Suc, "Деревня в безопасности.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_2_Cont, "Спросить, откуда огонь");  // authored
        // Explains the fire: the caterpillars burn after eating grass near the glowing crack. It
        // sends the player to Q3 and repeats the cause given there from the victim's side.
        Add(LocalStrings.M_1_4_Q7_Repl_2_Res_Suc, "Пастух говорит, что гусеницы загораются, наевшись травы у светящейся трещины.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_2_Det_Suc, "Новая зацепка: трещина с эссенцией");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_4_Cont, "Отогнать гусениц шумом");  // authored
        // Noise scatters the herd over the field, whereas helping the herdsman drives it into a
        // ravine. Only the latter outcome speaks of the village being out of danger.
        Add(LocalStrings.M_1_4_Q7_Repl_4_Res_Suc, "Гусеницы пугаются и расползаются по полю.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_4_Det_Suc, "Гусеницы разбежались.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_4_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_4_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_5_Cont, "Поймать одну гусеницу");  // authored
        // The catch is called a sample in the story and a find in the details line, the same
        // wording that is used for the flask in Q3.
        Add(LocalStrings.M_1_4_Q7_Repl_5_Res_Suc, "Гусеница обжигает руки, но теперь у тебя есть образец.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_5_Det_Suc, "Находка: огненная гусеница");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_5_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_5_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_6_Cont, "Пройти мимо");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_6_Res_Suc, "Пастух остаётся один на один со своим стадом.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_6_Det_Suc, "Пастух на тебя обиделся.");  // authored
        Add(LocalStrings.M_1_4_Q7_Repl_6_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q7_Repl_6_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Name, "Замок Жванского");  // authored
        Add(LocalStrings.M_1_4_Q8_Descr_ForMap, "На холме темнеет замок барона.");  // authored
        // Sums up the two open questions, who set the fire and why the baron needs the essence.
        // The replies below build on the answers found in the earlier quests.
        Add(LocalStrings.M_1_4_Q8_Descr_1, "Ты у ворот замка. Внутри ответы: кто поджёг Благие Воды и зачем барону эссенция.");  // authored
        // The three descriptions move from arrival at the gate, through the alarm, to the baron
        // waiting in the throne room. The alarm text still calls the gates open, so that entering
        // remains believable.
        Add(LocalStrings.M_1_4_Q8_Descr_2, "Стража подняла тревогу, но ворота всё ещё открыты.");  // authored
        Add(LocalStrings.M_1_4_Q8_Descr_3, "Барон ждёт тебя в тронном зале.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_1_Cont, "Войти через главные ворота");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_1_Res_Suc, "Стражники пропускают тебя, приняв за гонца.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_1_Det_Suc, "Ты в замке.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_1_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_1_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_2_Cont, "Пробраться через подвал");  // authored
        // The barrels in the cellar show that the essence is stored in the castle, which backs up
        // what the alchemist and the guard said.
        Add(LocalStrings.M_1_4_Q8_Repl_2_Res_Suc, "В подвале ты находишь бочки с эссенцией.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_2_Det_Suc, "Найден склад эссенции.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_2_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_2_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_3_Cont, "Показать бумаги заговорщиков");  // authored
        // Depends on the seal from Q5: the guards lower their weapons because they recognise it,
        // not because the player persuades them.
        Add(LocalStrings.M_1_4_Q8_Repl_3_Res_Suc, "Стражники узнают печать барона и опускают оружие.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_3_Det_Suc, "Стража на твоей стороне.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_3_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_3_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_4_Cont, "Вылить эссенцию в ров");  // authored
        // Pouring the essence into the moat puts it out, while in Q3 water on the crack merely
        // makes it boil and weaken. Keep the two effects apart when rewording.
        Add(LocalStrings.M_1_4_Q8_Repl_4_Res_Suc, "Эссенция шипит и гаснет в тёмной воде рва.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_4_Det_Suc, "Эссенция нейтрализована.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_4_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_4_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_5_Cont, "Обвинить барона");  // authored
        // The story shows only a flicker of fear, and it is the details line that declares the
        // baron exposed, so the two have to be read together.
        Add(LocalStrings.M_1_4_Q8_Repl_5_Res_Suc, "Барон смеётся, но в его глазах мелькает страх.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_5_Det_Suc, "Барон разоблачён.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_5_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_5_Det_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_6_Cont, "Отступить");  // authored
        // Words the retreat as a pause, with the castle left waiting, so the text does not close
        // the quest for a player who comes back.
        Add(LocalStrings.M_1_4_Q8_Repl_6_Res_Suc, "Ты уходишь, чтобы вернуться подготовленным.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_6_Det_Suc, "Замок подождёт.");  // authored
        Add(LocalStrings.M_1_4_Q8_Repl_6_Res_Fail, "");
        Add(LocalStrings.M_1_4_Q8_Repl_6_Det_Fail, "");
    }
}
