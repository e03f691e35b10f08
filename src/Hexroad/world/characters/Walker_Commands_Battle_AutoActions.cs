using Hexroad.World.Map;

namespace Hexroad.World.Characters;

/// <summary>What happens by itself after an enemy's move step: the trap on its cell.</summary>
public static class Walker_Commands_Battle_AutoActions
{
    /// <summary>Only a living enemy springs a trap.</summary>
    public static void CheckTrap(Cell cell, Walker walker)
    {
        if (walker.Descr?.S.walkerType == Walker_Types.Enemy && Walker_Commands_Battle.IsAlive(walker))
            Walker_Commands_Traps.CheckEnemyCached(walker, cell);
    }
}
