namespace Hexroad.Core;

/// <summary>Playing an animation that a rule's next step waits for.</summary>
public static class AnimPlayer_Commands
{
    /// <summary>
    /// Plays the kind with the step as its completion. With no player, or no animation of that kind,
    /// the step runs at once: a player that lacks the kind would never call back, and the rule would stall.
    /// </summary>
    public static void PlayOrGoOn(IAnimPlayer? anims, AnimationKinds kind, Action after, params object[] pars)
    {
        if (anims == null || !anims.Contains(kind))
            after();
        else
            anims.Play(kind, after, pars);
    }
}
