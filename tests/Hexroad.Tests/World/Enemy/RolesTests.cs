/*
 * Checks how enemies get a home den and one of the roles Defender and Explorer. Dens and enemies
 * are placed on an EnemyRig map, then either SetupDensToWalkers is called directly or a whole
 * EnemyTurn runs, and HomeDen, Role, Energy and the cell are read back. The den is matched by
 * enemy kind and distance, the Defender is picked per den, and both outcomes stay on the walker
 * from one turn to the next.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Enemy.EnemyRig;
using Hexroad.Player.Items;
using Hexroad.World.Characters.AI;

namespace Hexroad.Tests.World.Enemy;

public class RolesTests
{
    const Walker_Kinds Goblin = Walker_Kinds.Enemy_Goblin;

    [Fact]
    public void An_enemy_takes_the_nearest_den_of_its_kind_and_the_earlier_in_map_order_on_a_tie()
    {
        var rig = new EnemyRig(views: false);
        var goblin = rig.Enemy(3, 1, Goblin);
        // All three dens are one step from r3c1. The farmer den drops out by kind, and of the two
        // left r2c1 precedes r3c0 in map order.
        Den(3, 2, Walker_Kinds.Enemy_Farmer);
        var earlier = Den(2, 1, Goblin);
        Den(3, 0, Goblin);

        AI_Commands_Roles.SetupDensToWalkers([goblin]);

        Assert.Same(earlier, HomeDen(goblin));
    }

    [Fact]
    public void A_den_anywhere_on_the_map_serves_and_without_one_the_enemy_explores()
    {
        var rig = new EnemyRig(views: false);
        var goblin = rig.Enemy(3, 1, Goblin);
        var farmer = rig.Enemy(3, 2, Walker_Kinds.Enemy_Farmer);
        // Row 7 lies outside the playable rows. The den still becomes the goblin's home, as the
        // search for a home covers more of the map than the choice of Defenders.
        var far = Den(7, 2, Goblin);

        rig.EnemyTurn();

        Assert.Same(far, HomeDen(goblin));
        Assert.Null(HomeDen(farmer));
        Assert.Equal(AI_Roles.Explorer, Role(farmer));
        // A den off the playable rows chooses no Defender.
        Assert.Equal(AI_Roles.Explorer, Role(goblin));
    }

    [Fact]
    public void A_den_on_the_playable_rows_gets_its_nearest_enemy_as_Defender_also_one_that_cannot_act()
    {
        var rig = new EnemyRig(views: false);
        var den = Den(5, 1, Goblin);
        var leaving = rig.Enemy(6, 1, Goblin);
        // The den is set by hand, so the test does not depend on the turn giving one to a walker
        // without energy. At r6c1 it is one step from the den, the other goblin at r3c1 two.
        leaving.Core!.Enemy!.SetupDen(den);
        leaving.Pars.Par_Energy.value = 0;
        var farther = rig.Enemy(3, 1, Goblin);

        rig.EnemyTurn();

        Assert.Same(den, HomeDen(farther));
        Assert.Equal(AI_Roles.Defender, Role(leaving));
        Assert.Equal(AI_Roles.Explorer, Role(farther));
        // The role alone changes: with no energy the Defender neither spends any nor leaves its
        // cell.
        Assert.Equal(0, Energy(leaving));
        Assert.Equal("r6c1", Name(leaving.Cell.cell));
    }

    [Fact]
    public void Of_two_enemies_at_one_distance_the_earlier_in_map_order_defends()
    {
        var rig = new EnemyRig(views: false);
        var den = Den(3, 1, Goblin);
        // Both goblins stand one step from the den at r3c1, so distance cannot decide and r3c0
        // wins by coming first in the row.
        var first = rig.Enemy(3, 0, Goblin);
        var second = rig.Enemy(3, 2, Goblin);

        rig.EnemyTurn();

        Assert.Same(den, HomeDen(first));
        Assert.Same(den, HomeDen(second));
        Assert.Equal(AI_Roles.Defender, Role(first));
        Assert.Equal(AI_Roles.Explorer, Role(second));
    }

    [Fact]
    public void After_its_den_falls_a_Defender_takes_the_next_nearest_den_and_stays_Defender()
    {
        var rig = new EnemyRig(views: false);
        var first = Den(2, 0, Goblin);
        var second = Den(5, 2, Goblin);
        var goblin = rig.Enemy(3, 0, Goblin);
        // This turn is needed first, as it gives the goblin the near den, one step away, and the
        // role that must outlast it.
        rig.EnemyTurn();
        Assert.Same(first, HomeDen(goblin));
        Assert.Equal(AI_Roles.Defender, Role(goblin));

        Den_Commands.Destroy(At(2, 0));
        // The link to the den goes as soon as the den is destroyed, but the role stays; the new
        // home comes with the next turn.
        Assert.Null(HomeDen(goblin));
        Assert.Equal(AI_Roles.Defender, Role(goblin));
        rig.EnemyTurn();

        Assert.Same(second, HomeDen(goblin));
        Assert.Equal(AI_Roles.Defender, Role(goblin));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_Defender_walks_only_to_free_cells_within_two_of_its_den(bool hasDen, int energyLeft)
    {
        // From r4c2 every free cell within two of the den on r2c0 is blocked; an Explorer still wanders.
        var rig = new EnemyRig(views: false);
        if (hasDen)
            Den(2, 0, Goblin);
        // The chests fill the three playable cells exactly two steps from the den. The nearer r2c1
        // and r3c0 stay empty but are cut off, since their other neighbours are the den and the
        // row above the playable ones.
        foreach (var (row, i) in new[] { (3, 1), (2, 2), (4, 0) })
            Constructor.Setup_CellComp_Chest(At(row, i), Chest_Kinds.Item, Hexroad.Player.Items.ItemKinds.Gold, 1);
        var goblin = rig.Enemy(4, 2, Goblin);

        rig.EnemyTurn();

        Assert.Equal(hasDen ? AI_Roles.Defender : AI_Roles.Explorer, Role(goblin));
        // The Defender keeps its 1 energy because it finds no cell to walk to; the Explorer spends
        // it.
        Assert.Equal(energyLeft, Energy(goblin));
        // Works both ways: with a den the goblin must still be on r4c2, without one it must have
        // left.
        Assert.Equal(hasDen, Name(goblin.Cell.cell) == "r4c2");
    }
}
