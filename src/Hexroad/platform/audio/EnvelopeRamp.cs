namespace Hexroad.Platform.Audio;

/// <summary>
/// An envelope's gain worked out every few samples and drawn straight between, so a voice pays for
/// its envelope once a block instead of once a sample. Samples must be asked for one after another.
/// </summary>
struct EnvelopeRamp
{
    const int Grid = 32;

    readonly Envelope envelope;
    readonly float held;
    readonly float rate;
    float gain;
    float step;
    int nextGrid;

    public EnvelopeRamp(Envelope envelope, float held, int rate)
    {
        this.envelope = envelope;
        this.held = held;
        this.rate = rate;
        gain = 0f;
        step = 0f;
        nextGrid = int.MinValue;
    }

    /// <summary>The gain at sample <paramref name="i"/> of the note; the next call is for i + 1.</summary>
    public float Next(int i)
    {
        if (i >= nextGrid)
        {
            int end = (i / Grid + 1) * Grid;
            gain = envelope.Gain(i / rate, held);
            step = (envelope.Gain(end / rate, held) - gain) / (end - i);
            nextGrid = end;
        }
        float g = gain;
        gain += step;
        return g;
    }
}
