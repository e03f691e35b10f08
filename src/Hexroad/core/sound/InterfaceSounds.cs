/*
 * Builds the short synthesised effects for buttons, panels, map loading and the win. Each method
 * gives ClipBuilder.Later a name, two numbers and a callback, and gets back a clip whose callback
 * runs when the clip is rendered, not when the method is called. SoundAssets.Initialize calls
 * these methods for fields that are still empty and keeps the results. Inside a callback, times
 * are offsets from the start of the clip, so layers may overlap or be listed out of time order.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>Effects of buttons, panels and menus.</summary>
static class InterfaceSounds
{
    public static AudioClip Click() => ClipBuilder.Later("Click", 0.06f, 0.5f, b => b
        .Tone(0f, 0.03f, 2200f, 1400f, Wave.Sine, Envelope.Perc(0.0015f, 0.03f))
        .Noise(0f, 0.008f, Envelope.Perc(0.0005f, 0.008f), 0.3f, 0f, 0f, 3000f));

    public static AudioClip Close() => ClipBuilder.Later("Close", 0.14f, 0.5f, b => b
        .Tone(0f, 0.09f, 900f, 520f, Wave.Triangle, Envelope.Perc(0.002f, 0.09f))
        .Tone(0f, 0.05f, 1800f, 1040f, Wave.Sine, Envelope.Perc(0.001f, 0.04f), 0.3f));

    public static AudioClip LoadMap() => ClipBuilder.Later("LoadMap", 1.2f, 0.8f, b =>
    {
        b.Whoosh(0f, 0.7f, 300f, 4000f, 0.6f, 21);
        // Declared inside the callback because a lambda cannot capture a span from the method
        // around it.
        ReadOnlySpan<float> harp = [62, 69, 74, 78, 81];
        // The plucks start at 0.25, 0.32, 0.39, 0.46 and 0.53, climbing a D major chord; the bell
        // at 0.62 tops it with a higher D.
        for (int i = 0; i < harp.Length; i++)
            b.Pluck(0.25f + i * 0.07f, Synth.MidiToHz(harp[i]), 0.6f, 0.5f, 2.5f);
        b.Bell(0.62f, Synth.MidiToHz(86), 0.5f, 0.35f).Echo(0.12f, 0.3f);
    });

    public static AudioClip Win() => ClipBuilder.Later("Win", 1.5f, 0.9f, b =>
    {
        var brass = new Instrument
        {
            Wave = Wave.SoftSaw, Envelope = new Envelope(0.02f, 0.15f, 0.7f, 0.15f), DetuneCents = 8f,
            VibratoHz = 5f, VibratoCents = 12f, VibratoDelay = 0.2f,
        };
        var pad = new Instrument { Wave = Wave.Organ, Envelope = Envelope.Pad(0.08f, 0.2f), Gain = 0.7f };
        var seq = new Sequencer(150f);
        // At 150 beats a minute a beat is 0.4 s. A note without a length repeats the last one, so
        // three notes of .33 put c6 at beat 0.99, just as the chord enters on beat 1 and the thud
        // lands at 0.4 s.
        seq.Melody(brass, 0f, "c5:.33 e5 g5 c6:1.6");
        seq.Melody(brass, 1f, "g5:1.6", 0.6f);
        seq.Chords(pad, 1f, Progression.Parse("C:1.6"), 55, 0.8f);
        b.Score(seq)
            .Thud(0.4f, 70f, 0.6f)
            .Sparkles(0.45f, 0.6f, 6, 2000f, 4500f, 0.2f, 41)
            .Echo(0.15f, 0.25f)
            .LowPass(7000f);
    });

    public static AudioClip Upgrade_Open() => ClipBuilder.Later("Upgrade_Open", 1.1f, 0.8f, b =>
    {
        ReadOnlySpan<float> line = [72, 76, 79, 84, 88];
        // Steps of 0.09 put the last note at 0.36, so the sparkles at 0.45 start where a sixth
        // note would.
        for (int i = 0; i < line.Length; i++)
            b.Note(i * 0.09f, 0.3f, line[i], Wave.Triangle, Envelope.Perc(0.005f, 0.35f), 0.6f);
        b.Sparkles(0.45f, 0.4f, 5, 2500f, 5000f, 0.25f, 52).Echo(0.11f, 0.3f);
    });

    /// <summary>
    /// The bells are G, B and D, a G major chord spread by 0.03; note 67 is the G an octave below
    /// the first bell.
    /// </summary>
    public static AudioClip Upgrade_Close() => ClipBuilder.Later("Upgrade_Close", 0.6f, 0.75f, b => b
        .Bell(0f, 784f, 0.45f)
        .Bell(0.03f, 988f, 0.42f)
        .Bell(0.06f, 1175f, 0.4f)
        .Note(0f, 0.2f, 67, Wave.Triangle, Envelope.Perc(0.004f, 0.3f), 0.5f));

    public static AudioClip Progress_Open() => ClipBuilder.Later("Progress_Open", 0.9f, 0.75f, b =>
    {
        ReadOnlySpan<float> pentatonic = [62, 64, 66, 69, 71, 74, 76, 78, 81, 83, 86];
        for (int i = 0; i < pentatonic.Length; i++)
            b.Pluck(i * 0.035f, Synth.MidiToHz(pentatonic[i]), 0.5f, 0.5f, 3f);
        b.Echo(0.09f, 0.25f);
    });

    public static AudioClip Progress_Buy() => ClipBuilder.Later("Progress_Buy", 0.8f, 0.8f, b => b
        .Coin(0f, 2637f, 0.7f)
        .Coin(0.08f, 3136f, 0.7f)
        .Bell(0.15f, 1319f, 0.5f, 0.6f)
        .Bell(0.17f, 1661f, 0.5f, 0.5f)
        .Bell(0.19f, 1976f, 0.5f, 0.5f));
}
