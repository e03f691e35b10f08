/*
 * Builds a fixed grid of slot views and fills it from the warehouse. Make creates the views in
 * index order, Setup has UI_Panel_Bag_List_Commands load the inventory into this list and then
 * redraws, and UpdateView alone redraws the cells already bound.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The warehouse as a grid of cell views: view i shows warehouse cell i.</summary>
public sealed class Walker_Info_Bag : Behaviour, I_Bag_List
{
    public static int Columns = 4;
    public static float Gap = 8f;

    public readonly List<Inventory_Cell_View> cellsView = new();

    public int ViewsCount => cellsView.Count;

    public static Walker_Info_Bag Make(Component parent, CellLooks look, int count)
    {
        var rt = UIFactory.Create(parent, "Bag");
        float step = InventoryCellTemplates.Size + Gap;
        // Rounds up so a part-filled last row gets its height: 10 cells in 4 columns give 13 / 4 =
        // 3 rows.
        int rows = (count + Columns - 1) / Columns;
        // Each step includes a gap, and the one after the last column and row is taken off.
        rt.SetSize(step * Columns - Gap, step * rows - Gap);
        var bag = rt.GameObject.AddComponent<Walker_Info_Bag>();
        for (int i = 0; i < count; i++)
        {
            var v = InventoryCellTemplates.Make(rt, look, "Cell" + i);
            // The index runs along a row first: view 5 of a 4-column grid sits in column 1, row 1.
            v.GetComponent<RectTransform>()!.SetAnchor(0, 0).SetPivot(0, 0).SetPosition(i % Columns * step, i / Columns * step);
            bag.cellsView.Add(v);
        }
        return bag;
    }

    /// <summary>
    /// The index must be below ViewsCount, or the list throws.
    /// </summary>
    public void SetupView(int i, Inventory_Cell cell) => cellsView[i].Setup(cell);

    public void Setup()
    {
        UI_Panel_Bag_List_Commands.LoadInventory(this);
        UpdateView();
    }

    public void UpdateView()
    {
        foreach (var v in cellsView)
            v.UpdateView();
    }
}
