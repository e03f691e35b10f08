using Hexroad.Platform;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The mouse as one finger, the keys the game reads, and typed text. The window is sampled several
/// times a frame (<see cref="Sample"/>), so a click or a key that goes down and up again inside one
/// frame is still told to the game as a tap.
/// </summary>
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

    /// <summary>With this variable at 1 (the window tests), each press of the pointer the game sees
    /// is logged, at the point it falls on, so that a scripted click is let go only once it has been seen.</summary>
    const string TellPresses = "HEXROAD_TELL_PRESSES";
    const string PressLine = "pointer pressed at";

    readonly Action<string>? tell;

    public RaylibInput(Action<string> log) =>
        tell = Environment.GetEnvironmentVariable(TellPresses) == "1" ? log : null;

    readonly HashSet<Key> keysWentDown = new();
    readonly List<char> typed = new();
    bool sampledHeld;
    bool pointerWentDown;
    float wheel;

    /// <summary>Reads what the window's last event poll brought; Raylib forgets it at the next poll.</summary>
    public void Sample()
    {
        bool held = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (held && !sampledHeld && tell != null)
        {
            var at = Raylib.GetMousePosition();
            tell($"{PressLine} {at.X:0},{at.Y:0}");
        }
        pointerWentDown |= held && !sampledHeld;
        sampledHeld = held;
        wheel += Raylib.GetMouseWheelMove();

        for (var k = (KeyboardKey)Raylib.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)Raylib.GetKeyPressed())
            foreach (var (from, to) in Keys)
                if (from == k)
                    keysWentDown.Add(to);

        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c < 0x10000)
            {
                typed.Add((char)c);
            }
            else
            {
                c -= 0x10000;
                typed.Add((char)(0xD800 + (c >> 10)));
                typed.Add((char)(0xDC00 + (c & 0x3FF)));
            }
        }
    }

    /// <summary>On for a frame run before the window may be read: it reads no input.</summary>
    public bool Unshown { get; set; }

    public void Poll(InputState state)
    {
        if (Unshown)
            return;
        Sample();
        state.PointerPosition = Raylib.GetMousePosition();
        state.PointerHeld = sampledHeld;
        state.PointerTapped = pointerWentDown && !sampledHeld;
        state.TouchCount = state.PointerHeld ? 1 : 0;
        state.Wheel = wheel;
        pointerWentDown = false;
        wheel = 0;

        state.KeysDown.Clear();
        foreach (var (from, to) in Keys)
            if (Raylib.IsKeyDown(from))
                state.KeysDown.Add(to);
        foreach (var key in keysWentDown)
            if (!state.KeysDown.Contains(key))
                state.KeysTapped.Add(key);
        keysWentDown.Clear();

        state.TypedText.AddRange(typed);
        typed.Clear();
    }
}
