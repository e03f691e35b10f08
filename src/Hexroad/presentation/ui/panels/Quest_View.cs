using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// The quest dialog: the question page and the result page over a darkened map. Every tap goes to
/// the quest's answer rules, which refuse what may not happen now; from the first close on the
/// dialog takes no tap until it is shown again.
/// </summary>
public sealed class Quest_View : MapPanel, IQuest_View
{
    public S_Quest? quest;
    public Cell? cell;
    public I_Quest_Replic? selectedReplic;
    public Quest_View_Page_Question pageQuestion = null!;
    public Quest_View_Page_Result pageResult = null!;
    /// <summary>Details and journal notes.</summary>
    public Color colorCheckPoints_Main = new(150, 205, 245);

    static Quest_Answer Answer => Quest_Manager.I.answer;

    public override void BuildView()
    {
        UiKit.Dim(this).GameObject.AddComponent<Button>().onClick += OnClickBG;
        pageQuestion = Quest_View_Page_Question.Build(this);
        pageResult = Quest_View_Page_Result.Build(this);
    }

    public void Show(Cell cell)
    {
        this.cell = cell;
        selectedReplic = null;
        quest = Answer.quest;
        if (quest == null)
            return;
        pageQuestion.Setup(quest);
        pageQuestion.Show();
        pageResult.HideNow();
        FadeIn();
    }

    public void ShowQuestion()
    {
        if (quest == null)
            return;
        pageResult.HideNow();
        pageQuestion.Setup(quest);
        pageQuestion.Show();
    }

    public void ShowResult(I_Quest_Replic replic)
    {
        if (quest == null)
            return;
        selectedReplic = replic;
        pageQuestion.HideNow();
        pageResult.Setup(quest, replic);
        pageResult.Show();
    }

    public void Question_OnSelectReplica(I_Quest_Replic replic)
    {
        if (IsTaking && Answer.Select(replic))
            ShowResult(replic);
    }

    /// <summary>The go-on button: back to the question, or to the map after a finishing answer.</summary>
    public void OnClickNext()
    {
        if (IsTaking)
            Answer.Next();
    }

    public void OnClickBG()
    {
        if (IsTaking)
            Answer.OnClickBG();
    }

    public void Close() => FadeOut();

    public override void AfterHide()
    {
        base.AfterHide();
        Answer.CloseFinally();
    }
}
