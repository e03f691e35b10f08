namespace Hexroad.Platform.Audio;

/// <summary>
/// A named mono sound at a sample rate. A clip is made whole, made whole on first use, or rendered
/// in blocks as the mixer reaches them, so a sound costs nothing until it is heard.
/// </summary>
public sealed class AudioClip
{
    const int BlockSamples = 2048;

    readonly IClipRenderer? renderer;
    Func<float[]>? make;
    float[]? samples;
    int rendered;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
        SampleCount = samples.Length;
        this.samples = samples;
        rendered = samples.Length;
    }

    public AudioClip(string name, int sampleRate, int sampleCount, IClipRenderer renderer)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
        SampleCount = Math.Max(0, sampleCount);
        this.renderer = renderer;
    }

    /// <summary>A clip whose samples <paramref name="make"/> produces the first time they are needed.</summary>
    public AudioClip(string name, int sampleRate, int sampleCount, Func<float[]> make)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
        SampleCount = Math.Max(0, sampleCount);
        this.make = make;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int SampleCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    public bool IsRendered => rendered >= SampleCount;
    public int RenderedSamples => rendered;

    /// <summary>Makes sure the samples before <paramref name="end"/> exist, rendering whole blocks.</summary>
    public void RenderUpTo(int end)
    {
        if (end <= rendered)
            return;
        if (make != null)
        {
            var made = make();
            make = null;
            if (made.Length != SampleCount)
                Array.Resize(ref made, SampleCount);
            samples = made;
            rendered = SampleCount;
            return;
        }
        if (renderer == null)
            return;
        samples ??= new float[SampleCount];
        int target = Math.Min(SampleCount, (end + BlockSamples - 1) / BlockSamples * BlockSamples);
        renderer.Render(samples.AsSpan(rendered, target - rendered), rendered);
        rendered = target;
    }

    public void RenderAll() => RenderUpTo(SampleCount);

    /// <summary>Every sample, rendering what is still missing.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            RenderAll();
            return samples;
        }
    }

    /// <summary>The largest absolute sample.</summary>
    public float Peak() => Synth.Peak(Samples);

    /// <summary>The sample store as far as it is rendered; the mixer reads it directly.</summary>
    internal float[]? Buffer => samples;

    public override string ToString() => Name;
}
