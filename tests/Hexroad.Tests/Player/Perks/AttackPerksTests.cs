/*
 * Plays each striking perk once on the fixture map and compares what happened with an expected
 * timeline. A test places the hero, goblins, dens and characters, taps the perk with rig.Use,
 * which starts the recording, and lets rig.Run move the clock past the delayed steps. Entries in
 * rig.log read as seconds since the tap, then the event, so both the order and the delay of
 * clouds, blows and pollutions are checked. Where a blow is rolled, a range or a pattern stands in
 * for the exact number.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Player.Perks.PerksRig;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Player.Perks;

/// <summary>The perks that strike enemies, on the menu's fixture map with the hero on 4,1.</summary>
public class AttackPerksTests
{
    // What every use begins with: icons hidden, one point spent, the rest set.
    static readonly string[] Start = ["0.0 close", "0.0 points", "0.0 rest"];

    /// <summary>
    /// Health sets the maximum and the current value alike, so the goblin starts unhurt. The
    /// default of 20 is above the largest blow expected here, 10, so an enemy dies only where a
    /// test gives it 1 or 2.
    /// </summary>
    static Walker Enemy(PerksRig rig, int row, int i, int health = 20, Walker_Kinds kind = Walker_Kinds.Enemy_Goblin)
    {
        var w = rig.On(At(row, i), kind);
        Health(w, health, health);
        return w;
    }

    [Fact]
    public void Fireballs_hits_an_enemy_two_away_and_a_den_next_to_the_hero_together_and_ends_a_second_after_the_tap()
    {
        var rig = new PerksRig();
        rig.Hero();
        Enemy(rig, 2, 1);           // 2 away
        Den(At(4, 2), 20);          // next to the hero
        Enemy(rig, 2, 0);           // 3 away

        rig.Use(Perks_Kinds.Player_Fireballs);
        rig.Run(0.9f);
        // The blows have landed at 0.5, but the closing step at 1.0 is still to come, so the turn
        // must not be back with the player yet.
        Assert.Equal(TurnStates.Player_Action, rig.TurnState);
        rig.Run(0.3f);

        // The goblin on 2,0 has neither a cloud nor a blow: it is 3 away and out of reach.
        Assert.Equal([.. Start, "0.0 cloud Fireballs 2,1", "0.0 cloud Fireballs 4,2", "0.5 -2 2,1", "0.5 -2 4,2", "1.0 close", "1.0 show Player_Action"], rig.log);
        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.Equal((5, 18), (Proc(Perks_Kinds.Player_Fireballs).cooldown, At(4, 2).comps.C_Den!.health));
    }

    /// <summary>A den next to the hero (4,2), goblins 2 and 3 away (2,1 and 2,0), one on a leaving row (6,0) that nothing reaches.</summary>
    [Theory]
    [InlineData(Perks_Kinds.Player_WirlwindOfSwords, "4,2", 7, 7, false)]
    [InlineData(Perks_Kinds.Player_Fireballs, "2,1 4,2", 2, 2, false)]
    [InlineData(Perks_Kinds.Player_ArtShelling, "2,0 2,1 4,2", 3, 5, false)]
    [InlineData(Perks_Kinds.Player_CallWorm, "2,0 2,1 4,2", 5, 10, true)]
    public void The_cell_strikes_hit_their_targets_by_their_blow_half_a_second_after_the_tap(Perks_Kinds kind, string targets, int min, int max, bool onlyOne)
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        Den(At(4, 2), 20);
        Enemy(rig, 2, 1);
        Enemy(rig, 2, 0);
        var away = Enemy(rig, 6, 0);

        rig.Use(kind);
        // The whirlwind reads the hero's Attack as its blows land.
        hero.Pars.Par_Attack.value = 7;
        rig.Run(1.2f);

        // Only a hurt has a minus after a space. An entry such as "0.5 -7 4,2" splits into time,
        // blow and cell, while "0.0 cloud Fireballs 2,1" has its cell in the fourth place.
        var hits = rig.log.Where(e => e.Contains(" -")).ToList();
        Assert.All(hits, h => Assert.StartsWith("0.5 ", h));
        var hitCells = hits.Select(h => h.Split(' ')[2]).ToList();
        var clouds = rig.log.Where(e => e.Contains("cloud")).Select(e => e.Split(' ')[3]).ToList();
        // Clouds and blows must name the same cells in the same order, so no target is shown
        // without being hurt or the other way round.
        Assert.Equal(clouds, hitCells);
        if (onlyOne)
            Assert.Contains(Assert.Single(hitCells), targets.Split(' '));
        else
            Assert.Equal(targets.Split(' '), hitCells);
        // The range [1..] drops the minus, so "-7" is read as 7. Equal bounds, as for the
        // whirlwind, demand one exact blow.
        Assert.All(hits, h => Assert.InRange(int.Parse(h.Split(' ')[1][1..]), min, max));
        Assert.Equal(20, away.Pars.Par_Health.value);
        Assert.EndsWith("show Player_Action", rig.log[^1]);
        Assert.Equal(TurnStates.Player, rig.TurnState);
    }

    [Fact]
    public void CallWorm_draws_each_of_its_targets_over_a_run_of_seeds()
    {
        var seen = new HashSet<string>();
        for (int seed = 1; seed <= 30; seed++)
        {
            // A new map for each seed brings back full health and a rested perk. The processor
            // still holds its chosen cell after the use, so the target is read from there.
            var rig = new PerksRig(seed);
            rig.Hero();
            Enemy(rig, 2, 0);
            Enemy(rig, 3, 0);
            Enemy(rig, 2, 2);
            rig.UseAndRun(Perks_Kinds.Player_CallWorm);
            seen.Add(Name(Proc<PerkCheckProc_CallWorm>(Perks_Kinds.Player_CallWorm).cell));
        }
        // Equality of the sets says two things: each goblin was drawn at least once in the 30
        // runs, and no other cell ever was.
        Assert.Equal(["2,0", "2,2", "3,0"], seen.Order());
    }

    [Fact]
    public void Poison_hurts_at_once_then_poisons_the_survivors_half_a_second_later_and_a_killed_enemy_gives_its_experience()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        var weak = Enemy(rig, 3, 1, health: 1);
        var strong = Enemy(rig, 4, 2);
        Den(At(5, 1));
        // Level and experience are compared as a pair, so a gain that ends in a new level counts
        // as a change too.
        var exp = (hero.Exp.level, hero.Exp.exp);

        rig.UseAndRun(Perks_Kinds.Player_Poison);

        // Around the hero 4,2 comes before 3,1. The cloud and the delayed step come before the hurt;
        // the weak one dies of its roll.
        Assert.Equal("0.0 cloud Poison 4,2", rig.log[3]);
        Assert.Matches(@"^0\.0 -[1-3] 4,2$", rig.log[4]);
        Assert.Equal("0.0 cloud Poison 3,1", rig.log[5]);
        Assert.Matches(@"^0\.0 -[1-3] 3,1$", rig.log[6]);
        // The rig writes "cured" whenever a pollution change leaves a walker with none. Here it
        // comes from the death of the weak goblin, which is why just one goblin is poisoned at
        // 0.5.
        Assert.Equal("0.0 cured Enemy_Goblin", rig.log[7]);
        Assert.Equal(["0.5 pollution Enemy_Goblin Poison", "1.0 close", "1.0 show Player_Action"], rig.log[8..]);
        Assert.False(Walker_Commands_Battle.IsAlive(weak));
        Assert.False(weak.Pollutions.HasPollutions());
        Assert.True(strong.Pollutions.Contains(PollutionKinds.Poison));
        Assert.NotEqual(exp, (hero.Exp.level, hero.Exp.exp));
        // The den next to the hero keeps its 6: Poison takes walkers only.
        Assert.Equal(6, At(5, 1).comps.C_Den!.health);
    }

    [Fact]
    public void Web_webs_the_enemy_walkers_next_to_the_hero_half_a_second_after_their_clouds_and_hurts_nobody()
    {
        var rig = new PerksRig();
        rig.Hero();
        var next = Enemy(rig, 5, 0);
        var far = Enemy(rig, 2, 1);
        var npc = rig.On(At(3, 1), Walker_Kinds.NPC_Baron);

        rig.UseAndRun(Perks_Kinds.Player_Web);

        // The second cloud comes with the web itself at 0.5. The goblin two away and the character
        // next to the hero appear nowhere, and no entry is a hurt.
        Assert.Equal([.. Start, "0.0 cloud Web 5,0", "0.5 cloud Web 5,0", "0.5 pollution Enemy_Goblin Web", "1.0 close", "1.0 show Player_Action"], rig.log);
        Assert.True(next.Pollutions.Contains(PollutionKinds.Web));
        Assert.False(far.Pollutions.HasPollutions() || npc.Pollutions.HasPollutions());
    }

    [Theory]
    [InlineData(Perks_Kinds.Player_Web)]
    [InlineData(Perks_Kinds.Player_Poison)]
    public void Web_and_Poison_next_to_a_den_only_are_refused_with_their_reason(Perks_Kinds kind)
    {
        var rig = new PerksRig();
        rig.Hero();
        Den(At(4, 2));
        Enemy(rig, 2, 1);

        // The processors are asked directly because rig.Use would fail on its own check. The perk
        // is ready, but a den and a goblin two away give it no target.
        Assert.True(Proc(kind).IsActive());
        Assert.False(Proc(kind).IsConditions());
        var reason = Perks_Commands.S(kind)!.DescrNotAv;
        // The comparison below would also pass if both sides were empty or "N_T", so these are
        // ruled out first.
        Assert.False(string.IsNullOrEmpty(reason) || reason == "N_T");
        Assert.Equal(LSM.S(Perks_Commands.S(kind)!.descrNotAv), reason);
    }

    [Fact]
    public void Vampire_drains_what_its_targets_have_hurts_them_at_half_a_second_and_heals_the_hero_at_the_end()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        // 5 of 20 leaves room for the whole heal, so the maximum cannot cut it short.
        Health(hero, 5, 20);
        var weak = Enemy(rig, 3, 1, health: 1);
        var strong = Enemy(rig, 5, 0, health: 10);
        rig.On(At(4, 2), Walker_Kinds.NPC_Baron);
        Enemy(rig, 2, 1);

        rig.UseAndRun(Perks_Kinds.Player_Vampire);

        // Discovery order around the hero: 3,2 4,2 5,1 5,0 4,0 3,1.
        Assert.Equal([.. Start, "0.0 cloud Vampire 5,0", "0.0 cloud Vampire 3,1", "0.5 -2 5,0", "0.5 -2 3,1", "0.5 cured Enemy_Goblin", "1.0 close", "1.0 show Player_Action", "1.0 +3 4,1"], rig.log);
        Assert.False(Walker_Commands_Battle.IsAlive(weak));
        // The blow is 2, but the weak goblin had only 1 to give: 2 + 1 = 3 drained, so the hero
        // goes from 5 to 8 and the strong one from 10 to 8.
        Assert.Equal((8, 8), (hero.Pars.Par_Health.value, strong.Pars.Par_Health.value));
    }

    [Fact]
    public void Flash_hurts_opponents_two_around_at_once_and_sets_the_survivors_alight_but_spares_characters()
    {
        var rig = new PerksRig();
        rig.Hero();
        var weak = Enemy(rig, 2, 1, health: 2);
        var strong = Enemy(rig, 6, 1);
        var npc = rig.On(At(3, 1), Walker_Kinds.NPC_Baron);

        rig.UseAndRun(Perks_Kinds.Player_Flash);

        // Rows 6 and 7 are leaving the map: the goblin on 6,1 is out of play.
        Assert.Equal([.. Start, "0.0 cloud Flash 2,1", "0.0 -2 2,1", "0.0 cured Enemy_Goblin", "1.0 close", "1.0 show Player_Action"], rig.log);
        Assert.False(Walker_Commands_Battle.IsAlive(weak));
        Assert.Equal(20, strong.Pars.Par_Health.value);
        Assert.False(npc.Pollutions.HasPollutions());

        // The goblin in reach above died at once, so a second map shows what happens to a
        // survivor. The new rig puts itself in MapManager.I.effects, so the first one is checked
        // before this point.
        var rig2 = new PerksRig();
        rig2.Hero();
        var burning = Enemy(rig2, 3, 0);
        rig2.UseAndRun(Perks_Kinds.Player_Flash);
        Assert.Equal([.. Start, "0.0 cloud Flash 3,0", "0.0 -2 3,0",
            // The fire takes its first bite as it catches.
            "0.5 -1 3,0", "0.5 cloud Fireballs 3,0", "0.5 pollution Enemy_Goblin Fire", "1.0 close", "1.0 show Player_Action"], rig2.log);
        Assert.True(burning.Pollutions.Contains(PollutionKinds.Fire));
    }
}
