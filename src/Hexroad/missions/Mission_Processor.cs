using Hexroad.Core;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Scenario;

namespace Hexroad.Missions;

/// <summary>Starts and finishes the running mission and its scenario points.</summary>
public class Mission_Processor
{
    /// <summary>The index of the current scenario point.</summary>
    public int curPoint;

    static CurMission Cur => MissionsManager.I.curMission;

    public void StartMission(Mission mission)
    {
        curPoint = 0;
        mission.OnStart();
        Cur.Target = mission.targetBase;
        Cur.zone = 0;
        Cur.turnsTillEnd = mission.turns;
        StartPoint(mission.points!.Get_Scenario_Point(0));
        Mission_Commands_Events.ProcessStartNewMission(mission);
    }

    public void StartPoint(Scenario_Point point)
    {
        Cur.point = point;
        point.Start();
    }

    public void FinishMission() => Cur.SetState(CurMissionState.Finished);
}
