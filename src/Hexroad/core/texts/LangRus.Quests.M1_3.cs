/*
 * Registers the Russian text of seven quests about the hunt for Rusty among the ogres.
 * InitQuests_M1_3 only adds entries, in the order of the quest and reply numbers, and keeps no
 * state of its own. The wording makes the story narrow and widen: the first three quests run
 * together at the coronation (Q4), which splits into the feast (Q5) and the school (Q6), and both
 * of these lead to the tavern (Q7). Honey and a key won on the way come back there as replies, so
 * their names link distant entries.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    private void InitQuests_M1_3()
    {
        Add(LocalStrings.M_1_3_Q1_Name, "Голодный огр");  // authored
        Add(LocalStrings.M_1_3_Q1_Descr_ForMap, "У дороги сидит исхудавший огр.");  // authored
        // Explains why the paste is gone: the tooth of the Great Caterpillar vanished and the fire
        // caterpillars scattered. The coronation and the school quests rely on this, so the
        // tooth's name has to stay the same in them.
        Add(LocalStrings.M_1_3_Q1_Descr_1, "Огр жалуется: с тех пор как пропал зуб Великой Гусеницы, огнегусеницы разбежались и пасты больше нет. Он готов отдать последнее за ложку пасты.");  // authored
        Add(LocalStrings.M_1_3_Q1_Repl_1_Cont, "Пообещать ему пасты");  // authored
        // Sends the player to the paste warehouse (Q2), while asking about Rusty sends him to the
        // worm (Q3). The dagger is named both here and in the details line.
        Add(LocalStrings.M_1_3_Q1_Repl_1_Res_Suc, "Огр так растроган, что дарит тебе свой кинжал. Говорит, им только пасту намазывать, а паста, если где и осталась, то на складе.");  // authored
        Add(LocalStrings.M_1_3_Q1_Repl_1_Det_Suc, "Добыча: Кинжал");  // authored
        Add(LocalStrings.M_1_3_Q1_Repl_2_Cont, "Расспросить о Ржавом");  // authored
        Add(LocalStrings.M_1_3_Q1_Repl_2_Res_Suc, "Огр вспоминает, что Ржавого видели у норы древнего червя. Следы ведут туда.");  // authored
        Add(LocalStrings.M_1_3_Q1_Repl_2_Det_Suc, "Опыт: +1");  // authored
        Add(LocalStrings.M_1_3_Q2_Name, "Склад пасты");  // authored
        Add(LocalStrings.M_1_3_Q2_Descr_ForMap, "У пустого склада толпятся огры.");  // authored
        Add(LocalStrings.M_1_3_Q2_Descr_1, "Склад пасты разграблен. Сторож божится, что ничего не видел, но глаза у него так и бегают.");  // authored
        Add(LocalStrings.M_1_3_Q2_Repl_1_Cont, "Спросить, куда делся товар");  // authored
        // Both outcomes of this quest reveal that Rusty was heading for the ogres' coronation. The
        // choice changes how the player learns it and what he gains, not where the story goes
        // next.
        Add(LocalStrings.M_1_3_Q2_Repl_1_Res_Suc, "Сторож свистит, и из-за бочек выскакивают его дружки, разбойник и вор. Уже в драке ты слышишь, что Ржавый собирался на коронацию огров.");  // authored
        Add(LocalStrings.M_1_3_Q2_Repl_1_Det_Suc, "Опыт: +2");  // authored
        Add(LocalStrings.M_1_3_Q2_Repl_2_Cont, "Воззвать к его совести");  // authored
        Add(LocalStrings.M_1_3_Q2_Repl_2_Res_Suc, "Сторож краснеет и отдаёт тебе часть припрятанных запасов. А ещё шепчет, что Ржавый собирался на коронацию огров.");  // authored
        Add(LocalStrings.M_1_3_Q2_Repl_2_Det_Suc, "Добыча: еда и материалы со склада");  // authored
        Add(LocalStrings.M_1_3_Q3_Name, "Червь времени");  // authored
        Add(LocalStrings.M_1_3_Q3_Descr_ForMap, "Из земли торчит огромный мерцающий червь.");  // authored
        Add(LocalStrings.M_1_3_Q3_Descr_1, "Древний червь времени прогрызает ходы между петлями. Говорят, верхом на нём можно увидеть то, что случилось вчера.");  // authored
        Add(LocalStrings.M_1_3_Q3_Repl_1_Cont, "Понаблюдать за червём");  // authored
        // The worm's outcomes also point to the coronation, so all four replies of Q2 and Q3 meet
        // in Q4. Moving that event would mean rewording four texts.
        Add(LocalStrings.M_1_3_Q3_Repl_1_Res_Suc, "В мерцании червя ты видишь Ржавого: он бежит к стойбищу огров, где готовят коронацию, и прижимает к груди мешок.");  // authored
        Add(LocalStrings.M_1_3_Q3_Repl_1_Det_Suc, "Опыт: +1");  // authored
        Add(LocalStrings.M_1_3_Q3_Repl_2_Cont, "Прокатиться на черве");  // authored
        Add(LocalStrings.M_1_3_Q3_Repl_2_Res_Suc, "Червь несёт тебя сквозь вчерашний день. Голова кружится, но теперь ты знаешь, куда шёл Ржавый: на коронацию огров.");  // authored
        Add(LocalStrings.M_1_3_Q3_Repl_2_Det_Suc, "Опыт: +2");  // authored
        Add(LocalStrings.M_1_3_Q4_Name, "Коронация");  // authored
        Add(LocalStrings.M_1_3_Q4_Descr_ForMap, "Огры собрались на коронацию нового вождя.");  // authored
        Add(LocalStrings.M_1_3_Q4_Descr_1, "Огры коронуют нового вождя. Без зуба Великой Гусеницы обряд не ладится, и вождь ищет, на ком бы сорвать злость.");  // authored
        Add(LocalStrings.M_1_3_Q4_Repl_1_Cont, "Спросить про зуб Великой Гусеницы");  // authored
        // Sends the player to the retraining school (Q6), which is the way forward after angering
        // the chief.
        Add(LocalStrings.M_1_3_Q4_Repl_1_Res_Suc, "Вождь багровеет: чужакам о зубе знать не положено! Теперь огры смотрят на тебя косо, а тебя отправляют в школу переподготовки учиться манерам.");  // authored
        // The \n escape puts two separate results on two lines: first the experience of +2, then
        // the ogres' hostility.
        Add(LocalStrings.M_1_3_Q4_Repl_1_Det_Suc, "Опыт: +2\nОгры стали тебе врагами");  // authored
        Add(LocalStrings.M_1_3_Q4_Repl_2_Cont, "Пошутить над короной вождя");  // authored
        Add(LocalStrings.M_1_3_Q4_Repl_2_Res_Suc, "Шутка не удалась. Вождь зовёт огра и шамана, чтобы они научили тебя манерам.");  // authored
        // The joke shows +3 where the question about the tooth shows +2, but the hostility line is
        // word for word the same. Change the two together.
        Add(LocalStrings.M_1_3_Q4_Repl_2_Det_Suc, "Опыт: +3\nОгры стали тебе врагами");  // authored
        Add(LocalStrings.M_1_3_Q4_Repl_3_Cont, "Преподнести вождю подарок");  // authored
        // The gift is the one reply that wins the ogres' friendship, and it opens the honey feast
        // (Q5). The text does not say what the gift is, so it fits whatever is handed over.
        Add(LocalStrings.M_1_3_Q4_Repl_3_Res_Suc, "Вождь доволен подарком и объявляет тебя другом огров. Тебя зовут на медовый праздник.");  // authored
        Add(LocalStrings.M_1_3_Q4_Repl_3_Det_Suc, "Огры стали тебе друзьями");  // authored
        Add(LocalStrings.M_1_3_Q5_Name, "Медовый праздник");  // authored
        Add(LocalStrings.M_1_3_Q5_Descr_ForMap, "Огры водят хороводы вокруг бочек с мёдом.");  // authored
        Add(LocalStrings.M_1_3_Q5_Descr_1, "Огры празднуют коронацию. Мёд льётся рекой, и каждый гость должен либо пуститься в пляс, либо произнести речь.");  // authored
        Add(LocalStrings.M_1_3_Q5_Repl_1_Cont, "Присоединиться к празднику");  // authored
        // Names the honey and also hints at its use, since the tavern keeper is said to do
        // anything for it. The lecture gives the way to the tavern too, but experience in place of
        // honey.
        Add(LocalStrings.M_1_3_Q5_Repl_1_Res_Suc, "Ты пляшешь до утра, а на прощание огры дарят тебе горшочек мёда. Говорят, хозяин степной таверны за мёд готов на всё.");  // authored
        Add(LocalStrings.M_1_3_Q5_Repl_1_Det_Suc, "Добыча: Мёд");  // authored
        Add(LocalStrings.M_1_3_Q5_Repl_2_Cont, "Прочитать лекцию о вреде мёда");  // authored
        Add(LocalStrings.M_1_3_Q5_Repl_2_Res_Suc, "Огры слушают, разинув рты, кто-то даже записывает. После лекции тебе подсказывают, что Ржавый прячется в степной таверне.");  // authored
        Add(LocalStrings.M_1_3_Q5_Repl_2_Det_Suc, "Опыт: +4");  // authored
        Add(LocalStrings.M_1_3_Q6_Name, "Школа переподготовки");  // authored
        Add(LocalStrings.M_1_3_Q6_Descr_ForMap, "Огры с дубинами сидят за партами.");  // authored
        Add(LocalStrings.M_1_3_Q6_Descr_1, "Без гусениц огры остались без работы, и шаман открыл для них школу переподготовки. Тебя приглашают провести урок.");  // authored
        Add(LocalStrings.M_1_3_Q6_Repl_1_Cont, "Урок обращения с дубиной");  // authored
        Add(LocalStrings.M_1_3_Q6_Repl_1_Res_Suc, "Ученики так вдохновились, что решили опробовать урок на учителе. Огр и шаман идут в атаку.");  // authored
        Add(LocalStrings.M_1_3_Q6_Repl_1_Det_Suc, "Опыт: +4");  // authored
        Add(LocalStrings.M_1_3_Q6_Repl_2_Cont, "Мастер-класс по взлому замков");  // authored
        // The text says which door the key opens and who hides behind it, so the key's later use
        // in Q7 needs no further explanation.
        Add(LocalStrings.M_1_3_Q6_Repl_2_Res_Suc, "Урок проходит блестяще. Благодарный шаман вручает тебе ключ от кладовой степной таверны, где прячется Ржавый.");  // authored
        Add(LocalStrings.M_1_3_Q6_Repl_2_Det_Suc, "Добыча: Ключ");  // authored
        Add(LocalStrings.M_1_3_Q7_Name, "Таверна");  // authored
        Add(LocalStrings.M_1_3_Q7_Descr_ForMap, "В степной таверне кто-то шумно пересчитывает монеты.");  // authored
        // Sets two obstacles, a locked door and a host with a sweet tooth. The key and the honey
        // answer them, and breaking the door is the way for a player with neither.
        Add(LocalStrings.M_1_3_Q7_Descr_1, "Ржавый засел в кладовой таверны и выходить не собирается. Дверь заперта, а хозяин таверны большой любитель сладкого.");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_1_Cont, "Угостить хозяина мёдом");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_1_Res_Suc, "Хозяин таверны тает от мёда и выводит к тебе Ржавого.");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_1_Det_Suc, "Отдано: Мёд");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_2_Cont, "Выломать дверь");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_2_Res_Suc, "Дверь трещит, но Ржавый успевает выскочить в окно и удирает в степь.");  // authored
        // Breaking in is the reply after which Rusty escapes, so it alone adds a new goal on a
        // second line. With the honey or the key he is found on the spot.
        Add(LocalStrings.M_1_3_Q7_Repl_2_Det_Suc, "Опыт: +2\nНовая цель: Догони Ржавого");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_3_Cont, "Открыть кладовую ключом");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_3_Res_Suc, "Ключ подходит. Ржавый сидит среди мешков и от неожиданности роняет сухарь.");  // authored
        Add(LocalStrings.M_1_3_Q7_Repl_3_Det_Suc, "Ржавый найден.");  // authored
    }
}
