using Hexroad.Core.Sound;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Missions.Quests;

/// <summary>
/// The rules of the quest dialog between its <see cref="Show"/> and its close: which answers are on
/// offer, the roll of the chosen one, and applying its results. An answer's results apply once per
/// choice, and from the first close until the next <see cref="Show"/> every tap is refused, so a
/// second tap during the fade out cannot apply them again.
/// </summary>
public class Quest_Answer
{
    public Cell? cell;
    public S_Quest? quest;
    public I_Quest_Replic? selectedReplic;
    /// <summary>The chosen answer's results have been applied.</summary>
    public bool isApplied;
    /// <summary>From the first close to the next show.</summary>
    public bool isClosing;

    public bool IsOpen => quest != null && !isClosing;

    /// <summary>False, with nothing open, when the cell holds no quest of the running mission.</summary>
    public bool Show(Cell cell)
    {
        this.cell = cell;
        quest = cell.comps.C_Quest is CellComp_Quest comp ? Quest_Manager.I.dict.S(comp.quest) : null;
        selectedReplic = null;
        isApplied = false;
        isClosing = false;
        return quest != null;
    }

    public List<I_Quest_Replic> GetAvReplics(int places = int.MaxValue) =>
        IsOpen ? quest!.GetAvReplics(places) : [];

    /// <summary>An answer button: only an answer on offer now, and only while the dialog is open.</summary>
    public bool Select(I_Quest_Replic replic)
    {
        if (!IsOpen || !quest!.GetAvReplics().Contains(replic))
            return false;
        selectedReplic = replic;
        isApplied = false;
        replic.SelectSuccessOrFail();
        return true;
    }

    public Quest_Replic_AfterActionKinds AfterAction => selectedReplic?.GetAfterActionKind() ?? Quest_Replic_AfterActionKinds.Update;

    /// <summary>The go-on button of the result page.</summary>
    public bool Next() => AfterAction == Quest_Replic_AfterActionKinds.Finish ? Result_Close() : Result_Update();

    /// <summary>The background: only after a finishing answer.</summary>
    public bool OnClickBG() =>
        selectedReplic != null && AfterAction == Quest_Replic_AfterActionKinds.Finish && Result_Close();

    /// <summary>Applies the answer and goes back to the question page; a finishing answer closes instead.</summary>
    public bool Result_Update()
    {
        if (AfterAction == Quest_Replic_AfterActionKinds.Finish)
            return Result_Close();
        if (!IsOpen || selectedReplic == null || isApplied)
            return false;
        ProcessReplic();
        Quest_Manager.I.questView?.ShowQuestion();
        return true;
    }

    /// <summary>Applies the answer, then the dialog fades out; refused once closing.</summary>
    public bool Result_Close()
    {
        if (!IsOpen || selectedReplic == null)
            return false;
        isClosing = true;
        SoundCommands.Play(Sounds.QuestClose);
        if (!isApplied)
            ProcessReplic();
        if (Quest_Manager.I.questView is IQuest_View view)
            view.Close();
        else
            CloseFinally();
        return true;
    }

    void ProcessReplic()
    {
        isApplied = true;
        selectedReplic!.ProcessResult();
        if (selectedReplic.GetAfterActionKind() == Quest_Replic_AfterActionKinds.Finish && cell != null)
            Quest_Commands.FinishQuest(cell);
    }

    /// <summary>The end of the dialog's fade out: the walker's actions return and the mission's end is tested.</summary>
    public void CloseFinally()
    {
        if (!isClosing || quest == null)
            return;
        quest = null;
        ActionCommands.ShowActionsForCur();
        Mission_Commands.CheckEndOfMission();
    }
}
