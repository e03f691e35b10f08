/*
 * Extends ClipBuilder with compound sounds that the effect classes chain like its own calls. Each
 * part adds a few tones, bells or noise bursts at offsets from its start time and returns the same
 * builder. Calls whose result is dropped still count, because the builder itself is changed.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>Pieces several effects share: steps, pages, coins, sparkles, whooshes, thuds and clanks.</summary>
static class SoundParts
{
    /// <summary>One footstep; a heavier <paramref name="weight"/> (0 to 1) sounds lower and duller.</summary>
    public static ClipBuilder Footstep(this ClipBuilder b, float at, float weight, float volume, uint seed)
    {
        // Weight 0 gives 2200, weight 1 gives 500 and 0.5 gives 1350. Weights well above 1 would
        // push the value below zero.
        float cut = 2200f - 1700f * weight;
        b.Noise(at, 0.05f, Envelope.Perc(0.002f, 0.05f), volume, cut, cut * 0.3f, 60f, seed);
        // The low thump grows with weight, from half the volume at 0 to the full volume at 1.
        b.Tone(at, 0.07f, 150f - 70f * weight, 55f - 15f * weight, Wave.Sine, Envelope.Perc(0.002f, 0.07f), volume * (0.5f + 0.5f * weight));
        return b.Noise(at + 0.012f, 0.025f, Envelope.Perc(0.001f, 0.025f), volume * 0.25f, 0f, 0f, 2500f, seed + 7);
    }

    /// <summary>A page turning: a swelling, brightening rustle.</summary>
    public static ClipBuilder Page(this ClipBuilder b, float at, float length, float volume, uint seed)
    {
        // Rises for 40 per cent of the length and falls for the other 60, so it scales with any
        // length.
        b.Noise(at, length, new Envelope(length * 0.4f, length * 0.6f, 0f, 0.03f), volume, 1200f, 6500f, 700f, seed);
        return b.Noise(at + length * 0.75f, 0.02f, Envelope.Perc(0.001f, 0.02f), volume * 0.5f, 0f, 0f, 3000f, seed + 3);
    }

    /// <summary>
    /// The second bell is a fifth higher, quieter and 0.005 late: 2637 Hz is joined by about 3956
    /// Hz.
    /// </summary>
    public static ClipBuilder Coin(this ClipBuilder b, float at, float hz, float volume) =>
        b.Bell(at, hz, 0.3f, volume).Bell(at + 0.005f, hz * 1.5f, 0.2f, volume * 0.4f);

    /// <summary>High bells scattered over a stretch of time, placed by the seed.</summary>
    public static ClipBuilder Sparkles(this ClipBuilder b, float at, float span, int count, float lowHz, float highHz, float volume, uint seed)
    {
        for (int k = 0; k < count; k++)
        {
            // Even indices place the bell in time and odd ones choose its pitch, so the two draws
            // never share a noise value.
            float u = 0.5f + 0.5f * Synth.NoiseAt(seed, 2 * k);
            float w = 0.5f + 0.5f * Synth.NoiseAt(seed, 2 * k + 1);
            // Each bell falls in the first half of its own slot, which keeps them in order: span
            // 0.6 and count 6 put bell 2 between 0.20 and 0.25 after the start. The power spaces
            // pitch by ratio, so from 2000 to 4500 Hz the midpoint is 3000. lowHz must be above
            // zero.
            b.Bell(at + span * k / count + span / count * 0.5f * u, lowHz * MathF.Pow(highHz / lowHz, w), 0.25f, volume * (0.6f + 0.4f * u));
        }
        return b;
    }

    /// <summary>
    /// Loudest at the middle of its length, while the sweep runs from fromHz to toHz.
    /// </summary>
    public static ClipBuilder Whoosh(this ClipBuilder b, float at, float length, float fromHz, float toHz, float volume, uint seed) =>
        b.Noise(at, length, new Envelope(length * 0.5f, length * 0.5f, 0f, 0.03f), volume, fromHz, toHz, 150f, seed);

    public static ClipBuilder Thud(this ClipBuilder b, float at, float hz, float volume, uint seed = 11)
    {
        // Drops an octave onto hz, so the pitch passed in is where the thud ends.
        b.Tone(at, 0.14f, hz * 2f, hz, Wave.Sine, Envelope.Perc(0.002f, 0.14f), volume);
        return b.Noise(at, 0.05f, Envelope.Perc(0.001f, 0.05f), volume * 0.5f, 900f, 250f, 0f, seed);
    }

    /// <summary>Struck metal: a bell-like ring over a short bright burst.</summary>
    public static ClipBuilder Clank(this ClipBuilder b, float at, float hz, float volume, uint seed = 5)
    {
        b.Bell(at, hz, 0.35f, volume);
        // Around 1.4 times the ring is no whole multiple of it, which makes the strike sound
        // metallic rather than tuned.
        b.Tone(at, 0.03f, hz * 1.41f, hz * 1.38f, Wave.Square, Envelope.Perc(0.001f, 0.03f), volume * 0.25f);
        return b.Noise(at, 0.02f, Envelope.Perc(0.0005f, 0.02f), volume * 0.5f, 0f, 0f, 2000f, seed);
    }
}
