/*
 * Checks what happens when the hero's health is at zero: the revival panel spends a Reburn item,
 * and the Donation_Stock panel takes over when the warehouse holds none. Each test builds its own
 * PanelsRig, brings a panel up, settles the rig and then taps buttons by name. Results are read
 * from the hero, the warehouse count and the panels' active flags. The last two tests cover the
 * ways out of Donation_Stock: restart through the loader, and the main menu.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.World.Characters;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Presentation.Panels;

public class RevivalPanelsTests
{
    /// <summary>
    /// Read from the warehouse on each use, so it shows spending and grants straight away.
    /// </summary>
    static int Reburns => Player_Warehouse_Commands.GetCount(ItemKinds.Reburn);

    /// <summary>Dead, with no revival item left.</summary>
    static void Kill(Walker walker)
    {
        walker.Pars.Par_Health.value = 0;
        // The count is taken before the removal, so the whole stock goes. Tests that need items
        // add them after this call.
        Player_Warehouse_Commands.RemFromCell(ItemKinds.Reburn, Reburns);
    }

    [Fact]
    public void The_revival_panel_spends_one_item_once_however_often_its_button_is_tapped()
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        Kill(hero);
        Player_Warehouse_Commands.AddToCell(ItemKinds.Reburn, 2);

        // With two items in stock the check opens WalkerReburn; with none it opens Donation_Stock
        // instead.
        Player_Reburn_Commands.CheckNeedForReburn();
        rig.Settle();
        var panel = rig.Panels.WalkerReburn;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(LSM.S(LocalStrings.Lavel_WalkingReburn_Descr) + "2", panel.tDescr.Text);
        // Added while the panel is open: its count must follow without a new Show.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Reburn, 1);
        Assert.EndsWith("3", panel.tDescr.Text);

        var button = InterfaceRig.Find(panel.GameObject, "Reburn");
        rig.Tap(button);
        // Tapped again before the panel has settled shut. One revival takes 3 items to 2; a second
        // spend would leave 1.
        rig.Tap(button);
        Assert.True(Walker_Commands_Battle.IsAlive(hero));
        Assert.Equal(2, Reburns);
        rig.Settle();
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(rig.Panels.Donation_Stock.GameObject.ActiveSelf);
    }

    [Fact]
    public void Reviving_without_an_item_left_leads_to_the_out_of_revivals_panel()
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        Kill(hero);
        // Shown directly, because CheckNeedForReburn would pick the other panel when the stock is
        // empty.
        rig.Panels.WalkerReburn.Show(hero);
        rig.Settle();

        rig.Tap(rig.Panels.WalkerReburn, "Reburn");
        rig.Settle();
        Assert.False(rig.Panels.WalkerReburn.GameObject.ActiveSelf);
        Assert.True(rig.Panels.Donation_Stock.GameObject.ActiveSelf);
        Assert.False(Walker_Commands_Battle.IsAlive(hero));
    }

    /// <summary>
    /// Kill empties the stock first, so left is exactly what remains of the grant after the
    /// revival.
    /// </summary>
    [Theory]
    [InlineData("GrantFirst", 2)]
    [InlineData("GrantSecond", 0)]
    public void A_grant_button_gives_its_items_and_revives_the_walker_once(string button, int left)
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        Kill(hero);
        Player_Reburn_Commands.CheckNeedForReburn();
        rig.Settle();
        var panel = rig.Panels.Donation_Stock;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.False(rig.Panels.WalkerReburn.GameObject.ActiveSelf);
        Assert.Equal(LSM.S(LocalStrings.Lavel_Donation_Stock_MainText), InterfaceRig.Find(panel.GameObject, "Body").GetComponent<Hexroad.Platform.UI.Label>()!.Text);

        var go = InterfaceRig.Find(panel.GameObject, button);
        rig.Tap(go);
        rig.Tap(go);
        Assert.True(Walker_Commands_Battle.IsAlive(hero));
        Assert.Equal(left, Reburns);
        rig.Settle();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_main_menu_button_ends_the_mission_and_the_restart_goes_through_the_loader()
    {
        var rig = new PanelsRig();
        var panel = rig.Panels.Donation_Stock;
        panel.Show();
        rig.Settle();
        rig.Tap(panel, "Restart");
        var loader = rig.Dialog<IPopUpDialog>(Hexroad.Core.PopUpDialogKinds.Game_Loader);
        Assert.True(loader.GameObject.ActiveSelf);
        // Delegates are equal when target and method match, so this proves the loader holds this
        // very panel's callbacks.
        Assert.Equal(panel.OnLoad_Restart, loader.action0);
        Assert.Equal(panel.OnLoad_RestartClose, loader.action1);
        Assert.True(panel.IsClosing);
        loader.CloseNow();

        // Restart has set the panel closing, so it is shown again before the other button is
        // tried.
        panel.Show();
        rig.Settle();
        rig.Tap(panel, "MainMenu");
        Assert.Equal(CurMissionState.Finished, MissionsManager.I.curMission.state);
        Assert.True(rig.Scene.MainMenu.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_time_travel_at_the_loader_end_needs_a_current_walker_on_a_cell()
    {
        var rig = new PanelsRig();
        var panel = rig.Panels.Donation_Stock;
        panel.OnLoad_RestartClose([]);
        // Steps run after the calls so that work left for later also happens; a fault there would
        // raise FaultCount.
        rig.Engine.Step(5);
        Player_Manager.I.curWalker.Set(null);
        panel.OnLoad_RestartClose([]);
        rig.Panels.FinishMission.OnLoad_Restart_Close([]);
        rig.Engine.Step(5);
        Assert.Equal(0, rig.Engine.FaultCount);
    }
}
