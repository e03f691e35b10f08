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
        public readonly List<float> Written = new();
        public bool Keep = true;
        public int SampleRate => rate;
        public bool IsOutputting => true;
        public int FramesWanted => Wanted-- > 0 ? block : 0;
        public int Wanted;

        public void Write(ReadOnlySpan<float> samples)
        {
            if (Keep)
                Written.AddRange(samples.ToArray());
        }
    }

    static AudioSource NewSource(Engine engine) => new GameObject("Source", engine: engine).AddComponent<AudioSource>();

    static AudioClip Ramp(int count, int rate)
    {
        var s = new float[count];
        for (int i = 0; i < count; i++)
            s[i] = (i + 1) / (float)count;
        return new AudioClip("Ramp", s, rate);
    }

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
        engine.Audio.Mix(engine, 1f);
        Assert.Equal(0.2f, source.Time, 4);
        Assert.Equal(20, device.Written.Count);
        // The first block fades in from silence; after it the clip comes through at the volume.
        for (int i = 10; i < 20; i++)
            Assert.Equal((i + 1) / 100f * 0.5f, device.Written[i], 5);

        // At half the device's rate a one-shot of 10 samples is stretched over 20 and lasts 0.2 s.
        source.PlayOneShot(Ramp(10, 50));
        device.Written.Clear();
        device.Wanted = 2;
        engine.Audio.Mix(engine, 1f);
        Assert.Equal(1, source.OneShotCount);
        Assert.Equal((0.21f + 0.1f) * 0.5f, device.Written[0], 5);
        Assert.Equal((0.22f + 0.15f) * 0.5f, device.Written[1], 5);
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
        Assert.InRange(source.Time, 0.3f, 0.3f + 0.2f + 0.1f + 1e-4f);
    }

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
    public void Steady_frames_allocate_nothing_even_while_a_theme_renders()
    {
        var engine = new Engine(new HeadlessBackend());
        var device = new FakeDevice(44100, 735) { Keep = false };
        engine.Audio = new AudioMixer(device);
        var music = NewSource(engine);
        music.Clip = MusicThemes.All()[0];
        music.Play();
        var effects = NewSource(engine);
        var click = new AudioClip("Click", new float[2000], 44100);

        for (int i = 0; i < 30; i++)
        {
            effects.PlayOneShot(click);
            device.Wanted = 1;
            engine.Audio.Mix(engine, 1f / 60);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            if (i % 10 == 0)
                effects.PlayOneShot(click);
            device.Wanted = 1;
            engine.Audio.Mix(engine, 1f / 60);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(music.Time > 5f);
        Assert.True(music.Clip!.RenderedSamples > 5 * 22050);
    }
}
