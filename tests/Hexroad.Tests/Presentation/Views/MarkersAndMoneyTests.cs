/*
 * Checks two kinds of passing mark on the map views: the message that rises when money changes,
 * and the frames around cells the hero can act on. Money is driven by a broadcast event that
 * MoneyMessagePlace answers; the frames are opened and closed directly through
 * Frames_Show_Processor and read from both the model cell and its view.
 */
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.Views;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Views.ViewsRig;
using Hexroad.Player.Actions;

namespace Hexroad.Tests.Presentation.Views;

public class MarkersAndMoneyTests
{
    [Theory]
    [InlineData(0, null, false)]
    [InlineData(-15, "15", false)]
    [InlineData(7, "7", true)]
    public void A_money_change_rises_without_a_sign_with_the_gain_or_loss_picture_and_none_for_zero(int change, string? text, bool gain)
    {
        var rig = new ViewsRig();
        var place = new GameObject("money").AddComponent<MoneyMessagePlace>();
        // The place is built by hand, so its anchor and both pictures must be set before the
        // broadcast.
        place.message_Place = new GameObject("anchor", place.GameObject);
        place.sMoney_Add = MarkArt.Money(rig.Engine, true);
        place.sMoney_Rem = MarkArt.Money(rig.Engine, false);
        Events.Broadcast(MessageKinds.ON_MONEY_CHANCHED, change);
        var shown = place.message_Place.GetComponentsInChildren<PopUpMessageView>();
        if (text == null)
        {
            Assert.Empty(shown);
            return;
        }
        var message = Assert.Single(shown);
        Assert.Equal(text, message.value.Text);
        // The text has no sign, so -15 shows as "15" and the picture alone tells a loss from a
        // gain.
        Assert.Same(gain ? place.sMoney_Add : place.sMoney_Rem, message.image!.Sprite);
    }

    [Fact]
    public void Frames_mark_the_shown_actions_and_the_walkers_own_cell_and_close_again()
    {
        var rig = new ViewsRig();
        var hero = rig.PlaceWalker(Walker_Kinds.Player_Male_1, At(5, 1));
        var go = new S_Action_Show { kind = WalkerAction_Kinds.Go, state = Action_Show_States.IsActive, cell = At(4, 1), walker = hero };
        // The same Go action, but aimed at the cell the hero stands on; ShowFrames must mark that
        // cell as PlayerUnit instead.
        var self = go with { cell = At(5, 1) };
        var frames = new Frames_Show_Processor();
        frames.ShowFrames(hero, [go, self]);
        Assert.Equal(WalkerAction_Kinds.Go, At(4, 1).comps.C_Frame!.S_Action.kind);
        Assert.Equal(WalkerAction_Kinds.PlayerUnit, At(5, 1).comps.C_Frame!.S_Action.kind);
        // The expected sprite is worked out from the model's action, which ties the picture shown
        // to the kind stored on the cell.
        Assert.Same(FramesAssets.Get_Sprite(rig.Engine, At(5, 1).comps.C_Frame!.S_Action), View(At(5, 1)).comps.C_Frame!.image.Sprite);
        frames.CloseFrames();
        // Closing must take the frame component off the model cells, not just hide its picture.
        Assert.Null(At(4, 1).comps.C_Frame);
        Assert.Null(At(5, 1).comps.C_Frame);
    }
}
