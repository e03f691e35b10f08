/*
 * Draws the map screen, a list of windows and three further screens at several window sizes, and
 * checks the smallest text of each frame against a scaled minimum. The sizes and strings come from
 * the recording graphics backend, so what is measured is what was really drawn. Check settles the
 * rig, finds the smallest text and keeps the frame's strings for the market step.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Items;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Tests.Presentation.Hud;

namespace Hexroad.Tests.Presentation;

/// <summary>No text of a screen or a window is drawn smaller than the readable size at the window's scale.</summary>
public class ReadableTextTests
{
    static readonly PopUpDialogKinds[] Windows =
    [
        PopUpDialogKinds.Game_Settings, PopUpDialogKinds.Game_WalkerInfo, PopUpDialogKinds.Game_Market,
        PopUpDialogKinds.Game_ProgressShop, PopUpDialogKinds.Game_MissionCheckPointsMapInfo, PopUpDialogKinds.Game_MissionFinished,
    ];

    /// <summary>The smallest text of the frame just drawn, with what it says.</summary>
    static (float Size, string Text) Smallest(HudRig rig)
    {
        var g = rig.Backend.Graphics;
        // An empty frame would prove nothing, and index 0 below would not exist.
        Assert.NotEmpty(g.TextSizesDrawn);
        // Sizes and strings are matched by index; on a tie the earlier text is kept.
        int at = 0;
        for (int i = 1; i < g.TextSizesDrawn.Count; i++)
            if (g.TextSizesDrawn[i] < g.TextSizesDrawn[at])
                at = i;
        return (g.TextSizesDrawn[at], g.TextsDrawn[at]);
    }

    /// <summary>
    /// Covers portrait, landscape, and narrow windows smaller than those.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void Every_screen_and_window_draws_its_texts_at_least_at_the_readable_size_the_window_scales(int width, int height)
    {
        var rig = new HudRig(width: width, height: height);
        // The readable size is set in reference units, so it is scaled as the canvas scales for
        // this window. The 0.01 allows for rounding.
        float floor = Label.ReadableSize * Canvas.AutoScale(new Vector2(width, height), new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight)) - 0.01f;
        // What the frame drew: each check is of a frame that shows what it names.
        var texts = new HashSet<string>();
        // The caller works out shown before the Settle in here, so the state must already be right
        // at the call.
        void Check(string where, bool shown)
        {
            rig.Settle();
            Assert.True(shown, $"{where} is not shown");
            var (size, text) = Smallest(rig);
            Assert.True(size >= floor, $"{where}: \"{text}\" drawn at {size:0.0} px, under {floor:0.0} px");
            texts = [.. rig.Backend.Graphics.TextsDrawn];
        }

        Check("map screen", ScreenManager.I.currentScreen?.kind == DialogScreenKinds.Map);
        foreach (var kind in Windows)
        {
            DialogsManager.I.OpenDialog(kind);
            Check(kind.ToString(), DialogsManager.I.IsOpenedDialog(kind));
            if (kind == PopUpDialogKinds.Game_Market)
            {
                // A lifted item lights every free cell with its buying text.
                var without = texts;
                // Makes sure the inventory has an entry to lift at index 0.
                Player_Warehouse_Commands.AddToCell(ItemKinds.Sword, 1);
                Events.Broadcast(MessageKinds.ON_ITEM_DRAG, Player_Warehouse_Commands.Get_Inventory()[0]);
                rig.Settle();
                // At least one string must be new compared with the market frame before the lift;
                // otherwise the lit cells were not drawn.
                Check("market with a lifted item", rig.Backend.Graphics.TextsDrawn.Any(t => !without.Contains(t)));
                // Ends the drag before the market is closed.
                Events.Broadcast(MessageKinds.ON_ITEM_DROP);
            }
            // Leaves the next window alone on the screen, so its frame holds no text of this one.
            HudRig.CloseDialogs();
        }
        foreach (var screen in new[] { DialogScreenKinds.MainMenu, DialogScreenKinds.SelectMap, DialogScreenKinds.SelectChar })
        {
            ScreenManager.I.OpenScreen(screen);
            // Needed before Check, whose shown argument already asks whether the screen is active.
            rig.Settle();
            Check(screen.ToString(), ScreenManager.I.currentScreen?.kind == screen && ScreenManager.I.currentScreen.IsActiveAndEnabled);
        }
    }
}
