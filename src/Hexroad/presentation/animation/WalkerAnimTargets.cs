using Hexroad.Platform;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Animation;

/// <summary>What the walker animations move and aim at: the walker's view object and a cell's walk-place anchor.</summary>
public static class WalkerAnimTargets
{
    public static GameObject? Anchor(Cell? cell) => (cell?.view as CellView)?.comps.C_WalkPlace?.place;

    public static GameObject? Body(Walker? walker) => (walker?.View as Walker_View)?.GameObject;
}
