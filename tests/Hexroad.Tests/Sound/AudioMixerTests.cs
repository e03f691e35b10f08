/*
 * Pins down how the mixer turns playing sources into samples and how it moves their positions.
 * Some tests run the engine headless, where stepping frames moves the positions; the others put an
 * AudioMixer over a FakeDevice and call Mix by hand, so the blocks the device asks for set the
 * pace. Those set Wanted before each Mix and then read the written samples, the source's time or
 * its one-shot count. The later tests cover clips rendered while they play: no allocation, the
 * same sound as whole samples, and no block rendered over and over.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.Audio;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Sound;

[Collection(Serial.Name)]
public class AudioMixerTests
{
    /// <summary>A sound card that always wants one block and keeps what it is given.</summary>
    sealed class FakeDevice(int rate, int block) : IAudioDevice
    {
        /// <summary>
        /// Samples of successive blocks run on without a gap, so an index counts samples since the
        /// last Clear.
        /// </summary>
        public readonly List<float> Written = new();
        /// <summary>
        /// Set to false where allocations are measured, because ToArray and the growing list would
        /// be counted too.
        /// </summary>
        public bool Keep = true;
        public int SampleRate => rate;
        public bool IsOutputting => true;
        /// <summary>
        /// Each read uses up one request, even a read that returns 0. With Wanted = 2, two reads
        /// give a block, the third gives 0 and leaves Wanted at -1, so tests assign Wanted afresh
        /// before each Mix and do not add to it.
        /// </summary>
        public int FramesWanted => Wanted-- > 0 ? block : 0;
        public int Wanted;

        public void Write(ReadOnlySpan<float> samples)
        {
            if (Keep)
                Written.AddRange(samples.ToArray());
        }
    }

    static AudioSource NewSource(Engine engine) => new GameObject("Source", engine: engine).AddComponent<AudioSource>();

    /// <summary>
    /// Sample i is (i + 1) / count, so a value tells its position: in Ramp(100, 100), sample 10 is
    /// 0.11. No sample is zero, and the last is 1.
    /// </summary>
    static AudioClip Ramp(int count, int rate)
    {
        var s = new float[count];
        for (int i = 0; i < count; i++)
            s[i] = (i + 1) / (float)count;
        return new AudioClip("Ramp", s, rate);
    }

    /// <summary>
    /// Sixty frames make a second. The first one-shot of 0.5 s is over after 30 frames, while the
    /// second, begun at frame 15, lasts until frame 45. The last step brings the total to 121
    /// frames, just past the 2 s clip, which stops and returns to position 0.
    /// </summary>
    [Fact]
    public void Headless_positions_follow_the_manual_clock_and_clips_end()
    {
        var engine = new Engine(new HeadlessBackend());
        var source = NewSource(engine);
        source.Clip = SoundRig.Clip("Two", 2f);
        source.Play();
        source.PlayOneShot(SoundRig.Clip("Short", 0.5f));
        engine.Step(15);
        source.PlayOneShot(SoundRig.Clip("Short", 0.5f));

        engine.Step(15);
        Assert.Equal(0.5f, source.Time, 3);
        Assert.Equal(1, source.OneShotCount);
        engine.Step(15);
        Assert.Equal(0, source.OneShotCount);
        Assert.True(source.IsPlaying);

        engine.Step(76);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }

    /// <summary>
    /// Play and PlayOneShot have no effect on a disabled source, and enabling it again does not
    /// resume what was stopped; it takes a new Play. Deactivating the GameObject stops it in the
    /// same way, and after a few frames the mixer holds no source.
    /// </summary>
    [Fact]
    public void A_disabled_or_inactive_source_stops_and_stays_silent()
    {
        var engine = new Engine(new HeadlessBackend());
        var source = NewSource(engine);
        source.Clip = SoundRig.Clip("Long", 5f);
        source.Play();
        source.PlayOneShot(SoundRig.Clip("Shot", 1f));

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        source.Play();
        source.PlayOneShot(SoundRig.Clip("Shot", 1f));
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        Assert.False(source.IsPlaying);
        source.Play();
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        engine.Step(5);
        Assert.Equal(0, AudioMixer.For(engine).SourceCount);
    }

    [Fact]
    public void With_a_sound_card_positions_follow_the_samples_produced_and_the_mix_is_exact()
    {
        var engine = new Engine(new HeadlessBackend());
        var device = new FakeDevice(100, 10);
        engine.Audio = new AudioMixer(device);
        var source = NewSource(engine);
        source.Clip = Ramp(100, 100);
        source.Volume = 0.5f;
        source.Play();

        // Two blocks this frame, whatever length the frame reports.
        device.Wanted = 2;
        // Two blocks of 10 samples at 100 Hz make 0.2 s, although the frame claims a whole second.
        engine.Audio.Mix(engine, 1f);
        Assert.Equal(0.2f, source.Time, 4);
        Assert.Equal(20, device.Written.Count);
        // The first block fades in from silence; after it the clip comes through at the volume.
        for (int i = 10; i < 20; i++)
            Assert.Equal((i + 1) / 100f * 0.5f, device.Written[i], 5);

        // At half the device's rate a one-shot of 10 samples is stretched over 20 and lasts 0.2 s.
        source.PlayOneShot(Ramp(10, 50));
        // Cleared so that index 0 is the first sample of the one-shot.
        device.Written.Clear();
        device.Wanted = 2;
        engine.Audio.Mix(engine, 1f);
        Assert.Equal(1, source.OneShotCount);
        // The clip goes on at its 21st sample, 0.21, and the one-shot starts at 0.1 with no
        // fade-in. The source's volume scales both: (0.21 + 0.1) * 0.5 = 0.155.
        Assert.Equal((0.21f + 0.1f) * 0.5f, device.Written[0], 5);
        // At half the rate the second output sample lies midway between 0.1 and 0.2, hence 0.15.
        Assert.Equal((0.22f + 0.15f) * 0.5f, device.Written[1], 5);
        // The one-shot is still counted after its 20 samples; one more block is needed before it
        // is dropped.
        device.Wanted = 1;
        engine.Audio.Mix(engine, 1f);
        Assert.Equal(0, source.OneShotCount);

        // A sink that takes all it is offered runs no more than a little ahead of real time.
        source.Clip = SoundRig.Clip("Long", 5f, 100);
        source.Play();
        for (int i = 0; i < 30; i++)
        {
            device.Wanted = 1000;
            engine.Audio.Mix(engine, 0.01f);
        }
        // Thirty frames of 0.01 s make 0.3 s of real time. The upper bound allows a lead of 0.2 s
        // plus one block of 0.1 s; taking all 1000 blocks offered would run 100 s ahead in a
        // single frame.
        Assert.InRange(source.Time, 0.3f, 0.3f + 0.2f + 0.1f + 1e-4f);
    }

    /// <summary>
    /// Three clips of 0.9 add up to 2.7 before the source's volume and the limit. The last sample
    /// must still exceed 0.9, so scaling the sum down to the level of one clip would not pass.
    /// </summary>
    [Fact]
    public void Loud_overlaps_are_bent_below_full_scale()
    {
        var engine = new Engine(new HeadlessBackend());
        var device = new FakeDevice(100, 50);
        engine.Audio = new AudioMixer(device);
        var source = NewSource(engine);
        var loud = new AudioClip("Loud", Enumerable.Repeat(0.9f, 100).ToArray(), 100);
        for (int i = 0; i < 3; i++)
            source.PlayOneShot(loud);
        device.Wanted = 2;
        engine.Audio.Mix(engine, 0.5f);
        Assert.All(device.Written, s => Assert.InRange(s, 0f, 1f));
        Assert.True(device.Written[^1] > 0.9f);
    }

    [Fact]
    public void Steady_frames_allocate_nothing_even_while_a_theme_renders_starts_or_plays_again()
    {
        var engine = new Engine(new HeadlessBackend());
        // 735 samples at 44100 Hz are exactly one frame of 1/60 s, so one block per frame keeps
        // pace with the clock.
        var device = new FakeDevice(44100, 735) { Keep = false };
        engine.Audio = new AudioMixer(device);
        var themes = MusicThemes.All();
        var music = NewSource(engine);
        music.Clip = themes[0];
        music.Play();
        var next = NewSource(engine);
        var effects = NewSource(engine);
        var click = new AudioClip("Click", new float[2000], 44100);

        void Frame(int i)
        {
            if (i % 10 == 0)
                effects.PlayOneShot(click);
            device.Wanted = 1;
            engine.Audio.Mix(engine, 1f / 60);
        }
        // Warm-up frames: one-time costs of the first mixes and one-shots must fall before the
        // count is taken.
        for (int i = 0; i < 30; i++)
            Frame(i);
        // Counts this thread's allocations alone, so work done on another thread would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            // A theme not heard before starts, and later the first one again from its start.
            if (i == 100)
            {
                next.Clip = themes[1];
                next.Play();
            }
            if (i == 300)
                music.Play();
            Frame(i);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Restarted at frame 300, the first theme has played 300 frames, or 5 s; without the
        // restart it would stand near 10.5 s. The second has had 500 frames, about 8.3 s.
        Assert.InRange(music.Time, 4.9f, 5.1f);
        Assert.True(next.Time > 8f);
    }

    /// <summary>Two players of one clip, as when a theme comes twice running and cross-fades into its own start.</summary>
    static List<float> TwicePlayed(AudioClip theme, float from)
    {
        var engine = new Engine(new HeadlessBackend());
        var device = new FakeDevice(44100, 735);
        engine.Audio = new AudioMixer(device);
        var ending = NewSource(engine);
        var starting = NewSource(engine);
        ending.Clip = theme;
        ending.Play();
        ending.Time = from;
        ending.Volume = 0.5f;
        // With from 2.5 s before the end, the first player ends near frame 150. The second joins
        // at frame 60, so both sound for about 1.5 s, and the first returns at frame 240 while the
        // second still plays.
        for (int i = 0; i < 60 * 5; i++)
        {
            if (i == 60)
            {
                starting.Clip = theme;
                starting.Play();
            }
            // Played again from its start, once it has ended.
            if (i == 240)
                ending.Play();
            device.Wanted = 1;
            engine.Audio.Mix(engine, 1f / 60);
        }
        return device.Written;
    }

    [Fact]
    public void A_theme_rendered_as_it_plays_sounds_as_its_whole_samples_across_its_end_and_when_played_again()
    {
        foreach (var theme in MusicThemes.All())
        {
            // A plain copy of all the samples serves as the reference for the clip rendered on
            // demand.
            var whole = new AudioClip(theme.Name, theme.Samples.ToArray(), theme.SampleRate);
            float from = theme.Length - 2.5f;
            // The lists are compared sample by sample with no tolerance, so even a rounding
            // difference between the two paths fails.
            Assert.Equal(TwicePlayed(whole, from), TwicePlayed(theme, from));
        }
    }

    /// <summary>Counts the blocks it renders: a ramp that starts again every 1000 samples.</summary>
    sealed class CountingRenderer : IClipRenderer
    {
        public int Blocks;

        public void Render(Span<float> destination, int firstSample)
        {
            Blocks++;
            // The value depends on the absolute sample index alone, so blocks may be rendered in
            // any order: sample 1500 gives 500 / 1000f = 0.5.
            for (int j = 0; j < destination.Length; j++)
                destination[j] = (firstSample + j) % 1000 / 1000f;
        }
    }

    /// <summary>
    /// A frame uses about 368 clip samples, so one block serves five or six frames. If the two
    /// players pushed out each other's blocks, 120 frames would cost some 240 renders instead of
    /// the 42 to 46 allowed.
    /// </summary>
    [Fact]
    public void Two_players_far_apart_in_one_rendered_clip_render_each_block_they_reach_once()
    {
        var engine = new Engine(new HeadlessBackend());
        var device = new FakeDevice(44100, 735);
        engine.Audio = new AudioMixer(device);
        var renderer = new CountingRenderer();
        var clip = new AudioClip("Counted", 22050, 22050 * 20, renderer);
        var first = NewSource(engine);
        var second = NewSource(engine);
        first.Clip = second.Clip = clip;
        first.Play();
        second.Play();
        second.Time = 10f;
        for (int i = 0; i < 120; i++)
        {
            device.Wanted = 1;
            engine.Audio.Mix(engine, 1f / 60);
        }
        // Two seconds each of 2048-sample blocks, and the block each begins in.
        Assert.InRange(renderer.Blocks, 2 * (2 * 22050 / 2048), 2 * (2 * 22050 / 2048 + 2));
    }
}
