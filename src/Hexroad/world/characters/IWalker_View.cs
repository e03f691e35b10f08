using Hexroad.Core;
using Hexroad.World.Map;

namespace Hexroad.World.Characters;

/// <summary>What the walker rules ask of a walker's pooled world view. Headless, a walker has none.</summary>
public interface IWalker_View
{
    /// <summary>The walker shown; cleared when the view goes back to its pool.</summary>
    Walker? walker { get; set; }

    /// <summary>The view's animation player; none when the view has no animation part.</summary>
    IAnimPlayer? anims => null;

    void UpdateView();

    /// <summary>Re-parents the view under the walk-place anchor of the cell's view, at local position zero and scale one.</summary>
    void PlaceOnCell(Cell cell);

    /// <summary>Plays the look-towards animation at a neighbouring cell.</summary>
    void PlayLookTo(Walker walker, Cell? target);

    // The fight's and the walks' animations. Each calls afterAnim exactly once; a view that cannot play
    // one, or lacks the animation, completes at once, so no rule waits for something that will not come.

    /// <summary>Moves the view to the cell's walk-place anchor (the model stays); with lookAtTarget the walker turns to face it.</summary>
    void PlayMove(Cell target, Walker walker, bool lookAtTarget, Action afterAnim) =>
        AnimPlayer_Commands.PlayOrGoOn(anims, AnimationKinds.Walker_Move, afterAnim, target, walker, lookAtTarget);

    /// <summary>The walker turns to the cell and shoots.</summary>
    void PlayAttackRange(Cell target, Walker walker, Action afterAnim) =>
        AnimPlayer_Commands.PlayOrGoOn(anims, AnimationKinds.Walker_AttackRange, afterAnim, target, walker);

    /// <summary>The flourish of a walker catching a pollution; nothing waits for it.</summary>
    void PlayPoisoned() { }
}
