/*
 * Defines the instruments and the sample rate that themes use; RoadTheme imports them with using
 * static and passes them to its Sequencer. The properties build a new Instrument on each read, so
 * a theme that alters one does not affect another, but should keep it in a local if it wants the
 * change to last.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>The small band the themes are written for.</summary>
static class ThemeInstruments
{
    /// <summary>
    /// Samples per second. Nothing above half of this, 11025 Hz, can be represented in a theme's
    /// sound.
    /// </summary>
    public const int Rate = 22050;

    public static Instrument Flute => new()
    {
        Wave = Wave.Organ, Envelope = new Envelope(0.05f, 0.25f, 0.8f, 0.18f), Gain = 0.5f,
        VibratoHz = 5f, VibratoCents = 14f, VibratoDelay = 0.35f, EchoDelay = 0.36f, EchoGain = 0.22f, EchoCount = 1,
    };

    /// <summary>
    /// Vibrato sets in after 0.15 against the flute's 0.35, so shorter notes already waver.
    /// </summary>
    public static Instrument Fiddle => new()
    {
        Wave = Wave.SoftSaw, Envelope = new Envelope(0.025f, 0.12f, 0.75f, 0.08f), Gain = 0.34f,
        DetuneCents = 5f, VibratoHz = 6f, VibratoCents = 16f, VibratoDelay = 0.15f,
    };

    /// <summary>
    /// The envelope's third value is 0, so a note dies away even while it is held.
    /// </summary>
    public static Instrument Harp => new()
    {
        Wave = Wave.Pluck, Envelope = new Envelope(0.003f, 1.1f, 0f, 0.35f), Gain = 0.4f, Damping = 2.5f,
    };

    /// <summary>
    /// Like the harp but with a shorter envelope and stronger damping, for a drier pluck.
    /// </summary>
    public static Instrument Lute => new()
    {
        Wave = Wave.Pluck, Envelope = new Envelope(0.004f, 0.5f, 0f, 0.12f), Gain = 0.38f, Damping = 4f,
    };

    /// <summary>
    /// Kept at a low gain; chord voices sound together and their levels add up.
    /// </summary>
    public static Instrument Strings => new()
    {
        Wave = Wave.SoftSaw, Envelope = Envelope.Pad(0.7f, 0.9f), Gain = 0.2f, DetuneCents = 7f,
    };

    public static Instrument Choir => new()
    {
        Wave = Wave.Organ, Envelope = Envelope.Pad(0.9f, 1.2f), Gain = 0.22f, DetuneCents = 4f,
        VibratoHz = 4.5f, VibratoCents = 8f,
    };

    public static Instrument Bass => new()
    {
        Wave = Wave.Triangle, Envelope = new Envelope(0.01f, 0.3f, 0.6f, 0.1f), Gain = 0.5f,
    };

    public static Instrument SoftBass => new()
    {
        Wave = Wave.Sine, Envelope = new Envelope(0.05f, 0.5f, 0.7f, 0.3f), Gain = 0.55f,
    };

    public static Instrument FrameDrum => new()
    {
        Wave = Wave.Sine, Envelope = Envelope.Perc(0.002f, 0.25f), Gain = 0.55f, Sweep = 12f, SweepTime = 0.03f,
    };

    public static Instrument Shaker => new()
    {
        Wave = Wave.Noise, Envelope = Envelope.Perc(0.003f, 0.05f), Gain = 0.07f,
    };

    public static Instrument Bells => new()
    {
        Wave = Wave.Sine, Envelope = Envelope.Perc(0.002f, 1.4f), Gain = 0.16f, EchoDelay = 0.45f, EchoGain = 0.35f, EchoCount = 2,
    };
}
