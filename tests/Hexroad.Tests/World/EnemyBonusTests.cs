/*
 * Checks which bonuses Walker_Commands.CreateWalker adds to a new enemy's first grade. The list
 * starts with the kind's own bonuses, followed by those of the mission, of the difficulty and, by
 * chance, the overcupped ones against a strong hero. Difficulty, remaining turns and hero are set
 * on a WalkersRig before the enemy is created, since they are read at that moment. Reseeding the
 * engine's Random makes the draws repeatable, and shows how many were made.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;
using P = Hexroad.World.Characters.Walker_Pars_Kinds;

namespace Hexroad.Tests.World;

public class EnemyBonusTests
{
    /// <summary>
    /// The first argument is the turn count at which the bonus begins. Turns count down, so a start
    /// of 200 already applies at 150, and a start of 10 does not apply at 90.
    /// </summary>
    static Mission_Bonus_Walker Bonus(int start, params (P par, int value)[] pairs) =>
        new(start, [.. pairs.Select(p => new WalkerParPair(p.par, p.value))]);

    [Fact]
    public void An_easy_attack_malus_never_takes_an_attack_of_1_below_1()
    {
        var rig = new WalkersRig(DifKinds.Easy);
        rig.Mission(50);
        var farmer = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Farmer);
        // Base Attack 1, Health 2; Easy gives Attack -1 and Health -1.
        Assert.Equal((1, 0, 1, 1), WalkersRig.Maxima(farmer));
        // Four base bonuses and Easy's two make six on the walker, while the shared entry for the
        // kind still has four. Adding to the shared one would pile up bonuses with each enemy
        // created.
        Assert.Equal(6, farmer.Grades.grades[0].bonuses.Count);
        Assert.Equal(4, Walkers_Manager.I.grades_Dict.Get_S(Walker_Grade_Kinds.Base_Enemy_Farmer).bonuses.Count);
    }

    /// <summary>
    /// The counts build up as 4 base + 1 mission = 5 above 100 turns, + 2 for Hard = 7 from 100,
    /// and up to 2 overcupped = 9 at 90.
    /// </summary>
    [Theory]
    [InlineData(150, 5, 5)]
    [InlineData(100, 7, 7)]
    [InlineData(95, 7, 7)]
    [InlineData(90, 7, 9)]
    public void Mission_bonuses_follow_their_own_start_difficulty_ones_begin_at_100_turns_and_overcupped_at_90(int turns, int min, int max)
    {
        var rig = new WalkersRig(DifKinds.Hard);
        rig.Mission(turns, Bonus(200, (P.Attack, 1)), Bonus(10, (P.Health, 50)));
        var hero = rig.Hero();
        // A hero that outclasses the knight's Health and blocks its whole Attack.
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new(Walker_Grade_Kinds.None, [], [new(P.Attack, 20), new(P.Defence, 20)]));
        // Hard's values and the overcupped chances are random, so many seeds are tried and the
        // count is held within bounds instead of matched exactly.
        for (int seed = 0; seed < 30; seed++)
        {
            rig.Engine.Random.Reseed(seed);
            var knight = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Knight);
            var bonuses = knight.Grades.grades[0].bonuses;
            Assert.InRange(bonuses.Count, min, max);
            // Index 4 is the first place after the four base bonuses, which fixes the mission's
            // bonus ahead of the random ones.
            Assert.Equal(new Walker_Par_Bonus(P.Attack, 1), bonuses[4]);
            Assert.DoesNotContain(bonuses, b => b.value == 50);
            Assert.All(bonuses.Skip(5), b => Assert.InRange(b.value, 1, 2));
            // Above 100 turns nothing random is added, so exact values can be expected; Attack 3
            // includes the mission's 1.
            if (turns > 100)
                Assert.Equal((3, 6), (knight.Pars.Par_Attack.maxValue, knight.Pars.Par_Health.maxValue));
            // Health must be filled after the bonuses are in, or the enemy would start below its
            // raised maximum.
            Assert.Equal(knight.Pars.Par_Health.maxValue, knight.Pars.Par_Health.value);
        }
    }

    [Fact]
    public void Without_a_current_hero_an_enemy_gets_no_overcupped_bonus_and_no_chance_is_drawn()
    {
        var rig = new WalkersRig(DifKinds.Norm);
        rig.Mission(10);
        rig.Engine.Random.Reseed(5);
        var first = rig.Engine.Random.Range(0, 1000);
        rig.Engine.Random.Reseed(5);
        var goblin = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Goblin);
        Assert.Equal(4, goblin.Grades.grades[0].bonuses.Count);
        // The same seed gives the same first number, so getting it here proves that creating the
        // goblin used up no draw.
        Assert.Equal(first, rig.Engine.Random.Range(0, 1000));
    }

    [Fact]
    public void A_hero_that_does_not_outclass_the_enemy_draws_no_chance()
    {
        var rig = new WalkersRig(DifKinds.Hard);
        rig.Mission(10);
        rig.Hero();
        rig.Engine.Random.Reseed(5);
        var draws = Enumerable.Range(0, 4).Select(_ => rig.Engine.Random.Range(0, 1000)).ToList();
        rig.Engine.Random.Reseed(5);
        // The troll: Health 10 above the hero's Attack 2, Attack 3 above the hero's Defence 0.
        var troll = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Troll);
        // Only Hard's two pair draws were made.
        Assert.Equal(6, troll.Grades.grades[0].bonuses.Count);
        // Hard's two values used draws[0] and draws[1]. The next number is draws[2], so no chance
        // was rolled for the overcupped bonuses.
        Assert.Equal(draws[2], rig.Engine.Random.Range(0, 1000));
    }

    [Fact]
    public void The_overcupped_bonus_on_easy_is_exactly_1()
    {
        var rig = new WalkersRig(DifKinds.Easy, seed: 0);
        rig.Mission(10);
        var hero = rig.Hero();
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new(Walker_Grade_Kinds.None, [], [new(P.Attack, 30), new(P.Defence, 30)]));
        // Seeds until both 10 % chances pass: then each bonus is 1.
        for (int seed = 0; seed < 3000; seed++)
        {
            rig.Engine.Random.Reseed(seed);
            var goblin = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Goblin);
            // Skips four base and two Easy bonuses. The rest may be empty, and Assert.All passes
            // on an empty list, so the test ends well only once both bonuses have turned up.
            var extra = goblin.Grades.grades[0].bonuses.Skip(6).ToList();
            Assert.All(extra, b => Assert.Equal(1, b.value));
            if (extra.Count == 2)
            {
                Assert.Equal([P.Health, P.Attack], extra.Select(b => b.kind));
                return;
            }
        }
        Assert.Fail("no seed passed both chances");
    }
}
