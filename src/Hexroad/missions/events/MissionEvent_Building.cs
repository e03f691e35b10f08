/*
 * Places a working building of a given kind on the cell that I_MissionEvent draws, leaving the
 * window and condition checks to that base.
 */
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Missions.MissionEvents;

public class MissionEvent_Building : I_MissionEvent
{
    public static int PauseBetweenEvents = 17;

    public BuildingKinds building;

    public MissionEvent_Building(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, BuildingKinds building)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        eventKind = MissionEvent_Kinds.Building;
        // Copied at construction, so changing the static later leaves existing events unchanged.
        pauseBetweenEvents = PauseBetweenEvents;
        this.building = building;
    }

    public override void Do(Cell cell) => BuildingCommands.Create(cell, building, BuildingStates.Working);
}
