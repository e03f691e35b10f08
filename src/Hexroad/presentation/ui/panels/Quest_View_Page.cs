using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>A page of the quest dialog: the quest's name and description on a panel of its own, shown or hidden at once.</summary>
public abstract class Quest_View_Page : Behaviour
{
    public static readonly float Width = 490f, MaxHeight = 900f;

    public Quest_View questView = null!;
    public UIImage panel = null!;
    public Label tName = null!;
    public UIImage rule = null!;
    public Label tDescr = null!;

    protected static T Build<T>(Quest_View questView, string name) where T : Quest_View_Page, new()
    {
        var panel = UiKit.Panel(questView, PanelKinds.Dark, name);
        panel.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(Width, UiStyle.DialogMinHeight);
        var page = panel.GameObject.AddComponent<T>();
        page.questView = questView;
        page.panel = panel;
        page.tName = UiKit.Title(panel, "");
        page.tName.BestFit = true;
        page.tName.MinFontSize = 18f;
        page.tName.RectTransform.SetSize(100, UiStyle.TitleSize * 1.35f);
        page.rule = UiKit.Divider(panel, Width - 2 * UiStyle.DialogPadding);
        page.tDescr = UiKit.Body(panel, "");
        page.tDescr.BestFit = true;
        page.tDescr.MinFontSize = 14f;
        return page;
    }

    /// <summary>The name and the first description whose conditions hold; with none the text stays.</summary>
    protected void SetupDescr(S_Quest quest)
    {
        tName.Text = quest.Name;
        if (quest.GetDescr() is I_Quest_Descr d)
            tDescr.Text = d.Descr;
    }

    public void Show() => GameObject.SetActive(true);

    public void HideNow() => GameObject.SetActive(false);
}
