using Hexroad.Missions;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The list of a mission's main checkpoints: the i-th view shows the i-th, views beyond the list hide.</summary>
public sealed class CheckPoints_View : Behaviour
{
    public List<CheckPoint_View> points = [];

    public void Initialize() => points = GameObject.GetComponentsInChildren<CheckPoint_View>(includeInactive: true).ToList();

    /// <summary>The running mission's checkpoints, new ones in their own colour.</summary>
    public void SetupOnEndOfMission() =>
        Setup(Mission_CheckPoint_Commands.GetCheckPointsForCurMissionMain(), (v, k) => v.SetupOnEndOfMission(k));

    /// <summary>The selected mission's checkpoints the player has reached.</summary>
    public void SetupForMapInfo() =>
        Setup(Mission_CheckPoint_Commands.GetCheckPointsMain(MissionsManager.I.curMission.curMissionKindDialog), (v, k) => v.SetupForMapInfo(k));

    void Setup(List<Mission_CheckPoint_Kinds> kinds, Action<CheckPoint_View, Mission_CheckPoint_Kinds> setup)
    {
        for (int i = 0; i < points.Count; i++)
            setup(points[i], i < kinds.Count ? kinds[i] : Mission_CheckPoint_Kinds.None);
    }
}
