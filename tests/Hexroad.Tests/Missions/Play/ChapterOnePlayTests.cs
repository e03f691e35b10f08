using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Xunit.Abstractions;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Missions.Play;

public class ChapterOnePlayTests(ITestOutputHelper output)
{
    /// <summary>Answers by a plan where one is given, else the first answer on offer.</summary>
    static Func<S_Quest, List<I_Quest_Replic>, I_Quest_Replic> Plan(params (Quest_Kinds quest, int answer)[] plan) => (quest, offers) =>
        plan.Where(p => p.quest == quest.kind).Select(p => quest.replics[p.answer - 1]).FirstOrDefault(offers.Contains) ?? offers[0];

    ScriptedPlayer Play(Mission_Kinds kind, int seed, params (Quest_Kinds quest, int answer)[] plan)
    {
        var rig = new PlayRig(seed);
        Player_Manager.I.progress.missions.Add(Mission_Commands.GetMission(kind)!.mapDescr.missionCondition);
        rig.Start(kind);
        var points = Player_Progress_Commands.GetProgressScoresForCurMission();
        var player = new ScriptedPlayer(rig) { ChooseAnswer = Plan(plan) }.Play();
        output.WriteLine($"turns {player.turns}, left {PlayRig.Cur.turnsTillEnd}, stalled {player.stallReason}, wins {string.Join(",", rig.Seams.wins)}, revivals {player.revivals}, lost {rig.Seams.questLost}");
        output.WriteLine(string.Join(" ", player.answered));
        output.WriteLine(string.Join(" ", player.scenes));
        Assert.False(player.stalled, player.stallReason);
        Assert.Equal(0, rig.Engine.FaultCount);
        Assert.True(player.Won);
        Assert.Equal(0, rig.Seams.questLost);
        Assert.Equal(5 + DifManager.I.CurDif.progressPointsForDif, points);
        Assert.Equal([points], rig.Seams.wins);
        Assert.Equal(points, Player_Progress_Commands.GetProgress().progressScores);
        Assert.Equal(CurMissionState.Finished, PlayRig.Cur.state);
        Assert.Contains(kind, Player_Manager.I.progress.missions);
        Assert.True(Mission_Commands.IsAvByConditionsToPlay(Mission_Commands.GetNextMission(kind)));
        Assert.DoesNotContain(rig.Seams.texts, t => !PlayRig.IsRealText(t));
        return player;
    }

    /// <summary>
    /// The truth at the bar leads by the ogre and the farm to the camp; the wish to be a robber by the
    /// gold giveaway, the knight and the casino, whose help brings the target back and twenty coins.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { Quest_Kinds.M_1_2_Q1_Bar, Quest_Kinds.M_1_2_Q2_Ogr, Quest_Kinds.M_1_2_Q4_Farm, Quest_Kinds.M_1_2_Q7_Camp })]
    [InlineData(2, 2, new[] { Quest_Kinds.M_1_2_Q1_Bar, Quest_Kinds.M_1_2_Q3_Gold, Quest_Kinds.M_1_2_Q5_Knight, Quest_Kinds.M_1_2_Q6_Casino, Quest_Kinds.M_1_2_Q7_Camp })]
    public void Mission_1_2_is_won_once_at_the_princess_after_every_quest_that_came_was_answered(int bar, int then, Quest_Kinds[] path)
    {
        var player = Play(Mission_Kinds.Mission_1_2, 7, (Quest_Kinds.M_1_2_Q1_Bar, bar), (Quest_Kinds.M_1_2_Q3_Gold, then), (Quest_Kinds.M_1_2_Q5_Knight, then));
        Assert.Equal(path, player.answered.Select(a => a.quest));
        Assert.Equal(MissionTarget_Kinds.M_1_2_FindBaronDaughter, PlayRig.Cur.Target);
    }

    [Fact]
    public void Mission_1_3_is_won_once_at_the_goblin_of_the_final_event_when_the_tavern_only_changes_the_target()
    {
        var player = Play(Mission_Kinds.Mission_1_3, 1);
        Assert.Equal((Quest_Kinds.M_1_3_Q7_Tavern, 2), player.answered[^1]);
        Assert.Equal(MissionTarget_Kinds.M_1_3_CatchGoblin, PlayRig.Cur.Target);
    }

    /// <summary>
    /// The honey of the festival (the ogres made friends) or the key of the retraining class (the
    /// ogres made enemies) buys the goblin at the tavern: he comes next to the walker and the mission
    /// is won long before the final event. The honey is taken, the key stays.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, Quest_Kinds.M_1_3_Q5_Honey, ItemKinds.Honey, 0)]
    [InlineData(1, 2, 3, Quest_Kinds.M_1_3_Q6_School, ItemKinds.Key, 1)]
    public void Mission_1_3_is_won_at_the_tavern_by_the_goblin_its_answer_places(int king, int fifthOrSixth, int tavern, Quest_Kinds middle, ItemKinds paid, int left)
    {
        var player = Play(Mission_Kinds.Mission_1_3, 7, (Quest_Kinds.M_1_3_Q4_King, king), (middle, fifthOrSixth), (Quest_Kinds.M_1_3_Q7_Tavern, tavern));
        Assert.Equal([(Quest_Kinds.M_1_3_Q4_King, king), (middle, fifthOrSixth), (Quest_Kinds.M_1_3_Q7_Tavern, tavern)], player.answered.Skip(2));
        Assert.True(PlayRig.Cur.turnsTillEnd > 3, $"won at {PlayRig.Cur.turnsTillEnd} turns left");
        Assert.Equal(left, Player_Warehouse_Commands.GetCount(paid));
    }
}
