/*
 * Follows the music through its life: start, cross-fade, switching off and on, random choice of
 * theme, and an empty theme list. Most tests build a SoundRig from short clips, a fade time and a
 * top volume, then step its engine frame by frame and look at the two players. During a cross-fade
 * curPlayer is the incoming theme and secPlayer the outgoing one, so a test that needs the old
 * player must take hold of it before the roles change or read secPlayer afterwards.
 */
using Hexroad.Platform;

namespace Hexroad.Tests.Sound;

public class MusicPlayerTests
{
    /// <summary>
    /// With these values a fade begins at L - F = 7 s into a theme.
    /// </summary>
    const float L = 10f, F = 3f, Max = 0.5f;

    static SoundRig TwoThemes() => new([SoundRig.Clip("A", L), SoundRig.Clip("B", L)], F, Max);

    /// <summary>
    /// The limit of 2000 frames, about 33 s, is far beyond the 7 s needed, so a fade that never
    /// starts fails the assertion and does not hang the run.
    /// </summary>
    static void StepUntilCrossFade(SoundRig rig)
    {
        for (int i = 0; i < 2000 && !rig.Music.isChangingPlayers; i++)
            rig.Engine.Step(1);
        Assert.True(rig.Music.isChangingPlayers);
    }

    /// <summary>
    /// Stepping the engine is not enough to start the music; Initialize must come first, and the
    /// next frame then plays.
    /// </summary>
    [Fact]
    public void Nothing_plays_before_the_manager_is_initialised()
    {
        var engine = new Engine(new Hexroad.Platform.Headless.HeadlessBackend());
        var manager = Hexroad.Core.Sound.SoundManager.Create(new GameObject("Managers"));
        engine.Step(10);
        Assert.False(manager.mainMusic.curPlayer.IsPlaying);

        manager.Initialize();
        engine.Step(1);
        Assert.True(manager.mainMusic.curPlayer.IsPlaying);
    }

    [Fact]
    public void The_next_theme_cross_fades_in_over_the_last_fade_time_of_the_one_that_plays()
    {
        var rig = TwoThemes();
        rig.Engine.Step(1);
        var first = rig.Music.curPlayer;
        Assert.True(first.IsPlaying);
        Assert.Equal(Max, first.Volume);

        float seen = 0f;
        while (!rig.Music.isChangingPlayers)
        {
            // Read before the step, so when the loop ends it holds the position from which the
            // fade was triggered.
            seen = first.Time;
            rig.Engine.Step(1);
        }
        // The step that began the fade saw the position just past L - F.
        Assert.InRange(seen, L - F, L - F + SoundRig.Frame + 1e-4f);
        var second = rig.Music.curPlayer;
        Assert.NotSame(first, second);
        Assert.Same(first, rig.Music.secPlayer);
        Assert.True(second.IsPlaying);
        Assert.InRange(second.Time, 0f, SoundRig.Frame + 1e-4f);

        float fading = 0f;
        while (rig.Music.isChangingPlayers)
        {
            // The two volumes add up to Max in each frame of the fade, for example 0.2 and 0.3, so
            // the one falls as fast as the other rises.
            Assert.Equal(Max, first.Volume + second.Volume, 4);
            rig.Engine.Step(1);
            fading += SoundRig.Frame;
            Assert.True(fading < F + 0.1f, "The cross-fade did not end.");
        }
        Assert.InRange(fading, F - 0.05f, F + 0.05f);
        Assert.False(first.Enabled);
        Assert.False(first.IsPlaying);
        Assert.Equal(Max, second.Volume);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Music_off_and_on_starts_a_new_random_theme_from_its_beginning()
    {
        var themes = new[] { SoundRig.Clip("A", 20f), SoundRig.Clip("B", 20f), SoundRig.Clip("C", 20f) };
        var rig = new SoundRig(themes, F, Max);
        rig.Engine.Step(60);
        var source = rig.Music.curPlayer;
        Assert.True(source.Time > 0.9f);

        rig.Manager.SwitchMusic(false);
        Assert.False(source.IsPlaying);
        Assert.False(source.Enabled);
        Assert.True(source.Mute);
        rig.Engine.Step(30);
        Assert.False(rig.Music.players[0].IsPlaying || rig.Music.players[1].IsPlaying);

        // Predicts the theme by giving a second source the same seed. This holds as long as
        // choosing a theme is the first draw after the reseed and uses the range 0 to the number
        // of themes.
        rig.Music.random.Reseed(7);
        int expected = new RandomSource(7).Range(0, themes.Length);
        rig.Manager.SwitchMusic(true);
        rig.Engine.Step(1);
        Assert.Same(themes[expected], rig.Music.curPlayer.Clip);
        Assert.True(rig.Music.curPlayer.IsPlaying);
        Assert.InRange(rig.Music.curPlayer.Time, 0f, SoundRig.Frame + 1e-4f);
        Assert.Equal(Max, rig.Music.curPlayer.Volume);
        Assert.False(rig.Music.curPlayer.Mute);
    }

    [Fact]
    public void Music_off_during_a_cross_fade_silences_both_themes_and_on_again_gives_one_clean_theme()
    {
        var rig = TwoThemes();
        StepUntilCrossFade(rig);
        // One second into the 3 s fade, both themes are sounding.
        rig.Engine.Step(60);
        var outgoing = rig.Music.secPlayer;
        Assert.True(outgoing.IsPlaying);

        rig.Manager.SwitchMusic(false);
        Assert.False(rig.Music.isChangingPlayers);
        Assert.False(outgoing.IsPlaying);
        Assert.False(outgoing.Enabled);
        rig.Engine.Step(120);
        Assert.False(rig.Music.players[0].IsPlaying || rig.Music.players[1].IsPlaying);

        // The new theme must start at full volume and from its beginning, with nothing left of the
        // broken-off fade: after 60 frames it stands near 1 s.
        rig.Manager.SwitchMusic(true);
        rig.Engine.Step(60);
        var now = rig.Music.curPlayer;
        Assert.True(now.IsPlaying);
        Assert.InRange(now.Time, 0.9f, 1.1f);
        Assert.Equal(Max, now.Volume);
        Assert.False(rig.Music.isChangingPlayers);
        Assert.False(outgoing.IsPlaying);
    }

    [Fact]
    public void The_music_draws_its_themes_from_a_source_of_its_own_so_seeded_rules_see_only_their_draws()
    {
        // Themes of 4 s with a 1 s fade change about every 3 s, so the 30 s below call for around
        // ten choices.
        var rig = new SoundRig([SoundRig.Clip("A", 4f), SoundRig.Clip("B", 4f), SoundRig.Clip("C", 4f)], 1f, Max);
        rig.Engine.Random.Reseed(11);
        var expected = new RandomSource(11);
        var played = new HashSet<string>();
        for (int i = 0; i < 60 * 30; i++)
        {
            rig.Engine.Step(1);
            played.Add(rig.Music.curPlayer.Clip?.Name ?? "");
        }

        // Without a change of theme the comparison below would prove little, as the music might
        // hardly have drawn at all.
        Assert.True(played.Count > 1, "the music did not move on to other themes");
        // A single draw by the music from the engine's source would shift this sequence against
        // the fresh one with the same seed.
        for (int i = 0; i < 20; i++)
            Assert.Equal(expected.Range(0, 1000), rig.Engine.Random.Range(0, 1000));
    }

    /// <summary>
    /// An empty list must be harmless both in the frame updates and in an explicit PlayOnDefault.
    /// </summary>
    [Fact]
    public void Without_themes_there_is_no_music_and_no_failure()
    {
        var rig = new SoundRig([], F, Max);
        rig.Engine.Step(10);
        rig.Manager.PlayOnDefault();
        rig.Engine.Step(10);
        Assert.False(rig.Music.curPlayer.IsPlaying);
    }
}
