using Hexroad.Core;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions.MissionEvents;

/// <summary>
/// Base of the mission events: when one is available, where it may go, and what it places. The
/// start events go on the playable rows, every later event on the new top row.
/// </summary>
public class I_MissionEvent
{
    public MissionEvent_Kinds eventKind;
    /// <summary>Kept, never read.</summary>
    public int prob;
    public int turnsTillEnd_Start;
    public int turnsTillEnd_End;
    /// <summary>The cooldown of the event's kind once it is placed; 1 leaves none.</summary>
    public int pauseBetweenEvents = 1;
    /// <summary>The position in the mission's game events, by which a save names the event.</summary>
    public int numInArray;
    public Quest_Cond_Vars cond_Vars;

    public I_MissionEvent(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars)
    {
        this.prob = prob;
        this.turnsTillEnd_Start = turnsTillEnd_Start;
        this.turnsTillEnd_End = turnsTillEnd_End;
        this.cond_Vars = cond_Vars;
    }

    /// <summary>No window and no condition: an event that places nothing of its own.</summary>
    public I_MissionEvent() : this(0, 0, 0, new Quest_Cond_Vars([], [])) { }

    protected static int TurnsTillEnd => MissionsManager.I.curMission.turnsTillEnd;

    public virtual bool IsAv() =>
        turnsTillEnd_End <= TurnsTillEnd && TurnsTillEnd <= turnsTillEnd_Start && cond_Vars.IsCond();

    public virtual void DoAtPlayableArea()
    {
        if (GetFreeCellAtPlayableArea() is Cell cell)
            Do(cell);
    }

    public virtual void DoAtFirstRow()
    {
        if (GetCellAtFirstRow() is Cell cell)
            Do(cell);
    }

    /// <summary>A free playable cell off the player's start row, drawn in map order.</summary>
    public virtual Cell? GetFreeCellAtPlayableArea() => Draw(GridGeometry.Cells.Where(c =>
        IsCellAv(c)
        && Actions_Cell_Commands.IsCellFreeForMove(c)
        && Actions_Cell_Commands.IsWalkplaceAvForGameAction(c)
        && c.comps.C_WalkPlace.row != GridRows_Commands.StartRow_PlayerUnit));

    public virtual Cell? GetCellAtFirstRow() => Draw(GridRows_Constructor.GridRows.GetRow(0).cells.Where(IsCellAv));

    public virtual bool IsCellAv(Cell cell) => !Actions_Cell_Commands.IsSurfaceBlockedByDefault(cell.surface.surfaceKind);

    public virtual void Do(Cell cell) { }

    /// <summary>One of the cells, uniformly; nothing is drawn when none fits.</summary>
    static Cell? Draw(IEnumerable<Cell> cells)
    {
        var list = cells.ToList();
        return list.Count == 0 ? null : list[RandomCommands.Range(0, list.Count)];
    }
}
