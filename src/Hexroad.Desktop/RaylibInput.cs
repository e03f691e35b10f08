using Hexroad.Platform;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>The mouse as one finger, the keys the game reads, and typed text.</summary>
sealed class RaylibInput : IInputSource
{
    static readonly (KeyboardKey From, Key To)[] Keys =
    {
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.P, Key.P),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
    };

    public void Poll(InputState state)
    {
        state.PointerPosition = Raylib.GetMousePosition();
        state.PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        state.TouchCount = state.PointerHeld ? 1 : 0;
        state.Wheel = Raylib.GetMouseWheelMove();

        state.KeysDown.Clear();
        foreach (var (from, to) in Keys)
            if (Raylib.IsKeyDown(from))
                state.KeysDown.Add(to);

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 0x10000)
            {
                state.TypedText.Add((char)c);
            }
            else
            {
                c -= 0x10000;
                state.TypedText.Add((char)(0xD800 + (c >> 10)));
                state.TypedText.Add((char)(0xDC00 + (c & 0x3FF)));
            }
        }
    }
}
