/*
 * Pages through the known items of one type in a fixed set of slots. The type and page number are
 * the state: the tabs and arrows change them and then call UpdateView, which fetches the lists
 * again and refills the slots. Initialize has to run before the first UpdateView, because it
 * collects the slots whose number is the page size. ResetState changes the state without
 * redrawing, so the new state appears at the next UpdateView.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Bag;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Book;

/// <summary>The book's grid: the known items of the chosen type, a page of slots at a time, with type tabs.</summary>
public sealed class IntComp_ItemsBook_Items : Behaviour
{
    public static int Columns = 4, Rows = 3;
    public static float SlotSize = 84f, SlotStep = 96f;

    /// <summary>
    /// None means no filter: every type is listed.
    /// </summary>
    public ItemTypes curType = ItemTypes.None;
    public int curPage;
    public IntComp_ItemsBook_Item[] items = [];
    public UI_Panel_Bag_ItemType_Tabs_Selector tabs = null!;
    public List<sItem> allItemsByType = new();
    public List<sItem> allItemsByTypePerPage = new();
    public GameObject bLeft = null!, bRight = null!;

    /// <summary>
    /// Index of the last page, counted from 0. With 12 slots, 12 items give 23 / 12 - 1 = 0, 13
    /// items give 24 / 12 - 1 = 1, and an empty list gives -1. It divides by the slot count, so the
    /// slots must have been collected.
    /// </summary>
    public int MaxPage => (allItemsByType.Count + items.Length - 1) / items.Length - 1;

    public void Initialize()
    {
        tabs.Initialize(OnSelectType);
        // The grid starts on every type while the selector starts on its first tab.
        tabs.SetTab(curType);
        allItemsByType = [];
        allItemsByTypePerPage = [];
        var found = new List<IntComp_ItemsBook_Item>();
        // Inactive children are included because the book is built inactive and empty slots hide
        // themselves.
        GameObject.CollectInChildren(found, includeInactive: true);
        items = [.. found];
    }

    public void UpdateView()
    {
        // The full list is kept for its count, which MaxPage needs; the slots are filled from the
        // page list alone.
        allItemsByType = ItemsBook_Commands.GetKnowedItems(curType);
        allItemsByTypePerPage = ItemsBook_Commands.GetKnowedItemsPerPage(curType, curPage, items.Length);
        // Slots past the end of the list get None, which hides them on a short last page.
        for (int i = 0; i < items.Length; i++)
            items[i].Setup(i < allItemsByTypePerPage.Count ? allItemsByTypePerPage[i].descr.itemKind : ItemKinds.None);
        bool paged = MaxPage > 0;
        bLeft.SetActive(paged && curPage > 0);
        bRight.SetActive(paged && curPage < MaxPage);
    }

    /// <summary>Every type, page 0, and the tabs say so too.</summary>
    public void ResetState()
    {
        curType = ItemTypes.None;
        curPage = 0;
        tabs.SetTab(curType);
    }

    void OnSelectType()
    {
        curType = tabs.curTab;
        // The old page number may lie past the end of the new type's list.
        curPage = 0;
        UpdateView();
    }

    public void ShowNextPage()
    {
        SoundCommands.Play(Sounds.Click);
        // Held at the last page, as counted from the list of the latest redraw.
        curPage = Math.Min(curPage + 1, MaxPage);
        UpdateView();
    }

    public void ShowPrevPage()
    {
        SoundCommands.Play(Sounds.Click);
        curPage = Math.Max(curPage - 1, 0);
        UpdateView();
    }

    public static IntComp_ItemsBook_Items Make(RectTransform page)
    {
        var rt = UIFactory.Create(page, "Grid").Stretch();
        var grid = rt.GameObject.AddComponent<IntComp_ItemsBook_Items>();
        grid.tabs = UI_Panel_Bag_ItemType_Tabs_Selector.Make(rt);
        grid.tabs.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 72);
        // Columns are centred on the page: with 4 of them the x offsets are -144, -48, 48 and 144.
        // The row comes from integer division, so slot 5 is column 1 of row 1, at -48, 296.
        for (int i = 0; i < Columns * Rows; i++)
            IntComp_ItemsBook_Item.Make(rt, i, SlotSize).GetComponent<RectTransform>()!
                .SetAnchor(0.5f, 0).SetPosition((i % Columns - (Columns - 1) / 2f) * SlotStep, 200 + i / Columns * SlotStep);
        grid.bLeft = UiKit.Button(rt, "<", ButtonKinds.Secondary, grid.ShowPrevPage, "Prev").GameObject;
        grid.bLeft.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(-60, 500);
        grid.bRight = UiKit.Button(rt, ">", ButtonKinds.Secondary, grid.ShowNextPage, "Next").GameObject;
        grid.bRight.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetSize(60, 44).SetPosition(60, 500);
        return grid;
    }
}
