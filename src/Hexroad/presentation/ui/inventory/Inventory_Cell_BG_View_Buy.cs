using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Player;
using DS = Hexroad.Player.Items.Inventory_Cell_DragStates;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>A warehouse cell in the market: over it a stock item shows what buying costs.</summary>
public class Inventory_Cell_BG_View_Buy : Inventory_Cell_BG_View_WalkerPanel
{
    public UIImage? iBg;
    public UIImage? iCoin;
    /// <summary>The buying words; the market's cells share one label, written once for the bag.</summary>
    public Label? tDescr;
    public Label tPrice = null!;

    protected virtual LocalStrings Descr => LocalStrings.Label_MoveToBuy;

    protected virtual int Price(ItemKinds kind) => ItemsCommands.GetPriceForBuy(kind);

    public override void UpdateView()
    {
        if (dragState != DS.Av_For_Drag)
        {
            HideOverlay();
            return;
        }
        if (tDescr != null)
            tDescr.Text = LSM.S(Descr);
        GoldMark.Set(iCoin);
        tPrice.Text = from != null && from.item != ItemKinds.None ? Price(from.item).ToString() : "0";
        ShowOverlay();
    }
}
