namespace Hexroad.Platform;

/// <summary>
/// Where mixed audio goes: the speakers on the desktop, nowhere headless. The mixer pushes mono
/// samples each frame as long as the device wants more; a device that does not output only sets the
/// clock the play positions follow.
/// </summary>
public interface IAudioDevice
{
    int SampleRate { get; }

    /// <summary>False headless or without a sound card: positions then follow the frame time.</summary>
    bool IsOutputting => false;

    /// <summary>Mono samples the device takes now; 0 while its buffers are full.</summary>
    int FramesWanted => 0;

    /// <summary>Queues mono samples in [-1, 1]; the count is at most <see cref="FramesWanted"/>.</summary>
    void Write(ReadOnlySpan<float> samples) { }
}
