using Hexroad.Core;
using Hexroad.World.Map;

namespace Hexroad.World.Characters;

/// <summary>A walker's walks that a rule's next step waits for; with no view or no walk animation the step runs at once.</summary>
public static class Walker_Anim_Commands
{
    public static void PlayMove(Walker walker, Cell target, Action after) =>
        AnimPlayer_Commands.PlayOrGoOn(walker.LinkedView?.anims, AnimationKinds.Walker_Move, after, target, walker);
}
