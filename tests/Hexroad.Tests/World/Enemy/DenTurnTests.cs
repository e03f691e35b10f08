/*
 * Tests how dens send out enemies during the enemy turn and when those enemies begin to act. Each
 * test sets dens on an EnemyRig, runs EnemyTurn, and finds the newcomers by looking at the cells
 * around each den. A new enemy only walks out on its first turn; it gets a role on the next one.
 * The finished-turn counter shows when control was handed back.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Enemy.EnemyRig;
using Hexroad.World.Characters.AI;

namespace Hexroad.Tests.World.Enemy;

public class DenTurnTests
{
    static Walker? WalkerOn(Cell cell) => cell.comps.C_WalkPlace.Walker;

    static List<Walker> AroundOf(Cell cell) =>
        [.. GridGeometry.GetNeighbours(cell).Select(WalkerOn).Where(w => w != null).Select(w => w!)];

    [Fact]
    public void Each_den_on_the_playable_rows_sends_out_one_enemy_that_waits_for_the_next_turn()
    {
        var rig = new EnemyRig();
        var hero = rig.Hero(5, 1);
        var near = Den(4, 1, Walker_Kinds.Enemy_Goblin);
        var far = Den(2, 0, Walker_Kinds.Enemy_Farmer);
        // Row 6 is a leaving row, so this den must stay idle even though its spawn chance is as
        // sure as the others'.
        Den(6, 2, Walker_Kinds.Enemy_Knight);

        rig.EnemyTurn();

        // The hero on r5c1 is also a neighbour of r4c1 and has to be left out of the count.
        var goblin = Assert.Single(AroundOf(At(4, 1)), w => w != hero);
        var farmer = Assert.Single(AroundOf(At(2, 0)));
        Assert.Empty(AroundOf(At(6, 2)));
        Assert.Equal(Walker_Kinds.Enemy_Goblin, goblin.Descr!.walkerKind);
        Assert.Equal(Walker_Kinds.Enemy_Farmer, farmer.Descr!.walkerKind);
        Assert.Same(near, HomeDen(goblin));
        Assert.Same(far, HomeDen(farmer));
        Assert.Equal(AI_Roles.None, Role(goblin));
        // Out of the den and onto its cell, and no blow on the hero next to it yet.
        Assert.Equal(["Goblin move " + Name(goblin.Cell.cell)], rig.Views.log.Where(e => e.StartsWith("Goblin")));
        Assert.Equal(30, hero.Pars.Par_Health.value);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void The_hand_back_waits_for_the_new_enemy_to_walk_out()
    {
        var rig = new EnemyRig();
        Den(3, 1, Walker_Kinds.Enemy_Goblin);
        rig.Views.hold = true;

        rig.EnemyTurn();

        Assert.Equal(0, Finished);
        // The walk out of the den is the one animation waiting, and completing it is what lets the
        // turn finish.
        Assert.Equal(1, rig.CompleteAll());
        Assert.Equal(1, Finished);
        Assert.Single(AroundOf(At(3, 1)));
    }

    [Fact]
    public void On_the_next_turn_the_new_enemy_defends_its_den()
    {
        var rig = new EnemyRig(views: false);
        Den(3, 1, Walker_Kinds.Enemy_Goblin);
        rig.EnemyTurn();
        // Taken before the second turn, since the den may then send out another goblin and Single
        // would no longer hold.
        var goblin = Assert.Single(AroundOf(At(3, 1)));

        rig.EnemyTurn();

        Assert.Equal(AI_Roles.Defender, Role(goblin));
        Assert.Equal(2, Finished);
    }
}
