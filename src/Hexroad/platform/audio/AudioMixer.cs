namespace Hexroad.Platform.Audio;

/// <summary>
/// Each frame moves every playing source on and mixes them into the device. Without an outputting
/// device the positions follow the frame time exactly; otherwise they follow the samples produced.
/// </summary>
public sealed class AudioMixer : IFrameAudio
{
    // Above this the sum is bent towards 1 instead of clipping.
    const float Knee = 0.8f;
    const int MaxBlocksPerFrame = 8;
    // The mix never runs further ahead of real time than this, so a sink that takes samples
    // without pacing (a null device) cannot run the music clock away; a sound card's own
    // buffers stay well inside it.
    const float MaxAheadSeconds = 0.2f;

    readonly List<AudioSource> sources = new();
    float[] block = new float[4096];
    float[] window = new float[8192];
    double ahead;

    public AudioMixer(IAudioDevice device) => Device = device;

    public IAudioDevice Device { get; }

    /// <summary>Enabled sources, playing or not.</summary>
    public int SourceCount => sources.Count;

    /// <summary>The engine's mixer; made and installed on first use.</summary>
    public static AudioMixer For(Engine engine)
    {
        if (engine.Audio is AudioMixer mixer)
            return mixer;
        mixer = new AudioMixer(engine.Backend.Audio);
        engine.Audio = mixer;
        return mixer;
    }

    internal void Add(AudioSource source)
    {
        if (!sources.Contains(source))
            sources.Add(source);
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    /// <summary>Room for the samples a voice reads from its clip for one block.</summary>
    internal Span<float> Window(int length)
    {
        if (window.Length < length)
            window = new float[length];
        return window.AsSpan(0, length);
    }

    public void Mix(Engine engine, float realDelta)
    {
        if (!Device.IsOutputting)
        {
            for (int i = 0; i < sources.Count; i++)
                sources[i].Advance(realDelta);
            return;
        }
        int rate = Device.SampleRate;
        ahead = Math.Max(0.0, ahead - Math.Max(realDelta, 0f) * rate);
        double limit = MaxAheadSeconds * rate;
        for (int b = 0; b < MaxBlocksPerFrame && ahead < limit; b++)
        {
            int n = Device.FramesWanted;
            if (n <= 0)
                break;
            ahead += n;
            if (block.Length < n)
                block = new float[n];
            var span = block.AsSpan(0, n);
            span.Clear();
            for (int i = 0; i < sources.Count; i++)
                sources[i].MixInto(span, rate);
            for (int j = 0; j < n; j++)
                span[j] = Synth.SoftClip(span[j], Knee);
            Device.Write(span);
        }
    }
}
