/*
 * Exercises the controller that plays animations by kind, and the promise that a play's completion
 * callback runs once, whether the animation ends by itself or is stopped. A controller gathers the
 * animations in its object tree at Initialize, and Play starts one of them together with its
 * scripts. While it plays, an animation listens for the screen change message, which stops it; the
 * listener count is therefore used to detect leftovers. Many tests step the engine further after
 * the end to catch a second callback. The hardest cases are callbacks that start the same
 * animation again while it is still finishing.
 */
using Hexroad.Core;
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Presentation.Animation;

namespace Hexroad.Tests.Presentation;

public class AnimationFrameworkTests
{
    /// <summary>
    /// The walker starts at the origin and its anchor lies 2 units to the right, so a walk takes
    /// many frames and can be interrupted on the way.
    /// </summary>
    static TestWalkerView Walk() => new(new Vector3(0, 0, 0), new Vector3(2, 0, 0));

    [Fact]
    public void The_controller_holds_every_animation_in_its_tree_inactive_ones_included_in_tree_order()
    {
        var v = Walk();
        // The inactive object is added before Initialize, which is when the tree is searched.
        // Leaving out inactive objects would lose Walker_Battle, and its controller would not be
        // set.
        var deep = new GameObject("deep", v.root);
        deep.SetActive(false);
        var battle = AnimTemplates.AddAnimation<TestHold>(deep, AnimationKinds.Walker_Battle);
        v.controller.Initialize(v);

        Assert.Equal(new[] { AnimationKinds.Walker_Move, AnimationKinds.LookTo, AnimationKinds.Walker_Battle },
            v.controller.animations.Keys);
        Assert.Same(v.controller, battle.controller);
        Assert.Same(v.move, v.walk.scripts[AnimScr_Kinds.MoveTo]);
        Assert.Equal(new[] { AnimationKinds.Walker_Move, AnimationKinds.LookTo, AnimationKinds.Walker_Battle },
            AnimationKindsOf.Controller(v.controller));
        // Missing returns the asked kinds that the tree lacks: Walker_Move is present, so ItemUse
        // alone comes back.
        Assert.Equal(new[] { AnimationKinds.ItemUse },
            AnimationKindsOf.Missing(v.root, AnimationKinds.Walker_Move, AnimationKinds.ItemUse));
        Assert.Equal(new[] { AnimScr_Kinds.MoveTo }, AnimationKindsOf.Scripts(v.walk));
    }

    /// <summary>
    /// A small player of its own, placed inside the walker's tree. Its controller and both
    /// animations share one object, so the outer controller's search passes over them and must
    /// leave them alone.
    /// </summary>
    sealed class Mark : AnimationController_Owner
    {
        public readonly AnimationController controller;
        public readonly TestHold show, hide;

        public Mark(GameObject view, string name)
        {
            var go = new GameObject(name, view);
            controller = go.AddComponent<AnimationController>();
            show = AnimTemplates.AddAnimation<TestHold>(go, AnimationKinds.Action_Show);
            hide = AnimTemplates.AddAnimation<TestHold>(go, AnimationKinds.Action_Hide);
        }
    }

    /// <summary>
    /// Runs with the nested controllers set up before and after the outer one, because ownership
    /// must not depend on which Initialize comes first. If the outer one claimed them, its Keys
    /// would grow and show.controller would point to the wrong player.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_controller_holds_only_its_own_animations_not_those_of_a_nested_player(bool innerFirst)
    {
        var v = Walk();
        var cocoon = new Mark(v.root, "cocoon");
        var state = new Mark(v.root, "state");
        if (innerFirst)
        {
            cocoon.controller.Initialize(cocoon);
            state.controller.Initialize(state);
        }
        v.controller.Initialize(v);
        if (!innerFirst)
        {
            cocoon.controller.Initialize(cocoon);
            state.controller.Initialize(state);
        }

        Assert.Equal(new[] { AnimationKinds.Walker_Move, AnimationKinds.LookTo }, v.controller.animations.Keys);
        Assert.Equal(v.controller.animations.Keys, AnimationKindsOf.Controller(v.controller));
        foreach (var mark in new[] { cocoon, state })
        {
            Assert.Equal(new[] { AnimationKinds.Action_Show, AnimationKinds.Action_Hide }, mark.controller.animations.Keys);
            Assert.Same(mark.controller, mark.show.controller);
            Assert.Same(mark.controller, mark.hide.controller);
        }
        // Both marks have an Action_Show, so playing one checks that the kind is looked up within
        // a single controller and does not leak to its sibling or to the walker.
        cocoon.controller.Play(AnimationKinds.Action_Show);
        Assert.True(cocoon.show.isPlay);
        Assert.False(state.show.isPlay);
        Assert.False(v.controller.IsActive());
    }

    [Fact]
    public void A_kind_the_controller_lacks_does_nothing_never_calls_back_and_logs_the_kind_and_owner()
    {
        var v = Walk();
        int calls = 0;
        // A missing kind drops the callback altogether, also in the form with a middle callback. A
        // caller that has to continue in any case needs PlayOrGoOn, which is tested further down.
        v.controller.Play(AnimationKinds.ItemUse, () => calls++);
        v.controller.Play(AnimationKinds.Card_Turn, () => calls++, () => calls++);
        v.controller.Play(AnimationKinds.Walker_Poisoned);
        Assert.False(v.controller.IsActive());
        Assert.Equal(0, v.ScreenListeners);
        // Had the failed plays left a listener or a pending callback behind, the screen change or
        // the ten frames would set it off.
        v.ChangeScreen();
        v.engine.Step(10);

        Assert.Equal(0, calls);
        var line = Assert.Single(v.engine.Log.Recent, l => l.Contains("ItemUse"));
        Assert.Contains(nameof(TestWalkerView), line);
    }

    [Fact]
    public void A_walk_completes_once_on_arrival_and_leaves_its_objects_inactive()
    {
        var v = Walk();
        int calls = 0;
        v.controller.Play(AnimationKinds.Walker_Move, () => calls++, v.anchor, v.walker);
        Assert.True(v.walk.isPlay);
        Assert.Equal(1, v.ScreenListeners);
        Assert.Equal(0, calls);

        Assert.True(v.engine.StepUntil(() => calls > 0, 10f));
        // The extra frames would show a second completion, for example from a script that went on
        // running after its arrival.
        v.engine.Step(30);
        Assert.Equal(1, calls);
        Assert.False(v.walk.isPlay);
        Assert.False(v.walk.GameObject.ActiveSelf);
        Assert.False(v.move.GameObject.ActiveSelf);
        Assert.Equal(0, v.ScreenListeners);
    }

    [Theory]
    [InlineData("screen change")]
    [InlineData("controller stop")]
    public void A_stop_from_outside_runs_the_callback_once_at_once_and_leaves_the_walker_where_it_is(string how)
    {
        var v = Walk();
        int calls = 0;
        v.controller.Play(AnimationKinds.Walker_Move, () => calls++, v.anchor, v.walker);
        v.engine.Step(20);
        // Taken in mid-walk. A stop must neither move the walker on to the anchor nor send it
        // back.
        var at = v.walker.WorldPosition;

        if (how == "screen change")
            v.ChangeScreen();
        else
            v.controller.Stop();
        Assert.Equal(1, calls);
        Assert.False(v.move.isPlay);
        Assert.Equal(0, v.ScreenListeners);

        // Long enough for the walk to have arrived, and followed by both kinds of stop again; none
        // of them may run the callback a second time.
        v.engine.Step(600);
        v.ChangeScreen();
        v.controller.Stop();
        Assert.Equal(1, calls);
        Assert.Equal(at, v.walker.WorldPosition);
    }

    [Fact]
    public void A_callback_that_replays_the_same_animation_starts_a_new_play_with_one_listener()
    {
        var v = Walk();
        var back = new GameObject("home") { LocalPosition = new Vector3(0, 0, 0) };
        int arrivals = 0, returns = 0;
        void Return() => returns++;
        // Runs from inside the completion. The animation must already count as ended here, or the
        // replay would be mistaken for a play in progress and be shut down with the old one.
        void Arrive()
        {
            arrivals++;
            Assert.False(v.walk.isPlay);
            v.controller.Play(AnimationKinds.Walker_Move, Return, back, v.walker);
        }

        v.controller.Play(AnimationKinds.Walker_Move, Arrive, v.anchor, v.walker);
        Assert.True(v.engine.StepUntil(() => arrivals > 0, 10f));
        Assert.True(v.walk.isPlay);
        Assert.True(v.move.isPlay);
        // The old play must have removed its listener and the new one added its own: 0 would leave
        // the walk deaf to a screen change, 2 would stop it twice.
        Assert.Equal(1, v.ScreenListeners);

        Assert.True(v.engine.StepUntil(() => returns > 0, 10f));
        Assert.Equal((1, 1), (arrivals, returns));
        Assert.Equal(0, v.ScreenListeners);
        // Both walks ran: out to 2 and back to 0. The tolerance is there because a walk stops near
        // its target instead of snapping onto it.
        Assert.InRange(v.walker.WorldPosition.X, -0.1f, 0.1f);
    }

    [Fact]
    public void A_screen_change_whose_callback_replays_leaves_the_new_play_running()
    {
        var v = Walk();
        int first = 0, second = 0;
        v.controller.Play(AnimationKinds.Walker_Move, () =>
        {
            first++;
            v.controller.Play(AnimationKinds.Walker_Move, () => second++, v.anchor, v.walker);
        }, v.anchor, v.walker);
        v.engine.Step(5);

        // The replay subscribes while the screen change message is still being handed out. That
        // same message must not reach the new play, or second would already be 1 here.
        v.ChangeScreen();
        Assert.Equal((1, 0), (first, second));
        Assert.True(v.walk.isPlay);
        Assert.Equal(1, v.ScreenListeners);
        Assert.True(v.engine.StepUntil(() => second > 0, 10f));
        Assert.Equal((1, 1), (first, second));
    }

    [Fact]
    public void A_replay_while_playing_replaces_the_callback_and_keeps_one_listener()
    {
        var v = Walk();
        int first = 0, second = 0;
        v.controller.Play(AnimationKinds.Walker_Move, () => first++, v.anchor, v.walker);
        v.engine.Step(5);
        // Replaying before the end does not complete the first play. Its callback is discarded,
        // hence the final (0, 1), and a caller waiting on it gets no call.
        v.controller.Play(AnimationKinds.Walker_Move, () => second++, v.anchor, v.walker);
        Assert.Equal(1, v.ScreenListeners);

        Assert.True(v.engine.StepUntil(() => second > 0, 10f));
        Assert.Equal(0, v.ScreenListeners);
        v.engine.Step(30);
        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void An_animation_without_an_end_of_its_own_completes_only_when_stopped()
    {
        var v = Walk();
        int calls = 0;
        // LookTo has nothing here that would end it, so it still plays after 300 frames; the
        // screen change is what completes it.
        v.controller.Play(AnimationKinds.LookTo, () => calls++);
        v.engine.Step(300);
        Assert.True(v.controller.IsActive(AnimationKinds.LookTo));
        Assert.Equal(0, calls);
        v.ChangeScreen();
        Assert.Equal(1, calls);
        Assert.False(v.controller.IsActive());
    }

    [Fact]
    public void Every_playing_animation_stops_on_one_screen_change()
    {
        var v = Walk();
        var log = new List<string>();
        v.controller.Play(AnimationKinds.Walker_Move, () => log.Add("walk"), v.anchor, v.walker);
        v.controller.Play(AnimationKinds.LookTo, () => log.Add("look"));
        Assert.Equal(2, v.ScreenListeners);
        v.ChangeScreen();
        // The callbacks come in the order in which the animations were started.
        Assert.Equal(new[] { "walk", "look" }, log);
        Assert.Equal(0, v.ScreenListeners);
    }

    [Fact]
    public void A_script_set_going_again_by_the_completion_is_not_stopped_by_the_stop_still_finishing()
    {
        // The walk ends naturally; its completion replays it; the move script must stay playing.
        var v = Walk();
        int calls = 0;
        void Again()
        {
            if (++calls == 1)
                v.controller.Play(AnimationKinds.Walker_Move, Again, v.anchor, v.walker);
        }
        // Placing the walker on its anchor makes the walk end in its first frame, so one step
        // brings both the completion and the replay.
        v.walker.LocalPosition = new Vector3(2, 0, 0);
        v.controller.Play(AnimationKinds.Walker_Move, Again, v.anchor, v.walker);
        v.engine.Step(1);
        Assert.Equal(1, calls);
        Assert.True(v.move.isPlay);
        // The old stop switches its script's object off. Had it done so after the replay, the move
        // would count as playing but receive no frames.
        Assert.True(v.move.GameObject.ActiveInHierarchy);
        // The replayed walk also starts on its target and ends one frame later. Again does not
        // replay on its second call, so the count stays at 2.
        v.engine.Step(1);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_card_turn_played_with_a_middle_callback_calls_it_once_and_then_completes_once()
    {
        var engine = TestEngine.Make();
        var view = new GameObject("card view");
        var card = new GameObject("card", view) { LocalPosition = new Vector3(2, 0, 0) };
        var controller = view.AddComponent<AnimationController>();
        var anim = AnimTemplates.AddAnimation<Animation_Card_Turn>(view, AnimationKinds.Card_Turn);
        var turn = AnimTemplates.AddScript<AnimScr_CardTurn>(anim, AnimScr_Kinds.Card_Turn);
        turn.cardTransform = card;
        turn.targetPlace = view;
        // The animation, its script and the card are in place before Initialize, which gathers
        // them. The owner may be null.
        controller.Initialize(null);
        var log = new List<string>();

        // With two callbacks the first is the middle one and the last the completion; swapping
        // them would reverse the log.
        controller.Play(AnimationKinds.Card_Turn, () => log.Add("middle"), () => log.Add("end"));
        Assert.True(engine.StepUntil(() => log.Contains("end"), 5f));
        engine.Step(60);
        Assert.Equal(new[] { "middle", "end" }, log);
        Assert.False(anim.isPlay);
        Assert.Equal(0, engine.Messenger.ListenerCount(Hexroad.Core.MessageKinds.ON_SCREEN_CHANGE));
    }

    [Fact]
    public void A_wobble_stopped_from_outside_completes_once_and_is_put_back_to_angle_zero()
    {
        var engine = TestEngine.Make();
        var view = new GameObject("walker view");
        var controller = view.AddComponent<AnimationController>();
        var anim = AnimTemplates.AddAnimation<TestWag>(view, AnimationKinds.Action_Wag);
        var wag = AnimTemplates.AddScript<AnimScr_Action_Wag>(anim, AnimScr_Kinds.Action_Wag);
        wag.wagTransform = view;
        controller.Initialize(null);
        int calls = 0;
        controller.Play(AnimationKinds.Action_Wag, () => calls++);
        // Four frames leave the view tilted in mid-swing, which the next check makes sure of;
        // otherwise the return to 0 would prove nothing.
        engine.Step(4);
        Assert.NotEqual(0f, view.LocalRotation);

        controller.Stop();
        Assert.Equal(1, calls);
        Assert.Equal(0f, view.LocalRotation);
        engine.Step(60);
        Assert.Equal(1, calls);
    }
}

/// <summary>
/// Covers PlayOrGoOn, which lets a sequence continue when an animation cannot be played. Where Play
/// drops the callback for a missing kind, this runs it at once, while for a kind the controller
/// holds it waits for the end as Play does.
/// </summary>
public class AnimationPlayOrGoOnTests
{
    [Fact]
    public void A_step_waiting_on_a_kind_the_player_lacks_or_on_no_player_goes_on_at_once()
    {
        var v = new TestWalkerView(new Vector3(0, 0, 0), new Vector3(2, 0, 0));
        int done = 0;

        AnimPlayer_Commands.PlayOrGoOn(v.controller, AnimationKinds.Walker_AttackRange, () => done++);
        AnimPlayer_Commands.PlayOrGoOn(null, AnimationKinds.Walker_Move, () => done++);

        Assert.Equal(2, done);
        // The missing kind is still logged although the sequence goes on, so the gap does not pass
        // unnoticed.
        Assert.Single(v.engine.Log.Recent, l => l.Contains("no animation Walker_AttackRange"));
    }

    [Fact]
    public void A_step_waiting_on_a_held_kind_goes_on_only_when_it_ends()
    {
        var v = new TestWalkerView(new Vector3(0, 0, 0), new Vector3(2, 0, 0));
        int done = 0;

        AnimPlayer_Commands.PlayOrGoOn(v.controller, AnimationKinds.LookTo, () => done++);
        Assert.Equal(0, done);
        // Ends the held animation directly and not through its controller; the waiting step must
        // be released all the same.
        v.hold.Stop();

        Assert.Equal(1, done);
    }
}
