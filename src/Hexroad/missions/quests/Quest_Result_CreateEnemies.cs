/*
 * Creates one enemy on a random free cell next to the current walker and can hurt it at once.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Missions.Quests;

/// <summary>An enemy next to the walker, hurt when asked; with every neighbour taken, none.</summary>
public class Quest_Result_CreateEnemies : I_Quest_Result
{
    public Walker_Kinds walker;
    public int hurt;

    public Quest_Result_CreateEnemies(Walker_Kinds walker) : this(walker, 0) { }

    public Quest_Result_CreateEnemies(Walker_Kinds walker, int hurt)
    {
        this.walker = walker;
        this.hurt = hurt;
    }

    public override void ProcessResult()
    {
        if (GetFreeCellNearWalker() is not Cell cell)
            return;
        var enemy = Enemy_Commands.CreateWalker(cell, walker);
        // Needs the created enemy, so it comes last; zero, which the short constructor passes, or
        // a negative value leaves the enemy as created.
        if (hurt > 0)
            Walker_Commands_Battle.Hurt(enemy, hurt);
    }
}
