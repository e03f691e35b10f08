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

    static readonly Action<InputState> Nothing = _ => { };
    static readonly Action<InputState> Held = s => { s.PointerHeld = true; s.TouchCount = 1; };
    static readonly Action<InputState> Tapped = s => s.PointerTapped = true;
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

    public static TheoryData<string, string> PointerScripts => new()
    {
        // A tap inside one frame is held for a frame and let go in the next.
        { "T", "H." },
        // Two taps in two frames in a row still come apart: a release between them.
        { "TT", "H.H." },
        // A press that lasts, then a quick second tap: released first, then pressed again.
        { "HHT", "HH.H." },
        // Ordinary presses are left as they were.
        { "HH.H", "HH.H." },
    };

    [Theory]
    [MemberData(nameof(PointerScripts))]
    public void A_tap_within_one_poll_counts_as_a_press_and_a_release(string script, string expected)
    {
        var source = new Polls();
        foreach (var c in script)
            source.frames.Enqueue(c switch { 'H' => Held, 'T' => Tapped, _ => Nothing });
        var (presses, releases, trace) = Run(source, expected.Length);
        Assert.Equal(expected, trace);
        int taps = expected.Split('.', StringSplitOptions.RemoveEmptyEntries).Length;
        Assert.Equal(taps, presses);
        Assert.Equal(taps, releases);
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
