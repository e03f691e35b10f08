/*
 * Checks that UseItem chooses its action from the cell it is given and the dialog that is open.
 * With Game_WalkerInfo open it eats food or wears equipment, with Game_Market open it sells, and a
 * cell of market stock is bought with the coins. The dialog is opened on the rig before the call,
 * because the choice is made at that moment. Outcomes are read from warehouse counts, the last
 * message shown, sounds played and event listeners, and refused actions are checked for leaving
 * the counts as they were.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.World.Characters;
using static Hexroad.Player.Items.ItemKinds;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

public class WarehouseUseTests
{
    [Fact]
    public void With_the_walker_window_open_a_double_touch_eats_a_food()
    {
        var rig = new ItemsRig();
        W.AddToCell(Food_Health, 2);
        rig.Open(PopUpDialogKinds.Game_WalkerInfo);
        var eaten = rig.Eaten();

        W.UseItem(rig.Cells[0]);

        Assert.Equal([Food_Health], eaten);
        Assert.Equal(1, W.GetCount(Food_Health));
        Assert.Equal(1, rig.Ui.Playing(Sounds.Inv_ItemUsed));
    }

    /// <summary>
    /// The two cases fail for different reasons: no current walker at all, or one whose health is
    /// 0. Both must stop before the food is spent, so the count stays 2 and no sound plays.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_live_current_walker_a_food_is_not_eaten_and_nothing_is_spent(bool exists, bool alive)
    {
        var rig = new ItemsRig();
        if (!alive)
            rig.Hero.Pars.Par_Health.value = 0;
        if (!exists)
            Player_Manager.I.curWalker.Set(null);
        W.AddToCell(Food_Health, 2);
        rig.Open(PopUpDialogKinds.Game_WalkerInfo);
        var eaten = rig.Eaten();

        W.UseItem(rig.Cells[0]);

        Assert.Empty(eaten);
        // Food must not bring a dead walker back, so its health has to stay at 0. With no current
        // walker the hero was not touched, and there is nothing to check.
        if (!alive)
            Assert.Equal(0, rig.Hero.Pars.Par_Health.value);
        Assert.Equal(2, W.GetCount(Food_Health));
        Assert.Equal(0, rig.Ui.Playing(Sounds.Inv_ItemUsed));
    }

    [Theory]
    [InlineData(Dagger)]
    [InlineData(Shield_Wooden)]
    [InlineData(Compass)]
    public void With_the_walker_window_open_an_equipment_item_is_worn_and_stays_in_the_warehouse(ItemKinds kind)
    {
        var rig = new ItemsRig();
        W.AddToCell(kind, 1);
        rig.Open(PopUpDialogKinds.Game_WalkerInfo);
        W.UseItem(rig.Cells[0]);
        Assert.True(ItemsRig.IsWorn(kind));
        // Unlike food, worn equipment is not spent: the walker wears it while the warehouse goes
        // on counting it.
        Assert.Equal(1, W.GetCount(kind));
    }

    [Fact]
    public void A_material_cannot_be_used_and_without_a_dialog_nothing_happens()
    {
        var rig = new ItemsRig();
        W.AddToCell(Steel, 1);
        W.AddToCell(Food_Health, 1);
        var eaten = rig.Eaten();

        // No dialog is open yet, so even an edible item is ignored, and without a message. The
        // refusal message below needs the walker window to be open.
        W.UseItem(rig.Cells[1]);
        Assert.Empty(eaten);
        Assert.Null(rig.Message);

        rig.Open(PopUpDialogKinds.Game_WalkerInfo);
        W.UseItem(rig.Cells[0]);
        Assert.Equal(LSM.S(LocalStrings.Message_OnDoubleTouch_CantUse), rig.Message);
        Assert.Equal(1, W.GetCount(Steel));
    }

    /// <summary>
    /// Steel costs 6 here: 6 coins go down to exactly 0, which also frees the coin cell. The bought
    /// unit leaves the stock cell empty, and the buy message goes out once.
    /// </summary>
    [Fact]
    public void A_double_touch_on_a_stock_item_buys_it_with_the_coins()
    {
        var rig = new ItemsRig();
        W.AddMoney(6);
        var stock = ItemsRig.Stock(Steel);
        var buys = 0;
        Action<Inventory_Cell, Inventory_Cell> onBuy = (_, _) => buys++;
        Events.AddListener(MessageKinds.ON_ITEM_BUY, onBuy);

        W.UseItem(stock);

        Assert.Equal(1, W.GetCount(Steel));
        Assert.Equal(0, W.GetMoney());
        Assert.False(W.HasCell(Gold_Coin));
        Assert.False(stock.HasItem());
        Assert.Equal(1, buys);
    }

    [Fact]
    public void A_purchase_short_of_gold_says_so_and_leaves_the_handed_out_cell_free()
    {
        var rig = new ItemsRig();
        W.AddMoney(5);
        W.UseItem(ItemsRig.Stock(Steel));
        Assert.Equal(LSM.S(LocalStrings.Label_Building_NoMoney), rig.Message);
        Assert.Equal(5, W.GetMoney());
        Assert.Equal(0, W.GetCount(Steel));
        // The coins take cell 0, so cell 1 is the one the purchase would have used. It must not
        // stay reserved for Steel when the 5 coins fall short of the price of 6.
        Assert.False(rig.Cells[1].HasItem());
    }

    [Fact]
    public void A_purchase_into_a_full_warehouse_says_the_warehouse_is_full()
    {
        var rig = new ItemsRig();
        rig.Fill(ItemsRig.SixteenKinds);
        // The sixteen kinds include one coin, so the 50 join that stack and make 51 although no
        // cell is free. With money to spare, the lack of room is the reason for the refusal.
        W.AddMoney(50);
        var stock = ItemsRig.Stock(Boots);

        W.UseItem(stock);

        Assert.Equal(LSM.S(LocalStrings.Message_Pathfinder_NoPlaceInInventory), rig.Message);
        Assert.Equal(51, W.GetMoney());
        Assert.True(stock.HasItem());
    }

    [Fact]
    public void A_purchase_dropped_on_a_taken_cell_of_a_full_warehouse_costs_nothing_and_keeps_the_stock()
    {
        var rig = new ItemsRig();
        rig.Fill(ItemsRig.SixteenKinds);
        var stock = ItemsRig.Stock(Boots);

        // Goes straight to ProcessBuy to aim at a chosen cell, as a drop would. Cell 3 holds
        // another kind, so the coin, the stock and the warehouse must all stay as they were.
        Market_Commands.ProcessBuy(stock, rig.Cells[3]);

        Assert.Equal(1, W.GetMoney());
        Assert.True(stock.HasItem());
        Assert.Equal(0, W.GetCount(Boots));
    }

    [Fact]
    public void With_the_market_open_a_double_touch_sells_one_and_asks_first_for_the_last_worn_one()
    {
        var rig = new ItemsRig();
        W.AddToCell(Sword, 2);
        // One of the two swords is worn but still counted in the warehouse, so the first sale can
        // take the spare and the second would take the worn one.
        Walker_Commands_Inventory.AddToInv(ItemsCommands.S(Sword), rig.Hero);
        rig.Open(PopUpDialogKinds.Game_Market);
        var sold = new List<(ItemKinds, int)>();
        Action<ItemKinds, int> onSold = (k, p) => sold.Add((k, p));
        Events.AddListener(MessageKinds.ON_ITEM_SELLED, onSold);

        // One of two worn: sold at once, and the other stays worn.
        W.UseItem(rig.Cells[0]);
        Assert.Equal(1, W.GetCount(Sword));
        Assert.Equal(ItemsCommands.GetPriceForSell(Sword), W.GetMoney());
        Assert.True(ItemsRig.IsWorn(Sword));
        Assert.Equal([(Sword, 8)], sold);

        // The last worn one: a question first, and nothing sold yet.
        W.UseItem(rig.Cells[0]);
        Assert.Equal(1, W.GetCount(Sword));
        Assert.True(rig.Ui.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message_YesNo));
        // Still the single entry from the first sale: opening the question sells nothing by
        // itself.
        Assert.Single(sold);
    }

    [Fact]
    public void A_double_touch_on_a_cell_without_an_item_does_nothing()
    {
        var rig = new ItemsRig();
        rig.Open(PopUpDialogKinds.Game_Market);
        W.UseItem(rig.Cells[0]);
        // An empty cell of the market type must also be ignored, although a filled stock cell
        // would start a purchase.
        W.UseItem(new Inventory_Cell(Inventory_Cell_Types.Market_Sell, Inventory_Cell_Kinds.None));
        Assert.All(rig.Cells, c => Assert.False(c.HasItem()));
        Assert.Null(rig.Message);
    }
}
