/*
 * Tints the bin as a drag starts, hovers and leaves, and passes the dropped item's kind to
 * DropItem, ignoring an empty cell. OnDrop sets no colour, because the base class restores the
 * idle one on ON_ITEM_DROP.
 */
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The waste bin: whatever is dropped on it loses one.</summary>
public sealed class DragAcceptor_Item_Drop : DragAcceptor_Item_Lit
{
    public bool isItemDragged;

    protected override void OnItemDrag(Inventory_Cell from) => bg.Color = cNorm;

    public override void OnDrop(Inventory_Cell_View cellViewfrom)
    {
        if (cellViewfrom.cell is { } from && from.HasItem())
            Player_Warehouse_Commands.DropItem(from.item);
    }

    public override void OnDragOnHit(Inventory_Cell_View cellViewfrom) => bg.Color = cHit;

    public override void OnDragNoHit() => bg.Color = cNorm;
}
