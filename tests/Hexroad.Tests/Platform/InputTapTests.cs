using System.Numerics;
using Hexroad.Platform;

namespace Hexroad.Tests.Platform;

public class InputTapTests
{
    /// <summary>Each poll replays one scripted state; nothing held when the script runs out.</summary>
    sealed class Polls : IInputSource
    {
        public readonly Queue<Action<InputState>> frames = new();

        public void Poll(InputState state)
        {
            state.PointerHeld = false;
            state.TouchCount = 0;
            state.KeysDown.Clear();
            if (frames.Count > 0)
                frames.Dequeue()(state);
        }
    }

    static readonly Vector2 Here = new(10, 20);
    static readonly Action<InputState> Nothing = _ => { };
    static readonly Action<InputState> Held = s => { s.PointerHeld = true; s.TouchCount = 1; };
    static Action<InputState> Heard(bool held, params bool[] changes) => s =>
    {
        if (held)
            Held(s);
        foreach (var down in changes)
            s.PointerChanges.Add(new PointerChange(down, Here));
    };
    static readonly Action<InputState> KeyTapped = s => s.KeysTapped.Add(Key.Enter);

    static (int presses, int releases, string trace) Run(Polls source, int frames)
    {
        var input = new Input(source);
        int presses = 0, releases = 0;
        var trace = "";
        for (int i = 0; i < frames; i++)
        {
            input.BeginFrame();
            presses += input.PointerPressed ? 1 : 0;
            releases += input.PointerReleased ? 1 : 0;
            trace += input.PointerHeld ? "H" : ".";
            input.EndFrame();
        }
        return (presses, releases, trace);
    }

    static int EnterPresses(Polls source, int frames)
    {
        var input = new Input(source);
        int downs = 0;
        for (int i = 0; i < frames; i++)
        {
            input.BeginFrame();
            downs += input.GetKeyDown(Key.Enter) ? 1 : 0;
            input.EndFrame();
        }
        return downs;
    }

    // One letter a poll: '.' up and 'H' held, with no change heard; 'T' a press and its release heard
    // inside the poll, 'W' two of them; 'D' held with its press heard, 'U' up with its release heard;
    // 'R' up with a release, a press and a release heard.
    public static TheoryData<string, string> PointerScripts => new()
    {
        // A tap inside one poll is held for a frame and let go in the next.
        { "T", "H." },
        // Two taps inside one poll are two taps, a release between them.
        { "W", "H.H." },
        // Two taps in two polls in a row still come apart.
        { "TT", "H.H." },
        // A press that lasts, let go and tapped again inside one poll: released first, then pressed again.
        { "HHR", "HH.H." },
        // A press heard and seen held is one press, and its release one release.
        { "DHHU", "HHH." },
        // A press seen held before it was heard is not pressed again.
        { "HDH.", "HHH." },
        // Ordinary presses are left as they were.
        { "HH.H", "HH.H." },
    };

    [Theory]
    [MemberData(nameof(PointerScripts))]
    public void Every_press_heard_is_one_press_with_its_own_release_whatever_the_poll(string script, string expected)
    {
        var source = new Polls();
        foreach (var c in script)
            source.frames.Enqueue(c switch
            {
                'H' => Held,
                'T' => Heard(false, true, false),
                'W' => Heard(false, true, false, true, false),
                'D' => Heard(true, true),
                'U' => Heard(false, false),
                'R' => Heard(false, false, true, false),
                _ => Nothing,
            });
        var (presses, releases, trace) = Run(source, expected.Length);
        Assert.Equal(expected, trace);
        int taps = expected.Split('.', StringSplitOptions.RemoveEmptyEntries).Length;
        Assert.Equal(taps, presses);
        Assert.Equal(taps, releases);
    }

    [Fact]
    public void A_tap_inside_one_poll_is_pressed_and_released_where_it_was_heard_though_the_pointer_moved_on()
    {
        var source = new Polls();
        var moved = new Vector2(300, 400);
        source.frames.Enqueue(s => { Heard(false, true, false)(s); s.PointerPosition = moved; });
        source.frames.Enqueue(s => s.PointerPosition = moved);
        source.frames.Enqueue(s => s.PointerPosition = moved);
        var input = new Input(source);
        var seen = new List<(bool, bool, Vector2)>();
        for (int i = 0; i < 3; i++)
        {
            input.BeginFrame();
            seen.Add((input.PointerPressed, input.PointerReleased, input.PointerPosition));
            input.EndFrame();
        }
        Assert.Equal([(true, false, Here), (false, true, Here), (false, false, moved)], seen);
    }

    [Fact]
    public void Twenty_quick_key_taps_count_twenty_times()
    {
        var source = new Polls();
        for (int i = 0; i < 20; i++)
        {
            source.frames.Enqueue(KeyTapped);
            // Every fourth tap lands in the frame right after the previous one.
            if (i % 4 != 3)
                source.frames.Enqueue(Nothing);
        }
        Assert.Equal(20, EnterPresses(source, 60));
    }

    [Fact]
    public void A_key_held_down_is_not_pressed_again_by_its_tap_flag()
    {
        var source = new Polls();
        source.frames.Enqueue(s => s.KeysDown.Add(Key.Enter));
        source.frames.Enqueue(s => { s.KeysDown.Add(Key.Enter); s.KeysTapped.Add(Key.Enter); });
        Assert.Equal(1, EnterPresses(source, 4));
    }
}
