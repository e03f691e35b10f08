/*
 * Drives the market window by finger: buying from the stock, selling at the sell point, turning
 * the stock's pages and fading the window. Most tests build a WindowDragRig, put gold or goods in
 * the warehouse, and call OpenMarket with the stock they need. What shows only during a drag is
 * checked in the callback that Drag runs while the finger is still down; what the drop did is read
 * after Drag returns. Money and counts are read through the warehouse commands, apart from the
 * views, so a test can see both sides of a trade.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Tests.Player;
using static Hexroad.Player.Items.ItemKinds;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Inventory;

public class MarketWindowTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void A_lifted_stock_item_writes_the_buying_words_once_over_the_bag_and_each_free_cell_holds_its_price(int width, int height)
    {
        var rig = new WindowDragRig();
        Hexroad.Tests.Presentation.Panels.LayoutChecks.Resize(rig.Ui.Backend, rig.Engine, width, height);
        W.AddMoney(100);
        var m = rig.OpenMarket(Dagger);
        var buy = m.GetComponentInChildren<Dialog_Market_BuyLine>(includeInactive: true)!;
        string words = LSM.S(LocalStrings.Label_MoveToBuy);
        var g = rig.Ui.Backend.Graphics;
        // The line has to be hidden before the drag, or its being shown below would prove nothing
        // about the lifting.
        Assert.False(buy.line.ActiveSelf);

        rig.Drag(m.sells.cellsView[0], m.bag.cellsView[3], () =>
        {
            Assert.True(buy.line.ActiveInHierarchy);
            Assert.Equal(words, buy.text.Text);
            // Lays the words out in the label's own size and compares the two, with half a unit
            // allowed for rounding, so words too long for the narrow shapes fail here.
            var laid = buy.text.GetLayout(g, buy.text.RectTransform.Size);
            Assert.True(laid.Size.X <= buy.text.RectTransform.Size.X + 0.5f && laid.Size.Y <= buy.text.RectTransform.Size.Y + 0.5f,
                $"the words take {laid.Size} in {buy.text.RectTransform.Size}");
            var frame = Hexroad.Tests.Presentation.InterfaceRig.Find(m.GameObject, "Panel");
            Hexroad.Tests.Presentation.Panels.LayoutChecks.AssertInside(buy.line, frame, width, height);
            Assert.Contains(words, g.TextsDrawn);
            // Fails on two labels as well as on none: the words may stand in one active label of
            // the window at a time.
            Assert.Single(m.GameObject.GetComponentsInChildren<Hexroad.Platform.UI.Label>(), l => l.GameObject.ActiveInHierarchy && l.Text == words);
            // Takes just the cells whose background is a buying overlay now switched on. Each must
            // stay clear of the words, and its price must stay inside its own frame.
            foreach (var view in m.bag.cellsView.Where(v => v.bg is Inventory_Cell_BG_View_Buy { go.ActiveSelf: true }))
            {
                Hexroad.Tests.Presentation.Panels.LayoutChecks.AssertApart(view.GameObject, buy.line);
                var price = ((Inventory_Cell_BG_View_Buy)view.bg!).tPrice;
                Assert.True(Hexroad.Tests.Presentation.Panels.LayoutChecks.Inside(
                    Hexroad.Tests.Presentation.Panels.LayoutChecks.Rect(price.GameObject), Hexroad.Tests.Presentation.Panels.LayoutChecks.Rect(view.GameObject)),
                    $"the price of {view.GameObject.Name} runs over its frame");
            }
        });
        rig.Engine.Step(2);
        Assert.False(buy.line.ActiveSelf);
    }

    [Fact]
    public void A_stock_item_dragged_onto_a_warehouse_cell_shows_its_price_there_and_is_bought()
    {
        var rig = new WindowDragRig();
        // The gold has to cover the dagger's price, or the drop would be refused and the balance
        // below would stay at 100.
        W.AddMoney(100);
        var m = rig.OpenMarket(Dagger, Axe);
        var stock = m.sells.cellsView[0];
        var to = m.bag.cellsView[3];
        // Read once before the drag, so the overlay's text and the balance after the purchase are
        // held to the same number.
        int price = ItemsCommands.GetPriceForBuy(Dagger);

        rig.Drag(stock, to, () =>
        {
            var overlay = (Inventory_Cell_BG_View_Buy)to.bg!;
            Assert.True(overlay.go.ActiveSelf);
            Assert.Equal(price.ToString(), overlay.tPrice.Text);
            // An item from the stock can't be sold, so the sell point keeps its resting colour
            // while one is carried.
            Assert.Equal(m.sellPoint.cNoDrag, m.sellPoint.bg.Color);
        });

        Assert.Equal(1, W.GetCount(Dagger));
        Assert.Equal(100 - price, W.GetMoney());
        // The purchase has to empty the stock cell itself and also hide the picture in its view;
        // checking one would not prove the other.
        Assert.False(m.sells.cells[0].HasItem());
        Assert.False(stock.GetComponent<Inventory_Cell_Item_View>()!.item_Image.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_price_in_the_market_is_marked_with_the_golds_own_picture()
    {
        var rig = new Hexroad.Tests.Presentation.Hud.HudRig();
        W.AddMoney(100);
        var dialogs = Hexroad.Presentation.UI.DialogsManager.I;
        dialogs.OpenDialog(PopUpDialogKinds.Game_Market);
        var m = dialogs.container.GetDialog<Hexroad.Presentation.UI.Dialogs.Dialog_Market>(PopUpDialogKinds.Game_Market)!;
        // This rig has no OpenMarket helper, so the stock cell is filled by hand, and UpdateView
        // is called to bring the views into line with it.
        m.sells.cells[0].Setup(Dagger, 1);
        m.sells.UpdateView();
        rig.Settle();
        var gold = ItemsCommands.S(Gold_Coin).descr.sprite;
        Assert.NotNull(gold);
        var stock = m.sells.cellsView[0];
        var price = stock.GetComponentInChildren<Inventory_Cell_Item_Price_Sell>(includeInactive: true)!;
        Assert.True(price.GameObject.ActiveInHierarchy);
        Assert.Same(gold, price.image.Sprite);

        // Picks the first empty warehouse cell rather than a fixed one. The index is found in the
        // inventory and used on the views, so it relies on both having the same order; with no
        // empty cell FindIndex gives -1 and the lookup throws.
        var to = m.bag.cellsView[W.Get_Inventory().FindIndex(c => !c.HasItem())];
        // The count before the drag is kept because the warehouse may hold daggers already; the
        // test asks for one more, not for exactly one.
        int daggers = W.GetCount(Dagger);
        WindowDragRig.Drag(rig.Backend, stock, to, () =>
        {
            var overlay = (Inventory_Cell_BG_View_Buy)to.bg!;
            Assert.True(overlay.go.ActiveSelf);
            Assert.Same(gold, overlay.iCoin!.Sprite);
        });
        Assert.Equal(daggers + 1, W.GetCount(Dagger));
    }

    [Fact]
    public void Without_the_gold_a_stock_item_is_refused_with_the_no_money_message()
    {
        var rig = new WindowDragRig();
        // No gold is added before the opening, and that alone is what makes the drop below fail.
        var m = rig.OpenMarket(Sword);

        rig.Drag(m.sells.cellsView[0], m.bag.cellsView[0]);

        Assert.Equal(0, W.GetCount(Sword));
        Assert.Equal(LSM.S(LocalStrings.Label_Building_NoMoney), rig.Items.Message);
    }

    [Fact]
    public void A_warehouse_item_dropped_on_the_sell_point_sells_one_and_lights_it_while_over()
    {
        var rig = new WindowDragRig();
        // Two pieces, so that one left over shows the drop sold a single piece and not the whole
        // pile.
        W.AddToCell(Steel, 2);
        var m = rig.OpenMarket(Dagger);

        rig.Drag(m.bag.cellsView[0], m.sellPoint, () => Assert.Equal(m.sellPoint.cHit, m.sellPoint.bg.Color));

        Assert.Equal(1, W.GetCount(Steel));
        // The test adds no gold, so the purse must hold exactly the price of one piece.
        Assert.Equal(ItemsCommands.GetPriceForSell(Steel), W.GetMoney());
        Assert.Equal(m.sellPoint.cNoDrag, m.sellPoint.bg.Color);
    }

    [Fact]
    public void A_stock_item_over_the_sell_point_leaves_it_unlit_and_its_drop_there_does_nothing()
    {
        var rig = new WindowDragRig();
        W.AddMoney(50);
        var m = rig.OpenMarket(Dagger);

        // The callback runs with the stock item right over the sell point, where a warehouse item
        // would have turned it to cHit.
        rig.Drag(m.sells.cellsView[0], m.sellPoint, () => Assert.Equal(m.sellPoint.cNoDrag, m.sellPoint.bg.Color));

        Assert.Equal(50, W.GetMoney());
        Assert.True(m.sells.cells[0].HasItem());
    }

    [Fact]
    public void A_double_tap_buys_from_the_stock_and_sells_from_the_warehouse()
    {
        var rig = new WindowDragRig();
        W.AddMoney(100);
        W.AddToCell(Woods, 1);
        var m = rig.OpenMarket(Dagger);
        rig.Tap(m.sells.cellsView[0]);
        rig.Tap(m.sells.cellsView[0]);
        Assert.Equal(1, W.GetCount(Dagger));

        // Lets time pass between the two double taps, so the taps on the woods stand apart from
        // those on the dagger.
        rig.Engine.Step(60);
        // The cell is looked up by its item, since the purchase above has just changed what the
        // warehouse holds.
        var woods = m.bag.cellsView[W.Get_Inventory().FindIndex(c => c.item == Woods)];
        rig.Tap(woods);
        rig.Tap(woods);
        Assert.Equal(0, W.GetCount(Woods));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_stock_pages_wrap_round_both_ways(int from, int next)
    {
        var rig = new WindowDragRig();
        var m = rig.OpenMarket(Dagger);
        // With two pages, starting from 1 Next wraps to 0 and Prev wraps back to 1; starting from
        // 0 the same calls go to 1 and back without wrapping.
        m.sells.curPage = from;
        m.sells.OnClick_Next();
        Assert.Equal(next, m.sells.curPage);
        m.sells.OnClick_Prev();
        Assert.Equal(from, m.sells.curPage);
        // 12 slots on 8 views: the second page shows four and hides the rest.
        m.sells.curPage = 1;
        m.sells.UpdateView();
        Assert.Equal(4, m.sells.cellsView.Count(v => v.GameObject.ActiveSelf));
    }

    [Fact]
    public void Cells_made_at_the_first_opening_fade_in_and_out_with_their_window()
    {
        var rig = new WindowDragRig();
        W.AddToCell(Steel, 1);
        rig.Ui.Dialogs.OpenDialog(PopUpDialogKinds.Game_Market);
        var m = rig.Ui.Dialog<Hexroad.Presentation.UI.Dialogs.Dialog_Market>(PopUpDialogKinds.Game_Market);
        // A single step leaves the fade near its start. The content's group must already follow
        // the window's transparency, to three decimals, or the cells would stand out at full
        // strength while the window is still faint.
        rig.Engine.Step(1);
        Assert.True(m.content!.group.Alpha < 0.5f);
        Assert.Equal(m.smoothly.transparency, m.content.group.Alpha, 3);
        rig.Ui.Settle();
        Assert.Equal(1f, m.content.group.Alpha);

        m.OnClickClose();
        // Three steps are enough to begin the fade but not to end it, as IsClosing confirms below;
        // settling here would skip the state under test.
        rig.Engine.Step(3);
        Assert.True(m.content.group.Alpha < 1f);
        Assert.Equal(m.smoothly.transparency, m.content.group.Alpha, 3);
        Assert.True(m.IsClosing);
    }

    [Fact]
    public void Buying_and_selling_raise_the_change_of_gold_over_the_sell_point_and_a_sale_flashes_its_coin()
    {
        var rig = new WindowDragRig();
        W.AddMoney(100);
        W.AddToCell(Steel, 1);
        var m = rig.OpenMarket(Dagger);
        var place = m.sellPoint.GetComponentInChildren<Hexroad.Presentation.Views.MoneyMessagePlace>()!.message_Place;
        // Reads the risen labels afresh at each call, as the children of the place change while
        // messages come and go.
        string[] Risen() => [.. place.Children.Select(c => c.GetComponent<Hexroad.Platform.UI.Label>()!.Text)];

        rig.Drag(m.sells.cellsView[0], m.bag.cellsView[5]);
        // Drag returns two steps after the release, while the label is still there. The text is
        // the bare price, with no sign for money spent.
        Assert.Equal([ItemsCommands.GetPriceForBuy(Dagger).ToString()], Risen());
        var sale = m.sellPoint.GetComponent<Dialog_Market_SellPoint>()!;
        // The coin is off during the drag and on just after the drop, so it is the sale that
        // lights it and not the carrying.
        rig.Drag(m.bag.cellsView.First(v => v.cell?.item == Steel), m.sellPoint, () => Assert.False(sale.clickButton.ActiveSelf));
        // Looks for the sale's price among the labels and does not ask for it alone, since the
        // purchase's label may still be rising.
        Assert.Contains(ItemsCommands.GetPriceForSell(Steel).ToString(), Risen());
        Assert.True(sale.clickButton.ActiveSelf);
        Assert.Equal(Gold_Coin, ((Hexroad.Presentation.Animation.Animation_ItemUse)sale.animationController.GetAnimation(AnimationKinds.ItemUse)!).item);
    }
}
