using Hexroad.World.Map;
using Hexroad.World.Characters.AI;

namespace Hexroad.World.Characters.Battle;

/// <summary>What happens by itself after an enemy's move step: the trap on its cell.</summary>
public static class Walker_Commands_Battle_AutoActions
{
    /// <summary>The enemy target of the latest step's check.</summary>
    [ThreadStatic] public static AI_Target? target;

    /// <summary>After an enemy's step: the trap on its cell, then the enemy goes on with its target.</summary>
    public static void CheckAutoActionsAfterGo(AI_Target target)
    {
        Walker_Commands_Battle_AutoActions.target = target;
        if (target.walker.Cell.cell is Cell cell)
            CheckTrap(cell, target.walker);
        AI_Target_Commands.AfterCheckAutoActions(target);
    }

    /// <summary>Only a living enemy springs a trap.</summary>
    public static void CheckTrap(Cell cell, Walker walker)
    {
        if (walker.Descr?.S.walkerType == Walker_Types.Enemy && Walker_Commands_Battle.IsAlive(walker))
            Walker_Commands_Traps.CheckEnemyCached(walker, cell);
    }
}
