using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Dungeons;

/// <summary>
/// A stack drawn when the card is laid out, into the warehouse. The reward lives on the shared card,
/// so the same card drawn twice shows the later draw in both places.
/// </summary>
public class Dungeon_Card_Chest(Dungeon_Card_Kinds kind, Mission_Kinds minMission, int minLevel, int maxLevel, ItemTypes[] avRewards)
    : I_Dungeon_Card(kind, minMission)
{
    public int minLevel = minLevel;
    public int maxLevel = maxLevel;
    public ItemTypes[] avRewards = avRewards;
    public Chest_Reward reward;

    public override void BeforeOpen() => reward = new Chest_Reward(Item_Commands_Reward.GetReward(minLevel, maxLevel, [.. avRewards]));

    public override void Process(Walker walker, Cell cell)
    {
        Give(walker, cell);
        base.Process(walker, cell);
    }

    /// <summary>Into the warehouse; a stack that finds no room there is simply not given.</summary>
    protected virtual void Give(Walker walker, Cell cell) => Chest_Commands.ProcessReward(cell, reward);
}
