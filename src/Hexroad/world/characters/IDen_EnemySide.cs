using Hexroad.Platform;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters;

/// <summary>
/// What the dens and the dungeon cards ask of the enemy turn: making an enemy on a cell, counting
/// the enemies ready to act, the home-den links, and going on once the dens' turn is over. The enemy
/// rules fill it in; without them no enemy is made and the dens' turn simply ends.
/// </summary>
public interface IDen_EnemySide
{
    /// <summary>A new enemy of the kind standing on the cell, with its view.</summary>
    Walker CreateWalker(Cell cell, Walker_Kinds kind);

    /// <summary>Whether an enemy may step onto the cell.</summary>
    bool IsCellFreeForMove(Cell cell);

    /// <summary>The enemies on the playable rows without a Web effect.</summary>
    int GetAIWalkersReadyForActions();

    /// <summary>Every enemy whose home den this is loses it.</summary>
    void FreeWalkers(CellComp_Den den);

    /// <summary>The dens have acted: the enemy turn goes on.</summary>
    void AfterDenTurn();
}

public static class Den_EnemySide
{
    sealed class Slot { public IDen_EnemySide? side; }

    public static IDen_EnemySide? I => Engine.Current?.Facility<Slot>().side;

    public static void Register(Engine engine, IDen_EnemySide side) => engine.Facility<Slot>().side = side;
}
