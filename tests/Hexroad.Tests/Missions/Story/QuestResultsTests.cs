/*
 * Applies answer results directly, without the dialog, and checks their effect on the game. Each
 * test builds a QuestRig first, because the static helpers Apply, Give, Count and State work on
 * the game it sets up. Results given to one Apply run in order, and several tests end with a
 * variable result to show that one with no effect does not stop those after it. The rig's messages
 * and dialogs record what the player would be told.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Missions.Story.QuestRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.World.Characters.AI;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Missions.Story;

/// <summary>What each kind of answer result does to the walker, the warehouse, the variables, the target and the map.</summary>
public class QuestResultsTests
{
    [Fact]
    public void Conditions_hold_on_empty_lists_and_count_the_warehouse_inclusively()
    {
        var r = new QuestRig();
        Give(ItemKinds.Gold_Coin, 1);
        Give(ItemKinds.Honey, 1);

        // With nothing required and nothing forbidden there is nothing to fail, so empty
        // conditions hold.
        Assert.True(new Quest_Cond_Vars([], []).IsCond());
        Assert.True(new I_Quest_Descr(LocalStrings.None, []).IsCond());
        Assert.True(Answer().IsCond());
        // The first list is required and the second forbidden. One coin meets a need of 1 but not
        // of 2, and holding one Honey already breaks a ban on 1.
        Assert.True(new Quest_Cond_Items([new(ItemKinds.Gold_Coin, 1)], []).IsCond());
        Assert.False(new Quest_Cond_Items([new(ItemKinds.Gold_Coin, 2)], []).IsCond());
        Assert.False(new Quest_Cond_Items([], [new(ItemKinds.Honey, 1)]).IsCond());

        State.Add(Quest_Vars.Q1_START);
        // Needs Q1_START set and Q2_START unset, so adding Q2_START next turns the same condition
        // false.
        Assert.True(new Quest_Cond_Vars([Quest_Vars.Q1_START], [Quest_Vars.Q2_START]).IsCond());
        State.Add(Quest_Vars.Q2_START);
        Assert.False(new Quest_Cond_Vars([Quest_Vars.Q1_START], [Quest_Vars.Q2_START]).IsCond());
    }

    [Fact]
    public void The_state_holds_each_variable_once_and_a_variable_set_and_cleared_by_one_result_ends_cleared()
    {
        var r = new QuestRig();
        State.Add(Quest_Vars.Q1_START);
        State.Add(Quest_Vars.Q1_START);
        // Removing a variable that is not held changes nothing.
        State.Remove(Quest_Vars.Q3_START);
        Assert.Equal([Quest_Vars.Q1_START], State.vars);

        // Setting comes before clearing: Q1 becomes Q1, Q2, Q4, and then Q2 and Q1 are removed,
        // leaving Q4. The other order would leave Q2 set.
        Apply(new Quest_Result_Var([Quest_Vars.Q2_START, Quest_Vars.Q4_START], [Quest_Vars.Q2_START, Quest_Vars.Q1_START]));

        Assert.Equal([Quest_Vars.Q4_START], State.vars);
    }

    [Fact]
    public void Items_are_given_then_taken_with_their_messages_one_after_another()
    {
        var r = new QuestRig();
        Give(ItemKinds.Gold_Coin, 5);

        Apply(new Quest_Result_Items([new(ItemKinds.Honey, 2), new(ItemKinds.Sword, 1)], [new(ItemKinds.Gold_Coin, 3)]));

        Assert.Equal((2, 1, 2), (Count(ItemKinds.Honey), Count(ItemKinds.Sword), Count(ItemKinds.Gold_Coin)));
        // The last number is the message's delay, which grows by 0.7 for each one so that they do
        // not overlap. Gifts come first, and what is taken follows with a minus sign.
        Assert.Equal(["Honey 2 0.0", "Sword 1 0.7", "Gold_Coin -3 1.4"], r.messages);
    }

    [Fact]
    public void A_gift_the_warehouse_cannot_hold_is_not_paid_for_and_the_answers_other_results_still_apply()
    {
        var r = new QuestRig();
        Player.Actions.ActionsRig.FillWarehouse(ItemKinds.Honey, ItemKinds.Sword);
        // The price is whatever the first slot holds, so it can surely be paid; an unchanged count
        // then means the failed gift alone stopped the payment.
        var coins = Player_Warehouse_Commands.Get_Inventory()[0];
        int held = coins.count;
        var price = coins.item;

        Apply(new Quest_Result_Items([new(ItemKinds.Honey, 1)], [new(price, 1)]), new Quest_Result_Var([Quest_Vars.Q5_START], []));

        Assert.Equal(0, Count(ItemKinds.Honey));
        Assert.Equal(held, coins.count);
        Assert.Empty(r.messages);
        // The player is told of the full warehouse by one pop-up, in place of the item messages.
        Assert.Equal(1, r.dialogs.Count(Hexroad.Core.PopUpDialogKinds.Game_MessageUp));
        Assert.True(State.Contains(Quest_Vars.Q5_START));

        // A kind already held joins its stack, so the same full warehouse takes more of it.
        Apply(new Quest_Result_Items([new(price, 2)], []));
        Assert.Equal(held + 2, coins.count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_random_item_shows_its_message_only_when_stored(bool full, int messages)
    {
        var r = new QuestRig();
        if (full)
            Player.Actions.ActionsRig.FillWarehouse(ItemKinds.Honey);

        // The list has a single entry, so the random pick is fixed and only the room in the
        // warehouse decides the outcome.
        Apply(new Quest_Result_RandomItem([new(ItemKinds.Honey, 3)]));

        Assert.Equal(messages, r.messages.Count);
        Assert.Equal(full ? 0 : 3, Count(ItemKinds.Honey));
    }

    [Fact]
    public void Experience_buffs_pollution_and_recipes_reach_the_current_walker()
    {
        var r = new QuestRig();
        var hero = r.hero;
        // The maximum values are read before the results run, since the buffs raise them.
        int attack = hero.Pars.Par_Attack.maxValue, health = hero.Pars.Par_Health.maxValue;
        // Without this wound, the later check that health equals its maximum would say less about
        // healing.
        Walker_Commands_Battle.Hurt(hero, 2);

        Apply(new Quest_Result_Exp(3),
            new Quest_Result_Buff(Walker_Pars_Kinds.Attack, 2, 4),
            new Quest_Result_BuffConst(Walker_Pars_Kinds.Health, 1),
            new Quest_Result_Pollution(PollutionKinds.Poison),
            new Quest_Result_Recipe(ItemKinds.Sword));

        Assert.Equal(3, hero.Exp.exp);
        // In the buff, 2 is the amount added to attack and 4 the duration.
        Assert.Equal(4, hero.FoodEffects.GetEffect(Walker_Pars_Kinds.Attack).duration);
        Assert.Equal(attack + 2, hero.Pars.Par_Attack.maxValue);
        Assert.Equal(health + 1, hero.Pars.Par_Health.maxValue);
        Assert.Equal(hero.Pars.Par_Health.maxValue, hero.Pars.Par_Health.value);
        Assert.Contains(Walker_Grade_Kinds.None, hero.Grades.grades.Select(g => g.kind));
        Assert.True(hero.Pollutions.Contains(PollutionKinds.Poison));
        Assert.True(ItemsCommands.S(ItemKinds.Sword).descr.isKnown);
    }

    [Fact]
    public void Without_a_current_walker_the_walker_results_do_nothing()
    {
        var r = new QuestRig();
        // The hero stays on the map and only stops being the current walker, so his unchanged
        // experience shows that the results do not look for another walker.
        Player_Manager.I.curWalker.walker = null;

        Apply(new Quest_Result_Exp(3), new Quest_Result_Buff(Walker_Pars_Kinds.Attack, 2, 4), new Quest_Result_CreateEnemies(Walker_Kinds.Enemy_Goblin),
            new Quest_Result_Var([Quest_Vars.Q1_START], []));

        Assert.Equal(0, r.hero.Exp.exp);
        Assert.Empty(WalkersOf(Walker_Types.Enemy));
        Assert.True(State.Contains(Quest_Vars.Q1_START));
    }

    [Fact]
    public void An_enemy_comes_next_to_the_walker_hurt_when_asked_and_with_every_neighbour_taken_none_comes()
    {
        var r = new QuestRig();
        // The second argument is the damage the enemy arrives with: 1 leaves it one below its
        // maximum health.
        Apply(new Quest_Result_CreateEnemies(Walker_Kinds.Enemy_Goblin, 1));

        var enemy = Assert.Single(WalkersOf(Walker_Types.Enemy));
        Assert.Equal(1, GridGeometry.GetDistance(enemy.Cell.cell!, r.hero.Cell.cell!));
        Assert.Equal(enemy.Pars.Par_Health.maxValue - 1, enemy.Pars.Par_Health.value);

        r.FillNeighbours();
        // Counted after the neighbours are filled, so whoever was placed there does not affect the
        // comparison.
        int before = WalkersOf(Walker_Types.Enemy).Count;
        Apply(new Quest_Result_CreateEnemies(Walker_Kinds.Enemy_Goblin), new Quest_Result_Var([Quest_Vars.Q2_START], []));
        Assert.Equal(before, WalkersOf(Walker_Types.Enemy).Count);
        Assert.True(State.Contains(Quest_Vars.Q2_START));
    }

    [Fact]
    public void A_character_comes_next_to_the_walker_else_anywhere_an_enemy_could_stand_else_nowhere()
    {
        var r = new QuestRig();
        Apply(new Quest_Result_CreateNPC(Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.ShowFinishDialog));
        var npc = Assert.Single(WalkersOf(Walker_Types.NPC));
        Assert.Equal(1, GridGeometry.GetDistance(npc.Cell.cell!, r.hero.Cell.cell!));
        Assert.Equal(NPC_Interaction_Kinds.ShowFinishDialog, ((WalkerCore_NPC)npc.Core!).interaction_Kind);

        r.FillNeighbours();
        Apply(new Quest_Result_CreateNPC(Walker_Kinds.NPC_Princess, NPC_Interaction_Kinds.None));
        var far = WalkersOf(Walker_Types.NPC).Single(w => w != npc).Cell.cell!;
        // With no free neighbour the character falls back to a cell farther off, here one whose
        // walk place is of the Player kind.
        Assert.True(GridGeometry.GetDistance(far, r.hero.Cell.cell!) > 1);
        Assert.Equal(WalkPlace_Kinds.Player, far.comps.C_WalkPlace.walkPlace_Kind);

        // ToList fixes the set of free cells before the loop, because each goblin placed changes
        // what the filter would return.
        foreach (var cell in GridGeometry.Cells.Where(AI_AvCell_Commands.IsCellFreeForMove).ToList())
            r.rig.On(cell, Walker_Kinds.Enemy_Goblin);
        // Neither a neighbour nor a fallback cell is left, so the count stays at the two
        // characters placed earlier.
        Apply(new Quest_Result_CreateNPC(Walker_Kinds.NPC_Rshavuy, NPC_Interaction_Kinds.None));
        Assert.Equal(2, WalkersOf(Walker_Types.NPC).Count);
    }

    [Fact]
    public void The_target_result_sets_the_running_missions_target_and_tells_the_panel()
    {
        var r = new QuestRig();
        Apply(new Quest_Result_Target(MissionTarget_Kinds.M_1_2_FindCamp));
        Assert.Equal(MissionTarget_Kinds.M_1_2_FindCamp, MissionsManager.I.curMission.Target);
        // The panel hears of the change through one "target" message.
        Assert.Equal(["target"], r.messages);
    }

    [Fact]
    public void A_new_quest_goes_on_its_cell_and_a_quest_already_there_only_changes_its_kind()
    {
        var r = new QuestRig();
        var cell = At(3, 2);
        var result = new Quest_Result_NewQuest(Quest_Kinds.M_1_1_Q2_Father, cell.coord.x, cell.coord.y);
        Apply(result);
        Assert.Equal(Quest_Kinds.M_1_1_Q2_Father, cell.comps.C_Quest!.quest);

        // The same coordinates lead to the cell that already holds a quest, so that quest takes
        // the new kind.
        Apply(new Quest_Result_NewQuest(Quest_Kinds.M_1_1_Q3_Trader, cell.coord.x, cell.coord.y));
        Assert.Equal(Quest_Kinds.M_1_1_Q3_Trader, cell.comps.C_Quest!.quest);
        // The result finds its cell from the coordinates and yields the map's own object, so
        // changes made through it reach the map.
        Assert.Same(cell, result.cell);
    }
}
