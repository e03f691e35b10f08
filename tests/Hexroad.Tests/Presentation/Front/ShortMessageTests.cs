/*
 * Checks on the first mission's map that a short message still open there is gone once the panel
 * for the dead hero takes over. The number of revival items picks which panel that is, so one test
 * body covers both.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Presentation.Front;

/// <summary>A short message on the map gives way to the panel that opens after it.</summary>
public class ShortMessageTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_theft_message_closes_when_the_dead_heros_revival_or_out_of_revivals_panel_opens(int revivals)
    {
        var rig = FrontRig.OnFirstMissionMap();
        // The stock is emptied first, so the hero holds exactly the row's number whatever the
        // mission gave him.
        int held = Player_Warehouse_Commands.GetCount(Player_Reburn_Commands.ReburnItem);
        if (held > 0)
            Player_Warehouse_Commands.RemFromCell(Player_Reburn_Commands.ReburnItem, held);
        if (revivals > 0)
            Player_Warehouse_Commands.AddToCell(Player_Reburn_Commands.ReburnItem, revivals);
        rig.CloseLessons();
        var hero = Player_Commands.GetCurWalker()!;
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Label_Message_Thief_Theft_Message) + "Щит");
        Walker_Commands_Battle.Hurt(hero, 1000);
        rig.Settle();
        // The message outlives the blow itself, so whatever closes it comes with the EndTurn tap
        // below.
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_MessageUp));

        rig.Tap(rig.Screen<MapScreen>(DialogScreenKinds.Map), "EndTurn");
        rig.Settle();
        // With 2 revivals the revival panel is expected, with 0 the donation stock.
        MapPanel panel = revivals > 0 ? MapScreenInterface.WalkerReburn! : MapScreenInterface.Donation_Stock!;
        Assert.True(panel.IsTaking);
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_MessageUp));
    }
}
