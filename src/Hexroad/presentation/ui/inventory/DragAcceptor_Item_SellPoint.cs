/*
 * Sells a dropped item through Market_Commands and lights up for warehouse cells alone; a drag
 * from another kind of cell leaves the idle colour.
 */
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The market's sell point: only a warehouse item sells here.</summary>
public sealed class DragAcceptor_Item_SellPoint : DragAcceptor_Item_Lit
{
    /// <summary>
    /// The last view hovered here, kept because OnDragNoHit gets no argument yet must know whether
    /// the dragged cell is a warehouse one.
    /// </summary>
    public Inventory_Cell_View? cellViewfrom;

    static bool IsWarehouse(Inventory_Cell? cell) => cell?.type == Inventory_Cell_Types.Warehouse;

    protected override void OnItemDrag(Inventory_Cell from)
    {
        if (IsWarehouse(from))
            bg.Color = cNorm;
    }

    public override void OnDrop(Inventory_Cell_View cellViewfrom)
    {
        if (IsWarehouse(cellViewfrom.cell) && cellViewfrom.cell!.HasItem())
            Market_Commands.OnDropItemToSellCell(cellViewfrom.cell.item);
        bg.Color = cNoDrag;
    }

    public override void OnDragOnHit(Inventory_Cell_View cellViewfrom)
    {
        this.cellViewfrom = cellViewfrom;
        if (IsWarehouse(cellViewfrom.cell))
            bg.Color = cHit;
    }

    public override void OnDragNoHit() => bg.Color = IsWarehouse(cellViewfrom?.cell) ? cNorm : cNoDrag;
}
