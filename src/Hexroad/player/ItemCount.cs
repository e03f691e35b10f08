/*
 * Pairs an item kind with a count, as a copied value.
 */
namespace Hexroad.Player;

public struct ItemCount
{
    public ItemKinds item;
    public int count;

    public ItemCount(ItemKinds item, int count)
    {
        this.item = item;
        this.count = count;
    }
}
