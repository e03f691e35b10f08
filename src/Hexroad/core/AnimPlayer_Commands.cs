namespace Hexroad.Core;

public static class AnimPlayer_Commands
{
    /// <summary>
    /// Plays for a step that waits on the animation: with no player, or a player without the kind, the
    /// step goes on at once, so a chain never waits for a call that will not come.
    /// </summary>
    public static void PlayOrGoOn(IAnimPlayer? player, AnimationKinds kind, Action AfterAnim, params object[] pars)
    {
        if (player == null || !player.Contains(kind))
        {
            AfterAnim();
            return;
        }
        player.Play(kind, AfterAnim, pars);
    }
}
