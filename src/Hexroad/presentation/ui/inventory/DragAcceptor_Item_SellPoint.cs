using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The market's sell point: only a warehouse item sells here.</summary>
public sealed class DragAcceptor_Item_SellPoint : DragAcceptor_Item
{
    public UIImage bg = null!;
    public Color cNoDrag, cNorm, cHit;
    public Inventory_Cell_View? cellViewfrom;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (bg != null)
            bg.Color = cNoDrag;
        Events.AddListener<Inventory_Cell>(MessageKinds.ON_ITEM_DRAG, OnItemDrag);
        Events.AddListener(MessageKinds.ON_ITEM_DROP, OnItemDrop);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.RemoveListener<Inventory_Cell>(MessageKinds.ON_ITEM_DRAG, OnItemDrag);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, OnItemDrop);
    }

    static bool IsWarehouse(Inventory_Cell? cell) => cell?.type == Inventory_Cell_Types.Warehouse;

    void OnItemDrag(Inventory_Cell from)
    {
        if (IsWarehouse(from))
            bg.Color = cNorm;
    }

    void OnItemDrop() => bg.Color = cNoDrag;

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
