using Hexroad.Platform;
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>A player with one source; kept as the common shape of sound players, nothing uses it yet.</summary>
public class ISoundProcessor : Behaviour
{
    public AudioSource player = null!;

    public virtual void Initialize() { }
    public virtual void Resume() { }
    public virtual void Pause() { }
    public virtual void Stop() { }

    public virtual void PlayLoop(AudioClip clip)
    {
        player.Clip = clip;
        player.Play();
    }

    /// <summary>Once, over whatever plays.</summary>
    public void Play(AudioClip clip) => player.PlayOneShot(clip);

    public void Pause(AudioClip clip) { }
}
