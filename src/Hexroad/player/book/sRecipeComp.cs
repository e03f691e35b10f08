/*
 * Pairs an item kind with the units one craft takes; SItem looks the item up at each read.
 */
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>One row of a recipe.</summary>
public sealed class sRecipeComp
{
    public ItemKinds item;
    public int count;

    public sRecipeComp(ItemKinds item, int count)
    {
        this.item = item;
        this.count = count;
    }

    public sItem SItem => ItemsCommands.S(item);
}
