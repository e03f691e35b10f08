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
    /// <summary>
    /// The button's presses and releases since the last poll, in order, from a source that hears each
    /// one: a press and its release inside one poll leave <see cref="PointerHeld"/> as it was.
    /// </summary>
    public readonly List<PointerChange> PointerChanges = new();
    /// <summary>Keys that went down and up again since the last poll.</summary>
    public readonly HashSet<Key> KeysTapped = new();
}

/// <summary>The button went down (or up) at a point of the screen.</summary>
public readonly record struct PointerChange(bool Down, Vector2 At);

public interface IInputSource
{
    /// <summary>Fills the state for the frame about to run.</summary>
    void Poll(InputState state);
}

/// <summary>
/// The frame's input, with presses and releases worked out from two polls. The button's changes a
/// source heard between two polls are shown one a frame, so a tap inside one poll is held for one
/// frame and let go in the next, and counts like any other.
/// </summary>
public sealed class Input
{
    readonly IInputSource source;
    readonly InputState now = new();
    readonly HashSet<Key> previousKeys = new();
    const int MaxQueuedTaps = 4;

    readonly int[] keyTaps = new int[Enum.GetValues<Key>().Length];
    bool previousHeld;
    readonly Queue<PointerChange> pointerChanges = new();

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
        now.PointerChanges.Clear();
        now.KeysTapped.Clear();
        source.Poll(now);
        HoldTaps();
        if (!now.PointerHeld)
            PointerTakenByInterface = PointerTakenByInterface && PointerReleased;
    }

    // One change of the button a frame, in the order heard; a change that shows nothing new (a press
    // the polled state showed already) takes no frame. Taps that come faster than two frames each
    // queue up, a few at most.
    void HoldTaps()
    {
        foreach (var change in now.PointerChanges)
            if (pointerChanges.Count < 2 * MaxQueuedTaps)
                pointerChanges.Enqueue(change);
        while (pointerChanges.TryDequeue(out var change))
        {
            if (change.Down == previousHeld)
                continue;
            now.PointerHeld = change.Down;
            now.PointerPosition = change.At;
            now.TouchCount = change.Down ? Math.Max(now.TouchCount, 1) : 0;
            break;
        }

        foreach (var key in now.KeysTapped)
            if (!now.KeysDown.Contains(key))
                keyTaps[(int)key] = Math.Min(keyTaps[(int)key] + 1, MaxQueuedTaps);
        for (int k = 0; k < keyTaps.Length; k++)
        {
            if (keyTaps[k] == 0)
                continue;
            var key = (Key)k;
            if (now.KeysDown.Contains(key))
                keyTaps[k] = 0;
            else if (!previousKeys.Contains(key))
            {
                now.KeysDown.Add(key);
                keyTaps[k]--;
            }
        }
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
