using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>One line of the goods learnt: the picture, the kind of good and what it gives. None is an empty line, hidden.</summary>
public sealed class ProgressShop_KnowedGoods_Item : Behaviour
{
    public Progress_Shop_Good_Kinds good;
    public Label tDescr = null!;
    public Label tType = null!;
    public UIImage image = null!;

    public Progress_Shop_Good? Good => Player_Manager.I.progressShopDict.GetGood(good);

    public void Setup(Progress_Shop_Good_Kinds kind)
    {
        good = kind;
        var g = Good;
        GameObject.SetActive(g != null);
        if (g == null)
            return;
        tDescr.Text = g.descr.Descr;
        tType.Text = g.matter.GetTypeDescr();
        image.Sprite = ProgressShop_Pictures.Of(Engine, g);
    }
}
