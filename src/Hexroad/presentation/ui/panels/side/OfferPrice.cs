/*
 * Creates a coin-and-amount line under a dialog's panel and refills it through Show. Build does
 * not position the line itself, so the caller has to.
 */
using System.Globalization;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The price line of an offer: a coin and the price, centred.</summary>
public sealed class OfferPrice
{
    public static readonly float Height = 40f;

    public RectTransform line = null!;
    public Label tPrice = null!;
    UIImage coin = null!;

    public static OfferPrice Build(UiDialogLayout layout)
    {
        var p = new OfferPrice { line = UIFactory.Create(layout.Panel, "Price") };
        var coin = p.coin = UIFactory.CreateImage(p.line, "Coin");
        coin.PreserveAspect = true;
        coin.RaycastTarget = false;
        // With an inner width of 400 the coin covers 156 to 196 and the price starts at 202, so
        // the pair meets near the middle.
        coin.RectTransform.Place(layout.InnerWidth / 2 - 44, 0, Height, Height);
        p.tPrice = UiKit.Text(p.line, "", UiStyle.HeadingSize, Palette.GoldLight, TextAnchor.MiddleLeft, FontStyle.Bold, "tPrice");
        p.tPrice.RectTransform.Place(layout.InnerWidth / 2 + 2, 0, 120, Height);
        return p;
    }

    public void Show(int price)
    {
        tPrice.Text = price.ToString(CultureInfo.InvariantCulture);
        // The sprite is looked up only while the coin has none, so later calls change just the
        // number.
        coin.Sprite ??= ItemsCommands.S(ItemKinds.Gold_Coin).descr.sprite;
    }
}
