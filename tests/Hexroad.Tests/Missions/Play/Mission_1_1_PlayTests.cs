using Hexroad.Missions;
using Hexroad.Player;
using Xunit.Abstractions;

namespace Hexroad.Tests.Missions.Play;

public class Mission_1_1_PlayTests(ITestOutputHelper output)
{
    [Fact]
    public void A_scripted_player_answers_every_quest_reaches_the_baron_and_wins_once()
    {
        var rig = new PlayRig(seed: 7);
        rig.Start(Mission_Kinds.Mission_1_1);
        var player = new ScriptedPlayer(rig).Play();
        output.WriteLine($"turns {player.turns}, left {PlayRig.Cur.turnsTillEnd}, stalled {player.stallReason}, wins {string.Join(",", rig.Seams.wins)}, revivals {player.revivals}, lost {rig.Seams.questLost}");
        output.WriteLine(string.Join(" ", player.answered));
        output.WriteLine(string.Join(" ", player.scenes));
        Assert.False(player.stalled, player.stallReason);
        Assert.True(player.Won);
    }
}
