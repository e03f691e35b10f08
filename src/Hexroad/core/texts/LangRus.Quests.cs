/*
 * Fills the quest texts: two shared outcome strings first, then missions M1_1 to M1_5 in order.
 */
namespace Hexroad.Core.Texts;

public partial class LangRus
{
    partial void InitQuests()
    {
        Add(LocalStrings.Quests_Success, "");
        Add(LocalStrings.Quests_Fail, " (Неудача)");
        InitQuests_M1_1();
        InitQuests_M1_2();
        InitQuests_M1_3();
        InitQuests_M1_4();
        InitQuests_M1_5();
    }
}
