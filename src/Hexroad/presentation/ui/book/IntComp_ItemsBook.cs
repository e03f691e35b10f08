/*
 * Builds the items book window and runs its opening and closing. Build puts the fade control, the
 * canvas group, the framed window and both pages together and leaves the object inactive;
 * Initialize then prepares the pages and the fade. Show activates the object, starts the fade and
 * lets the pages pick what to display. Close starts the fade out and leaves deactivation to its
 * callback, with the canvas group's Interactable flag telling an open book from one already
 * closing.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Presentation.Views.Art;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Book;

/// <summary>The items book window: it fades in on the page its pages remember and fades out.</summary>
public sealed class IntComp_ItemsBook : InterfaceComp, I_ItemsBook
{
    public SmoothlyShowControl smoothly = null!;
    public CanvasGroup group = null!;
    public IntComp_ItemsBook_Pages pages = null!;
    /// <summary>
    /// Turns false as soon as Close starts, while the object is still active and fading.
    /// </summary>
    public bool isOpened { get; private set; }
    /// <summary>The window's title, which a short message over the book keeps clear of.</summary>
    public RectTransform title = null!;

    I_ItemsBook_Pages I_ItemsBook.pages => pages;

    public static IntComp_ItemsBook Build(Component screen)
    {
        var rt = UIFactory.Create(screen, "ItemsBook").Stretch();
        var go = rt.GameObject;
        var book = go.AddComponent<IntComp_ItemsBook>();
        book.kind = InterfaceComp_Kinds.ItemsBook;
        book.smoothly = go.AddComponent<SmoothlyShowControl>();
        book.smoothly.speed = UiStyle.DialogFadeSpeed;
        book.group = go.AddComponent<CanvasGroup>();
        var panel = UiKit.Window(book, LocalStrings.Label_Book_Items_Title, 480, 700, book.Close);
        // Found by name among the panel's direct children; First throws if none is called "Title".
        book.title = panel.GameObject.Children.First(c => c.Name == "Title").GetComponent<RectTransform>()!;
        var pagesRt = UIFactory.Create(panel, "Pages").Stretch();
        book.pages = pagesRt.GameObject.AddComponent<IntComp_ItemsBook_Pages>();
        book.pages.page_Items = IntComp_ItemsBook_Page_Items.Make(pagesRt);
        book.pages.page_Item = IntComp_ItemsBook_Page_Item.Make(pagesRt);
        go.SetActive(false);
        return book;
    }

    public override void Initialize()
    {
        pages.Initialize();
        smoothly.Initialize();
    }

    public void Show()
    {
        // The lesson check and the broadcast both run before isOpened is set and the object is
        // activated.
        Missions.Tutorial.Tutorial_Commands.CheckLessonBroadcast(Missions.Tutorial.Tutorial_Lesson_Kinds.Book);
        Events.Broadcast(MessageKinds.ON_OPEN_BOOK);
        isOpened = true;
        // Undoes what Close did; without it the next Close would return at its first check.
        group.Interactable = true;
        GameObject.SetActive(true);
        smoothly.Show();
        pages.Show();
    }

    public void Close()
    {
        // A second close during the fade stops here, so the sound and the broadcast are not
        // repeated.
        if (!group.Interactable)
            return;
        SoundCommands.Play(Sounds.Close);
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        isOpened = false;
        group.Interactable = false;
        smoothly.Hide(() => GameObject.SetActive(false));
    }
}
