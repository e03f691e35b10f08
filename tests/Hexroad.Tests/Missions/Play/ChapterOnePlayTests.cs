using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Xunit.Abstractions;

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
        var player = new ScriptedPlayer(rig) { ChooseAnswer = Plan(plan) }.Play();
        output.WriteLine($"turns {player.turns}, left {PlayRig.Cur.turnsTillEnd}, stalled {player.stallReason}, wins {string.Join(",", rig.Seams.wins)}, revivals {player.revivals}, lost {rig.Seams.questLost}");
        output.WriteLine(string.Join(" ", player.answered));
        output.WriteLine(string.Join(" ", player.scenes));
        Assert.False(player.stalled, player.stallReason);
        Assert.True(player.Won);
        Assert.Equal([5], rig.Seams.wins);
        Assert.Contains(kind, Player_Manager.I.progress.missions);
        Assert.True(Mission_Commands.IsAvByConditionsToPlay(Mission_Commands.GetNextMission(kind)));
        Assert.DoesNotContain(rig.Seams.texts, t => !PlayRig.IsRealText(t));
        return player;
    }

    [Fact]
    public void Mission_1_2_is_won_once_at_the_princess_after_every_quest_that_came_was_answered()
    {
        var player = Play(Mission_Kinds.Mission_1_2, 7);
        Assert.Equal(Quest_Kinds.M_1_2_Q1_Bar, player.answered[0].quest);
        Assert.Equal(Quest_Kinds.M_1_2_Q7_Camp, player.answered[^1].quest);
    }

    [Fact]
    public void Mission_1_3_is_won_once_at_the_goblin_of_the_final_event()
    {
        var player = Play(Mission_Kinds.Mission_1_3, 7);
        Assert.Equal(Quest_Kinds.M_1_3_Q7_Tavern, player.answered[^1].quest);
    }
}
