using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Bag;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Presentation.Views.Art;

namespace Hexroad.Presentation.UI.Book;

/// <summary>
/// The items book: a paged grid of the known items of the chosen type, and one item's page with its
/// picture, texts, parameters, recipe and craft button. It remembers its page, type and grid page until a new game.
/// </summary>
public sealed class IntComp_ItemsBook : InterfaceComp, I_ItemsBook
{
    public static int Columns = 4, Rows = 3;

    public SmoothlyShowControl smoothly = null!;
    public CanvasGroup group = null!;
    public bool isOpened { get; private set; }
    public ItemTypes curType = ItemTypes.None;
    public int curPage;
    /// <summary>The page the book opens on; none shows the items page.</summary>
    public GameObject? curBookPage;
    public GameObject pageItems = null!, pageItem = null!;
    public UI_Panel_Bag_ItemType_Tabs_Selector tabs = null!;
    public IntComp_ItemsBook_Page_Item page = null!;
    public readonly List<(UIImage image, ItemComp_ItemsBook_Item_Alert alert)> slots = new();
    public readonly List<ItemKinds> slotKinds = new();
    public GameObject bLeft = null!, bRight = null!;
    List<sItem> allItemsByType = new();

    public ItemTypes curTab => tabs.curTab;
    public ItemKinds item => page.item;
    public int MaxPage => (allItemsByType.Count + slots.Count - 1) / slots.Count - 1;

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
        var itemsRt = UIFactory.Create(panel, "Items").Stretch();
        book.pageItems = itemsRt.GameObject;
        book.tabs = UI_Panel_Bag_ItemType_Tabs_Selector.Make(itemsRt);
        book.tabs.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 72);
        float step = 96;
        for (int i = 0; i < Columns * Rows; i++)
        {
            int n = i;
            var slot = UiKit.Button(itemsRt, "", ButtonKinds.Secondary, () => book.OnClickSlot(n), "Slot" + i);
            slot.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(84, 84).SetPosition((i % Columns - 1.5f) * step, 200 + i / Columns * step);
            var image = UIFactory.CreateImage(slot, "Image");
            image.RectTransform.Stretch(12, 10, 12, 14);
            image.PreserveAspect = true;
            image.RaycastTarget = false;
            var badge = UIFactory.CreateImage(slot, "New", UiSprites.OkMark(screen.Engine, true));
            badge.RectTransform.SetAnchor(1, 0).SetSize(20, 20).SetPosition(-12, 12);
            badge.RaycastTarget = false;
            book.slots.Add((image, badge.GameObject.AddComponent<ItemComp_ItemsBook_Item_Alert>()));
            book.slotKinds.Add(ItemKinds.None);
        }
        book.bLeft = UiKit.Button(itemsRt, "<", ButtonKinds.Secondary, book.ShowPrevPage, "Prev").GameObject;
        book.bLeft.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(-60, 500);
        book.bRight = UiKit.Button(itemsRt, ">", ButtonKinds.Secondary, book.ShowNextPage, "Next").GameObject;
        book.bRight.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(60, 500);

        book.page = IntComp_ItemsBook_Page_Item.Make(panel);
        book.pageItem = book.page.GameObject;
        go.SetActive(false);
        return book;
    }

    public override void Initialize()
    {
        smoothly.Initialize();
        GiveIconsToCatalogue(Engine);
        page.Initialize();
        tabs.Initialize(OnSelectType);
    }

    /// <summary>The catalogue's own picture where it has one, else the game's icon, for the widgets that read the catalogue.</summary>
    static void GiveIconsToCatalogue(Engine engine)
    {
        if (ItemsManager.I?.itemsDict is not { } items)
            return;
        foreach (var (kind, s) in items.dict)
            s.descr.sprite ??= ItemIcons.Get(engine, kind);
    }

    public void Show()
    {
        Tutorial_Commands_Check();
        Events.Broadcast(MessageKinds.ON_OPEN_BOOK);
        isOpened = true;
        group.Interactable = true;
        GameObject.SetActive(true);
        smoothly.Show();
        if (curBookPage == pageItem && item != ItemKinds.None)
            ShowItem(item);
        else
            ShowItems();
    }

    static void Tutorial_Commands_Check() => Missions.Tutorial_Commands.CheckLessonBroadcast(Missions.Tutorial_Lesson_Kinds.Book);

    public void Close()
    {
        if (!group.Interactable)
            return;
        SoundCommands.Play(Sounds.Close);
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        isOpened = false;
        group.Interactable = false;
        smoothly.Hide(() => GameObject.SetActive(false));
    }

    public void ShowItems()
    {
        curBookPage = pageItems;
        ShowPage(pageItems);
        pageItem.SetActive(false);
        Redraw();
    }

    public void ShowItem(ItemKinds kind)
    {
        curBookPage = pageItem;
        pageItems.SetActive(false);
        ShowPage(pageItem);
        page.Show(kind);
    }

    static void ShowPage(GameObject page)
    {
        SoundCommands.Play(Sounds.Recipes_Open);
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        page.SetActive(true);
    }

    /// <summary>A new game: every type, page 0, and the tabs say so too.</summary>
    public void OnStartNewGame()
    {
        curType = ItemTypes.None;
        curPage = 0;
        curBookPage = null;
        tabs.SetTab(curType);
    }

    void OnSelectType()
    {
        curType = tabs.curTab;
        curPage = 0;
        Redraw();
    }

    public void ShowNextPage()
    {
        SoundCommands.Play(Sounds.Click);
        curPage = Math.Min(curPage + 1, MaxPage);
        Redraw();
    }

    public void ShowPrevPage()
    {
        SoundCommands.Play(Sounds.Click);
        curPage = Math.Max(curPage - 1, 0);
        Redraw();
    }

    void Redraw()
    {
        allItemsByType = ItemsBook_Commands.GetKnowedItems(curType);
        var entries = ItemsBook_Commands.GetKnowedItemsPerPage(curType, curPage, slots.Count);
        for (int i = 0; i < slots.Count; i++)
        {
            var kind = i < entries.Count ? entries[i].descr.itemKind : ItemKinds.None;
            slotKinds[i] = kind;
            var (image, alert) = slots[i];
            image.GameObject.Parent!.SetActive(kind != ItemKinds.None);
            if (kind == ItemKinds.None)
                continue;
            image.Sprite = ItemIcons.Get(Engine, kind);
            alert.Setup(kind);
        }
        bool paged = MaxPage > 0;
        bLeft.SetActive(paged && curPage > 0);
        bRight.SetActive(paged && curPage < MaxPage);
    }

    void OnClickSlot(int i)
    {
        if (slotKinds[i] == ItemKinds.None)
            return;
        SoundCommands.Play(Sounds.Click);
        ItemsBook_Commands.ShowItem(slotKinds[i]);
    }
}
