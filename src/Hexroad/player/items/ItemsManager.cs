using Hexroad.Core;
using Hexroad.Player.Book;

namespace Hexroad.Player.Items;

/// <summary>Owns the item catalogue, item matters, item types and the recipe alerts.</summary>
public sealed class ItemsManager : Manager<ItemsManager>
{
    public ItemAssets? itemAssets;
    public ItemsDict itemsDict = null!;
    public ItemTypesAssets? itemTypesAssets;
    public ItemTypesDict itemTypesDict = null!;
    public Items_Matter_Descr_Dict mattersDict = null!;
    public Items_AlertProcessor alertProcessor = null!;
    public InventoryCells_Assets? inventoryCells_Assets;
    /// <summary>The items-book window, set by the scene; none without an interface.</summary>
    public I_ItemsBook? itemsBook;

    protected override void Build()
    {
        itemsDict = new ItemsDict(itemAssets);
        mattersDict = new Items_Matter_Descr_Dict();
        itemTypesDict = new ItemTypesDict(itemTypesAssets);
        alertProcessor = new Items_AlertProcessor();
    }

    /// <summary>A new game forgets every known item and recipe and the book's pages; the warehouse is reset by the player side.</summary>
    public void OnStartNewGame()
    {
        itemsDict.OnStartNewGame();
        alertProcessor.OnStartNewGame();
        ItemsBook_Commands.OnStartNewGame();
    }
}
