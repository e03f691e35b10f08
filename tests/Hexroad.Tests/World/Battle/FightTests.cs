/*
 * Covers Walker_Commands_Battle_Anim.ProcessBattle between two walkers: the blow, the
 * counter-attack, the protections, and the order of steps and random draws. In melee the attacker
 * moves to the defender, the defender is hurt, the attacker moves back, the counter-attack lands,
 * and the caller's step runs last with IsActiveFight cleared. Ranged blows draw their damage and
 * are not countered. Tests of chance build a Probe with the rig's seed and repeat the draws in the
 * order the rules make them. Many then compare one further draw on both sides, which fails if the
 * fight drew once too often or too seldom.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Battle.BattleRig;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.World.Battle;

public class FightTests
{
    /// <summary>
    /// The two differ in Defence: the worked fights below give the male hero 0 and the female hero
    /// 1, so choosing one chooses whether an Attack of 1 can hurt.
    /// </summary>
    const Walker_Kinds Male = Walker_Kinds.Player_Male_1, Female = Walker_Kinds.Player_Female_1;

    // Two neighbouring cells of the playable rows.
    static Cell A => At(4, 1);
    static Cell D => At(3, 1);

    [Fact]
    public void The_defender_is_hurt_when_the_attacker_reaches_it_and_the_counter_attack_lands_when_it_is_back()
    {
        var rig = new BattleRig(views: true);
        var hero = rig.Hero(A);
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
        int after = 0;

        // Only the approach is queued here: the fight counts as active, but both healths are still
        // whole.
        Walker_Commands_Battle_Anim.ProcessBattle(hero, goblin, () => after++);

        Assert.True(Walker_Commands_Battle_Anim.IsActiveFight);
        Assert.Equal([$"move {D.coord}"], rig.Views.pending.Select(p => p.what));
        Assert.Equal((5, 3), (Health(hero), Health(goblin)));

        // The attacker arrives and the goblin loses 2. The counter-attack and the callback both
        // wait for the way back.
        rig.Views.CompleteNext();
        Assert.Equal((5, 1), (Health(hero), Health(goblin)));
        Assert.Equal([$"move {A.coord}"], rig.Views.pending.Select(p => p.what));
        Assert.Equal(0, after);

        // The attacker is home again: the counter-attack takes 1, then the callback runs and the
        // fight ends.
        rig.Views.CompleteNext();
        Assert.Equal((4, 1), (Health(hero), Health(goblin)));
        Assert.Equal(1, after);
        Assert.False(Walker_Commands_Battle_Anim.IsActiveFight);
        Assert.Equal([$"Battle@{D.coord}", $"hurt 2@{D.coord}", $"hurt 1@{A.coord}"], rig.Effects.log);
    }

    [Fact]
    public void A_view_that_completes_inside_the_play_still_gives_the_defenders_share_before_the_attackers()
    {
        var rig = new BattleRig();
        // Set before the walkers are placed. A view that completes inside the play call runs the
        // later steps while the earlier one is still on the stack, which is where the order could
        // be upset.
        Walkers_Manager.I.walker_Constructor_View = new FakeViewBuilder(); // plays nothing, completes at once
        var hero = rig.Hero(A);
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);
        var order = new List<string>();
        rig.Engine.Messenger.AddListener<Walker, int>(MessageKinds.ON_WALKER_HURTED, (w, n) => order.Add($"{w.Descr!.walkerKind} {n}"));

        Walker_Commands_Battle_Anim.ProcessBattle(hero, goblin, () => order.Add("after"));

        // Listeners and callback write to one list, so the match fixes the order of the three
        // steps and not just their results.
        Assert.Equal(["Enemy_Goblin 2", "Player_Male_1 1", "after"], order);
        Assert.False(Walker_Commands_Battle_Anim.IsActiveFight);
    }

    [Theory]
    // who strikes, the hero, its gear, the enemy, health of hero and enemy after the fight
    [InlineData(true, Male, ItemKinds.None, Walker_Kinds.Enemy_Goblin, 4, 1)]
    [InlineData(true, Female, ItemKinds.None, Walker_Kinds.Enemy_Goblin, 5, 1)]        // Defence 1 against Attack 1: no counter-attack
    [InlineData(true, Male, ItemKinds.Shield_Wooden, Walker_Kinds.Enemy_Goblin, 5, 1)] // the shield's Defence 1 does the same
    [InlineData(true, Male, ItemKinds.Shield_Wooden, Walker_Kinds.Enemy_Knight, 4, 4)]  // Defence 1 against Attack 2: countered
    [InlineData(true, Female, ItemKinds.Shield_Steel, Walker_Kinds.Enemy_Troll, 5, 8)]  // Defence 3 against Attack 3
    [InlineData(true, Male, ItemKinds.None, Walker_Kinds.Enemy_Bodyguard, 4, 4)]       // a counter-attack is 1, not the Attack
    [InlineData(true, Male, ItemKinds.Sword, Walker_Kinds.Enemy_Troll, 4, 5)]          // Attack 2 + 3
    [InlineData(false, Male, ItemKinds.None, Walker_Kinds.Enemy_Goblin, 4, 2)]
    [InlineData(false, Female, ItemKinds.None, Walker_Kinds.Enemy_Goblin, 5, 2)]       // Attack 1 against Defence 1 deals 0
    [InlineData(false, Female, ItemKinds.None, Walker_Kinds.Enemy_Knight, 4, 5)]
    [InlineData(false, Male, ItemKinds.Shield_Steel, Walker_Kinds.Enemy_Bodyguard, 3, 5)] // Attack 4 less Defence 2
    [InlineData(false, Female, ItemKinds.Shield_Steel, Walker_Kinds.Enemy_Troll, 5, 9)]   // Defence 3 takes the whole blow
    public void Worked_melee_fights(bool heroStrikes, Walker_Kinds heroKind, ItemKinds gear, Walker_Kinds enemyKind, int heroAfter, int enemyAfter)
    {
        // The striker stands on A and the defender on D, whichever side that is. Two rows traced:
        // with the sword the hero deals 2 + 3 = 5, so the troll goes from 10 to 5 and its
        // counter-attack leaves the hero at 4. The bodyguard's 4 less the steel shield's 2 takes
        // the hero from 5 to 3, and his counter-attack leaves the bodyguard at 5.
        var rig = new BattleRig();
        var hero = rig.Hero(heroStrikes ? A : D, heroKind);
        if (gear != ItemKinds.None)
            Equip(hero, gear);
        var enemy = rig.On(heroStrikes ? D : A, enemyKind);

        if (heroStrikes)
            Walker_Commands_Battle_Anim.ProcessBattle(hero, enemy, null);
        else
            Walker_Commands_Battle_Anim.ProcessBattle(enemy, hero, null);

        Assert.Equal((heroAfter, enemyAfter), (Health(hero), Health(enemy)));
        Assert.False(Walker_Commands_Battle_Anim.IsActiveFight);
    }

    [Theory]
    // The hero at 1 Health, a hero protected by its state: no counter-attack.
    [InlineData(1, false, 1)]
    [InlineData(5, true, 5)]
    [InlineData(5, false, 4)]
    public void A_hero_is_spared_the_counter_attack_at_1_health_or_with_the_protection(int heroHealth, bool heroProtected, int heroAfter)
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        // At 1 health a counter-attack of 1 would kill the attacker, so the rule leaves it out.
        // The third row is the control: with 5 health and no protection the hero ends at 4.
        hero.Pars.Par_Health.value = heroHealth;
        if (heroProtected)
            hero.State.Add(Walker_State_Kinds.ProtectionFromContrattack);
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);

        Walker_Commands_Battle_Anim.ProcessBattle(hero, goblin, null);

        Assert.Equal(heroAfter, Health(hero));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void An_enemy_with_the_anti_counter_perk_takes_nothing_back(bool perk, int knightAfter)
    {
        var rig = new BattleRig();
        var hero = rig.Hero(D);
        var knight = rig.On(A, Walker_Kinds.Enemy_Knight);
        // The perk concerns only what comes back to the knight. His own blow of 2 is the same in
        // both rows and leaves the hero at 3.
        if (perk)
            knight.Perks.Add(Perks_Kinds.Enemy_DefenceFromContrattack);

        Walker_Commands_Battle_Anim.ProcessBattle(knight, hero, null);

        Assert.Equal((knightAfter, 3), (Health(knight), Health(hero)));
    }

    [Fact]
    public void The_helmet_cloud_follows_a_spared_counter_attack_after_0_7_s()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(A);
        hero.State.Add(Walker_State_Kinds.ProtectionFromContrattack);
        var goblin = rig.On(D, Walker_Kinds.Enemy_Goblin);

        Walker_Commands_Battle_Anim.ProcessBattle(hero, goblin, null);
        Assert.DoesNotContain($"Helmet@{A.coord}", rig.Effects.log);
        // The cloud must be missing at once and after 36 steps, and present after 46, which
        // brackets the delay from both sides.
        rig.Engine.Step(36);
        Assert.DoesNotContain($"Helmet@{A.coord}", rig.Effects.log);
        rig.Engine.Step(10);
        Assert.Contains($"Helmet@{A.coord}", rig.Effects.log);
    }

    [Fact]
    public void The_counter_attack_ring_returns_the_defenders_whole_attack_even_when_the_defender_dies()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(D);
        // Equal to the knight's Attack, so the blow kills the hero and shows that the ring answers
        // all the same.
        hero.Pars.Par_Health.value = 2;
        hero.State.Add(Walker_State_Kinds.FullContrattack);
        var knight = rig.On(A, Walker_Kinds.Enemy_Knight);

        Walker_Commands_Battle_Anim.ProcessBattle(knight, hero, null);

        Assert.Equal(0, Health(hero));
        // The hero's whole Attack of 2 comes back where a plain counter-attack would deal 1.
        Assert.Equal(6 - 2, Health(knight));
        rig.Engine.Step(60);
        Assert.Contains($"Ring@{D.coord}", rig.Effects.log);
    }

    [Fact]
    public void The_ring_kills_an_attacker_whose_death_runs_before_the_callers_step()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(D);
        // Raises the hero's Attack to 5, so the ring's return is more than the goblin's 3 health.
        Equip(hero, ItemKinds.Sword);
        hero.State.Add(Walker_State_Kinds.FullContrattack);
        var goblin = rig.On(A, Walker_Kinds.Enemy_Goblin);
        bool goneAtCallback = false;

        // Records the map state from inside the callback. Checking after the call would not show
        // whether the goblin was removed before or after the caller's step.
        Walker_Commands_Battle_Anim.ProcessBattle(goblin, hero, () => goneAtCallback = !Walker_Commands_Battle.IsOnMap(goblin));

        Assert.True(goneAtCallback);
        Assert.Null(A.comps.C_WalkPlace.Walker);
        Assert.Equal(1, hero.Exp.exp);
    }

    [Fact]
    public void A_ranged_hero_deals_a_draw_from_1_to_the_difference_and_is_never_countered()
    {
        // Gathers the draws over all seeds, to prove at the end that both possible values occurred
        // and that the test did not keep seeing the same one.
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 30; seed++)
        {
            var rig = new BattleRig(seed);
            var hero = rig.Hero(A, Female);
            Equip(hero, ItemKinds.Bow);          // Attack 3
            var troll = rig.On(At(2, 1), Walker_Kinds.Enemy_Troll);
            // Attack 3 less Defence 1 leaves a difference of 2, so the damage is drawn with
            // Range(1, 3), that is 1 or 2.
            troll.Pars.Par_Defence.value = 1;

            // The probe is separate from the game's generator, so reading it before the fight does
            // not use up the draw the fight will make.
            int expected = Probe(seed).Range(1, 3);
            Walker_Commands_Battle_Anim.ProcessBattle(hero, troll, null);

            Assert.Equal(10 - expected, Health(troll));
            Assert.Equal(5, Health(hero));
            seen.Add(expected);
        }
        Assert.Equal([1, 2], seen.Order());
    }

    [Fact]
    public void A_ranged_blow_that_cannot_hurt_draws_nothing()
    {
        var rig = new BattleRig(7);
        var hero = rig.Hero(A);
        Equip(hero, ItemKinds.Bow);              // Attack 3
        var troll = rig.On(At(2, 1), Walker_Kinds.Enemy_Troll);
        // Defence equals the bow's Attack, so the difference is 0 and there is nothing to draw
        // from.
        troll.Pars.Par_Defence.value = 3;

        Walker_Commands_Battle_Anim.ProcessBattle(hero, troll, null);

        Assert.Equal(10, Health(troll));
        // The game's next draw equals the first of a fresh probe with seed 7, so the fight used
        // none.
        Assert.Equal(Probe(7).Range(0, 1000), RandomCommands.Range(0, 1000));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_fire_mage_draws_the_pollution_first_and_the_damage_second(int seed)
    {
        var rig = new BattleRig(seed);
        var hero = rig.Hero(D, Male);            // Defence 0, Health 5
        var mage = rig.On(At(5, 1), Walker_Kinds.Enemy_MageFire); // ranged, Attack 3, Enemy_Fire
        var probe = Probe(seed);
        // These two draws must stay in this order. Swapped, the probe would hand out different
        // numbers and the expectations below would no longer match the fight.
        bool caught = probe.Range(0, 100) <= 50;
        int damage = probe.Range(1, 4);

        Walker_Commands_Battle_Anim.ProcessBattle(mage, hero, null);

        // A caught fire burns 1 at once and stays as an effect, unless the blow killed the hero.
        int burn = caught && damage < 5 ? 1 : 0;
        // For example, a caught fire with a damage of 3 leaves 5 - 3 - 1 = 1.
        Assert.Equal(Math.Max(0, 5 - damage - burn), Health(hero));
        Assert.Equal(caught && damage < 5, hero.Pollutions.Contains(PollutionKinds.Fire));
        Assert.Equal(4, Health(mage));
        // The probe has made two draws, so equality here means the fight made exactly two as well.
        Assert.Equal(probe.Range(0, 1000), RandomCommands.Range(0, 1000));
    }

    [Theory]
    // A fire mage (ranged, Attack 3, Enemy_Fire) shoots Pellori (Defence 0, Health 5). Its draws, in
    // order: the pollution roll in [0, 100), caught at 50 or below, then the damage in [1, 4).
    [InlineData(1, 3, true)]   // rolls 24 and 1: 1 damage, the fire burns 1 more
    [InlineData(2, 3, false)]  // rolls 77 and 2
    [InlineData(3, 1, true)]   // rolls 29 and 3
    [InlineData(4, 2, false)]  // rolls 81 and 3
    public void Worked_ranged_fire_blows(int seed, int heroAfter, bool burning)
    {
        var rig = new BattleRig(seed);
        var hero = rig.Hero(D);
        var mage = rig.On(At(5, 1), Walker_Kinds.Enemy_MageFire);

        Walker_Commands_Battle_Anim.ProcessBattle(mage, hero, null);

        // Seed 1 gives 5 - 1 - 1 = 3 and seed 3 gives 5 - 3 - 1 = 1. Seeds 2 and 4 miss the
        // pollution roll, so just the damage is taken off.
        Assert.Equal(heroAfter, Health(hero));
        // Without fire Get returns null and the whole expression is null. With it, 2 turns are
        // expected to remain after the blow.
        Assert.Equal(burning ? 2 : null, hero.Pollutions.Get(PollutionKinds.Fire)?.duration);
        Assert.Equal(4, Health(mage));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_fight_draws_pollution_then_damage_then_the_theft_roll_then_the_stack_stolen(int seed)
    {
        var rig = new BattleRig(seed);
        var hero = rig.Hero(D);                    // Defence 0, Health 5
        // The order of the two stacks matters: the draw that picks the loot counts Rope as 0 and
        // Steel as 1.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Rope, 2);
        Player_Warehouse_Commands.AddToCell(ItemKinds.Steel, 2);
        var thief = rig.On(At(5, 1), Walker_Kinds.Enemy_Thief); // Attack 2, Enemy_Thief
        // Shooting makes the thief's damage a draw, and the sting below adds the pollution roll.
        // Together with his theft this puts all four kinds of draw into one fight.
        thief.Perks.Add(Perks_Kinds.Enemy_Attack_Walker_Range);
        thief.Perks.Add(Perks_Kinds.Enemy_Sting);
        var probe = Probe(seed);
        bool poisoned = probe.Range(0, 100) <= 50;
        int damage = probe.Range(1, 3);
        bool steals = probe.Range(0, 100) <= 50;
        // The stack is drawn only after a successful theft roll. A missed roll leaves the probe
        // one draw behind, just as it must leave the game.
        var stolen = steals ? (probe.Range(0, 2) == 0 ? ItemKinds.Rope : ItemKinds.Steel) : ItemKinds.None;

        Walker_Commands_Battle_Anim.ProcessBattle(thief, hero, null);

        // Poison, unlike fire, takes nothing at the moment it is caught, so the damage alone is
        // subtracted.
        Assert.Equal(5 - damage, Health(hero));
        Assert.Equal(poisoned, hero.Pollutions.Contains(PollutionKinds.Poison));
        Assert.Equal(stolen == ItemKinds.Rope ? 1 : 2, Player_Warehouse_Commands.GetCount(ItemKinds.Rope));
        Assert.Equal(stolen == ItemKinds.Steel ? 1 : 2, Player_Warehouse_Commands.GetCount(ItemKinds.Steel));
        // Holds for three draws and for four, depending on the theft roll, and so checks the
        // number of draws in both cases.
        Assert.Equal(probe.Range(0, 1000), RandomCommands.Range(0, 1000));
    }
}
