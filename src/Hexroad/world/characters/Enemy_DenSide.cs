/*
 * Forwards what the dens and dungeon cards ask to the static enemy and AI commands, keeping no
 * state of its own.
 */
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters;

/// <summary>The enemy turn's answers to the dens and the dungeon cards.</summary>
public sealed class Enemy_DenSide : IDen_EnemySide
{
    public Walker CreateWalker(Cell cell, Walker_Kinds kind) => Enemy_Commands.CreateWalker(cell, kind);

    public bool IsCellFreeForMove(Cell cell) => AI_AvCell_Commands.IsCellFreeForMove(cell);

    public int GetAIWalkersReadyForActions() => AI_Commands.GetAIWalkersReadyForActions().Count;

    public void FreeWalkers(CellComp_Den den) => AI_Commands_Roles.FreeWalkers(den);

    /// <summary>
    /// Ends in GameManager.FinishEnemyTurn by way of the manager, which must exist by then.
    /// </summary>
    public void AfterDenTurn() => EnemyManager.I.AfterDenTurn();
}
