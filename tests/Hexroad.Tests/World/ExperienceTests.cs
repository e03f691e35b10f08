/*
 * Checks how Walker_Commands_Exp.ProcessExpAdd turns a gain into levels: the gain is added, at
 * most one threshold is taken off per call, and the rest is kept. The tests set level and
 * experience directly on a hero and count the broadcast messages.
 */
using Hexroad.Core;
using Hexroad.World.Characters;

namespace Hexroad.Tests.World;

public class ExperienceTests
{
    /// <summary>
    /// For example, level 0 with 0 + 20 becomes level 1 with 20 - 5 = 15, although 15 already
    /// exceeds the next threshold of 7. A later gain of 1 gives 16 - 7 = 9 at level 2.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 3, 1, 2)]
    [InlineData(0, 0, 5, 1, 0)]
    [InlineData(0, 0, 4, 0, 4)]
    [InlineData(0, 0, 20, 1, 15)]
    [InlineData(1, 15, 1, 2, 9)]
    [InlineData(2, 0, 10, 3, 0)]
    [InlineData(3, 11, 1, 4, 0)]
    [InlineData(4, 0, 15, 5, 0)]
    [InlineData(5, 19, 1, 6, 0)]
    public void One_level_per_gain_with_the_surplus_kept(int level, int exp, int gain, int newLevel, int newExp)
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        (w.Exp.level, w.Exp.exp) = (level, exp);
        var ups = rig.Counter(MessageKinds.ON_WALKER_LEVEL_UP);
        Walker_Commands_Exp.ProcessExpAdd(w, gain);
        Assert.Equal((newLevel, newExp), (w.Exp.level, w.Exp.exp));
        Assert.Equal(newLevel - level, ups());
    }

    [Fact]
    public void The_thresholds_add_up_to_69_and_level_6_gains_nothing_and_tells_nobody()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        // The lambda changes the hero's level as it goes, hence the reset that follows.
        Assert.Equal([5, 7, 10, 12, 15, 20], Enumerable.Range(0, 6).Select(l => { w.Exp.level = l; return Walker_Commands_Exp.GetNextLevelCup(w); }));
        (w.Exp.level, w.Exp.exp) = (0, 0);
        // 68 - 5 leaves 63 at level 1. Gains of 0 then release one level each: 56, 46, 34 and 19
        // at level 5. The fifth changes nothing, as 19 is below 20.
        Walker_Commands_Exp.ProcessExpAdd(w, 68);
        for (int i = 0; i < 5; i++)
            Walker_Commands_Exp.ProcessExpAdd(w, 0);
        Assert.Equal((5, 19), (w.Exp.level, w.Exp.exp));
        Walker_Commands_Exp.ProcessExpAdd(w, 1);
        Assert.True(Walker_Commands_Exp.IsMaxLevel(w));
        Assert.Equal(0, Walker_Commands_Exp.GetNextLevelCup(w));

        var changed = rig.Counter(MessageKinds.ON_PLAYER_EXP_CHANGED);
        Walker_Commands_Exp.ProcessExpAdd(w, 50);
        Assert.Equal((6, 0, 0), (w.Exp.level, w.Exp.exp, changed()));
    }
}
