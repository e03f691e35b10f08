/*
 * Fills the Russian document with the checkpoint texts, which record what the hero did or set a
 * goal. InitCheckPoints hands each key and its literal to Add, and a lookup later goes from LSM.S
 * through LangManager to the language documents. The numbers after M_ group the keys, and the
 * words after them tell apart the outcomes of one scene. Nothing here decides which outcome took
 * place; the code only supplies the wording. Some texts refer to objects won in earlier groups, so
 * a changed plot detail has to be followed through the later ones.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    /// <summary>
    /// A partial void method without modifiers is private, and if its body were removed the
    /// compiler would drop the calls to it without an error. The keys below would then be absent
    /// from the dictionary, and GetString would answer NOT_TRANSLATED for them.
    /// </summary>
    partial void InitCheckPoints()
    {
        Add(LocalStrings.CheckPoint_HardDif, "Высокая сложность");
        // Up to the end of the M_1_3 group the texts are diary notes in the past tense, apart from
        // Camp_Attack. Verbs about the hero are masculine, so a new note needs the same form.
        Add(LocalStrings.CheckPoint_M_1_1_1_Goose_Talk_n, "Заступился за гуся и поссорился с местными крестьянами.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_1_Goose_Look_n, "Наблюдал, как местные наказали гуся за нападение на солдата.");
        Add(LocalStrings.CheckPoint_M_1_1_1_Goose_Save_n, "Спас гуся от расправы.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_2_TalkAboutEyes_n, "Рассказал отцу Герасиму о горящих глазах из моих кошмаров.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_2_AskHow_n, "Узнал у отца Герасима, что Оссивену видели с гоблином.");  // authored
        // The eye bought here comes back twice: in group 1_1_5 the ogres take it in return for
        // paste, and in 1_1_7 the knights see that it is a fake.
        Add(LocalStrings.CheckPoint_M_1_1_3_Buy_n, "Купил у торговца глаз огнегусеницы за одну монету.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_3_Take_n, "Пытался отнять товар у торговца и нарвался на его огра.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_4_Deception_n, "Обманул гоблина и узнал, что Оссивену увели к замку.");  // authored
        // The plan of the tunnel found here prepares CheckPoint_M_1_1_7_Digging_n, where the hero
        // enters the castle underground.
        Add(LocalStrings.CheckPoint_M_1_1_4_StealNoGood_n, "Обчистил карманы гоблина, но нашёл лишь план подземного хода.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_4_RobberAll_n, "Ограбил гоблина до нитки.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_5_GiveEye_n, "Отдал ограм глаз огнегусеницы и получил пасту.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_5_AskForLunch_n, "Напросился к ограм на обед и едва не стал им.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_6_Help_n, "Помог ворам обчистить амбар барона.");  // authored
        // The thieves held here are the ground for the reward demanded in
        // CheckPoint_M_1_1_7_Reward_n.
        Add(LocalStrings.CheckPoint_M_1_1_6_Hold_n, "Задержал воров у амбара барона.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_7_Eye_n, "Показал рыцарям глаз огнегусеницы, и они распознали подделку.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_7_Paste_n, "Угостил стражу замка пастой из гусениц.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_7_Digging_n, "Пробрался в замок подземным ходом.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_7_Reward_n, "Потребовал у рыцарей награду за пойманных воров.");  // authored
        Add(LocalStrings.CheckPoint_M_1_1_7_Attack_n, "Пытался прорваться в замок силой.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerTrue_n, "Честно рассказал трактирщику, что ищу Аглаю.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerWantToBeRobber_n, "Назвался в кабаке новобранцем Робина и подрался с вором.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_1_Bar_AnswerGoblin_n, "Рассмешил трактирщика и получил угощение.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_2_Ogr_AnswerYes_n, "Заплатил огру Заиде за массаж шеи.");  // authored
        // The ogre's name ends like a feminine noun but takes a masculine verb; the text above has
        // it in the dative.
        Add(LocalStrings.CheckPoint_M_1_2_2_Ogr_AnswerNo_n, "Отказался от массажа, и Заида размял меня кулаками.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_3_Gold_Ask_n, "Расспросил раздатчика золота о Робине.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_3_Gold_Expose_n, "Разоблачил фальшивого благодетеля на площади.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_4_Farm_Goose_n, "Помог фермеру переловить гусей.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_4_Farm_Money_n, "Предложил фермеру денег и нарвался на засаду.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_4_Farm_GoAway_n, "Ушёл с фермы, но узнал дорогу к лагерю.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_5_Knight_Camp_n, "Рыцарь показал мне дорогу к лагерю бандитов.");  // authored
        // Single quotes can stand in the literal as they are, while double quotes would need
        // escaping.
        Add(LocalStrings.CheckPoint_M_1_2_5_Knight_Casino_n, "Рыцарь показал мне дорогу в казино 'Сытый огр'.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_6_Casino_Help_n, "Помог девушке в маске отыграться в казино.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_6_Casino_Follow_n, "Проследил за девушкой в маске и подрался с её охраной.");  // authored
        // A battle cry addressed to the bandits, where the neighbouring entries report a deed
        // already done.
        Add(LocalStrings.CheckPoint_M_1_2_7_Camp_Attack_n, "Что ж, бандиты, готовьтесь к бою!");
        Add(LocalStrings.CheckPoint_M_1_2_7_Camp_Festival_n, "Веселился на празднике бандитов.");  // authored
        Add(LocalStrings.CheckPoint_M_1_2_7_Camp_Fish_n, "Подкупил повара бандитов щукой.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_1_Ogr_Paste_n, "Пообещал голодному огру пасты и получил его кинжал.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_1_Ogr_Ask_n, "Расспросил голодного огра о Ржавом.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_2_Warehouse_QuestionWhere_n, "Спросил сторожа о пропавшей пасте и подрался с его дружками.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_2_Warehouse_Conscience_n, "Устыдил сторожа склада, и он поделился запасами.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_3_Worm_Look_n, "Видел в мерцании червя, куда бежал Ржавый.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_3_Worm_Ride_n, "Прокатился на черве времени через вчерашний день.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_4_King_Question_n, "Спросил вождя огров о зубе и стал врагом огров.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_4_King_Joke_n, "Пошутил над короной вождя, и огры объявили мне войну.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_4_King_Give_n, "Преподнёс подарок вождю и стал другом огров.");  // authored
        // The honey gained here is also what lures the goblin out in
        // CheckPoint_M_1_3_7_Tavern_Honey_n.
        Add(LocalStrings.CheckPoint_M_1_3_5_Honey_Join_n, "Праздновал с ограми и получил горшочек мёда.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_5_Honey_Lecture_n, "Прочитал ограм лекцию о вреде мёда.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_6_School_Cudgel_n, "Провёл урок обращения с дубиной на свою голову.");  // authored
        // The storeroom key won here is the one that CheckPoint_M_1_3_7_Tavern_Key_n relies on.
        Add(LocalStrings.CheckPoint_M_1_3_6_School_MasterClass_n, "Провёл мастер-класс и получил ключ от кладовой.");  // authored
        // Three ways through one scene: honey lures Ржавый out and the key finds him inside, while
        // breaking the door lets him escape.
        Add(LocalStrings.CheckPoint_M_1_3_7_Tavern_Honey_n, "Выманил Ржавого из кладовой мёдом.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_7_Tavern_Break_n, "Выломал дверь кладовой, но Ржавый сбежал.");  // authored
        Add(LocalStrings.CheckPoint_M_1_3_7_Tavern_Key_n, "Открыл кладовую таверны ключом и нашёл Ржавого.");  // authored
        // From here the wording turns from notes about the past to goals in the imperative, spoken
        // to the player. CheckPoint_M_1_5_0_n is an exception, as it reports a ritual already
        // completed.
        Add(LocalStrings.CheckPoint_M_1_4_0_n, "Нейтрализуй эссенцию");
        Add(LocalStrings.CheckPoint_M_1_4_1_n, "Раскрой тайну заговора");
        Add(LocalStrings.CheckPoint_M_1_4_2_n, "Поговори с духом Кривой Горы");
        Add(LocalStrings.CheckPoint_M_1_4_3_n, "Узнай, кто поджег Благие Воды");
        Add(LocalStrings.CheckPoint_M_1_4_4_n, "");
        Add(LocalStrings.CheckPoint_M_1_4_5_n, "");
        Add(LocalStrings.CheckPoint_M_1_5_0_n, "Ритуал завершен");
        // The entries of this group take opposite sides: 1_5_1 and 1_5_5 help the rebels, while
        // 1_5_2 and 1_5_3 work against them. Check the number before changing a text, since the
        // sentences look alike.
        Add(LocalStrings.CheckPoint_M_1_5_1_n, "Помоги бунтовщикам справиться с офицером");
        Add(LocalStrings.CheckPoint_M_1_5_2_n, "Помоги офицеру отбиться от бунтовщиков");
        Add(LocalStrings.CheckPoint_M_1_5_3_n, "Подави воссстание в селе");
        Add(LocalStrings.CheckPoint_M_1_5_4_n, "Спаси короля");
        Add(LocalStrings.CheckPoint_M_1_5_5_n, "Помоги бунтовщикам отбить деревню");
    }
}
