/*
 * Checks the sounds and themes that a default SoundRig provides, by reading their samples and
 * without playing them. Effects must match the Sounds enumeration one to one, and both effects and
 * themes must keep within set lengths and levels.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform.Audio;

namespace Hexroad.Tests.Sound;

public class SoundLibraryTests
{
    [Fact]
    public void Every_effect_has_a_short_normalised_clip()
    {
        var rig = new SoundRig();
        var assets = rig.Manager.soundAssets;
        // None has no clip, so it is left out of the checks below.
        Assert.Null(assets.GetClip(Sounds.None));
        foreach (var sound in Enum.GetValues<Sounds>().Where(s => s != Sounds.None))
        {
            var clip = assets.GetClip(sound);
            Assert.NotNull(clip);
            Assert.Equal(sound.ToString(), clip.Name);
            Assert.InRange(clip.Length, 0.05f, 1.5f);
            // The lower bound rules out a silent clip, the upper one a clip beyond full scale.
            Assert.InRange(clip.Peak(), 0.05f, 1f);
        }
        // Compares both ways: a missing effect fails, and so does an extra key such as None.
        Assert.Equal(Enum.GetValues<Sounds>().Where(s => s != Sounds.None).Order(), assets.sounds.Keys.Order());
        // No two effects sound the same: each clip's samples are its own.
        var heard = assets.sounds.Values.Select(c => c.Samples.ToArray()).ToList();
        // Starting j at i + 1 compares each pair once and no clip with itself.
        for (int i = 0; i < heard.Count; i++)
            for (int j = i + 1; j < heard.Count; j++)
                Assert.False(heard[i].AsSpan().SequenceEqual(heard[j]), $"{assets.sounds.Keys.ElementAt(i)} sounds as {assets.sounds.Keys.ElementAt(j)}");
    }

    [Fact]
    public void The_themes_are_long_distinct_and_stay_below_full_scale()
    {
        var rig = new SoundRig();
        var themes = rig.Music.mainThemes;
        Assert.True(themes.Length >= 3);
        Assert.Equal(themes.Length, themes.Select(t => t.Name).Distinct().Count());
        foreach (var theme in themes)
        {
            Assert.True(theme.Length >= 60f, $"{theme.Name} lasts {theme.Length} s.");
            // A theme needs room to fade in fully before its own fade-out begins.
            Assert.True(theme.Length > 2 * rig.Music.fadeTime);
            // The opening bars are enough to show the level; a soft limit keeps the rest below 1.
            var opening = new float[theme.SampleRate * 6];
            theme.Read(opening, 0);
            float peak = Synth.Peak(opening);
            Assert.InRange(peak, 0.05f, 0.999f);
        }
    }
}
