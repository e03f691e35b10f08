using Hexroad.Core;
using Hexroad.World.Map;

namespace Hexroad.World.Characters;

/// <summary>What the walker rules ask of a walker's pooled world view. Headless, a walker has none.</summary>
public interface IWalker_View
{
    /// <summary>The walker shown; cleared when the view goes back to its pool.</summary>
    Walker? walker { get; set; }

    void UpdateView();

    /// <summary>Re-parents the view under the walk-place anchor of the cell's view, at local position zero and scale one.</summary>
    void PlaceOnCell(Cell cell);

    /// <summary>Plays the look-towards animation at a neighbouring cell.</summary>
    void PlayLookTo(Walker walker, Cell? target);

    /// <summary>The view's animation player (Walker_Move, Walker_AttackRange, Walker_Poisoned, LookTo), or nothing.</summary>
    IAnimPlayer? anims => null;
}
