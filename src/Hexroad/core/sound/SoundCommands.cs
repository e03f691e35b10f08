namespace Hexroad.Core.Sound;

/// <summary>The one way the game plays an effect.</summary>
public static class SoundCommands
{
    public static void Play(Sounds sound) => SoundManager.I.Play(sound);
}
