/*
 * Checks the yes-or-no questions that actions ask about a cell: whether it holds a living
 * opponent, a wounded friend, a cocoon or an NPC, and whether its surface can be entered. Every
 * test calls Make to start a mission, takes cells with MapRig.At and, where someone must stand
 * there, uses On or places a den. The asking walker is often created without being placed, so the
 * answer cannot come from its position. The last two tests cover the tap on fog that ends a turn
 * and the map reset.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Tests.World;

public class WalkerPredicatesTests
{
    static void Make() => MapRig.StartMission();

    /// <summary>
    /// A dead walker is made by setting its health to 0 after placement, without ProcessDeath. It
    /// therefore still occupies the cell, which is what the rows about dead opponents need.
    /// </summary>
    static Walker On(Cell cell, Walker_Kinds kind, bool alive = true)
    {
        var w = Walker_Commands.CreateWalker(kind);
        Walker_Commands.PlaceWalker(w, cell);
        if (!alive)
            w.Pars.Par_Health.value = 0;
        return w;
    }

    const Walker_Kinds Hero = Walker_Kinds.Player_Male_1;
    const Walker_Kinds Ogre = Walker_Kinds.Enemy_Ogre;
    const Walker_Kinds Baron = Walker_Kinds.NPC_Baron;

    /// <summary>
    /// A dead ogre and a fogged living one are both no opponent, although they still stand on the
    /// cell. The Baron rows show that an NPC opposes neither the hero nor the ogre.
    /// </summary>
    [Theory]
    // who asks, who stands there, alive, fogged, opponent
    [InlineData(Hero, Ogre, true, false, true)]
    [InlineData(Ogre, Hero, true, false, true)]
    [InlineData(Hero, Ogre, false, false, false)]
    [InlineData(Hero, Ogre, true, true, false)]
    [InlineData(Hero, Baron, true, false, false)]
    [InlineData(Ogre, Baron, true, false, false)]
    [InlineData(Ogre, Walker_Kinds.Enemy_Troll, true, false, false)]
    [InlineData(Hero, Walker_Kinds.Player_Female_1, true, false, false)]
    public void A_living_walker_of_the_other_side_is_an_opponent_except_on_fog(Walker_Kinds asker, Walker_Kinds there, bool alive, bool fog, bool opponent)
    {
        Make();
        var cell = MapRig.At(3, 1);
        On(cell, there, alive);
        // Fog is laid over a walker already in place, so a false answer comes from the fog and not
        // from an empty cell.
        Cell_Commands.SetupFog(cell, fog);
        var me = Walker_Commands.CreateWalker(asker);
        Assert.Equal(opponent, Actions_Cell_Commands.HasAliveOpponent(cell, me));
        if (fog)
            Assert.True(Actions_Cell_Commands.IsGoToFogOnlyOpen(cell));
    }

    /// <summary>
    /// No walker stands on the cell, so the den alone decides. The hero sees an opponent at health
    /// 10 and none at 0, while the ogre and the Baron see none even at 10.
    /// </summary>
    [Theory]
    [InlineData(Hero, 10, true)]
    [InlineData(Hero, 0, false)]
    [InlineData(Ogre, 10, false)]
    [InlineData(Baron, 10, false)]
    public void A_living_den_is_an_opponent_of_a_player_walker_only(Walker_Kinds asker, int denHealth, bool opponent)
    {
        Make();
        var cell = MapRig.At(3, 1);
        MapRig.Constructor.Setup_CellComp_Den(cell, Den_Kinds.Cave1, []);
        cell.comps.C_Den!.health = denHealth;
        Assert.Equal(opponent, Actions_Cell_Commands.HasAliveOpponent(cell, Walker_Commands.CreateWalker(asker)));
    }

    /// <summary>
    /// Friendship is wider than sharing a type: the Baron is an NPC, yet counts as the hero's
    /// friend when wounded. A wounded ogre is no friend of the hero, and a wounded troll is one of
    /// the ogre.
    /// </summary>
    [Theory]
    // who asks, who stands there, wounded, fogged, a wounded friend
    [InlineData(Hero, Walker_Kinds.Player_Female_1, true, false, true)]
    [InlineData(Hero, Walker_Kinds.Player_Female_1, false, false, false)]
    [InlineData(Hero, Walker_Kinds.Player_Female_1, true, true, false)]
    [InlineData(Hero, Ogre, true, false, false)]
    [InlineData(Hero, Baron, true, false, true)]
    [InlineData(Ogre, Walker_Kinds.Enemy_Troll, true, false, true)]
    public void A_wounded_friend_is_a_living_friend_below_full_health_off_the_fog(Walker_Kinds asker, Walker_Kinds there, bool wounded, bool fog, bool expected)
    {
        Make();
        var cell = MapRig.At(3, 1);
        var other = On(cell, there);
        // The wounded rows use the smallest wound, one point below the maximum. The others sit
        // exactly at the maximum, which must not count as wounded.
        other.Pars.Par_Health.value = other.Pars.Par_Health.maxValue - (wounded ? 1 : 0);
        Cell_Commands.SetupFog(cell, fog);
        Assert.Equal(expected, Actions_Cell_Commands.HasWoundedFriend(cell, Walker_Commands.CreateWalker(asker)));
    }

    [Fact]
    public void Cocoons_non_player_characters_and_webbed_walkers()
    {
        Make();
        var heroCell = MapRig.At(3, 0);
        var ogreCell = MapRig.At(3, 1);
        var npcCell = MapRig.At(3, 2);
        var hero = On(heroCell, Hero);
        var ogre = On(ogreCell, Ogre);
        On(npcCell, Baron);
        Assert.False(Actions_Cell_Commands.IsCocoon(heroCell));
        Assert.True(Actions_Cell_Commands.IsAvActionsForWalker(hero));
        hero.Pollutions.Add(PollutionKinds.Web, 2);
        ogre.Pollutions.Add(PollutionKinds.Web, 2);
        // Web makes a cocoon of the hero and takes away its actions, but the ogre with the same
        // pollution is not a cocoon, so the walker matters as well as the web.
        Assert.True(Actions_Cell_Commands.IsCocoon(heroCell));
        Assert.False(Actions_Cell_Commands.IsCocoon(ogreCell));
        Assert.False(Actions_Cell_Commands.IsAvActionsForWalker(hero));
        Assert.Equal((false, false, true), (Actions_Cell_Commands.IsNPC(heroCell), Actions_Cell_Commands.IsNPC(ogreCell), Actions_Cell_Commands.IsNPC(npcCell)));
        // The test put nobody on this cell; the answer must be false, not an exception.
        Assert.False(Actions_Cell_Commands.IsNPC(MapRig.At(2, 0)));
    }

    [Fact]
    public void Mountains_stop_a_move_unless_the_walker_may_climb()
    {
        Make();
        var cell = MapRig.At(3, 0);
        var hero = Walker_Commands.CreateWalker(Hero);
        SurfaceCommands.Setup(cell, SurfaceKinds.Hills);
        Assert.True(Actions_Cell_Commands.IsSurfaceAvForMove(hero, cell));
        SurfaceCommands.Setup(cell, SurfaceKinds.Mountain);
        Assert.False(Actions_Cell_Commands.IsSurfaceAvForMove(hero, cell));
        // The state is added directly, with no artifact behind it. A CalcPars call before the
        // check below would drop it again and the move would be refused.
        hero.State.Add(Walker_State_Kinds.MountainsMove);
        Assert.True(Actions_Cell_Commands.IsSurfaceAvForMove(hero, cell));
    }

    [Fact]
    public void A_tap_on_fog_does_not_end_the_turn_while_the_current_walker_is_dead()
    {
        Make();
        var hero = On(MapRig.At(5, 0), Hero);
        Player_Manager.I.curWalker.Set(hero);
        var endings = 0;
        Action onEnd = () => endings++;
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);
        // Only health changes between the two taps, so the current walker being alive is what lets
        // the second one end the turn.
        hero.Pars.Par_Health.value = 0;
        CellZones_Commands.OnClickFog(MapRig.At(0, 0));
        Assert.Equal((0, TurnStates.Player), (endings, GameManager.I.turnState.state));
        hero.Pars.Par_Health.value = 5;
        CellZones_Commands.OnClickFog(MapRig.At(0, 0));
        // The turn state reads Player after both taps, so it cannot tell them apart; the event
        // count going from 0 to 1 is the proof that a turn ended.
        Assert.Equal((1, TurnStates.Player), (endings, GameManager.I.turnState.state));
    }

    [Fact]
    public void A_reset_takes_every_walker_off_the_map_and_empties_the_walk_places()
    {
        Make();
        var cell = MapRig.At(4, 2);
        var hero = On(cell, Hero);
        MapConstructorCommands.ResetMap();
        Assert.All(GridGeometry.Cells, c => Assert.False(c.comps.C_WalkPlace.HasWalker));
        // As with freeing, a map reset empties the cell's side only, and the hero goes on pointing
        // at its old cell.
        Assert.Same(cell, hero.Cell.cell);
    }
}
