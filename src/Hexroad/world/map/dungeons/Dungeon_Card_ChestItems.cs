using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Dungeons;

/// <summary>A stack of one item, its count drawn in [min, max] when the card is laid out.</summary>
public sealed class Dungeon_Card_ChestItems(Dungeon_Card_Kinds kind, Mission_Kinds minMission, int min, int max, ItemKinds item)
    : I_Dungeon_Card(kind, minMission)
{
    public int min = min;
    public int max = max;
    public ItemKinds item = item;
    public Chest_Reward reward;

    public override void BeforeOpen() => reward = new Chest_Reward(Chest_Kinds.Item, item, RandomCommands.Range(min, max + 1));

    public override void Process(Walker walker, Cell cell)
    {
        Chest_Commands.ProcessReward(cell, reward);
        base.Process(walker, cell);
    }
}
