/*
 * Checks the side panel that shows the warehouse as tabbed lists. The test opens the panel, visits
 * two tabs, and compares the active list with the warehouse cell by cell. It then sends the touch
 * and drop messages to see the list's scrolling stop and resume.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Presentation.UI.Bag;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Tests.Presentation.Hud;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Inventory;

public class BagPanelTests
{
    [Fact]
    public void The_bag_panel_shows_the_warehouse_in_the_chosen_tabs_list_only_and_a_drag_holds_that_list_still()
    {
        var rig = new HudRig();
        W.AddToCell(ItemKinds.Steel, 2);
        var panels = MapScreenInterface.UI_Panels!;
        panels.Show(IntComp_UI_Panel_Kinds.Bag, []);
        rig.Settle();
        var bag = (UI_Panel_Bag)panels.dict[IntComp_UI_Panel_Kinds.Bag];
        var warehouse = W.Get_Inventory();
        int steel = warehouse.FindIndex(c => c.item == ItemKinds.Steel);

        foreach (var type in new[] { ItemTypes.Weapon, ItemTypes.Food })
        {
            // The tab that is already current is not tapped, only checked.
            if (type != bag.tabSelector.curTab)
                rig.Tap(bag.tabSelector.tabs.First(t => t.itemType == type));
            var list = bag.listsDict[type];
            Assert.Equal([list], bag.lists.Where(l => l.GameObject.ActiveSelf));
            Assert.Equal(UI_Panel_Bag_List_DataProvider.Raws * UI_Panel_Bag_List_Item_Setting.elsInRaw, list.cells.Count);
            // List and warehouse share indexes, and a warehouse cell's view must point into the
            // list now shown, so it has to move when the tab changes.
            Assert.Same(list.cells[steel], warehouse[steel].view);
            Assert.True(list.cells[steel].GetComponent<Inventory_Cell_Item_View>()!.item_Image.GameObject.ActiveSelf);
        }

        var scroll = bag.CurList!.scrollRect!;
        // Scrolling is locked from touch to drop, so the list stays still under a dragged item.
        Events.Broadcast(MessageKinds.ON_ITEM_TOUCH);
        Assert.False(scroll.Enabled);
        Events.Broadcast(MessageKinds.ON_ITEM_DROP);
        Assert.True(scroll.Enabled);
    }
}
