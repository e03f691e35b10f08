using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Missions.Play;

public class Mission_1_1_PlayTests
{
    static ScriptedPlayer Player(PlayRig rig, int gooseAnswer) => new(rig)
    {
        ChooseAnswer = (quest, offers) => quest.kind == Quest_Kinds.M_1_1_Q1_Goose ? quest.replics[gooseAnswer - 1] : offers[0],
    };

    /// <summary>
    /// The goose's first answer leads by the father and the thieves to the castle; its second by the
    /// trader, whose coin buys the eye, and the ogres, who trade it for the paste that the castle is shown.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { Quest_Kinds.M_1_1_Q1_Goose, Quest_Kinds.M_1_1_Q2_Father, Quest_Kinds.M_1_1_Q6_Thiefs, Quest_Kinds.M_1_1_Q7_Castle }, new[] { 1, 1, 1, 5 }, 0)]
    [InlineData(2, new[] { Quest_Kinds.M_1_1_Q1_Goose, Quest_Kinds.M_1_1_Q3_Trader, Quest_Kinds.M_1_1_Q5_Ogres, Quest_Kinds.M_1_1_Q7_Castle }, new[] { 2, 1, 1, 2 }, 1)]
    public void A_scripted_player_answers_every_quest_reaches_the_baron_and_wins_once(int gooseAnswer, Quest_Kinds[] path, int[] answers, int paste)
    {
        using var rig = new PlayRig(seed: 7);
        rig.Start(Mission_Kinds.Mission_1_1);
        var points = Player_Progress_Commands.GetProgressScoresForCurMission();
        Assert.False(Player_Progress_Commands.IsAvProgressShop());
        Assert.False(Mission_Commands.IsAvByConditionsToPlay(Mission_Kinds.Mission_1_2));

        var player = Player(rig, gooseAnswer).Play();

        Assert.False(player.stalled, player.stallReason);
        Assert.True(player.Won, PlayDump.Map() + " turns " + player.turns);
        Assert.Equal(path, player.answered.Select(a => a.quest));
        Assert.Equal(answers, player.answered.Select(a => a.answer));
        Assert.Equal(0, rig.Engine.FaultCount);
        Assert.Equal((0, paste), (Player_Warehouse_Commands.GetCount(ItemKinds.CaterpillarEyeFalse), Player_Warehouse_Commands.GetCount(ItemKinds.CaterpillarPaste)));
        Assert.Equal(0, rig.Seams.questLost);
        Assert.Equal([Scenario_Scene_Kinds.M_1_1_Open, Scenario_Scene_Kinds.M_1_1_Finish], player.scenes);
        // The win panel's points, counted before its award, are the mission's and the difficulty's, awarded once.
        Assert.Equal(5 + DifManager.I.CurDif.progressPointsForDif, points);
        Assert.Equal([points], rig.Seams.wins);
        Assert.Equal("+" + points, rig.Seams.winPanel.tProgressCount.Text);
        Assert.Equal(points, Player_Progress_Commands.GetProgress().progressScores);
        Assert.Equal(CurMissionState.Finished, PlayRig.Cur.state);
        Assert.Equal(1, PlayRig.Cur.mission!.finishedCount);
        // What the next mission and the progress shop ask for is now in the lasting progress.
        Assert.Contains(Mission_Kinds.Mission_1_1, Player_Progress_Commands.GetProgress().missions);
        Assert.True(Player_Progress_Commands.IsAvProgressShop());
        Assert.Equal(Mission_Kinds.Mission_1_2, Mission_Commands.GetNextMission(Mission_Kinds.Mission_1_1));
        Assert.True(Mission_Commands.IsAvByConditionsToPlay(Mission_Kinds.Mission_1_2));
        Assert.NotEmpty(rig.Seams.texts);
        Assert.All(rig.Seams.texts, t => Assert.True(PlayRig.IsRealText(t), $"\"{t}\""));

        // The baron talked to again: his scene plays from its first line, and the won mission is not won again.
        Scenario_FinishScene.I!.Play();
        player.Settle();
        Events.Broadcast(MessageKinds.MISSION_ON_WIN_CONDITIONS);
        Assert.Equal([0, 0, 0], rig.Seams.sceneStartLines);
        Assert.Equal([points], rig.Seams.wins);
        Assert.Equal(points, Player_Progress_Commands.GetProgress().progressScores);
        Assert.Equal(1, PlayRig.Cur.mission!.finishedCount);
    }

    [Fact]
    public void One_seed_plays_the_same_game_every_time()
    {
        static List<string> Trace()
        {
            using var rig = new PlayRig(seed: 11);
            rig.Start(Mission_Kinds.Mission_1_1);
            var player = new ScriptedPlayer(rig).Play(40);
            Assert.False(player.stalled, player.stallReason);
            return [.. player.trace, $"left {PlayRig.Cur.turnsTillEnd}", PlayDump.Map()];
        }

        var first = Trace();
        Assert.Contains(first, t => t.Contains(nameof(Quest_Kinds.M_1_1_Q1_Goose)));
        Assert.Equal(first, Trace());
    }
}
