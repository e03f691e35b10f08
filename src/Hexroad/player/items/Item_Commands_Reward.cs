using Hexroad.Core;
using Hexroad.Missions;

namespace Hexroad.Player.Items;

/// <summary>A random item of a level range and some types, or coins when none qualifies.</summary>
public static class Item_Commands_Reward
{
    public static int costItemNoLevel = 3;

    public static ItemCount GetReward(int minLevel, int maxLevel, ItemTypes avType) => GetReward(minLevel, maxLevel, [avType]);

    public static ItemCount GetReward(int minLevel, int maxLevel, List<ItemTypes> avTypes)
    {
        var candidates = GetCandidates(minLevel, maxLevel, avTypes);
        if (candidates.Count > 0)
            return new ItemCount(candidates[RandomCommands.Range(0, candidates.Count)], 1);
        return new ItemCount(ItemKinds.Gold_Coin, RandomCommands.Range(minLevel + 1, maxLevel + 1) * costItemNoLevel);
    }

    /// <summary>In catalogue order. Items bound to a mission or a quest need that mission won and the item unlocked.</summary>
    public static List<ItemKinds> GetCandidates(int minLevel, int maxLevel, List<ItemTypes> avTypes)
    {
        var progress = Player_Progress_Commands.GetProgress();
        var result = new List<ItemKinds>();
        foreach (var item in ItemsManager.I.itemsDict.dict.Values)
        {
            var p = item.M_Progress;
            if (p.level < minLevel || p.level > maxLevel)
                continue;
            if ((p.minMission != Mission_Kinds.None || p.isQuest)
                && !(progress.missions.Contains(p.minMission) && progress.items.Contains(item.descr.itemKind)))
                continue;
            if (avTypes.Contains(item.descr.itemType))
                result.Add(item.descr.itemKind);
        }
        return result;
    }
}
