/*
 * Checks the components a map cell can hold: how they are put, refilled, removed and reused. The
 * constructor's set-up methods fetch or create a component for a kind, write its fields, or remove
 * it when given the kind's empty value, and then tell the cell's view to sync. A spy view counts
 * those syncs. Removed components go back to the factory's pool, which tests detect by checking
 * that the same instance returns. Each test rebuilds the map through MapRig first, since the
 * constructor and the cells are shared through it.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.World;

public class CellCompsTests
{
    /// <summary>
    /// The spy is attached after the map is built, so its counters start at 0 and count only what
    /// the test itself does.
    /// </summary>
    static (Cell cell, CellViewSpy view) SpiedCell(int row = 3, int i = 1)
    {
        MapRig.Make();
        var cell = MapRig.At(row, i);
        var view = new CellViewSpy();
        cell.SetView(view);
        return (cell, view);
    }

    /// <summary>Each set-up, once with a value that puts its kind and once with the value that removes it.</summary>
    public static TheoryData<CellComp_Kinds> Kinds => new()
    {
        CellComp_Kinds.Item, CellComp_Kinds.Building, CellComp_Kinds.Den, CellComp_Kinds.Chest, CellComp_Kinds.Pollution,
        CellComp_Kinds.Fog, CellComp_Kinds.Action, CellComp_Kinds.Frame, CellComp_Kinds.Quest, CellComp_Kinds.Dungeon,
        CellComp_Kinds.ResourceGenerator, CellComp_Kinds.Enemy_Award, CellComp_Kinds.Trap,
    };

    /// <summary>
    /// Gives the theory one call shape for set-ups with different signatures. WalkPlace has no case
    /// because the base set-up of a cell supplies it. A kind without a case does nothing here, and
    /// the theory then fails on its first sync count.
    /// </summary>
    static void Setup(Cell cell, CellComp_Kinds kind, bool put)
    {
        var c = MapRig.Constructor;
        // Action and Frame share this value, and NONE is what makes their set-ups remove the
        // component.
        var action = put ? new S_Action_Show { kind = WalkerAction_Kinds.Go, cell = cell } : S_Action_Show.NONE;
        switch (kind)
        {
            case CellComp_Kinds.Item: c.Setup_CellComp_Item(cell, put ? ItemKinds.Rope : ItemKinds.None); break;
            // Only the kind decides on removal, so the state passed along has no effect when the
            // kind is None.
            case CellComp_Kinds.Building: c.Setup_CellComp_Building(cell, put ? BuildingKinds.Market : BuildingKinds.None, BuildingStates.Working); break;
            case CellComp_Kinds.Den: c.Setup_CellComp_Den(cell, put ? Den_Kinds.Cave1 : Den_Kinds.None, [new(Walker_Kinds.Enemy_Ogre, 50, 2)]); break;
            case CellComp_Kinds.Chest: c.Setup_CellComp_Chest(cell, put ? Chest_Kinds.Item : Chest_Kinds.None, ItemKinds.Gold, 3); break;
            case CellComp_Kinds.Pollution: c.Setup_CellComp_Pollution(cell, put ? PollutionKinds.Fire : PollutionKinds.None); break;
            case CellComp_Kinds.Fog: c.Setup_CellComp_Fog(cell, put); break;
            case CellComp_Kinds.Action: c.Setup_CellComp_Action(cell, action); break;
            case CellComp_Kinds.Frame: c.Setup_CellComp_Frame(cell, action); break;
            case CellComp_Kinds.Quest: c.Setup_CellComp_Quest(cell, put ? Quest_Kinds.M_1_1_Q1_Goose : Quest_Kinds.None); break;
            case CellComp_Kinds.Dungeon: c.Setup_CellComp_Dungeon(cell, put ? Dungeon_Kinds.Cave : Dungeon_Kinds.None); break;
            case CellComp_Kinds.ResourceGenerator: c.Setup_CellComp_ResourceGenerator(cell, put, 30, 2, 5, [new(ItemKinds.Woods, 1)]); break;
            case CellComp_Kinds.Enemy_Award: c.Setup_CellComp_EnemyAward(cell, put ? EnemyAward_Kinds.Enemy : EnemyAward_Kinds.None, new Award(ItemKinds.Gold_Coin, 2)); break;
            case CellComp_Kinds.Trap: c.Setup_CellComp_Trap(cell, put, 3); break;
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_setup_puts_or_removes_its_kind_and_ends_with_the_view_sync(CellComp_Kinds kind)
    {
        var (cell, view) = SpiedCell();
        Setup(cell, kind, put: false);
        Assert.False(cell.comps.Contains(kind));
        // Removing what was never there still syncs the view once.
        Assert.Equal(1, view.checkComps);

        Setup(cell, kind, put: true);
        var comp = cell.comps.GetMatter(kind);
        Assert.NotNull(comp);
        Assert.Equal(kind, comp.kind);
        Assert.Same(cell, comp.cell);
        Assert.Equal(2, view.checkComps);

        Setup(cell, kind, put: true);
        // A second put refills the component already held and does not replace it, so references
        // to it stay valid.
        Assert.Same(comp, cell.comps.GetMatter(kind));

        Setup(cell, kind, put: false);
        Assert.False(cell.comps.Contains(kind));
        // Four calls, remove, put, put and remove, give four syncs, whether or not the contents
        // changed.
        Assert.Equal(4, view.checkComps);
    }

    [Fact]
    public void The_setups_write_their_fields()
    {
        var (cell, _) = SpiedCell();
        var c = MapRig.Constructor;
        var probs = new Den_EnemyProb[] { new(Walker_Kinds.Enemy_Ogre, 50, 2) };
        c.Setup_CellComp_Den(cell, Den_Kinds.Cave1, probs);
        // The den must keep its own copy of the probabilities. It still reads 50 after the
        // caller's array changes to 1.
        probs[0].prob = 1;
        Assert.Equal(50, cell.comps.C_Den!.probs[0].prob);
        Assert.True(cell.comps.C_Den.IsDenFor(Walker_Kinds.Enemy_Ogre));
        Assert.False(cell.comps.C_Den.IsDenFor(Walker_Kinds.Enemy_Troll));

        // The chest, and then the building, go onto a cell that already has a den. The set-ups do
        // not check for blocking contents, so a caller who cares has to ask first.
        c.Setup_CellComp_Chest(cell, Chest_Kinds.Item, ItemKinds.Gold, 3);
        Assert.Equal((Chest_Kinds.Item, ItemKinds.Gold, 3), (cell.comps.C_Chest!.chestKind, cell.comps.C_Chest.item, cell.comps.C_Chest.count));

        c.Setup_CellComp_Building(cell, BuildingKinds.Farm, BuildingStates.Destroyed);
        var b = cell.comps.C_Building!;
        Assert.Equal((BuildingKinds.Farm, BuildingStates.Destroyed), (b.buildingKind, b.state));
        // The building's core points back to the component that owns it, and the set-up has to
        // establish that link.
        Assert.Same(b, b.core.cellComp);

        var action = new S_Action_Show { kind = WalkerAction_Kinds.Attack_Melee, cost = 2, distance = 1, cell = cell };
        c.Setup_CellComp_Action(cell, action);
        // Changing the local action after the set-up must not alter the stored one, which keeps
        // cost 2.
        action.cost = 9;
        Assert.Equal(2, cell.comps.C_Action!.S_Action.cost);

        c.Setup_CellComp_EnemyAward(cell, EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 2));
        Assert.Equal(new Award(ItemKinds.Gold_Coin, 2), cell.comps.C_EnemyAward!.award);
        c.Setup_CellComp_Trap(cell, true, 4);
        Assert.Equal(4, cell.comps.Trap!.attack);
    }

    [Fact]
    public void Fog_twice_leaves_one_and_clearing_a_clear_cell_only_syncs()
    {
        var (cell, view) = SpiedCell();
        Cell_Commands.SetupFog(cell, true);
        var fog = cell.comps.C_Fog;
        Cell_Commands.SetupFog(cell, true);
        Assert.Same(fog, cell.comps.C_Fog);
        // Counts by the component's own kind and not by key, so a second fog stored under another
        // key would be caught too.
        Assert.Single(cell.comps.dict.Values, c => c.kind == CellComp_Kinds.Fog);
        Cell_Commands.SetupFog(cell, false);
        Cell_Commands.SetupFog(cell, false);
        Assert.Null(cell.comps.C_Fog);
        Assert.Equal(4, view.checkComps);
    }

    [Fact]
    public void A_rewritten_item_keeps_its_component()
    {
        var (cell, _) = SpiedCell();
        MapRig.Constructor.Setup_CellComp_Item(cell, ItemKinds.Rope);
        var item = cell.comps.C_Item;
        MapRig.Constructor.Setup_CellComp_Item(cell, ItemKinds.Steel);
        Assert.Same(item, cell.comps.C_Item);
        // Same instance, new content: code holding the component sees Steel without fetching it
        // again.
        Assert.Equal(ItemKinds.Steel, item!.itemKind);
    }

    [Fact]
    public void Freed_components_return_to_the_pool_uncleared_and_walk_places_never_do()
    {
        var (cell, _) = SpiedCell();
        var other = MapRig.At(4, 0);
        var c = MapRig.Constructor;
        c.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Working);
        var building = cell.comps.C_Building!;
        // An unusual value that can be recognised later. The reused component gives 150 + 100 =
        // 250, while one cleared on its way to the pool would give 100.
        building.health = 150;
        c.Setup_CellComp_Building(cell, BuildingKinds.None, BuildingStates.Working);

        // A cap above every health shows the carried-over value: the set-up heals by 100 from it.
        BuildingsManager.I.buildingsDict.GetSBuilding(BuildingKinds.Mine).maxHealth = 1000;
        c.Setup_CellComp_Building(other, BuildingKinds.Mine, BuildingStates.Working);
        // Removal from the first cell put the instance into the pool, and the next building takes
        // it over. Whoever keeps a reference to a removed component may find it working for
        // another cell.
        Assert.Same(building, other.comps.C_Building);
        Assert.Same(other, building.cell);
        Assert.Equal(250, building.health);

        var place = cell.comps.C_WalkPlace;
        place.zone = 3;
        // Clear takes the walk place away too, so the base set-up must run before C_WalkPlace is
        // read again. The new one starts at zone 0, without the old 3.
        cell.comps.Clear();
        MapConstructorCommands.SetupBaseComps(cell);
        Assert.NotSame(place, cell.comps.C_WalkPlace);
        Assert.Equal(0, cell.comps.C_WalkPlace.zone);
    }

    [Fact]
    public void Add_of_a_held_kind_frees_the_old_one_first()
    {
        var (cell, _) = SpiedCell();
        MapRig.Constructor.Setup_CellComp_Item(cell, ItemKinds.Rope);
        var old = cell.comps.C_Item!;
        // Made directly and not by the factory, so it cannot be mistaken for the pooled instance
        // checked below.
        var fresh = new CellComp_Item { itemKind = ItemKinds.Axe };
        cell.comps.Add(fresh);
        Assert.Same(fresh, cell.comps.C_Item);
        // The next Item the factory hands out is the replaced one, which shows that Add returned
        // it to the pool and did not just drop it.
        Assert.Same(old, MapRig.Constructor.factory.CreateNewCellComp(CellComp_Kinds.Item));
    }

    [Fact]
    public void Clear_frees_everything_and_leaves_the_view_to_the_caller()
    {
        var (cell, view) = SpiedCell();
        MapRig.Constructor.Setup_CellComp_Item(cell, ItemKinds.Rope);
        Cell_Commands.SetupFog(cell, true);
        // Clear must leave this count alone, so a caller who clears a cell with a visible view has
        // to sync it separately.
        var syncs = view.checkComps;
        cell.comps.Clear();
        Assert.Empty(cell.comps.dict);
        Assert.Equal(syncs, view.checkComps);
    }

    [Theory]
    [InlineData(CellComp_Kinds.None)]
    [InlineData((CellComp_Kinds)15)]
    [InlineData((CellComp_Kinds)(-1))]
    public void No_component_is_made_for_none_or_a_value_outside_the_kinds(CellComp_Kinds kind)
    {
        MapRig.Make();
        // A kind that cannot be made gives null and not an exception, so callers need to check the
        // result.
        Assert.Null(MapRig.Constructor.factory.CreateNewCellComp(kind));
    }

    [Fact]
    public void Typed_getters_give_nothing_for_an_absent_kind_and_the_component_of_its_own_class()
    {
        var (cell, _) = SpiedCell();
        Assert.Null(cell.comps.C_Item);
        Assert.Null(cell.comps.GetComp<CellComp_Item>(CellComp_Kinds.Item));
        MapRig.Constructor.Setup_CellComp_Trap(cell, true, 1);
        // A trap is present, but asking for it as an Item gives null without a cast error. Null
        // from GetComp can therefore mean a wrong class as well as an absent kind.
        Assert.Null(cell.comps.GetComp<CellComp_Item>(CellComp_Kinds.Trap));
        Assert.NotNull(cell.comps.Trap);
    }

    /// <summary>
    /// Each row gives the kind, whether it needs a view, and whether it blocks new contents.
    /// ResourceGenerator is the one kind here without a view, though it blocks. Fog, WalkPlace,
    /// Action, Frame and Trap leave the cell available.
    /// </summary>
    public static TheoryData<CellComp_Kinds, bool, bool> Flags => new()
    {
        { CellComp_Kinds.Item, true, true },
        { CellComp_Kinds.Building, true, true },
        { CellComp_Kinds.Den, true, true },
        { CellComp_Kinds.Chest, true, true },
        { CellComp_Kinds.Pollution, true, true },
        { CellComp_Kinds.Fog, true, false },
        { CellComp_Kinds.WalkPlace, true, false },
        { CellComp_Kinds.Action, true, false },
        { CellComp_Kinds.Frame, true, false },
        { CellComp_Kinds.Quest, true, true },
        { CellComp_Kinds.Dungeon, true, true },
        { CellComp_Kinds.ResourceGenerator, false, true },
        { CellComp_Kinds.Enemy_Award, true, true },
        { CellComp_Kinds.Trap, true, false },
    };

    [Theory]
    [MemberData(nameof(Flags))]
    public void Which_kinds_show_a_view_and_which_block_new_contents(CellComp_Kinds kind, bool needView, bool blocking)
    {
        MapRig.Make();
        var cell = MapRig.At(3, 0);
        var comp = MapRig.Constructor.factory.CreateNewCellComp(kind)!;
        Assert.Equal(needView, comp.IsNeedView());
        Assert.Equal(blocking, comp.IsBlockingComp());
        // For the WalkPlace row this replaces the walk place the cell already has, which is why
        // C_WalkPlace is read again below.
        cell.comps.Add(comp);
        Assert.Equal(blocking, !CellComp_Commands.IsAvForBlockingComp(cell));
        cell.comps.C_WalkPlace.Set(new Walker());
        // A standing walker makes the cell unavailable whatever the component is. This matters for
        // the kinds that do not block by themselves.
        Assert.False(CellComp_Commands.IsAvForBlockingComp(cell));
    }

    [Fact]
    public void Components_are_walked_in_the_tables_own_order()
    {
        var (cell, _) = SpiedCell();
        var c = MapRig.Constructor;
        c.Setup_CellComp_Trap(cell, true, 1);
        c.Setup_CellComp_Item(cell, ItemKinds.Rope);
        Cell_Commands.SetupFog(cell, true);
        // The walk place leads because the base set-up put it there. The rest follow in the order
        // they were added above.
        Assert.Equal([CellComp_Kinds.WalkPlace, CellComp_Kinds.Trap, CellComp_Kinds.Item, CellComp_Kinds.Fog], cell.comps.dict.Keys);
    }
}
