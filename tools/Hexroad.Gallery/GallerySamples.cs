using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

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

    public PerkShown? GetPerk(Enum perkKind) => new PerkInfoSource().GetPerk(Hexroad.Player.Perks.Perks_Kinds.Player_Recovery);

    public RewardShown? Describe(object reward) => reward as RewardShown? ?? new RewardWindowHost().Describe(reward);
    public void ShowItem(object reward) { }
    public void OpenInventory() { }

    /// <summary>A found sword as the game describes it; a learnt recipe shows the same record's picture.</summary>
    public static object Item(bool isItem)
    {
        var sword = new ItemCount(ItemKinds.Sword, 3);
        return isItem ? sword : new RewardWindowHost().Describe(sword)!.Value with { IsItem = false, Count = 1 };
    }

    /// <summary>A warehouse worth looking at: a few stacks, gold and a worn weapon when there is a hero.</summary>
    public static void FillWarehouse()
    {
        if (Hexroad.Player.Player_Manager.I == null)
            return;
        var w = Hexroad.Player.Player_Manager.I.inventory;
        w.Reset();
        (Hexroad.Player.Items.ItemKinds, int)[] stacks = [(Hexroad.Player.Items.ItemKinds.Dagger, 1), (Hexroad.Player.Items.ItemKinds.Gold_Coin, 42), (Hexroad.Player.Items.ItemKinds.Steel, 3),
            (Hexroad.Player.Items.ItemKinds.Food_Health, 2), (Hexroad.Player.Items.ItemKinds.Shield_Wooden, 1), (Hexroad.Player.Items.ItemKinds.Woods, 120)];
        for (int i = 0; i < stacks.Length; i++)
            w.cells[i].Setup(stacks[i].Item1, stacks[i].Item2);
        if (Hexroad.Player.Player_Commands.GetCurWalker() is { } hero)
            Hexroad.World.Characters.Walker_Commands_Inventory.AddToInv(Hexroad.Player.Items.ItemsCommands.S(Hexroad.Player.Items.ItemKinds.Dagger), hero);
    }
}
