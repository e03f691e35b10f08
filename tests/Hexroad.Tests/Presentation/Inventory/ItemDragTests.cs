/*
 * Drives the walker window with scripted touches to test how items are dragged, dropped,
 * double-tapped and held. A test fills the warehouse before opening the window, then addresses bag
 * cells by index in the order the items were added. Results are read from the model (what is worn,
 * stack counts, cell contents), from the views, and from the rig's log of item messages, which
 * tells a real drag from a press that never became one.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.UI.Style;
using Hexroad.Tests.Player;
using static Hexroad.Player.Items.ItemKinds;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Inventory;

public class ItemDragTests
{
    [Fact]
    public void A_weapon_dragged_onto_the_weapon_slot_lights_the_slot_green_the_others_red_and_is_worn_after_the_drop()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Dagger, 1);
        var window = rig.OpenWalker();
        var from = window.bag.cellsView[0];
        var weapon = window.equipment[0];

        // The callback runs its checks while the item is still held, since the drop clears the
        // highlights.
        rig.Drag(from, weapon, () =>
        {
            Assert.Equal(Palette.Good, weapon.bg!.bg_frame!.Color);
            Assert.Equal(Palette.Bad, window.equipment[1].bg!.bg_frame!.Color);
            Assert.Equal(window.bin.cNorm, window.bin.bg.Color);
        });

        Assert.True(ItemsRig.IsWorn(Dagger));
        Assert.Equal(Dagger, rig.Items.Hero.Inventory.cell_Weapon.item);
        Assert.True(weapon.compsDict[Inventory_CellView_Comp_Kinds.ItemView].GetComponent<Inventory_Cell_Item_View>()!.item_Image.GameObject.ActiveSelf);
        // The drop clears every highlight, and the picture is back in its cell.
        Assert.Equal(Inventory_Cell_BG_View.FrameColor(Inventory_Cell_DragStates.Normal), weapon.bg!.bg_frame!.Color);
        Assert.Equal(window.bin.cNoDrag, window.bin.bg.Color);
        Assert.Equal(Vector2.Zero, from.GetComponent<Inventory_Cell_Item_View>()!.item_Image.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void A_weapon_dropped_on_the_armour_slot_is_refused_with_the_cell_type_message()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Dagger, 1);
        var window = rig.OpenWalker();

        // Slot 1 takes armour, so the dagger is refused there and the player is told that the cell
        // type is wrong.
        rig.Drag(window.bag.cellsView[0], window.equipment[1]);

        Assert.False(ItemsRig.IsWorn(Dagger));
        Assert.Equal(LSM.S(LocalStrings.Messages_CellNotAv_ForCellType), rig.Items.Message);
    }

    [Fact]
    public void Dragging_between_warehouse_cells_swaps_them_and_the_bin_takes_one_of_a_stack_and_flashes_it()
    {
        var rig = new WindowDragRig();
        // Steel lands in cell 0 and wood in cell 1, which the indexes below rely on.
        W.AddToCell(Steel, 3);
        W.AddToCell(Woods, 1);
        var window = rig.OpenWalker();
        var garbage = new List<ItemKinds>();
        Events.AddListener<ItemKinds>(MessageKinds.ON_ITEM_GARBAGE, garbage.Add);

        rig.Drag(window.bag.cellsView[0], window.bag.cellsView[1]);
        Assert.Equal((Woods, 1), (rig.Items.Cells[0].item, rig.Items.Cells[0].count));
        Assert.Equal((Steel, 3), (rig.Items.Cells[1].item, rig.Items.Cells[1].count));
        Assert.Equal("3", window.bag.cellsView[1].GetComponent<Inventory_Cell_Item_View>()!.item_Count!.Text);

        var sign = window.bin.GetComponent<Walker_Info_Garbage>()!;
        // The bar's text sends the item to a bin: its mark is one, not the clean-up action's broom.
        Assert.Same(Hexroad.Presentation.UI.Style.UiSprites.Bin(rig.Engine), sign.image!.Sprite);
        // After the swap the steel lies in cell 1. The bin takes one piece of the stack, so 3
        // becomes 2, and its button is hidden only while the item is carried.
        rig.Drag(window.bag.cellsView[1], window.bin, () => Assert.False(sign.clickButton.ActiveSelf));
        Assert.Equal([Steel], garbage);
        Assert.True(sign.clickButton.ActiveSelf);
        Assert.Equal(Steel, ((Hexroad.Presentation.Animation.Animation_ItemUse)sign.animationController.GetAnimation(AnimationKinds.ItemUse)!).item);
        Assert.Equal(2, W.GetCount(Steel));
        Assert.Equal("2", window.bag.cellsView[1].GetComponent<Inventory_Cell_Item_View>()!.item_Count!.Text);
    }

    [Fact]
    public void A_drop_on_the_dragged_cell_itself_or_on_nothing_changes_nothing()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Steel, 2);
        var window = rig.OpenWalker();
        var before = rig.Items.Contents();

        rig.Drag(window.bag.cellsView[0], window.bag.cellsView[0]);
        // The window's own panel is no cell, so this drop has no target.
        rig.Drag(window.bag.cellsView[0], window.panel);

        Assert.Equal(before, rig.Items.Contents());
        Assert.Null(rig.Items.Message);
        // Both gestures still end with a drop message, even though nothing moved.
        Assert.Equal(2, rig.Heard.Count(h => h == MessageKinds.ON_ITEM_DROP));
    }

    [Fact]
    public void Outside_the_player_s_turn_a_press_starts_no_gesture_and_its_release_still_drops()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Dagger, 1);
        var window = rig.OpenWalker();
        // The turn changes only after the window is open, so the press alone meets the enemy's
        // turn.
        GameManager.I.turnState.state = TurnStates.Enemy;

        rig.Drag(window.bag.cellsView[0], window.equipment[0]);

        Assert.False(ItemsRig.IsWorn(Dagger));
        // The refusal takes the place of the touch and drag messages, but the release is still
        // announced.
        Assert.Equal([MessageKinds.ON_ITEM_DRAG_NOT_AV, MessageKinds.ON_ITEM_DROP], rig.Heard);
    }

    [Fact]
    public void A_double_tap_in_the_walker_window_wears_the_item_and_a_single_tap_does_not()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Dagger, 1);
        var window = rig.OpenWalker();
        var cell = window.bag.cellsView[0];

        rig.Tap(cell);
        Assert.False(ItemsRig.IsWorn(Dagger));
        // The wait lets the first tap grow too old to pair up, so the next one counts as a first
        // tap again. The third follows at once and completes the double tap.
        rig.Engine.Step(60);
        rig.Tap(cell);
        Assert.False(ItemsRig.IsWorn(Dagger));
        rig.Tap(cell);
        Assert.True(ItemsRig.IsWorn(Dagger));
        Assert.True(cell.GetComponentInChildren<Inventory_Cell_FlagUse_View>(includeInactive: true)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// One tap does nothing, two make a double tap: the food count goes from 3 to 2 and the dagger
    /// is worn.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void Taps_that_go_down_and_up_inside_one_poll_are_each_a_tap(int taps, int eaten)
    {
        var rig = new WindowDragRig();
        W.AddToCell(Food_Health, 3);
        W.AddToCell(Dagger, 1);
        var window = rig.OpenWalker();
        var heard = rig.Items.Eaten();

        rig.Ui.Backend.ScriptedInput.QuickTaps(WindowDragRig.At(window.bag.cellsView[0]), taps);
        // Leaves frames in proportion to the taps, 4 for one and 6 for two, so the queued taps are
        // played out before the next cell is touched.
        rig.Engine.Step(2 * taps + 2);
        rig.Ui.Backend.ScriptedInput.QuickTaps(WindowDragRig.At(window.bag.cellsView[1]), taps);
        rig.Engine.Step(2 * taps + 2);

        Assert.Equal(eaten, heard.Count);
        Assert.Equal(3 - eaten, W.GetCount(Food_Health));
        Assert.Equal(taps == 2, ItemsRig.IsWorn(Dagger));
    }

    [Fact]
    public void A_lifted_worn_item_takes_its_worn_mark_along_and_leaves_its_cell_bare()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Dagger, 1);
        var window = rig.OpenWalker();
        var from = window.bag.cellsView[0];
        rig.Tap(from);
        rig.Tap(from);
        Assert.True(ItemsRig.IsWorn(Dagger));
        // Mark, picture and cell are looked up before the drag, so the checks made in mid-air
        // follow the same objects the cell held at rest.
        var mark = from.GetComponentInChildren<Inventory_Cell_FlagUse_View>(includeInactive: true)!.GetComponent<RectTransform>()!;
        var picture = from.GetComponent<Inventory_Cell_Item_View>()!.item_Image.RectTransform;
        var cell = from.GetComponent<RectTransform>()!;
        Assert.True(mark.GameObject.ActiveInHierarchy);

        // The target is several cells away, so the lifted picture clears its old cell and the two
        // position checks cannot both hold by accident.
        rig.Drag(from, window.bag.cellsView[6], () =>
        {
            Assert.True(mark.GameObject.ActiveInHierarchy);
            Assert.True(picture.ScreenRect.Contains(mark.ScreenRect.Center), "the mark stayed behind the lifted item");
            Assert.False(cell.ScreenRect.Contains(mark.ScreenRect.Center), "the emptied cell still shows the mark");
        });
    }

    [Fact]
    public void A_long_press_opens_no_drag_even_when_the_finger_then_moves()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Dagger, 1);
        var window = rig.OpenWalker();
        var input = rig.Ui.Backend.ScriptedInput;
        var a = WindowDragRig.At(window.bag.cellsView[0]);
        input.Press(a);
        // Holding still for 60 frames turns the press into a long one before the finger moves,
        // which rules out a drag for the rest of the gesture.
        rig.Engine.Step(60);
        input.MoveTo(WindowDragRig.At(window.equipment[0]));
        rig.Engine.Step(3);
        input.Release();
        rig.Engine.Step(2);

        Assert.False(ItemsRig.IsWorn(Dagger));
        // No drag message stands between touch and drop, so the move to the weapon slot was not
        // taken as a drag.
        Assert.Equal([MessageKinds.ON_ITEM_TOUCH, MessageKinds.ON_ITEM_DROP], rig.Heard);
    }

    /// <summary>
    /// 99 is the last count written as a number and 100 the first shown as infinity.
    /// </summary>
    [Theory]
    [InlineData(99, "99")]
    [InlineData(100, "∞")]
    [InlineData(1, "1")]
    public void A_count_above_99_shows_as_infinity(int count, string shown) =>
        Assert.Equal(shown, Inventory_Cell_Item_View.CountText(count));
}
