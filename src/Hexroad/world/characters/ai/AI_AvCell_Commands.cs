using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters.AI;

/// <summary>Where an enemy may stand. Unlike a hero, it walks into fog of a known zone, and over items, pollution and traps.</summary>
public static class AI_AvCell_Commands
{
    static readonly CellComp_Kinds[] BlockMove =
    [
        CellComp_Kinds.Building, CellComp_Kinds.Chest, CellComp_Kinds.Den, CellComp_Kinds.Quest,
        CellComp_Kinds.Dungeon, CellComp_Kinds.Enemy_Award,
    ];

    public static bool IsCellFreeForMove(Cell cell)
    {
        if (cell.surface.surfaceKind == SurfaceKinds.None || !Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell)
            || !CellZones_Commands.IsKnowedZone(cell) || Actions_Cell_Commands.IsWalker(cell))
            return false;
        foreach (var kind in BlockMove)
            if (cell.comps.Contains(kind))
                return false;
        return true;
    }

    public static bool IsCellFreeForMove(Walker walker, Cell cell) => IsCellFreeForMove(cell);
}
