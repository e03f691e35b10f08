/*
 * Checks the hero's support perks: timed bonuses, healing, curing, energy, and the perks that
 * build a market, lift fog, put out fires or place chests. Each test builds a PerksRig, puts a
 * hero on the map, arranges the state the perk depends on and taps it with Use; Run then moves
 * time on, and UseAndRun does both. Entries in the rig's log begin with the time, so comparing the
 * log with an expected list fixes what happened, when and in which order. Proc and At take no rig
 * as an argument, so every test builds its rig before calling them.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.Player.Actions;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Player.Perks.PerksRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Player.Perks;

/// <summary>The perks that strengthen or restore the hero and those that change the map.</summary>
public class SupportPerksTests
{
    /// <summary>
    /// Entries that a tap logs at time 0. Most perks add their own entries after these three;
    /// ClearFog logs its clouds before them.
    /// </summary>
    static readonly string[] Start = ["0.0 close", "0.0 points", "0.0 rest"];

    /// <summary>
    /// Gives the hero a food bonus to hold before the tap. Its last argument is 3, so the duration
    /// of 5 asserted later can only come from the perk. CalcPars follows so that the parameter's
    /// value already includes the bonus.
    /// </summary>
    static void Bonus(Walker w, Walker_Pars_Kinds par, int value)
    {
        Walker_Commands_FoodEffects.AddEffect(w, new sFoodUnitParEffect(FoodEffectKind.Bonus, par, value, 3));
        Walker_Commands.CalcPars(w);
    }

    /// <summary>
    /// A held food effect (its parameter and value), the Health missing at the tap and when the bonus lands;
    /// then whether the perk may start, the bonus that replaces the held effect and when it lands.
    /// </summary>
    [Theory]
    [InlineData(Perks_Kinds.Player_SuperAttack, Walker_Pars_Kinds.Attack, 1, 0, 0, true, 2, "1.0")]
    [InlineData(Perks_Kinds.Player_SuperAttack, Walker_Pars_Kinds.Attack, 2, 0, 0, false, 0, "")]
    [InlineData(Perks_Kinds.Player_HeavyArmor, Walker_Pars_Kinds.Defence, 0, 0, 0, true, 2, "1.0")]
    [InlineData(Perks_Kinds.Player_HeavyArmor, Walker_Pars_Kinds.Defence, 3, 0, 0, false, 0, "")]
    [InlineData(Perks_Kinds.Player_ExplosionOfPain, Walker_Pars_Kinds.Attack, 2, 3, 3, true, 3, "0.7")]
    [InlineData(Perks_Kinds.Player_ExplosionOfPain, Walker_Pars_Kinds.Attack, 0, 1, 4, true, 4, "0.7")]
    [InlineData(Perks_Kinds.Player_ExplosionOfPain, Walker_Pars_Kinds.Attack, 0, 0, 0, false, 0, "")]
    [InlineData(Perks_Kinds.Player_WallOfPain, Walker_Pars_Kinds.Defence, 2, 1, 1, true, 1, "0.7")]
    [InlineData(Perks_Kinds.Player_WallOfPain, Walker_Pars_Kinds.Defence, 0, 0, 0, false, 0, "")]
    public void A_timed_bonus_replaces_the_held_effect_for_5_turns(Perks_Kinds kind, Walker_Pars_Kinds par, int held, int missing, int missingAtLanding, bool allowed, int bonus, string lands)
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        // Read before the held bonus is added, so later sums can tell the perk's bonus from the
        // held one.
        int plain = hero.Pars.GetPar(par)!.maxValue;
        if (held > 0)
            Bonus(hero, par, held);
        var health = hero.Pars.Par_Health;
        health.value = health.maxValue - missing;

        // A fixed bonus of 2 may replace a held 1 but not a held 2 or 3. The two pain perks need
        // missing Health instead: with none missing they are refused.
        Assert.Equal(allowed, Proc(kind).IsConditions());
        // Refused rows stop here, so their bonus and landing time are only fillers.
        if (!allowed)
            return;
        rig.Use(kind);
        // Health changes between tap and landing to show which moment counts: the row with 1
        // missing at the tap and 4 at the landing expects a bonus of 4.
        health.value = health.maxValue - missingAtLanding;
        rig.Run(0.5f);
        // Half a second in, the held effect still applies, because the earliest landing is at 0.7.
        Assert.Equal(plain + held, hero.Pars.GetPar(par)!.value);
        rig.Run(0.6f);

        var effect = hero.FoodEffects.GetEffect(par);
        Assert.Equal((FoodEffectKind.Bonus, bonus, 5), (effect.effectKind, effect.value, effect.duration));
        // The new bonus stands in place of the held one: a held 2 and a landed 3 give plain + 3,
        // not plain + 5.
        Assert.Equal(plain + bonus, hero.Pars.GetPar(par)!.value);
        Assert.Equal([.. Start, $"0.0 cloud {kind.ToString().Replace("Player_", "")} 4,1", $"{lands} close", $"{lands} show Player_Action"], rig.log);
    }

    /// <summary>
    /// Starts at 8 of 10, so a heal of 5 would reach 13 and has to be capped at 10. The floating
    /// number still shows the whole +5, not the 2 points gained.
    /// </summary>
    [Fact]
    public void Healer_heals_5_at_most_to_the_maximum_a_second_after_the_tap()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        Health(hero, 10, 10);
        Assert.False(Proc(Perks_Kinds.Player_Healer).IsConditions());
        hero.Pars.Par_Health.value = 8;

        rig.UseAndRun(Perks_Kinds.Player_Healer);

        Assert.Equal(10, hero.Pars.Par_Health.value);
        Assert.Equal([.. Start, "0.0 cloud Heal 4,1", "1.0 close", "1.0 show Player_Action", "1.1 +5 4,1"], rig.log);
    }

    /// <summary>
    /// Full Health alone gives the perk nothing to do and it is refused; poison is what makes it
    /// usable here.
    /// </summary>
    [Fact]
    public void Recovery_cures_a_poisoned_hero_at_full_health_and_keeps_it_full()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        Health(hero, 10, 10);
        Assert.False(Proc(Perks_Kinds.Player_Recovery).IsConditions());
        hero.Pollutions.Add(PollutionKinds.Poison);

        rig.UseAndRun(Perks_Kinds.Player_Recovery);

        Assert.False(hero.Pollutions.HasPollutions());
        Assert.Equal(10, hero.Pars.Par_Health.value);
        // Only the first seven entries are compared, the three of the tap and four of the perk;
        // whatever is logged later is left unchecked.
        Assert.Equal([.. Start, "0.0 cloud Recovery 4,1", "0.5 cured Player_Male_1", "0.5 close", "0.5 show Player_Action"], rig.log[..7]);
    }

    /// <summary>
    /// The points and the rest are logged twice: at the tap, then at 0.5 when the perk refills the
    /// energy and sets its rest anew. Ending at exactly 10 shows that the refill comes after the
    /// tap's cost.
    /// </summary>
    [Fact]
    public void RechargeEnergy_from_1_fills_the_energy_and_sets_the_rest_again_and_at_0_the_bar_refuses()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        hero.Pars.Par_Energy.maxValue = 10;
        hero.Pars.Par_Energy.value = 1;

        rig.UseAndRun(Perks_Kinds.Player_RechargeEnergy);

        Assert.Equal(10, hero.Pars.Par_Energy.value);
        Assert.Equal([.. Start, "0.0 cloud RechargeEnergy 4,1", "0.5 points", "0.5 rest", "0.5 close", "0.5 show Player_Action"], rig.log);
        var proc = Proc(Perks_Kinds.Player_RechargeEnergy);
        Assert.Equal(5, proc.cooldown);
        // The rest is cleared so that the empty energy, not the cooldown, is what makes IsActive
        // false.
        proc.cooldown = 0;
        hero.Pars.Par_Energy.value = 0;
        Assert.False(proc.IsActive());
    }

    /// <summary>
    /// Even a destroyed market in row 3 blocks the perk, while a working one in row 6 lies outside
    /// the playable rows and does not. The refusal text is a fixed description, so it is checked
    /// for the allowed row too.
    /// </summary>
    [Theory]
    [InlineData(3, BuildingStates.Destroyed, false)]
    [InlineData(2, BuildingStates.Working, false)]
    [InlineData(6, BuildingStates.Working, true)]
    public void OpenMarket_is_refused_while_any_market_stands_on_the_playable_rows(int row, BuildingStates state, bool allowed)
    {
        var rig = new PerksRig();
        rig.Hero();
        BuildingCommands.Create(At(row, 0), BuildingKinds.Market, state);
        Assert.Equal(allowed, Proc(Perks_Kinds.Player_OpenMarket).IsConditions());
        Assert.Equal("Уже есть рынок в игровой зоне.", Perks_Commands.S(Perks_Kinds.Player_OpenMarket)!.DescrNotAv);
    }

    /// <summary>Every playable cell but the hero's row-5 neighbours and the one left free holds something that stops a move.</summary>
    static void Crowd(Cell? free)
    {
        var c = ActionsRig.Constructor;
        // One entry for each kind of obstacle, so a search for a free cell that overlooks any one
        // of them could pick a wrong cell.
        var blockers = new Action<Cell>[]
        {
            cell => c.Setup_CellComp_Item(cell, ItemKinds.Woods),
            cell => Chest_Commands.AddChest(cell, Chest_Kinds.Item, ItemKinds.Gold_Coin, 1),
            cell => Den(cell),
            cell => BuildingCommands.Create(cell, BuildingKinds.Well, BuildingStates.Working),
            cell => c.Setup_CellComp_Quest(cell, Quest_Kinds.M_1_1_Q1_Goose),
            cell => c.Setup_CellComp_Dungeon(cell, Dungeon_Kinds.Cave),
            cell => Awards_Commands.LoadAward(cell, ItemKinds.Gold_Coin, EnemyAward_Kinds.Enemy, 1),
            cell => Cell_Commands.SetupFog(cell, true),
        };
        // Deals the obstacles out in turn: the first cell gets Woods, the eighth fog, the ninth
        // Woods again. It advances only on cells that are filled, so skipped cells do not disturb
        // the rotation.
        int n = 0;
        foreach (var cell in GridGeometry.Cells)
            if (Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell) && cell != free && cell.comps.C_WalkPlace.row < 5 && !Actions_Cell_Commands.IsWalker(cell))
                blockers[n++ % blockers.Length](cell);
    }

    /// <summary>
    /// Crowd leaves row 5 unfilled, so the perk has other empty cells to go wrong on; only 3,0 is a
    /// right answer.
    /// </summary>
    [Fact]
    public void OpenMarket_builds_on_the_one_free_cell_never_on_row_5_and_cures_the_hero()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        hero.Pollutions.Add(PollutionKinds.Poison);
        Crowd(At(3, 0));

        rig.Use(Perks_Kinds.Player_OpenMarket);
        // Checked before any time runs: the cure belongs to the tap, while the market needs the
        // following second.
        Assert.False(hero.Pollutions.HasPollutions());
        rig.Run(1.2f);

        Assert.Equal((BuildingKinds.Market, BuildingStates.Working), (At(3, 0).comps.C_Building!.buildingKind, At(3, 0).comps.C_Building!.state));
        Assert.Equal([.. Start, "0.0 cured Player_Male_1", "0.0 cloud OpenMarket 3,0", "1.0 close", "1.0 show Player_Action"], rig.log);
        Assert.All(GridRows_Constructor.GridRows.GetRow(5).cells, c => Assert.Null(c.comps.C_Building));
    }

    [Fact]
    public void OpenMarket_with_no_free_cell_says_so_keeps_its_rest_and_point_spent_and_ends_after_a_second()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();
        var messages = new MessagesSpy();
        // The spy must be registered before the tap to catch the message the perk puts up.
        GameDialogs.Register(rig.Engine, messages);
        Crowd(null);
        int energy = hero.Pars.Par_Energy.value;

        rig.UseAndRun(Perks_Kinds.Player_OpenMarket);

        Assert.Equal(["Не подходящего места для создания здания."], messages.up);
        // Failing to build refunds nothing: the cooldown is 10 and one energy point is gone.
        Assert.Equal((10, energy - 1), (Proc(Perks_Kinds.Player_OpenMarket).cooldown, hero.Pars.Par_Energy.value));
        Assert.Equal([.. Start, "0.0 cured Player_Male_1", "1.0 close", "1.0 show Player_Action"], rig.log);
    }

    [Fact]
    public void ClearFog_lifts_row_1_before_the_rest_is_set_and_ends_at_once_but_asks_only_its_first_cell()
    {
        var rig = new PerksRig();
        rig.Hero();
        var row = GridRows_Constructor.GridRows.GetRow(1).cells;
        Assert.All(row, c => Assert.True(Actions_Cell_Commands.IsFog(c)));

        // No Run follows, so everything asserted next has happened within the tap itself,
        // including the return to the player's turn.
        rig.Use(Perks_Kinds.Player_ClearFog);

        Assert.Equal(TurnStates.Player, rig.TurnState);
        Assert.All(row, c => Assert.False(Actions_Cell_Commands.IsFog(c)));
        Assert.Equal(["0.0 cloud ClearFog 1,0", "0.0 cloud ClearFog 1,1", "0.0 cloud ClearFog 1,2", .. Start, "0.0 close", "0.0 show Player_Action"], rig.log);

        Proc(Perks_Kinds.Player_ClearFog).cooldown = 0;
        // Fog returns to the second and third cells while the first stays clear. The perk is still
        // refused, which shows that its condition looks at row[0] alone.
        Cell_Commands.SetupFog(row[1], true);
        Cell_Commands.SetupFog(row[2], true);
        Assert.False(Proc(Perks_Kinds.Player_ClearFog).IsConditions());
    }

    /// <summary>
    /// Three pollutions separate the two conditions: 2,0 is a fire in a playable row, 6,0 a fire
    /// outside them, and 3,0 a playable cell with poison. Only the first may go.
    /// </summary>
    [Fact]
    public void PutOutFires_puts_out_the_fires_of_the_playable_rows_only()
    {
        var rig = new PerksRig();
        rig.Hero();
        PollutionCommands.SetupPollution(At(2, 0), PollutionKinds.Fire);
        PollutionCommands.SetupPollution(At(6, 0), PollutionKinds.Fire);
        PollutionCommands.SetupPollution(At(3, 0), PollutionKinds.Poison);

        rig.Use(Perks_Kinds.Player_PutOutFires);
        rig.Run(0.3f);
        // The fire outlasts the tap and is still burning at 0.3; it is gone by 1.2.
        Assert.NotNull(At(2, 0).comps.C_Pollution);
        rig.Run(0.9f);

        Assert.Null(At(2, 0).comps.C_Pollution);
        Assert.Equal(PollutionKinds.Fire, At(6, 0).comps.C_Pollution!.pollutionKind);
        Assert.Equal(PollutionKinds.Poison, At(3, 0).comps.C_Pollution!.pollutionKind);
        Assert.Equal([.. Start, "0.0 cloud PutOutFires 2,0", "1.0 close", "1.0 show Player_Action"], rig.log);
    }

    /// <summary>
    /// Item and count are paired differently in each award, so a chest that mixed two draws would
    /// match none of them.
    /// </summary>
    static readonly Award[] Loot = [new(ItemKinds.Rope, 1), new(ItemKinds.Steel, 2), new(ItemKinds.Woods, 3)];

    /// <summary>
    /// Three free mountains may draw the same item by chance, so a single seed proves nothing about
    /// separate draws. Eight seeds are tried and at least one must give different items.
    /// </summary>
    [Fact]
    public void FindTreasures_puts_a_chest_on_every_free_mountain_each_with_its_own_draw()
    {
        bool differed = false;
        for (int seed = 1; seed <= 8; seed++)
        {
            var rig = new PerksRig(seed);
            rig.Hero();
            EnemyManager.I.awards_Enemies.Add(Walker_Kinds.None, Loot);
            foreach (var cell in new[] { At(2, 0), At(3, 2), At(5, 0), At(2, 2) })
                SurfaceCommands.Setup(cell, SurfaceKinds.Mountain);
            // The fourth mountain is occupied, so it must get neither a chest nor a cloud.
            ActionsRig.Constructor.Setup_CellComp_Item(At(2, 2), ItemKinds.Woods);

            rig.UseAndRun(Perks_Kinds.Player_FindTreasures);

            var chests = new[] { At(2, 0), At(3, 2), At(5, 0) }.Select(c => c.comps.C_Chest!).ToList();
            Assert.All(chests, c => Assert.Contains(new Award(c.item, c.count), Loot));
            Assert.All(chests, c => Assert.Equal(Chest_Kinds.Item, c.chestKind));
            Assert.Null(At(2, 2).comps.C_Chest);
            Assert.Equal([.. Start, "0.0 cloud FindTreasures 2,0", "0.0 cloud FindTreasures 3,2", "0.0 cloud FindTreasures 5,0", "1.0 close", "1.0 show Player_Action"], rig.log);
            differed |= chests.Select(c => c.item).Distinct().Count() > 1;
        }
        Assert.True(differed);
    }

    /// <summary>
    /// The perk picks the cell itself, so the test reads it from cellChest and checks limits
    /// instead of a fixed place: 1 to 3 steps from home and rows 2 to 4. The expected log entry is
    /// built from the same cell.
    /// </summary>
    [Fact]
    public void FindChest_puts_a_chest_near_the_hero_above_the_lowest_playable_row_and_ends_when_it_stands()
    {
        var rig = new PerksRig();
        var hero = rig.Hero();

        rig.UseAndRun(Perks_Kinds.Player_FindChest);

        var cell = Proc<PerkCheckProc_FindChest>(Perks_Kinds.Player_FindChest).cellChest!;
        Assert.InRange(GridGeometry.GetDistance(ActionsRig.Home, cell), 1, 3);
        Assert.InRange(cell.comps.C_WalkPlace.row, 2, 4);
        var chest = cell.comps.C_Chest!;
        Assert.Equal((Chest_Kinds.Item, ItemKinds.Gold_Coin, 1), (chest.chestKind, chest.item, chest.count));
        Assert.Equal([.. Start, $"0.0 cloud FindChest {Name(cell)}", "0.5 close", "0.5 show Player_Action"], rig.log);
    }
}
