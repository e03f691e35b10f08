namespace Hexroad.Player;

/// <summary>What the rules ask of the items-book window and its pages; the map screen sets it.</summary>
public interface I_ItemsBook
{
    bool isOpened { get; }

    /// <summary>Opens the window on its current page.</summary>
    void Show();

    /// <summary>Makes the item page show the kind and current.</summary>
    void ShowItem(ItemKinds kind);

    /// <summary>Makes the items page current.</summary>
    void ShowItems();

    /// <summary>The items page goes back to type None and page 0, and no page is current.</summary>
    void OnStartNewGame();
}
