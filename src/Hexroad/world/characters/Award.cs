using Hexroad.Player;

namespace Hexroad.World.Characters;

/// <summary>What a dead enemy leaves on its cell.</summary>
public struct Award
{
    public ItemKinds item;
    public int count;

    public Award(ItemKinds item, int count)
    {
        this.item = item;
        this.count = count;
    }
}
