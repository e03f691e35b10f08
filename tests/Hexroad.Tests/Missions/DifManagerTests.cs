/*
 * Checks the difficulty levels held by DifManager: their plain numbers, their enemy bonuses, the
 * choice of a current level and the effect on a new den's health. The table tests need only a
 * TestEngine with the manager, while the den test builds a full EventsRig per seed. In both cases
 * the engine or rig comes first and Setup picks the level afterwards.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;

namespace Hexroad.Tests.Missions;

public class DifManagerTests
{
    [Theory]
    // level, price bonus, revivals, keep chance, overmatch chance, overmatch bound, progress points
    [InlineData(DifKinds.Easy, 1, 3, 90, 10, 1, 1)]
    [InlineData(DifKinds.Norm, 2, 3, 70, 30, 2, 3)]
    [InlineData(DifKinds.Hard, 3, 3, 50, 50, 3, 5)]
    public void The_difficulty_table(DifKinds kind, int price, int reburns, int keep, int overProb, int overMax, int points)
    {
        TestEngine.Make();
        var dif = TestEngine.Manager<DifManager>();
        dif.Setup(kind);
        var d = dif.CurDif;
        Assert.Equal(kind, d.difKind);
        Assert.Equal((price, reburns, keep, overProb, overMax, points),
            (d.bonusPrice, d.reburns, d.probOfSaveInventory, d.overcuppedBuff_Prob, d.overcuppedBuff_Max, d.progressPointsForDif));
    }

    [Fact]
    public void The_enemy_bonuses_of_each_level()
    {
        TestEngine.Make();
        var dict = TestEngine.Manager<DifManager>().dict;
        Assert.Empty(dict[DifKinds.Norm].bonusesPar);
        // Easy has two bonuses of one pair each, so its draw has a single outcome. Hard has two
        // pairs per bonus, +1 and +2, which makes its result vary.
        Assert.Equal([[new(Walker_Pars_Kinds.Attack, -1)], [new WalkerParPair(Walker_Pars_Kinds.Health, -1)]],
            dict[DifKinds.Easy].bonusesPar.Select(b => b.pars));
        Assert.Equal([[new(Walker_Pars_Kinds.Attack, 1), new(Walker_Pars_Kinds.Attack, 2)], [new WalkerParPair(Walker_Pars_Kinds.Health, 1), new(Walker_Pars_Kinds.Health, 2)]],
            dict[DifKinds.Hard].bonusesPar.Select(b => b.pars));
        Assert.All(dict.Values.SelectMany(d => d.bonusesPar), b => Assert.Equal(200, b.turnsTillEndStart));
        Assert.False(dict.ContainsKey(DifKinds.None));
    }

    [Fact]
    public void A_hard_bonus_draws_each_of_its_pairs()
    {
        var engine = TestEngine.Make();
        // A fixed seed keeps the forty draws the same on each run.
        engine.Random.Reseed(3);
        var bonus = TestEngine.Manager<DifManager>().dict[DifKinds.Hard].bonusesPar[0];
        var drawn = Enumerable.Range(0, 40).Select(_ => bonus.GetParBonus().value).ToHashSet();
        Assert.Equal([1, 2], drawn.Order());
    }

    [Fact]
    public void A_fresh_profile_plays_on_norm_and_no_level_means_norm()
    {
        TestEngine.Make();
        var dif = TestEngine.Manager<DifManager>();
        Assert.Equal((DifKinds.Norm, DifKinds.Norm), (dif.curDifKnid, dif.curDifKnid_PreSelection));
        Assert.Same(dif.dict[DifKinds.Norm], dif.CurDif);
        dif.Setup(DifKinds.Hard);
        Assert.Equal((DifKinds.Hard, DifKinds.Hard), (dif.curDifKnid, dif.curDifKnid_PreSelection));
        // Called while Hard is selected, so the result shows that None resets both fields to Norm
        // instead of leaving them alone.
        dif.Setup(DifKinds.None);
        Assert.Equal((DifKinds.Norm, DifKinds.Norm), (dif.curDifKnid, dif.curDifKnid_PreSelection));
    }

    [Theory]
    // level, turns left, the den's lowest and highest maximum health over the seeds
    [InlineData(DifKinds.Norm, 150, 6, 6)]
    [InlineData(DifKinds.Hard, 150, 7, 8)]
    [InlineData(DifKinds.Hard, 20, 7, 8)]
    [InlineData(DifKinds.Easy, 150, 5, 5)]
    public void A_new_den_takes_the_levels_health_bonus_at_any_turn(DifKinds kind, int turnsTillEnd, int min, int max)
    {
        var healths = new HashSet<int>();
        for (var seed = 1; seed <= 12; seed++)
        {
            var rig = new EventsRig(seed, turnsTillEnd);
            // The level must be set after the rig is made and before the den is created, because
            // the den's maximum health is read right after creation.
            DifManager.I.Setup(kind);
            var cell = EventsRig.Row(3)[1];
            Hexroad.World.Map.Den_Commands.CreateDen(cell, Hexroad.World.Map.Den_Kinds.Cave1, []);
            healths.Add(cell.comps.C_Den!.healthMax);
        }
        // Norm's 6 is the base: Easy gives 6 - 1 = 5, Hard 6 + 1 = 7 or 6 + 2 = 8. Equal bounds
        // mean that all twelve seeds agree; for Hard both ends must turn up.
        Assert.Equal((min, max), (healths.Min(), healths.Max()));
    }
}
