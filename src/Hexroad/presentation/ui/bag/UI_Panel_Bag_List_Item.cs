/*
 * Template builds the row and its cells once as the pool's pattern. In use, Setup takes the row
 * number from the setting, and OnStartWork turns it into a position once the row is in its list.
 */
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Inventory;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>A pooled row of warehouse cells; it stands at its row number's height in the list.</summary>
public sealed class UI_Panel_Bag_List_Item : I_ListView_Item
{
    public static float RowHeight = InventoryCellTemplates.Size + 8f;

    public Inventory_Cell_View[] cells = [];
    public int raw;

    public override void Setup(I_ListView list, I_ListView_Item_Settings settings)
    {
        base.Setup(list, settings);
        // A setting of another type, or null, puts the row at number 0.
        raw = (settings as UI_Panel_Bag_List_Item_Setting)?.raw ?? 0;
    }

    /// <summary>
    /// Stretches the row across its parent and offsets it by whole rows: raw 2 lands at 2 *
    /// RowHeight. This replaces the zero position given by UpdateList.
    /// </summary>
    public override void OnStartWork() =>
        GetComponent<RectTransform>()!.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(0, RowHeight).SetPosition(0, raw * RowHeight);

    public void UpdateVisibility(bool isOnlyOnline) => GameObject.SetActive(true);

    /// <summary>The row template: four bag cells side by side.</summary>
    public static PrefabClass Template(Engine engine)
    {
        var go = new GameObject("Bag_List_Item_Row");
        var rt = go.AddComponent<RectTransform>();
        rt.SetSize(0, RowHeight);
        var row = go.AddComponent<UI_Panel_Bag_List_Item>();
        row.kind = PrefabKinds.Bag_List_Item_Row;
        int n = UI_Panel_Bag_List_Item_Setting.elsInRaw;
        row.cells = new Inventory_Cell_View[n];
        for (int i = 0; i < n; i++)
        {
            var cell = InventoryCellTemplates.Make(rt, CellLooks.Bag, "Cell" + i);
            // Centres the cells, with RowHeight as the column step too: for n = 4 the offsets are
            // -1.5, -0.5, 0.5 and 1.5 steps.
            cell.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPosition((i - (n - 1) / 2f) * RowHeight, 4);
            row.cells[i] = cell;
        }
        return row;
    }
}
