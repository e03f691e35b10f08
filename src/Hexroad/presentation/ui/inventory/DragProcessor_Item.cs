/*
 * Translates the controller's gestures on one cell's picture into item commands and broadcasts
 * that the other cells and drop places listen to. Dragging is allowed only in the player's turn.
 * Finishing a drag, with or without a target, drops the raised sorting, resets the controller and
 * broadcasts ON_ITEM_DROP, which returns the listeners to idle.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The gestures on an inventory cell's item: the rules decide what each does.</summary>
public sealed class DragProcessor_Item : IDragProcessor
{
    public Inventory_Cell_View cell_View = null!;
    public Canvas canvas = null!;
    /// <summary>Above the pop-ups too, so an item lifted in a window stays in sight.</summary>
    public int orderOnDrag = InterfaceScene.DialogsSortOrder + 50;
    /// <summary>The acceptor last hovered; never cleared.</summary>
    public DragAcceptor_Item? acc;

    /// <summary>
    /// With no game manager the comparison is false, so nothing can be dragged.
    /// </summary>
    public override bool IsAvDrag() => GameManager.I?.turnState.state == TurnStates.Player;

    public override void OnDragNoAv() => Events.Broadcast(MessageKinds.ON_ITEM_DRAG_NOT_AV);

    public override void OnStartTouch() => Events.Broadcast(MessageKinds.ON_ITEM_TOUCH);

    public override void OnStartDrag()
    {
        SetSorting(true, orderOnDrag);
        Events.Broadcast(MessageKinds.ON_ITEM_DRAG, cell_View.cell!);
    }

    public override void OnDragOnHit(DragAcceptor_Item hit)
    {
        // Moving straight from one place to another never passes through OnDragNoHit, so the place
        // left behind is told here.
        if (acc != null && acc != hit)
            acc.OnDragNoHit();
        acc = hit;
        acc.OnDragOnHit(cell_View);
    }

    public override void OnDragNoHit() => acc?.OnDragNoHit();

    public override void OnFinishHit(DragAcceptor_Item hit)
    {
        SetSorting(false, 0);
        // The order matters: ProcessHit returns the picture to its cell, OnDrop reads the drag
        // state of the target's background, and only then may the broadcast clear that state.
        ProcessHit(hit);
        hit.OnDrop(cell_View);
        Events.Broadcast(MessageKinds.ON_ITEM_DROP);
    }

    public override void OnFinishNoHit()
    {
        SetSorting(false, 0);
        controller.ResetState();
        Events.Broadcast(MessageKinds.ON_ITEM_DROP);
    }

    public override void OnClick()
    {
        controller.ResetState();
        Events.Broadcast(MessageKinds.ON_ITEM_DROP);
    }

    public override void ProcessDoubleClick()
    {
        if (cell_View.cell is { } cell)
            Player_Warehouse_Commands.UseItem(cell);
    }

    public override void ProcessLongTouch()
    {
        if (cell_View.cell is { } cell && cell.item != ItemKinds.None)
            ItemsBook_Commands.ShowItem(cell.S_Item.descr.itemKind);
    }

    void SetSorting(bool on, int order)
    {
        canvas.OverrideSorting = on;
        canvas.SortOrder = order;
    }
}
