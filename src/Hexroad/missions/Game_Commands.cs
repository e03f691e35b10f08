using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Missions;

public static class Game_Commands
{
    /// <summary>Clears the lasting progress. It does not save: the next save point writes the cleared state.</summary>
    public static void ResetGameProgress()
    {
        Player_Manager.I.progress.ResetProgress();
        Player_Manager.I.progressShopDict.Reset();
        var missions = MissionsManager.I;
        missions.curMission.SetState(CurMissionState.None);
        missions.curMission.curMissionKindDialog = Mission_Kinds.Mission_1_1;
        missions.dict.OnResetProgress();
        Tutorial_Commands.Reset();
        GameManager.I.turnState.OnResetProgress();
        Events.Broadcast(MessageKinds.ON_RESET_GAME);
    }
}
