/*
 * Checks how a market cell refills its stock and how coins and items change hands in a purchase or
 * a sale. The commands are static, so a stock test makes its rig first, then sets the known items
 * and the offer list, and only then reopens the cell with ResetMarket. The result is read back
 * from the slots of the market's core, where None marks an empty one.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Tests.World;
using static Hexroad.Player.Items.ItemKinds;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Player;

public class MarketTests
{
    /// <summary>A working market standing on a cell of its own.</summary>
    static (Cell, Building_Core_Market) Market()
    {
        // The comp has its kind and state before Build gets it, and its core before the cell does,
        // so ResetMarket finds a finished market. Filling the dict by hand spares the test a map.
        var cell = new Cell();
        var comp = new CellComp_Building { buildingKind = BuildingKinds.Market, state = BuildingStates.Working };
        comp.core = Building_Core_Builder.Build(comp);
        cell.comps.dict[CellComp_Kinds.Building] = comp;
        return (cell, (Building_Core_Market)comp.core);
    }

    [Fact]
    public void A_new_market_is_empty_and_without_an_offer_list_an_opening_leaves_the_stock_as_it_was()
    {
        _ = new ItemsRig();
        var (cell, core) = Market();
        Assert.All(core.items, k => Assert.Equal(None, k));
        // Goods put in slot 4 by hand would give away a shift or a refill.
        core.items[4] = Steel;
        core.hasNewGoods = false;

        Market_Commands.ResetMarket(cell);

        Assert.Equal(Steel, core.items[4]);
        Assert.False(core.hasNewGoods);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Only_known_offers_fill_the_first_slots_and_each_reopening_moves_the_same_goods_one_slot_on(int seed)
    {
        var rig = new ItemsRig(seed: seed);
        ItemsRig.Know(Woods, Steel);
        Market_Commands.Setup([new Market_Offer(Woods, 30), new Market_Offer(Steel, 50), new Market_Offer(Cloth, 50)]);
        var (cell, core) = Market();

        Market_Commands.ResetMarket(cell);
        var first = core.items.ToArray();
        // Which of the two comes first depends on the seed, so the pair is sorted before
        // comparing; Cloth is not known yet and must stay out.
        Assert.Equal([Steel, Woods], first[..2].Order());
        Assert.All(first[2..], k => Assert.Equal(None, k));
        Assert.True(core.hasNewGoods);

        Market_Commands.ResetMarket(cell);
        // Both known kinds are already in stock, so the freed slot 0 has no offer left to draw
        // from and stays None.
        Assert.Equal([None, first[0], first[1]], core.items[..3]);
        Assert.All(core.items[3..], k => Assert.Equal(None, k));

        // An item learnt meanwhile joins at the next opening.
        ItemsRig.Know(Cloth);
        Market_Commands.ResetMarket(cell);
        Assert.Contains(Cloth, core.items);
        Assert.Equal(3, core.items.Count(k => k != None));
    }

    [Fact]
    public void An_equal_roll_keeps_the_earlier_offer_and_a_duplicate_kind_is_never_offered_twice()
    {
        _ = new ItemsRig();
        ItemsRig.Know(Woods, Steel);
        // A weight of 2 always rolls 1, so every roll ties.
        Market_Commands.Setup([new Market_Offer(Steel, 2), new Market_Offer(Woods, 2), new Market_Offer(Steel, 40)]);
        var (cell, core) = Market();

        Market_Commands.ResetMarket(cell);

        // With Steel in slot 0 both of its entries are out, whatever their weight, so Woods takes
        // slot 1 and slot 2 finds no offer left.
        Assert.Equal(Steel, core.items[0]);
        Assert.Equal(Woods, core.items[1]);
        Assert.Equal(None, core.items[2]);
    }

    [Fact]
    public void Each_slot_draws_once_per_eligible_offer_in_list_order()
    {
        var rig = new ItemsRig();
        ItemsRig.Know(Woods, Steel);
        Market_Commands.Setup([new Market_Offer(Woods, 30), new Market_Offer(Cloth, 50), new Market_Offer(Steel, 50)]);
        var (cell, core) = Market();

        // The same seed is played twice, once by hand to foretell the rolls and once by
        // ResetMarket. Range leaves out its upper bound, so Woods rolls 1 to 29 and Steel 1 to 49.
        // The unknown Cloth must use up no number, or Steel's roll would be a different one.
        rig.Random.Reseed(9);
        int w = rig.Random.Range(1, 30), s = rig.Random.Range(1, 50);
        rig.Random.Reseed(9);
        Market_Commands.ResetMarket(cell);

        // Steel is the later offer and needs a strictly higher roll; on a tie Woods stays.
        Assert.Equal(s > w ? Steel : Woods, core.items[0]);
    }

    [Theory]
    [InlineData(DifKinds.Easy, 5, 3)]
    [InlineData(DifKinds.Norm, 6, 2)]
    [InlineData(DifKinds.Hard, 7, 1)]
    public void A_market_session_buys_and_sells_for_the_difficulty_prices(DifKinds dif, int buyPrice, int sellPrice)
    {
        // Steel costs 4 in the catalogue.
        var rig = new ItemsRig(dif);
        W.AddMoney(20);
        var money = new List<int>();
        Action<int> onMoney = money.Add;
        // Added after the starting 20 coins, so the list holds just the three changes of the
        // session.
        Events.AddListener(MessageKinds.ON_MONEY_CHANCHED, onMoney);

        Assert.True(Market_Commands.IsAvMoneyForPurchase(Steel));
        var stock = ItemsRig.Stock(Steel);
        Market_Commands.ProcessBuy(stock, rig.Cells[5]);
        Assert.Equal(20 - buyPrice, W.GetMoney());
        Assert.Equal(Steel, rig.Cells[5].item);
        Assert.False(stock.HasItem());

        // A second purchase joins the stack wherever it was dropped.
        Market_Commands.ProcessBuy(ItemsRig.Stock(Steel), rig.Cells[9]);
        Assert.Equal(2, rig.Cells[5].count);
        Assert.False(rig.Cells[9].HasItem());

        Market_Commands.OnDropItemToSellCell(Steel);
        // At Norm this is 20 - 6 - 6 + 2 = 10 coins, and one of the two Steel is gone.
        Assert.Equal(20 - 2 * buyPrice + sellPrice, W.GetMoney());
        Assert.Equal(1, W.GetCount(Steel));
        Assert.Equal([-buyPrice, -buyPrice, sellPrice], money);
    }

    [Fact]
    public void A_cheap_item_sells_for_one_coin_and_the_last_coins_spent_leave_no_stack()
    {
        // Food_Health costs 3: at Hard it sells for 3 - 3, which becomes 1, and buys for 6.
        var rig = new ItemsRig(DifKinds.Hard);
        W.AddToCell(Food_Health, 2);

        Market_Commands.ProcessSell(Food_Health);
        Assert.Equal(1, W.GetMoney());

        // 1 + 5 is exactly the price of 6, so the purchase takes the last coin and the Gold_Coin
        // cell must go instead of staying with a count of 0.
        W.AddMoney(5);
        Market_Commands.ProcessBuy(ItemsRig.Stock(Food_Health), rig.Cells[7]);
        Assert.Equal(0, W.GetMoney());
        Assert.False(W.HasCell(Gold_Coin));
        Assert.Equal(2, W.GetCount(Food_Health));
    }

    [Fact]
    public void A_market_built_on_the_map_gets_its_stock_core_and_a_new_market_starts_empty()
    {
        MapRig.Make();
        ItemsRig.Know(Steel);
        Market_Commands.Setup([new Market_Offer(Steel, 20)]);
        var cell = MapRig.At(3, 1);
        MapRig.Constructor.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Working);
        var core = Assert.IsType<Building_Core_Market>(cell.comps.C_Building!.core);
        core.hasNewGoods = false;
        Assert.False(Market_Commands.HasNewGoods(cell));

        Market_Commands.ResetMarket(cell);
        Assert.Equal(Steel, core.items[0]);
        Assert.True(Market_Commands.HasNewGoods(cell));

        // The same cell made a market again starts with an empty stock.
        MapRig.Constructor.Setup_CellComp_Building(cell, BuildingKinds.None, BuildingStates.Working);
        MapRig.Constructor.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Working);
        // Read through the cell again, because the variable core was taken from the first market.
        Assert.All(((Building_Core_Market)cell.comps.C_Building!.core).items, k => Assert.Equal(None, k));
    }
}
