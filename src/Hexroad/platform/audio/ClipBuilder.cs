namespace Hexroad.Platform.Audio;

/// <summary>
/// Builds a short effect in one buffer: layers of tones, noise, bells, plucks, chords and scores,
/// then filters and echo over the whole, and finally normalising into a clip.
/// </summary>
public sealed class ClipBuilder
{
    public const int DefaultRate = 44100;

    readonly float[] buffer;

    public ClipBuilder(string name, float seconds, int sampleRate = DefaultRate)
    {
        Name = name;
        Rate = sampleRate;
        buffer = new float[Math.Max(1, (int)(seconds * sampleRate))];
    }

    /// <summary>
    /// A clip of <paramref name="seconds"/> whose recipe runs the first time it is heard (or rendered),
    /// normalised to <paramref name="peak"/>; start-up then pays only for the recipe's delegate.
    /// </summary>
    public static AudioClip Later(string name, float seconds, float peak, Action<ClipBuilder> recipe, int sampleRate = DefaultRate)
    {
        int count = Math.Max(1, (int)(seconds * sampleRate));
        return new AudioClip(name, sampleRate, count, () =>
        {
            var b = new ClipBuilder(name, seconds, sampleRate);
            recipe(b);
            return b.Finish(peak);
        });
    }

    public string Name { get; }
    public int Rate { get; }
    public Span<float> Buffer => buffer;

    public ClipBuilder Tone(float at, float held, float fromHz, float toHz, Wave wave, Envelope envelope, float volume = 1f,
        float vibratoHz = 0f, float vibratoSemis = 0f)
    {
        Synth.AddTone(buffer, Rate, at, held, fromHz, toHz, wave, envelope, volume, vibratoHz, vibratoSemis);
        return this;
    }

    /// <summary>A tone at a MIDI pitch.</summary>
    public ClipBuilder Note(float at, float held, float midi, Wave wave, Envelope envelope, float volume = 1f)
    {
        float hz = Synth.MidiToHz(midi);
        return Tone(at, held, hz, hz, wave, envelope, volume);
    }

    public ClipBuilder Noise(float at, float held, Envelope envelope, float volume = 1f, float lowFromHz = 0f,
        float lowToHz = 0f, float highHz = 0f, uint seed = 1)
    {
        Synth.AddNoise(buffer, Rate, at, held, envelope, volume, lowFromHz, lowToHz, highHz, seed);
        return this;
    }

    public ClipBuilder Bell(float at, float hz, float decay, float volume = 1f)
    {
        Synth.AddBell(buffer, Rate, at, hz, decay, volume);
        return this;
    }

    public ClipBuilder Pluck(float at, float hz, float decay, float volume = 1f, float damping = 4f)
    {
        Synth.AddPluck(buffer, Rate, at, hz, decay, volume, damping);
        return this;
    }

    public ClipBuilder Chord(float at, float held, ReadOnlySpan<float> midis, Wave wave, Envelope envelope, float volume = 1f,
        float strum = 0f)
    {
        Synth.AddChord(buffer, Rate, at, held, midis, wave, envelope, volume, strum);
        return this;
    }

    public ClipBuilder Score(Sequencer score, float at = 0f, float gain = 1f)
    {
        score.AddTo(buffer, Rate, at, gain);
        return this;
    }

    public ClipBuilder LowPass(float hz)
    {
        Synth.LowPass(buffer, Rate, hz);
        return this;
    }

    public ClipBuilder HighPass(float hz)
    {
        Synth.HighPass(buffer, Rate, hz);
        return this;
    }

    public ClipBuilder Echo(float delay, float feedback)
    {
        Synth.Echo(buffer, Rate, delay, feedback);
        return this;
    }

    /// <summary>The finished clip, normalised to <paramref name="peak"/>, with a few samples of fade at each end against clicks.</summary>
    public AudioClip Build(float peak = 0.9f) => new(Name, Finish(peak), Rate);

    float[] Finish(float peak)
    {
        int edge = Math.Min(buffer.Length / 4, Rate / 500);
        for (int i = 0; i < edge; i++)
        {
            float g = (float)i / edge;
            buffer[i] *= g;
            buffer[^(i + 1)] *= g;
        }
        Synth.Normalise(buffer, peak);
        return buffer;
    }
}
