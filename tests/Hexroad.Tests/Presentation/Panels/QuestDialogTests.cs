/*
 * Tests the quest dialog, which moves between a question page with the possible answers and a
 * result page for the chosen one. A quest built from Answer is registered under the kind that the
 * map cell carries, opened and then played by taps, while Counted records how often results are
 * applied. The main rule is that choosing an answer only shows its result; the Next button applies
 * it, once.
 */
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Panels;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;

namespace Hexroad.Tests.Presentation.Panels;

public class QuestDialogTests
{
    /// <summary>
    /// Counts its own runs, so a result applied twice or too early shows up as a wrong number.
    /// </summary>
    sealed class Counted : I_Quest_Result
    {
        public int runs;
        public override void ProcessResult() => runs++;
    }

    static readonly Quest_Vars Learnt = Quest_Vars.M_1_1_1_Goose_Talk;
    /// <summary>
    /// A number cast to the enum, used as the key of a checkpoint that this test adds itself.
    /// </summary>
    static readonly Mission_CheckPoint_Kinds Note = (Mission_CheckPoint_Kinds)987001;

    /// <summary>
    /// Passes the same follow-up action in both places, so the answer leads on in the same way for
    /// either outcome.
    /// </summary>
    static I_Quest_Replic Answer(LocalStrings text, Quest_Replic_AfterActionKinds after, List<I_Quest_Cond> cond, LocalStrings details, params I_Quest_Result[] results) =>
        new(cond, 100, text, LocalStrings.Label_Quest_Result, details, LocalStrings.None, LocalStrings.None, [.. results], [], after, after);

    [Fact]
    public void An_answer_goes_on_to_the_recomputed_question_and_a_finishing_one_applies_once_and_closes()
    {
        var rig = new PanelsRig();
        var cell = GridRows_Constructor.GridRows.GetRow(6).cells[1];
        var kind = cell.comps.C_Quest!.quest;
        // Ties the checkpoint to Learnt, so the answer that sets this variable also brings a note
        // on the result page.
        MissionsManager.I.checkPoint_Dict.Add(new S_Mission_CheckPoint(Note, Mission_Kinds.Mission_1_1, LocalStrings.Label_Level, true, 0, Learnt));
        var goOn = new Counted();
        var finish = new Counted();
        var ask = Answer(LocalStrings.Label_OpenMenu, Quest_Replic_AfterActionKinds.Update, [], LocalStrings.Label_Finish,
            goOn, new Quest_Result_Var([Learnt], []));
        // Needs Learnt, which only the first answer sets, so it is missing from the first question
        // and appears once the question is worked out again.
        var later = Answer(LocalStrings.Label_Win, Quest_Replic_AfterActionKinds.Update, [new Quest_Cond_Vars([Learnt], [])], LocalStrings.None);
        var leave = Answer(LocalStrings.Label_Button_Next, Quest_Replic_AfterActionKinds.Finish, [], LocalStrings.None, finish);
        Quest_Manager.I.dict.Add(new S_Quest(kind, LocalStrings.Label_Quest_Lose, SurfaceKinds.None, new Quest_Cond_Vars([], []),
            LocalStrings.None, [new I_Quest_Descr(LocalStrings.Label_Dialog_ProdEnemies, [])], [ask, later, leave]));

        Quest_Commands.OpenQuest(cell);
        rig.Settle();
        var view = rig.Panels.Quest;
        var question = view.pageQuestion;
        Assert.True(question.GameObject.ActiveSelf);
        Assert.False(view.pageResult.GameObject.ActiveSelf);
        Assert.Equal(LSM.S(LocalStrings.Label_Quest_Lose), question.tName.Text);
        Assert.Equal(LSM.S(LocalStrings.Label_Dialog_ProdEnemies), question.tDescr.Text);
        // Only the first and last answers are open now, and they take the first two rows without a
        // gap.
        Assert.Equal([true, true, false, false], question.vars.Select(v => v.GameObject.ActiveSelf));

        rig.Tap(question.vars[0].GameObject);
        var result = view.pageResult;
        Assert.False(question.GameObject.ActiveSelf);
        Assert.True(result.GameObject.ActiveSelf);
        Assert.Equal(LSM.S(LocalStrings.Label_Quest_Next), result.tButtonNext.Text);
        Assert.Equal(LSM.S(LocalStrings.Label_OpenMenu), result.selectedVar.tReplic.Text);
        var open = "<color=#" + Hexroad.Presentation.UI.Style.ColorMarkup.Code(view.colorCheckPoints_Main) + ">";
        // The details and the checkpoint note are each wrapped in their own colour tag after the
        // plain result text. The note is shown although the results have not been applied yet.
        Assert.Equal(LSM.S(LocalStrings.Label_Quest_Result) + open + "\n----------------\n" + LSM.S(LocalStrings.Label_Finish) + "</color>"
            + open + "\n\n" + LSM.S(LocalStrings.Label_Quest_Note_Title) + "\n\n" + LSM.S(LocalStrings.Label_Level) + "</color>", result.tResult.Text);

        // Unlike Next, a tap on the background neither leaves the result page nor applies
        // anything.
        rig.TapBackground(view);
        Assert.True(result.GameObject.ActiveSelf);
        Assert.Equal(0, goOn.runs);

        rig.Tap(result.buttonNext.GameObject);
        Assert.Equal(1, goOn.runs);
        Assert.True(question.GameObject.ActiveSelf);
        // The question was recomputed after Learnt was set, so the conditional answer takes the
        // second row and the finishing one moves to the third, index 2.
        Assert.Equal([true, true, true, false], question.vars.Select(v => v.GameObject.ActiveSelf));

        rig.Tap(question.vars[2].GameObject);
        Assert.Equal(LSM.S(LocalStrings.Label_Quest_Close), result.tButtonNext.Text);
        // An answer without details or a new checkpoint shows the bare text, with no empty colour
        // tags.
        Assert.Equal(LSM.S(LocalStrings.Label_Quest_Result), result.tResult.Text);
        rig.Tap(result.buttonNext.GameObject);
        Assert.Equal(1, finish.runs);
        Assert.Null(cell.comps.C_Quest);
        Assert.True(view.IsClosing);

        // Both taps fall into the closing fade and must not apply the results again.
        rig.Tap(result.buttonNext.GameObject);
        rig.TapBackground(view);
        Assert.Equal(1, finish.runs);
        Assert.Equal(1, goOn.runs);
        rig.Settle();
        Assert.False(view.GameObject.ActiveSelf);
        // Closing also clears the quest held by the manager, so nothing carries over to the next
        // one.
        Assert.Null(Quest_Manager.I.answer.quest);
    }

    [Fact]
    public void A_failed_answer_shows_the_failure_mark_after_the_answer()
    {
        var replic = Answer(LocalStrings.Label_OpenMenu, Quest_Replic_AfterActionKinds.Finish, [], LocalStrings.None);
        var rig = new PanelsRig();
        var selected = rig.Panels.Quest.pageResult.selectedVar;
        // The outcome is set by hand, which keeps the test independent of how an answer is judged.
        replic.isSuccess = false;
        selected.SetupSelectedReplic(replic);
        Assert.Equal(LSM.S(LocalStrings.Label_OpenMenu) + LSM.S(LocalStrings.Quests_Fail), selected.tReplic.Text);
        replic.isSuccess = true;
        // The same view is filled a second time to show that the failure mark does not remain from
        // the first.
        selected.SetupSelectedReplic(replic);
        Assert.Equal(LSM.S(LocalStrings.Label_OpenMenu), selected.tReplic.Text);
    }
}
