using Hexroad.Player;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Book;

/// <summary>The book's two pages; it remembers the one it opens on until a new game.</summary>
public sealed class IntComp_ItemsBook_Pages : InterfaceComp, I_ItemsBook_Pages
{
    public IntComp_ItemsBook_Page_Item page_Item = null!;
    public IntComp_ItemsBook_Page_Items page_Items = null!;
    /// <summary>The page the book opens on; none shows the items page.</summary>
    public I_IntComp_ItemsBook_Page? curPage;

    public override void Initialize()
    {
        page_Item.Initialize();
        page_Items.Initialize();
    }

    public void Show()
    {
        if (curPage == null)
            ShowItems();
        else
            curPage.Show();
    }

    public void ShowItems()
    {
        curPage = page_Items;
        page_Items.Show();
        page_Item.Close();
    }

    public void ShowItem(ItemKinds item)
    {
        curPage = page_Item;
        page_Items.Close();
        page_Item.item = item;
        page_Item.Show();
    }

    public void OnStartNewGame()
    {
        page_Items.items.ResetState();
        curPage = null;
    }
}
