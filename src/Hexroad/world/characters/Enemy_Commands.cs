using Hexroad.World.Map;

namespace Hexroad.World.Characters;

public static class Enemy_Commands
{
    /// <summary>
    /// The one way to put a new enemy on a cell: whole, with its view, placed and drawn. No den and no
    /// role: the caller or the next enemy turn gives them.
    /// </summary>
    public static Walker CreateWalker(Cell cell, Walker_Kinds kind)
    {
        var walker = Walker_Commands.CreateWalkerWithView(kind, cell);
        walker.LinkedView?.UpdateView();
        return walker;
    }

    /// <summary>A touch on an enemy opens its information panel; headless there is none.</summary>
    public static void ShowInfo(Walker walker) => EnemyManager.I?.enemyInfo?.Show(walker);
}
