/*
 * Registers the Russian text of seven quests about the search for Aglaya, from the tavern to the
 * bandit camp. InitQuests_M1_2 is a flat list of Add calls whose order has no effect on the
 * wording of any entry. The story branches through hints in the outcomes: the tavern leads to
 * Zaida or the square, those lead to the goose farm or the knight, and from there the trail goes
 * to the camp, directly or through the casino. Names, prices and items are repeated as plain text
 * across quests, so a rename has to be carried through by hand.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    private void InitQuests_M1_2()
    {
        Add(LocalStrings.M_1_2_Q1_Name, "Кабак");  // authored
        Add(LocalStrings.M_1_2_Q1_Descr_ForMap, "Из кабака доносятся песни и звон кружек.");  // authored
        Add(LocalStrings.M_1_2_Q1_Descr_1, "Трактирщик протирает кружку и косится на тебя. Чужаков в Благоводье не любят, и он хочет знать, зачем ты пожаловал.");  // authored
        Add(LocalStrings.M_1_2_Q1_Repl_1_Cont, "Сказать правду: ищу Аглаю");  // authored
        // The true answer leads to Zaida (Q2), while the other two replies both lead to the gold
        // on the square (Q3), one after a brawl and one after a free treat.
        Add(LocalStrings.M_1_2_Q1_Repl_1_Res_Suc, "Трактирщик кивает: о дочери барона лучше спросить огра Заиду. Он разминает спины всему Благоводью и знает все сплетни.");  // authored
        Add(LocalStrings.M_1_2_Q1_Repl_1_Det_Suc, "Опыт: +1");  // authored
        Add(LocalStrings.M_1_2_Q1_Repl_2_Cont, "Хочу вступить в банду Робина");  // authored
        Add(LocalStrings.M_1_2_Q1_Repl_2_Res_Suc, "За соседним столом вскакивает вор: новичков в банде не жалуют. Пока вы дерётесь, кто-то кричит, что на площади раздают золото.");  // authored
        Add(LocalStrings.M_1_2_Q1_Repl_2_Det_Suc, "Опыт: +2");  // authored
        Add(LocalStrings.M_1_2_Q1_Repl_3_Cont, "Я ищу одного гоблина");  // authored
        Add(LocalStrings.M_1_2_Q1_Repl_3_Res_Suc, "Трактирщик хохочет до слёз: гоблинов тут больше, чем кружек. Он угощает тебя за счёт заведения и советует заглянуть на площадь, где раздают золото.");  // authored
        // The count of two treats is part of the literal and appears in no other text of this
        // quest.
        Add(LocalStrings.M_1_2_Q1_Repl_3_Det_Suc, "Добыча: угощение трактирщика (2 шт.)");  // authored
        Add(LocalStrings.M_1_2_Q2_Name, "Заида");
        Add(LocalStrings.M_1_2_Q2_Descr_ForMap, "Огромный огр разминает пальцы у дороги.");  // authored
        // The fee of 3 coins is written here and again in the paid reply, so a new price needs
        // both lines changed.
        Add(LocalStrings.M_1_2_Q2_Descr_1, "Огр Заида — лучший массажист Благоводья и главный сплетник. За 3 монеты он разомнёт тебе шею, а заодно, может быть, что-нибудь расскажет.");  // authored
        Add(LocalStrings.M_1_2_Q2_Repl_1_Cont, "Отказаться от массажа");  // authored
        // Refusing leads to the goose farm (Q4), paying leads to the knight (Q5). The refusal
        // still gives a hint, so neither choice leaves the player without a direction.
        Add(LocalStrings.M_1_2_Q2_Repl_1_Res_Suc, "Заида обижается и решает размять тебя бесплатно, кулаками. Отдышавшись, ты слышишь от него, что пропавшую девушку видели у гусиной фермы.");  // authored
        Add(LocalStrings.M_1_2_Q2_Repl_1_Det_Suc, "Опыт: +2");  // authored
        Add(LocalStrings.M_1_2_Q2_Repl_2_Cont, "Заплатить 3 монеты");  // authored
        Add(LocalStrings.M_1_2_Q2_Repl_2_Res_Suc, "Хруст, треск, и ты снова в строю! Между делом Заида рассказывает о рыцаре барона, который тоже ищет Аглаю.");  // authored
        // States two numbers, a bonus of +2 and a length of 7 turns. The hero appears here by name
        // and in the third person, whereas the story lines around it speak to the player directly
        // as "ты".
        Add(LocalStrings.M_1_2_Q2_Repl_2_Det_Suc, "После чудодейственного массажа шеи Пеллори получает +2 к силе на 7 ходов.");
        Add(LocalStrings.M_1_2_Q3_Name, "Раздача золота");  // authored
        Add(LocalStrings.M_1_2_Q3_Descr_ForMap, "На площади кто-то раздаёт монеты.");  // authored
        Add(LocalStrings.M_1_2_Q3_Descr_1, "Человек в зелёном плаще раздаёт беднякам золото и уверяет, что это подарок Робина. Монеты подозрительно похожи на баронские.");  // authored
        Add(LocalStrings.M_1_2_Q3_Repl_1_Cont, "Расспросить о Робине");  // authored
        // Points to the goose farm (Q4), while exposing the impostor points to the knight (Q5),
        // the same two places that Zaida's outcomes lead to.
        Add(LocalStrings.M_1_2_Q3_Repl_1_Res_Suc, "Раздатчик охотно рассказывает, что Робин грабит только богачей, а его люди часто бывают на гусиной ферме.");  // authored
        Add(LocalStrings.M_1_2_Q3_Repl_1_Det_Suc, "Ты узнал о гусиной ферме.");  // authored
        Add(LocalStrings.M_1_2_Q3_Repl_2_Cont, "Разоблачить обманщика");  // authored
        Add(LocalStrings.M_1_2_Q3_Repl_2_Res_Suc, "Толпа разбегается, а «благодетель» зовёт подручных, огра и вора. Потом тебе ещё расскажут о рыцаре, что бродит по округе.");  // authored
        Add(LocalStrings.M_1_2_Q3_Repl_2_Det_Suc, "Опыт: +2");  // authored
        Add(LocalStrings.M_1_2_Q4_Name, "Гусиная ферма");  // authored
        Add(LocalStrings.M_1_2_Q4_Descr_ForMap, "За изгородью гогочут гуси.");  // authored
        // Whichever of the three replies is chosen, the outcome tells the way to the bandit camp
        // (Q7). They differ in the price: work and a pike, a fight, or simply leaving.
        Add(LocalStrings.M_1_2_Q4_Descr_1, "Фермер гоняется за разбежавшимися гусями и ругает бандитов Робина. Если ты его выручишь, он, может быть, расскажет, где их лагерь.");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_1_Cont, "Помочь переловить гусей");  // authored
        // The pike given here is the one that the third reply of Q7 offers to the bandits' cook.
        Add(LocalStrings.M_1_2_Q4_Repl_1_Res_Suc, "Ты гоняешься за гусями до седьмого пота. Фермер в благодарность дарит тебе щуку и показывает дорогу к лагерю бандитов.");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_1_Det_Suc, "Добыча: Щука");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_2_Cont, "Предложить денег за сведения");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_2_Res_Suc, "Фермер видит твой кошель и свистит. Из-за сарая выходят его «работники», разбойник и вор. Дорогу к лагерю ты всё же узнаёшь.");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_2_Det_Suc, "Опыт: +3");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_3_Cont, "Уйти");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_3_Res_Suc, "Ты уходишь, а фермер кричит тебе вслед, что бандиты стоят лагерем у старой мельницы.");  // authored
        Add(LocalStrings.M_1_2_Q4_Repl_3_Det_Suc, "Ты узнал, где лагерь бандитов.");  // authored
        Add(LocalStrings.M_1_2_Q5_Name, "Рыцарь");  // authored
        Add(LocalStrings.M_1_2_Q5_Descr_ForMap, "У дороги отдыхает рыцарь в помятых доспехах.");  // authored
        // The casino's name stands in apostrophes, which need no escape inside a C# string. It is
        // repeated in the second reply's outcome and goal and as the title of Q6, so keep the
        // spelling identical.
        Add(LocalStrings.M_1_2_Q5_Descr_1, "Рыцарь барона тоже ищет Аглаю. Он уверен, что её прячут либо в лагере бандитов, либо в казино 'Сытый огр'.");  // authored
        Add(LocalStrings.M_1_2_Q5_Repl_1_Cont, "Идти в лагерь бандитов");  // authored
        Add(LocalStrings.M_1_2_Q5_Repl_1_Res_Suc, "Рыцарь желает тебе удачи и объясняет, как незаметно подобраться к лагерю.");  // authored
        // The details line shows a goal instead of a reward. The goal matches the chosen reply:
        // this one names the camp (Q7), the other the casino (Q6).
        Add(LocalStrings.M_1_2_Q5_Repl_1_Det_Suc, "Новая цель: Проникни в лагерь бандитов");  // authored
        Add(LocalStrings.M_1_2_Q5_Repl_2_Cont, "Идти в казино");  // authored
        Add(LocalStrings.M_1_2_Q5_Repl_2_Res_Suc, "Рыцарь рисует на земле дорогу к казино 'Сытый огр' и просит не проиграть там последние штаны.");  // authored
        Add(LocalStrings.M_1_2_Q5_Repl_2_Det_Suc, "Новая цель: Найди казино 'Сытый огр'");  // authored
        Add(LocalStrings.M_1_2_Q6_Name, "Казино 'Сытый огр'");  // authored
        Add(LocalStrings.M_1_2_Q6_Descr_ForMap, "Над дверью висит вывеска с толстым огром.");  // authored
        Add(LocalStrings.M_1_2_Q6_Descr_1, "В казино шумно. За дальним столом девушка в маске проигрывает последние монеты. За её спиной стоят двое хмурых телохранителей.");  // authored
        Add(LocalStrings.M_1_2_Q6_Repl_1_Cont, "Помочь ей отыграться");  // authored
        // The girl names the bandit camp as the meeting place, which ties the casino branch back
        // to Q7. The second reply ends in being noticed by the guards and names no next place.
        Add(LocalStrings.M_1_2_Q6_Repl_1_Res_Suc, "Ты садишься за стол и срываешь куш. Девушка шепчет, что будет ждать тебя у лагеря бандитов, и исчезает в толпе.");  // authored
        // The reward is 20 coins and no experience, while following the girl shows experience +4
        // and no coins.
        Add(LocalStrings.M_1_2_Q6_Repl_1_Det_Suc, "Добыча: +20 монет");
        Add(LocalStrings.M_1_2_Q6_Repl_2_Cont, "Проследить за девушкой");  // authored
        Add(LocalStrings.M_1_2_Q6_Repl_2_Res_Suc, "Телохранители уводят девушку через чёрный ход. Ты идёшь следом, но охрана замечает слежку.");  // authored
        Add(LocalStrings.M_1_2_Q6_Repl_2_Det_Suc, "Опыт: +4");  // authored
        Add(LocalStrings.M_1_2_Q7_Name, "Лагерь бандитов");  // authored
        Add(LocalStrings.M_1_2_Q7_Descr_ForMap, "Среди деревьев дымят костры лагеря.");  // authored
        // The question of how to get inside is answered by three replies: by force, by blending
        // in, or by the pike from the goose farm.
        Add(LocalStrings.M_1_2_Q7_Descr_1, "Бандиты Робина празднуют удачный набег. Где-то здесь должна быть Аглая, но как пробраться внутрь?");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_1_Cont, "Напасть на лагерь");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_1_Res_Suc, "Бандиты хватаются за луки и ножи. На шум сбегаются телохранители Робина.");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_1_Det_Suc, "Опыт: +3");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_2_Cont, "Присоединиться к празднику");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_2_Res_Suc, "Ты пляшешь у костра вместе с бандитами, и никто не замечает чужака. Только один телохранитель Робина не сводит с тебя глаз.");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_2_Det_Suc, "Ты проник в лагерь.");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_3_Cont, "Угостить повара щукой");  // authored
        Add(LocalStrings.M_1_2_Q7_Repl_3_Res_Suc, "Повар бандитов в восторге от щуки и тайком проводит тебя к шатру пленницы.");  // authored
        // Tells the player that the pike is used up, the counterpart of the line that announced it
        // in Q4. Both must use the same item name.
        Add(LocalStrings.M_1_2_Q7_Repl_3_Det_Suc, "Отдано: Щука");  // authored
    }
}
