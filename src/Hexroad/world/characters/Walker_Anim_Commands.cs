using Hexroad.World.Map;

namespace Hexroad.World.Characters;

/// <summary>A walker's walks that a rule's next step waits for; without a view the step runs at once.</summary>
public static class Walker_Anim_Commands
{
    public static void PlayMove(Walker walker, Cell target, Action after, bool lookAtTarget = true)
    {
        if (walker.LinkedView is IWalker_View view)
            view.PlayMove(target, walker, lookAtTarget, after);
        else
            after();
    }
}
