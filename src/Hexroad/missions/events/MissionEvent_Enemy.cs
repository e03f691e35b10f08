/*
 * Places one walker for each listed kind, either at the first row or in the playable area. Both
 * entry points hand their own cell search to Place, which creates the walkers. The constructors
 * differ in the cooldown: only the group form sets a pause of its own.
 */
using Hexroad.Platform;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions.MissionEvents;

/// <summary>One enemy, or a group that spaces its kind out longer; each kind takes its own cell.</summary>
public class MissionEvent_Enemy : I_MissionEvent
{
    public static int PauseBetweenEvents_Group = 3;

    public List<Walker_Kinds> enemies;

    public MissionEvent_Enemy(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, Walker_Kinds enemy)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        eventKind = MissionEvent_Kinds.Enemy;
        enemies = [enemy];
    }

    public MissionEvent_Enemy(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, Walker_Kinds[] enemies)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        eventKind = MissionEvent_Kinds.Enemy;
        pauseBetweenEvents = PauseBetweenEvents_Group;
        this.enemies = [.. enemies];
    }

    public override bool IsCellAv(Cell cell) => base.IsCellAv(cell) && !Actions_Cell_Commands.IsWalker(cell);

    /// <summary>A kind that finds no cell is left out.</summary>
    public override void DoAtFirstRow() => Place(GetCellAtFirstRow);

    public override void DoAtPlayableArea()
    {
        Engine.Current?.Log.Write("MissionEvent_Enemy DoAtPlayableArea");
        Place(GetFreeCellAtPlayableArea);
    }

    /// <summary>
    /// Both placement methods above go through Place, so a direct call here only writes a log line
    /// and creates nothing.
    /// </summary>
    public override void Do(Cell cell) => Engine.Current?.Log.Write("MissionEvent_Enemy Cell");

    void Place(Func<Cell?> getCell)
    {
        // The search runs anew for each kind, after the previous walker was created; with three
        // kinds and one failed search, the other two are still placed.
        foreach (var kind in enemies)
            if (getCell() is Cell cell)
                Enemy_Commands.CreateWalker(cell, kind);
    }
}
