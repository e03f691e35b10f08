/*
 * Keeps the cell's answer to the drag under way and draws the frame from it. ON_ITEM_DRAG asks the
 * bag rules how the dragged cell and this one go together, and ON_ITEM_DROP returns to Normal.
 * DragAcceptor_Item reads dragState to decide what a drop does, so it is more than a matter of
 * looks.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using DS = Hexroad.Player.Items.Inventory_Cell_DragStates;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The slot's frame: while an item is dragged it shows whether this cell would take it.</summary>
public class Inventory_Cell_BG_View : I_Inventory_CellView_Comp
{
    public UIImage? bg_type_image;
    public UIImage? bg_frame;
    public DS dragState = DS.Normal;
    /// <summary>
    /// The dragged cell, which a subclass can price. It is kept after the drop, so it means
    /// something only while dragState is not Normal.
    /// </summary>
    public Inventory_Cell? from;

    protected override void OnEnable()
    {
        Events.AddListener<Inventory_Cell>(MessageKinds.ON_ITEM_DRAG, OnItemDrag);
        Events.AddListener(MessageKinds.ON_ITEM_DROP, OnItemDrop);
    }

    protected override void OnDisable()
    {
        Events.RemoveListener<Inventory_Cell>(MessageKinds.ON_ITEM_DRAG, OnItemDrag);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, OnItemDrop);
    }

    void OnItemDrag(Inventory_Cell from)
    {
        this.from = from;
        // A view with no cell behind it stays Normal, as there is nothing to compare.
        dragState = cell == null ? DS.Normal : UI_Panel_Bag_List_Commands.GetDragState(from, cell);
        UpdateView();
    }

    void OnItemDrop()
    {
        dragState = DS.Normal;
        UpdateView();
    }

    public override void UpdateView()
    {
        if (bg_frame != null)
        {
            var assets = ItemsManager.I?.inventoryCells_Assets;
            // With no sprite for this state the frame keeps the one it has, and only its colour
            // changes.
            if (assets?.Get_Sprite_Frame(dragState) is { } sprite)
                bg_frame.Sprite = sprite;
            bg_frame.Color = assets?.Get_CellFrameColor(dragState) ?? FrameColor(dragState);
        }
        // The slot's type picture shows only while the cell is empty.
        bg_type_image?.GameObject.SetActive(IsEmpty);
    }

    /// <summary>The frame's tint when the scene set no cell assets.</summary>
    public static Color FrameColor(DS state) => state switch
    {
        DS.Av_For_Drag => Palette.Good,
        DS.Not_Av_For_Drag => Palette.Bad,
        _ => Palette.GoldDark,
    };
}
