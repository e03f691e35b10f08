/*
 * Places a den of a fixed kind with its enemies through Den_Commands, and accepts only cells that
 * pass the base test and hold no walker.
 */
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions.MissionEvents;

public class MissionEvent_Den : I_MissionEvent
{
    public static int PauseBetweenEvents = 15;

    public Den_Kinds denKind;
    public Den_EnemyProb[] enemies;

    public MissionEvent_Den(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, Den_Kinds denKind, params Den_EnemyProb[] enemies)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        eventKind = MissionEvent_Kinds.Den;
        pauseBetweenEvents = PauseBetweenEvents;
        this.denKind = denKind;
        // Keeps the caller's array itself, not a copy, so a later change to that array shows up
        // here.
        this.enemies = enemies;
    }

    public override bool IsCellAv(Cell cell) => base.IsCellAv(cell) && !Actions_Cell_Commands.IsWalker(cell);

    public override void Do(Cell cell) => Den_Commands.CreateDen(cell, denKind, enemies);
}
