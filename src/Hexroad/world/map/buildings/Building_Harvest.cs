using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Buildings;

/// <summary>The draw shared by the farm and the mine.</summary>
public static class Building_Harvest
{
    /// <summary>One of the fallback loot entries whose item has the matter, drawn uniformly, at the harvest count whatever the entry's own.</summary>
    public static Award GetAward(ItemMatters matter, ItemKinds fallback, int count)
    {
        var list = EnemyManager.I?.awards_Enemies.dict.GetValueOrDefault(Walker_Kinds.None);
        var candidates = list?.Where(a => ItemsCommands.S(a.item).ContainsMatter(matter)).ToList() ?? [];
        var item = candidates.Count == 0 ? fallback : candidates[RandomCommands.Range(0, candidates.Count)].item;
        return new Award(item, count);
    }
}
