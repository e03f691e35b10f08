namespace Hexroad.Platform.Audio;

/// <summary>Makes a long clip's samples on demand, in order, a block at a time.</summary>
public interface IClipRenderer
{
    /// <summary>Fills <paramref name="destination"/> with the samples from <paramref name="firstSample"/> on; calls come in order and without gaps.</summary>
    void Render(Span<float> destination, int firstSample);
}
