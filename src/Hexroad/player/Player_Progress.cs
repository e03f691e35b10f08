using Hexroad.Missions;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;

namespace Hexroad.Player;

/// <summary>What the player keeps from mission to mission.</summary>
public sealed class Player_Progress
{
    /// <summary>The unlocked items; no rule fills it.</summary>
    public List<ItemKinds> items = [];
    /// <summary>No rule fills it either.</summary>
    public List<Mission_CheckPoint_Kinds> checkPoints = [];
    /// <summary>The missions won at least once, each kind once.</summary>
    public List<Mission_Kinds> missions = [];
    /// <summary>The scenes the player skipped, each kind once.</summary>
    public List<Scenario_Scene_Kinds> skippedScenes = [];
    public int progressScores;

    public void ResetProgress()
    {
        items.Clear();
        checkPoints.Clear();
        missions.Clear();
        skippedScenes.Clear();
        progressScores = 0;
    }
}
