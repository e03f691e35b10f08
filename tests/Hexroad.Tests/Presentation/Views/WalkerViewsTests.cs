/*
 * Checks how walker views follow their walkers on a live map: the template they get, how they move
 * and attack, what they draw for health, energy and pollution, and what is reset on reuse. Each
 * test builds its own ViewsRig, places a walker, then changes its data or starts an animation.
 * Redraws are prompted through UpdateView or a broadcast event, and animations are stepped until
 * their callback has counted up.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Views.ViewsRig;

namespace Hexroad.Tests.Presentation.Views;

public class WalkerViewsTests
{
    static Walker_View ViewOf(Walker w) => (Walker_View)w.View!;

    [Theory]
    [InlineData(Walker_Kinds.Player_Male_1, PrefabKinds.WalkerView_PlayerUnit, false)]
    [InlineData(Walker_Kinds.Enemy_Goblin, PrefabKinds.WalkerView_EnemyUnit, true)]
    [InlineData(Walker_Kinds.NPC_Baron, PrefabKinds.WalkerView_NPC_Unit, false)]
    public void A_walker_gets_the_view_of_its_type_standing_on_its_cells_anchor(Walker_Kinds kind, PrefabKinds template, bool badge)
    {
        var rig = new ViewsRig();
        var cell = At(4, 1);
        var walker = rig.PlaceWalker(kind, cell);
        var view = ViewOf(walker);
        Assert.Equal(template, view.kind);
        Assert.Same(walker, view.walker);
        // The view hangs under the cell's walking place at zero offset, so the anchor alone
        // decides where the walker stands.
        Assert.Same(View(cell).comps.C_WalkPlace!.place, view.GameObject.Parent);
        Assert.Equal(Vector3.Zero, view.GameObject.LocalPosition);
        Assert.Equal(badge, view.C_Pars != null);
        Assert.NotNull(view.C_Image!.image.Sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walk_reaches_the_anchor_once_and_turns_the_walker_only_when_asked(bool turn)
    {
        var rig = new ViewsRig();
        var from = At(4, 2);
        var to = At(4, 0);
        var walker = rig.PlaceWalker(Walker_Kinds.Enemy_Goblin, from);
        var view = ViewOf(walker);
        int done = 0;
        view.PlayMove(to, walker, turn, () => done++);
        var body = view.GameObject.FindChild("body")!;
        // The target has a lower index in the same row. A turn mirrors the body with a negative X
        // scale; without one the scale stays at 1.
        Assert.Equal(turn ? -1f : 1f, body.LocalScale.X);
        Assert.True(rig.StepUntil(() => done > 0));
        // Half a second more would expose a callback that fires twice.
        rig.Step(30);
        Assert.Equal(1, done);
        var anchor = View(to).comps.C_WalkPlace!.place.WorldPosition;
        Assert.True(Vector2.Distance(new(anchor.X, anchor.Y), new(view.GameObject.WorldPosition.X, view.GameObject.WorldPosition.Y)) <= 0.1f);
    }

    [Fact]
    public void A_ranged_attack_lunges_a_tenth_toward_the_target_and_stays_there()
    {
        var rig = new ViewsRig();
        var walker = rig.PlaceWalker(Walker_Kinds.Enemy_Goblin, At(4, 0));
        var view = ViewOf(walker);
        var start = view.GameObject.WorldPosition;
        int done = 0;
        view.PlayAttackRange(At(4, 2), walker, () => done++);
        Assert.True(rig.StepUntil(() => done > 0));
        // A slide back to the start would show in these extra frames, since the distance is
        // measured after them.
        rig.Step(10);
        Assert.Equal(1, done);
        float moved = Vector2.Distance(new(start.X, start.Y), new(view.GameObject.WorldPosition.X, view.GameObject.WorldPosition.Y));
        Assert.InRange(moved, 0.09f, 0.2f);
    }

    [Fact]
    public void A_dead_walker_shows_the_skull_at_its_next_redraw_and_its_picture_after_revival()
    {
        var rig = new ViewsRig();
        var hero = rig.PlaceWalker(Walker_Kinds.Player_Male_1, At(5, 1));
        var picture = ViewOf(hero).C_Image!.image.Sprite;
        hero.Pars.Par_Health.value = 0;
        hero.View!.UpdateView();
        // Health 0 swaps the sprite on UpdateView; with health 2 the very same sprite object must
        // come back.
        Assert.NotSame(picture, ViewOf(hero).C_Image!.image.Sprite);
        hero.Pars.Par_Health.value = 2;
        hero.View!.UpdateView();
        Assert.Same(picture, ViewOf(hero).C_Image!.image.Sprite);
    }

    [Fact]
    public void An_enemy_badge_counts_the_energy_maximum_and_hides_for_a_dead_enemy()
    {
        var rig = new ViewsRig();
        var enemy = rig.PlaceWalker(Walker_Kinds.Enemy_Goblin, At(4, 1));
        enemy.Pars.Par_Energy.maxValue = 2;
        enemy.Pars.Par_Energy.value = 0;
        enemy.Pars.Par_Health.value = 4;
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, enemy);
        var pars = ViewOf(enemy).C_Pars!;
        // With a maximum of 2 and a current value of 0, two of the four markers are on, so they
        // follow maxValue and not value.
        Assert.Equal([true, true, false, false], pars.energyMarkers.Select(m => m.ActiveSelf));
        Assert.Equal("4", pars.tHealth.Text);
        enemy.Pars.Par_Health.value = 0;
        enemy.View!.UpdateView();
        Assert.False(pars.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_reused_view_shows_and_hears_only_its_new_walker_with_one_listener_per_mark()
    {
        var rig = new ViewsRig();
        int Listeners() => rig.Engine.Messenger.ListenerCount(MessageKinds.ON_WALKER_POLLUTION_CHANGED);
        var first = rig.PlaceWalker(Walker_Kinds.Enemy_Goblin, At(4, 1));
        var view = ViewOf(first);
        // Counted while the first walker owns the view. The number must be the same after reuse,
        // or each reuse would leave another listener behind.
        int listeners = Listeners();
        // Leaves the body mirrored, as a turned walk does, so that reuse has something to reset.
        view.body!.LocalScale = new Vector2(-1f, 1f);
        Walker_Commands.FreeWalker(At(4, 1));
        var second = rig.PlaceWalker(Walker_Kinds.Enemy_Goblin, At(3, 1));
        Assert.Same(view, second.View);
        Assert.Equal(listeners, Listeners());
        Assert.Equal(Vector2.One, view.body.LocalScale);

        // The first walker no longer owns the view, so its event must not light the cocoon that
        // now serves the second.
        first.Pollutions.Add(PollutionKinds.Web, 2);
        Events.Broadcast(MessageKinds.ON_WALKER_POLLUTION_CHANGED, first);
        Assert.False(view.C_Cocoon!.isOn);
    }

    [Fact]
    public void A_cocoon_shown_again_during_its_fade_out_stays_on_through_a_later_screen_change()
    {
        var rig = new ViewsRig();
        var enemy = rig.PlaceWalker(Walker_Kinds.Enemy_Goblin, At(4, 1));
        var cocoon = ViewOf(enemy).C_Cocoon!;
        enemy.Pollutions.Add(PollutionKinds.Poison, 2);
        cocoon.UpdateView();
        Assert.True(cocoon.isOn && cocoon.GameObject.ActiveSelf);

        enemy.Pollutions.dict.Clear();
        cocoon.UpdateView();
        // Two frames leave the fade-out unfinished when the cocoon is shown again. If that fade's
        // ending still took effect, it would switch the object off during the 120 frames below.
        rig.Step(2);
        enemy.Pollutions.Add(PollutionKinds.Poison, 2);
        cocoon.UpdateView();
        Events.Broadcast(MessageKinds.ON_SCREEN_CHANGE);
        rig.Step(120);

        Assert.True(cocoon.isOn);
        Assert.True(cocoon.GameObject.ActiveSelf);
    }
}
