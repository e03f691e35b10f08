/*
 * Runs whole enemy turns with walker views whose animation players hold chosen kinds, to show when
 * the turn waits for an animation and when it goes on at once. Setup installs PartialViews in
 * Walkers_Manager, then places a hero, two enemies and a den, and the tests call EnemyTurn and
 * read Finished and the map. Kinds that are present are held by TestHold until messages carry them
 * on; kinds that are absent must not keep the turn open.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Presentation.Animation;
using Hexroad.Tests.Presentation;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Enemy.EnemyRig;

namespace Hexroad.Tests.World.Enemy;

/// <summary>Walker views with a real animation player holding only some kinds: a kind it lacks never calls back, so the rules must not wait for it.</summary>
public class MissingAnimationTests
{
    sealed class PartialViews(AnimationKinds[] kinds) : IWalker_Constructor_View
    {
        public readonly List<AnimationController> players = [];

        public IWalker_View? CreateView(Walker walker)
        {
            var root = new GameObject("walker view " + walker.Descr!.walkerKind);
            var controller = root.AddComponent<AnimationController>();
            // The animations go onto the root before Initialize, so the controller starts with
            // just the listed kinds; an empty list gives a working player with nothing to play.
            foreach (var kind in kinds)
                AnimTemplates.AddAnimation<TestHold>(root, kind);
            controller.Initialize(null);
            players.Add(controller);
            return new PartialView(controller) { walker = walker };
        }

        public void FreeView(Walker walker) => walker.View!.walker = null;
    }

    sealed class PartialView(AnimationController controller) : IWalker_View
    {
        public Walker? walker { get; set; }
        public IAnimPlayer? anims => controller;
        /// <summary>
        /// The view leaves position and looks alone. Where a walker ended up is therefore read from
        /// its cell, not from its view object.
        /// </summary>
        public void UpdateView() { }
        public void PlaceOnCell(Cell cell) { }
        public void PlayLookTo(Walker walker, Cell? target) => controller.Play(AnimationKinds.LookTo, walker, target!);
    }

    static (EnemyRig rig, Walker hero, Walker robber, Walker knight) Setup(params AnimationKinds[] kinds)
    {
        var rig = new EnemyRig(views: false);
        // Must come after the rig, which is set up without views, and before the walkers, whose
        // views are created by this constructor.
        Walkers_Manager.I.walker_Constructor_View = new PartialViews(kinds);
        var hero = rig.Hero(5, 1);
        var robber = rig.Enemy(3, 1, Walker_Kinds.Enemy_Robber);
        var knight = rig.Enemy(3, 2, Walker_Kinds.Enemy_Knight);
        // And a den whose new enemy walks out at the end.
        Den(2, 0, Walker_Kinds.Enemy_Goblin);
        return (rig, hero, robber, knight);
    }

    public static TheoryData<AnimationKinds[]> WithoutWalks => new()
    {
        Array.Empty<AnimationKinds>(),
        new[] { AnimationKinds.LookTo },
        new[] { AnimationKinds.Walker_Poisoned, AnimationKinds.Walker_Reburned },
    };

    [Theory]
    [MemberData(nameof(WithoutWalks))]
    public void Views_lacking_the_walk_and_the_shot_do_not_hold_up_the_turn(AnimationKinds[] kinds)
    {
        var (rig, hero, _, knight) = Setup(kinds);

        rig.EnemyTurn();

        // One call finishes the turn once, with no message broadcast in between, which shows that
        // nothing was left waiting.
        Assert.Equal(1, Finished);
        // From r3c2 the knight has gone one step to r4c2, a neighbour of the hero's r5c1, so the
        // missing walk animation did not cancel the move itself.
        Assert.Equal("r4c2", Name(knight.Cell.cell));
        Assert.Contains(GridGeometry.GetNeighbours(At(2, 0)), c => c.comps.C_WalkPlace.Walker?.Descr?.walkerKind == Walker_Kinds.Enemy_Goblin);
        // A fixed 2 and a further 2 to 4 off 30 leave 24 to 26, so the damage lands although no
        // attack animation can report back.
        Assert.InRange(hero.Pars.Par_Health.value, 30 - 2 - 4, 30 - 2 - 2);
    }

    [Fact]
    public void A_view_with_the_walk_but_no_shot_waits_only_for_its_walks()
    {
        var (rig, _, robber, knight) = Setup(AnimationKinds.Walker_Move);

        rig.EnemyTurn();

        // The robber's shot went on at once; the walk back to its cell is playing.
        Assert.Equal(0, Finished);
        Assert.True(robber.View!.anims!.IsActive(AnimationKinds.Walker_Move));
        // The held walks follow one another, so one broadcast may not be enough. The limit of 20
        // turns a stuck turn into a failed assertion below instead of an endless loop.
        for (int i = 0; i < 20 && Finished == 0; i++)
            rig.Battle.Engine.Messenger.Broadcast(MessageKinds.ON_SCREEN_CHANGE);
        Assert.Equal(1, Finished);
        Assert.Equal("r4c2", Name(knight.Cell.cell));
    }
}
