/*
 * Lays out a row of stock cells and a sale line in one block between the window's text and its
 * buttons, and ties the window's life to the building's. Setup must come before Show, as it gives
 * the map cell to the stock and the sale line. Show marks the goods as seen and, through the base
 * class, triggers UpdateView; Hide destroys the building on that cell.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// The market window, which no flow opens (markets open the market dialog): the stock, the gold and
/// the sale place. Its building is gone when the window closes after a show.
/// </summary>
public sealed class UI_Panel_BuildingMarket : UI_Panel_Building
{
    public static readonly int StockSlots = 4;

    public bool isOpened;
    public UI_Panel_BuildingMarket_Cells cells = null!;
    public UI_Panel_BuildingMarket_SaleBlock sale = null!;

    UiDialogLayout layout = null!;
    RectTransform block = null!;
    /// <summary>
    /// The stock row (cell size plus 44), a gap and the 40-high sale line. BuildView places both
    /// parts by the same sums, so change them together.
    /// </summary>
    static readonly float BlockHeight = InventoryCellTemplates.Size + 44 + UiStyle.Gap + 40;

    public override void BuildView()
    {
        layout = BuildLayout(out _);
        block = UIFactory.Create(layout.Panel, "Market");
        cells = block.GameObject.AddComponent<UI_Panel_BuildingMarket_Cells>();
        cells.market_panel = this;
        cells.cells = new UI_Panel_BuildingMarket_Cell[StockSlots];
        float step = InventoryCellTemplates.Size + 16 + UiStyle.Gap;
        // step counts a gap after each slot, and the last one is taken off before centring: four
        // slots make four widths and three gaps.
        float left = (layout.InnerWidth - (StockSlots * step - UiStyle.Gap)) / 2;
        for (int i = 0; i < StockSlots; i++)
        {
            cells.cells[i] = UI_Panel_BuildingMarket_Cell.Build(block, cells, i);
            cells.cells[i].GetComponent<RectTransform>()!.Place(left + i * step, 0, InventoryCellTemplates.Size + 16, InventoryCellTemplates.Size + 44);
        }
        var saleRt = UIFactory.Create(block, "Sale");
        saleRt.Place(0, InventoryCellTemplates.Size + 44 + UiStyle.Gap, layout.InnerWidth, 40);
        sale = saleRt.GameObject.AddComponent<UI_Panel_BuildingMarket_SaleBlock>();
        sale.panel = this;
        var money = UiKit.Localize(UiKit.Text(saleRt, "", UiStyle.SmallSize, Palette.TextDim, TextAnchor.MiddleLeft, name: "MoneyLabel"), LocalStrings.Label_Building_YourMoney);
        money.RectTransform.Place(0, 0, 160, 40);
        sale.tMoney = UiKit.Text(saleRt, "", UiStyle.BodySize, Palette.GoldLight, TextAnchor.MiddleLeft, FontStyle.Bold, "tMoney");
        sale.tMoney.RectTransform.Place(164, 0, 80, 40);
        sale.cellSaleView = InventoryCellTemplates.Make(saleRt, CellLooks.Bag, "SaleCell");
        sale.cellSaleView.GetComponent<RectTransform>()!.Place(layout.InnerWidth - 150, -12, InventoryCellTemplates.Size, InventoryCellTemplates.Size);
        var priceRt = UIFactory.Create(saleRt, "Price").Place(layout.InnerWidth - 80, 0, 80, 40);
        sale.go_Price = priceRt.GameObject;
        sale.tPrice = UiKit.Text(priceRt, "", UiStyle.BodySize, Palette.GoldLight, TextAnchor.MiddleLeft, FontStyle.Bold, "tPrice");
        sale.tPrice.RectTransform.Stretch();
        sale.go_Price.SetActive(false);
        LayoutContent.Fit(layout, block, BlockHeight);
    }

    public override void Setup(object[] pars)
    {
        // The base call reads the cell out of pars, so it has to run before the cell is handed on.
        base.Setup(pars);
        cells.Setup(cell);
        sale.cell = cell;
    }

    public override void Show()
    {
        isOpened = true;
        // Cleared before the map cell's view is updated, so that redraw already finds the flag
        // false.
        if (Building?.core is Building_Core_Market market)
            market.hasNewGoods = false;
        cell?.view?.UpdateView();
        base.Show();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        ShowBuilding(layout, s => s.Descr);
        cells.Setup(cell);
        cells.UpdateView();
        sale.UpdateView();
        // The body text has just been set, so the panel is sized again and the block placed anew.
        LayoutContent.Fit(layout, block, BlockHeight);
    }

    public override void Hide()
    {
        // The building goes as the hide starts, before the fade-out and not in AfterHide. A window
        // that was never shown, or has no cell, destroys nothing.
        if (isOpened && cell != null)
            BuildingCommands.Destroy(cell);
        base.Hide();
    }
}
