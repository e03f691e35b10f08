/*
 * Checks how a walker's maxima, perks and states are rebuilt from its grades, equipment and food
 * effects. Every test takes a hero from a WalkersRig, changes one or more of these sources, and
 * compares exact results after a recomputation, which CalcPars does and the inventory commands
 * bring about themselves. Attack and Defence values follow their maxima, while Health is spent and
 * keeps its own value. The closing WalkerStateTests cover the states handled at the turn start and
 * the items that require a perk.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using P = Hexroad.World.Characters.Walker_Pars_Kinds;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.World;

public class WalkerRecalcTests
{
    /// <summary>
    /// An equipped item stays counted in the warehouse. That is why it is added there first, and
    /// why dropping the last one of its kind later takes it off the walker.
    /// </summary>
    static void Equip(Walker w, ItemKinds kind)
    {
        Player_Warehouse_Commands.AddToCell(kind, 1);
        Walker_Commands_Inventory.AddToInv(ItemsCommands.S(kind), w);
    }

    /// <summary>
    /// Durations are counted down before the recomputation, so a bonus that runs out this turn is
    /// already missing from the new maxima. In the opposite order it would linger until the next
    /// CalcPars.
    /// </summary>
    static void TurnStart(Walker w)
    {
        Walker_Commands_FoodEffects.CheckEffectsDuration(w);
        Walker_Commands.CalcPars(w);
    }

    [Fact]
    public void A_hero_with_weapon_armour_artifact_and_two_timed_foods_has_exact_maxima_and_perks_until_the_foods_run_out()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        // Base grade of the male hero: Attack 2, Defence 0, Energy 2, Health 5.
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(w, new(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Healer], [new(P.Health, 1)]));
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(w, new(Walker_Grade_Kinds.None, [Perks_Kinds.Player_SuperAttack], [new(P.Attack, 1)]));
        Equip(w, ItemKinds.Sword);          // Attack +3
        Equip(w, ItemKinds.Shield_Steel);   // Defence +2
        Equip(w, ItemKinds.FireCape);       // ProtectionFromFire
        Walker_Commands_FoodEffects.ProcessEat(w, ItemsCommands.S(ItemKinds.Potion_Attack_0)); // Attack +2 for 5 turns
        Walker_Commands_FoodEffects.ProcessEat(w, ItemsCommands.S(ItemKinds.Food_Defence));    // Defence +1 for 5 turns

        // The tuple is Attack, Defence, Energy, Health. Attack is 2 + 1 grade + 3 sword + 2 potion
        // = 8, Defence is 0 + 2 shield + 1 food = 3, Energy stays 2, and Health is 5 + 1 grade =
        // 6.
        Assert.Equal((8, 3, 2, 6), WalkersRig.Maxima(w));
        Assert.Equal((8, 3), (w.Pars.Par_Attack.value, w.Pars.Par_Defence.value));
        // Battle perks first in the order got, the interaction perk last.
        Assert.Equal([Perks_Kinds.Player_SuperAttack, Perks_Kinds.Player_Healer], w.Perks.list);
        Assert.Equal([Walker_State_Kinds.ProtectionFromFire], w.State.states);

        // Both foods last 5 turns, so four turn starts leave them with one turn and the maxima
        // unchanged. The fifth, below, removes them.
        for (int turn = 1; turn <= 4; turn++)
            TurnStart(w);
        Assert.Equal((8, 3, 2, 6), WalkersRig.Maxima(w));
        TurnStart(w);
        Assert.False(w.FoodEffects.HasEffects());
        // Attack loses the potion's 2 and Defence the food's 1; what grades and equipment give
        // remains.
        Assert.Equal((6, 2, 2, 6), WalkersRig.Maxima(w));
        Assert.Equal((6, 2), (w.Pars.Par_Attack.value, w.Pars.Par_Defence.value));
        Assert.Equal([Perks_Kinds.Player_SuperAttack, Perks_Kinds.Player_Healer], w.Perks.list);
        Assert.Equal([Walker_State_Kinds.ProtectionFromFire], w.State.states);
    }

    [Fact]
    public void Equipment_changes_move_the_maxima_and_states_by_exactly_what_the_items_give()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        Equip(w, ItemKinds.Axe);
        // Base Attack 2 plus 2 from the axe. The sword then replaces the axe in the single weapon
        // cell, giving 2 + 3 = 5 and not 7.
        Assert.Equal(4, w.Pars.Par_Attack.value);
        Equip(w, ItemKinds.Sword);
        Assert.Equal(5, w.Pars.Par_Attack.value);
        Assert.Equal(ItemKinds.Sword, w.Inventory.cell_Weapon.item);
        Assert.Equal(Walker_AttackKind.Melee, Walker_Commands_Battle.GetAttackKind(w));
        Equip(w, ItemKinds.Bow);
        // The attack kind follows the weapon held: the same hero was melee with the sword a moment
        // ago.
        Assert.Equal(Walker_AttackKind.Range, Walker_Commands_Battle.GetAttackKind(w));

        Equip(w, ItemKinds.FireCape);
        Assert.True(w.State.Contains(Walker_State_Kinds.ProtectionFromFire));
        Walker_Commands_Inventory.RemFromInv(ItemsCommands.S(ItemKinds.FireCape), w);
        // The state goes with the cape although the test never calls CalcPars, so removing an item
        // must trigger the recomputation itself.
        Assert.False(w.State.HasStates());
        Assert.False(w.Inventory.cell_Artifact.HasItem());
    }

    [Fact]
    public void The_last_item_of_an_equipped_kind_leaving_the_warehouse_unequips_it_and_one_of_two_does_not()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        Equip(w, ItemKinds.Shield_Wooden);
        // The warehouse now counts two shields, one of them worn. The first drop leaves one, so
        // Defence stays 1; the second leaves none, so the shield comes off and Defence falls to 0.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Shield_Wooden, 1);
        Assert.True(Walker_Commands_Inventory.IsItemUsed(ItemKinds.Shield_Wooden));
        Assert.False(Walker_Commands_Inventory.IsItemUsed(ItemKinds.Shield_Steel));
        Assert.False(Walker_Commands_Inventory.IsItemUsed(ItemKinds.Steel));
        Player_Warehouse_Commands.DropItem(ItemKinds.Shield_Wooden);
        Assert.Equal(1, w.Pars.Par_Defence.value);
        Player_Warehouse_Commands.DropItem(ItemKinds.Shield_Wooden);
        Assert.Equal(0, w.Pars.Par_Defence.value);
        Assert.False(w.Inventory.cell_Armor.HasItem());
    }

    [Fact]
    public void A_recomputation_drops_a_state_not_given_by_the_artifact_and_keeps_a_spend_value_above_a_lowered_maximum()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        Walker_Commands_FoodEffects.AddEffects_Bonus(w, new(FoodEffectKind.Bonus, P.Health, 3, 2));
        Walker_Commands.CalcPars(w);
        // The bonus lifts the maximum from 5 to 8, and Restore fills Health up to it.
        w.Pars.Par_Health.Restore();
        Walker_State_Commands.Add(w, Walker_State_Kinds.NoDeathOnBorder);
        Assert.Equal(8, w.Pars.Par_Health.value);
        w.FoodEffects.Reset();
        Walker_Commands.CalcPars(w);
        // CalcPars lowers the maximum without clamping Health, so the value can exceed maxValue
        // and code must not rely on the opposite. The state added by hand is gone because no
        // artifact gives it.
        Assert.Equal((8, 5), (w.Pars.Par_Health.value, w.Pars.Par_Health.maxValue));
        Assert.False(w.State.HasStates());
    }

    [Fact]
    public void Sorting_by_perk_type_keeps_grade_order_within_a_type()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        Walker_Commands_Grade.Do(w, new S_WalkerGrade(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Healer, Perks_Kinds.Player_Web], []));
        Walker_Commands_Grade.Do(w, new S_WalkerGrade(Walker_Grade_Kinds.None, [Perks_Kinds.Enemy_Thief, Perks_Kinds.Player_Jump, Perks_Kinds.Player_Web, Perks_Kinds.Enemy_Sting], []));
        Walker_Commands.CalcPars(w);
        // The grades gave Healer, Web, then Thief, Jump, Web, Sting. Sorting by type must be
        // stable: Thief stays before Sting, and Web before Jump because its grade came earlier.
        // Healer, from the first grade, still ends last, and Web is listed once although two
        // grades give it.
        Assert.Equal([Perks_Kinds.Enemy_Thief, Perks_Kinds.Enemy_Sting, Perks_Kinds.Player_Web, Perks_Kinds.Player_Jump, Perks_Kinds.Player_Healer], w.Perks.list);
    }

    /// <summary>
    /// In the first row 3 + 5 would be 8 and is cut to the maximum of 4. In the second, 0 + 2 stays
    /// below the maximum and is kept as 2.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 5, 4)]
    [InlineData(0, 4, 2, 2)]
    public void Eating_restores_up_to_the_maximum_before_the_meal(int health, int max, int restore, int expected)
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        // Base Health is 5, so a maximum of 4 needs a grade bonus of -1; bonuses may be negative.
        Walker_Commands_Grade.Do(w, new S_WalkerGrade(Walker_Grade_Kinds.None, [], [new(P.Health, max - 5)]));
        Walker_Commands.CalcPars(w);
        w.Pars.Par_Health.value = health;
        Walker_Commands_FoodEffects.AddEffect(w, new(FoodEffectKind.Restore, P.Health, restore, 0));
        Assert.Equal(expected, w.Pars.Par_Health.value);
        // Sent through AddEffect, this penalty changes nothing: Health stays as it was and no
        // timed effect is stored, despite its duration of 3.
        Walker_Commands_FoodEffects.AddEffect(w, new(FoodEffectKind.Penalty, P.Health, -restore, 3));
        Assert.Equal(expected, w.Pars.Par_Health.value);
        Assert.False(w.FoodEffects.HasEffects());
    }

    [Fact]
    public void A_second_bonus_on_a_parameter_replaces_the_first_and_a_one_turn_bonus_is_gone_at_the_next_turn_start()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        var first = new sFoodUnitParEffect(FoodEffectKind.Bonus, P.Attack, 5, 9);
        Walker_Commands_FoodEffects.AddEffect(w, first);
        Walker_Commands_FoodEffects.AddEffect(w, new(FoodEffectKind.Bonus, P.Attack, 1, 1));
        // Changing the caller's variable afterwards must not reach the walker. The expected 3 is
        // base 2 plus the second bonus of 1, so neither the replaced 5 nor this 100 counts.
        first.value = 100;
        Walker_Commands.CalcPars(w);
        Assert.Equal(3, w.Pars.Par_Attack.value);
        TurnStart(w);
        Assert.Equal(2, w.Pars.Par_Attack.value);
    }

    [Fact]
    public void An_antidote_removes_only_pollutions_the_walker_carries()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        int events = 0;
        rig.Engine.Messenger.AddListener<Walker>(Hexroad.Core.MessageKinds.ON_WALKER_POLLUTION_CHANGED, _ => events++);
        Walker_Commands_FoodEffects.ProcessEat(w, ItemsCommands.S(ItemKinds.Potion_Health_0));
        Assert.Equal(0, events);
        w.Pollutions.Add(Hexroad.World.Map.PollutionKinds.Web, 2);
        w.Pollutions.Add(Hexroad.World.Map.PollutionKinds.Fire, 3);
        // Cleared because adding the two pollutions may raise the same event; only the potion's
        // own effect should be counted.
        events = 0;
        Walker_Commands_FoodEffects.ProcessEat(w, ItemsCommands.S(ItemKinds.Potion_Health_0));
        // The potion cures Web and leaves Fire, so one event is sent. The first potion, drunk with
        // no pollution, sent none.
        Assert.Equal(1, events);
        Assert.Equal([Hexroad.World.Map.PollutionKinds.Fire], w.Pollutions.dict.Keys);
    }
}

public class WalkerStateTests
{
    [Fact]
    public void At_the_turn_start_None_joins_a_hero_holding_a_state_and_the_recomputation_drops_it()
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        var bare = Walker_Commands.CreateWalker(Walker_Kinds.Player_Female_1);
        // The second hero has to join the player's collection to be a candidate for
        // ProcessTurn_Player; otherwise its lack of a state afterwards would prove nothing.
        Player_Manager.I.walkers.collection.Add(bare);
        Player_Warehouse_Commands.AddToCell(ItemKinds.Boots, 1);
        Walker_Commands_Inventory.AddToInv(ItemsCommands.S(ItemKinds.Boots), hero);
        var changed = new List<Walker>();
        // The listener is added after the boots are put on, so the state change they cause is not
        // counted.
        rig.Engine.Messenger.AddListener<Walker>(Hexroad.Core.MessageKinds.ON_WALKER_CHANGE_STATE, changed.Add);
        Walker_State_Commands.ProcessTurn_Player();
        Assert.Equal([hero], changed);
        // None is appended behind the state from the boots rather than replacing it. The bare hero
        // has no state and gets neither None nor an event.
        Assert.Equal([Walker_State_Kinds.MountainsMove, Walker_State_Kinds.None], hero.State.states);
        Assert.False(bare.State.HasStates());
        Walker_Commands.CalcPars(hero);
        Assert.Equal([Walker_State_Kinds.MountainsMove], hero.State.states);
    }

    [Fact]
    public void An_item_needing_a_perk_is_for_a_walker_owning_that_perk_only()
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        var item = ItemsCommands.S(ItemKinds.Dagger);
        Assert.True(Walker_Commands_Inventory.IsAvForWalker(item, hero));
        // This copy of the dagger differs in the perk it requires, so a changed answer can only
        // come from that requirement.
        var needing = new sItem(new sItemDescr(ItemKinds.Dagger, ItemTypes.Weapon, item.descr.name, item.descr.descr, null, 1, Perks_Kinds.Player_Jump), item.matters, item.M_Recipe);
        Assert.False(Walker_Commands_Inventory.IsAvForWalker(needing, hero));
        // The chosen grade's perk counts at once, without a separate CalcPars call.
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Jump], []));
        Assert.True(Walker_Commands_Inventory.IsAvForWalker(needing, hero));
        // Steel fits no inventory cell, and without a walker there is no cell at all; both cases
        // answer null instead of throwing.
        Assert.Null(Walker_Commands_Inventory.GetCellForItem(ItemsCommands.S(ItemKinds.Steel), hero));
        Assert.Null(Walker_Commands_Inventory.GetCellForItem(item, null));
    }
}
