using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;

namespace Hexroad.Missions;

/// <summary>The running mission's state.</summary>
public class CurMission
{
    /// <summary>The mission shown for choice on the mission-select screen.</summary>
    public Mission_Kinds curMissionKindDialog = Mission_Kinds.Mission_1_1;
    public Mission? mission;
    public Scenario_Point? point;
    public CurMissionState state;
    /// <summary>A fogged cell counts as known when this is at least its walk-place zone.</summary>
    public int zone;
    public int turnsTillEnd;
    public List<ItemKinds> avItems = new();
    /// <summary>The game events still to come; the mission events draw from it and it only shrinks.</summary>
    public List<I_MissionEvent> gameEvents = new();
    public MissionTarget_Kinds target = MissionTarget_Kinds.None;
    public CurMissionCooldownCounter eventsCounter = new();

    public void SetState(CurMissionState state)
    {
        this.state = state;
        if (mission != null)
            mission.state = state;
    }

    /// <summary>Setting it tells the target panel to redraw; a restore writes <see cref="target"/> directly.</summary>
    public MissionTarget_Kinds Target
    {
        get => target;
        set
        {
            target = value;
            Events.Broadcast(MessageKinds.MISSION_ON_TARGET_CHANGED);
        }
    }

    /// <summary>None selects the first mission. The choice is saved at once.</summary>
    public void SetupCurMissionDialog(Mission_Kinds kind)
    {
        curMissionKindDialog = kind == Mission_Kinds.None ? Mission_Kinds.Mission_1_1 : kind;
        IGameSave.I?.Save();
    }
}
