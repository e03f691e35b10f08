/*
 * Holds a chest's reward as a value, so swapping it for gold leaves the chest unchanged.
 */
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map;

public readonly record struct Chest_Reward(Chest_Kinds kind, ItemKinds item, int count)
{
    public Chest_Reward(ItemCount itemCount) : this(Chest_Kinds.Item, itemCount.item, itemCount.count) { }
}
