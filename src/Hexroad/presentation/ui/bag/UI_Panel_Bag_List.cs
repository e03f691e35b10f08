/*
 * Joins the pooled rows to the warehouse cells: Initialize makes the rows and flattens their cells
 * into one list, which SetupView and ResetList then reach by index. While enabled, it listens for
 * item touch and drop to freeze and restore its scroll.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>One item type's list of the bag panel: eight pooled rows of warehouse cells; a drag holds its scroll still.</summary>
public sealed class UI_Panel_Bag_List : I_ListView, I_Bag_List
{
    public bool isActive;
    public List<Inventory_Cell_View> cells = new();
    public ItemTypes itemType;

    public int ViewsCount => cells.Count;

    public void SetupView(int i, Inventory_Cell cell) => cells[i].Setup(cell);

    public void Initialize()
    {
        Setup(new UI_Panel_Bag_List_DataProvider());
        UpdateView();
        // Must follow UpdateView, which makes the rows. Cells run in row order: with four to a
        // row, cell 1 of row 2 has index 9.
        cells = [.. items.OfType<UI_Panel_Bag_List_Item>().SelectMany(row => row.cells)];
    }

    public void ResetList()
    {
        foreach (var v in cells)
            v.Clear();
    }

    protected override void OnEnable()
    {
        isActive = true;
        Events.AddListener(MessageKinds.ON_ITEM_TOUCH, FreezeScroll);
        Events.AddListener(MessageKinds.ON_ITEM_DROP, RestoreScroll);
    }

    protected override void OnDisable()
    {
        isActive = false;
        Events.RemoveListener(MessageKinds.ON_ITEM_TOUCH, FreezeScroll);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, RestoreScroll);
    }
}
