/*
 * Builds the effects for quests, dungeons and story scenes. Opening and closing sounds of quests
 * and scenes share a page rustle from SoundParts followed by notes, while dungeons use low thuds,
 * drones and noise. As with the other effect classes, SoundAssets.Initialize asks for the clips
 * and the callbacks do the synthesis at render time.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>Effects of quests, dungeons and the story scenes.</summary>
static class StorySounds
{
    /// <summary>
    /// After the page the bells enter 0.06 apart on D, A and E, each a fifth above the last and a
    /// little quieter.
    /// </summary>
    public static AudioClip QuestOpen() => ClipBuilder.Later("QuestOpen", 1f, 0.75f, b => b
        .Page(0f, 0.18f, 0.6f, 161)
        .Bell(0.12f, Synth.MidiToHz(74), 0.6f, 0.6f)
        .Bell(0.18f, Synth.MidiToHz(81), 0.55f, 0.5f)
        .Bell(0.24f, Synth.MidiToHz(88), 0.5f, 0.4f)
        .Echo(0.15f, 0.3f));

    /// <summary>
    /// Two plucks rising a fifth, from G to D.
    /// </summary>
    public static AudioClip QuestChoseVar() => ClipBuilder.Later("QuestChoseVar", 0.3f, 0.6f, b => b
        .Pluck(0f, 392f, 0.2f, 0.8f)
        .Pluck(0.06f, 587f, 0.2f, 0.8f));

    /// <summary>
    /// The answer to QuestOpen: the plucks fall through a D major chord, A, F sharp, D, where the
    /// opening bells rise.
    /// </summary>
    public static AudioClip QuestClose() => ClipBuilder.Later("QuestClose", 0.75f, 0.7f, b => b
        .Page(0f, 0.2f, 0.5f, 181)
        .Pluck(0.1f, Synth.MidiToHz(69), 0.45f, 0.8f)
        .Pluck(0.16f, Synth.MidiToHz(66), 0.45f, 0.8f)
        .Pluck(0.22f, Synth.MidiToHz(62), 0.45f, 0.8f));

    public static AudioClip DungeonOpen() => ClipBuilder.Later("DungeonOpen", 1.4f, 0.85f, b =>
    {
        ReadOnlySpan<float> drone = [38, 41, 45];
        // The growl starts first, the D minor drone joins at 0.5 while it still sounds, and the
        // thud follows at 0.75, after the growl's 0.7 has run.
        b.Tone(0f, 0.7f, 95f, 130f, Wave.Saw, new Envelope(0.05f, 0.2f, 0.7f, 0.1f), 0.5f, 11f, 2f)
            .Thud(0.75f, 55f, 1f)
            .Chord(0.5f, 0.55f, drone, Wave.Organ, Envelope.Pad(0.3f, 0.3f), 0.7f)
            .LowPass(1800f)
            .HighPass(40f);
    });

    /// <summary>
    /// The bell at 220 Hz and the pluck at 147 Hz start together, a fifth apart.
    /// </summary>
    public static AudioClip DungeonChoseVar() => ClipBuilder.Later("DungeonChoseVar", 0.4f, 0.7f, b => b
        .Bell(0f, 220f, 0.35f)
        .Pluck(0f, 147f, 0.3f, 0.7f));

    public static AudioClip DungeonClose() => ClipBuilder.Later("DungeonClose", 0.9f, 0.85f, b => b
        .Thud(0f, 50f, 1f)
        .Noise(0f, 0.5f, new Envelope(0.01f, 0.3f, 0.3f, 0.2f), 0.8f, 300f, 100f, 0f, 211)
        .Echo(0.09f, 0.3f));

    public static AudioClip Scenario_Open() => ClipBuilder.Later("Scenario_Open", 1f, 0.7f, b =>
    {
        b.Page(0f, 0.2f, 0.55f, 381);
        ReadOnlySpan<float> chord = [67, 71, 74, 79];
        // Four plucks climb a G major chord from 0.12 to 0.27, overlapping the tail of the 0.2
        // page.
        for (int i = 0; i < chord.Length; i++)
            b.Pluck(0.12f + i * 0.05f, Synth.MidiToHz(chord[i]), 0.6f, 0.6f, 2.5f);
    });

    public static AudioClip Scenario_OnClickReplic() => ClipBuilder.Later("Scenario_OnClickReplic", 0.12f, 0.45f, b => b
        .Noise(0f, 0.05f, new Envelope(0.01f, 0.04f, 0f, 0.02f), 0.6f, 8000f, 3000f, 2500f, 391)
        .Tone(0f, 0.02f, 1600f, 1500f, Wave.Sine, Envelope.Perc(0.001f, 0.02f), 0.2f));

    /// <summary>
    /// Both notes are D, two octaves apart, and start before the 0.3 page has finished.
    /// </summary>
    public static AudioClip Scenario_Close() => ClipBuilder.Later("Scenario_Close", 0.75f, 0.65f, b => b
        .Page(0f, 0.3f, 0.6f, 401)
        .Pluck(0.15f, 147f, 0.45f, 0.6f)
        .Bell(0.2f, Synth.MidiToHz(74), 0.4f, 0.3f));
}
