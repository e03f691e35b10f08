using Hexroad.Missions;

namespace Hexroad.Player.Items;

/// <summary>
/// Rarity and progress: the level bounds random rewards, the minimum mission (None = from the start)
/// limits rewards and start knowledge, and quest items are never stolen, kept or known at a start.
/// </summary>
public sealed class sItemMatter_Progress : I_sItemMatter
{
    public int level;
    public int cost;
    public Mission_Kinds minMission;
    public bool isQuest;

    public sItemMatter_Progress(int level, int cost, Mission_Kinds minMission) : this(level, cost, minMission, false) { }

    public sItemMatter_Progress(int level, int cost, Mission_Kinds minMission, bool isQuest) : base(ItemMatters.Progress)
    {
        this.level = level;
        this.cost = cost;
        this.minMission = minMission;
        this.isQuest = isQuest;
    }

    /// <summary>Whether the running mission's item list holds the kind.</summary>
    public static bool IsKnown(ItemKinds item) => MissionsManager.I.curMission.avItems.Contains(item);
}
