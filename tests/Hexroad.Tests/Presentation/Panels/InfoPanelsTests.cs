/*
 * Checks the den and enemy info panels: the text each builds from the game's records, and how each
 * closes. Both tests change the den or goblin before calling ShowInfo, then settle the rig and
 * compare the labels with strings built from the same records, so the expected text follows the
 * game data.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.Presentation.Panels;

public class InfoPanelsTests
{
    [Fact]
    public void The_den_panel_shows_the_den_as_it_was_opened_and_its_close_takes_one_tap()
    {
        var rig = new PanelsRig();
        var cell = GridRows_Constructor.GridRows.GetRow(2).cells[2];
        var den = cell.comps.C_Den!;
        // A second enemy beside the goblin makes the description hold two enemy paragraphs, in the
        // order of the list.
        den.probs.Add(new Den_EnemyProb(Walker_Kinds.Enemy_Ogre, 100, 1));
        var goblin = Walkers_Manager.I.dict.GetS(Walker_Kinds.Enemy_Goblin);
        var ogre = Walkers_Manager.I.dict.GetS(Walker_Kinds.Enemy_Ogre);

        Den_Commands.ShowInfo(den);
        rig.Settle();
        var panel = rig.Panels.DenInfo;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(den.SDen.Name, panel.tName.Text);
        Assert.Equal("3/3", panel.tHealth.Text);
        Assert.Equal(den.SDen.Descr + "\n\n" + goblin.Name + " - " + goblin.Descr + "\n\n" + ogre.Name + " - " + ogre.Descr, panel.tDescr.Text);

        // A blow on the den and a redraw change nothing on the open panel.
        den.health = 1;
        Events.Broadcast(MessageKinds.ON_DEN_PARS_CHANGED, cell);
        panel.UpdateView();
        Assert.Equal("3/3", panel.tHealth.Text);

        var close = InterfaceRig.Find(panel.GameObject, "Close");
        rig.Tap(close);
        Assert.True(panel.IsClosing);
        Assert.Equal(1, rig.Playing(Sounds.Close));
        // The panel is still fading here, so the button can be hit again; the sound count staying
        // at one shows that the second tap did nothing.
        rig.Tap(close);
        Assert.Equal(1, rig.Playing(Sounds.Close));
        rig.Settle();
        Assert.False(panel.GameObject.ActiveSelf);
        // Once the panel has gone, the turn must be back with the player.
        Assert.Equal(Hexroad.Missions.TurnStates.Player, Hexroad.Missions.GameManager.I.turnState.state);
    }

    [Fact]
    public void The_enemy_panel_closes_the_info_messages_and_lists_only_the_perks_that_have_a_definition()
    {
        var rig = new PanelsRig();
        var goblin = rig.Map.Goblin;
        var perk = Walkers_Manager.I.perks_Dict.dict.Values.First();
        goblin.Perks.list.Clear();
        // A number cast to the enum gives a kind with no record in perks_Dict. It is placed before
        // the real perk, so the list must skip it and go on rather than stop there.
        goblin.Perks.list.Add((Perks_Kinds)987654);
        goblin.Perks.list.Add(perk.kind);
        int closes = 0;
        Action onClose = () => closes++;
        Events.AddListener(MessageKinds.CLOSE_INFO_DIALOGS, onClose);

        Enemy_Commands.ShowInfo(goblin);
        rig.Settle();
        var panel = rig.Panels.EnemyInfo;
        // Opening the panel sends the close message exactly once.
        Assert.Equal(1, closes);
        var s = goblin.Descr!.S;
        Assert.Equal(s.Name, panel.tName.Text);
        Assert.Equal(s.Descr + "\n" + perk.Name + " - " + perk.Descr, panel.tDescr.Text);
        var health = goblin.Pars.Par_Health;
        // Health is shown as current and maximum, energy further down as the maximum alone.
        Assert.Equal(health.value + "/" + health.maxValue, panel.tHealth.Text);
        Assert.Equal(Walker_Commands_Pars.GetWalkerParValuegDescr(goblin, Walker_Pars_Kinds.Attack), panel.tAttack.Text);
        Assert.Equal(goblin.Pars.GetPar(Walker_Pars_Kinds.Energy)!.maxValue.ToString(), panel.tEnergy.Text);

        // Without perks only the description shows.
        goblin.Perks.list.Clear();
        // The plain description must come back without the line break that otherwise leads into
        // the perks.
        Assert.Equal(s.Descr, Hexroad.Presentation.UI.Panels.Int_Comp_EnemyInfo.Descr(goblin));

        rig.Tap(panel, "Close");
        rig.Settle();
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
