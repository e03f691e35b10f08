using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>
/// The goods on offer, each on a random free place, in table order, anew at every opening. The
/// places and their grounds are looks only, so they draw from a source of their own.
/// </summary>
public sealed class ProgressShop_Page_Goods : I_ProgressShop_Page
{
    public Progress_Shop_Good? curGood;
    public readonly List<ProgressShop_Page_Goods_Good> goodsView = new();
    public List<Progress_Shop_Good> allGoods = new();
    public int itemsPerPage;
    public RandomSource random = new();

    public override void Initialize()
    {
        goodsView.Clear();
        GameObject.CollectInChildren(goodsView, includeInactive: true);
        itemsPerPage = goodsView.Count;
        allGoods = new List<Progress_Shop_Good>();
        foreach (var slot in goodsView)
            slot.page = this;
    }

    public void SetupGoods()
    {
        curGood = null;
        allGoods = Player_Progress_Shop_Commands.Get_Av_Items_ForBuy();
        foreach (var slot in goodsView)
        {
            slot.good = null;
            slot.UpdateSurface();
            slot.UpdateView();
        }
        var free = new List<ProgressShop_Page_Goods_Good>(goodsView);
        for (int i = 0; i < itemsPerPage && i < allGoods.Count && free.Count > 0; i++)
        {
            int at = random.Range(0, free.Count);
            var slot = free[at];
            free.RemoveAt(at);
            slot.good = allGoods[i];
            slot.UpdateSurface();
            slot.UpdateView();
        }
    }

    public override void UpdateView()
    {
        foreach (var slot in goodsView)
            slot.UpdateView();
    }

    public void OnClickGood(Progress_Shop_Good good)
    {
        SoundCommands.Play(Sounds.Click);
        curGood = good;
        UpdateView();
        dialog.ShowGood(good);
    }
}
