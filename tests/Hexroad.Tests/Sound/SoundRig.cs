using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.Audio;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Sound;

/// <summary>A headless engine with the sound manager built and initialised as the start scene would.</summary>
sealed class SoundRig
{
    public const float Frame = 1f / GameTime.TargetFrameRate;

    public SoundRig(AudioClip[]? themes = null, float fadeTime = 3f, float maxVolume = 0.5f)
    {
        Engine = new Engine(new HeadlessBackend());
        Manager = SoundManager.Create(new GameObject("Managers"));
        if (themes != null)
            Music.mainThemes = themes;
        Music.fadeTime = fadeTime;
        Music.maxVolume = maxVolume;
        Manager.Initialize();
    }

    public Engine Engine { get; }
    public SoundManager Manager { get; }
    public MainMusicProcessor Music => Manager.mainMusic;
    public AudioSource Effects => Manager.mainSound.curPlayer;

    /// <summary>A quiet constant clip; a low rate keeps long themes small.</summary>
    public static AudioClip Clip(string name, float seconds, int rate = 1000)
    {
        var samples = new float[(int)(seconds * rate)];
        Array.Fill(samples, 0.1f);
        return new AudioClip(name, samples, rate);
    }
}
