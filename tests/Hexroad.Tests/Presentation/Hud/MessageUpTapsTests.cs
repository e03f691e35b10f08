/*
 * Checks that the message line over the map closes when the player taps something that moves play
 * on. A table pairs a named tap with the message it must broadcast, and one theory runs the rows.
 * A run builds a rig, registers listeners that log messages by name, opens whatever the tap needs
 * on screen, shows the line, then makes the tap. Both outcomes are asserted: the expected message
 * was heard, and the line is gone once the fades settle.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Book;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views;
using Hexroad.Tests.Presentation.Inventory;
using Hexroad.Player.Items;
using static Hexroad.Tests.Presentation.Hud.HudRig;

namespace Hexroad.Tests.Presentation.Hud;

/// <summary>The short line over the map (a theft, a description) gives way to the taps that move play on.</summary>
public class MessageUpTapsTests
{
    /// <summary>
    /// The localized theft text with an item name appended; OpenLine compares the shown text with
    /// this same string.
    /// </summary>
    static readonly string Theft = LSM.S(LocalStrings.Label_Message_Thief_Theft_Message) + "Щит";

    /// <summary>
    /// Asserts that the line is really up, so the final null check cannot pass on a line that never
    /// opened.
    /// </summary>
    static void OpenLine(HudRig rig)
    {
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_MessageUp, Theft);
        rig.Settle();
        Assert.Equal(Theft, MessageUp);
    }

    public static TheoryData<string, string> Taps => new()
    {
        { "action marker", MessageKinds.ON_PLAYER_UNIT_ACTION_CLICK },
        { "end turn", MessageKinds.ON_PLAYER_END_TURN },
        { "book button", MessageKinds.ON_OPEN_BOOK },
        { "side panel's close", MessageKinds.ON_CHANGE_UI_PANELS },
        { "backpack", MessageKinds.CLOSE_INFO_DIALOGS },
        { "item drag", MessageKinds.ON_ITEM_DRAG },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void The_line_closes_at_each_tap_that_moves_play_on(string tap, string sends)
    {
        var rig = new HudRig();
        Player_Warehouse_Commands.AddToCell(ItemKinds.Steel, 2);
        var heard = new List<string>();
        foreach (var name in new[] { MessageKinds.ON_PLAYER_UNIT_ACTION_CLICK, MessageKinds.ON_PLAYER_END_TURN, MessageKinds.ON_OPEN_BOOK,
                     MessageKinds.ON_CHANGE_UI_PANELS, MessageKinds.CLOSE_INFO_DIALOGS })
        {
            var n = name;
            Events.AddListener(n, () => heard.Add(n));
        }
        // This message carries the dragged cell, so it needs the typed listener and cannot join
        // the loop above.
        Events.AddListener<Inventory_Cell>(MessageKinds.ON_ITEM_DRAG, _ => heard.Add(MessageKinds.ON_ITEM_DRAG));
        // Filled only by the item drag row, which must open the walker window before the line and
        // drag inside it afterwards.
        UI_Panel_WalkerInfo? window = null;
        switch (tap)
        {
            case "side panel's close":
                IntComp_UI_Panels_Commands.Show_PerksInfo(Hero);
                rig.Settle();
                break;
            case "item drag":
                rig.Tap(Part<IntComp_BackPackButton>(), "Button");
                rig.Settle();
                window = DialogsManager.I.container.GetDialog<UI_Panel_WalkerInfo>(PopUpDialogKinds.Game_WalkerInfo)!;
                Assert.True(window.GameObject.ActiveSelf);
                break;
        }
        OpenLine(rig);
        // Drops whatever the preparation broadcast, so only the tap under test can satisfy the
        // Contains below.
        heard.Clear();

        switch (tap)
        {
            case "action marker": rig.TapWalkMarker(); break;
            case "end turn": rig.Tap(Part<IntComp_PlayerTurn>(), "Button"); break;
            case "book button": rig.Tap(Part<IntComp_ItemsBookButton>(), "Button"); break;
            case "side panel's close": rig.Tap(MapScreenInterface.UI_Panels!, "Close"); break;
            case "backpack": rig.Tap(Part<IntComp_BackPackButton>(), "Button"); break;
            case "item drag":
                int steel = Player_Warehouse_Commands.Get_Inventory().FindIndex(c => c.item == ItemKinds.Steel);
                // The target is five cells on, wrapped by the bag's size to stay in range: steel
                // in cell 0 goes to cell 5 if there are more than five cells.
                WindowDragRig.Drag(rig.Backend, window!.bag.cellsView[steel], window.bag.cellsView[(steel + 5) % window.bag.cellsView.Count]);
                break;
        }
        Assert.Contains(sends, heard);
        rig.Settle();
        Assert.Null(MessageUp);
    }
}
