/*
 * Builds the longer, layered effects of the four perks from held tones, chords, bells and swept
 * noise. The methods only describe their clips; SoundAssets.Initialize stores them under the
 * matching Sounds value, and the callbacks run at render time.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>Magical effects of the perks.</summary>
static class PerkSounds
{
    public static AudioClip Perk_Heal() => ClipBuilder.Later("Perk_Heal", 1.3f, 0.8f, b =>
    {
        ReadOnlySpan<float> chord = [65, 69, 72];
        foreach (var midi in chord)
        {
            float hz = Synth.MidiToHz(midi);
            // Each voice of the F major chord glides up 2 per cent, about a third of a semitone:
            // 349 Hz ends near 356 Hz.
            b.Tone(0f, 0.6f, hz, hz * 1.02f, Wave.Organ, Envelope.Pad(0.25f, 0.45f), 0.35f, 5f, 0.1f);
        }
        b.Tone(0.1f, 0.6f, 600f, 1200f, Wave.Sine, Envelope.Pad(0.2f, 0.3f), 0.12f)
            .Sparkles(0.2f, 0.7f, 8, 2000f, 5000f, 0.25f, 341)
            .Echo(0.1f, 0.3f);
    });

    public static AudioClip Perk_Bonus() => ClipBuilder.Later("Perk_Bonus", 1f, 0.85f, b =>
    {
        ReadOnlySpan<float> chord = [72, 76, 79];
        // The tone climbs two octaves over 0.45, exactly when the chord and thud land; move the
        // three together.
        b.Tone(0f, 0.45f, 180f, 720f, Wave.SoftSquare, new Envelope(0.01f, 0.1f, 0.8f, 0.1f), 0.5f, 12f, 0.3f)
            .Chord(0.45f, 0.05f, chord, Wave.SoftSaw, Envelope.Perc(0.01f, 0.45f), 0.6f)
            .Thud(0.45f, 80f, 0.5f)
            .LowPass(6000f);
    });

    public static AudioClip Perk_Creation() => ClipBuilder.Later("Perk_Creation", 1.2f, 0.8f, b =>
    {
        ReadOnlySpan<float> pentatonic = [84, 86, 88, 91, 93, 96];
        for (int i = 0; i < pentatonic.Length; i++)
            b.Bell(i * 0.05f, Synth.MidiToHz(pentatonic[i]), 0.5f, 0.55f);
        ReadOnlySpan<float> pad = [60, 67, 72];
        b.Chord(0.05f, 0.6f, pad, Wave.Sine, Envelope.Pad(0.2f, 0.4f), 0.35f)
            .Sparkles(0.3f, 0.6f, 7, 3000f, 7000f, 0.25f, 361)
            .Echo(0.13f, 0.3f);
    });

    /// <summary>
    /// Two noise layers overlap from 0.3 and sweep opposite ways, 300 to 2500 and then 2500 to 500,
    /// so the fog brightens and then dulls.
    /// </summary>
    public static AudioClip Perk_Fog() => ClipBuilder.Later("Perk_Fog", 1.4f, 0.75f, b => b
        .Noise(0f, 1f, new Envelope(0.4f, 0.5f, 0.5f, 0.3f), 0.8f, 300f, 2500f, 200f, 371)
        .Noise(0.3f, 0.7f, new Envelope(0.3f, 0.4f, 0.4f, 0.3f), 0.5f, 2500f, 500f, 200f, 372)
        .Tone(0.1f, 0.8f, 880f, 860f, Wave.Sine, Envelope.Pad(0.3f, 0.4f), 0.08f, 4f, 0.3f));
}
