using Hexroad.Platform;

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
            // A view without the kind is a template fault; say so, but never stall on it.
            if (player != null)
                Engine.Current?.Log.Write($"AnimPlayer_Commands: no animation {kind}; the step goes on");
            AfterAnim();
            return;
        }
        player.Play(kind, AfterAnim, pars);
    }
}
