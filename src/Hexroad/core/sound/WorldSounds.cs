/*
 * Describes each map sound as a lambda that chains layers onto a builder, and hands it to
 * ClipBuilder.Later with the clip's name and two numbers. The methods share no state and don't
 * call each other, so their order is free; nothing is kept here, so each call goes through Later
 * again. A layer's first argument is its start within the clip, which lets several layers land on
 * one moment.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>Effects of the map: the row scroll, steps, fights, deaths, revival and explosions.</summary>
static class WorldSounds
{
    public static AudioClip MapScroll() => ClipBuilder.Later("MapScroll", 1.2f, 0.8f, b => b
        .Noise(0f, 0.8f, new Envelope(0.35f, 0.5f, 0.5f, 0.3f), 1f, 120f, 380f, 0f, 31)
        .Tone(0f, 0.8f, 48f, 60f, Wave.Sine, new Envelope(0.2f, 0.3f, 0.7f, 0.3f), 0.5f, 6f, 0.5f)
        .Whoosh(0.2f, 0.6f, 400f, 1200f, 0.25f, 32));

    public static AudioClip PlayerSteps() => ClipBuilder.Later("PlayerSteps", 0.5f, 0.7f, b => b
        .Footstep(0f, 0.3f, 0.9f, 61)
        .Footstep(0.17f, 0.35f, 0.75f, 62)
        .Footstep(0.34f, 0.3f, 0.85f, 63));

    /// <summary>
    /// The noise from 0 leads into the blow, whose thud, clank and short noise share the start
    /// 0.12. Move all three together, or the hit falls apart into separate sounds.
    /// </summary>
    public static AudioClip PlayerAttack() => ClipBuilder.Later("PlayerAttack", 0.5f, 0.9f, b => b
        .Noise(0f, 0.12f, new Envelope(0.07f, 0.05f, 0f, 0.02f), 0.7f, 800f, 6000f, 600f, 71)
        .Thud(0.12f, 90f, 0.8f)
        .Clank(0.12f, 1400f, 0.5f)
        .Noise(0.12f, 0.04f, Envelope.Perc(0.001f, 0.04f), 0.6f, 3000f, 800f, 0f, 72));

    public static AudioClip PlayerAttackRange() => ClipBuilder.Later("PlayerAttackRange", 0.55f, 0.85f, b => b
        .Pluck(0f, 196f, 0.35f, 1f, 2f)
        .Tone(0f, 0.25f, 200f, 190f, Wave.Triangle, Envelope.Perc(0.002f, 0.25f), 0.3f)
        .Noise(0.05f, 0.3f, new Envelope(0.04f, 0.26f, 0f, 0.02f), 0.5f, 3000f, 5000f, 2000f, 81));

    /// <summary>
    /// The second note starts at 0.07, the length given to the first, and the bell starts with it.
    /// </summary>
    public static AudioClip PlayerCollectItem() => ClipBuilder.Later("PlayerCollectItem", 0.4f, 0.7f, b => b
        .Note(0f, 0.07f, 83, Wave.SoftSquare, Envelope.Perc(0.002f, 0.07f), 0.6f)
        .Note(0.07f, 0.25f, 88, Wave.SoftSquare, Envelope.Perc(0.002f, 0.28f), 0.6f)
        .Bell(0.07f, 2637f, 0.25f, 0.2f)
        .Echo(0.06f, 0.2f));

    public static AudioClip PlayerDeath() => ClipBuilder.Later("PlayerDeath", 1.5f, 0.85f, b =>
    {
        var voice = new Instrument
        {
            Wave = Wave.SoftSaw, Envelope = new Envelope(0.03f, 0.2f, 0.6f, 0.25f), VibratoHz = 5f, VibratoCents = 20f,
        };
        var seq = new Sequencer(200f);
        // The line falls through e4, d4, c4 and b3; it is in the sequencer before Score receives
        // it.
        seq.Melody(voice, 0f, "e4:.8 d4 c4 b3:1.6");
        b.Score(seq)
            .Thud(0f, 60f, 0.7f)
            .Tone(0f, 1.1f, 110f, 104f, Wave.Organ, new Envelope(0.1f, 0.3f, 0.6f, 0.3f), 0.35f)
            .LowPass(3000f);
    });

    public static AudioClip PlayerReburn() => ClipBuilder.Later("PlayerReburn", 1.4f, 0.8f, b =>
    {
        // Declared inside the lambda because a lambda can't capture a span from outside.
        ReadOnlySpan<float> line = [72, 76, 79, 84, 88, 91];
        // Bells start 0.08 apart, from 0 to 5 * 0.08 = 0.40, so the last has begun before the
        // sparkles at 0.5.
        for (int i = 0; i < line.Length; i++)
            b.Bell(i * 0.08f, Synth.MidiToHz(line[i]), 0.5f, 0.7f);
        ReadOnlySpan<float> chord = [60, 64, 67];
        b.Chord(0.1f, 0.7f, chord, Wave.Organ, Envelope.Pad(0.3f, 0.4f), 0.5f)
            .Sparkles(0.5f, 0.6f, 6, 3000f, 6000f, 0.2f, 111)
            .Echo(0.12f, 0.3f);
    });

    public static AudioClip EnemyAttack() => ClipBuilder.Later("EnemyAttack", 0.45f, 0.85f, b => b
        .Tone(0f, 0.22f, 140f, 90f, Wave.Saw, new Envelope(0.01f, 0.1f, 0.6f, 0.08f), 0.6f, 30f, 1f)
        .Thud(0.12f, 80f, 0.8f)
        .Noise(0.12f, 0.05f, Envelope.Perc(0.001f, 0.05f), 0.5f, 2500f, 600f, 0f, 121)
        .LowPass(2500f));

    public static AudioClip EnemySteps() => ClipBuilder.Later("EnemySteps", 0.45f, 0.75f, b => b
        .Footstep(0f, 0.9f, 1f, 131)
        .Footstep(0.22f, 0.85f, 0.9f, 132));

    public static AudioClip EnemyDeath() => ClipBuilder.Later("EnemyDeath", 0.9f, 0.85f, b => b
        .Tone(0f, 0.6f, 420f, 70f, Wave.Saw, new Envelope(0.01f, 0.2f, 0.6f, 0.2f), 0.6f, 18f, 1.5f)
        .Noise(0.45f, 0.2f, Envelope.Perc(0.002f, 0.2f), 0.6f, 500f, 150f, 0f, 141)
        .Thud(0.45f, 60f, 0.7f)
        .LowPass(2200f));

    public static AudioClip EffectBoom() => ClipBuilder.Later("EffectBoom", 1.4f, 0.95f, b =>
    {
        b.Noise(0f, 0.6f, new Envelope(0.003f, 0.45f, 0.15f, 0.5f), 1f, 5000f, 180f, 0f, 151)
            .Tone(0f, 0.5f, 90f, 28f, Wave.Sine, Envelope.Perc(0.002f, 0.5f), 0.9f);
        for (int k = 0; k < 7; k++)
        {
            // Clicks sit on a 0.1 grid, from 0.1 at k = 0 to 0.7 at k = 6, each shifted by 0.04
            // times a noise value. While that value stays within -1 to 1, neighbours close in by
            // at most 0.08 and keep their order.
            float at = 0.1f + 0.1f * k + 0.04f * Synth.NoiseAt(152, k);
            // The cast makes the sum a uint, running from 153 to 159, so no two clicks pass the
            // same last argument.
            b.Noise(at, 0.015f, Envelope.Perc(0.0005f, 0.015f), 0.25f, 0f, 0f, 2000f, 153 + (uint)k);
        }
    });
}
