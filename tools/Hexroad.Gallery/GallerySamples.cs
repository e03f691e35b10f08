using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Presentation.UI.Dialogs;

namespace Hexroad.Gallery;

/// <summary>Stand-ins for the parts of the game that fill the dialogs later: one lesson, one perk,
/// one reward, each with real texts.</summary>
sealed class GallerySamples : ITutorialWindowHost, IPerkInfoSource, IRewardWindowHost
{
    public enum SamplePerk { Recovery = 1 }

    public static readonly object Lesson = "Begin";

    public string GetPageName(object lesson, int page) => LSM.S(LocalStrings.Tutorial_Lesson_Begin_Page_n);
    public string GetPageDescr(object lesson, int page) => LSM.S(LocalStrings.Tutorial_Lesson_Begin_Page_d);
    public void CloseLesson(object lesson) { }
    public void SwitchOffTutorial() { }
    public void OnLessonWindowDropped(object lesson) { }

    public PerkShown? GetPerk(Enum perkKind) => new PerkShown(
        LSM.S(LocalStrings.Perks_Player_Recovery_n), LSM.S(LocalStrings.Perks_Player_Recovery_d),
        AssetsManager.I.assetsCommon.sPerkBG_Active);

    public RewardShown? Describe(object reward) => reward as RewardShown?;
    public void ShowItem(object reward) { }
    public void OpenInventory() { }

    public static RewardShown Item(bool isItem) => new(isItem, LSM.S(LocalStrings.Item_Sword_n), AssetsManager.I.assetsCommon.S_Dif_A, 3);
}
