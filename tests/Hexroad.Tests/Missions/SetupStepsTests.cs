/*
 * Checks what the setup steps of a mission leave behind in the market, the loot lists, the chest
 * traps and the map. A test first builds a rig or starts a mission, because the steps write into
 * shared state reached through statics such as Market_Commands.Proc, EnemyManager.I and
 * GridGeometry. It then runs the steps through OnStart, or one step alone through Setup, and reads
 * that state back. Tests that depend on chance fix the seed or repeat the draw.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Player.Items.ItemKinds;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Missions;

public class SetupStepsTests
{
    /// <summary>A definition that adds a market of its own after the base one.</summary>
    sealed class OwnMarketMission() : Mission(Mission_Kinds.Mission_1_2)
    {
        public override void SetupMarket()
        {
            // The base step has to be added first: steps run in list order and a later market
            // replaces the offers of an earlier one, so the reverse order would leave the base
            // offers on sale.
            base.SetupMarket();
            setups.Add(new Mission_Setup_Market(new Market_Offer(Sword, 10)));
        }
    }

    /// <summary>
    /// The rows pin both edges of the slope: 111 turns still give 40 and 110 already 37, while 11
    /// turns still give 21 and 10 already 20.
    /// </summary>
    [Theory]
    // turns left, drop chance in percent
    [InlineData(200, 40)]
    [InlineData(111, 40)]
    [InlineData(110, 37)]
    [InlineData(100, 34)]
    [InlineData(90, 32)]
    [InlineData(55, 26)]
    [InlineData(20, 21)]
    [InlineData(11, 21)]
    [InlineData(10, 20)]
    [InlineData(0, 20)]
    public void The_default_drop_chance_falls_with_the_turns_left(int turnsTillEnd, int drop)
    {
        // DropProb is read from the definition but depends on the turns left in the running
        // mission, so a mission must be started before the value is set.
        var mission = Hexroad.Tests.World.MapRig.StartMission();
        MissionsManager.I.curMission.turnsTillEnd = turnsTillEnd;
        Assert.Equal(drop, mission.DropProb);
    }

    [Fact]
    public void A_mission_start_fills_the_market_store_the_loot_lists_and_the_chest_traps_from_the_base_steps()
    {
        var mission = new EventsRig().Mission;
        var awards = EnemyManager.I.awards_Enemies;
        awards.Reset();

        // The second start shows that steps overwrite: a market step that appended would leave 28
        // offers instead of 14.
        mission.OnStart();
        mission.OnStart();

        Assert.Equal([Woods, Reburn, BarrelOfWater, Woods, Steel, Gold, Cloth, Sapphire, Food_Defence, Food_Attack, Food_Energy, Food_Health, Dagger, Rope],
            Market_Commands.Proc.offers!.Select(o => o.itemKind));
        Assert.Equal([30, 30], Market_Commands.Proc.offers!.Take(2).Select(o => o.prob));
        Assert.All(Market_Commands.Proc.offers!.Skip(2), o => Assert.Equal(50, o.prob));
        // Ten lists, each once however often the steps run.
        Assert.Equal(10, awards.dict.Count);
        Assert.Equal(12, awards.dict[Walker_Kinds.None].Count);
        Assert.Equal([new Award(Gold_Coin, 10), new Award(Sapphire, 3), new Award(Reburn, 1)], awards.dict[Walker_Kinds.Enemy_Troll]);
        // The definition's own step object serves as the trap settings, not a copy of it.
        Assert.Same(mission.Setup_ChestTraps, mission.ChestTraps);
        Assert.Equal(30, mission.ChestTraps!.prob);
        Assert.Equal([PollutionKinds.Fire, PollutionKinds.Poison, PollutionKinds.Web], mission.ChestTraps.pollutions);
    }

    [Fact]
    public void A_kind_without_a_list_draws_from_the_fallback_list()
    {
        var rig = new EventsRig(5);
        rig.Mission.OnStart();
        var fallback = EnemyManager.I.awards_Enemies.dict[Walker_Kinds.None];
        // The award is drawn at random, so one hit could be luck; twenty draws must all come from
        // the list kept under None.
        for (var i = 0; i < 20; i++)
            Assert.Contains(EnemyManager.I.awards_Enemies.GetAward(Walker_Kinds.Enemy_Bodyguard), fallback);
    }

    [Fact]
    public void A_later_market_step_sells_at_a_new_start_while_a_restore_applies_only_the_first()
    {
        new EventsRig();
        var mission = new OwnMarketMission();
        // This definition is built by hand, outside the rig, so its base settings are prepared
        // here before it starts.
        mission.SetupBaseSettingsBeforeLoadMission();

        mission.OnStart();
        Assert.Equal([new Market_Offer(Sword, 10)], Market_Commands.Proc.offers);

        // Setup_Market is the base step alone, so running it brings back the 14 base offers and
        // drops the sword offer.
        mission.Setup_Market.Setup();
        Assert.Equal(14, Market_Commands.Proc.offers!.Count);
    }

    /// <summary>
    /// The bound is inclusive: a draw of 30 against a chance of 30 springs the trap, 31 does not.
    /// </summary>
    [Theory]
    // the seeded percent draw, whether the default 30 % trap springs
    [InlineData(30, true)]
    [InlineData(31, false)]
    public void A_chest_opened_in_the_base_mission_is_trapped_by_the_default_chance(int draw, bool trapped)
    {
        var rig = new EventsRig();
        var cell = EventsRig.Row(3)[1];
        rig.Contents.Hero(EventsRig.Row(4)[1]);
        Chest_Commands.AddChest(cell, Chest_Kinds.Item, Gold_Coin, 1);
        // Reseeding comes last, so that nothing in the arrangement uses up the chosen first
        // percent draw.
        rig.Contents.Reseed(Hexroad.Tests.World.Contents.ContentsRig.SeedWithFirstPercent(draw));

        Assert.Equal(trapped, Chest_Commands.IsNeedToTrapOnOpenChest(cell));
    }
}

public class UnusedSetupStepsTests
{
    [Fact]
    public void The_way_check_takes_the_surface_of_a_cell_cut_off_from_the_centre_and_leaves_the_rest()
    {
        Hexroad.Tests.World.MapRig.StartMission();
        var center = GridGeometry.GetCentralSector();
        Assert.NotNull(center);
        // Taking the surface from all neighbours of the farthest cell isolates it while its own
        // surface stays, which is the case the step looks for.
        var far = GridGeometry.Cells.OrderByDescending(c => GridGeometry.GetDistance(c, center)).First();
        foreach (var n in GridGeometry.GetNeighbours(far, 1))
            SurfaceCommands.Setup(n, SurfaceKinds.None);
        // Counted before the step runs; exactly one more afterwards means that only the isolated
        // cell was changed.
        var cut = GridGeometry.Cells.Count(c => c.surface.surfaceKind == SurfaceKinds.None);

        new Mission_Setup_CheckNoWaySectors().Setup();

        Assert.Equal(SurfaceKinds.None, far.surface.surfaceKind);
        Assert.Equal(cut + 1, GridGeometry.Cells.Count(c => c.surface.surfaceKind == SurfaceKinds.None));
    }
}
