using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Characters.Battle;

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

    public Award(ItemCount itemCount) : this(itemCount.item, itemCount.count) { }

    /// <summary>The drop when no list applies.</summary>
    public static Award EmptyAward() => new(ItemKinds.Gold_Coin, 1);
}
