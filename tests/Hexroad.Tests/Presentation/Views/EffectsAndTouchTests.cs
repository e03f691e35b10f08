/*
 * Runs the map's effects and touch input frame by frame through a ViewsRig, checking when pooled
 * messages and clouds return, when animation callbacks fire and what a press on a cell leads to.
 * Touches are written into the scripted input first and played when the rig steps, so nothing
 * happens between the two. Most touch tests count end-of-turn broadcasts, because a tap on fog or
 * on an inactive marker ends the player's turn. The last tests cover the camera's borders and its
 * arrow keys.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Input;
using Hexroad.Presentation.Views;
using Hexroad.Tests.Missions.Story;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Views.ViewsRig;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Presentation.Views;

public class EffectsAndTouchTests
{
    [Theory]
    [InlineData(3, "+3", true)]
    [InlineData(0, "0", false)]
    [InlineData(-2, "-2", false)]
    public void An_item_message_shows_the_signed_count_on_its_background(int count, string text, bool good)
    {
        var rig = new ViewsRig();
        ItemChangeMessage.ShowAtCell(At(4, 1), new ItemCount(ItemKinds.Sword, count));
        var message = View(At(4, 1)).viewPort.GameObject.GetComponentInChildren<ItemChangeMessage>()!;
        Assert.Equal(text, message.tValue.Text);
        Assert.Same(good ? message.S_BG_Good : message.S_BG_Bad, message.image_BG.Sprite);
        Assert.True(rig.StepUntil(() => rig.Queued(PrefabKinds.IetmChangeMessage) == 1));
    }

    [Fact]
    public void Closing_the_info_dialogs_stops_an_item_message_which_then_goes_back_to_its_pool_once()
    {
        var rig = new ViewsRig();
        var cell = At(4, 1);
        ItemChangeMessage.ShowAtCell(cell, new ItemCount(ItemKinds.Sword, 1));
        ItemChangeMessage.ShowAtCell(cell, new ItemCount(ItemKinds.Rope, 2));
        var messages = View(cell).viewPort.GameObject.GetComponentsInChildren<ItemChangeMessage>();
        Assert.Equal(2, messages.Count);

        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);

        // No frame has been stepped since the broadcast, so both messages must be back in the pool
        // within the broadcast itself.
        Assert.Equal(2, rig.Queued(PrefabKinds.IetmChangeMessage));
        Assert.All(messages, m => Assert.False(m.animationController.IsActive()));
        // The messages must drop their own listeners when they finish; a listener left behind
        // would act on an object already in the pool.
        Assert.Equal(0, rig.Engine.Messenger.ListenerCount(MessageKinds.CLOSE_INFO_DIALOGS));
        // A second message that could end them must not queue them again; a count above 2 would
        // mean one object sits in the pool twice and could be handed out to two users.
        Events.Broadcast(MessageKinds.ON_SCREEN_CHANGE);
        Assert.Equal(2, rig.Queued(PrefabKinds.IetmChangeMessage));
    }

    [Fact]
    public void Two_clouds_on_one_cell_are_two_objects_and_an_unknown_kind_shows_the_blow()
    {
        var rig = new ViewsRig();
        var cell = At(3, 1);
        Map_Effects.ShowAtCell(cell, BattleCloudKinds.Heal);
        // A value cast from a number stands for a kind without art of its own and must fall back
        // to the Battle picture.
        Map_Effects.ShowAtCell(cell, (BattleCloudKinds)77);
        var clouds = View(cell).viewPort.GameObject.GetComponentsInChildren<Battle_Cloud_View>();
        Assert.Equal(2, clouds.Count);
        Assert.Same(Hexroad.Presentation.Views.Art.CloudArt.Get(rig.Engine, BattleCloudKinds.Battle), clouds[1].imageBoom.Sprite);
        Assert.True(rig.StepUntil(() => rig.Queued(PrefabKinds.Battle_Cloud) == 2));
    }

    [Fact]
    public void A_trap_opening_completes_inside_its_play_and_closing_when_its_fade_out_ends()
    {
        var rig = new ViewsRig();
        var cell = At(4, 1);
        Constructor.Setup_CellComp_Trap(cell, true, 1);
        var trap = View(cell).comps.C_Trap!;
        int opened = 0, closed = 0;
        // Opening calls back before Play returns, so the count is 1 without a step. Closing, with
        // False, calls back only after its fade, so the count is still 0 below and frames must be
        // run.
        trap.anim.Play(AnimationKinds.Trap_ShowHide, () => opened++, Boxes.True);
        Assert.Equal(1, opened);
        trap.anim.Play(AnimationKinds.Trap_ShowHide, () => closed++, Boxes.False);
        Assert.Equal(0, closed);
        Assert.True(rig.StepUntil(() => closed > 0));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_building_restore_redraws_the_cell_after_the_delay_only_while_its_effect_plays(bool longEffect, int redraws)
    {
        var rig = new ViewsRig();
        var cell = At(4, 1);
        Constructor.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Working);
        var building = View(cell).comps.C_Building!;
        var boom = building.GameObject.GetComponentInChildren<AnimScr_Building_Boom>(includeInactive: true)!;
        // Shortens the effect to a sixtieth of a second per animation frame, so it is over before
        // the delayed redraw is due and the redraw must not happen.
        if (!longEffect)
            boom.GetAnimator()!.frameTime = 1f / 60f;
        int count = 0;
        // The animations are fetched while cell.view is still the real view; the next line puts
        // the counting wrapper in its place, and View may no longer be usable on this cell
        // afterwards.
        var anims = View(cell).CompAnims(CellComp_Kinds.Building)!;
        cell.view = new CountingView(View(cell), () => count++);
        anims.Play(AnimationKinds.Building_Anim_OnRestore, cell);
        rig.Step(60 * 3);
        Assert.Equal(redraws, count);
    }

    /// <summary>
    /// Wraps the real view and passes each call on, reporting only UpdateView, so redraws are
    /// counted while the cell still behaves as usual.
    /// </summary>
    sealed class CountingView(CellView inner, Action onUpdate) : ICellView
    {
        public void CheckComps() => inner.CheckComps();
        public void UpdateView() { onUpdate(); inner.UpdateView(); }
        public void UpdateBG() => inner.UpdateBG();
        public void UpdateVisibility() => inner.UpdateVisibility();
    }

    /// <summary>
    /// Queues a press, the holds and a release, then steps the rig to play them. The step count
    /// leaves room for press and release and two spare frames: the default 2 holds run 6 frames.
    /// </summary>
    static void Tap(ViewsRig rig, Vector2 screen, int holdFrames = 2)
    {
        var input = rig.Backend.ScriptedInput;
        input.Press(screen);
        for (int i = 0; i < holdFrames; i++)
            input.Hold();
        input.Release();
        rig.Step(holdFrames + 4);
    }

    [Fact]
    public void A_tap_on_fog_ends_the_players_turn_and_in_the_enemy_turn_does_nothing()
    {
        var rig = new ViewsRig();
        var fog = At(1, 1);
        Assert.True(fog.comps.Contains(CellComp_Kinds.Fog));
        GameManager.I.turnState.state = TurnStates.Enemy;
        Tap(rig, rig.ScreenOf(fog));
        Assert.Equal(TurnStates.Enemy, GameManager.I.turnState.state);
        int ends = 0;
        Action onEnd = () => ends++;
        // Added after the tap in the enemy turn, so the count of 1 belongs only to the tap made in
        // the player's turn.
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);
        GameManager.I.turnState.state = TurnStates.Player;
        Tap(rig, rig.ScreenOf(fog));
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(40, 1)]
    public void A_touch_held_still_past_half_a_second_is_a_long_touch_and_its_release_does_nothing(int frames, int descriptions)
    {
        var rig = new ViewsRig();
        var dialogs = new DialogsLog();
        GameDialogs.Register(rig.Engine, dialogs);
        var building = At(4, 1);
        Constructor.Setup_CellComp_Building(building, BuildingKinds.Market, BuildingStates.Working);
        Tap(rig, rig.ScreenOf(building), frames);
        Assert.Equal(descriptions, dialogs.Count(PopUpDialogKinds.Game_MessageUp));

        // On fog the long touch ends the turn as a tap does, and the release after it ends nothing more.
        int ends = 0;
        Action onEnd = () => ends++;
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);
        Tap(rig, rig.ScreenOf(At(1, 0)), frames);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_press_that_moves_a_tenth_is_a_drag_and_neither_taps_nor_long_touches()
    {
        var rig = new ViewsRig();
        var fog = At(1, 0);
        int ends = 0;
        Action onEnd = () => ends++;
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);
        var at = rig.ScreenOf(fog);
        var input = rig.Backend.ScriptedInput;
        input.Press(at);
        input.Hold();
        // Moves 0.2 world units, converted to pixels, which is twice the drag threshold. The 40
        // holds after it would count as a long touch had the press stayed still, so zero ends
        // rules out both gestures.
        input.MoveTo(at + new Vector2(rig.Camera.PixelsPerUnit * 0.2f, 0));
        for (int i = 0; i < 40; i++)
            input.Hold();
        input.Release();
        rig.Step(50);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void Two_quick_taps_on_an_inactive_marker_end_the_turn_once_and_a_leaving_marker_lets_the_tap_through()
    {
        var rig = new ViewsRig();
        int ends = 0;
        Action onEnd = () => ends++;
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, onEnd);
        var cell = At(4, 1);
        Constructor.Setup_CellComp_Action(cell, new S_Action_Show { kind = WalkerAction_Kinds.Go, state = Action_Show_States.IsNotAv, cell = cell });
        var marker = View(cell).comps.C_Action!;
        Tap(rig, rig.ScreenOf(marker.image.GameObject.WorldPosition));
        // The turn is handed back to the player by hand, so the second tap cannot be refused
        // merely because it is the enemy's turn; the count must stay 1 all the same.
        GameManager.I.turnState.state = TurnStates.Player;
        Tap(rig, rig.ScreenOf(marker.image.GameObject.WorldPosition));
        Assert.Equal(1, ends);

        Constructor.Setup_CellComp_Action(cell, S_Action_Show.NONE);
        // The collider goes off as soon as the marker is removed, even if its picture has yet to
        // disappear, so a tap there reaches what lies beneath.
        Assert.False(marker.collider!.Enabled);
    }

    [Theory]
    [InlineData(-5f, 5f, -1f, 1f, -9f, -5f)]
    [InlineData(-5f, 5f, -1f, 1f, 9f, 5f)]
    [InlineData(-5f, 5f, -1f, 1f, 2f, 2f)]
    [InlineData(3f, -3f, -1f, 1f, 9f, 0f)]
    [InlineData(3f, -3f, -1f, 1f, 0f, 0f)]
    [InlineData(3.5f, -2.5f, -1f, 1f, -7f, 0.5f)]
    public void The_camera_is_clamped_to_its_borders_and_centred_on_a_box_narrower_than_the_view(float xMin, float xMax, float yMin, float yMax, float x, float expected)
    {
        var rig = new ViewsRig();
        var borders = rig.World.swipeController.cameraBordersController;
        (borders.xMin, borders.xMax, borders.yMin, borders.yMax) = (xMin, xMax, yMin, yMax);
        rig.Camera.GameObject.LocalPosition = new Vector3(x, 0f, -10f);
        borders.CheckBorders();
        Assert.Equal(expected, rig.Camera.GameObject.LocalPosition.X);
        // Depth must survive the clamp; only the position within the map plane may be corrected.
        Assert.Equal(-10f, rig.Camera.GameObject.LocalPosition.Z);
    }

    [Fact]
    public void The_arrow_keys_move_the_camera_only_in_the_map_editor()
    {
        var rig = new ViewsRig();
        var start = rig.Camera.GameObject.LocalPosition;
        rig.Backend.ScriptedInput.PressKey(Key.Right);
        rig.Step(2);
        Assert.Equal(start, rig.Camera.GameObject.LocalPosition);
        // The Right key above had no effect in the normal mode; after this change one press of Up
        // moves the camera by 0.5 units, compared to three decimals.
        GameManager.I.gameMode = GameModes.Constructor;
        rig.Backend.ScriptedInput.PressKey(Key.Up);
        rig.Step(2);
        Assert.Equal(start.Y + 0.5f, rig.Camera.GameObject.LocalPosition.Y, 3);
    }
}
