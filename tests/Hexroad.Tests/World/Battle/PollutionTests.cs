/*
 * Checks how pollution passes from a cell to a walker and what it does there turn by turn.
 * CheckPollutionEffectAfterGo moves a cell's pollution onto the walker who stepped in, while
 * AddPollutionEffect gives it directly. ProcessTurn_Player and ProcessTurn_AI then apply each held
 * effect and count its duration down until it is removed. Tests compare health, energy and
 * remaining duration after each step, and read the effects log where order or clouds matter. The
 * hero starts with 5 health and 2 energy.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Battle.BattleRig;

namespace Hexroad.Tests.World.Battle;

public class PollutionTests
{
    static Cell C => At(3, 1);

    static int Energy(Walker w) => w.Pars.Par_Energy.value;

    /// <summary>
    /// Null means the walker does not hold the kind: a run-out effect is removed and does not stay
    /// at 0.
    /// </summary>
    static int? Duration(Walker w, PollutionKinds kind) => w.Pollutions.Get(kind)?.duration;

    static void PlayerStep() => PollutionCommands.ProcessTurn_Player();

    [Fact]
    public void Poison_harms_nothing_when_taken_then_1_at_each_of_the_next_two_steps()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        PollutionCommands.SetupPollution(C, PollutionKinds.Poison);

        PollutionCommands.CheckPollutionEffectAfterGo(C, hero);
        // Poison is taken with its full 2 turns and no harm yet, so health reads 5, then 4, then 3
        // over the steps below.
        Assert.Equal((5, 2), (Health(hero), Duration(hero, PollutionKinds.Poison)));
        Assert.Null(C.comps.C_Pollution);

        PlayerStep();
        Assert.Equal((4, 1), (Health(hero), Duration(hero, PollutionKinds.Poison)));
        PlayerStep();
        Assert.Equal((3, null), (Health(hero), Duration(hero, PollutionKinds.Poison)));
        // A third step checks that nothing is left to act once the duration has run out.
        PlayerStep();
        Assert.Equal(3, Health(hero));
        Assert.Equal([$"Poison@{C.coord}", $"hurt 1@{C.coord}", $"Poison@{C.coord}", $"hurt 1@{C.coord}"], rig.Effects.log);
    }

    [Fact]
    public void Poison_never_takes_the_last_health_point_but_still_runs_out()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        // At 1 health poison has nothing it may take, but both steps must still count, or the
        // effect would never end.
        hero.Pars.Par_Health.value = 1;
        PollutionCommands.AddPollutionEffect(hero, PollutionKinds.Poison);

        PlayerStep();
        PlayerStep();

        Assert.Equal(1, Health(hero));
        Assert.False(hero.Pollutions.HasPollutions());
    }

    [Fact]
    public void Web_drains_10_energy_at_once_and_10_at_the_next_step_and_the_webbed_walker_has_no_actions()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        PollutionCommands.SetupPollution(C, PollutionKinds.Web);

        PollutionCommands.CheckPollutionEffectAfterGo(C, hero);
        // The drain of 10 is larger than the hero's 2 energy, and the value stops at 0 without
        // going negative.
        Assert.Equal(0, Energy(hero));
        Assert.False(Actions_Cell_Commands.IsAvActionsForWalker(hero));

        hero.Pars.Par_Energy.Restore();        // the turn start refills it first
        PlayerStep();
        Assert.Equal(0, Energy(hero));
        // Energy is 0 here as it was before, yet actions are available again. What blocks them is
        // the held web, which lasted one step, and not the lack of energy.
        Assert.True(Actions_Cell_Commands.IsAvActionsForWalker(hero));
    }

    [Fact]
    public void Fire_burns_1_at_once_and_at_each_of_the_next_two_steps()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        PollutionCommands.SetupPollution(C, PollutionKinds.Fire);

        PollutionCommands.CheckPollutionEffectAfterGo(C, hero);
        Assert.Equal((4, 2), (Health(hero), Duration(hero, PollutionKinds.Fire)));
        Assert.Null(C.comps.C_Pollution);
        PlayerStep();
        PlayerStep();
        PlayerStep();
        // The burn on entry comes on top of the 2 counted turns: 5 goes to 4 at once, then 3, then
        // 2, and the third step finds no fire left.
        Assert.Equal((2, null), (Health(hero), Duration(hero, PollutionKinds.Fire)));
    }

    [Fact]
    public void Ice_is_held_seven_steps_and_does_nothing()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        PollutionCommands.AddPollutionEffect(hero, PollutionKinds.Ice);
        // Six of the seven turns pass, so exactly 1 must remain.
        for (int i = 0; i < 6; i++)
            PlayerStep();
        Assert.Equal(1, Duration(hero, PollutionKinds.Ice));
        PlayerStep();
        Assert.False(hero.Pollutions.HasPollutions());
        Assert.Equal((5, 2), (Health(hero), Energy(hero)));
    }

    [Fact]
    public void A_fire_that_kills_still_leaves_its_effect_on_the_dead_walker()
    {
        const PollutionKinds kind = PollutionKinds.Fire;
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        hero.Pars.Par_Health.value = 1;

        PollutionCommands.AddPollutionEffect(hero, kind);

        Assert.Equal(0, Health(hero));
        // The kill happens while the effect is being added, and the kind is still held afterwards.
        // A death during a turn step ends differently, with no effects held.
        Assert.True(hero.Pollutions.Contains(kind));
    }

    [Theory]
    // pollution, the walker's protection, whether it is taken, the cloud shown when not
    [InlineData(PollutionKinds.Fire, Walker_State_Kinds.ProtectionFromFire, false, "MagicFire")]
    [InlineData(PollutionKinds.Poison, Walker_State_Kinds.ProtectionFromPoison, false, "Gloves")]
    [InlineData(PollutionKinds.Fire, Walker_State_Kinds.ProtectionFromPoison, true, null)]
    [InlineData(PollutionKinds.Web, Walker_State_Kinds.ProtectionFromPoison, true, null)]
    [InlineData(PollutionKinds.Web, Walker_State_Kinds.ProtectionFromFire, true, null)]
    [InlineData(PollutionKinds.Ice, Walker_State_Kinds.ProtectionFromFire, true, null)]
    public void A_protected_walker_leaves_the_pollution_lying_and_shows_its_cloud(PollutionKinds kind, Walker_State_Kinds state, bool taken, string? cloud)
    {
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        hero.State.Add(state);
        PollutionCommands.SetupPollution(C, kind);

        PollutionCommands.CheckPollutionEffectAfterGo(C, hero);

        Assert.Equal(taken, hero.Pollutions.Contains(kind));
        // When the pollution was taken the component is gone, so the left side compares null with
        // the kind and gives false.
        Assert.Equal(!taken, C.comps.C_Pollution?.pollutionKind == kind);
        // The log is compared only for a refused pollution, since a taken one may write effects of
        // its own, as fire does.
        if (cloud != null)
            Assert.Equal([$"{cloud}@{C.coord}"], rig.Effects.log);
    }

    [Fact]
    public void A_walker_that_dies_in_its_step_skips_its_later_kinds_and_drops_only_those_run_out()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(C);
        // Kinds act in the order they were added. Ice runs out, Fire takes the last health point,
        // and Web would then drain energy. Energy still at 2 shows that Web was never reached.
        hero.Pollutions.Add(PollutionKinds.Ice, 1);
        hero.Pollutions.Add(PollutionKinds.Fire, 3);
        hero.Pollutions.Add(PollutionKinds.Web, 5);
        hero.Pars.Par_Health.value = 1;
        hero.Pars.Par_Energy.value = 2;

        PlayerStep();

        Assert.Equal((0, 2), (Health(hero), Energy(hero)));
        // Death empties the effects; nothing of them comes back.
        Assert.False(hero.Pollutions.HasPollutions());
    }

    [Fact]
    public void The_enemies_step_takes_every_living_polluted_enemy_on_the_map_in_map_order()
    {
        var rig = new BattleRig();
        var hero = rig.Hero(At(5, 0));
        hero.Pollutions.Add(PollutionKinds.Fire, 2);
        // Row 6 lies outside the rows open to normal moves, yet a polluted enemy standing there is
        // still processed.
        var onOld = rig.On(At(6, 1), Walker_Kinds.Enemy_Knight);
        var inPlay = rig.On(At(3, 2), Walker_Kinds.Enemy_Knight);
        var clean = rig.On(At(2, 2), Walker_Kinds.Enemy_Knight);
        onOld.Pollutions.Add(PollutionKinds.Fire, 2);
        inPlay.Pollutions.Add(PollutionKinds.Poison, 2);

        PollutionCommands.ProcessTurn_AI();

        // Each polluted knight loses 1 of 6. The burning hero keeps 5 because this step handles
        // enemies only, and the clean knight keeps 6.
        Assert.Equal((5, 5, 5, 6), (Health(onOld), Health(inPlay), Health(hero), Health(clean)));
        var cells = GridGeometry.Cells;
        // The expected order comes from each cell's index in the grid list, so it does not depend
        // on the order in which the enemies were placed or polluted.
        var expected = new[] { At(6, 1), At(3, 2) }.OrderBy(cells.IndexOf)
            .Select(c => c == At(6, 1) ? $"Fireballs@{c.coord}" : $"Poison@{c.coord}");
        // Both kinds also log a hurt entry. Dropping those leaves one cloud per enemy, which is
        // enough to read the order.
        Assert.Equal(expected, rig.Effects.log.Where(e => !e.StartsWith("hurt")));
    }
}
