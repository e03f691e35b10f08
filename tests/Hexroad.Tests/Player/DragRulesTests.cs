/*
 * Fixes the rules for dragging an item from one inventory cell to another. GetDragState tells
 * whether a target accepts, refuses or is neutral, ProcessNotAvToDrag shows the texts of a drop
 * that was not accepted, and PlaceItemToCell carries a drop out. Fixture builds a source cell and
 * the possible targets under short names, and Table lists pairs of them with the state and text
 * expected. The farm flag and the item records live outside the fixture, so building a new one
 * also changes what the commands see.
 */
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Player.Items.ItemKinds;
using D = Hexroad.Player.Items.UI_Panel_Bag_List_Commands;
using DS = Hexroad.Player.Items.Inventory_Cell_DragStates;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.Player;

public class DragRulesTests
{
    /// <summary>
    /// The hero and every kind of cell. Warehouse: 0 the dragged item, 1 Steel, 2 Gold_Coin when there is gold,
    /// the rest empty. Source "slot" wears the dragged item (also held in cell 0); "stock" offers it.
    /// </summary>
    sealed class Fixture
    {
        public readonly ItemsRig Rig;
        public readonly Inventory_Cell Source;
        public readonly Dictionary<string, Inventory_Cell> Cells = [];

        public Fixture(string source, ItemKinds item, int gold, bool perkMissing = false, bool farmOpen = false)
        {
            // Comes first, since the hero, the warehouse cells and the item record used below
            // belong to the state it sets up.
            Rig = new ItemsRig();
            // Puts a perk the hero lacks on the item's shared record, so the commands see the
            // requirement without being told of it.
            if (perkMissing)
                ItemsCommands.S(item).descr.requPerk = Perks_Kinds.Player_SuperAttack;
            // The flag is static, so it is written even when false; otherwise a farm opened by an
            // earlier fixture would stay open for this one.
            Buildnig_Farm_Commands.isOpenedByWalker = farmOpen;
            var hero = Rig.Hero;
            // A stock item is not owned yet, so only the other two sources put it in the
            // warehouse, where it takes the first cell.
            if (source != "stock")
                W.AddToCell(item, 1);
            W.AddToCell(Steel, 1);
            W.AddMoney(gold);
            // At most three kinds are added above, so index 5 is beyond the filled cells.
            Cells["W-empty"] = Rig.Cells[5];
            Cells["W-Steel"] = Rig.Cells[1];
            Cells["weapon"] = hero.Inventory.cell_Weapon;
            Cells["armor"] = hero.Inventory.cell_Armor;
            Cells["artifact"] = hero.Inventory.cell_Artifact;
            // A separate cell without an item. When the source is itself a stock cell, that one is
            // reached as "itself".
            Cells["stock"] = new Inventory_Cell(Inventory_Cell_Types.Market_Sell, Inventory_Cell_Kinds.None);
            Cells["bed"] = new Inventory_Cell(Inventory_Cell_Types.CeedBed, Inventory_Cell_Kinds.Ceed, ItemTypes.Food);
            Cells["portrait"] = new Inventory_Cell(Inventory_Cell_Types.Player_Walker_Panel, Inventory_Cell_Kinds.None);
            // The portrait needs its walker, since whether it accepts food depends on that walker
            // being alive.
            Cells["portrait"].Setup(hero);
            Cells["buy"] = new Inventory_Cell(Inventory_Cell_Types.Buy, Inventory_Cell_Kinds.None);
            Cells["sell"] = new Inventory_Cell(Inventory_Cell_Types.Sell, Inventory_Cell_Kinds.None);
            switch (source)
            {
                case "warehouse":
                    Source = Rig.Cells[0];
                    break;
                case "slot":
                    // The item is worn first and its slot looked up afterwards, so the fixture
                    // need not know which slot suits it. The required perk does not stop this,
                    // which lets a test start from an item the hero may not wear.
                    Walker_Commands_Inventory.AddToInv(ItemsCommands.S(item), hero);
                    Source = Walker_Commands_Inventory.GetCellForItem(ItemsCommands.S(item), hero)!;
                    // Present only for this source: the warehouse cell that holds the worn item.
                    // Asking for it with another source throws for a missing key.
                    Cells["W-same"] = Rig.Cells[0];
                    break;
                default:
                    Source = ItemsRig.Stock(item);
                    break;
            }
            // Set after the switch, because Source has no value before it.
            Cells["itself"] = Source;
        }
    }

    /// <summary>
    /// Turns codes joined by + into the message the player gets, with a blank line between texts
    /// and the order kept: "501+500" gives the cell type text and then the walker text. An unknown
    /// code throws, so a mistyped row fails instead of matching nothing.
    /// </summary>
    static string Texts(string codes) => string.Join("\n\n", codes.Split('+', StringSplitOptions.RemoveEmptyEntries).Select(c => LSM.S(c switch
    {
        "501" => LocalStrings.Messages_CellNotAv_ForCellType,
        "500" => LocalStrings.Messages_CellNotAv_ForWalker,
        "550" => LocalStrings.Label_Building_NoMoney,
        _ => throw new ArgumentException(c),
    })));

    /// <summary>
    /// State and text are separate facts. A refusal can be silent, as for a Dagger on the stock,
    /// and a Normal state can still have a text, as for Steel on the portrait. Lack of money
    /// outranks a wrong cell: a Bow from the stock dropped on W-Steel gives 501 with 50 gold but
    /// 550 with none.
    /// </summary>
    public static TheoryData<string, ItemKinds, string, int, DS, string> Table => new()
    {
        // source, item, target, gold, state, text of a refused drop
        { "warehouse", Sword, "weapon", 0, DS.Av_For_Drag, "" },
        { "warehouse", Sword, "armor", 0, DS.Not_Av_For_Drag, "501" },
        { "warehouse", Shield_Wooden, "armor", 0, DS.Av_For_Drag, "" },
        { "warehouse", Boots, "weapon", 0, DS.Not_Av_For_Drag, "501" },
        { "warehouse", Boots, "artifact", 0, DS.Av_For_Drag, "" },
        { "warehouse", Steel, "weapon", 0, DS.Not_Av_For_Drag, "501" },
        { "warehouse", Sword, "W-empty", 0, DS.Av_For_Drag, "" },
        { "warehouse", Sword, "W-Steel", 0, DS.Av_For_Drag, "" },
        { "warehouse", Sword, "itself", 0, DS.Normal, "" },
        { "warehouse", Dagger, "stock", 50, DS.Not_Av_For_Drag, "" },
        { "warehouse", Food_Health, "stock", 50, DS.Not_Av_For_Drag, "501" },
        { "warehouse", Food_Health, "bed", 0, DS.Not_Av_For_Drag, "" },
        { "warehouse", Steel, "bed", 0, DS.Not_Av_For_Drag, "501" },
        { "warehouse", Food_Health, "portrait", 0, DS.Av_For_Drag, "" },
        { "warehouse", Steel, "portrait", 0, DS.Normal, "501" },
        { "warehouse", Steel, "buy", 0, DS.Not_Av_For_Drag, "" },
        { "warehouse", Steel, "sell", 0, DS.Not_Av_For_Drag, "501" },
        { "slot", Sword, "W-empty", 0, DS.Av_For_Drag, "" },
        { "slot", Sword, "W-same", 0, DS.Av_For_Drag, "" },
        { "slot", Sword, "W-Steel", 0, DS.Not_Av_For_Drag, "501" },
        { "slot", Sword, "armor", 0, DS.Not_Av_For_Drag, "501" },
        { "slot", Sword, "itself", 0, DS.Normal, "" },
        { "slot", Sword, "stock", 0, DS.Not_Av_For_Drag, "" },
        { "slot", Sword, "portrait", 0, DS.Not_Av_For_Drag, "" },
        { "stock", Bow, "W-empty", 50, DS.Av_For_Drag, "" },
        { "stock", Bow, "W-empty", 0, DS.Not_Av_For_Drag, "550" },
        { "stock", Bow, "W-Steel", 50, DS.Not_Av_For_Drag, "501" },
        { "stock", Bow, "W-Steel", 0, DS.Not_Av_For_Drag, "550" },
        { "stock", Bow, "weapon", 50, DS.Not_Av_For_Drag, "" },
        { "stock", Food_Health, "armor", 50, DS.Not_Av_For_Drag, "501" },
        { "stock", Bow, "stock", 50, DS.Not_Av_For_Drag, "" },
        { "stock", Bow, "itself", 50, DS.Normal, "" },
        { "stock", Food_Health, "bed", 50, DS.Not_Av_For_Drag, "" },
    };

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_source_and_target_is_allowed_or_refused_with_its_text(string source, ItemKinds item, string target, int gold, DS state, string text)
    {
        var f = new Fixture(source, item, gold);
        var to = f.Cells[target];

        Assert.Equal(state, D.GetDragState(f.Source, to));
        // An accepted drop has no refusal to show. Normal goes on to the text check, because it
        // may have one.
        if (state == DS.Av_For_Drag)
            return;
        D.ProcessNotAvToDrag(f.Source, to);
        // A row without text expects no message at all, hence null.
        Assert.Equal(text.Length == 0 ? null : Texts(text), f.Rig.Message);
    }

    [Fact]
    public void The_three_refusal_texts_read_as_the_player_sees_them()
    {
        _ = new ItemsRig();
        // The wording is spelled out because the other tests take the expected text from LSM as
        // well and would still pass if it changed.
        Assert.Equal("Недоступно для этого типа ячеек.", Texts("501"));
        Assert.Equal("Недоступно для этого персонажа (смотри описание предмета).", Texts("500"));
        Assert.Equal("Недостаточно денег для покупки предмета", Texts("550"));
    }

    /// <summary>
    /// The weapon slot suits a Sword, so only the missing perk is named. The armor slot is wrong as
    /// well, so both texts appear, the cell type first.
    /// </summary>
    [Theory]
    [InlineData("weapon", "500")]
    [InlineData("armor", "501+500")]
    [InlineData("itself", "500")]
    public void A_slot_tells_when_the_walker_may_not_wear_the_item(string target, string text)
    {
        var f = new Fixture("warehouse", Sword, 0, perkMissing: true);
        if (target == "itself")
        {
            // An item worn in its slot and dropped back on it, by a walker that lacks its perk.
            f = new Fixture("slot", Sword, 0, perkMissing: true);
        }
        var to = f.Cells[target];
        // Asks only that the drop is not accepted, since an item dropped on its own cell need not
        // get the same state as one dropped on another slot.
        Assert.NotEqual(DS.Av_For_Drag, D.GetDragState(f.Source, to));
        D.ProcessNotAvToDrag(f.Source, to);
        Assert.Equal(Texts(text), f.Rig.Message);
    }

    [Fact]
    public void A_bed_takes_a_seed_only_while_a_walker_opened_the_farm()
    {
        var f = new Fixture("warehouse", Food_Health, 0, farmOpen: true);
        Assert.Equal(DS.Av_For_Drag, D.GetDragState(f.Source, f.Cells["bed"]));
        // The source comes from a second fixture, which sets the flag to open again, and the bed
        // from the first. Steel is refused even so, because the bed was made for the Food type.
        Assert.Equal(DS.Not_Av_For_Drag, D.GetDragState(new Fixture("warehouse", Steel, 0, farmOpen: true).Source, f.Cells["bed"]));
        // Closes the farm again, as the static flag outlives the test.
        Buildnig_Farm_Commands.isOpenedByWalker = false;
    }

    [Fact]
    public void A_dead_walker_portrait_is_neutral_for_food()
    {
        var f = new Fixture("warehouse", Food_Health, 0);
        f.Rig.Hero.Pars.Par_Health.value = 0;
        // The same drop on a living hero is Av_For_Drag in Table, so health alone makes the
        // difference.
        Assert.Equal(DS.Normal, D.GetDragState(f.Source, f.Cells["portrait"]));
    }

    [Fact]
    public void Dropping_on_a_slot_equips_and_dragging_back_unequips_while_the_warehouse_keeps_the_item()
    {
        var f = new Fixture("warehouse", Sword, 0);
        D.PlaceItemToCell(f.Source, f.Cells["weapon"]);
        Assert.True(ItemsRig.IsWorn(Sword));
        // Wearing does not move the item out of the stock, so the count stays 1 both when it is
        // put on and when it is taken off.
        Assert.Equal(1, W.GetCount(Sword));

        D.PlaceItemToCell(f.Cells["weapon"], f.Cells["W-empty"]);
        Assert.False(ItemsRig.IsWorn(Sword));
        Assert.Equal(1, W.GetCount(Sword));
        // The target cell stays empty: the Sword never left its own warehouse cell, so filling
        // this one would double it.
        Assert.False(f.Cells["W-empty"].HasItem());
    }

    /// <summary>
    /// Cell 7 holds 2 Woods, which come back to cell 3 in exchange for the 5 Steel. Cell 9 is
    /// empty, so cell 3 ends with None and a count of 0.
    /// </summary>
    [Theory]
    [InlineData(7, Woods, 2)]
    [InlineData(9, None, 0)]
    public void Two_warehouse_cells_swap_their_items_and_counts(int target, ItemKinds held, int heldCount)
    {
        var rig = new ItemsRig();
        // The cells are filled directly and not through AddToCell, which fixes the place of each
        // stack.
        rig.Cells[3].Setup(Steel, 5);
        rig.Cells[7].Setup(Woods, 2);

        D.PlaceItemToCell(rig.Cells[3], rig.Cells[target]);

        Assert.Equal((Steel, 5), (rig.Cells[target].item, rig.Cells[target].count));
        Assert.Equal((held, heldCount), (rig.Cells[3].item, rig.Cells[3].count));
        Assert.Equal(held != None, rig.Cells[3].HasItem());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stock_item_dropped_on_a_warehouse_cell_is_bought_into_it_or_onto_its_stack(bool hasBow)
    {
        var f = new Fixture("stock", Bow, 50);
        if (hasBow)
            f.Rig.Cells[8].Setup(Bow, 1);
        var to = f.Cells["W-empty"];

        D.PlaceItemToCell(f.Source, to);

        // A stack already held wins over the cell dropped on: the Bow in cell 8 grows to 2 and the
        // target stays empty. Without one, the target takes the single Bow.
        Assert.Equal(hasBow ? 2 : 1, W.GetCount(Bow));
        Assert.Equal(hasBow ? None : Bow, to.item);
        // The price is taken once from the 50, whichever cell receives the Bow.
        Assert.Equal(50 - ItemsCommands.GetPriceForBuy(Bow), W.GetMoney());
        Assert.False(f.Source.HasItem());
    }

    [Fact]
    public void No_drop_sells_even_one_applied_on_a_stock_cell()
    {
        var f = new Fixture("warehouse", Dagger, 0);
        var before = f.Rig.Contents();
        // Applied directly, although GetDragState refuses this pair, to show that the drop itself
        // also leaves the warehouse unchanged.
        D.PlaceItemToCell(f.Source, f.Cells["stock"]);
        Assert.Equal(before, f.Rig.Contents());
    }

    [Fact]
    public void The_bag_binds_warehouse_cell_i_to_view_i_below_both_counts()
    {
        var rig = new ItemsRig();
        var bag = new BagSpy(20);
        D.LoadInventory(bag);
        // With 20 views each warehouse cell is bound and any views left over are not touched; with
        // 3 views below, only the first three cells are.
        Assert.Equal(rig.Cells, bag.bound);

        var small = new BagSpy(3);
        D.LoadInventory(small);
        Assert.Equal(rig.Cells.Take(3), small.bound);
    }

    /// <summary>
    /// Stands in for the bag's view and records the cells in the order they are bound.
    /// </summary>
    sealed class BagSpy(int count) : I_Bag_List
    {
        public readonly List<Inventory_Cell> bound = [];
        public int ViewsCount => count;
        public void SetupView(int i, Inventory_Cell cell)
        {
            // The index must equal the number bound so far, so views are filled from 0 upwards
            // without a gap or repeat, and a place in the list is also the view's index.
            Assert.Equal(bound.Count, i);
            bound.Add(cell);
        }
    }
}
