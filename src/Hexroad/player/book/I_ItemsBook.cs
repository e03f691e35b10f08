using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>What the rules ask of the items-book window; the map screen sets it.</summary>
public interface I_ItemsBook
{
    bool isOpened { get; }

    /// <summary>Opens the window on its current page.</summary>
    void Show();

    /// <summary>The window's two pages and which of them it opens on.</summary>
    I_ItemsBook_Pages pages { get; }
}

/// <summary>The items book's pages, as the rules turn them.</summary>
public interface I_ItemsBook_Pages
{
    /// <summary>Makes the item page show the kind and current.</summary>
    void ShowItem(ItemKinds kind);

    /// <summary>Makes the items page current.</summary>
    void ShowItems();

    /// <summary>The items page goes back to type None and page 0, and no page is current.</summary>
    void OnStartNewGame();
}
