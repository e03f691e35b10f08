using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;

namespace Hexroad.Missions.Quests;

/// <summary>Base of what an answer applies; the base does nothing.</summary>
public class I_Quest_Result
{
    public virtual void ProcessResult() { }

    /// <summary>The results that act on the walker do nothing without one.</summary>
    protected static Walker? CurWalker => Player_Commands.GetCurWalker();

    /// <summary>
    /// A cell next to the current walker that an enemy could step onto, drawn uniformly; none
    /// without a walker on the map or with every neighbour taken.
    /// </summary>
    protected static Cell? GetFreeCellNearWalker()
    {
        if (CurWalker?.Cell.cell is not Cell home)
            return null;
        return Draw(GridGeometry.GetNeighbours(home, 1).FindAll(AI_AvCell_Commands.IsCellFreeForMove));
    }

    protected static Cell? Draw(List<Cell> cells) => cells.Count == 0 ? null : cells[RandomCommands.Range(0, cells.Count)];
}
