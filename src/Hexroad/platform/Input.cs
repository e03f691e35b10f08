using System.Numerics;

namespace Hexroad.Platform;

public enum Key
{
    None,
    /// <summary>The device back key.</summary>
    Escape,
    Left, Right, Up, Down,
    P,
    Enter, Backspace, Delete, Tab, Home, End,
}

/// <summary>The raw state a backend reports once per frame.</summary>
public sealed class InputState
{
    public Vector2 PointerPosition;
    public bool PointerHeld;
    /// <summary>Fingers on the screen; the mouse counts as one while its button is held.</summary>
    public int TouchCount;
    public float Wheel;
    public readonly HashSet<Key> KeysDown = new();
    public readonly List<char> TypedText = new();
}

public interface IInputSource
{
    /// <summary>Fills the state for the frame about to run.</summary>
    void Poll(InputState state);
}

/// <summary>The frame's input, with presses and releases worked out from two polls.</summary>
public sealed class Input
{
    readonly IInputSource source;
    readonly InputState now = new();
    readonly HashSet<Key> previousKeys = new();
    bool previousHeld;

    public Input(IInputSource source) => this.source = source;

    /// <summary>Pointer in screen pixels, origin top left.</summary>
    public Vector2 PointerPosition => now.PointerPosition;
    public bool PointerHeld => now.PointerHeld;
    public bool PointerPressed => now.PointerHeld && !previousHeld;
    public bool PointerReleased => !now.PointerHeld && previousHeld;
    public int TouchCount => now.TouchCount;
    public float Wheel => now.Wheel;
    public IReadOnlyList<char> TypedText => now.TypedText;

    /// <summary>Set by the interface when it takes this frame's press, so the world below ignores it.</summary>
    public bool PointerTakenByInterface { get; set; }
    /// <summary>Set while a text field has focus; developer keys stay quiet then.</summary>
    public bool TextFieldFocused { get; set; }

    public bool GetKey(Key key) => now.KeysDown.Contains(key);
    public bool GetKeyDown(Key key) => now.KeysDown.Contains(key) && !previousKeys.Contains(key);

    internal void BeginFrame()
    {
        now.TypedText.Clear();
        now.Wheel = 0;
        source.Poll(now);
        if (!now.PointerHeld)
            PointerTakenByInterface = PointerTakenByInterface && PointerReleased;
    }

    internal void EndFrame()
    {
        previousHeld = now.PointerHeld;
        previousKeys.Clear();
        previousKeys.UnionWith(now.KeysDown);
        if (!now.PointerHeld)
            PointerTakenByInterface = false;
    }
}
