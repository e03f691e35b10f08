namespace Hexroad.Core.Sound;

/// <summary>The one way the game plays an effect.</summary>
public static class SoundCommands
{
    /// <summary>Rule tests run without sound; a game without its sound manager plays nothing.</summary>
    public static void Play(Sounds sound) => SoundManager.I?.Play(sound);
}
