using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>The targets the perks look for around the current walker, each list in map or discovery order.</summary>
public static class PerkCheckProc_Targets
{
    static Walker? Cur => Player_Commands.GetCurWalker();

    /// <summary>The enemy and den cells of the playable rows within the radius of the current walker.</summary>
    public static List<Cell> GetEnemyAndDenCellsInRange(int radius)
    {
        if (Cur?.Cell.cell is not Cell own)
            return [];
        return AI_Commands.GetActiveEnemiesAndDenCells().Where(c => GridGeometry.GetDistance(own, c) <= radius).ToList();
    }

    /// <summary>Living opponents standing around the current walker on the playable rows; a den alone does not count.</summary>
    public static List<Walker> GetEnemyWalkersAround(int radius)
    {
        if (Cur is not Walker cur || cur.Cell.cell is not Cell own)
            return [];
        return GridGeometry.GetNeighbours(own, radius)
            .Where(c => Actions_Cell_Commands.HasAliveOpponent(c, cur) && c.comps.C_WalkPlace.Walker != null
                && Actions_Cell_Commands.IsWalkplaceAvForGameAction(c))
            .Select(c => c.comps.C_WalkPlace.Walker!).ToList();
    }

    /// <summary>The cells around the current walker on the playable rows where a walker stands who is no friend of it.</summary>
    public static List<Cell> GetOpponentCellsAround(int radius)
    {
        if (Cur is not Walker cur || cur.Cell.cell is not Cell own)
            return [];
        return GridGeometry.GetNeighbours(own, radius)
            .Where(c => Actions_Cell_Commands.IsWalkplaceAvForGameAction(c)
                && c.comps.C_WalkPlace.Walker is Walker w && !Walker_Commands_Battle.IsFriend(cur, w))
            .ToList();
    }

    /// <summary>The map cells of the playable rows that are free for a move and pass the test, in map order.</summary>
    public static List<Cell> GetFreeCells(Func<Cell, bool> test) =>
        GridGeometry.Cells.Where(c => Actions_Cell_Commands.IsWalkplaceAvForGameAction(c) && Actions_Cell_Commands.IsCellFreeForMove(c) && test(c)).ToList();

    /// <summary>One cell drawn uniformly, or none from an empty list.</summary>
    public static Cell? Draw(List<Cell> cells) => cells.Count == 0 ? null : cells[Hexroad.Core.RandomCommands.Range(0, cells.Count)];
}
