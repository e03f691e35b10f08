using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using G = Hexroad.Player.Shop.Progress_Shop_Good_Kinds;
using Hexroad.Player.Shop;

namespace Hexroad.Gallery;

/// <summary>
/// The progress shop with a player who has won the three missions and bought a few goods: the
/// offer, a good's page, and the list of goods learnt. The progress is put back afterwards, and
/// nothing is bought through the rules, so no save is written.
/// </summary>
static class GalleryShop
{
    static readonly G[] Bought = [G.Recipe_Axe, G.Recipe_PotionAttack, G.Recipe_Key, G.BonusPar_Health, G.StartItem_FoodHealth, G.Recipe_Bow];

    public static void Take(GalleryRun g)
    {
        var progress = Player_Progress_Commands.GetProgress();
        var dict = Player_Manager.I.progressShopDict;
        var missions = progress.missions.ToList();
        int scores = progress.progressScores;
        var flags = dict.dict.Values.Select(x => (x, x.isKnown, x.isBuyed)).ToList();

        progress.missions.Clear();
        progress.missions.AddRange([Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3]);
        progress.progressScores = 12;
        foreach (var kind in Bought)
            dict.dict[kind].isBuyed = true;
        // Seen already, so a look does not save.
        foreach (var good in dict.dict.Values)
            good.isKnown = true;

        var shop = DialogsManager.I.container.GetDialog<PopupDialog_ProgressShop>(PopUpDialogKinds.Game_ProgressShop)!;
        g.ShowDialog(PopUpDialogKinds.Game_ProgressShop, () => Player_Progress_Commands.OpenDialog_ProgressShop());
        g.Shot("dialog_Game_ProgressShop_offer");
        var slot = shop.pageGoods.goodsView.First(s => s.good?.kind == G.Recipe_ShieldSteel);
        slot.OnClick();
        g.Shot("dialog_Game_ProgressShop_good");
        // A purchase as the window sees it, without the save.
        slot.good!.isBuyed = true;
        Events.Broadcast(MessageKinds.ON_PROGRESS_SHOP_BUY, slot.good);
        shop.pageGoods.goodsView.First(s => s.good?.kind == G.Recipe_CrossBow).OnClick();
        g.Shot("dialog_Game_ProgressShop_good_short");
        g.ShowDialog(PopUpDialogKinds.Game_ProgressShop_KnowedGoods, shop.OnClick_Money);
        g.Shot("dialog_Game_ProgressShop_KnowedGoods_list");
        GalleryRun.CloseAllNow();

        progress.missions.Clear();
        progress.missions.AddRange(missions);
        progress.progressScores = scores;
        foreach (var (good, known, bought) in flags)
            (good.isKnown, good.isBuyed) = (known, bought);
    }
}
