using System.Globalization;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>The chosen good: what its character says, what it gives, its price and the buy button.</summary>
public sealed class ProgressShop_Page_Good : I_ProgressShop_Page
{
    public Progress_Shop_Good? good;
    public UIImage iGoodImage = null!;
    public UIImage iButtonBuy = null!;
    public Label tPrice = null!;
    public Label tName = null!;
    public Label tDescr = null!;
    public Label tType = null!;

    public override void UpdateView()
    {
        if (good == null)
            return;
        var common = AssetsManager.I?.assetsCommon;
        bool canBuy = !good.isBuyed && Player_Progress_Shop_Commands.IsAvProgressScoresForBuy(good);
        tPrice.Text = good.descr.GetPrice().ToString(CultureInfo.InvariantCulture);
        // The window may be fading; keep its transparency.
        tPrice.Color = dialog.smoothly.GetChangedTransColor(canBuy ? common?.ColorYes ?? Palette.Good : common?.ColorNo ?? Palette.Bad);
        iButtonBuy.Sprite = canBuy ? common?.sElementOkActive : common?.sElementOkPassive;
        // The whole button goes passive with its mark, yet still takes the press that says why not.
        if (iButtonBuy.GameObject.Parent?.GetComponent<Button>() is { } buy)
            ButtonFace.Set(buy, canBuy ? ButtonFace.Active(buy) : ButtonFace.Passive(buy));
        tName.Text = good.descr.GetName();
        tDescr.Text = good.descr.GetDescr();
        tType.Text = good.matter.GetTypeDescr();
        iGoodImage.Sprite = ProgressShop_Pictures.Of(Engine, good);
    }

    /// <summary>Buys when the points cover the price and the good is not bought yet; else says why not.</summary>
    public void OnClick_Buy()
    {
        if (good != null && Player_Progress_Shop_Commands.OnClick_Buy(good))
            UpdateView();
    }
}
