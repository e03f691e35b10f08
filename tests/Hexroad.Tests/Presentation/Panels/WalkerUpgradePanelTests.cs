/*
 * Checks the panel on which a hero picks one of two grade offers after a level-up. The panel is
 * opened either with offers made here or through Walker_Commands_Grade, which keeps a further
 * request pending while it is open. The tests step the engine by set amounts, since a choice
 * counts only after a delay.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.Presentation.Panels;

public class WalkerUpgradePanelTests
{
    /// <summary>
    /// Builds an offer with one perk and +1 to one parameter, so a test can tell which offer was
    /// taken.
    /// </summary>
    static S_WalkerGrade Offer(Perks_Kinds perk, Walker_Pars_Kinds par) =>
        new(Walker_Grade_Kinds.None, [perk], [new Walker_Par_Bonus(par, 1)]);

    /// <summary>
    /// Takes the first n real perks from the loaded dictionary, so the rig must exist first.
    /// </summary>
    static List<Perks_Kinds> Perks(int n) => Walkers_Manager.I.perks_Dict.dict.Keys.Where(k => k != Perks_Kinds.None).Take(n).ToList();

    [Fact]
    public void A_choice_is_taken_only_after_the_delay_and_only_once_and_it_heals_completely()
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        var perks = Perks(2);
        // Nearly dead, so that the full healing shows.
        hero.Pars.Par_Health.value = 1;
        int grades = hero.Grades.grades.Count;
        var panel = rig.Panels.WalkerUpgrade;
        panel.Show(hero, [Offer(perks[0], Walker_Pars_Kinds.Attack), Offer(perks[1], Walker_Pars_Kinds.Health)]);
        // Long enough for the panel to appear, too short for the delay to pass.
        rig.Engine.Step(6);
        Assert.True(panel.IsShown);
        Assert.All(panel.vars, v => Assert.True(v.GameObject.ActiveSelf));
        Assert.Equal(Perks_Commands.S(perks[1])!.Name, panel.vars[1].tPerkName.Text);
        Assert.Equal("+1", panel.vars[1].tPar.Text);

        var select = InterfaceRig.Find(panel.vars[1].GameObject, "Select");
        // This early tap must change nothing.
        rig.Tap(select);
        Assert.Equal(grades, hero.Grades.grades.Count);
        Assert.False(panel.isSelected);

        rig.Engine.Step(60);
        rig.Tap(select);
        // The other variant is tapped after the choice; still only one grade may be added.
        rig.Tap(InterfaceRig.Find(panel.vars[0].GameObject, "Select"));
        Assert.Equal(grades + 1, hero.Grades.grades.Count);
        Assert.Contains(perks[1], hero.Grades.grades[^1].perks);
        // Compared with the maximum read after the choice, as the chosen offer itself raises
        // Health.
        Assert.Equal(hero.Pars.Par_Health.maxValue, hero.Pars.Par_Health.value);
        Assert.False(panel.IsShown);
        rig.Settle();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_variant_without_an_offer_is_hidden_and_a_redraw_keeps_the_offers()
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        var perk = Perks(1)[0];
        var panel = rig.Panels.WalkerUpgrade;
        // One offer for two variants, so the second has nothing to show.
        panel.Show(hero, [Offer(perk, Walker_Pars_Kinds.Defence)]);
        rig.Settle();
        Assert.True(panel.vars[0].GameObject.ActiveSelf);
        Assert.False(panel.vars[1].GameObject.ActiveSelf);
        // Called without offers, so the panel must draw from those it has kept.
        panel.UpdateView();
        Assert.Equal(perk, panel.vars[0].perk);
        Assert.Equal(Walker_Pars_Kinds.Defence, panel.vars[0].parBonus.kind);
        Assert.False(panel.vars[1].GameObject.ActiveSelf);
    }

    [Fact]
    public void A_level_up_waiting_for_the_panel_opens_once_the_first_choice_closes_it()
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        GameManager.I.turnState.state = TurnStates.Player;
        Walker_Commands_Grade.ShowGradeDialog(hero);
        // The panel is taken by the first request, so this one has to wait.
        Walker_Commands_Grade.ShowGradeDialog(hero);
        var panel = rig.Panels.WalkerUpgrade;
        Assert.True(panel.IsShown);
        Assert.True(Walker_Commands_Grade.HasPendingGradeDialog(hero));

        rig.Engine.Step(60);
        rig.Tap(InterfaceRig.Find(panel.vars[0].GameObject, "Select"));
        // The waiting level-up opens at once, with the selection reset.
        Assert.True(panel.IsShown);
        Assert.False(panel.isSelected);
        Assert.False(Walker_Commands_Grade.HasPendingGradeDialog(hero));
        rig.Settle();
        // The first close must not switch off the reopened panel when it ends.
        Assert.True(panel.GameObject.ActiveSelf);
    }
}
