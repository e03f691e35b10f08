namespace Hexroad.Platform.Audio;

/// <summary>
/// A named mono sound at a sample rate. A clip is made whole, made whole on first use, or rendered
/// in blocks as the mixer reaches them, so a sound costs nothing until it is heard.
/// </summary>
public sealed class AudioClip
{
    const int BlockSamples = 2048;
    /// <summary>What a streamed clip keeps: far more than the mixer reads in a frame, a fraction of a theme.</summary>
    const int StreamSamples = 1 << 15;

    readonly IClipRenderer? renderer;
    // A streamed clip's samples sit at their index masked by this; every other clip's at their index.
    readonly int mask = int.MaxValue;
    readonly bool streamed;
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

    /// <summary>
    /// A long clip, such as a music theme, rendered as it plays into a store of fixed size made
    /// here, so that playing it makes nothing; played again from the start, it renders again.
    /// </summary>
    public static AudioClip Streamed(string name, int sampleRate, int sampleCount, IClipRenderer renderer) =>
        sampleCount <= StreamSamples ? new AudioClip(name, sampleRate, sampleCount, renderer) : new AudioClip(name, sampleRate, sampleCount, renderer, streamed: true);

    AudioClip(string name, int sampleRate, int sampleCount, IClipRenderer renderer, bool streamed)
        : this(name, sampleRate, sampleCount, renderer)
    {
        this.streamed = streamed;
        samples = new float[StreamSamples];
        mask = StreamSamples - 1;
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

    /// <summary>Makes sure the samples before <paramref name="end"/> exist, rendering whole blocks;
    /// a streamed clip keeps those from <paramref name="from"/> on, rendering from its start again
    /// when they are gone.</summary>
    public void RenderUpTo(int end, int from = 0)
    {
        if (streamed)
        {
            RenderStreamed(end, from);
            return;
        }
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

    void RenderStreamed(int end, int from)
    {
        if (from < rendered - StreamSamples)
        {
            renderer!.Restart();
            rendered = 0;
        }
        int target = Math.Min(SampleCount, (end + BlockSamples - 1) / BlockSamples * BlockSamples);
        for (; rendered < target; rendered += BlockSamples)
            renderer!.Render(samples!.AsSpan(rendered & mask, Math.Min(BlockSamples, SampleCount - rendered)), rendered);
        rendered = Math.Min(rendered, SampleCount);
    }

    public void RenderAll() => RenderUpTo(SampleCount);

    /// <summary>Every sample, rendering what is still missing.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (streamed)
                return Whole();
            RenderAll();
            return samples;
        }
    }

    /// <summary>A streamed clip's samples from first to last, rendered apart from what it plays.</summary>
    float[] Whole()
    {
        var whole = new float[SampleCount];
        renderer!.Restart();
        for (int at = 0; at < SampleCount; at += BlockSamples)
            renderer.Render(whole.AsSpan(at, Math.Min(BlockSamples, SampleCount - at)), at);
        // The clip plays on from its start.
        renderer.Restart();
        rendered = 0;
        return whole;
    }

    /// <summary>The largest absolute sample.</summary>
    public float Peak() => Synth.Peak(Samples);

    /// <summary>The sample store as far as it is rendered; the mixer reads it directly.</summary>
    internal float[]? Buffer => samples;

    /// <summary>The sample at index i is <c>Buffer[i &amp; Mask]</c>.</summary>
    internal int Mask => mask;

    public override string ToString() => Name;
}
