/*
 * Tests what an enemy does with its turn: which target it picks among loot, buildings and the
 * hero, what that costs in energy, and how chests and fog change its steps. A test places walkers
 * on an EnemyRig, adds perks, energy limits or obstacles where the case needs them, and calls
 * EnemyTurn. The views here complete at once or are absent, so the whole turn, including the
 * hand-back, is over when that call returns. The asserts then compare the view log, which shows
 * walks and shots, with the cells and walkers, which hold the real outcome.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Enemy.EnemyRig;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.World.Enemy;

public class EnemyTargetsTests
{
    static void Award(int row, int i) =>
        Constructor.Setup_CellComp_EnemyAward(At(row, i), EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 1));

    /// <summary>
    /// Serves as an obstacle in these tests: enemies do not step onto a cell with a chest, so
    /// chests narrow down where they can go.
    /// </summary>
    static void Chest(int row, int i) => Constructor.Setup_CellComp_Chest(At(row, i), Chest_Kinds.Item, ItemKinds.Gold, 1);

    [Fact]
    public void Loot_to_raise_comes_before_an_opponent_and_raises_an_ogre_while_the_enemy_stays()
    {
        var rig = new EnemyRig();
        var hero = rig.Hero(5, 1);
        var goblin = rig.Enemy(4, 1, Walker_Kinds.Enemy_Goblin);
        goblin.Perks.Add(Perks_Kinds.Enemy_Award_Reburn);
        // The limit is raised rather than the current value, because the turn refills energy up to
        // it. Of the 6 points the raising takes 5, which leaves 1 for the blow on the hero.
        goblin.Pars.Par_Energy.maxValue = 6;
        Award(4, 2);

        rig.EnemyTurn();

        // These are two trips of the view, out and back: the first pair is the raising on r4c2,
        // the second the blow on r5c1. The goblin's own cell stays r4c1 throughout.
        Assert.Equal(["Goblin move r4c2", "Goblin move r4c1", "Goblin move r5c1", "Goblin move r4c1"], rig.Views.log);
        Assert.Equal("r4c1", Name(goblin.Cell.cell));
        Assert.Null(At(4, 2).comps.C_EnemyAward);
        var raised = At(4, 2).comps.C_WalkPlace.Walker!;
        Assert.Equal(Walker_Kinds.Enemy_Ogre, raised.Descr!.walkerKind);
        Assert.NotNull(raised.View);
        // The goblin's one point left went on the hero; the raised ogre, next to the hero too, waits
        // for the next enemy turn.
        Assert.Equal(0, Energy(goblin));
        Assert.Equal(29, hero.Pars.Par_Health.value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_Explorer_that_wrecks_buildings_goes_for_an_opponent_first(bool heroInView)
    {
        var rig = new EnemyRig();
        // r7c0 is on a leaving row and out of the goblin's view, which leaves the Market as its
        // target.
        var hero = heroInView ? rig.Hero(4, 1) : rig.Hero(7, 0);
        var goblin = rig.Enemy(3, 1, Walker_Kinds.Enemy_Goblin);
        goblin.Perks.Add(Perks_Kinds.Enemy_Attack_Building);
        Constructor.Setup_CellComp_Building(At(3, 2), BuildingKinds.Market, BuildingStates.Working);
        var building = At(3, 2).comps.C_Building!;
        building.health = 5;

        rig.EnemyTurn();

        // The hero's cell and the Market are both next to the goblin on r3c1, so the first move
        // shows preference and not distance.
        Assert.Equal(heroInView ? "Goblin move r4c1" : "Goblin move r3c2", rig.Views.log[0]);
        Assert.Equal(heroInView ? 5 : 4, building.health);
        // A hero left on a leaving row dies there at its own turn start, so out of view only the log tells
        // that the goblin never went for him.
        if (heroInView)
            Assert.Equal(29, hero.Pars.Par_Health.value);
        else
            Assert.DoesNotContain(rig.Views.log, l => l.EndsWith("r7c0"));
        Assert.Equal(0, Energy(goblin));
    }

    [Fact]
    public void A_building_blow_with_less_energy_than_its_price_still_strikes_and_leaves_none()
    {
        var rig = new EnemyRig(views: false);
        var troll = rig.Enemy(3, 1, Walker_Kinds.Enemy_Troll);
        troll.Perks.Add(Perks_Kinds.Enemy_Attack_Building);
        Constructor.Setup_CellComp_Building(At(3, 2), BuildingKinds.Market, BuildingStates.Working);
        At(3, 2).comps.C_Building!.health = 10;

        rig.EnemyTurn();

        // One blow takes 3 from the 10. The energy left is below the price, so it stops at 0
        // instead of going negative.
        Assert.Equal(7, At(3, 2).comps.C_Building!.health);
        Assert.Equal(0, Energy(troll));
        Assert.Equal("r3c1", Name(troll.Cell.cell));
    }

    [Fact]
    public void Taking_loot_costs_only_the_ground_and_the_enemy_ends_on_the_loot_cell()
    {
        var rig = new EnemyRig();
        var goblin = rig.Enemy(3, 0, Walker_Kinds.Enemy_Goblin);
        goblin.Perks.Add(Perks_Kinds.Enemy_Award_Take);
        Award(3, 1);
        // Around the loot only the cell it came from stays free.
        foreach (var (row, i) in new[] { (2, 1), (2, 2), (3, 2), (4, 1), (4, 0) })
            Chest(row, i);

        rig.EnemyTurn();

        // The goblin's one point of energy outlasts the taking (the field costs nothing) and pays the
        // step back to the one free cell, which the taking left behind it.
        Assert.Equal(0, At(3, 0).surface.MoveCost);
        Assert.Equal(["Goblin move r3c1", "Goblin move r3c0"], rig.Views.log);
        Assert.Equal("r3c0", Name(goblin.Cell.cell));
        Assert.Null(At(3, 1).comps.C_EnemyAward);
        Assert.Null(At(3, 1).comps.C_WalkPlace.Walker);
        // The loot leaves the map without reaching the player's warehouse, although the collect
        // effect is still shown.
        Assert.Equal(0, Player_Warehouse_Commands.GetCount(ItemKinds.Gold_Coin));
        Assert.Equal(0, Energy(goblin));
        Assert.True(rig.Battle.Effects.Has($"collect Gold_Coin 1@{At(3, 1).coord}"));
    }

    [Fact]
    public void A_melee_enemy_whose_way_is_blocked_spends_its_energy_on_failed_steps()
    {
        var rig = new EnemyRig();
        var hero = rig.Hero(5, 1);
        var knight = rig.Enemy(3, 2, Walker_Kinds.Enemy_Knight);
        // Both nearer cells, and r3c1, which is no farther.
        Chest(4, 1);
        Chest(4, 2);
        Chest(3, 1);

        rig.EnemyTurn();

        Assert.Empty(rig.Views.log);
        Assert.Equal("r3c2", Name(knight.Cell.cell));
        // Energy is gone although no move was logged: failed steps are paid for too, so the knight
        // runs out of tries and the turn can hand back.
        Assert.Equal(0, Energy(knight));
        Assert.Equal(30, hero.Pars.Par_Health.value);
        Assert.Equal(1, Finished);
    }

    [Theory]
    [InlineData(false, "Goblin move r4c0")]
    [InlineData(true, null)]
    public void An_enemy_steps_into_known_fog_and_a_step_from_fog_to_fog_is_not_shown(bool startsInFog, string? shown)
    {
        var rig = new EnemyRig();
        // With these three closed, r4c0 is the only free neighbour of r3c0, so the goblin's
        // wandering has a single possible step and the seed does not matter.
        foreach (var (row, i) in new[] { (2, 0), (2, 1), (3, 1) })
            Chest(row, i);
        Cell_Commands.SetupFog(At(4, 0), true);
        if (startsInFog)
            Cell_Commands.SetupFog(At(3, 0), true);
        var goblin = rig.Enemy(3, 0, Walker_Kinds.Enemy_Goblin);

        rig.EnemyTurn();

        // Fog on both cells hides only the walk. The checks below are the same for both rows: the
        // goblin reaches r4c0 and its energy is spent.
        Assert.Equal(shown == null ? [] : [shown], rig.Views.log);
        Assert.Equal("r4c0", Name(goblin.Cell.cell));
        Assert.Equal(0, Energy(goblin));
    }

    [Fact]
    public void An_enemy_without_energy_at_its_decision_is_passed_over()
    {
        var rig = new EnemyRig();
        var hero = rig.Hero(5, 1);
        var goblin = rig.Enemy(4, 1, Walker_Kinds.Enemy_Goblin);
        // Lowering the current value alone would not do, because the refill at the turn's start
        // would restore it; with a limit of 0 there is nothing to refill.
        goblin.Pars.Par_Energy.maxValue = 0;

        rig.EnemyTurn();

        Assert.Empty(rig.Views.log);
        Assert.Equal(30, hero.Pars.Par_Health.value);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void A_ranged_enemy_two_cells_away_shoots_without_moving()
    {
        var rig = new EnemyRig();
        rig.Hero(5, 1);
        var robber = rig.Enemy(3, 1, Walker_Kinds.Enemy_Robber);
        // One point of energy holds the robber to one shot.
        robber.Pars.Par_Energy.maxValue = 1;

        rig.EnemyTurn();

        // The logged move is the view settling back on the robber's own cell after the shot, not a
        // step.
        Assert.Equal(["Robber shoot r5c1", "Robber move r3c1"], rig.Views.log);
        Assert.Equal("r3c1", Name(robber.Cell.cell));
    }
}
