/*
 * Exercises blows through Walker_Commands_Battle_Anim and the cell, pollution and award
 * descriptions, with BattleRig supplying the map, walkers, seeded random draws and a log of
 * effects. With views: true a blow pauses on pending moves, and the test drives it with
 * rig.Views.CompleteNext; otherwise the outcome can be read as soon as the Process call returns.
 * Delayed effects reach the log only after rig.Engine.Step. Expected random results come from
 * Probe, which replays a seed's draws in order, so the order in which the rules draw is part of
 * what is checked. MessagesSpy, registered with GameDialogs, collects the message texts.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Battle.BattleRig;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World.Battle;

/// <summary>Blows on dens and buildings, the whirlwind, pollution caught in a fight, the vampire and the thief.</summary>
public class BlowTests
{
    static Cell A => At(4, 1);
    static Cell D => At(3, 1);

    /// <summary>
    /// Puts a den on the cell and gives it the same health and maximum, so it starts full and a
    /// test can work out the remainder by plain subtraction.
    /// </summary>
    static CellComp_Den Den(Cell cell, int health)
    {
        MapRig.Constructor.Setup_CellComp_Den(cell, Den_Kinds.Cave1, []);
        var den = cell.comps.C_Den!;
        den.health = den.healthMax = health;
        return den;
    }

    [Fact]
    public void A_melee_hero_takes_its_attack_off_a_den_and_a_den_at_0_is_gone()
    {
        var rig = new BattleRig(views: true);
        var hero = rig.Hero(A);
        var den = Den(D, 3);
        int after = 0;

        // With views on, the call only queues the approach. The first CompleteNext lands the blow,
        // 3 - 2 = 1, and the second ends the walk back and runs the callback. The hero stays at 5
        // because a den does not strike back.
        Walker_Commands_Battle_Anim.ProcessBattle_Den(hero, D, () => after++);
        Assert.Equal([$"move {D.coord}"], rig.Views.pending.Select(p => p.what));
        rig.Views.CompleteNext();
        Assert.Equal(1, den.health);
        rig.Views.CompleteNext();
        Assert.Equal((5, 1), (Health(hero), after));

        // The den has 1 health left, so this second blow of 2 removes the component from the cell.
        // A null callback is accepted, and the fight flag must still be cleared.
        Walker_Commands_Battle_Anim.ProcessBattle_Den(hero, D, null);
        rig.Views.CompleteNext();
        rig.Views.CompleteNext();
        Assert.Null(D.comps.C_Den);
        Assert.False(Walker_Commands_Battle_Anim.IsActiveFight);
    }

    [Fact]
    public void A_ranged_blow_on_a_den_draws_from_1_to_the_attack_and_one_on_a_building_always_takes_it_whole()
    {
        // Several seeds are tried because the den's loss varies with the draw while the building's
        // must not: it goes from 10 to 7 for each of them.
        for (int seed = 1; seed <= 5; seed++)
        {
            var rig = new BattleRig(seed);
            var hero = rig.Hero(A);
            Equip(hero, ItemKinds.Bow);         // Attack 3
            // Ten health outlasts the largest draw of 3, so the den is still there to be read
            // afterwards.
            var den = Den(At(2, 1), 10);
            Walker_Commands_Battle_Anim.ProcessBattle_Den(hero, At(2, 1), null);
            // The upper bound of Range is exclusive, so Range(1, 4) gives 1, 2 or 3 for an Attack
            // of 3.
            Assert.Equal(10 - Probe(seed).Range(1, 4), den.health);

            var mage = rig.On(At(5, 1), Walker_Kinds.Enemy_MageFire); // ranged, Attack 3
            MapRig.Constructor.Setup_CellComp_Building(At(3, 2), BuildingKinds.Market, BuildingStates.Working);
            At(3, 2).comps.C_Building!.health = 10;
            Walker_Commands_Battle_Anim.ProcessBattle_Building(mage, At(3, 2), null);
            Assert.Equal(7, At(3, 2).comps.C_Building!.health);
            Assert.Contains($"BattleRange@{At(3, 2).coord}", rig.Effects.log);
            Assert.Contains($"hurt 3@{At(3, 2).coord}", rig.Effects.log);
        }
    }

    [Fact]
    public void A_building_at_0_health_is_removed()
    {
        var rig = new BattleRig();
        var ogre = rig.On(A, Walker_Kinds.Enemy_Ogre);
        MapRig.Constructor.Setup_CellComp_Building(D, BuildingKinds.Market, BuildingStates.Working);
        // The ogre's blow of 2 uses up exactly this health, which checks that reaching 0 is enough
        // for removal.
        D.comps.C_Building!.health = 2;

        Walker_Commands_Battle_Anim.ProcessBattle_Building(ogre, D, null);

        Assert.Null(D.comps.C_Building);
        Assert.Equal(4, Health(ogre));
    }

    [Fact]
    public void The_whirlwind_strikes_every_enemy_around_and_never_a_non_player_character()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(D);
        var ring = GridGeometry.GetNeighbours(D, 1);
        var goblin = rig.On(ring[0], Walker_Kinds.Enemy_Goblin);
        var knight = rig.On(ring[2], Walker_Kinds.Enemy_Knight);
        var baron = rig.On(ring[4], Walker_Kinds.NPC_Baron);
        // The flag is compared with its earlier value, because the whirlwind is not a fight of its
        // own and must leave the flag as it found it.
        bool fightBefore = Walker_Commands_Battle_Anim.IsActiveFight;

        Walker_Commands_Battle_Anim.ProcessAttackNeibhs(hero);

        // Each enemy loses the hero's Attack of 2: goblin 3 to 1, knight 6 to 4. The baron keeps
        // 20, and the hero keeps 5 because nobody counters a whirlwind.
        Assert.Equal((1, 4, 20, 5), (Health(goblin), Health(knight), Health(baron), Health(hero)));
        Assert.Equal(fightBefore, Walker_Commands_Battle_Anim.IsActiveFight);
        // The log follows the order of the neighbour list, so ring[0] comes before ring[2]. The
        // exact match also proves that ring[4], the baron's cell, got no effect.
        Assert.Equal([$"Battle@{ring[0].coord}", $"hurt 2@{ring[0].coord}", $"Battle@{ring[2].coord}", $"hurt 2@{ring[2].coord}"], rig.Effects.log);
    }

    [Fact]
    public void An_ogres_sting_never_poisons_a_protected_defender_and_its_gloves_show_0_7_s_after_the_blow()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(D);
        hero.State.Add(Walker_State_Kinds.ProtectionFromPoison);
        var ogre = rig.On(A, Walker_Kinds.Enemy_Ogre);

        Walker_Commands_Battle_Anim.ProcessBattle(ogre, hero, null);

        Assert.False(hero.Pollutions.HasPollutions());
        // The cloud is delayed: still absent after 36 steps, present after 46. Checking both sides
        // catches a delay that is too short as well as one that is too long.
        rig.Engine.Step(36);
        Assert.DoesNotContain($"Gloves@{D.coord}", rig.Effects.log);
        rig.Engine.Step(10);
        Assert.Contains($"Gloves@{D.coord}", rig.Effects.log);
        // No pollution draw was made: the next draw is the seed's first.
        Assert.Equal(Probe(1).Range(0, 1000), Hexroad.Core.RandomCommands.Range(0, 1000));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(2, false)]
    public void A_caught_sting_poisons_with_its_flourish_only_a_defender_that_survives(int heroHealth, bool poisoned)
    {
        // A seed whose first draw, the pollution roll, catches.
        int seed = Enumerable.Range(1, 50).First(s => Probe(s).Range(0, 100) <= 50);
        // The ogre strikes in melee, which draws no damage, so the pollution roll is the first
        // draw of this seed. It is caught at 50 or below.
        var rig = new BattleRig(seed, views: true);
        var hero = rig.Hero(D);
        hero.Pars.Par_Health.value = heroHealth;
        var ogre = rig.On(A, Walker_Kinds.Enemy_Ogre);

        Walker_Commands_Battle_Anim.ProcessBattle(ogre, hero, null);
        // Plays the queued moves until none is left, so both the blow and the walk back are done
        // before anything is checked.
        while (rig.Views.CompleteNext()) { }

        // The blow takes 2. From 5 the hero is left with 3 and is poisoned; from 2 it drops to 0,
        // and the caught sting must then leave neither the effect nor its flourish.
        Assert.Equal(heroHealth - 2, Health(hero));
        Assert.Equal(poisoned, hero.Pollutions.Contains(PollutionKinds.Poison));
        Assert.Equal(poisoned ? 1 : 0, ((AnimView)hero.View!).Poisoned);
    }

    [Fact]
    public void A_vampire_heals_1_after_its_blow_even_when_countered()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(D);
        var knight = rig.On(A, Walker_Kinds.Enemy_Knight);
        knight.Perks.Add(Perks_Kinds.Enemy_Vampire);
        // Set below the knight's full 6 so that the heal has room to show: 4 + 1 - 1 = 4. At full
        // health the heal would be lost and the result would differ.
        knight.Pars.Par_Health.value = 4;

        Walker_Commands_Battle_Anim.ProcessBattle(knight, hero, null);

        // Heal 1 and the counter-attack of 1.
        Assert.Equal((4, 3), (Health(knight), Health(hero)));
    }

    [Fact]
    public void A_thief_steals_one_piece_after_its_roll_and_spends_10_energy()
    {
        // A melee thief without a sting draws neither pollution nor damage, so the theft roll is
        // the seed's first draw.
        int seed = Enumerable.Range(1, 50).First(s => Probe(s).Range(0, 100) <= 50);
        var rig = new BattleRig(seed);
        var messages = new MessagesSpy();
        GameDialogs.Register(rig.Engine, messages);
        var hero = rig.Hero(D);
        // A single stack in the warehouse makes the loot certain, whatever the draw that picks the
        // stack gives.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Rope, 3);
        var thief = rig.On(A, Walker_Kinds.Enemy_Thief);

        Walker_Commands_Battle_Anim.ProcessBattle(thief, hero, null);

        Assert.Equal(2, Player_Warehouse_Commands.GetCount(ItemKinds.Rope));
        Assert.Equal(0, thief.Pars.Par_Energy.value);
        Assert.Equal([LSM.S(LocalStrings.Label_Message_Thief_Theft_Message) + ItemsCommands.S(ItemKinds.Rope).descr.Name], messages.up);
        // The theft is already booked above; only its cloud is delayed, so the engine has to be
        // stepped before the log is read.
        rig.Engine.Step(65);
        Assert.Contains($"steal Rope 1@{D.coord}", rig.Effects.log);
    }

    [Fact]
    public void A_thief_steals_nothing_from_a_backpack_wearer_and_its_cloud_shows()
    {
        int seed = Enumerable.Range(1, 50).First(s => Probe(s).Range(0, 100) <= 50);
        var rig = new BattleRig(seed);
        var hero = rig.Hero(D);
        // The protection is set straight on the state, so the test needs no backpack item in the
        // hero's gear.
        hero.State.Add(Walker_State_Kinds.ProtectionFromSteal);
        Player_Warehouse_Commands.AddToCell(ItemKinds.Rope, 3);
        var thief = rig.On(A, Walker_Kinds.Enemy_Thief);

        Walker_Commands_Battle_Anim.ProcessBattle(thief, hero, null);

        // The seed would let the roll succeed, so the untouched 3 comes from the protection and
        // not from a lucky miss. This cloud is logged without stepping the engine.
        Assert.Equal(3, Player_Warehouse_Commands.GetCount(ItemKinds.Rope));
        Assert.Contains($"Backpack@{D.coord}", rig.Effects.log);
    }

    [Fact]
    public void Descriptions_of_a_polluted_cell_a_cocoon_and_loot()
    {
        var rig = new BattleRig();
        var messages = new MessagesSpy();
        GameDialogs.Register(rig.Engine, messages);
        var hero = rig.Hero(A);
        PollutionCommands.SetupPollution(D, PollutionKinds.Fire);
        PollutionCommands.AddPollutionEffect(hero, PollutionKinds.Web);

        PollutionCommands.ShowDescr(D);
        PollutionCommands.ShowInfo(hero);
        // No loot was placed on D, so the text shown here is the general one for loot.
        Awards_Commands.ShowAwardDescr(D);

        Assert.Equal(
        [
            LSM.S(LocalStrings.Pollution_Fire_n) + "\n\n" + LSM.S(LocalStrings.Pollution_Fire_d),
            LSM.S(LocalStrings.Label_Cocoon_Map_Descr) + "1",
            LSM.S(LocalStrings.Label_EnemyAward_MapObjDescr),
        ], messages.up);
    }
}

/// <summary>Records the one-line messages the rules open.</summary>
sealed class MessagesSpy : IDialogs
{
    /// <summary>
    /// Holds the texts in the order they were opened, which lets a test compare the whole list at
    /// once.
    /// </summary>
    public readonly List<string> up = [];

    public void OpenDialog(PopUpDialogKinds kind, params object[] pars)
    {
        // Other dialog kinds are ignored. For this kind the first parameter must be a string, or
        // the cast throws and fails the test.
        if (kind == PopUpDialogKinds.Game_MessageUp)
            up.Add((string)pars[0]);
    }

    /// <summary>
    /// The actions are never invoked, so a rule that waits for the player's answer goes no further
    /// under this spy.
    /// </summary>
    public void OpenDialog(PopUpDialogKinds kind, Action<object[]>? action0, Action<object[]>? action1, params object[] pars) { }
    public bool IsOpenedDialog(PopUpDialogKinds kind) => false;
}
