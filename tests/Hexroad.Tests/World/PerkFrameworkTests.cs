/*
 * Checks the rules shared by the perks: when one can be used, how its cooldown runs and is reset,
 * and which perks the bar lists. The cooldown lives on the check processor of the perk's
 * dictionary entry, not on a walker, so a use, a turn step and a new game all change the same
 * object. The tests fetch that processor by kind, act through the perk commands or the walkers'
 * manager, and count the broadcasts that follow.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.World;

public class PerkFrameworkTests
{
    static I_PerkCheckProc Proc(Perks_Kinds kind) => Perks_Commands.S(kind)!.checkProc;

    [Fact]
    public void A_use_rests_the_perk_for_its_cooldown_spends_one_point_and_ends_back_in_the_player_state()
    {
        // On a map: the fog the perk lifts is there to lift.
        var rig = new Battle.BattleRig();
        var hero = rig.Hero(Battle.BattleRig.At(4, 1));
        hero.Pars.Par_Energy.value = 1;
        // The steps below lift one obstacle at a time: first the cooldown, then the missing
        // energy. The last one shows that a dead hero cannot use a ready perk.
        var proc = Proc(Perks_Kinds.Player_ClearFog);
        Assert.True(proc.IsActive());
        Perks_Commands.ProcessSelectActivePerk(hero, Perks_Kinds.Player_ClearFog);
        Assert.Equal((1, 0, TurnStates.Player), (proc.cooldown, hero.Pars.Par_Energy.value, rig.TurnState));
        Assert.False(proc.IsActive());
        proc.ProcessTurn();
        Assert.Equal(0, proc.cooldown);
        // Ready again, but there is no action point left.
        Assert.False(proc.IsActive());
        hero.Pars.Par_Energy.Restore();
        Assert.True(proc.IsActive());
        hero.Pars.Par_Health.value = 0;
        Assert.False(proc.IsActive());
    }

    [Fact]
    public void A_cooldown_of_10_counts_down_over_exactly_10_turn_steps_and_is_shared_by_every_owner()
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        var changed = rig.Counter(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
        Perks_Commands.ProcessSelectActivePerk(hero, Perks_Kinds.Player_SuperAttack);
        var proc = Proc(Perks_Kinds.Player_SuperAttack);
        for (int i = 0; i < 9; i++)
            Walkers_Manager.I.ProcessTurn();
        Assert.Equal(1, proc.cooldown);
        Walkers_Manager.I.ProcessTurn();
        // One step more than the cooldown needs, to show that it stops at 0 and does not go
        // negative.
        Walkers_Manager.I.ProcessTurn();
        Assert.Equal(0, proc.cooldown);
        // One broadcast for the use, one per step down, none once at rest.
        Assert.Equal(11, changed());
        Assert.Same(proc, Walkers_Manager.I.perks_Dict.S(Perks_Kinds.Player_SuperAttack)!.checkProc);
    }

    [Fact]
    public void A_new_game_sets_every_cooldown_to_0_with_one_broadcast_per_entry()
    {
        var rig = new WalkersRig();
        rig.Hero();
        Proc(Perks_Kinds.Player_Web).cooldown = 4;
        Proc(Perks_Kinds.Player_Flash).cooldown = 2;
        // Counting begins after the two cooldowns are set, so only the broadcasts of the reset are
        // counted.
        var changed = rig.Counter(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
        Walkers_Manager.I.OnStartNewGame();
        // Entries already at 0 broadcast too, so this number follows the size of the perk
        // dictionary and changes when an entry is added.
        Assert.Equal(36, changed());
        Assert.All(Walkers_Manager.I.perks_Dict.dict.Values, p => Assert.Equal(0, p.checkProc.cooldown));
    }

    [Fact]
    public void The_bar_cache_follows_each_kind_and_gives_an_unseen_kind_nothing()
    {
        var rig = new WalkersRig();
        var hero = rig.Hero();
        // Put together by hand instead of through the create command, so its kind has not entered
        // the cache yet.
        var unseen = new Walker();
        unseen.Add(new Walker_Descr(unseen, Walker_Kinds.Player_Female_1));
        Assert.Empty(Perks_Commands.GetCashedActivePerks(unseen));
        var updates = rig.Counter(MessageKinds.PERKS_UPDATE_ACTIVE_PERKS);
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Healer], []));
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Jump, Perks_Kinds.Enemy_Fire], []));
        // The bar does not follow the order of learning, as Jump came second, and it leaves out
        // Enemy_Fire.
        Assert.Equal([Perks_Kinds.Player_Jump, Perks_Kinds.Player_Healer], Perks_Commands.GetCashedActivePerks(hero));
        // One update per choice, although the second choice brought two perks.
        Assert.Equal(2, updates());
        var goblin = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Goblin);
        Assert.Empty(Perks_Commands.GetCashedActivePerks(goblin));
        // With nothing selected, None itself counts as the selected perk.
        Assert.True(Perks_Commands.IsPerkSelected(hero, Perks_Kinds.None));
        Assert.False(Perks_Commands.IsPerkSelected(hero, Perks_Kinds.Player_Jump));
    }

    [Fact]
    public void Without_an_automatic_processor_no_enemy_has_an_automatic_perk()
    {
        new WalkersRig();
        var paladin = Walker_Commands.CreateWalker(Walker_Kinds.Enemy_Paladin);
        // Shows that the paladin does own a perk, so the empty list below is not due to an empty
        // perk list.
        Assert.Contains(Perks_Kinds.Enemy_Healer, paladin.Perks.list);
        Assert.Empty(Perks_Commands.GetAutoPerksForCheck(paladin));
    }
}
