/*
 * Fills a fixed set of answer buttons from the quest and restacks the page around them. Build
 * makes the buttons once; each Setup reuses them, so it can run again whenever the dialog returns
 * to the question.
 */
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>The question page: one button per answer whose conditions hold now.</summary>
public sealed class Quest_View_Page_Question : Quest_View_Page
{
    public static readonly int Places = 4;

    public List<Quest_View_Var> vars = new();
    public S_Quest? quest;

    public static Quest_View_Page_Question Build(Quest_View questView)
    {
        var page = Build<Quest_View_Page_Question>(questView, "PageQuestion");
        for (int i = 0; i < Places; i++)
            page.vars.Add(Quest_View_Var.Build(page.panel, questView, "Answer" + i, isButton: true));
        return page;
    }

    public void Setup(S_Quest quest)
    {
        this.quest = quest;
        // Hidden first so no answer from an earlier setup remains: with two answers now, the last
        // two places stay hidden.
        foreach (var v in vars)
            v.GameObject.SetActive(false);
        // The number of places is passed along because the loop below indexes vars by answer and
        // must not run past it.
        var replics = quest.GetAvReplics(vars.Count);
        for (int i = 0; i < replics.Count; i++)
            vars[i].Setup(replics[i]);
        SetupDescr(quest);
        var items = new List<RectTransform> { tName.RectTransform, rule.RectTransform, tDescr.RectTransform };
        items.AddRange(vars.Select(v => v.GameObject.GetComponent<RectTransform>()!));
        // Comes last, since the stack measures the texts and skips inactive buttons.
        PanelStack.Fit(panel, Width, MaxHeight, [.. items]);
    }
}
