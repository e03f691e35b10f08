namespace Hexroad.Platform;

/// <summary>Where mixed audio goes: the speakers on the desktop, nowhere headless.</summary>
public interface IAudioDevice
{
    int SampleRate { get; }
}
