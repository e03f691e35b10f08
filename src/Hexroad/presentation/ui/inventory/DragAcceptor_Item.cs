/*
 * Takes a dropped item on behalf of a cell view and hands both cells to the bag commands. Drop
 * places that are not cells override OnDrop and the hover methods.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Player;
using DS = Hexroad.Player.Items.Inventory_Cell_DragStates;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>A place an item can be dropped on; the plain one is a cell view, which asks the drag rules.</summary>
public class DragAcceptor_Item : Behaviour
{
    public Inventory_Cell_View? cellView;

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_ITEM_DRAG_NOT_AV, OnDragNotAv);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_ITEM_DRAG_NOT_AV, OnDragNotAv);

    public virtual void OnDrop(Inventory_Cell_View cellViewfrom)
    {
        if (cellView?.cell is not { } to || cellViewfrom.cell is not { } from)
            return;
        // The background worked this state out when the drag began, so the drop must be handled
        // before ON_ITEM_DROP sets it back to Normal.
        if (cellView.bg?.dragState == DS.Av_For_Drag)
            UI_Panel_Bag_List_Commands.PlaceItemToCell(from, to);
        else
            UI_Panel_Bag_List_Commands.ProcessNotAvToDrag(from, to);
    }

    public virtual void OnDragOnHit(Inventory_Cell_View cellViewfrom) { }
    public virtual void OnDragNoHit() { }
    public virtual void OnDragNotAv() { }
}
