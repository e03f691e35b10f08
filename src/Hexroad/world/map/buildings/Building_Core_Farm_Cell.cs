/*
 * Holds one planted item and its remaining growth time; item None means an empty bed, and an item
 * with time 0 is ripe.
 */
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Buildings;

/// <summary>A farm bed for the farm panel; nothing in the game makes one.</summary>
public sealed class Building_Core_Farm_Cell
{
    public ItemKinds item;
    public int timeTillGrow;

    public void Add(ItemKinds item)
    {
        this.item = item;
        // An item without seed data gets 0, so HasHarvest is true at once.
        timeTillGrow = ItemsCommands.S(item).M_Ceed?.growTime ?? 0;
    }

    public void Reset()
    {
        item = ItemKinds.None;
        timeTillGrow = 0;
    }

    public void ResetTime() => Add(item);

    public bool HasItem() => item != ItemKinds.None;

    public bool IsAvForItem(ItemKinds item) => !HasItem() && ItemsCommands.S(item).ContainsMatter(ItemMatters.Ceed);

    public bool HasHarvest() => HasItem() && timeTillGrow == 0;
}
