namespace Hexroad.Platform.Audio;

/// <summary>Attack, decay to a sustain level, release after the note is let go; times in seconds.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck sound: a quick rise, then it dies away over <paramref name="decay"/>.</summary>
    public static Envelope Perc(float attack, float decay) => new(attack, decay, 0f, 0.02f);

    /// <summary>A held sound: rises, holds at full level, lets go over <paramref name="release"/>.</summary>
    public static Envelope Pad(float attack, float release) => new(attack, 0f, 1f, release);

    /// <summary>Gain at <paramref name="t"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Gain(float t, float held)
    {
        if (t < 0f)
            return 0f;
        if (t < held)
            return Held(t);
        float r = Release <= 0f ? 0.001f : Release;
        float x = (t - held) / r;
        if (x >= 1f)
            return 0f;
        // Exponential fall bent to reach zero exactly at the end.
        return Held(held) * MathF.Exp(-4f * x) * (1f - x);
    }

    /// <summary>The note's full length: held time and release.</summary>
    public float Tail => Math.Max(Release, 0.001f);

    float Held(float t)
    {
        if (t < Attack)
            return t / Attack;
        if (Decay <= 0f)
            return Sustain;
        float d = (t - Attack) / Decay;
        return Sustain + (1f - Sustain) * MathF.Exp(-5f * d);
    }
}
