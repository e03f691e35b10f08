namespace Hexroad.Platform.Audio;

/// <summary>
/// A named mono sound at a sample rate. A clip is made whole, made whole on first use, or rendered
/// in blocks as the mixer reaches them, keeping only the last few: a long theme costs nothing until
/// it is heard, and no more than those blocks while it plays, however often it is played again.
/// </summary>
public sealed class AudioClip
{
    const int BlockSamples = 2048;
    // Enough for two voices of one clip, each reading across a block's end: a theme cross-fading
    // into itself when it comes twice running.
    const int KeptBlocks = 4;

    readonly IClipRenderer? renderer;
    Func<float[]>? make;
    float[]? samples;
    // A rendered clip's last blocks: which block each slot holds (-1 for none) and when it was last read.
    readonly float[] kept = [];
    readonly int[] keptBlock = [];
    readonly long[] keptRead = [];
    long reads;

    public AudioClip(string name, float[] samples, int sampleRate)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
        SampleCount = samples.Length;
        this.samples = samples;
    }

    /// <summary>A clip rendered in blocks as it plays; its store of a few blocks is made here, so that
    /// playing it makes nothing.</summary>
    public AudioClip(string name, int sampleRate, int sampleCount, IClipRenderer renderer)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate));
        Name = name;
        SampleRate = sampleRate;
        SampleCount = Math.Max(0, sampleCount);
        this.renderer = renderer;
        kept = new float[KeptBlocks * BlockSamples];
        keptBlock = new int[KeptBlocks];
        Array.Fill(keptBlock, -1);
        keptRead = new long[KeptBlocks];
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

    /// <summary>Makes a clip made on first use now; a rendered clip renders as it plays.</summary>
    public void RenderAll()
    {
        if (make == null)
            return;
        var made = make();
        make = null;
        if (made.Length != SampleCount)
            Array.Resize(ref made, SampleCount);
        samples = made;
    }

    /// <summary>Every sample; a rendered clip renders them all anew, in the blocks it plays in, and keeps none.</summary>
    public ReadOnlySpan<float> Samples
    {
        get
        {
            if (renderer == null)
            {
                RenderAll();
                return samples;
            }
            var whole = new float[SampleCount];
            for (int at = 0; at < SampleCount; at += BlockSamples)
                renderer.Render(whole.AsSpan(at, Math.Min(BlockSamples, SampleCount - at)), at);
            return whole;
        }
    }

    /// <summary>The largest absolute sample.</summary>
    public float Peak() => Synth.Peak(Samples);

    /// <summary>Copies the samples from <paramref name="firstSample"/> on, all within the clip; the mixer reads a block's worth.</summary>
    internal void Read(Span<float> destination, int firstSample)
    {
        if (renderer == null)
        {
            RenderAll();
            samples.AsSpan(firstSample, destination.Length).CopyTo(destination);
            return;
        }
        while (destination.Length > 0)
        {
            int block = firstSample / BlockSamples, at = firstSample - block * BlockSamples;
            int n = Math.Min(destination.Length, BlockSamples - at);
            Kept(block).Slice(at, n).CopyTo(destination);
            destination = destination[n..];
            firstSample += n;
        }
    }

    /// <summary>A block's samples, rendered into the slot read longest ago unless a slot holds them.</summary>
    ReadOnlySpan<float> Kept(int block)
    {
        int slot = 0;
        for (int s = 0; s < KeptBlocks; s++)
        {
            if (keptBlock[s] == block)
            {
                keptRead[s] = ++reads;
                return kept.AsSpan(s * BlockSamples, BlockSamples);
            }
            if (keptRead[s] < keptRead[slot])
                slot = s;
        }
        keptBlock[slot] = block;
        keptRead[slot] = ++reads;
        int start = block * BlockSamples;
        var store = kept.AsSpan(slot * BlockSamples, BlockSamples);
        renderer!.Render(store[..Math.Min(BlockSamples, SampleCount - start)], start);
        return store;
    }

    public override string ToString() => Name;
}
