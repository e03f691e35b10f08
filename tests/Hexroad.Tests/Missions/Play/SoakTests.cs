using Xunit.Abstractions;

namespace Hexroad.Tests.Missions.Play;

public class SoakTests(ITestOutputHelper output)
{
    /// <summary>A short soak: random play over the three missions with three save and restore cycles.</summary>
    [Fact]
    public void Random_play_with_saves_and_restores_runs_without_a_fault_or_a_stall()
    {
        var soak = new Soak(seed: 3).Run(300);
        output.WriteLine(soak.Figures);
        Assert.True(soak.failure == null, soak.Figures);
        Assert.Equal(300, soak.turns);
        Assert.Equal(3, soak.restores);
    }
}
