/*
 * Follows a quest dialog from the tap that opens it to the close that hands the turn back. Answers
 * are registered for the quest kind first, then OpenByWalker places the quest and taps it, and the
 * test drives Quest_Manager.I.answer with Select and then Next or OnClickBG. The boolean each call
 * returns tells whether it took effect. The rig's log shows through its "show" entries when the
 * player's actions come back.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.World.Map;
using static Hexroad.Tests.Missions.Story.QuestRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Missions.Story;

/// <summary>A quest put on the map, opened by the walker and answered through the dialog's rules.</summary>
public class QuestAnswerTests
{
    static readonly Quest_Kinds Goose = Quest_Kinds.M_1_1_Q1_Goose;

    /// <summary>
    /// Chance 100 makes the answer succeed on any draw from 0 to 99. Success then leads to Update,
    /// which keeps the quest open, and failure to Finish.
    /// </summary>
    static I_Quest_Replic Stay(params I_Quest_Result[] results) =>
        new([], 100, LocalStrings.None, LocalStrings.None, LocalStrings.None, LocalStrings.None, LocalStrings.None,
            [.. results], [], Quest_Replic_AfterActionKinds.Update, Quest_Replic_AfterActionKinds.Finish);

    /// <summary>The quest at row 3, cell 1, next to the hero, opened by a tap on its icon.</summary>
    static Cell OpenByWalker(QuestRig r)
    {
        var cell = At(3, 1);
        Quest_Commands.StartQuest(cell, Goose);
        ActionCommands.ShowActionsForCur();
        // Recording starts after the actions were shown for the hero, so a "show" found in the log
        // later comes from the quest closing.
        r.rig.Record();
        ActionCommands.OnClickAction(cell);
        return cell;
    }

    [Fact]
    public void A_finishing_answer_applies_once_however_often_go_on_or_the_background_is_tapped_during_the_close()
    {
        var r = new QuestRig();
        var answer = Answer(new Quest_Result_Items([new(ItemKinds.Honey, 1)], []), new Quest_Result_Var([Quest_Vars.Q2_START], []));
        Register(Goose, answer);
        var cell = OpenByWalker(r);
        var flow = Quest_Manager.I.answer;
        Assert.True(flow.IsOpen);
        // The tap also moved the hero onto the quest's cell.
        Assert.Same(r.hero, cell.comps.C_WalkPlace.Walker);
        Assert.DoesNotContain("show", r.rig.log);

        Assert.True(flow.Select(answer));
        // Only this first call applies the results and starts the close; the three after it return
        // false, so one Honey and one message remain.
        Assert.True(flow.Next());
        Assert.False(flow.Next());
        Assert.False(flow.OnClickBG());
        Assert.False(flow.Result_Close());

        Assert.Equal(1, Count(ItemKinds.Honey));
        Assert.Single(r.messages);
        Assert.Null(cell.comps.C_Quest);
        Assert.Single(r.rig.log, "show");
        Assert.Equal(TurnStates.Player, r.rig.TurnState);

        // The final close may still arrive after the actions are back, and it must not show them a
        // second time.
        flow.CloseFinally();
        Assert.Single(r.rig.log, "show");
    }

    [Fact]
    public void An_answer_that_stays_goes_back_to_the_question_with_the_options_filtered_again()
    {
        var r = new QuestRig();
        var first = Stay(new Quest_Result_Var([Quest_Vars.Q1_START], []));
        // The answer is offered only while Q1_START is unset, and its own result sets that
        // variable, so choosing it once removes it from the options.
        first.cond = [new Quest_Cond_Vars([], [Quest_Vars.Q1_START])];
        var last = Answer();
        Register(Goose, first, last);
        var cell = OpenByWalker(r);
        var flow = Quest_Manager.I.answer;
        Assert.Equal([first, last], flow.GetAvReplics());
        // The argument caps the number of options returned, keeping the first ones.
        Assert.Equal([first], flow.GetAvReplics(1));

        flow.Select(first);
        // A background tap does nothing after an answer that stays; only Next returns to the
        // question. After a finishing answer the same tap closes the quest, as the end of this
        // test shows.
        Assert.False(flow.OnClickBG());
        Assert.True(flow.Next());
        Assert.False(flow.Next());

        Assert.Equal([last], flow.GetAvReplics());
        Assert.False(flow.Select(first));
        Assert.NotNull(cell.comps.C_Quest);
        Assert.True(flow.IsOpen);
        Assert.DoesNotContain("show", r.rig.log);

        flow.Select(last);
        Assert.True(flow.OnClickBG());
        Assert.Null(cell.comps.C_Quest);
        Assert.False(flow.IsOpen);
    }

    /// <summary>
    /// A draw equal to the chance succeeds, so chance 0 succeeds on draw 0 and fails on draw 1.
    /// </summary>
    [Theory]
    [InlineData(100, 99, true)]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(50, 50, true)]
    [InlineData(50, 51, false)]
    public void An_answer_succeeds_when_its_chance_is_at_least_the_draw(int prob, int draw, bool success)
    {
        var r = new QuestRig();
        var replic = Stay();
        replic.probSuccess = prob;
        // Searches for a seed whose first draw from 0 to 99 is the wanted one. This holds only
        // while SelectSuccessOrFail makes that same draw first after the reseed; First throws if
        // no seed fits.
        int seed = Enumerable.Range(0, 10_000).First(s => new Hexroad.Platform.RandomSource(s).Range(0, 100) == draw);
        r.rig.Engine.Random.Reseed(seed);
        replic.SelectSuccessOrFail();
        Assert.Equal(success, replic.isSuccess);
        Assert.Equal(success ? Quest_Replic_AfterActionKinds.Update : Quest_Replic_AfterActionKinds.Finish, replic.GetAfterActionKind());
    }

    [Fact]
    public void An_unregistered_quest_opens_nothing()
    {
        var r = new QuestRig();
        var cell = At(3, 1);
        // No answers are registered for the quest here, so opening it must leave the flow closed
        // and ask for no dialog.
        Quest_Commands.StartQuest(cell, Goose);
        Quest_Commands.OpenQuest(cell);
        Assert.False(Quest_Manager.I.answer.IsOpen);
        Assert.Empty(r.dialogs.opened);
    }

    [Fact]
    public void The_quest_variables_survive_a_save_in_their_order()
    {
        var r = new QuestRig();
        State.Add(Quest_Vars.Q3_START);
        State.Add(Quest_Vars.Q_MAIN_TARGET);
        var section = new l_QuestState();
        section.Initialize();
        Quest_Manager.I.SaveVars(section);

        // Emptying the live state first ensures that what is found at the end came from the saved
        // section.
        State.Reset();
        // Zero entries of the section are skipped; the others are added in stored order, which the
        // final comparison checks too.
        foreach (var v in section.vars.Where(v => v != 0))
            Quest_Manager.I.AddVar(v);

        Assert.Equal([Quest_Vars.Q3_START, Quest_Vars.Q_MAIN_TARGET], State.vars);
    }
}
