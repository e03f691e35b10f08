using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>
/// The bag as a side panel: item-type tabs over one scrolled list per type, each list showing the
/// warehouse. Nothing in play opens it; the walker window is the bag the player uses.
/// </summary>
public sealed class UI_Panel_Bag : IntComp_UI_Panel
{
    public static int VisibleRows = 4;

    public List<UI_Panel_Bag_List> lists = new();
    public readonly Dictionary<ItemTypes, UI_Panel_Bag_List> listsDict = new();
    public UI_Panel_Bag_ItemType_Tabs_Selector tabSelector = null!;

    public UI_Panel_Bag_List? CurList => listsDict.GetValueOrDefault(tabSelector.curTab);

    public override void BuildView()
    {
        var layout = BuildLayout(out _);
        UiKit.Localize(layout.Title!, LocalStrings.Label_Bag);
        float listHeight = VisibleRows * UI_Panel_Bag_List_Item.RowHeight;
        float tabsHeight = UI_Panel_Bag_ItemType_Tabs_Selector.TabHeight + UiStyle.Gap;
        var content = UIFactory.Create(layout.Panel, "Bag");
        tabSelector = UI_Panel_Bag_ItemType_Tabs_Selector.Make(content);
        tabSelector.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0);
        foreach (var type in tabSelector.tabs.Select(t => t.itemType))
            lists.Add(List(content, type, tabsHeight, listHeight));
        LayoutContent.Fit(layout, content, tabsHeight + listHeight);
    }

    static UI_Panel_Bag_List List(RectTransform content, ItemTypes type, float top, float height)
    {
        var viewport = UIFactory.Create(content, "List" + type).SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(0, height).SetPosition(0, top);
        viewport.GameObject.AddComponent<RectMask>();
        var place = UIFactory.Create(viewport, "Rows").SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0)
            .SetSize(0, UI_Panel_Bag_List_DataProvider.Raws * UI_Panel_Bag_List_Item.RowHeight);
        var scroll = viewport.GameObject.AddComponent<ScrollView>();
        scroll.Viewport = viewport;
        scroll.Content = place;
        var list = viewport.GameObject.AddComponent<UI_Panel_Bag_List>();
        list.itemType = type;
        list.itemPrefabKind = Core.Pools.PrefabKinds.Bag_List_Item_Row;
        list.itemsPlace = place;
        list.scrollRect = scroll;
        return list;
    }

    public override void Initialize(IntComp_UI_Panels mainPanel)
    {
        listsDict.Clear();
        foreach (var list in lists)
            listsDict[list.itemType] = list;
        tabSelector.Initialize(UpdateView);
        base.Initialize(mainPanel);
    }

    bool listsMade;

    // The lists' rows are made at the first showing, not at start-up: nothing in play opens the
    // panel, and 160 cells made for it cost the start a long frame.
    void MakeLists()
    {
        if (listsMade)
            return;
        listsMade = true;
        foreach (var list in lists)
            list.Initialize();
    }

    public override void UpdateView()
    {
        MakeLists();
        base.UpdateView();
        if (CurList is { } cur)
        {
            UI_Panel_Bag_List_Commands.LoadInventory(cur);
            foreach (var v in cur.cells)
                v.UpdateView();
        }
        foreach (var list in lists)
            list.GameObject.SetActive(list == CurList);
    }
}
