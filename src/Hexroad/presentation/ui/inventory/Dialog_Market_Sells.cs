/*
 * Copies a market building's stock into a fixed list of cells and shows a window of them on the
 * views. Initialize must run once before Setup, since it appends to both lists. Setup and the page
 * buttons then change the data or curPage and redraw through UpdateView.
 */
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The market's 12 stock slots, shown page by page on the views there are.</summary>
public sealed class Dialog_Market_Sells : Behaviour
{
    public readonly List<Inventory_Cell> cells = new();
    public readonly List<Inventory_Cell_View> cellsView = new();
    public Cell? cell;
    public int curPage;

    public void Initialize(IEnumerable<Inventory_Cell_View> views)
    {
        cellsView.AddRange(views);
        for (int i = 0; i < Building_Core_Market.MaxCellsCount; i++)
            cells.Add(new Inventory_Cell(Inventory_Cell_Types.Market_Sell, Inventory_Cell_Kinds.None));
        curPage = 0;
    }

    public void Setup(Cell? cell)
    {
        this.cell = cell;
        curPage = 0;
        // A missing cell, building or market gives an empty stock, so all the cells are cleared.
        var stock = cell?.comps.C_Building?.Core_Market?.items ?? [];
        for (int i = 0; i < cells.Count; i++)
        {
            if (i < stock.Length && stock[i] != ItemKinds.None)
                cells[i].Setup(stock[i], 1);
            else
                cells[i].Clear();
        }
        UpdateView();
    }

    /// <summary>
    /// Rounds up: 12 cells on 5 views give 16 / 5 - 1 = 2, so pages 0 to 2. The inner Max prevents
    /// division by zero.
    /// </summary>
    public int LastPage => Math.Max((cells.Count + cellsView.Count - 1) / Math.Max(cellsView.Count, 1) - 1, 0);

    public void UpdateView()
    {
        for (int i = 0; i < cellsView.Count; i++)
        {
            int index = i + cellsView.Count * curPage;
            // On a last page that is not full, the views left over get null.
            if (index < cells.Count)
            {
                cellsView[i].Setup(cells[index]);
                cellsView[i].UpdateView();
            }
            else
                cellsView[i].Setup(null);
        }
    }

    public void OnClick_Next()
    {
        curPage = curPage + 1 > LastPage ? 0 : curPage + 1;
        UpdateView();
    }

    public void OnClick_Prev()
    {
        curPage = curPage - 1 < 0 ? LastPage : curPage - 1;
        UpdateView();
    }
}
