/*
 * Checks when the level-up panel opens and what happens while it has to wait. Experience raises
 * the level at once, but the panel opens only in the player's calm turn and for a living hero;
 * otherwise the level-up stays pending until ActionCommands.ShowActionsForCur runs under those
 * conditions. The rig's panel records each showing and lets a test make the choice, which applies
 * the grade and opens the next pending one. The tests steer this through the rig's turn state and
 * the hero's health.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Actions;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.World;

public class LevelUpPanelTests
{
    [Fact]
    public void A_level_up_in_the_calm_player_turn_opens_the_panel_at_once_and_a_choice_heals_completely()
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        // Starts almost dead, so that the full health at the end can only come from the choice.
        hero.Pars.Par_Health.value = 1;
        Walker_Commands_Exp.ProcessExpAdd(hero, 5);
        var (walker, offers) = Assert.Single(rig.Panel.shown);
        Assert.Same(hero, walker);
        Assert.Equal(2, offers.Count);
        rig.Panel.Choose(1);
        Assert.Contains(offers[1].perks[0], hero.Perks.list);
        Assert.Equal(hero.Pars.Par_Health.maxValue, hero.Pars.Par_Health.value);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    /// <summary>
    /// The first two rows block the panel by turn state, the third by death during the player's own
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(TurnStates.Enemy, true)]
    [InlineData(TurnStates.Player_Action, true)]
    [InlineData(TurnStates.Player, false)]
    public void A_level_up_outside_the_calm_turn_or_of_a_dead_hero_waits_for_the_actions_to_return(TurnStates state, bool alive)
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        rig.TurnState = state;
        if (!alive)
            hero.Pars.Par_Health.value = 0;
        Walker_Commands_Exp.ProcessExpAdd(hero, 5);
        // The level itself does not wait; only the choice does.
        Assert.Equal(1, hero.Exp.level);
        Assert.Empty(rig.Panel.shown);
        Assert.True(Walker_Commands_Grade.HasPendingGradeDialog(hero));

        // Still dead, or still not the player's turn: the panel keeps waiting.
        if (state == TurnStates.Player_Action)
            ActionCommands.ShowActionsForCur();
        else
        {
            ActionCommands.ShowActionsForCur();
            Assert.Empty(rig.Panel.shown);
            // A pending level-up must not heal in the meantime: a dead hero stays at 0.
            Assert.Equal(alive ? hero.Pars.Par_Health.maxValue : 0, hero.Pars.Par_Health.value);
            rig.TurnState = TurnStates.Player;
            // Brings the dead hero back; the living one is already at his maximum.
            Walker_Commands_Battle.HealCompletely(hero);
            ActionCommands.ShowActionsForCur();
        }
        Assert.Same(hero, Assert.Single(rig.Panel.shown).walker);
        // Showing the panel already takes the entry off the waiting list, as no choice has been
        // made here.
        Assert.False(Walker_Commands_Grade.HasPendingGradeDialog(hero));
    }

    [Fact]
    public void A_second_waiting_level_up_opens_after_the_first_panel_closes()
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        rig.TurnState = TurnStates.Enemy;
        Walker_Commands_Exp.ProcessExpAdd(hero, 5);
        Walker_Commands_Exp.ProcessExpAdd(hero, 7);
        Assert.Equal(2, hero.Exp.level);
        rig.TurnState = TurnStates.Player;
        ActionCommands.ShowActionsForCur();
        Assert.Single(rig.Panel.shown);
        // A repeated call while the panel is open must neither show it twice nor use up the second
        // level-up.
        ActionCommands.ShowActionsForCur();
        Assert.Single(rig.Panel.shown);
        rig.Panel.Choose(0);
        Assert.Equal(2, rig.Panel.shown.Count);
        rig.Panel.Choose(0);
        Assert.Equal(2, rig.Panel.shown.Count);
        // Two choices add two grades to the one the hero began with.
        Assert.Equal(3, hero.Grades.grades.Count);
    }

    [Fact]
    public void With_nothing_left_to_offer_the_panel_stays_closed_and_the_hero_is_healed_as_a_choice_would()
    {
        var rig = new WalkersRig();
        var heroine = rig.Hero(Walker_Kinds.Player_Female_1);
        // These three are the heroine's whole set of open perks, so the next level-up finds no
        // offer to make.
        Walker_Commands_Grade.Do(heroine, new S_WalkerGrade(Walker_Grade_Kinds.None,
            [Perks_Kinds.Player_RechargeEnergy, Perks_Kinds.Player_FindTreasures, Perks_Kinds.Player_Flash], []));
        Walker_Commands.CalcPars(heroine);
        heroine.Pars.Par_Health.value = 2;
        Walker_Commands_Exp.ProcessExpAdd(heroine, 5);
        Assert.Empty(rig.Panel.shown);
        Assert.Equal(1, heroine.Exp.level);
        Assert.Equal(heroine.Pars.Par_Health.maxValue, heroine.Pars.Par_Health.value);
    }

    [Fact]
    public void A_new_game_forgets_waiting_level_ups()
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        rig.TurnState = TurnStates.Enemy;
        Walker_Commands_Exp.ProcessExpAdd(hero, 5);
        // The new game comes while the level-up is still waiting; if the list survived it, the
        // next calm turn would open a panel for the old hero.
        Walkers_Manager.I.OnStartNewGame();
        rig.TurnState = TurnStates.Player;
        ActionCommands.ShowActionsForCur();
        Assert.Empty(rig.Panel.shown);
    }
}
