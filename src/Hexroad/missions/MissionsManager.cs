using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.Missions.MissionEvents;
using Hexroad.Player.Items;

namespace Hexroad.Missions;

/// <summary>Owns the built-in missions, the running mission and its loader.</summary>
public sealed class MissionsManager : Manager<MissionsManager>
{
    public Missions_Dict dict = new();
    public Mission_Processor processor = new();
    public Mission_Loader loader = new();
    public CurMission curMission = new();
    /// <summary>The one market offer store, kept for the whole run.</summary>
    public Market_SetupProcessor market_SetupProcessor = new();
    public MissionTargets_Dict targets_Dict = new();
    public Mission_CheckPoint_Dict checkPoint_Dict = new();
    /// <summary>The map screen's mission panels, set by the scene; none without an interface.</summary>
    public IMission_Panels? panels;

    /// <summary>The definitions are built in table order; the built-in definitions register here.</summary>
    protected override void Build()
    {
        market_SetupProcessor = new Market_SetupProcessor();
        dict = new Missions_Dict();
        processor = new Mission_Processor();
        loader = new Mission_Loader();
        curMission = new CurMission();
        targets_Dict = new MissionTargets_Dict();
        checkPoint_Dict = new Mission_CheckPoint_Dict();
        if (SaveManager.I is { } save)
        {
            Mission_Walkthrough.ConnectTo(save);
            Mission_Events_Save.ConnectTo(save);
        }
    }
}
