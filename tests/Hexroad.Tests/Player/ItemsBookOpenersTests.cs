/*
 * Checks the static openers of the item book against a spy window that logs its calls in order.
 * The spy serves as both window and pages, so one list shows how page changes and Show calls
 * interleave.
 */
using Hexroad.Player;
using static Hexroad.Player.Items.ItemKinds;
using B = Hexroad.Player.Book.ItemsBook_Commands;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

public class ItemsBookOpenersTests
{
    sealed class BookSpy : I_ItemsBook, I_ItemsBook_Pages
    {
        public readonly List<string> calls = [];
        public bool isOpened { get; set; }
        public I_ItemsBook_Pages pages => this;
        /// <summary>
        /// Setting isOpened here lets the later openers see an open window, as they would with a
        /// real one.
        /// </summary>
        public void Show() { calls.Add("Show"); isOpened = true; }
        public void ShowItem(ItemKinds kind) => calls.Add("Item " + kind);
        public void ShowItems() => calls.Add("Items");
        public void OnStartNewGame() => calls.Add("NewGame");
    }

    [Fact]
    public void The_openers_set_the_page_first_and_open_the_window_only_when_it_is_closed()
    {
        _ = new ItemsRig();
        var book = new BookSpy();
        ItemsManager.I.itemsBook = book;

        B.ShowItem(Dagger);
        B.ShowItems();
        B.ShowBook();
        ItemsManager.I.OnStartNewGame();

        // ShowItem sets the page and then opens the window; ShowItems finds it open and just
        // changes the page. ShowBook calls Show even though the window is already open.
        Assert.Equal(["Item Dagger", "Show", "Items", "Show", "NewGame"], book.calls);
    }

    [Fact]
    public void Without_a_book_window_the_openers_do_nothing()
    {
        // The rig assigns no book, so each opener and the new-game reset has to cope with a null
        // window.
        _ = new ItemsRig();
        B.ShowItem(Dagger);
        B.ShowItems();
        B.ShowBook();
        ItemsManager.I.OnStartNewGame();
        Assert.Null(B.Book);
    }
}
