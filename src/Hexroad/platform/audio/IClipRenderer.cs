namespace Hexroad.Platform.Audio;

/// <summary>Makes a long clip's samples on demand, a block at a time.</summary>
public interface IClipRenderer
{
    /// <summary>Fills <paramref name="destination"/> with the samples from <paramref name="firstSample"/> on. A block
    /// depends only on where it starts and how long it is, so blocks may be asked for in any order and again.</summary>
    void Render(Span<float> destination, int firstSample);
}
