using System.Runtime.CompilerServices;

namespace Hexroad.Platform.Audio;

/// <summary>
/// How a note sounds: wave, envelope, level, chorus, vibrato, an onset pitch drop and an echo.
/// Every sample is a pure function of the time into the note, so a long score renders in any block.
/// </summary>
public sealed record Instrument
{
    const float TwoPi = MathF.PI * 2f;

    public Wave Wave { get; init; } = Wave.Sine;
    public Envelope Envelope { get; init; } = Envelope.Pad(0.01f, 0.1f);
    public float Gain { get; init; } = 1f;
    /// <summary>A second voice this many cents sharp, for a fuller sound.</summary>
    public float DetuneCents { get; init; }
    public float VibratoHz { get; init; }
    public float VibratoCents { get; init; }
    /// <summary>Seconds before the vibrato has fully come in.</summary>
    public float VibratoDelay { get; init; } = 0.3f;
    /// <summary>Semitones above the note at its onset, falling away over <see cref="SweepTime"/>; drums use it.</summary>
    public float Sweep { get; init; }
    public float SweepTime { get; init; } = 0.05f;
    /// <summary>For <see cref="Wave.Pluck"/>: how fast the upper harmonics die.</summary>
    public float Damping { get; init; } = 3f;
    public float EchoDelay { get; init; }
    public float EchoGain { get; init; }
    public int EchoCount { get; init; }

    /// <summary>Seconds a note sounds after it is let go.</summary>
    public float Tail => Envelope.Tail;

    /// <summary>Adds a stretch of one note into <paramref name="destination"/>, which begins <paramref name="offset"/> samples into the note.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, int offset, float hz, float held, float velocity, uint seed, int rate)
    {
        float level = Gain * velocity;
        double sweepA = Sweep != 0f ? MathF.Pow(2f, Sweep / 12f) - 1f : 0.0;
        float vibDepth = VibratoCents > 0f && VibratoHz > 0f
            ? hz * (MathF.Pow(2f, VibratoCents / 1200f) - 1f) / (TwoPi * VibratoHz)
            : 0f;
        double detune = DetuneCents != 0f ? Math.Pow(2.0, DetuneCents / 1200.0) : 0.0;
        bool pluck = Wave == Wave.Pluck;
        float fallStep = MathF.Exp(-Damping / rate);
        float fall = pluck ? MathF.Exp(-Damping * offset / rate) : 1f;
        var gain = new EnvelopeRamp(Envelope, held, rate);
        for (int j = 0; j < destination.Length; j++)
        {
            int i = offset + j;
            float env = gain.Next(i);
            fall *= fallStep;
            if (env <= 0f)
                continue;
            float t = (float)i / rate;
            double phase = hz * (double)t;
            if (sweepA != 0.0)
                phase += hz * sweepA * SweepTime * (1.0 - Math.Exp(-t / SweepTime));
            if (vibDepth > 0f)
                phase += vibDepth * Math.Min(1f, t / Math.Max(VibratoDelay, 1e-3f)) * MathF.Sin(TwoPi * VibratoHz * t);
            float v = Voice(phase, fall, hz, rate, seed, i);
            if (detune != 0.0)
                v = 0.5f * (v + Voice(phase * detune, fall, hz, rate, seed + 1, i));
            destination[j] += v * env * level;
        }
    }

    float Voice(double phase, float fall, float hz, int rate, uint seed, int i) => Wave switch
    {
        Wave.Noise => Synth.NoiseAt(seed, i),
        Wave.Pluck => Synth.PluckAt(phase, fall, hz, rate),
        _ => Synth.Osc(Wave, phase, hz, rate),
    };
}
