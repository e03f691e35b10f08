using Hexroad.Platform;
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>The effects player: every effect is a one-shot on its one source, so they overlap freely.</summary>
public sealed class MainSoundProcessor : Behaviour
{
    public AudioSource curPlayer = null!;

    public void Play(Sounds sound) => curPlayer.PlayOneShot(SoundManager.I.soundAssets.GetClip(sound));

    public void SwitchSound(bool on)
    {
        curPlayer.Mute = !on;
        curPlayer.Enabled = on;
    }
}
