/*
 * Checks what a building on a map cell does from creation to removal: its record, its health, what
 * opening it gives, what its cabin or university core sells, how it is restored and how the
 * airship is found. Each test first makes a ContentsRig, which lays an open field and registers
 * the recording dialogs, then drives the static BuildingCommands or the building's core and reads
 * the result from the cell, the hero, the warehouse and the spies. The rig must come first because
 * the commands and managers work on the game state it sets up.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Contents.ContentsRig;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.World.Contents;

public class BuildingTests
{
    /// <summary>
    /// Looked up on each use, so a test reads the cell after its own rig has laid out the map.
    /// </summary>
    static Cell Place => At(3, 1);

    /// <summary>
    /// The rig lays Field on the whole map, so the Mine row, which expects Hills, shows that Create
    /// changes the ground to the surface in the record. The other rows would pass on the field as
    /// it was.
    /// </summary>
    [Theory]
    [InlineData(BuildingKinds.WorkShop, LocalStrings.Building_Workshop_n, LocalStrings.Building_Workshop_d, LocalStrings.Building_Workshop_Map, SurfaceKinds.Field)]
    [InlineData(BuildingKinds.Airship, LocalStrings.Building_Airship_n, LocalStrings.Building_Airship_d, LocalStrings.Building_Airship_Map, SurfaceKinds.Field)]
    [InlineData(BuildingKinds.Farm, LocalStrings.Building_Farm_n, LocalStrings.Building_Farm_d, LocalStrings.Building_Farm_Map, SurfaceKinds.Field)]
    [InlineData(BuildingKinds.Market, LocalStrings.Building_Market_n, LocalStrings.Building_Market_d, LocalStrings.Building_Market_Map, SurfaceKinds.Field)]
    [InlineData(BuildingKinds.Mine, LocalStrings.Building_Mine_n, LocalStrings.Building_Mine_d, LocalStrings.Building_Mine_Map, SurfaceKinds.Hills)]
    [InlineData(BuildingKinds.Well, LocalStrings.Building_Well_n, LocalStrings.Building_Well_d, LocalStrings.Building_Well_Map, SurfaceKinds.Field)]
    [InlineData(BuildingKinds.CabinPar, LocalStrings.Building_CabinPar_n, LocalStrings.Building_CabinPar_d, LocalStrings.Building_CabinPar_Map, SurfaceKinds.Field)]
    [InlineData(BuildingKinds.University, LocalStrings.Building_University_n, LocalStrings.Building_University_d, LocalStrings.Building_University_Map, SurfaceKinds.Field)]
    public void Every_building_kind_has_a_record_and_is_created_on_its_ground_working_at_health_0(
        BuildingKinds kind, LocalStrings name, LocalStrings descr, LocalStrings descrMap, SurfaceKinds surface)
    {
        // Made only for its side effects: the records and the map exist once it has run.
        _ = new ContentsRig();
        var s = BuildingCommands.GetSBuilding(kind);
        Assert.Equal((name, descr, descrMap, surface, 0, 0), (s.name, s.descr, s.descrMap, s.surface, s.maxHealth, s.maxLevel));
        Assert.Empty(s.restoreComps);

        BuildingCommands.Create(Place, kind, BuildingStates.Working);

        var b = Place.comps.C_Building!;
        Assert.Equal((kind, BuildingStates.Working, 0, surface), (b.buildingKind, b.state, b.health, Place.surface.surfaceKind));
        // The core must point back to the very component that holds it, because core code reaches
        // its building through cellComp.
        Assert.Same(b, b.core.cellComp);
    }

    [Fact]
    public void The_record_table_covers_every_kind()
    {
        _ = new ContentsRig();
        // Both sides are sorted since the dictionary's key order carries no meaning. A kind added
        // to the enum without a record, or a record under an extra key, fails here.
        Assert.Equal(Enum.GetValues<BuildingKinds>().Order(), BuildingsManager.I.buildingsDict.dict.Keys.Order());
    }

    [Fact]
    public void Building_health_is_capped_by_the_record_and_a_building_at_0_leaves()
    {
        var rig = new ContentsRig();
        BuildingCommands.Create(Place, BuildingKinds.Market, BuildingStates.Working);
        // The record's maxHealth is 0, so a heal of 30 is cut back to 0. The building still stands
        // at this point: having 0 health does not remove it, only a blow does.
        BuildingCommands.Heal(Place, 30);
        Assert.Equal(0, Place.comps.C_Building!.health);
        // Counting starts after the heal, so the single message expected below belongs to the blow
        // alone.
        var changes = rig.Counter<Cell>(MessageKinds.ON_BUILDING_PARS_CHANGED);

        BuildingCommands.Hurt(Place, 1);

        Assert.Null(Place.comps.C_Building);
        Assert.Equal(1, changes());
    }

    /// <summary>
    /// The first opening finds no awards to choose from and falls back to the fixed item. The
    /// second has awards listed under Walker_Kinds.None and must take the one whose matter suits
    /// the building, passing over the rope.
    /// </summary>
    [Theory]
    [InlineData(BuildingKinds.Farm, ItemMatters.Ceed, ItemKinds.Food_Health)]
    [InlineData(BuildingKinds.Mine, ItemMatters.Mined, ItemKinds.Steel)]
    public void A_farm_or_mine_gives_one_item_of_its_matter_from_the_fallback_loot_and_goes(BuildingKinds kind, ItemMatters matter, ItemKinds fallback)
    {
        var rig = new ContentsRig();
        rig.Hero(At(4, 1));
        BuildingCommands.Create(Place, kind, BuildingStates.Working);
        BuildingCommands.OpenBuilding(Place, true);
        Assert.Equal([(fallback, 1)], Stored());
        Assert.Null(Place.comps.C_Building);

        // The first item in the table with the right matter may be the fallback item itself, which
        // is why the expected count below has two cases.
        var fitting = ItemsManager.I.itemsDict.dict.Values.First(i => i.ContainsMatter(matter)).descr.itemKind;
        // The award offers 7, yet the log below shows 1 collected: a harvest takes the kind from
        // the award and not its count.
        EnemyManager.I.awards_Enemies.Add(Walker_Kinds.None, [new Award(ItemKinds.Rope, 4), new Award(fitting, 7)]);
        BuildingCommands.Create(Place, kind, BuildingStates.Working);
        BuildingCommands.OpenBuilding(Place, true);

        // If the fitting item is Food_Health on a farm, the first harvest left 1 and this one
        // joins it, making 2. A different item starts its own stack of 1.
        Assert.Contains((fitting, fitting == fallback ? 2 : 1), Stored());
        Assert.Equal($"collect {fitting} 1@{Place.coord}", rig.Effects.log[^1]);
    }

    [Theory]
    [InlineData(BuildingKinds.Farm, ItemKinds.Food_Health)]
    [InlineData(BuildingKinds.Mine, ItemKinds.Steel)]
    public void A_farm_or_mine_stays_when_the_warehouse_is_full_and_nothing_is_lost(BuildingKinds kind, ItemKinds harvest)
    {
        var rig = new ContentsRig();
        rig.Hero(At(4, 1));
        // With one item of another kind in each cell, the harvest has neither a free cell nor a
        // stack of its own kind to join.
        FillWarehouseExcept(harvest);
        var before = Stored();
        BuildingCommands.Create(Place, kind, BuildingStates.Working);

        BuildingCommands.OpenBuilding(Place, true);

        // A refused harvest must leave the building in place so the player can return for it. The
        // only trace is the message dialog, with no collect effect.
        Assert.Equal(kind, Place.comps.C_Building!.buildingKind);
        Assert.Equal(before, Stored());
        Assert.Empty(rig.Effects.log);
        Assert.Equal([PopUpDialogKinds.Game_MessageUp], rig.Dialogs.Kinds);
    }

    [Theory]
    [InlineData(BuildingKinds.Market, PopUpDialogKinds.Game_Market)]
    [InlineData(BuildingKinds.CabinPar, PopUpDialogKinds.Game_CabinPar)]
    [InlineData(BuildingKinds.University, PopUpDialogKinds.Game_University)]
    public void A_market_cabin_or_university_opens_its_dialog_with_the_cell_and_stays(BuildingKinds kind, PopUpDialogKinds dialog)
    {
        var rig = new ContentsRig();
        BuildingCommands.Create(Place, kind, BuildingStates.Working);

        BuildingCommands.OpenBuilding(Place, true);

        // Single fails on zero or on two dialogs, so it also shows that one opening does not raise
        // the dialog twice.
        var (opened, pars) = Assert.Single(rig.Dialogs.opened);
        Assert.Equal(dialog, opened);
        // The dialog has to receive the same cell object, since that is how it reaches the
        // building it serves.
        Assert.Same(Place, pars[0]);
        Assert.NotNull(Place.comps.C_Building);
    }

    [Fact]
    public void A_well_refills_energy_heals_by_10_cleans_the_walker_and_goes()
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(At(4, 1));
        // The maximum is raised to 30 so that 5 + 10 = 15 shows the full heal. With a maximum
        // below 15 the cap would hide the amount.
        hero.Pars.Par_Health.maxValue = 30;
        hero.Pars.Par_Health.value = 5;
        hero.Pars.Par_Energy.value = 0;
        hero.Pollutions.Add(PollutionKinds.Poison);
        BuildingCommands.Create(Place, BuildingKinds.Well, BuildingStates.Working);

        BuildingCommands.OpenBuilding(Place, true);

        Assert.Equal((15, hero.Pars.Par_Energy.maxValue), (hero.Pars.Par_Health.value, hero.Pars.Par_Energy.value));
        Assert.False(hero.Pollutions.HasPollutions());
        Assert.Null(Place.comps.C_Building);
    }

    /// <summary>
    /// One purchase costs 15 of the 20 coins, leaving 5, and raises the parameter's maximum by 1.
    /// The point is kept as a bonus in the first grade, which is what makes it lasting.
    /// </summary>
    [Theory]
    [InlineData(Walker_Pars_Kinds.Attack)]
    [InlineData(Walker_Pars_Kinds.Defence)]
    [InlineData(Walker_Pars_Kinds.Energy)]
    [InlineData(Walker_Pars_Kinds.Health)]
    public void A_parameter_cabin_sells_a_lasting_point_through_the_first_grade_for_15(Walker_Pars_Kinds par)
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(At(4, 1));
        Player_Warehouse_Commands.AddMoney(20);
        BuildingCommands.Create(Place, BuildingKinds.CabinPar, BuildingStates.Working);
        var core = Place.comps.C_Building!.Core_CabinPar!;
        // Read before the purchase, because the check compares the new maximum with this one.
        int max = hero.Pars.GetPar(par)!.maxValue;

        Assert.Contains(core.GetPar(), core.avPars);
        // The parameter is passed in directly, so the purchase does not hang on which one GetPar
        // returned above.
        core.ProcessBuy(par);

        Assert.Equal(5, Player_Warehouse_Commands.GetMoney());
        Assert.Equal(max + 1, hero.Pars.GetPar(par)!.maxValue);
        Assert.Contains(hero.Grades.grades[0].bonuses, b => b.kind == par && b.value == 1);
    }

    /// <summary>
    /// Starting from 3 experience and 15 coins, the purchase ends at 0 experience, level 1 and 0
    /// coins. The leftover experience is dropped and not carried into the new level.
    /// </summary>
    [Fact]
    public void A_university_sells_a_level_for_15_and_empties_the_experience()
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(At(4, 1));
        hero.Exp.exp = 3;
        Player_Warehouse_Commands.AddMoney(15);
        BuildingCommands.Create(Place, BuildingKinds.University, BuildingStates.Working);

        Place.comps.C_Building!.Core_University!.ProcessBuy();

        Assert.Equal((0, 1, 0), (hero.Exp.exp, hero.Exp.level, Player_Warehouse_Commands.GetMoney()));
    }

    [Fact]
    public void Restoring_a_destroyed_building_takes_its_resources_and_resets_its_core()
    {
        _ = new ContentsRig();
        // The market's record asks for nothing by default, so a cost of 2 woods is added to have
        // something to pay.
        BuildingsManager.I.buildingsDict.GetSBuilding(BuildingKinds.Market).restoreComps.Add(new sRecipeComp(ItemKinds.Woods, 2));
        Player_Warehouse_Commands.AddToCell(ItemKinds.Woods, 3);
        BuildingCommands.Create(Place, BuildingKinds.Market, BuildingStates.Destroyed);
        var core = Place.comps.C_Building!.Core_Market!;
        // The core is put into a used state first, otherwise the reset would leave no visible
        // change. The same core object is checked after Restore, so it must be reset in place.
        core.items[0] = ItemKinds.Sword;
        core.hasNewGoods = false;

        Assert.True(BuildingCommands.IsAllResourcesForRestore(Place));
        BuildingCommands.Restore(Place);

        Assert.Equal(BuildingStates.Working, Place.comps.C_Building!.state);
        Assert.Equal((ItemKinds.None, true), (core.items[0], core.hasNewGoods));
        Assert.Equal(1, Player_Warehouse_Commands.GetCount(ItemKinds.Woods));
        // Paying 2 of the 3 woods leaves 1, which no longer covers the cost of 2.
        Assert.False(BuildingCommands.IsAllResourcesForRestore(Place));
    }

    [Fact]
    public void The_airship_is_found_again_after_its_cached_cell_was_cleared_and_no_airship_means_no_move()
    {
        _ = new ContentsRig();
        bool moved = false;
        // With no airship on the map the callback must not run. The flag is checked at the end of
        // the test, so a late call would be caught too.
        Building_Commands_Airship.MoveAirship(At(2, 0), () => moved = true);
        Assert.False(Building_Commands_Airship.IsWorkingAirshipOnMap());

        BuildingCommands.Create(At(4, 0), BuildingKinds.Airship, BuildingStates.Working);
        // Reading the property here lets it remember this cell. Without that step, the destroy and
        // the new airship at another cell would not test a stale memory.
        Assert.Same(At(4, 0), Building_Commands_Airship.Cell_AirShip);
        BuildingCommands.Destroy(At(4, 0));
        BuildingCommands.Create(At(2, 2), BuildingKinds.Airship, BuildingStates.Working);

        Assert.True(Building_Commands_Airship.IsWorkingAirshipOnMap());
        Assert.Same(At(2, 2), Building_Commands_Airship.Cell_AirShip);
        Assert.False(moved);
    }
}
