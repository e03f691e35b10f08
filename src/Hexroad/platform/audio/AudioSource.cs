using System.Runtime.CompilerServices;

namespace Hexroad.Platform.Audio;

/// <summary>
/// Plays a clip once from its start, and any number of one-shots layered over it on the same source.
/// A source that is disabled, or whose object is inactive, stops and stays silent. The mixer moves
/// the play positions each frame.
/// </summary>
public sealed class AudioSource : Behaviour
{
    struct Voice
    {
        public AudioClip Clip;
        public double Time;
        public float Scale;
    }

    AudioClip? clip;
    bool playing;
    double time;
    float volume = 1f;
    Voice[] shots = new Voice[8];
    int shotCount;
    AudioMixer? mixer;
    // The gain the mixer last used, so changes ramp over a block instead of clicking.
    internal float mixedGain;

    /// <summary>The clip that Play starts; changing it stops the clip that plays.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value)
                return;
            clip = value;
            playing = false;
            time = 0;
        }
    }

    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool Mute { get; set; }

    /// <summary>True while the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => playing || shotCount > 0;

    /// <summary>Play position of the clip in seconds.</summary>
    public float Time
    {
        get => (float)time;
        set
        {
            if (clip == null)
                return;
            time = Math.Clamp(value, 0, clip.Length);
        }
    }

    /// <summary>Length of the clip in seconds; 0 without one.</summary>
    public float Length => clip?.Length ?? 0f;

    /// <summary>One-shots sounding now.</summary>
    public int OneShotCount => shotCount;

    public AudioClip OneShotClip(int index) =>
        (uint)index < (uint)shotCount ? shots[index].Clip : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Starts the clip from its beginning; nothing while disabled or without a clip.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || clip == null || clip.SampleCount == 0)
            return;
        playing = true;
        time = 0;
    }

    /// <summary>Plays a clip once over whatever this source plays.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled || shot == null || shot.SampleCount == 0)
            return;
        if (shotCount == shots.Length)
            Array.Resize(ref shots, shots.Length * 2);
        shots[shotCount++] = new Voice { Clip = shot, Time = 0, Scale = Math.Clamp(volumeScale, 0f, 1f) };
    }

    public void Stop()
    {
        playing = false;
        time = 0;
        Array.Clear(shots, 0, shotCount);
        shotCount = 0;
    }

    protected override void OnEnable()
    {
        mixer = AudioMixer.For(Engine);
        mixer.Add(this);
        mixedGain = 0f;
    }

    protected override void OnDisable()
    {
        Stop();
        mixer?.Remove(this);
        mixer = null;
    }

    float TargetGain => Mute ? 0f : volume;

    /// <summary>Moves every voice on by the frame time; nothing is heard.</summary>
    internal void Advance(double seconds)
    {
        if (playing)
        {
            time += seconds;
            if (time >= clip!.Length)
            {
                playing = false;
                time = 0;
            }
        }
        for (int i = shotCount - 1; i >= 0; i--)
        {
            shots[i].Time += seconds;
            if (shots[i].Time >= shots[i].Clip.Length)
                RemoveShot(i);
        }
        mixedGain = TargetGain;
    }

    /// <summary>Adds this source's voices into the block and moves them on by its length.</summary>
    internal void MixInto(Span<float> block, int deviceRate)
    {
        float from = mixedGain, to = TargetGain;
        bool audible = from > 0f || to > 0f;
        double seconds = (double)block.Length / deviceRate;
        if (playing)
        {
            if (audible)
                MixVoice(block, clip!, time, deviceRate, from, to);
            time += seconds;
            if (time >= clip!.Length)
            {
                playing = false;
                time = 0;
            }
        }
        for (int i = shotCount - 1; i >= 0; i--)
        {
            ref var v = ref shots[i];
            if (audible)
                MixVoice(block, v.Clip, v.Time, deviceRate, from * v.Scale, to * v.Scale);
            v.Time += seconds;
            if (v.Time >= v.Clip.Length)
                RemoveShot(i);
        }
        mixedGain = to;
    }

    void RemoveShot(int i)
    {
        shotCount--;
        // Order does not matter between one-shots.
        shots[i] = shots[shotCount];
        shots[shotCount] = default;
    }

    // Linear interpolation covers clips whose rate differs from the device's.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MixVoice(Span<float> block, AudioClip c, double startTime, int deviceRate, float gainFrom, float gainTo)
    {
        double step = (double)c.SampleRate / deviceRate;
        double pos = startTime * c.SampleRate;
        int count = c.SampleCount;
        int first = (int)pos;
        if (first >= count)
            return;
        // The clip's samples this block reaches; a rendered clip renders them as they are reached.
        var data = mixer!.Window((int)Math.Min(count, pos + step * block.Length + 2) - first);
        c.Read(data, first);
        int n = block.Length;
        float gainStep = (gainTo - gainFrom) / n;
        float gain = gainFrom;
        for (int j = 0; j < n; j++, pos += step, gain += gainStep)
        {
            int i = (int)pos;
            if (i >= count)
                break;
            float a = data[i - first];
            float b = i + 1 < count ? data[i + 1 - first] : 0f;
            block[j] += (a + (b - a) * (float)(pos - i)) * gain;
        }
    }
}
