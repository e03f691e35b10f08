using Hexroad.Core;

namespace Hexroad.Missions.Scenario;

/// <summary>
/// The win, told to the win panel. A mission already won is not won again: a second finish
/// character, or a second play of the finish scene, would award it twice.
/// </summary>
public class Scr_FinishMission : I_Scenario_Scene_Script
{
    public override void Do()
    {
        if (IsAvWin())
            Events.Broadcast(MessageKinds.MISSION_ON_WIN_CONDITIONS);
    }

    /// <summary>Whether a win may still be awarded: only while the mission is being played. The win panel asks it too.</summary>
    public static bool IsAvWin() => MissionsManager.I?.curMission.state == CurMissionState.Mission;
}
