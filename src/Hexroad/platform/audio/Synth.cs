using System.Runtime.CompilerServices;

namespace Hexroad.Platform.Audio;

/// <summary>
/// Small synthesis primitives the game's sounds are built from: oscillators, noise, tones with pitch
/// sweeps, bells, plucked strings, chords, one-pole filters, echo and normalising. The Add methods
/// mix into a buffer at a start time; the filters work in place.
/// </summary>
public static class Synth
{
    const float TwoPi = MathF.PI * 2f;

    public static float MidiToHz(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    /// <summary>White noise as a pure function of a seed and a sample index, so any stretch can be made again.</summary>
    public static float NoiseAt(uint seed, int index)
    {
        uint h = (uint)index * 0x9E3779B1u ^ seed * 0x85EBCA77u;
        h ^= h >> 16;
        h *= 0x7FEB352Du;
        h ^= h >> 15;
        h *= 0x846CA68Bu;
        h ^= h >> 16;
        return (h >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>One sample of a wave at a phase in cycles; <paramref name="hz"/> and <paramref name="rate"/> keep the soft waves below the Nyquist limit.</summary>
    public static float Osc(Wave wave, double phase, float hz, int rate)
    {
        float p = (float)(phase - Math.Floor(phase));
        switch (wave)
        {
            case Wave.Sine:
                return MathF.Sin(TwoPi * p);
            case Wave.Triangle:
                return 1f - 4f * MathF.Abs(p - 0.5f);
            case Wave.Square:
                return p < 0.5f ? 1f : -1f;
            case Wave.Saw:
                return 2f * p - 1f;
            case Wave.SoftSquare:
                return 0.9f * Harmonics(p, hz, rate, 9, odd: true);
            case Wave.SoftSaw:
            case Wave.Pluck:
                return 0.55f * Harmonics(p, hz, rate, 8, odd: false);
            case Wave.Organ:
                float s = MathF.Sin(TwoPi * p);
                float c = MathF.Cos(TwoPi * p);
                float s2 = 2f * s * c;
                float s3 = s * (3f - 4f * s * s);
                return (s + 0.5f * s2 + 0.25f * s3) * 0.62f;
            default:
                return 0f;
        }
    }

    // Sum of sin(k x)/k by the Chebyshev recurrence: one sine and one cosine per sample.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Harmonics(float p, float hz, int rate, int count, bool odd)
    {
        float x = TwoPi * p;
        float c2 = 2f * MathF.Cos(x);
        float prev = 0f, cur = MathF.Sin(x), sum = 0f;
        int n = Math.Min(count, (int)(rate * 0.45f / Math.Max(hz, 1f)));
        for (int k = 1; k <= n; k++)
        {
            if (!odd || (k & 1) == 1)
                sum += cur / k;
            float next = c2 * cur - prev;
            prev = cur;
            cur = next;
        }
        return odd ? sum * (4f / MathF.PI) * 0.85f : sum;
    }

    /// <summary>
    /// A plucked string at a phase: each harmonic is weaker than the one below by <paramref name="fall"/>
    /// (1 at the onset, shrinking with time), so the sound dulls as it dies.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float PluckAt(double phase, float fall, float hz, int rate)
    {
        float x = TwoPi * (float)(phase - Math.Floor(phase));
        float c2 = 2f * MathF.Cos(x);
        float prev = 0f, cur = MathF.Sin(x), sum = 0f;
        int n = Math.Min(8, (int)(rate * 0.45f / Math.Max(hz, 1f)));
        float amp = 1f;
        for (int k = 1; k <= n; k++)
        {
            sum += cur * amp / k;
            amp *= fall;
            float next = c2 * cur - prev;
            prev = cur;
            cur = next;
        }
        return sum * 0.6f;
    }

    /// <summary>
    /// Adds a tone whose pitch slides exponentially from <paramref name="fromHz"/> to <paramref name="toHz"/>
    /// over its held time; vibrato depth is in semitones.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddTone(Span<float> buffer, int rate, float at, float held, float fromHz, float toHz, Wave wave,
        Envelope envelope, float volume, float vibratoHz = 0f, float vibratoSemis = 0f, uint seed = 1)
    {
        int start = (int)(at * rate);
        int length = Math.Min((int)((held + envelope.Tail) * rate), buffer.Length - start);
        int heldSamples = (int)(held * rate);
        bool sweep = fromHz != toHz && heldSamples > 0;
        float step = sweep ? MathF.Pow(toHz / fromHz, 1f / heldSamples) : 1f;
        float vibW = TwoPi * vibratoHz / rate;
        float vibAmount = vibratoSemis * (MathF.Log(2f) / 12f);
        float fallStep = MathF.Exp(-4f / rate);
        float hz = fromHz, fall = 1f;
        double phase = 0;
        var gain = new EnvelopeRamp(envelope, held, rate);
        for (int i = 0; i < length; i++)
        {
            float f = vibratoHz > 0f ? hz * (1f + vibAmount * MathF.Sin(vibW * i)) : hz;
            phase += f / rate;
            float v = wave switch
            {
                Wave.Noise => NoiseAt(seed, i),
                Wave.Pluck => PluckAt(phase, fall, f, rate),
                _ => Osc(wave, phase, f, rate),
            };
            int idx = start + i;
            float g = gain.Next(i);
            if (idx >= 0)
                buffer[idx] += v * g * volume;
            if (sweep && i < heldSamples)
                hz *= step;
            fall *= fallStep;
        }
    }

    /// <summary>
    /// Adds filtered noise: a low-pass whose cut-off slides from <paramref name="lowFromHz"/> to
    /// <paramref name="lowToHz"/> (0 leaves it open), then a high-pass at <paramref name="highHz"/> (0 for none).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddNoise(Span<float> buffer, int rate, float at, float held, Envelope envelope, float volume,
        float lowFromHz = 0f, float lowToHz = 0f, float highHz = 0f, uint seed = 1)
    {
        int start = (int)(at * rate);
        int length = Math.Min((int)((held + envelope.Tail) * rate), buffer.Length - start);
        int heldSamples = Math.Max(1, (int)(held * rate));
        bool low = lowFromHz > 0f;
        float cut = lowFromHz;
        float cutStep = low && lowToHz > 0f ? MathF.Pow(lowToHz / lowFromHz, 1f / heldSamples) : 1f;
        // Two state-variable low-passes in a row: a steep slope, so a rumble does not hiss.
        float f = 0f, makeUp = 1f, low1 = 0f, band1 = 0f, low2 = 0f, band2 = 0f, hp = 0f;
        const float damp = 1.4f;
        float hpA = highHz > 0f ? OnePole(highHz, rate) : 0f;
        var gain = new EnvelopeRamp(envelope, held, rate);
        for (int i = 0; i < length; i++)
        {
            float v = NoiseAt(seed, i);
            if (low)
            {
                if ((i & 31) == 0)
                {
                    float c = Math.Min(cut, rate * 0.2f);
                    f = 2f * MathF.Sin(MathF.PI * c / rate);
                    // Narrow noise is quiet noise: bring it back to about the loudness of the open band.
                    makeUp = Math.Min(12f, MathF.Sqrt(rate * 0.5f / c) * 0.8f);
                }
                low1 += f * band1;
                band1 += f * (v - low1 - damp * band1);
                low2 += f * band2;
                band2 += f * (low1 - low2 - damp * band2);
                v = low2 * makeUp;
                if (i < heldSamples)
                    cut *= cutStep;
            }
            if (hpA > 0f)
            {
                hp += hpA * (v - hp);
                v -= hp;
            }
            int idx = start + i;
            float g = gain.Next(i);
            if (idx >= 0)
                buffer[idx] += v * g * volume;
        }
    }

    /// <summary>Adds a struck metal bell: inharmonic partials, the higher ones shorter.</summary>
    public static void AddBell(Span<float> buffer, int rate, float at, float hz, float decay, float volume)
    {
        ReadOnlySpan<float> ratios = [1f, 2f, 2.76f, 5.4f, 8.93f];
        ReadOnlySpan<float> levels = [1f, 0.45f, 0.55f, 0.22f, 0.1f];
        for (int k = 0; k < ratios.Length; k++)
        {
            float f = hz * ratios[k];
            if (f > rate * 0.45f)
                break;
            AddRing(buffer, rate, at, f, decay / (1f + k * 0.7f), volume * levels[k] * 0.45f);
        }
    }

    /// <summary>Adds a sine that starts at once and dies away exponentially over <paramref name="decay"/> seconds.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddRing(Span<float> buffer, int rate, float at, float hz, float decay, float volume)
    {
        int start = (int)(at * rate);
        int length = Math.Min((int)(decay * 1.2f * rate), buffer.Length - start);
        int attack = Math.Max(1, rate / 500);
        float w = TwoPi * hz / rate;
        float cr = MathF.Cos(w), sr = MathF.Sin(w);
        float re = 1f, im = 0f, amp = volume;
        float fall = MathF.Exp(-5f / (decay * rate));
        for (int i = 0; i < length; i++)
        {
            int idx = start + i;
            float a = i < attack ? amp * i / attack : amp;
            // Fade the last stretch so the cut is not heard.
            if (i > length - attack)
                a *= (float)(length - i) / attack;
            if (idx >= 0)
                buffer[idx] += im * a;
            float nr = re * cr - im * sr;
            im = re * sr + im * cr;
            re = nr;
            amp *= fall;
            if ((i & 1023) == 1023)
            {
                float m = 1f / MathF.Sqrt(re * re + im * im);
                re *= m;
                im *= m;
            }
        }
    }

    /// <summary>Adds a plucked string; <paramref name="damping"/> dulls it faster.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddPluck(Span<float> buffer, int rate, float at, float hz, float decay, float volume, float damping = 4f)
    {
        int start = (int)(at * rate);
        int length = Math.Min((int)((decay + 0.02f) * rate), buffer.Length - start);
        var gain = new EnvelopeRamp(Envelope.Perc(0.003f, decay), decay, rate);
        float fall = 1f, fallStep = MathF.Exp(-damping / rate);
        for (int i = 0; i < length; i++)
        {
            int idx = start + i;
            float g = gain.Next(i);
            if (idx >= 0)
                buffer[idx] += PluckAt(hz * (double)i / rate, fall, hz, rate) * g * volume;
            fall *= fallStep;
        }
    }

    /// <summary>Adds the notes of a chord, each <paramref name="strum"/> seconds after the one below.</summary>
    public static void AddChord(Span<float> buffer, int rate, float at, float held, ReadOnlySpan<float> midis, Wave wave,
        Envelope envelope, float volume, float strum = 0f)
    {
        float each = volume / MathF.Sqrt(Math.Max(1, midis.Length));
        for (int i = 0; i < midis.Length; i++)
        {
            float hz = MidiToHz(midis[i]);
            AddTone(buffer, rate, at + i * strum, held, hz, hz, wave, envelope, each);
        }
    }

    static float OnePole(float hz, int rate) => 1f - MathF.Exp(-TwoPi * Math.Min(hz, rate * 0.49f) / rate);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void LowPass(Span<float> buffer, int rate, float hz)
    {
        float a = OnePole(hz, rate), y = 0f;
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] = y += a * (buffer[i] - y);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void HighPass(Span<float> buffer, int rate, float hz)
    {
        float a = OnePole(hz, rate), y = 0f;
        for (int i = 0; i < buffer.Length; i++)
        {
            y += a * (buffer[i] - y);
            buffer[i] -= y;
        }
    }

    /// <summary>Feeds the sound back in after <paramref name="delay"/> seconds, each repeat <paramref name="feedback"/> as loud.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Echo(Span<float> buffer, int rate, float delay, float feedback)
    {
        int d = Math.Max(1, (int)(delay * rate));
        for (int i = d; i < buffer.Length; i++)
            buffer[i] += buffer[i - d] * feedback;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (var s in samples)
            peak = Math.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Scales the buffer so its peak is <paramref name="peak"/>; a silent buffer stays silent.</summary>
    public static void Normalise(Span<float> buffer, float peak = 0.9f)
    {
        float p = Peak(buffer);
        if (p <= 0f)
            return;
        float k = peak / p;
        for (int i = 0; i < buffer.Length; i++)
            buffer[i] *= k;
    }

    /// <summary>Passes samples below the knee; above it bends them so they never reach 1.</summary>
    public static float SoftClip(float x, float knee)
    {
        float a = MathF.Abs(x);
        if (a <= knee)
            return x;
        float room = 1f - knee;
        return MathF.CopySign(knee + room * MathF.Tanh((a - knee) / room), x);
    }
}
