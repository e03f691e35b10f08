namespace Hexroad.Platform.Audio;

/// <summary>One note of a score: start and held time in seconds, pitch as a MIDI number.</summary>
public readonly record struct Note(float Start, float Held, float Midi, float Velocity, Instrument Instrument)
{
    public float End => Start + Held + Instrument.Tail;
}
