/*
 * Applies one fixed kind of pollution to the cell it is given, through PollutionCommands.
 */
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Missions.MissionEvents;

public class MissionEvent_Pollution : I_MissionEvent
{
    public static int PauseBetweenEvents = 10;

    public PollutionKinds pollution;

    public MissionEvent_Pollution(int prob, int turnsTillEnd_Start, int turnsTillEnd_End, Quest_Cond_Vars cond_Vars, PollutionKinds pollution)
        : base(prob, turnsTillEnd_Start, turnsTillEnd_End, cond_Vars)
    {
        eventKind = MissionEvent_Kinds.Pollution;
        // Copied when the event is built, so changing the static value later affects only events
        // built after that.
        pauseBetweenEvents = PauseBetweenEvents;
        this.pollution = pollution;
    }

    public override void Do(Cell cell) => PollutionCommands.SetupPollution(cell, pollution);
}
