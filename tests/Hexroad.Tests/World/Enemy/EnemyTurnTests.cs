using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Enemy.EnemyRig;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.World.Enemy;

public class EnemyTurnTests
{
    /// <summary>
    /// Hero on r5c1. A farmer on r2c0 sees nobody; a webbed troll on r2c2; a robber (ranged) two cells
    /// from the hero; a knight two cells away with a free cell between; a goblin next to the hero; an
    /// ogre next to the hero but on a leaving row.
    /// </summary>
    static (EnemyRig rig, Walker hero, Dictionary<string, Walker> e) Crowd(int seed = 1)
    {
        var rig = new EnemyRig(seed);
        var hero = rig.Hero(5, 1);
        var e = new Dictionary<string, Walker>
        {
            ["farmer"] = rig.Enemy(2, 0, Walker_Kinds.Enemy_Farmer),
            ["troll"] = rig.Enemy(2, 2, Walker_Kinds.Enemy_Troll),
            ["robber"] = rig.Enemy(3, 1, Walker_Kinds.Enemy_Robber),
            ["knight"] = rig.Enemy(3, 2, Walker_Kinds.Enemy_Knight),
            ["goblin"] = rig.Enemy(4, 1, Walker_Kinds.Enemy_Goblin),
            ["ogre"] = rig.Enemy(6, 1, Walker_Kinds.Enemy_Ogre),
        };
        e["troll"].Pollutions.Add(PollutionKinds.Web, 5);
        e["troll"].Pars.Par_Energy.value = 0;
        return (rig, hero, e);
    }

    [Fact]
    public void A_scripted_turn_acts_in_map_order_steps_and_attacks_then_hands_back()
    {
        var (rig, hero, e) = Crowd();

        rig.EnemyTurn();

        // The farmer has nobody in view and wanders to one of its two free neighbours; the rest go for
        // the hero: the robber shoots from where it stands, the knight steps in first, the goblin is
        // there. After every blow the attacker's view comes back to its own cell.
        Assert.Contains(rig.Views.log[0], new[] { "Farmer move r2c1", "Farmer move r3c0" });
        Assert.Equal(
        [
            "Robber shoot r5c1", "Robber move r3c1", "Robber shoot r5c1", "Robber move r3c1",
            "Knight move r4c2", "Knight move r5c1", "Knight move r4c2",
            "Goblin move r5c1", "Goblin move r4c1",
        ], rig.Views.log.Skip(1));
        Assert.Equal("r4c2", Name(e["knight"].Cell.cell));
        Assert.Equal("r3c1", Name(e["robber"].Cell.cell));
        Assert.Equal("r4c1", Name(e["goblin"].Cell.cell));
        Assert.Equal(0, Energy(e["troll"]));
        Assert.Equal("r2c2", Name(e["troll"].Cell.cell));
        Assert.Equal("r6c1", Name(e["ogre"].Cell.cell));
        Assert.All(new[] { "farmer", "robber", "knight", "goblin" }, k => Assert.Equal(0, Energy(e[k])));
        // Knight 2 and goblin 1 in melee, the robber's two shots drawn from 1 to 2.
        int shots = 30 - 3 - hero.Pars.Par_Health.value;
        Assert.InRange(shots, 2, 4);
        Assert.Equal(1, Finished);
        // The hand-back goes on into the player's next turn.
        Assert.Equal(TurnStates.Player, rig.Battle.TurnState);
    }

    [Fact]
    public void The_seed_alone_decides_the_wandering_and_the_shots()
    {
        static string Run(int seed)
        {
            var (rig, hero, _) = Crowd(seed);
            rig.EnemyTurn();
            return string.Join("; ", rig.Views.log) + $"; hero {hero.Pars.Par_Health.value}";
        }

        Assert.Equal(Run(7), Run(7));
    }

    [Fact]
    public void With_no_enemy_the_turn_hands_back_before_its_start_broadcast()
    {
        var rig = new EnemyRig();
        rig.Hero(5, 1);
        int finishedAtBroadcast = -1;
        rig.Battle.Engine.Messenger.AddListener(MessageKinds.ON_ENEMY_START_TURN, () => finishedAtBroadcast = Finished);

        rig.EnemyTurn();

        Assert.Equal(1, finishedAtBroadcast);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void Held_animations_carry_the_turn_and_it_hands_back_after_the_last()
    {
        var (rig, _, _) = Crowd();
        rig.Views.hold = true;
        int finishedAtBroadcast = -1;
        rig.Battle.Engine.Messenger.AddListener(MessageKinds.ON_ENEMY_START_TURN, () => finishedAtBroadcast = Finished);

        rig.EnemyTurn();

        Assert.Equal(0, finishedAtBroadcast);
        Assert.Single(rig.Views.log);
        Assert.Equal(10, rig.CompleteAll());
        Assert.Equal(10, rig.Views.log.Count);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void Without_views_the_same_turn_runs_to_its_end_within_the_call()
    {
        var rig = new EnemyRig(views: false);
        var hero = rig.Hero(5, 1);
        var knight = rig.Enemy(3, 2, Walker_Kinds.Enemy_Knight);

        rig.EnemyTurn();

        Assert.Equal("r4c2", Name(knight.Cell.cell));
        Assert.Equal(28, hero.Pars.Par_Health.value);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void An_enemy_killed_by_a_trap_on_its_step_ends_its_turn_and_the_next_one_acts()
    {
        var rig = new EnemyRig();
        var hero = rig.Hero(5, 1);
        var knight = rig.Enemy(3, 2, Walker_Kinds.Enemy_Knight);
        var goblin = rig.Enemy(4, 1, Walker_Kinds.Enemy_Goblin);
        Walker_Commands_Traps.AddTrap(At(4, 2), 10);

        rig.EnemyTurn();

        Assert.False(Walker_Commands_Battle.IsAlive(knight));
        Assert.Null(At(4, 2).comps.C_WalkPlace.Walker);
        Assert.Null(At(4, 2).comps.Trap);
        Assert.Equal(["Knight move r4c2", "Goblin move r5c1", "Goblin move r4c1"], rig.Views.log);
        Assert.Equal(29, hero.Pars.Par_Health.value);
        Assert.Equal(1, Finished);
    }

    [Fact]
    public void After_the_enemies_have_acted_pollution_acts_on_every_enemy_of_the_map()
    {
        var rig = new EnemyRig();
        var hero = rig.Hero(5, 1);
        var goblin = rig.Enemy(4, 1, Walker_Kinds.Enemy_Goblin);
        var leaving = rig.Enemy(6, 0, Walker_Kinds.Enemy_Knight);
        goblin.Pollutions.Add(PollutionKinds.Poison, 3);
        leaving.Pollutions.Add(PollutionKinds.Poison, 3);

        rig.EnemyTurn();

        // The goblin took the hero's counter-blow first, then the poison.
        Assert.Equal(29, hero.Pars.Par_Health.value);
        Assert.Equal(3 - 1 - 1, goblin.Pars.Par_Health.value);
        Assert.Equal(6 - 1, leaving.Pars.Par_Health.value);
        Assert.Equal(2, leaving.Pollutions.Get(PollutionKinds.Poison)!.duration);
    }
}
