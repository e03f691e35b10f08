/*
 * Tests the side panel that lists the hero's perks and current effects, both split into pages.
 * Open shows the panel for the hero and waits for the fade, so perks and effects have to be given
 * to the hero before it is called; later changes need UpdateView.
 */
using Hexroad.Player;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.Presentation.Panels;

public class PerksInfoPanelTests
{
    static UI_Panel_PerksInfo Open(PanelsRig rig)
    {
        IntComp_UI_Panels_Commands.Show_PerksInfo(rig.Map.Hero);
        rig.Settle();
        return MapScreenInterface.UI_Panels!.Get<UI_Panel_PerksInfo>(IntComp_UI_Panel_Kinds.PerksInfo)!;
    }

    /// <summary>
    /// Four perks fill a page: 4 need only page 0, while 9 reach page 2 with one perk on it. For 30
    /// the last page would be 7, but the list stops at 3 and shows the perks at positions 12 to 15.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(9, 2)]
    [InlineData(30, 3)]
    public void The_perks_list_pages_four_at_a_time_and_stops_at_page_3(int owned, int lastPage)
    {
        var rig = new PanelsRig();
        rig.Map.Hero.Perks.list = [.. Enum.GetValues<Perks_Kinds>().Where(p => p != Perks_Kinds.None).Take(owned)];
        var panel = Open(rig);
        Assert.Equal(owned == 0, panel.tNoPerks.ActiveSelf);

        // Five clicks are more than the highest page needs, so the extra ones check that paging
        // stops at the end.
        for (int i = 0; i < 5; i++)
            panel.perks.OnClick_Next();
        Assert.Equal((lastPage, lastPage), (panel.perks.maxPage, panel.perks.page));
        var shown = panel.perks.perks.Where(v => v.GameObject.ActiveSelf).Select(v => v.perk).ToList();
        Assert.Equal(rig.Map.Hero.Perks.list.Skip(4 * lastPage).Take(4), shown);
    }

    [Fact]
    public void The_effect_list_shows_food_effects_as_good_then_pollutions_as_bad_with_arrows_only_while_another_page_exists()
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        hero.FoodEffects.Add(new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Attack, 2, 3));
        hero.Pollutions.Add(PollutionKinds.Poison, 4);
        var effects = Open(rig).effects;

        var attack = Walkers_Manager.I.pars_Dict.S(Walker_Pars_Kinds.Attack).Name + " + 2";
        // The food effect's 2 becomes the "+ 2" in the name and its 3 the duration; pollutions
        // follow with the number they were added with.
        Assert.Equal([(attack, true, 3), (PollutionsManager.I.pollutionsDict.GetSPollution(PollutionKinds.Poison).Name, false, 4)],
            effects.baseList.Select(e => (e.name, e.isGood, e.duration)));
        Assert.Same(effects.assets.FoodEffect_Attack, effects.baseList[0].image);
        Assert.NotNull(effects.baseList[1].image);
        Assert.Same(PollutionCommands.GetSPollution(PollutionKinds.Poison).image, effects.baseList[1].image);
        Assert.Equal("3", effects.effects[0].tDuration.Text);
        // Two effects fit on one page, so neither arrow shows.
        Assert.False(effects.bLeft.ActiveSelf || effects.bRight.ActiveSelf);

        // A third effect at two per page opens a second page, which holds one effect and leaves
        // its other row hidden.
        hero.Pollutions.Add(PollutionKinds.Web, 2);
        effects.UpdateView();
        Assert.True(effects.bRight.ActiveSelf);
        effects.OnClick_Next();
        Assert.Equal((true, false), (effects.bLeft.ActiveSelf, effects.bRight.ActiveSelf));
        Assert.Equal([true, false], effects.effects.Select(v => v.GameObject.ActiveSelf));
    }
}
