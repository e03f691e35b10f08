/*
 * Tests which enemies the AI lists contain, how a web keeps an enemy out of the turn, and the
 * state of a newly made enemy. The list test compares the queries on one crowded map without
 * running a turn, so differences come only from row, web and kind of walker. The web test runs a
 * full EnemyTurn and expects no trace of the goblin in the log, on the hero or in its role.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Enemy.EnemyRig;
using Hexroad.World.Characters.AI;

namespace Hexroad.Tests.World.Enemy;

public class EnemyQueriesTests
{
    [Fact]
    public void The_enemy_lists_keep_map_order_and_tell_rows_and_webs_apart()
    {
        var rig = new EnemyRig(views: false);
        var fresh = rig.Enemy(0, 1, Walker_Kinds.Enemy_Goblin);
        var webbed = rig.Enemy(3, 0, Walker_Kinds.Enemy_Goblin);
        webbed.Pollutions.Add(PollutionKinds.Web, 3);
        var ready = rig.Enemy(2, 2, Walker_Kinds.Enemy_Knight);
        var leaving = rig.Enemy(6, 0, Walker_Kinds.Enemy_Goblin);
        // The baron and the hero stand on playable rows but are not enemies, so none of the lists
        // below may name them.
        rig.Battle.On(At(4, 0), Walker_Kinds.NPC_Baron);
        rig.Hero(5, 1);
        // A den with health 0 still counts as active: r4c2 is expected below, while the den on r7
        // drops out with its leaving row.
        Den(4, 2, Walker_Kinds.Enemy_Goblin).health = 0;
        Den(7, 2, Walker_Kinds.Enemy_Goblin);

        // The order comes from the map and not from creation: webbed was made before ready, yet
        // ready on row 2 is listed ahead of webbed on row 3.
        Assert.Equal([fresh, ready, webbed, leaving], AI_Commands.GetAIWalkers());
        Assert.Equal([ready], AI_Commands.GetAIWalkersReadyForActions());
        Assert.Equal([ready, webbed], AI_Commands.GetAIWalkersInGameActionZone());
        Assert.Equal(["r2c2", "r3c0", "r4c2"], AI_Commands.GetActiveEnemiesAndDenCells().Select(Name));
    }

    [Fact]
    public void A_webbed_enemy_neither_acts_nor_gets_its_energy_back()
    {
        var rig = new EnemyRig();
        var hero = rig.Hero(5, 1);
        var goblin = rig.Enemy(4, 1, Walker_Kinds.Enemy_Goblin);
        goblin.Pollutions.Add(PollutionKinds.Web, 3);
        goblin.Pars.Par_Energy.value = 0;

        rig.EnemyTurn();

        Assert.Empty(rig.Views.log);
        // The goblin stands next to the hero, so without the web its blow would have brought this
        // to 29.
        Assert.Equal(30, hero.Pars.Par_Health.value);
        Assert.Equal(AI_Roles.None, Role(goblin));
    }

    [Fact]
    public void A_new_enemy_stands_on_its_cell_whole_with_its_view_and_without_den_or_role()
    {
        var rig = new EnemyRig();
        var cell = At(3, 1);

        var w = Enemy_Commands.CreateWalker(cell, Walker_Kinds.Enemy_Paladin);

        Assert.Same(w, cell.comps.C_WalkPlace.Walker);
        Assert.Same(cell, w.Cell.cell);
        Assert.Same(w, w.View!.walker);
        Assert.Equal(w.Pars.Par_Health.maxValue, w.Pars.Par_Health.value);
        Assert.Equal(w.Pars.Par_Energy.maxValue, w.Pars.Par_Energy.value);
        Assert.Null(HomeDen(w));
        Assert.Equal(AI_Roles.None, Role(w));
    }
}
