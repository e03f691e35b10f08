/*
 * Writes the player's progress points into a label, on a direct UpdateView call or a purchase
 * message.
 */
using System.Globalization;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Shop;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>The progress points counter; a purchase redraws it while the window is open.</summary>
public sealed class PopupDialog_ProgressShop_ProgressScores : Behaviour
{
    public Label tMoney = null!;
    /// <summary>
    /// One stored delegate, so that OnDisable removes exactly what OnEnable added.
    /// </summary>
    readonly Action<Progress_Shop_Good> onBuy;

    public PopupDialog_ProgressShop_ProgressScores() => onBuy = _ => UpdateView();

    public void UpdateView() =>
        tMoney.Text = Player_Progress_Commands.GetProgress().progressScores.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Enabling only subscribes; points changed while disabled show after the next UpdateView.
    /// </summary>
    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_PROGRESS_SHOP_BUY, onBuy);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_PROGRESS_SHOP_BUY, onBuy);
}
