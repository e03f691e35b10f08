/*
 * Checks dens: when they spawn, in which order they act, which of them count as in play, their
 * starting health and what their destruction leaves. Most tests place dens with
 * Den_Commands.CreateDen and run Den_Commands.ProcessTurn, which asks the rig's FakeEnemySide for
 * the ready count and for new walkers, then reports the end of the den turn to it. The fake's
 * created, freed and afterDenTurns records are what the tests compare.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Contents.ContentsRig;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World.Contents;

public class DenTests
{
    static Cell DenCell => At(3, 1);

    /// <summary>
    /// Creates the den and hands back the component now on the cell, so a test holds the object the
    /// rules will act on.
    /// </summary>
    static CellComp_Den Den(Den_EnemyProb[] probs)
    {
        Den_Commands.CreateDen(DenCell, Den_Kinds.Cave1, probs);
        return DenCell.comps.C_Den!;
    }

    static Den_EnemyProb Row(int prob) => new(Walker_Kinds.Enemy_Robber, prob, 3);

    /// <summary>
    /// The chance is the row's chance less 5 for each ready enemy, and a den spawns when that is at
    /// least the draw: 30 - 2 * 5 = 20 passes on 20 and fails on 21. With 4 ready, 100 - 20 = 80
    /// would beat a draw of 0, yet nothing spawns, so four ready enemies stop the dens whatever the
    /// chance.
    /// </summary>
    [Theory]
    // ready enemies, the row's chance, the seeded draw, whether the den spawns
    [InlineData(0, 30, 30, true)]
    [InlineData(0, 30, 31, false)]
    [InlineData(2, 30, 20, true)]
    [InlineData(2, 30, 21, false)]
    [InlineData(3, 100, 85, true)]
    [InlineData(3, 100, 86, false)]
    [InlineData(4, 100, 0, false)]
    [InlineData(6, 100, 0, false)]
    public void A_den_spawns_when_its_chance_less_five_per_ready_enemy_reaches_the_draw(int ready, int prob, int draw, bool spawns)
    {
        var rig = new ContentsRig();
        var den = Den([Row(prob)]);
        rig.Enemies.ready = ready;
        // Done after the den is made, so that the chance check gets the chosen draw.
        rig.Reseed(SeedWithFirstPercent(draw));

        Den_Commands.ProcessTurn();

        Assert.Equal(spawns ? 1 : 0, rig.Enemies.created.Count);
        Assert.Equal(1, rig.Enemies.afterDenTurns);
        if (!spawns)
            return;
        var walker = rig.Enemies.created[0];
        // The enemy is created on the den's own cell and then walks to a neighbour, so the den
        // cell must be empty again at the end.
        Assert.Same(DenCell, walker.cell);
        var spawned = GridGeometry.GetNeighbours(DenCell).Select(c => c.comps.C_WalkPlace.Walker).Single(w => w != null)!;
        Assert.Same(den, ((WalkerCore_Enemy)spawned.Core!).den);
        Assert.Null(DenCell.comps.C_WalkPlace.Walker);
    }

    [Fact]
    public void A_den_waits_for_its_enemy_to_walk_out_before_the_next_den_acts()
    {
        // With views on, a walk stays unfinished until CompleteNext ends it, which lets the test
        // stop between the two dens.
        var rig = new ContentsRig(views: true);
        Den_Commands.CreateDen(At(2, 0), Den_Kinds.Cave1, [Row(100)]);
        Den_Commands.CreateDen(At(5, 2), Den_Kinds.Cave1, [Row(100)]);

        Den_Commands.ProcessTurn();

        Assert.Equal([At(2, 0)], rig.Enemies.created.Select(c => c.cell));
        // Finishing the first walk is what lets the second den act. The den turn is reported as
        // over only after the second walk ends too.
        Assert.True(rig.Battle.Views.CompleteNext());
        Assert.Equal([At(2, 0), At(5, 2)], rig.Enemies.created.Select(c => c.cell));
        Assert.Equal(0, rig.Enemies.afterDenTurns);
        Assert.True(rig.Battle.Views.CompleteNext());
        Assert.Equal(1, rig.Enemies.afterDenTurns);
        Assert.Equal(2, GridGeometry.Cells.Count(c => c.comps.C_WalkPlace.Walker?.Descr?.walkerKind == Walker_Kinds.Enemy_Robber));
    }

    [Theory]
    [InlineData("blocked")]
    [InlineData("off the playable rows")]
    [InlineData("empty table")]
    public void A_den_spawns_nothing_without_a_free_neighbour_on_the_playable_rows_or_a_row_to_draw(string why)
    {
        var rig = new ContentsRig();
        var cell = why == "off the playable rows" ? At(6, 1) : DenCell;
        // The chance is 100 wherever there is a row, so a bad draw cannot be the reason that
        // nothing spawns.
        Den_Commands.CreateDen(cell, Den_Kinds.Cave1, why == "empty table" ? [] : [Row(100)]);
        if (why == "blocked")
            foreach (var n in GridGeometry.GetNeighbours(cell))
                ItemsCommands.CreateAtCell(n, ItemKinds.Rope);

        Den_Commands.ProcessTurn();

        Assert.Empty(rig.Enemies.created);
        // The den turn must still end when no den can act, or the game would wait for it.
        Assert.Equal(1, rig.Enemies.afterDenTurns);
    }

    [Fact]
    public void Only_dens_on_the_playable_rows_are_in_the_game_zone_in_map_order()
    {
        _ = new ContentsRig();
        Den_Commands.CreateDen(At(5, 2), Den_Kinds.Cave1, []);
        Den_Commands.CreateDen(At(1, 0), Den_Kinds.Cave1, []);
        Den_Commands.CreateDen(At(2, 1), Den_Kinds.Cave1, []);

        // The dens are created in another order than the map's. Filtering the map's cell list
        // gives the expected order, and the den on row 1 must be missing.
        var expected = GridGeometry.Cells.Where(c => c == At(5, 2) || c == At(2, 1)).ToList();
        Assert.Equal(expected, Den_Commands.GetDensInGameZone().Select(d => d.cell));
    }

    /// <summary>
    /// A den has 6 health before bonuses. A bonus of 4 gives 10 of 10, while 200 gives a maximum of
    /// 206 with a starting health cut to 100.
    /// </summary>
    [Theory]
    // a mission Health bonus, the den's health and its maximum
    [InlineData(0, 6, 6)]
    [InlineData(4, 10, 10)]
    [InlineData(200, 100, 206)]
    public void A_new_den_starts_at_its_maximum_capped_at_100(int bonus, int health, int healthMax)
    {
        _ = new ContentsRig();
        if (bonus > 0)
            MissionsManager.I.curMission.mission!.bonuses_Enemies.Add(new Mission_Bonus_Walker(1000, new WalkerParPair(Walker_Pars_Kinds.Health, bonus)));
        var den = Den([]);
        // The old den is worn down to 1 so that a value carried over to the new one would show.
        den.health = 1;
        Den_Commands.CreateDen(DenCell, Den_Kinds.None, []);

        var fresh = Den([]);

        Assert.Equal((health, healthMax), (fresh.health, fresh.healthMax));
    }

    [Fact]
    public void The_blow_that_destroys_a_den_rewards_the_current_walker_and_leaves_a_chest_once()
    {
        var rig = new ContentsRig();
        var hero = rig.Hero(At(4, 1));
        var den = Den([Row(50)]);
        var changes = rig.Counter<Cell>(MessageKinds.ON_DEN_PARS_CHANGED);

        Den_Commands.Hurt(DenCell, 4);
        // 6 - 4 = 2, so the next blow of 9 is more than enough to destroy the den.
        Assert.Equal(2, den.health);
        Walker_Commands_Battle.Hurt(DenCell, 9);
        // By now the den is gone. This blow must add no experience, message or effect, as the
        // counts below show.
        Walker_Commands_Battle.Hurt(DenCell, 9);

        Assert.Null(DenCell.comps.C_Den);
        Assert.Equal(3, hero.Exp.exp);
        Assert.Equal([den], rig.Enemies.freed);
        Assert.Equal((Chest_Kinds.Item, ItemKinds.Gold_Coin, 1), (DenCell.comps.C_Chest!.chestKind, DenCell.comps.C_Chest.item, DenCell.comps.C_Chest.count));
        Assert.Equal(2, changes());
        Assert.Equal(["hurt 4@" + DenCell.coord, "hurt 9@" + DenCell.coord], rig.Effects.log);
    }
}
