using Hexroad.Platform;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The mouse as one finger, the keys the game reads, and typed text. The window is sampled several
/// times a frame (<see cref="Sample"/>), so a click or a key that goes down and up again inside one
/// frame is still told to the game as a tap. The window library keeps only the button's state at
/// each of its polls, so the button's presses and releases are read from the X server's own raw
/// events where it has them: a press and its release inside one poll are each heard.
/// </summary>
sealed class RaylibInput : IInputSource, IDisposable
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

    readonly XRawButtons? raw;

    public RaylibInput(Action<string> log)
    {
        tell = Environment.GetEnvironmentVariable(TellPresses) == "1" ? log : null;
        raw = XRawButtons.Open(out var why);
        log(raw != null
            ? $"the mouse button is read from the X server's raw events ({why}): a click inside one poll is a tap"
            : $"the mouse button is read from the window's polls alone ({why}): a click inside one poll may be lost");
    }

    readonly HashSet<Key> keysWentDown = new();
    readonly List<char> typed = new();
    readonly List<bool> heard = new();
    readonly List<PointerChange> changes = new();
    bool sampledHeld;
    float wheel;

    /// <summary>Reads what the window's last event poll brought; Raylib forgets it at the next poll.</summary>
    public void Sample()
    {
        if (raw != null)
            raw.Read(heard);
        else if (Raylib.IsMouseButtonDown(MouseButton.Left) != sampledHeld)
            heard.Add(!sampledHeld);
        foreach (var down in heard)
        {
            if (down == sampledHeld)
                continue;
            // A raw press counts over the window only, its release wherever it is, as the window
            // keeps the pointer from its press on; the library hears its own window's presses alone.
            var at = Raylib.GetMousePosition();
            if (raw != null)
            {
                // Until the server has shown this window under the pointer, the library's view serves.
                var where = raw.Pointer(out bool over);
                if (down && !(where == null ? (bool)Raylib.IsCursorOnScreen() : over))
                    continue;
                at = where ?? at;
            }
            sampledHeld = down;
            changes.Add(new PointerChange(down, at));
            if (down)
                tell?.Invoke($"{PressLine} {at.X:0},{at.Y:0}");
        }
        heard.Clear();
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
        state.PointerChanges.AddRange(changes);
        state.TouchCount = state.PointerHeld ? 1 : 0;
        state.Wheel = wheel;
        changes.Clear();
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

    public void Dispose() => raw?.Dispose();
}
