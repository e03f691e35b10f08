/*
 * Tests how burning cells set their neighbours alight when
 * Pollution_Processor_Fire.ProcessTurnNearFire runs. Each test lays out sources with
 * PollutionCommands.SetupPollution, runs the spread once, and reads back which cells burn and what
 * the hero suffered. SpreadSurely removes the chance to show which cells are candidates, while the
 * seeded tests use Probe to check the chance and the number of draws. The chance is a static field
 * shared by the whole process, so it has to be put back after each change.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Battle.BattleRig;
using Hexroad.Player.Items;

namespace Hexroad.Tests.World.Battle;

/// <summary>
/// The named collection keeps these tests from running in parallel with others of the same
/// collection, which matters while the static chance is altered.
/// </summary>
[Collection(Serial.Name)]
public class FireSpreadTests
{
    /// <summary>
    /// A cell without pollution gives null, which is unequal to Fire, so it counts as not burning.
    /// </summary>
    static bool Burns(Cell c) => c.comps.C_Pollution?.pollutionKind == PollutionKinds.Fire;

    /// <summary>
    /// The neighbours come in a fixed direction order. Tests rely on it when they address cells by
    /// index and when they pair cells with draws.
    /// </summary>
    static List<Cell> Ring(Cell c) => GridGeometry.GetNeighbours(c, 1);

    /// <summary>Every draw catches: the rule's shape without its chance.</summary>
    static void SpreadSurely()
    {
        int prob = Pollution_Processor_Fire.probNearFire;
        // Draws run from 0 to 99 and catch when the chance is at least the draw, so 100 catches
        // each time. The draw itself is still made.
        Pollution_Processor_Fire.probNearFire = 100;
        // The finally block restores the chance even if the spread throws; otherwise later tests
        // would run with 100.
        try { Pollution_Processor_Fire.ProcessTurnNearFire(); }
        finally { Pollution_Processor_Fire.probNearFire = prob; }
    }

    [Fact]
    public void Fire_catches_free_cells_and_enemy_cells_but_not_contents_or_other_pollution_and_a_hero_takes_it_himself()
    {
        var rig = new BattleRig();
        var source = At(3, 1);
        var ring = Ring(source);
        Assert.Equal(6, ring.Count);
        MapRig.Constructor.Setup_CellComp_Item(ring[0], ItemKinds.Rope);
        PollutionCommands.SetupPollution(ring[1], PollutionKinds.Poison);
        var knight = rig.On(ring[2], Walker_Kinds.Enemy_Knight);
        var hero = rig.Hero(ring[3]);
        MapRig.Constructor.Setup_CellComp_Chest(ring[5], Chest_Kinds.Item, ItemKinds.Rope, 1);
        PollutionCommands.SetupPollution(source, PollutionKinds.Fire);

        SpreadSurely();

        // Index 2 is the knight's cell and index 4 the free one. The item, the poison, the hero
        // and the chest keep the other four from burning.
        Assert.Equal([false, false, true, false, true, false], ring.Select(Burns));
        Assert.Equal(PollutionKinds.Poison, ring[1].comps.C_Pollution!.pollutionKind);
        // The knight loses nothing when his cell catches fire, while the hero takes 1 and carries
        // the fire himself.
        Assert.Equal(6, Health(knight));
        Assert.Equal(4, Health(hero));
        Assert.True(hero.Pollutions.Contains(PollutionKinds.Fire));
        // Cells set alight now spread only at the next turn end.
        Assert.Equal(3, GridGeometry.Cells.Count(Burns));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void Fire_never_spreads_into_the_new_or_old_rows(int row)
    {
        var rig = new BattleRig();
        var source = At(row, 1);
        PollutionCommands.SetupPollution(source, PollutionKinds.Fire);

        SpreadSurely();

        foreach (var c in Ring(source))
            Assert.Equal(Actions_Cell_Commands.IsWalkplaceAvForGameAction(c), Burns(c));
        // Makes sure the ring really reaches outside the playable rows; without such a cell the
        // loop above would prove nothing about them.
        Assert.Contains(Ring(source), c => !Actions_Cell_Commands.IsWalkplaceAvForGameAction(c));
    }

    [Fact]
    public void Fire_on_an_old_row_does_not_spread_and_fog_stops_it()
    {
        var rig = new BattleRig();
        PollutionCommands.SetupPollution(At(6, 1), PollutionKinds.Fire);
        var fogged = Ring(At(3, 1));
        foreach (var c in fogged)
            Cell_Commands.SetupFog(c, true);
        PollutionCommands.SetupPollution(At(3, 1), PollutionKinds.Fire);

        SpreadSurely();

        // Only the two sources burn: the one in the old row does not spread, and the other has
        // nothing but fogged neighbours.
        Assert.Equal(2, GridGeometry.Cells.Count(Burns));
    }

    [Theory]
    // hero's health, protected, health after, MagicFire clouds
    [InlineData(5, false, 3, 0)]
    [InlineData(5, true, 5, 2)]
    [InlineData(0, false, 0, 0)]
    public void A_hero_between_two_fires_is_burnt_once_by_each_unless_protected_or_dead(int health, bool protectedFromFire, int after, int clouds)
    {
        var rig = new BattleRig();
        var cell = At(3, 1);
        var hero = rig.Hero(cell);
        hero.Pars.Par_Health.value = health;
        if (protectedFromFire)
            hero.State.Add(Walker_State_Kinds.ProtectionFromFire);
        // The two sources lie on either side of the hero, so his cell is a neighbour of both and
        // is reached twice in one turn.
        PollutionCommands.SetupPollution(At(3, 0), PollutionKinds.Fire);
        PollutionCommands.SetupPollution(At(3, 2), PollutionKinds.Fire);

        SpreadSurely();

        // Each fire takes 1, so 5 becomes 3. A protected hero keeps 5 and shows one cloud per
        // fire; a dead one gets neither damage nor cloud.
        Assert.Equal(after, Health(hero));
        Assert.False(Burns(cell));
        Assert.Equal(health > 0 && !protectedFromFire, hero.Pollutions.Contains(PollutionKinds.Fire));
        Assert.Equal(clouds, rig.Effects.log.Count(e => e == $"MagicFire@{cell.coord}"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_candidate_catches_when_the_chance_30_is_at_least_its_draw_in_direction_order(int seed)
    {
        var rig = new BattleRig(seed);
        var source = At(3, 1);
        PollutionCommands.SetupPollution(source, PollutionKinds.Fire);
        var probe = Probe(seed);
        // ToList makes the draws once, here. Left lazy, the query would draw again on each
        // enumeration and give other values.
        var expected = Ring(source).Select(_ => probe.Range(0, 100) <= 30).ToList();

        Pollution_Processor_Fire.ProcessTurnNearFire();

        Assert.Equal(expected, Ring(source).Select(Burns));
    }

    [Fact]
    public void A_cell_the_first_source_set_alight_is_no_longer_a_candidate_of_the_second()
    {
        var rig = new BattleRig(5);
        var (left, right) = (At(3, 0), At(3, 2));
        PollutionCommands.SetupPollution(left, PollutionKinds.Fire);
        PollutionCommands.SetupPollution(right, PollutionKinds.Fire);
        // The sources are taken in the order of GridGeometry.Cells, so the test finds out from
        // that list which one spreads first.
        var first = GridGeometry.Cells.IndexOf(left) < GridGeometry.Cells.IndexOf(right) ? left : right;
        var second = first == left ? right : left;
        // Candidates have to be counted before the spread, because a cell that has caught fire no
        // longer counts as free.
        int firstCandidates = Ring(first).Count(Actions_Cell_Commands.IsCellFreeForFire);
        var shared = Ring(first).Intersect(Ring(second)).Where(Actions_Cell_Commands.IsCellFreeForFire).ToList();
        Assert.NotEmpty(shared);
        // Shared cells are already alight when the second source's turn comes, so they cost no
        // second draw.
        int secondCandidates = Ring(second).Count(Actions_Cell_Commands.IsCellFreeForFire) - shared.Count;

        SpreadSurely();

        Assert.All(shared, c => Assert.True(Burns(c)));
        var probe = Probe(5);
        // Moves the probe on by one draw per candidate. If a shared cell were drawn for twice, the
        // comparison below would fail.
        for (int i = 0; i < firstCandidates + secondCandidates; i++)
            probe.Range(0, 100);
        Assert.Equal(probe.Range(0, 1000), Hexroad.Core.RandomCommands.Range(0, 1000));
    }
}
