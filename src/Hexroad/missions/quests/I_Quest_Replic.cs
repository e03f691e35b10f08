/*
 * Holds one answer's conditions, its texts and two outcomes, success and failure, each with its
 * own results and after-action. Quest_Answer drives it in a fixed order: SelectSuccessOrFail
 * stores the roll in isSuccess, then GetAfterActionKind and ProcessResult read that field to pick
 * the side. Choosing an answer only rolls; the results change the game later, when the answer is
 * applied.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;

namespace Hexroad.Missions.Quests;

/// <summary>
/// One answer option of a quest. The roll lives in the shared definition and is drawn again each
/// time the option is chosen.
/// </summary>
public class I_Quest_Replic
{
    /// <summary>
    /// Null or empty means no condition; otherwise each entry must hold.
    /// </summary>
    public List<I_Quest_Cond> cond;
    /// <summary>In percent.</summary>
    public int probSuccess;
    /// <summary>
    /// False until the first roll, so reading the outcome earlier gives the failure side.
    /// </summary>
    public bool isSuccess;
    public LocalStrings tContent;
    public LocalStrings tResult_Suc;
    public LocalStrings tResult_Fail;
    /// <summary>None: no details block.</summary>
    public LocalStrings tResultDetails_Suc;
    public LocalStrings tResultDetails_Fail;
    public List<I_Quest_Result> result_Suc;
    public List<I_Quest_Result> result_Fail;
    public Quest_Replic_AfterActionKinds quest_Replic_AfterActionKinds_Suc;
    public Quest_Replic_AfterActionKinds quest_Replic_AfterActionKinds_Fail;

    public I_Quest_Replic(List<I_Quest_Cond> cond, int probSuccess, LocalStrings tContent,
        LocalStrings tResult_Suc, LocalStrings tResultDetails_Suc, LocalStrings tResult_Fail, LocalStrings tResultDetails_Fail,
        List<I_Quest_Result> result_Suc, List<I_Quest_Result> result_Fail,
        Quest_Replic_AfterActionKinds afterSuc, Quest_Replic_AfterActionKinds afterFail)
    {
        this.cond = cond;
        this.probSuccess = probSuccess;
        this.tContent = tContent;
        this.tResult_Suc = tResult_Suc;
        this.tResultDetails_Suc = tResultDetails_Suc;
        this.tResult_Fail = tResult_Fail;
        this.tResultDetails_Fail = tResultDetails_Fail;
        this.result_Suc = result_Suc;
        this.result_Fail = result_Fail;
        quest_Replic_AfterActionKinds_Suc = afterSuc;
        quest_Replic_AfterActionKinds_Fail = afterFail;
    }

    /// <summary>The form every built-in answer uses: it always succeeds and closes the quest.</summary>
    public I_Quest_Replic(List<I_Quest_Cond> cond, LocalStrings tContent, LocalStrings tResult_Suc,
        LocalStrings tResultDetails_Suc, List<I_Quest_Result> result_Suc)
        : this(cond, 100, tContent, tResult_Suc, tResultDetails_Suc, LocalStrings.None, LocalStrings.None,
            result_Suc, [], Quest_Replic_AfterActionKinds.Finish, Quest_Replic_AfterActionKinds.Finish) { }

    public string T_Content => LSM.S(tContent);
    public string T_Result_Suc => LSM.S(tResult_Suc);
    public string T_Result_Fail => LSM.S(tResult_Fail);
    public string T_Result_Details_Suc => LSM.S(tResultDetails_Suc);
    public string T_Result_Detail_Fail => LSM.S(tResultDetails_Fail);

    public virtual bool IsCond() => I_Quest_Cond.All(cond);

    /// <summary>
    /// Does not roll: it applies the side stored in isSuccess, and a second call would apply the
    /// results again. Quest_Answer keeps count of that with isApplied.
    /// </summary>
    public virtual void ProcessResult()
    {
        if (isSuccess)
            Process_Success();
        else
            Process_Fail();
    }

    /// <summary>
    /// Runs in list order, so a later result acts on what the earlier ones changed; an empty list
    /// does nothing.
    /// </summary>
    public virtual void Process_Success() => result_Suc.ForEach(r => r.ProcessResult());

    public virtual void Process_Fail() => result_Fail.ForEach(r => r.ProcessResult());

    /// <summary>
    /// With probSuccess 60, a draw of 35 succeeds and a draw of 80 fails.
    /// </summary>
    public void SelectSuccessOrFail() => isSuccess = probSuccess >= RandomCommands.Range(0, 100);

    /// <summary>
    /// Reads the same roll as ProcessResult, so the dialog's next step matches the results applied.
    /// </summary>
    public Quest_Replic_AfterActionKinds GetAfterActionKind() =>
        isSuccess ? quest_Replic_AfterActionKinds_Suc : quest_Replic_AfterActionKinds_Fail;
}
