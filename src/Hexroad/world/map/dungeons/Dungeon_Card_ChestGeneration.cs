using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Dungeons;

/// <summary>The drawn stack is left as a chest near the walker; with no place for it, nothing.</summary>
public sealed class Dungeon_Card_ChestGeneration(Dungeon_Card_Kinds kind, Mission_Kinds minMission, int minLevel, int maxLevel, ItemTypes[] avRewards)
    : Dungeon_Card_Chest(kind, minMission, minLevel, maxLevel, avRewards)
{
    protected override void Give(Walker walker, Cell cell)
    {
        if (Chest_Commands.GetCellForChest(walker) is Cell place)
            Chest_Commands.AddChest(place, Chest_Kinds.Item, reward.item, reward.count);
    }
}
