using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The waste bin: whatever is dropped on it loses one.</summary>
public sealed class DragAcceptor_Item_Drop : DragAcceptor_Item
{
    public UIImage bg = null!;
    public Color cNoDrag, cNorm, cHit;
    public bool isItemDragged;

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

    void OnItemDrag(Inventory_Cell from) => bg.Color = cNorm;

    void OnItemDrop() => bg.Color = cNoDrag;

    public override void OnDrop(Inventory_Cell_View cellViewfrom)
    {
        if (cellViewfrom.cell is { } from && from.HasItem())
            Player_Warehouse_Commands.DropItem(from.item);
    }

    public override void OnDragOnHit(Inventory_Cell_View cellViewfrom) => bg.Color = cHit;

    public override void OnDragNoHit() => bg.Color = cNorm;
}
