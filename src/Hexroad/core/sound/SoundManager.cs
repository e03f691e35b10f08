using System.Collections;
using Hexroad.Platform;
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>Owns the effects and music switches, the two players and the clip table.</summary>
public sealed class SoundManager : Manager<SoundManager>
{
    public SoundAssets soundAssets = null!;
    public bool isSound;
    public bool isMusic;
    public MainMusicProcessor mainMusic = null!;
    public MainSoundProcessor mainSound = null!;

    protected override void Build()
    {
        isSound = true;
        isMusic = true;
        soundAssets.Initialize();
    }

    public void Play(Sounds sound)
    {
        if (sound == Sounds.None || !isSound)
            return;
        mainSound.Play(sound);
    }

    /// <summary>Plays the effect later; any switch of sound or music before then cancels it.</summary>
    public void Play(Sounds sound, float delay)
    {
        if (sound == Sounds.None || !isSound || !IsActiveAndEnabled)
            return;
        StartRoutine(PlayLater(sound, delay));
    }

    IEnumerator PlayLater(Sounds sound, float delay)
    {
        yield return Wait.Seconds(delay);
        mainSound.Play(sound);
    }

    public void SwitchSound(bool on)
    {
        isSound = on;
        mainSound.SwitchSound(on);
        // The manager's only routines are its delayed sounds.
        StopAllRoutines();
    }

    public void SwitchMusic(bool on)
    {
        isMusic = on;
        mainMusic.SwitchSound(on);
        StopAllRoutines();
    }

    /// <summary>Applies the switches the save load has just restored.</summary>
    public void OnLoadFromSavedData()
    {
        SwitchSound(isSound);
        SwitchMusic(isMusic);
    }

    public void PlayOnDefault()
    {
        SwitchSound(true);
        mainMusic.PlayMainTheme();
    }

    /// <summary>
    /// The manager's object under <paramref name="parent"/>: the manager with its clip table, the
    /// effects player with its source and the music player with its two sources and themes.
    /// </summary>
    public static SoundManager Create(GameObject parent)
    {
        var root = new GameObject(nameof(SoundManager), parent);
        var assets = root.AddComponent<SoundAssets>();
        var manager = root.AddComponent<SoundManager>();
        manager.soundAssets = assets;

        var soundObject = new GameObject("MainSound", root);
        var sound = soundObject.AddComponent<MainSoundProcessor>();
        sound.curPlayer = soundObject.AddComponent<AudioSource>();
        manager.mainSound = sound;

        var musicObject = new GameObject("MainMusic", root);
        var music = musicObject.AddComponent<MainMusicProcessor>();
        music.players = [musicObject.AddComponent<AudioSource>(), musicObject.AddComponent<AudioSource>()];
        music.curPlayer = music.players[0];
        music.secPlayer = music.players[1];
        music.mainThemes = MusicThemes.All();
        manager.mainMusic = music;
        return manager;
    }
}
