/*
 * Spreads a market building's stock over the window's slots and passes redraws on to them.
 */
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The market window's stock slots: slot i holds the building's stock entry i.</summary>
public sealed class UI_Panel_BuildingMarket_Cells : Behaviour
{
    public UI_Panel_BuildingMarket_Cell[] cells = [];
    public UI_Panel_BuildingMarket? market_panel;
    public Cell? cell;

    public void Setup(Cell? cell)
    {
        this.cell = cell;
        var stock = cell?.comps.C_Building?.core as Building_Core_Market;
        // The loop runs over the slots, not the stock: slots past the stock's end, or without a
        // market in the cell, are set to None, which clears what they held before.
        for (int i = 0; i < cells.Length; i++)
            cells[i].Setup(stock != null && i < stock.items.Length ? stock.items[i] : ItemKinds.None);
    }

    public void UpdateView()
    {
        foreach (var c in cells)
            c.UpdateView();
    }
}
