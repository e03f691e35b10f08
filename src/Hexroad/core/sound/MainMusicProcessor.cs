using Hexroad.Platform;
using Hexroad.Platform.Audio;

namespace Hexroad.Core.Sound;

/// <summary>
/// The music player: plays random themes one after another on two sources, cross-fading into the
/// next theme over the last <see cref="fadeTime"/> seconds of the one that plays.
/// </summary>
public sealed class MainMusicProcessor : Behaviour
{
    public AudioClip[] mainThemes = [];
    public AudioSource[] players = new AudioSource[2];
    public AudioSource curPlayer = null!;
    public AudioSource secPlayer = null!;
    public float fadeTime = 3f;
    public float maxVolume = 0.5f;
    public bool isChangingPlayers;
    /// <summary>The themes' own draws, apart from the game's seeded source, so the rules' draws do not
    /// depend on how long the music has played.</summary>
    public RandomSource random = new();

    SoundManager? manager;

    protected override void Update()
    {
        manager ??= GameObject.GetComponentInParent<SoundManager>();
        if (manager == null || !manager.isloaded)
            return;
        // An inactive source could not start, and trying every frame would spend random draws.
        if (!curPlayer.IsPlaying && curPlayer.IsActiveAndEnabled)
        {
            PlayMainTheme();
            return;
        }
        if (!isChangingPlayers && curPlayer.IsPlaying && curPlayer.Length - curPlayer.Time < fadeTime)
        {
            ChangeThemes();
            return;
        }
        if (isChangingPlayers)
            ProcessChangeThemes();
    }

    public void PlayMainTheme()
    {
        if (!SoundManager.I.isMusic || curPlayer.IsPlaying)
            return;
        var theme = GetRandomTheme();
        if (theme == null)
            return;
        Play(theme);
        curPlayer.Volume = maxVolume;
    }

    public void Play(AudioClip clip)
    {
        curPlayer.Clip = clip;
        curPlayer.Play();
    }

    /// <summary>A uniform pick; the same theme may come twice running. Nothing without themes.</summary>
    public AudioClip? GetRandomTheme() =>
        mainThemes.Length == 0 ? null : mainThemes[random.Range(0, mainThemes.Length)];

    public void ChangeThemes()
    {
        ChangeCurPlayer();
        isChangingPlayers = true;
        var theme = GetRandomTheme();
        if (theme != null)
            Play(theme);
    }

    public void ProcessChangeThemes()
    {
        float t = curPlayer.Time;
        if (t < fadeTime)
        {
            float v = t * maxVolume / fadeTime;
            curPlayer.Volume = v;
            secPlayer.Volume = maxVolume - v;
            return;
        }
        isChangingPlayers = false;
        secPlayer.Enabled = false;
        curPlayer.Volume = maxVolume;
    }

    public void ChangeCurPlayer()
    {
        var old = curPlayer;
        curPlayer = players[0] == old ? players[1] : players[0];
        secPlayer = old;
        curPlayer.Enabled = true;
        secPlayer.Enabled = true;
        curPlayer.Volume = 0f;
        secPlayer.Volume = maxVolume;
    }

    /// <summary>
    /// Music on or off acts on the current source; off also silences the outgoing source and ends a
    /// cross-fade, which would otherwise wait for ever on a stopped theme.
    /// </summary>
    public void SwitchSound(bool on)
    {
        curPlayer.Mute = !on;
        curPlayer.Enabled = on;
        if (on)
            return;
        isChangingPlayers = false;
        if (secPlayer != null && secPlayer != curPlayer)
        {
            secPlayer.Stop();
            secPlayer.Enabled = false;
        }
    }
}
