/*
 * Pins the tables of mission targets and checkpoints: their sizes, their order and the values tied
 * to a few kinds. Start prepares a map, the quest manager and a current mission of the wanted
 * kind, then returns the missions manager whose tables the tests read. The expected counts are
 * written out, so adding or removing a table entry means changing them here as well.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using K = Hexroad.Missions.Mission_CheckPoint_Kinds;
using Hexroad.Missions.Quests;

namespace Hexroad.Tests.Missions;

public class TargetsAndCheckPointsTests
{
    static MissionsManager Start(Mission_Kinds kind)
    {
        Hexroad.Tests.World.MapRig.StartMission();
        TestEngine.Manager<Quest_Manager>();
        // Replaces the mission that the map rig started with a bare one, so that the current
        // mission has the kind asked for.
        MissionsManager.I.curMission.mission = new Mission(kind);
        return MissionsManager.I;
    }

    [Fact]
    public void The_target_table_holds_28_texts_and_the_kinds_without_one_show_nothing()
    {
        var targets = Start(Mission_Kinds.Mission_1_1).targets_Dict;
        Assert.Equal(28, targets.dict.Count);
        Assert.Equal(LocalStrings.Target_M_1_1_Q0_n, targets.S(MissionTarget_Kinds.M_1_1_FindOssiwen).name);
        Assert.Equal(LocalStrings.Target_M_1_3_CatchGoblin, targets.S(MissionTarget_Kinds.M_1_3_CatchGoblin).name);
        Assert.Equal(LocalStrings.Target_M_1_5_Final_n, targets.S(MissionTarget_Kinds.M_1_5_QFinal).name);
        Assert.Equal(LSM.S(LocalStrings.Target_M_1_1_Q0_n), targets.GetName(MissionTarget_Kinds.M_1_1_FindOssiwen));
        Assert.Equal("", targets.GetName(MissionTarget_Kinds.None));
        // A kind may exist without an entry in the table; its name is then an empty text, not an
        // error.
        Assert.Equal("", targets.GetName(MissionTarget_Kinds.M_1_2_Q3));
        Assert.False(targets.Contains(MissionTarget_Kinds.M_1_3_QFinal));
    }

    [Fact]
    public void A_missions_checkpoints_come_in_table_order_and_none_is_a_main_one()
    {
        var missions = Start(Mission_Kinds.Mission_1_1);
        var list = Mission_CheckPoint_Commands.GetCheckPointsForCurMission();
        Assert.Equal(19, list.Count);
        Assert.True(list.IndexOf(K.M_1_1_2_TalkAboutEyes) < list.IndexOf(K.M_1_1_2_AskHow));
        // The whole table is the sum of the three missions that have checkpoints: 19 + 15 + 16 =
        // 50. Mission_2_1 has none and gives an empty list.
        Assert.Equal(50, missions.checkPoint_Dict.dict.Count);
        Assert.Equal([19, 15, 16, 0], new[] { Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3, Mission_Kinds.Mission_2_1 }
            .Select(m => Mission_CheckPoint_Commands.GetCheckPoints(m).Count));
        Assert.Empty(Mission_CheckPoint_Commands.GetCheckPointsForCurMissionMain());
        // With no main checkpoints, both the target count and the achieved count are zero.
        Assert.Equal((0, 0), (Mission_Commands.GetTargetsCount(Mission_Kinds.Mission_1_1), Mission_Commands.GetAchievedTargetCount(Mission_Kinds.Mission_1_1)));
        Assert.False(missions.checkPoint_Dict.dict.ContainsKey(K.M_1_2_5_Knight_Camp));
    }

    [Theory]
    // checkpoint, its mission, its quest var's value, its score
    [InlineData(K.M_1_1_1_Goose_Talk, Mission_Kinds.Mission_1_1, 10001, 0)]
    [InlineData(K.M_1_1_2_AskHow, Mission_Kinds.Mission_1_1, 10012, 1)]
    [InlineData(K.M_1_2_6_Casino_Follow, Mission_Kinds.Mission_1_2, 20052, 0)]
    [InlineData(K.M_1_3_3_Worm_Look, Mission_Kinds.Mission_1_3, 3021, 0)]
    [InlineData(K.M_1_3_7_Tavern_Key, Mission_Kinds.Mission_1_3, 3063, 0)]
    public void A_checkpoint_is_reached_by_the_quest_var_of_its_name(K kind, Mission_Kinds mission, int questVar, int score)
    {
        var c = Start(mission).checkPoint_Dict.S(kind);
        Assert.Equal((mission, (Quest_Vars)questVar, score, false), (c.mission, c.quest_Var, c.progressScore, c.isMainCheckPoint));
        // The text key follows from the kind's name, for example CheckPoint_M_1_1_1_Goose_Talk_n,
        // so renaming a kind means renaming its text.
        Assert.Equal("CheckPoint_" + kind + "_n", c.name.ToString());
        Assert.False(c.IsCond());
        // Adding this one variable to the quest state is enough to turn the condition from false
        // to true.
        Quest_Manager.I.state.Add((Quest_Vars)questVar);
        Assert.True(c.IsCond());
    }
}
