using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>A drop place that is not a cell: idle, a drag under way, or the item over it, each its own colour.</summary>
public abstract class DragAcceptor_Item_Lit : DragAcceptor_Item
{
    public UIImage bg = null!;
    public Color cNoDrag, cNorm, cHit;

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

    protected abstract void OnItemDrag(Inventory_Cell from);

    void OnItemDrop() => bg.Color = cNoDrag;
}
