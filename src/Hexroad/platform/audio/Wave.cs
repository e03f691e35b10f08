namespace Hexroad.Platform.Audio;

/// <summary>Oscillator shapes. The soft ones are summed from a few harmonics, so they stay clean at low sample rates.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    SoftSquare,
    SoftSaw,
    /// <summary>A sine with its second and third harmonics.</summary>
    Organ,
    /// <summary>A plucked string: harmonics that die away faster the higher they are.</summary>
    Pluck,
    Noise,
}
