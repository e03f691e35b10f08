/*
 * Shows what came of the selected answer. Build creates the pieces once and wires the button to
 * the quest view's OnClickNext; Setup fills them for one answer and then stacks them. The page
 * only words the button, while the quest's answer rules decide where the tap leads.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>The result page: the chosen answer with its mark, the outcome, and the button that goes on or back to the map.</summary>
public sealed class Quest_View_Page_Result : Quest_View_Page
{
    public Quest_View_Var selectedVar = null!;
    public Label tResult = null!;
    public Button buttonNext = null!;
    public Label tButtonNext = null!;
    public S_Quest? quest;
    public I_Quest_Replic? replic;

    public static Quest_View_Page_Result Build(Quest_View questView)
    {
        var page = Build<Quest_View_Page_Result>(questView, "PageResult");
        // Built as a plain display rather than a button, because the answer has already been
        // given.
        page.selectedVar = Quest_View_Var.Build(page.panel, questView, "Selected", isButton: false);
        page.tResult = UiKit.Body(page.panel, "", PanelKinds.Dark, Platform.UI.TextAnchor.UpperLeft);
        page.tResult.GameObject.Name = "Result";
        page.buttonNext = UiKit.Button(page.panel, "", ButtonKinds.Primary, questView.OnClickNext, "Next");
        page.buttonNext.RectTransform.SetSize(100, UiStyle.ButtonHeight);
        // Kept so that Setup can change the caption, which depends on the answer.
        page.tButtonNext = page.buttonNext.GetComponentInChildren<Label>(includeInactive: true)!;
        return page;
    }

    public void Setup(S_Quest quest, I_Quest_Replic replic)
    {
        this.quest = quest;
        this.replic = replic;
        SetupDescr(quest);
        // A finishing answer gets the close caption; any other after-action gets the next caption.
        bool finish = replic.GetAfterActionKind() == Quest_Replic_AfterActionKinds.Finish;
        tButtonNext.Text = LSM.S(finish ? LocalStrings.Label_Quest_Close : LocalStrings.Label_Quest_Next);
        tResult.Text = Quest_View_Replic_Result.Text(replic, questView.colorCheckPoints_Main);
        selectedVar.SetupSelectedReplic(replic);
        // Runs after all texts are set, since label heights are measured from their words; an
        // empty label gets height 0, though its gap remains.
        PanelStack.Fit(panel, Width, MaxHeight, tName.RectTransform, rule.RectTransform, tDescr.RectTransform,
            selectedVar.GameObject.GetComponent<RectTransform>()!, tResult.RectTransform, buttonNext.RectTransform);
    }
}
