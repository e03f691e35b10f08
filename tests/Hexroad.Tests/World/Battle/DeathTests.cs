/*
 * Checks what happens when health reaches 0: who leaves the map, who gains experience, and when
 * the level-up panel opens. Damage comes directly from Walker_Commands_Battle.Hurt, from a trap or
 * from a whole fight, and the results are read from the cells, the walkers and the rig's message
 * counters, effect log and panel. An enemy is taken off its cell while a hero stays on it. A level
 * is gained at once, but its panel waits until ActionCommands.ShowActionsForCur runs in the
 * player's turn with the hero alive.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Battle.BattleRig;
using Hexroad.Player.Actions;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.World.Battle;

public class DeathTests
{
    static Cell A => At(4, 1);
    static Cell D => At(3, 1);

    [Theory]
    [InlineData(Walker_Kinds.Enemy_Troll, 2)]
    [InlineData(Walker_Kinds.Enemy_Goblin, 1)]
    public void A_dead_enemy_leaves_the_map_and_gives_its_experience_to_the_current_walker(Walker_Kinds kind, int exp)
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        var enemy = rig.On(D, kind);

        // A loss far above either enemy's health, so both kinds die in one strike. Nobody is named
        // as the killer, so the experience goes to the current walker, the hero.
        Walker_Commands_Battle.Hurt(enemy, 100);

        Assert.Null(D.comps.C_WalkPlace.Walker);
        Assert.False(Walker_Commands_Battle.IsOnMap(enemy));
        Assert.Equal(exp, hero.Exp.exp);
    }

    [Fact]
    public void A_second_strike_on_a_dead_enemy_kills_nothing_twice()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
        var hurts = rig.Counter<Walker, int>(MessageKinds.ON_WALKER_HURTED);

        // The goblin has 3 health, so the first call kills it. The second must stop early: one
        // hurt message and one point of experience in total.
        Walker_Commands_Battle.Hurt(goblin, 5);
        Walker_Commands_Battle.Hurt(goblin, 5);

        Assert.Equal(1, hero.Exp.exp);
        Assert.Equal(1, hurts());
    }

    [Fact]
    public void A_fight_against_a_walker_taken_off_the_map_does_nothing_but_hands_back()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
        // Takes the goblin's full 3 health, so the hero already has its 1 experience before the
        // fight starts. The same 1 at the end shows that the fight added nothing.
        Walker_Commands_Battle.Hurt(goblin, 3);
        int after = 0;

        Walker_Commands_Battle_Anim.ProcessBattle(hero, goblin, () => after++);

        Assert.Equal((1, 5, 1), (after, Health(hero), hero.Exp.exp));
        Assert.False(Walker_Commands_Battle_Anim.IsActiveFight);
        Assert.DoesNotContain(rig.Effects.log, e => e.StartsWith("Battle"));
    }

    [Fact]
    public void A_walker_already_at_0_health_on_its_cell_is_hurt_without_a_second_death()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        // Written straight to the parameter, so no death has been processed and the walker is at 0
        // while still on its cell.
        hero.Pars.Par_Health.value = 0;
        // Counts pollution-change messages and not deaths as such. Since a hero's death empties
        // its effects, a count of 0 is taken as the sign that the death step did not run again.
        var deaths = rig.Counter<Walker>(MessageKinds.ON_WALKER_POLLUTION_CHANGED);
        var hurts = rig.Counter<Walker, int>(MessageKinds.ON_WALKER_HURTED);

        Walker_Commands_Battle.Hurt(hero, 1);

        Assert.Same(hero, A.comps.C_WalkPlace.Walker);
        Assert.Equal((1, 0), (hurts(), deaths()));
    }

    [Fact]
    public void A_dead_hero_stays_on_its_cell_with_its_view_refreshed_and_its_effects_emptied()
    {
        var rig = new BattleRig(views: true);
        var hero = rig.Hero(A);
        hero.Pollutions.Add(PollutionKinds.Poison);
        var view = (AnimView)hero.View!;
        // Read after the poison is added, so that only the refresh caused by the death is counted
        // below.
        int updates = view.updates;

        Walker_Commands_Battle.Hurt(hero, 9);

        Assert.Equal(0, Health(hero));
        Assert.Same(hero, A.comps.C_WalkPlace.Walker);
        Assert.False(hero.Pollutions.HasPollutions());
        Assert.Equal(updates + 1, view.updates);
    }

    [Fact]
    public void Hurt_and_heal_numbers_are_the_amounts_asked_for()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        hero.Pars.Par_Health.value = 4;
        int healed = 0;
        rig.Engine.Messenger.AddListener<Walker, int>(MessageKinds.ON_WALKER_HEALED, (_, n) => healed = n);

        // Health is raised at once and capped at 5, yet the message carries the 10 asked for. The
        // 0.5 delays only the number on the map, which is why the log lacks it until the engine is
        // stepped.
        Walker_Commands_Battle.Heal(hero, 10, 0.5f);

        Assert.Equal((5, 10), (Health(hero), healed));
        Assert.DoesNotContain($"heal 10@{A.coord}", rig.Effects.log);
        rig.Engine.Step(35);
        Assert.Contains($"heal 10@{A.coord}", rig.Effects.log);

        // Same rule downwards: 5 - 7 stops at 0, while the number shown stays 7.
        Walker_Commands_Battle.Hurt(hero, 7);
        Assert.Equal(0, Health(hero));
        Assert.Contains($"hurt 7@{A.coord}", rig.Effects.log);
    }

    [Fact]
    public void Hurting_a_cell_reaches_its_walker_else_its_den_else_nothing()
    {
        var rig = new BattleRig();
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
        var den = At(2, 0);
        MapRig.Constructor.Setup_CellComp_Den(den, Den_Kinds.Cave1, []);
        den.comps.C_Den!.health = 5;

        Walker_Commands_Battle.Hurt(D, 1);
        Walker_Commands_Battle.Hurt(den, 2);
        // This cell has neither walker nor den, so the call must pass without an error and without
        // a log entry.
        Walker_Commands_Battle.Hurt(At(2, 2), 3);

        Assert.Equal(2, Health(goblin));
        Assert.Equal(3, den.comps.C_Den!.health);
        Assert.Equal([$"hurt 1@{D.coord}", $"hurt 2@{den.coord}"], rig.Effects.log);
    }

    [Fact]
    public void Kill_experience_in_the_players_own_fight_opens_the_level_up_panel_only_when_the_fight_hands_back()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        hero.Exp.exp = 4;                          // one short of level 1
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
        // Weak enough for the hero's Attack of 2 to kill it, which brings the experience from 4 to
        // 5 and so to level 1.
        goblin.Pars.Par_Health.value = 1;
        ActionCommands.OnStartPlayerAction();

        // The callback is what opens the panel: it runs once the fight is over. Exactly one panel
        // must have been shown, so the kill itself may not open another.
        Walker_Commands_Battle_Anim.ProcessBattle(hero, goblin, ActionCommands.ShowActionsForCur);

        Assert.Equal(1, hero.Exp.level);
        Assert.Single(rig.Panel.shown);
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.False(Walker_Commands_Battle_Anim.IsActiveFight);
    }

    [Fact]
    public void Kill_experience_during_the_enemy_turn_waits_for_the_players_menu()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        hero.Exp.exp = 4;
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
        // Must be set before the trap springs, since the turn state at the moment of the kill is
        // what holds the panel back.
        rig.TurnState = TurnStates.Enemy;

        // The trap's 5 exceeds the goblin's 3 health. The kill still counts for the hero, who
        // gains the level although he did not strike.
        Walker_Commands_Traps.AddTrap(D, 5);
        Walker_Commands_Battle_AutoActions.CheckTrap(D, goblin);

        Assert.Equal(1, hero.Exp.level);
        Assert.Empty(rig.Panel.shown);
        rig.TurnState = TurnStates.Player;
        ActionCommands.ShowActionsForCur();
        Assert.Single(rig.Panel.shown);
    }

    [Fact]
    public void A_hero_killed_in_the_blow_that_gave_the_level_gets_no_panel_until_alive()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        hero.Exp.exp = 4;
        // Both sides are set to 2, the Attack of each, so this one exchange kills them both: the
        // knight's blow first, then the ring's return of the hero's whole Attack.
        hero.Pars.Par_Health.value = 2;
        hero.State.Add(Walker_State_Kinds.FullContrattack);
        var knight = rig.On(D, Walker_Kinds.Enemy_Knight);
        knight.Pars.Par_Health.value = 2;
        rig.TurnState = TurnStates.Enemy;

        // The knight's blow kills the hero, the ring's whole Attack kills the knight.
        Walker_Commands_Battle_Anim.ProcessBattle(knight, hero, null);
        rig.TurnState = TurnStates.Player;
        ActionCommands.ShowActionsForCur();

        Assert.Equal((0, 1), (Health(hero), hero.Exp.level));
        Assert.Empty(rig.Panel.shown);
        // The dialog is kept as pending and not dropped, so it can still open once the hero is
        // alive again.
        Assert.True(Walker_Commands_Grade.HasPendingGradeDialog(hero));
    }
}
