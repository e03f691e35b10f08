/*
 * Opens the item windows for tests and drives a scripted finger over them. The constructor builds
 * an ItemsRig, sets the player's turn and begins listening for the item messages, which gather in
 * Heard in the order they are raised. Tests open a window first, then pass its cells to Drag or
 * Tap, which turn components into points on the screen and step the engine so the input takes
 * effect.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.Tests.Player;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Inventory;

/// <summary>The items rig in the player's turn, with the pointer driven as a player's finger would.</summary>
sealed class WindowDragRig
{
    public readonly ItemsRig Items;
    public readonly List<string> Heard = [];

    public WindowDragRig()
    {
        Items = new ItemsRig();
        GameManager.I.turnState.state = TurnStates.Player;
        foreach (var name in new[] { MessageKinds.ON_ITEM_TOUCH, MessageKinds.ON_ITEM_DROP, MessageKinds.ON_ITEM_DRAG_NOT_AV })
        {
            var n = name;
            Events.AddListener(n, () => Heard.Add(n));
        }
    }

    public InterfaceRig Ui => Items.Ui;
    public Engine Engine => Ui.Engine;

    public UI_Panel_WalkerInfo OpenWalker()
    {
        Ui.Dialogs.OpenDialog(PopUpDialogKinds.Game_WalkerInfo);
        Ui.Settle();
        return Ui.Dialog<UI_Panel_WalkerInfo>(PopUpDialogKinds.Game_WalkerInfo);
    }

    public Dialog_Market OpenMarket(params ItemKinds[] stock)
    {
        Ui.Dialogs.OpenDialog(PopUpDialogKinds.Game_Market);
        var m = Ui.Dialog<Dialog_Market>(PopUpDialogKinds.Game_Market);
        // Fills the first cells with one piece each, after the opening and before the redraw.
        // Cells past the given stock are left as the market opened them, and more kinds than cells
        // would throw.
        for (int i = 0; i < stock.Length; i++)
            m.sells.cells[i].Setup(stock[i], 1);
        m.sells.UpdateView();
        Ui.Settle();
        return m;
    }

    public static Vector2 At(Component c) => InterfaceRig.Centre(c.GameObject);

    /// <summary>Presses on the first, moves over in a few steps, and checks <paramref name="during"/> while over the second.</summary>
    public void Drag(Component from, Component to, Action? during = null) => Drag(Ui.Backend, from, to, during);

    /// <summary>The same finger on any headless window, the built game's too.</summary>
    public static void Drag(Hexroad.Platform.Headless.HeadlessBackend backend, Component from, Component to, Action? during = null)
    {
        // Both points are taken before the press, so anything that shifts during the drag doesn't
        // bend the path.
        var a = At(from);
        var b = At(to);
        var input = backend.ScriptedInput;
        var Engine = from.Engine;
        input.Press(a);
        // Moves to a quarter, a half, three quarters and the whole of the way, so the last move
        // lands exactly on the target.
        for (int i = 1; i <= 4; i++)
            input.MoveTo(Vector2.Lerp(a, b, i / 4f));
        input.Hold();
        // Steps with the finger still held, so the callback sees the hover state; after the
        // release below it would be gone.
        Engine.Step(7);
        during?.Invoke();
        input.Release();
        Engine.Step(2);
    }

    /// <summary>
    /// One tap only; a double tap is two calls in a row, with two steps after each.
    /// </summary>
    public void Tap(Component c)
    {
        Ui.Backend.ScriptedInput.Tap(At(c));
        Engine.Step(2);
    }
}
