using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// The map screen's side-panel area: a darkened background that takes the presses meant for the map,
/// and at most one panel of each kind over it. The area closes with all its panels; once the
/// background has faded out they are hidden. While it closes nothing in it takes a tap.
/// </summary>
public sealed class IntComp_UI_Panels : InterfaceComp, IBuilding_Panels
{
    public readonly List<IntComp_UI_Panel> panels = new();
    public readonly Dictionary<IntComp_UI_Panel_Kinds, IntComp_UI_Panel> dict = new();
    public bool isShowed;
    public SmoothlyShowControl bgSmoothly = null!;
    public CanvasGroup group = null!;

    /// <summary>Closed and its background still fading out.</summary>
    public bool IsHiding { get; private set; }

    public static IntComp_UI_Panels Build(Component screen)
    {
        var go = UIFactory.Create(screen, "UI_Panels").Stretch().GameObject;
        go.SetActive(false);
        var area = go.AddComponent<IntComp_UI_Panels>();
        area.kind = InterfaceComp_Kinds.UI_Panels;
        area.group = go.AddComponent<CanvasGroup>();
        var bg = UIFactory.Create(go, "BG").Stretch();
        UiKit.Dim(bg).GameObject.AddComponent<Button>().onClick += area.OnClick_BG;
        area.bgSmoothly = bg.GameObject.AddComponent<SmoothlyShowControl>();
        area.bgSmoothly.speed = UiStyle.DialogFadeSpeed;
        area.Add<UI_Panel_BuildingRestore>(IntComp_UI_Panel_Kinds.Building_Restore);
        area.Add<UI_Panel_BuildingWorkshop>(IntComp_UI_Panel_Kinds.Building_Workshop);
        area.Add<UI_Panel_BuildingFarm>(IntComp_UI_Panel_Kinds.Building_Farm);
        area.Add<UI_Panel_BuildingMarket>(IntComp_UI_Panel_Kinds.Building_Market);
        area.Add<UI_Panel_BuildingAirship>(IntComp_UI_Panel_Kinds.Building_Airship);
        area.Add<UI_Panel_PerksInfo>(IntComp_UI_Panel_Kinds.PerksInfo);
        area.Add<Bag.UI_Panel_Bag>(IntComp_UI_Panel_Kinds.Bag);
        return area;
    }

    /// <summary>A panel of the kind, built under the area; before <see cref="Initialize"/>.</summary>
    public T Add<T>(IntComp_UI_Panel_Kinds kind) where T : IntComp_UI_Panel, new()
    {
        var panel = IntComp_UI_Panel.Add<T>(this, kind);
        panels.Add(panel);
        return panel;
    }

    public override void Initialize()
    {
        bgSmoothly.Initialize();
        dict.Clear();
        foreach (var panel in panels)
        {
            panel.Initialize(this);
            dict[panel.kind] = panel;
        }
        GameObject.SetActive(false);
    }

    public void Show(IntComp_UI_Panel_Kinds kind, object[] pars)
    {
        if (!isShowed)
        {
            // The last close ends before the area opens again.
            if (IsHiding)
                AfterHideBG();
            ActionCommands.HideActions();
            isShowed = true;
            group.Interactable = true;
            bgSmoothly.Show();
            GameObject.SetActive(true);
        }
        if (dict.TryGetValue(kind, out var panel))
        {
            panel.Setup(pars);
            panel.Show();
        }
        Events.Broadcast(MessageKinds.ON_CHANGE_UI_PANELS);
    }

    public void Close()
    {
        if (isShowed)
        {
            isShowed = false;
            IsHiding = true;
            group.Interactable = false;
            foreach (var panel in panels)
                if (panel.isShowed)
                    panel.Hide();
            bgSmoothly.Hide(AfterHideBG);
        }
        Events.Broadcast(MessageKinds.ON_CHANGE_UI_PANELS);
    }

    /// <summary>The area's close button: the walker's actions come back and the turn is the player's again.</summary>
    public void OnClick_Close()
    {
        if (!isShowed)
            return;
        ActionCommands.ShowActionsForCur();
        Close();
    }

    /// <summary>An area opened for a kind with no panel has no close button of its own; a tap on it closes it.</summary>
    public void OnClick_BG()
    {
        if (!panels.Exists(p => p.isShowed))
            OnClick_Close();
    }

    public void AfterHideBG()
    {
        IsHiding = false;
        GameObject.SetActive(false);
        foreach (var panel in panels)
            if (panel.isShowed)
                panel.AfterHide();
    }

    public bool IsPanelActive(IntComp_UI_Panel_Kinds kind) => dict.TryGetValue(kind, out var panel) && panel.isShowed;

    public bool IsShowed(IntComp_UI_Panel_Kinds kind) => isShowed && IsPanelActive(kind);

    /// <summary>The panel of the kind as its class; none when there is none or it is of another class.</summary>
    public T? Get<T>(IntComp_UI_Panel_Kinds kind) where T : IntComp_UI_Panel => dict.GetValueOrDefault(kind) as T;

    public UI_Panel_BuildingWorkshop? P_Workshop => Get<UI_Panel_BuildingWorkshop>(IntComp_UI_Panel_Kinds.Building_Workshop);
    public UI_Panel_BuildingFarm? P_Farm => Get<UI_Panel_BuildingFarm>(IntComp_UI_Panel_Kinds.Building_Farm);
    public UI_Panel_BuildingMarket? P_Market => Get<UI_Panel_BuildingMarket>(IntComp_UI_Panel_Kinds.Building_Market);

    void IBuilding_Panels.Show_BuildingWorkshopWindow(Cell cell, bool isOpenedByWalker) =>
        Show(IntComp_UI_Panel_Kinds.Building_Workshop, IntComp_UI_Panels_Commands.BuildingPars(cell, isOpenedByWalker));

    void IBuilding_Panels.Show_BuildingAirshipWindow(Cell cell, bool isOpenedByWalker) =>
        Show(IntComp_UI_Panel_Kinds.Building_Airship, IntComp_UI_Panels_Commands.BuildingPars(cell, isOpenedByWalker));

    void IBuilding_Panels.Show_BuildingRestoreWindow(Cell cell, bool isOpenedByWalker) =>
        Show(IntComp_UI_Panel_Kinds.Building_Restore, IntComp_UI_Panels_Commands.BuildingPars(cell, isOpenedByWalker));
}
