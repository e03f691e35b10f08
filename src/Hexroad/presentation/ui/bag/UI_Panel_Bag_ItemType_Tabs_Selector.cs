using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>The item-type tabs of the bag panel and the items book; a tab click tells the owner.</summary>
public sealed class UI_Panel_Bag_ItemType_Tabs_Selector : Behaviour
{
    public static float TabWidth = 72f, TabHeight = 56f, TabGap = 6f;

    public UI_Panel_Bag_ItemType_Tab[] tabs = [];
    public ItemTypes curTab = ItemTypes.Weapon;
    public Action? Action_OnSelectTab;

    /// <summary>A row of tabs, one per type in the catalogue's tab order, centred on the block.</summary>
    public static UI_Panel_Bag_ItemType_Tabs_Selector Make(Component parent, string name = "Tabs")
    {
        var types = ItemsManager.I?.itemTypesDict?.dict.Keys.ToArray() ?? [ItemTypes.Weapon, ItemTypes.Artifact, ItemTypes.Food, ItemTypes.Material, ItemTypes.None];
        var rt = UIFactory.Create(parent, name).SetSize(types.Length * (TabWidth + TabGap) - TabGap, TabHeight);
        var selector = rt.GameObject.AddComponent<UI_Panel_Bag_ItemType_Tabs_Selector>();
        selector.tabs = new UI_Panel_Bag_ItemType_Tab[types.Length];
        for (int i = 0; i < types.Length; i++)
        {
            var button = UiKit.Button(rt, "", ButtonKinds.Secondary, null, "Tab" + types[i]);
            button.RectTransform.SetAnchor(0, 0.5f).SetPivot(0, 0.5f).SetSize(TabWidth, TabHeight).SetPosition(i * (TabWidth + TabGap), 0);
            var tab = button.GameObject.AddComponent<UI_Panel_Bag_ItemType_Tab>();
            tab.itemType = types[i];
            tab.selector = selector;
            tab.image = UIFactory.CreateImage(button, "Icon");
            tab.image.RectTransform.Stretch(20, 8, 20, 12);
            tab.image.PreserveAspect = true;
            tab.image.RaycastTarget = false;
            button.onClick += tab.OnClick;
            selector.tabs[i] = tab;
        }
        return selector;
    }

    public void Initialize(Action callback)
    {
        Action_OnSelectTab = callback;
        UpdateTabs();
    }

    public void OnSelectTab(ItemTypes type)
    {
        curTab = type;
        UpdateTabs();
        Action_OnSelectTab?.Invoke();
    }

    /// <summary>Points the tabs at a type chosen elsewhere (a new game), without calling back.</summary>
    public void SetTab(ItemTypes type)
    {
        curTab = type;
        UpdateTabs();
    }

    public void UpdateTabs()
    {
        foreach (var tab in tabs)
            tab.UpdateView(tab.itemType == curTab);
    }
}
