/*
 * Registers the Russian tutorial lessons as pairs of keys, where _n holds the title and _d the
 * body. Bodies are single literals in which \n\n separates short paragraphs. The texts state game
 * rules and controls as plain prose, so nothing in the code ties them to the behaviour they
 * describe, and a rule change has to be carried over by hand. Several lessons build on the turn
 * and action point rules given in the Begin lesson.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    internal void InitTutorial()
    {
        Add(LocalStrings.Tutorial_Lesson_Inventory_Page_n, "Инвентарь");
        // The double tap to equip is described again in the CanUseItem lesson, so a change to that
        // control affects both texts.
        Add(LocalStrings.Tutorial_Lesson_Inventory_Page_d, "Здесь хранятся все найденные предметы.\n\nЧтобы надеть оружие или артефакт или съесть еду, дважды тапни по предмету.\n\nДлительное нажатие откроет предмет в книге."); // authored
        Add(LocalStrings.Tutorial_Lesson_Market_Page_n, "Рынок");
        Add(LocalStrings.Tutorial_Lesson_Market_Page_d, "На рынке можно купить и продать предметы.\n\nЧтобы купить товар, перетащи его с прилавка в инвентарь или дважды тапни по нему. Чтобы продать предмет, перетащи его на значок монеты или дважды тапни по нему.\n\nЗолотые монеты - твои деньги."); // authored
        Add(LocalStrings.Tutorial_Lesson_Begin_Page_n, "Привет, путник!");
        // States two rules that later lessons rely on: actions cost action points, and ending the
        // turn moves the map. TopRow tells the player to end the turn for that reason, and
        // DeathFromMap warns of what the shift does to the bottom row.
        Add(LocalStrings.Tutorial_Lesson_Begin_Page_d, "Тебя ждет путешествие по петлям времени.\n\nЧтобы походить, тапни на соседнюю клетку. Каждое действие тратит очки действий.\n\nКогда они закончатся, заверши ход, и карта сдвинется вперед."); // authored
        Add(LocalStrings.Tutorial_Lesson_Enemy_Page_n, "Враг на горизонте!");
        Add(LocalStrings.Tutorial_Lesson_Enemy_Page_d, "На горизонте показался враг.\n\nТапни на врага, чтобы увидеть его описание. Враги ходят после тебя и нападают, когда оказываются рядом.\n\nИногда сильного врага лучше обойти стороной."); // authored
        Add(LocalStrings.Tutorial_Lesson_FightMelee_Page_n, "Ближний бой");
        Add(LocalStrings.Tutorial_Lesson_FightMelee_Page_d, "В ближнем бою ты и враг наносите друг другу урон.\n\nЗащита блокирует часть урона, а атакованный может ответить контратакой.\n\nСледи за здоровьем и вовремя лечись."); // authored
        Add(LocalStrings.Tutorial_Lesson_FightRange_Page_n, "Дальний бой");
        // Complements the melee lesson: there an attacked fighter may strike back, while here a
        // shot draws no counterattack. Edit the two together if that rule changes.
        Add(LocalStrings.Tutorial_Lesson_FightRange_Page_d, "Некоторые враги атакуют с дистанции.\n\nТы тоже сможешь стрелять издалека, если наденешь лук или арбалет.\n\nВыстрел наносит случайный урон, зато на него не отвечают контратакой."); // authored
        Add(LocalStrings.Tutorial_Lesson_Dungeon_Page_n, "Игровая локация");
        // The text itself names four kinds of location and a choice of two event cards, so
        // changing either in the game makes this wording out of date.
        Add(LocalStrings.Tutorial_Lesson_Dungeon_Page_d, "Перед тобой игровая локация: ферма, шахта, пещера или городок.\n\nВойди в нее и выбери одну из двух карт событий. Тебя может ждать награда, бой или неприятность.\n\nПосле посещения локация исчезает с карты."); // authored
        Add(LocalStrings.Tutorial_Lesson_Chest_Page_n, "Сундук");
        Add(LocalStrings.Tutorial_Lesson_Chest_Page_d, "Ты нашел сундук.\n\nВ нем может лежать награда, но может скрываться и ловушка.\n\nКлюч защитит тебя от ловушек в сундуках."); // authored
        Add(LocalStrings.Tutorial_Lesson_Quest_Page_n, "Квест");
        Add(LocalStrings.Tutorial_Lesson_Quest_Page_d, "Перед тобой квест.\n\nПодойди ближе и выбери одно из действий. От выбора зависят награда и дальнейшая история.\n\nНе дай квесту уйти с карты, иначе петля времени будет нарушена."); // authored
        Add(LocalStrings.Tutorial_Lesson_Book_Page_n, "Книга");
        Add(LocalStrings.Tutorial_Lesson_Book_Page_d, "В книге собраны все известные тебе предметы и рецепты.\n\nВыбери предмет, чтобы узнать, из чего его можно сделать и на что он пригодится.\n\nНовые рецепты ты узнаешь в пути."); // authored
        Add(LocalStrings.Tutorial_Lesson_Pollution_Page_n, "Отравление");
        Add(LocalStrings.Tutorial_Lesson_Pollution_Page_d, "Ты получил отравление.\n\nЯд и огонь ранят каждый ход, а капкан сковывает движения.\n\nЗелье здоровья, вода и перки помогут избавиться от напасти."); // authored
        Add(LocalStrings.Tutorial_Lesson_Perks_Page_n, "Новая способность!");
        Add(LocalStrings.Tutorial_Lesson_Perks_Page_d, "Ты получил новую способность!\n\nАктивные перки появляются на панели перков. Тапни на перк, чтобы применить его.\n\nПосле использования перку нужно несколько ходов для перезарядки."); // authored
        // From this lesson on, the keys drop the _Page part that the earlier ones carry, so a key
        // name cannot be derived from the lesson name by one pattern.
        Add(LocalStrings.Tutorial_Lesson_TopRow_n, "Горизонт!");
        Add(LocalStrings.Tutorial_Lesson_TopRow_d, "Ты достиг верха карты.\n\nЧтобы продолжить путешествие, заверши ход.\n\nДля этого тапни на кнопку конца хода или на любой из верхних секторов с туманом.");
        Add(LocalStrings.Tutorial_Lesson_DeathFromMap_n, "Конец времени!");
        // Names the compass as protection from this death, much as the Chest lesson names the key
        // against traps. Renaming either item means updating its lesson.
        Add(LocalStrings.Tutorial_Lesson_DeathFromMap_d, "Ты оказался за краем карты, и время поглотило тебя.\n\nНе оставайся в нижнем ряду, когда карта сдвигается.\n\nКомпас защитит тебя от такой участи."); // authored
        Add(LocalStrings.Tutorial_Lesson_CanUseItem_n, "Новый предмет!");
        Add(LocalStrings.Tutorial_Lesson_CanUseItem_d, "Ты получил оружие или артефакт.\n\nЧтобы использовать его, открой инвентарь и дважды тапни на предмет.");
        Add(LocalStrings.Tutorial_Lesson_CanCraftItem_n, "Крафт!");
        // Crafting is the stated exception to the Begin lesson's rule that each action costs
        // action points. The quoted 'Создать' refers to a button, so it should match that button's
        // label; single quotes need no escaping inside the literal.
        Add(LocalStrings.Tutorial_Lesson_CanCraftItem_d, "Теперь у тебя достаточно ресурсов, чтобы создать новый предмет.\n\nОткрой книгу, выбери рецепт и нажми 'Создать'.\n\nРесурсы рецепта уйдут на новый предмет, а очки действий не тратятся."); // authored
        Add(LocalStrings.Tutorial_Lesson_SecondMissionStart_n, "Новая петля!");
        Add(LocalStrings.Tutorial_Lesson_SecondMissionStart_d, "Ты попал в новую временную петлю.\n\nЗнания, полученные за прохождение петель, можно потратить в Безвременье на новые рецепты и бонусы.\n\nУдачи в пути!"); // authored
    }
}
