using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player.Items;

namespace Hexroad.Player.Shop;

/// <summary>What the progress shop offers and how a good is bought.</summary>
public static class Player_Progress_Shop_Commands
{
    static Progress_Shop_Dict Dict => Player_Manager.I.progressShopDict;

    /// <summary>In table order: the sort key is 0 for every good and the sort is stable.</summary>
    public static List<Progress_Shop_Good> Get_Av_Items_ForBuy() =>
        [.. Dict.dict.Values.Where(IsAvForBuy).OrderBy(g => g.descr.GetOrder())];

    public static bool IsAvForBuy(Progress_Shop_Good good)
    {
        var missions = Player_Progress_Commands.GetProgress().missions;
        return !good.isBuyed
            && (good.descr.requMission == Mission_Kinds.None || missions.Contains(good.descr.requMission))
            && (good.descr.requGood == Progress_Shop_Good_Kinds.None || IsBuyed(good.descr.requGood));
    }

    public static bool IsBuyed(Progress_Shop_Good_Kinds kind) => Dict.dict[kind].isBuyed;

    public static bool IsAvProgressScoresForBuy(Progress_Shop_Good good) =>
        Player_Progress_Commands.GetProgress().progressScores >= good.descr.GetPrice();

    /// <summary>Tests neither the points nor the bought flag: every caller asks <see cref="IsAvProgressScoresForBuy"/> first.</summary>
    public static void ProcessBuy(Progress_Shop_Good good)
    {
        Player_Progress_Commands.RemScores(good.descr.GetPrice());
        good.isBuyed = true;
        IGameSave.I?.Save();
        Events.Broadcast(MessageKinds.ON_PROGRESS_SHOP_BUY, good);
    }

    /// <summary>
    /// The shop window's buy button: buys a good not yet bought when the points reach its price, else
    /// tells why not. True when the good was bought, so the window redraws.
    /// </summary>
    public static bool OnClick_Buy(Progress_Shop_Good good)
    {
        if (!good.isBuyed && IsAvProgressScoresForBuy(good))
        {
            SoundCommands.Play(Sounds.Progress_Buy);
            ProcessBuy(good);
            return true;
        }
        SoundCommands.Play(Sounds.Click);
        Player_Message_Commands.ShowMessageUp(good.isBuyed ? LocalStrings.Label_ProgressShop_AlsoBuyed : LocalStrings.Label_ProgressShop_NoProgressScores);
        return false;
    }

    /// <summary>Some good on sale has not been seen yet.</summary>
    public static bool IsNewGoods() => Get_Av_Items_ForBuy().Exists(g => !g.isKnown);

    /// <summary>
    /// Whether every component of the item's recipe is within reach: a component counts when it is free
    /// from the start, when no recipe good gives it, or when the first good that gives it is bought.
    /// </summary>
    public static bool IsAllBaseItemsKnowed(ItemKinds kind)
    {
        var item = ItemsCommands.S(kind);
        if (!item.HasRecipe())
            return true;
        foreach (var comp in item.M_Recipe.comps)
        {
            if (comp.SItem.M_Progress.minMission == Mission_Kinds.None)
                continue;
            var giver = Dict.dict.Values.FirstOrDefault(g => g.Matter_Recipe?.item == comp.item);
            if (giver != null && !giver.isBuyed)
                return false;
        }
        return true;
    }
}
