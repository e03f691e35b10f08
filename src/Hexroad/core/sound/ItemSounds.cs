/*
 * Builds the effects for the bag, the market and crafting, mixing plain tones and noise with the
 * shared parts from SoundParts, such as Coin, Clank, Thud and Page. SoundAssets.Initialize
 * collects the clips, and the callbacks run at render time. Seeds are constants, so scattered or
 * noisy layers keep the same pattern from one run to the next.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>Effects of the bag, the market and the items book.</summary>
static class ItemSounds
{
    public static AudioClip Inv_BagOpen() => ClipBuilder.Later("Inv_BagOpen", 0.45f, 0.6f, b =>
    {
        b.Thud(0f, 140f, 0.3f);
        ReadOnlySpan<float> times = [0f, 0.06f, 0.13f, 0.2f, 0.3f];
        // Five rustles fade from 0.7 to 0.38 in steps of 0.08. The seed moves on with i, so they
        // do not repeat one burst of noise.
        for (int i = 0; i < times.Length; i++)
            b.Noise(times[i], 0.05f, new Envelope(0.01f, 0.04f, 0f, 0.02f), 0.7f - 0.08f * i, 2500f, 1500f, 500f, 221 + (uint)i);
    });

    public static AudioClip Inv_ItemDroped() => ClipBuilder.Later("Inv_ItemDroped", 0.35f, 0.7f, b => b
        .Thud(0f, 120f, 1f)
        .Clank(0.005f, 800f, 0.2f));

    /// <summary>
    /// Three rising gulps 0.12 apart, each starting higher and quieter than the last, then a bell
    /// at 0.34.
    /// </summary>
    public static AudioClip Inv_ItemUsed() => ClipBuilder.Later("Inv_ItemUsed", 0.55f, 0.7f, b => b
        .Tone(0f, 0.07f, 250f, 600f, Wave.Sine, Envelope.Perc(0.005f, 0.07f), 0.8f)
        .Tone(0.12f, 0.07f, 300f, 700f, Wave.Sine, Envelope.Perc(0.005f, 0.07f), 0.7f)
        .Tone(0.24f, 0.07f, 350f, 820f, Wave.Sine, Envelope.Perc(0.005f, 0.07f), 0.6f)
        .Bell(0.34f, 2093f, 0.2f, 0.3f));

    public static AudioClip Inv_MarketOpen() => ClipBuilder.Later("Inv_MarketOpen", 1f, 0.75f, b =>
    {
        b.Bell(0f, 1319f, 0.7f, 0.8f);
        for (int k = 0; k < 8; k++)
        {
            // For noise between -1 and 1 a coin shifts by at most 0.02 around its 0.05 step, so
            // neighbours stay at least 0.01 apart and in order.
            float at = 0.05f + 0.05f * k + 0.02f * Synth.NoiseAt(231, k);
            // Maps the same noise range to 2000-4000 Hz; a second seed keeps pitch independent of
            // timing.
            float hz = 2000f + 1000f * (1f + Synth.NoiseAt(232, k));
            b.Coin(at, hz, 0.35f);
        }
    });

    /// <summary>
    /// Selling climbs in pitch, while Inv_ItemBuyed falls and ends on a thud, so the two can be
    /// told apart by ear.
    /// </summary>
    public static AudioClip Inv_ItemSelled() => ClipBuilder.Later("Inv_ItemSelled", 0.55f, 0.75f, b => b
        .Coin(0f, 2637f, 0.8f)
        .Coin(0.09f, 3136f, 0.8f)
        .Coin(0.18f, 3520f, 0.9f));

    public static AudioClip Inv_ItemBuyed() => ClipBuilder.Later("Inv_ItemBuyed", 0.55f, 0.75f, b => b
        .Coin(0f, 3136f, 0.8f)
        .Coin(0.1f, 2349f, 0.8f)
        .Thud(0.2f, 130f, 0.5f));

    public static AudioClip Recipes_Open() => ClipBuilder.Later("Recipes_Open", 0.5f, 0.6f, b => b
        .Page(0f, 0.25f, 0.6f, 301)
        .Page(0.15f, 0.2f, 0.5f, 302)
        .Thud(0f, 150f, 0.2f));

    public static AudioClip Recipes_CraftItem() => ClipBuilder.Later("Recipes_CraftItem", 1f, 0.85f, b => b
        .Clank(0f, 1250f, 0.9f, 311)
        .Thud(0f, 110f, 0.4f)
        .Clank(0.3f, 1320f, 1f, 312)
        .Thud(0.3f, 110f, 0.4f)
        .Sparkles(0.35f, 0.45f, 6, 2500f, 6000f, 0.25f, 313));
}
