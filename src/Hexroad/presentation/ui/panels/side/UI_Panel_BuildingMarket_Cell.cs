/*
 * Builds and runs one stock slot of the market window. Build creates the objects and links the
 * slot to its owner, Setup stores the item and fills invCell, and UpdateView redraws the price,
 * the tint and the item picture from that stored state. Setup does not touch the price or tint, so
 * UpdateView has to follow it. OnClick reads the window's state through cells.market_panel and
 * ends in a message or in the item rising from the slot.
 */
using System.Globalization;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// One stock slot of the market window: the item, its buy price on a background lit when the gold
/// covers it. A tap shows the item rising (no purchase is made) or says why not.
/// </summary>
public sealed class UI_Panel_BuildingMarket_Cell : Behaviour
{
    public ItemKinds itemKind;
    public UI_Panel_BuildingMarket_Cells cells = null!;
    public Inventory_Cell invCell = new(Inventory_Cell_Types.Buy, Inventory_Cell_Kinds.Common);
    public Inventory_Cell_View invCellView = null!;
    public Label tCost = null!;
    public UIImage i_BG_Cost = null!;
    public UIImage i_cell_BG = null!;
    public WalkerView_NewItemMessagePlace messagePlace = null!;
    public int cellNum;

    public static UI_Panel_BuildingMarket_Cell Build(Component parent, UI_Panel_BuildingMarket_Cells cells, int num)
    {
        var bg = UiKit.Panel(parent, PanelKinds.Inset, "MarketCell" + num);
        // The extra 44 of height is 8 above the item, 4 between item and price plate, 26 for the
        // plate and 6 below it; the extra 16 of width is 8 on each side.
        bg.RectTransform.SetSize(InventoryCellTemplates.Size + 16, InventoryCellTemplates.Size + 44);
        var c = bg.GameObject.AddComponent<UI_Panel_BuildingMarket_Cell>();
        c.cells = cells;
        c.cellNum = num;
        c.i_cell_BG = bg;
        bg.GameObject.AddComponent<Button>().onClick += c.OnClick;
        c.invCellView = InventoryCellTemplates.Make(bg, CellLooks.Stock);
        c.invCellView.GetComponent<RectTransform>()!.Place(8, 8, InventoryCellTemplates.Size, InventoryCellTemplates.Size);
        c.i_BG_Cost = UiKit.Panel(bg, PanelKinds.Wood, "CostBG");
        c.i_BG_Cost.RectTransform.Place(8, InventoryCellTemplates.Size + 12, InventoryCellTemplates.Size, 26);
        c.tCost = UiKit.Text(c.i_BG_Cost, "", UiStyle.SmallSize, Palette.GoldLight, TextAnchor.MiddleCenter, name: "Cost");
        c.tCost.RectTransform.Stretch();
        c.messagePlace = bg.GameObject.AddComponent<WalkerView_NewItemMessagePlace>();
        c.messagePlace.message_Place = bg.GameObject;
        return c;
    }

    public void Setup(ItemKinds item)
    {
        itemKind = item;
        // An empty slot gets a count of 0 and a filled one a count of 1, whatever the item.
        invCell.Setup(item, item == ItemKinds.None ? 0 : 1);
        invCellView.Setup(invCell);
    }

    public void UpdateView()
    {
        bool has = itemKind != ItemKinds.None;
        // None is kept away from the price lookup and reads "0".
        tCost.Text = has ? ItemsCommands.GetPriceForBuy(itemKind).ToString(CultureInfo.InvariantCulture) : "0";
        var a = ItemsManager.I?.inventoryCells_Assets;
        // Without the item assets both backgrounds keep their colours; with them both take the
        // same tint, at the alpha the cell background already has.
        if (a != null)
            i_BG_Cost.Color = i_cell_BG.Color = (has && Market_Commands.IsAvMoneyForPurchase(itemKind) ? a.C_Av_For_Drag : a.C_Normal).WithAlpha(i_cell_BG.Color.Alpha);
        invCellView.UpdateView();
    }

    public void OnClick()
    {
        // An empty slot, or a window that is missing or not taking input, ignores the tap without
        // a sound.
        if (itemKind == ItemKinds.None || cells.market_panel is not { IsTaking: true } panel)
            return;
        SoundCommands.Play(Sounds.Click);
        // The walker is checked before the gold, so when both are lacking the player is told about
        // the walker.
        if (!panel.isOpenedByWalker)
            Player_Message_Commands.ShowMessageUp(LSM.S(LocalStrings.Label_Building_Building_NoWalkerNear));
        else if (!Market_Commands.IsAvMoneyForPurchase(itemKind))
            Player_Message_Commands.ShowMessageUp(LSM.S(LocalStrings.Label_Building_NoMoney));
        else
            messagePlace.ShowMessage(itemKind, 1);
    }
}
