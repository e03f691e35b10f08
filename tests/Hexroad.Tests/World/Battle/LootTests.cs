/*
 * Checks how a killed enemy's reward is chosen, whether it drops, and who gets it when it is
 * picked up. Each test builds its own BattleRig before touching the award table, because the
 * table, the warehouse and the mission settings are reached through shared managers. Enemies die
 * through Hurt or a trap, which rolls the drop and puts an award component on the cell. Other
 * tests place that component with LoadAward and go straight to TakeAward. Where chance matters, a
 * probe generator with the rig's seed predicts the draw. The last tests cover traps: whom they
 * hit, how often, and what setting one costs.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Battle.BattleRig;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World.Battle;

public class LootTests
{
    static Cell A => At(4, 1);
    static Cell D => At(3, 1);

    /// <summary>
    /// Read through the singleton at each use and not cached, so a test that has just built its rig
    /// gets the table of the manager now in place.
    /// </summary>
    static Awards_Enemies Table => EnemyManager.I.awards_Enemies;

    /// <summary>
    /// Null means the cell holds no award component, which lets one comparison cover both the
    /// dropped and the not dropped case.
    /// </summary>
    static Award? AwardOn(Cell cell) => cell.comps.C_EnemyAward?.award;

    [Theory]
    // list of the kind, fallback list, what drops
    [InlineData(true, true, ItemKinds.Rope)]
    [InlineData(false, true, ItemKinds.Fish)]
    [InlineData(false, false, ItemKinds.Gold_Coin)]
    public void A_kind_without_a_list_drops_from_the_fallback_list_then_one_coin(bool own, bool fallback, ItemKinds expected)
    {
        var rig = new BattleRig();
        if (own)
            Table.Add(Walker_Kinds.Enemy_Goblin, [new Award(ItemKinds.Rope, 2)]);
        if (fallback)
            Table.Add(Walker_Kinds.None, [new Award(ItemKinds.Fish, 3)]);

        // The lookup goes from the kind's own list to the list stored under None, then to a single
        // coin. With own false and fallback true, Goblin has no entry, so the Fish from None comes
        // out.
        var award = Table.GetAward(Walker_Kinds.Enemy_Goblin);

        Assert.Equal(expected, award.item);
    }

    [Fact]
    public void An_empty_registered_list_counts_as_no_list()
    {
        var rig = new BattleRig();
        Table.Add(Walker_Kinds.Enemy_Goblin, []);
        // EmptyAward is a real reward and not null: it is what a lookup gives when neither list
        // has anything to draw from.
        Assert.Equal(Award.EmptyAward(), Table.GetAward(Walker_Kinds.Enemy_Goblin));

        Table.Add(Walker_Kinds.None, [new Award(ItemKinds.Fish, 3)]);
        Assert.Equal(new Award(ItemKinds.Fish, 3), Table.GetAward(Walker_Kinds.Enemy_Goblin));
    }

    [Fact]
    public void Registering_a_kind_again_replaces_its_list_with_a_copy()
    {
        var rig = new BattleRig();
        Award[] first = [new(ItemKinds.Rope, 1)];
        Table.Add(Walker_Kinds.Enemy_Goblin, first);
        Award[] second = [new(ItemKinds.Fish, 2)];
        Table.Add(Walker_Kinds.Enemy_Goblin, second);
        // Changing the caller's array after registering it must not reach the table. The result
        // stays Fish 2, so the table holds its own copy.
        second[0] = new Award(ItemKinds.Steel, 9);

        Assert.Equal(new Award(ItemKinds.Fish, 2), Table.GetAward(Walker_Kinds.Enemy_Goblin));
    }

    [Fact]
    public void A_list_is_drawn_uniformly()
    {
        var rig = new BattleRig(3);
        Award[] list = [new(ItemKinds.Rope, 1), new(ItemKinds.Fish, 2), new(ItemKinds.Steel, 3)];
        Table.Add(Walker_Kinds.Enemy_Goblin, list);
        // The probe shares seed 3 with the rig and mirrors its draws. Each GetAward must take
        // exactly one draw from 0 to 2, since one extra draw would put the two sequences out of
        // step for the remaining rounds.
        var probe = Probe(3);

        for (int i = 0; i < 10; i++)
            Assert.Equal(list[probe.Range(0, 3)], Table.GetAward(Walker_Kinds.Enemy_Goblin));
    }

    [Theory]
    // drop chance, DropGarantee, seed: a drop when the chance is at least the draw, or with the state
    [InlineData(100, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(-1, true, true)]
    public void A_killed_enemy_leaves_loot_by_the_drop_roll_or_the_guarantee(int dropProb, bool guarantee, bool drops)
    {
        var rig = new BattleRig();
        // Draws run from 0 to 99, so 100 passes each roll and -1 fails each one. That removes
        // chance from the three cases.
        rig.Mission.Setup_Drop.dropBase = dropProb;
        var hero = rig.Hero(A);
        // The guarantee is a state of the hero, although the kill below names only the goblin.
        if (guarantee)
            hero.State.Add(Walker_State_Kinds.DropGarantee);
        Table.Add(Walker_Kinds.Enemy_Goblin, [new Award(ItemKinds.Rope, 2)]);
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);

        Walker_Commands_Battle.Hurt(goblin, 3);

        Assert.Equal(drops ? new Award(ItemKinds.Rope, 2) : null, AwardOn(D));
        Assert.Equal(drops ? EnemyAward_Kinds.Enemy : null, D.comps.C_EnemyAward?.awardKind);
        // The amulet cloud is looked for only after the engine has advanced, so it need not appear
        // at the moment of the kill. It marks the guarantee alone: a drop won by the roll at
        // chance 100 shows none.
        rig.Engine.Step(60);
        Assert.Equal(guarantee, rig.Effects.Has($"Amulet@{D.coord}"));
    }

    [Fact]
    public void At_drop_chance_0_only_a_draw_of_0_leaves_loot()
    {
        // About one seed in a hundred gives a first draw of 0, so a single seed would hardly ever
        // reach the positive case. The wide range is there to meet both outcomes.
        for (int seed = 1; seed < 400; seed++)
        {
            var rig = new BattleRig(seed);
            rig.Hero(A);
            var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
            // The probe's first draw matches the drop roll only while set-up and Hurt take no
            // earlier draw from the generator. A draw of 0 still drops, because the chance of 0 is
            // at least the draw.
            bool zero = Probe(seed).Range(0, 100) == 0;

            Walker_Commands_Battle.Hurt(goblin, 3);

            Assert.Equal(zero, D.comps.Contains(Hexroad.World.Map.Cellcomps.CellComp_Kinds.Enemy_Award));
        }
    }

    [Fact]
    public void A_hero_takes_the_loot_into_the_warehouse_and_the_cell_is_cleared()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        Awards_Commands.LoadAward(D, ItemKinds.Rope, EnemyAward_Kinds.Enemy, 2);

        Assert.True(Awards_Commands.TakeAward(hero, D));

        Assert.Equal(2, Player_Warehouse_Commands.GetCount(ItemKinds.Rope));
        Assert.Null(D.comps.C_EnemyAward);
        Assert.Equal([$"collect Rope 2@{D.coord}"], rig.Effects.log);
    }

    [Fact]
    public void With_a_full_warehouse_the_loot_stays_on_its_cell_and_no_collect_message_floats()
    {
        var rig = new BattleRig(withUi: true);
        var hero = rig.Hero(A);
        // Sixteen different kinds with one item each fill the warehouse. Rope is left out so that
        // the loot cannot join an existing stack and has to ask for a seventeenth cell.
        var kinds = ItemsManager.I.itemsDict.dict.Keys.Where(k => k != ItemKinds.None && k != ItemKinds.Rope).Take(16).ToList();
        foreach (var kind in kinds)
            Assert.True(Player_Warehouse_Commands.AddToCell(kind, 1));
        Awards_Commands.LoadAward(D, ItemKinds.Rope, EnemyAward_Kinds.Enemy, 2);

        Assert.False(Awards_Commands.TakeAward(hero, D));

        Assert.Equal(new Award(ItemKinds.Rope, 2), AwardOn(D));
        Assert.Equal(0, Player_Warehouse_Commands.GetCount(ItemKinds.Rope));
        Assert.All(kinds, k => Assert.Equal(1, Player_Warehouse_Commands.GetCount(k)));
        Assert.Empty(rig.Effects.log);
        // Reading the dialog needs the rig built with its UI.
        var popUp = rig.Ui!.Dialog<Hexroad.Presentation.UI.Dialogs.PopupDialog_Game_MessageUp>(Hexroad.Core.PopUpDialogKinds.Game_MessageUp);
        Assert.Equal(Hexroad.Core.Texts.LSM.S(Hexroad.Core.Texts.LocalStrings.Message_Pathfinder_NoPlaceInInventory), popUp.text.Text);
    }

    [Fact]
    public void An_enemy_taking_the_loot_removes_it_and_adds_nothing()
    {
        var rig = new BattleRig();
        var thief = rig.On(A, Walker_Kinds.Enemy_Thief);
        Awards_Commands.LoadAward(D, ItemKinds.Rope, EnemyAward_Kinds.Enemy, 2);

        // True means the loot has left the cell, not that the player gained anything: an enemy's
        // take also succeeds, yet the warehouse stays at 0.
        Assert.True(Awards_Commands.TakeAward(thief, D));

        Assert.Null(D.comps.C_EnemyAward);
        Assert.Equal(0, Player_Warehouse_Commands.GetCount(ItemKinds.Rope));
    }

    [Fact]
    public void A_trap_hurts_the_first_enemy_once_and_its_kill_rolls_the_drop_on_the_traps_cell()
    {
        var rig = new BattleRig();
        rig.Mission.Setup_Drop.dropBase = 100;
        var hero = rig.Hero(A);
        var ogre = rig.On(D, Walker_Kinds.Enemy_Ogre);
        // Health 2 against a trap of 3 makes this hit a kill, so the trap has to go through the
        // same death handling as a blow.
        ogre.Pars.Par_Health.value = 2;
        Walker_Commands_Traps.AddTrap(D, 3);

        Walker_Commands_Battle_AutoActions.CheckTrap(D, ogre);

        Assert.False(Walker_Commands_Battle.IsOnMap(ogre));
        Assert.Null(D.comps.Trap);
        Assert.NotNull(AwardOn(D));
        // The hero earns the experience even though the trap did the killing.
        Assert.Equal(1, hero.Exp.exp);
        Assert.Contains($"Battle@{D.coord}", rig.Effects.log);
    }

    [Fact]
    public void A_trap_acts_once_and_never_on_a_hero()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(D);
        Walker_Commands_Traps.AddTrap(D, 3);
        Walker_Commands_Battle_AutoActions.CheckTrap(D, hero);
        // The hero keeps all 5 health and the trap stays armed with attack 3, so a hero's visit
        // does not use it up.
        Assert.Equal((5, 3), (Health(hero), D.comps.Trap!.attack));

        var knight = rig.On(At(2, 1), Walker_Kinds.Enemy_Knight);
        Walker_Commands_Traps.AddTrap(At(2, 1), 2);
        Walker_Commands_Battle_AutoActions.CheckTrap(At(2, 1), knight);
        // The first check spends the trap, so this one finds nothing: the knight goes from 6 to 4
        // and not on to 2.
        Walker_Commands_Battle_AutoActions.CheckTrap(At(2, 1), knight);
        Assert.Equal(4, Health(knight));
    }

    [Fact]
    public void Setting_a_trap_spends_one_woods()
    {
        var rig = new BattleRig();
        Player_Warehouse_Commands.AddToCell(ItemKinds.Woods, 1);
        // HasTrap asks whether the warehouse can pay for a trap, not whether a cell has one. It
        // turns false below while D holds the new trap.
        Assert.True(Walker_Commands_Traps.HasTrap());

        Walker_Commands_Traps.ProcessTrapInstall(D, Walker_Commands_Traps.GetTrapItem_Attack());

        Assert.False(Walker_Commands_Traps.HasTrap());
        Assert.Equal(1, D.comps.Trap!.attack);
    }
}
