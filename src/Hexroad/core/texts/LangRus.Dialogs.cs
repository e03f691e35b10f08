/*
 * Fills the Russian document with the lines of six conversations, two in each of the groups M_1_1,
 * M_1_2 and M_1_3. A key is built from the group, the conversation, D1 or D2, and the line's
 * number after R, which counts from 1 without gaps. InitDialogs only pairs keys with literals
 * through Add; it stores no speaker, so who talks has to be read from the words. Replies lean on
 * their neighbours and later conversations on earlier ones, so change the texts a whole
 * conversation at a time.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// Two lines with the same R number in one conversation make Add throw
    /// InvalidOperationException, with the key and the document's name in the message. A line
    /// copied without a new number therefore shows up as soon as the document is filled.
    /// </summary>
    partial void InitDialogs()
    {
        // Two speakers take turns from R1 to R11: odd numbers belong to the local who names
        // himself in R9, even numbers to the hero looking for his sister. Inserting a line means
        // renumbering the rest, and it shifts this pairing.
        Add(LocalStrings.Dialog_M_1_1_D1_R1, "Эй, путник! Как ты здесь очутился? В Тихий Омут давно никто не заходил.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D1_R2, "Я ищу свою сестру, Оссивену. Она работала на раскопках у старой гробницы.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D1_R3, "Раскопки! Из-за этих раскопок у нас всё и началось. Время здесь ходит по кругу.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D1_R4, "По кругу? Звучит как байка местного пьяницы.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D1_R5, "Смейся-смейся. Здесь всё повторяется снова и снова: те же гуси, те же гоблины, те же воры.");  // authored
        // The one-word question depends on the lines around it: it asks about the repetition
        // described in R5 and is answered by the curse in R7.
        Add(LocalStrings.Dialog_M_1_1_D1_R6, "Почему?");
        Add(LocalStrings.Dialog_M_1_1_D1_R7, "Говорят, саркофаг открыли, и проклятие вырвалось наружу. С тех пор мы живём в петле.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D1_R8, "Значит, сестра где-то рядом. Уж она-то знает, как разорвать любой круг.");  // authored
        // The claim to be always nearby is quoted back in Dialog_M_1_2_D1_R4 and R5, so the three
        // lines have to be reworded together.
        Add(LocalStrings.Dialog_M_1_1_D1_R9, "Ха! Тогда поторопись. Меня зовут Оглобля, и я всегда поблизости.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D1_R10, "Если кто-то обидел Оссивену, ему не поздоровится.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D1_R11, "Начни с деревни. Местные любят поболтать, если их не злить.");  // authored
        // The turns run as in D1, with the baron on the odd numbers and the hero on the even ones.
        Add(LocalStrings.Dialog_M_1_1_D2_R1, "Чем обязан столь настойчивому визиту?");
        Add(LocalStrings.Dialog_M_1_1_D2_R2, "Где моя сестра? Все следы ведут в ваш замок.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D2_R3, "А, та самая девица, что копалась в моей гробнице? Она у меня в гостях. В подвале.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D2_R4, "Отпустите её. Она ни в чём не виновата.");  // authored
        // The baron's tale of a kidnapping is denied by Robin in Dialog_M_1_2_D1_R9. The texts
        // disagree because two characters tell the story differently, so don't match one to the
        // other.
        Add(LocalStrings.Dialog_M_1_1_D2_R5, "Виновата или нет, решать мне. Но и у меня своё горе: мою дочь Аглаю похитили.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D2_R6, "При чём здесь Оссивена?");  // authored
        Add(LocalStrings.Dialog_M_1_1_D2_R7, "Аглаю увёз Робин Блуд, бандит из Благоводья, соседней петли. Мои рыцари туда пройти не могут.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D2_R8, "А я, значит, могу?");  // authored
        // The bargain made here, the daughter for the sister, is the reason for the search in the
        // M_1_2 conversations.
        Add(LocalStrings.Dialog_M_1_1_D2_R9, "Ты же как-то попал в Тихий Омут. Верни мне дочь, и получишь сестру.");  // authored
        Add(LocalStrings.Dialog_M_1_1_D2_R10, "Ок, я попробую.");
        // Picks up the hero's verb from R10, so the two lines change together.
        Add(LocalStrings.Dialog_M_1_1_D2_R11, "Попробуй. Только не затягивай: палач у меня нетерпеливый.");  // authored
        // Three voices share these fourteen lines, the hero, Robin and Оглобля, so odd and even
        // numbers no longer show who speaks. The names help: R3, R8 and R12 address Robin, R4
        // addresses Оглобля, and R14 the hero.
        Add(LocalStrings.Dialog_M_1_2_D1_R1, "Вот и Благоводье. Ни одного знакомого лица, а сестра всё ещё в подвале барона.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R2, "Знакомых лиц тут и не бывает! Незнакомцы у нас долго не живут.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R3, "Не пугай гостя, Робин. Он со мной.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R4, "Оглобля? Ты и здесь поблизости?");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R5, "Я же говорил: я всегда поблизости. Петли для меня как соседние дворы.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R6, "Так это ты тот сыщик, которого барон послал за Аглаей? Бедная девочка...");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R7, "Что?");
        Add(LocalStrings.Dialog_M_1_2_D1_R8, "Робин, не морочь ему голову! Говори прямо.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R9, "Прямо? Я никого не похищал! Аглая сама сбежала от папаши.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R10, "А слухи про похищение разнёс, конечно, сам барон. Хе-хе.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R11, "Где она сейчас, не знаю. Спроси в кабаке, там собираются все сплетни.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R12, "Если ты врёшь, Робин, я тебя из-под земли достану.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R13, "Ищи, ищи. Только мой лагерь обходи стороной.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D1_R14, "Удачи, Пеллори. Благоводье место весёлое, да только веселье здесь кровавое.");  // authored
        // The baron's daughter has the odd numbers and the hero the even ones. Her name isn't
        // spoken in this conversation; R2 mentions her father, R4 the baron, and R11 confirms who
        // she is.
        Add(LocalStrings.Dialog_M_1_2_D2_R1, "Ты кто такой? Ещё один папин рыцарь?");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R2, "Меня зовут Пеллори. Твой отец просил вернуть тебя домой.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R3, "Домой? В сырой замок, к папиным палачам? Ни за что!");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R4, "Барон держит в плену мою сестру. Без тебя он её казнит.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R5, "Хм. Тогда у нас общий интерес: я и сама не прочь проучить папочку.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R6, "Отличное начало семейной беседы.");  // authored
        // Brings in the caterpillar's tooth. R11 makes it the price of her help, and both M_1_3
        // conversations turn on it.
        Add(LocalStrings.Dialog_M_1_2_D2_R7, "Отец никогда меня не слушал. Но если у меня будет зуб Великой Гусеницы, ему придётся.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R8, "Зуб гусеницы? Это ещё что такое?");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R9, "Древний артефакт! С ним любые насекомые слушаются хозяина. Его хранят огры Вольных Степей.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R10, "И как это поможет моей сестре?");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R11, "Принеси мне зуб, и я помогу освободить Оссивену. Слово дочери барона.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R12, "Кажется, выбора у меня нет.");  // authored
        Add(LocalStrings.Dialog_M_1_2_D2_R13, "Выбор есть всегда. Просто другой тебе не понравится.");  // authored
        // Odd numbers belong to a steppe dweller who gives his name only in R11, which is why the
        // hero can't use it before R12.
        Add(LocalStrings.Dialog_M_1_3_D1_R1, "Стой, чужак! Вольная степь не любит незваных гостей.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R2, "Я ищу зуб Великой Гусеницы. Говорят, он у огров.");  // authored
        // Names the thief, so that the hero can address him as Ржавый in Dialog_M_1_3_D2_R2.
        Add(LocalStrings.Dialog_M_1_3_D1_R3, "Был у огров. Пока его не стащил гоблин Ржавый.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R4, "Гоблин обокрал огров? Вот это талант.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R5, "Не смешно! Без зуба огнегусеницы совсем отбились от рук. Пасту делать не из чего.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R6, "И где теперь этот Ржавый?");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R7, "Кто ж его знает! Петляет по степи, как заяц. Но следы оставляет.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R8, "Тогда я пойду по следу. Зуб нужен мне не меньше, чем вам.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R9, "Найдёшь зуб — не вздумай с ним удрать. Степь таких не отпускает.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R10, "Посмотрим, кто кого не отпустит.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R11, "Ха! Нравится мне этот наглец. Я Шалый, меня в степи каждый знает.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D1_R12, "Что ж, Шалый, тогда до встречи.");  // authored
        // The goblin has the odd numbers and the hero the even ones, up to R15.
        Add(LocalStrings.Dialog_M_1_3_D2_R1, "Ну здравствуй, следопыт. Долго же ты за мной бегал.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R2, "Ты Ржавый? Отдай зуб Великой Гусеницы.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R3, "Отдай? Я его честно украл! Знаешь, сколько сил на это ушло?");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R4, "Он нужен мне, чтобы спасти сестру. Не отдашь по-хорошему, заберу силой.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R5, "Силой, силой... Все вы, большие, одинаковые. Давай лучше договоримся.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R6, "Гоблин предлагает сделку? Это будет интересно.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R7, "Огры меня заживо съедят, если поймают. Мне нужно выбраться из степи.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R8, "Я могу вывести тебя из петли.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R9, "Только не обмани! Гоблинов все обманывают.");  // authored
        // Sums up the deal built from R7 and R8: a way out of the steppe in return for the tooth.
        Add(LocalStrings.Dialog_M_1_3_D2_R10, "Выведу тебя из степи, а ты отдашь мне зуб. Честно.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R11, "Честно... Ладно. Зуб у меня в мешке, целёхонький.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R12, "И без фокусов, Ржавый.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R13, "Какие фокусы! Я порядочный вор.");  // authored
        Add(LocalStrings.Dialog_M_1_3_D2_R14, "Тогда договорились?");  // authored
        // Answers the question in R14, so it makes no sense without that line.
        Add(LocalStrings.Dialog_M_1_3_D2_R15, "По лапам!");
    }
}
