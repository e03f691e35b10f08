/*
 * Checks what a hero is offered on a level-up: which parameters may still get a bonus, which perks
 * remain, and what a choice writes to the walker. Each test builds a headless rig with no panel
 * and calls the grade commands directly, so offers come back as plain values. Offers are random,
 * so the tests assert rules that hold for any draw, not one fixed result.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using P = Hexroad.World.Characters.Walker_Pars_Kinds;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.World;

public class LevelUpOfferTests
{
    static readonly P[] AllPars = [P.Attack, P.Health, P.Defence, P.Energy];

    /// <summary>
    /// Applies a grade holding one bonus and no perks through the same command a real choice uses,
    /// so the bonus counts towards the grade totals the offer reads.
    /// </summary>
    static void AddBonus(Walker w, P par, int value) =>
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(w, new S_WalkerGrade(Walker_Grade_Kinds.None, [], [new(par, value)]));

    /// <summary>
    /// With the limits in the name, the rows tell where the heroes start: one extra Energy closes
    /// it for the male, so he starts at 2, while the female has none offered even with nothing
    /// added. Three extra Defence close it for her, so she starts with at least 1.
    /// </summary>
    [Theory]
    [InlineData(Walker_Kinds.Player_Male_1, 0, 0, new[] { P.Attack, P.Health, P.Defence, P.Energy })]
    [InlineData(Walker_Kinds.Player_Male_1, 1, 0, new[] { P.Attack, P.Health, P.Defence })]
    [InlineData(Walker_Kinds.Player_Male_1, 0, 4, new[] { P.Attack, P.Health, P.Energy })]
    [InlineData(Walker_Kinds.Player_Female_1, 0, 0, new[] { P.Attack, P.Health, P.Defence })]
    [InlineData(Walker_Kinds.Player_Female_1, 0, 3, new[] { P.Attack, P.Health })]
    public void Energy_and_Defence_are_offered_until_their_grade_totals_reach_3_and_4(Walker_Kinds kind, int energy, int defence, P[] expected)
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero(kind);
        if (energy != 0) AddBonus(w, P.Energy, energy);
        if (defence != 0) AddBonus(w, P.Defence, defence);
        Assert.Equal(expected, Walker_Commands_Grade.GetAvBonusParsKinds(w));
        // Trimming to two keeps the listed order.
        for (int seed = 0; seed < 20; seed++)
        {
            rig.Engine.Random.Reseed(seed);
            // Comparing with the filtered expected list also fails on a duplicate or on a
            // parameter that is not allowed, since either makes the two sequences differ.
            var two = Walker_Commands_Grade.GetAvParsForLevel(w, 1);
            Assert.Equal(2, two.Count);
            Assert.True(two.SequenceEqual(expected.Where(two.Contains)));
        }
    }

    [Theory]
    [InlineData(Walker_Kinds.Player_Male_1, 11)]
    [InlineData(Walker_Kinds.Player_Female_1, 3)]
    public void Each_level_up_offers_two_new_perks_of_the_hero_until_none_is_left(Walker_Kinds kind, int perksOpen)
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero(kind);
        // Taken from the perk dictionary before the loop, so the offers are checked against a
        // source other than the command under test.
        var open = Walkers_Manager.I.perks_Dict.dict.Values.Where(p => p.avWalkers.Contains(kind)).Select(p => p.kind).ToHashSet();
        Assert.Equal(perksOpen, open.Count);
        var got = new List<Perks_Kinds>();
        while (got.Count < perksOpen)
        {
            var offers = Walker_Commands_Grade.GetAvRandomGrades(w, 2);
            // The last offers run short instead of repeating: with 3 open perks the rounds give 2,
            // 2 and 1.
            Assert.Equal(Math.Min(2, perksOpen - got.Count), offers.Count);
            Assert.All(offers, o =>
            {
                Assert.Equal(Walker_Grade_Kinds.None, o.kind);
                Assert.Contains(Assert.Single(o.perks), open);
                var bonus = Assert.Single(o.bonuses);
                Assert.Equal(1, bonus.value);
                Assert.Contains(bonus.kind, AllPars);
            });
            Assert.Equal(offers.Count, offers.Select(o => o.perks[0]).Distinct().Count());
            Assert.Equal(offers.Count, offers.Select(o => o.bonuses[0].kind).Distinct().Count());
            Assert.DoesNotContain(offers, o => w.Perks.Contains(o.perks[0]));
            Walker_Commands_Grade.ProcessLevelUpGradeSelect(w, offers[0]);
            got.Add(offers[0].perks[0]);
        }
        // Asking for 9 still gives an empty list, so no grade made of a bonus alone is offered
        // once the perks run out.
        Assert.Empty(Walker_Commands_Grade.GetAvRandomGrades(w, 9));
        // Sorting both sides without removing duplicates also proves that no perk was learnt
        // twice.
        Assert.Equal(open.Order(), w.Perks.list.Where(open.Contains).Order());
    }

    [Fact]
    public void A_choice_appends_a_copy_so_the_offer_never_aliases_the_walker()
    {
        var rig = new WalkersRig(withPanel: false);
        var w = rig.Hero();
        var offer = Walker_Commands_Grade.GetAvRandomGrades(w, 1)[0];
        int before = WalkersRig.Maxima(w).Item4;
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(w, offer);
        // Changes the offer after it was chosen; a stored reference would carry this 50 into the
        // walker at the next CalcPars.
        offer.bonuses.Add(new(P.Health, 50));
        Assert.NotSame(offer, w.Grades.grades[^1]);
        Assert.Single(w.Grades.grades[^1].bonuses);
        Walker_Commands.CalcPars(w);
        // The drawn bonus is worth 1 and may belong to another parameter, so the compared maximum
        // grows by 0 or 1.
        Assert.InRange(WalkersRig.Maxima(w).Item4 - before, 0, 1);
    }
}
