using Hexroad.Platform;

namespace Hexroad.Desktop;

sealed class RaylibAudio : IAudioDevice
{
    public int SampleRate => 44100;
}
