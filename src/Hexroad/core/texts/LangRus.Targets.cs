/*
 * Supplies the Russian objective texts for missions 1_1 to 1_3, phrased as commands to the player,
 * plus an entry for an unknown target.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    partial void InitTargets()
    {
        Add(LocalStrings.Target_NotKnown_n, "");
        Add(LocalStrings.Target_M_1_1_Q0_n, "Разыщи свою сестру, Оссивену");
        Add(LocalStrings.Target_M_1_1_Final_n, "Уничтожь всех врагов");
        Add(LocalStrings.Target_M_1_2_FindBaronDaughter_n, "Разыщи дочь барона, Аглаю");
        Add(LocalStrings.Target_M_1_2_FindCasino_n, "Найди казино 'Сытый огр'");
        Add(LocalStrings.Target_M_1_2_FindCamp_n, "Проникни в лагерь бандитов");
        Add(LocalStrings.Target_M_1_2_Final_n, "Уничтожь всех врагов");
        // The two goblin keys lack the _n ending the other targets have, so names built from that
        // pattern would miss them.
        Add(LocalStrings.Target_M_1_3_FindGoblin, "Выследи гоблина Ржавого");
        Add(LocalStrings.Target_M_1_3_CatchGoblin, "Догони Ржавого");
    }
}
