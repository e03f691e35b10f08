/*
 * Tests two parts of the map screen's HUD on a headless engine: the walker portraits with their
 * bars, and the bar of active perks. A test builds a HudRig first, because the static lookups of
 * the panel, the perk bar and the hero are used only once a rig stands. Most tests then write to
 * the hero's model directly and broadcast the matching change message, since the write alone is
 * not what the views are tested on. Taps, holds and single engine frames drive the rest, and the
 * assertions read labels, sprites, active flags and screen rectangles.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Hud;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Hud.HudRig;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Tests.Presentation.Hud;

public class PortraitsTests
{
    /// <summary>
    /// Looked up at each read and not stored, so a test asks for the panel after building its own
    /// rig.
    /// </summary>
    static IntComp_PlayerWalkers_Panel Panel => Part<IntComp_PlayerWalkers_Panel>();

    [Fact]
    public void One_walker_shows_one_portrait_with_its_parameters_and_hides_the_other_slots()
    {
        var rig = new HudRig();
        var slots = Panel.walkers;
        Assert.Equal(3, slots.Length);
        Assert.Equal([true, false, false], slots.Select(s => s.GameObject.ActiveSelf));
        Assert.Same(Hero, slots[0].Walker);
        var health = slots[0].pars.pars.First(p => p.parKind == Walker_Pars_Kinds.Health);
        Assert.Equal(Walker_Commands_Pars.GetWalkerParValuegDescr(Hero, Walker_Pars_Kinds.Health), health.value.Text);

        // The health is written behind the interface's back, so the broadcast has to bring the
        // label up to date. No frame runs before the second comparison, which means the refresh
        // must happen inside the broadcast itself.
        Hero.Pars.Par_Health.value -= 1;
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, Hero);
        Assert.Equal(Walker_Commands_Pars.GetWalkerParValuegDescr(Hero, Walker_Pars_Kinds.Health), health.value.Text);
        rig.Settle();
    }

    /// <summary>Where the walker's bars are shown: its portrait, or the walker window opened from the backpack button.</summary>
    static GameObject Bars(HudRig rig, string holder)
    {
        if (holder == "portrait")
            return Panel.walkers[0].GameObject;
        State = TurnStates.Player;
        rig.Tap(Part<IntComp_BackPackButton>(), "Button");
        rig.Settle();
        Assert.True(IsOpen(PopUpDialogKinds.Game_WalkerInfo));
        return DialogsManager.I.container.GetDialog<IPopUpDialog>(PopUpDialogKinds.Game_WalkerInfo)!.GameObject;
    }

    /// <summary>
    /// Inactive objects are left out, so a label counts only while it is switched on.
    /// </summary>
    static List<T> Under<T>(GameObject root) where T : class
    {
        var found = new List<T>();
        root.CollectInChildren(found, includeInactive: false);
        return found;
    }

    /// <summary>
    /// The same hit and heal are run against both places that show the bars, the portrait and the
    /// walker window, with one expected result.
    /// </summary>
    [Theory]
    [InlineData("portrait")]
    [InlineData("window")]
    public void Health_5_to_2_to_4_rises_minus_3_and_then_plus_2_over_the_bars(string holder)
    {
        var rig = new HudRig();
        var root = Bars(rig, holder);
        Assert.Equal(5, Hero.Pars.Par_Health.value);
        var seen = new List<Label>();
        // Steps one frame at a time and looks after each, so a short-lived label is not missed
        // between samples. A label is kept once, by reference, which leaves the list in order of
        // first appearance.
        void Watch(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                rig.Engine.Step(1);
                seen.AddRange(Under<Label>(root).Where(l => l.GameObject.Name == "Change" && !seen.Contains(l)));
            }
        }

        // Health goes 5 - 3 = 2, then 2 + 2 = 4. The two frames watched in between let the loss
        // show before the heal arrives, so the labels must read -3 and +2 and not one net change
        // of -1.
        Walker_Commands_Battle.Hurt(Hero, 3);
        Watch(2);
        Walker_Commands_Battle.Heal(Hero, 2, 0);
        Watch(90);

        Assert.Equal(["-3", "+2"], seen.Select(l => l.Text));
    }

    /// <summary>
    /// The window sizes cover tall and wide shapes, because a label that stays on its row in one
    /// layout could spill over the neighbouring row in another.
    /// </summary>
    [Theory]
    [InlineData(Walker_Pars_Kinds.Energy, 540, 960)]
    [InlineData(Walker_Pars_Kinds.Energy, 400, 1000)]
    [InlineData(Walker_Pars_Kinds.Health, 960, 540)]
    [InlineData(Walker_Pars_Kinds.Health, 400, 700)]
    public void A_change_floats_on_its_own_portrait_row_in_its_parameters_colour(Walker_Pars_Kinds kind, int width, int height)
    {
        var rig = new HudRig(width: width, height: height);
        var bars = Panel.walkers[0].pars.pars;
        var own = bars.First(p => p.parKind == kind).GetComponent<RectTransform>()!;
        var other = bars.First(p => p.parKind != kind).GetComponent<RectTransform>()!;
        int before = Hero.Pars.GetPar(kind)!.value;
        if (kind == Walker_Pars_Kinds.Energy)
        {
            // A step spends an action point.
            rig.TapWalkMarker();
        }
        else
            Walker_Commands_Battle.Hurt(Hero, 2);
        // Taken from the model and not assumed, so the label is compared with what the walker
        // really lost. The check below guards against an action that cost nothing, which would
        // leave no label to look for.
        int change = Hero.Pars.GetPar(kind)!.value - before;
        Assert.True(change < 0);

        var seen = new List<Label>();
        for (int i = 0; i < 90; i++)
        {
            rig.Engine.Step(1);
            foreach (var l in Under<Label>(Panel.walkers[0].GameObject).Where(l => l.GameObject.Name == "Change"))
            {
                if (!seen.Contains(l))
                    seen.Add(l);
                // The position is tested in each frame in which the label is active, so it may not
                // leave its own row or cross the other one even halfway through its rise.
                var at = l.RectTransform.ScreenRect;
                Assert.True(Panels.LayoutChecks.Inside(at, own.ScreenRect), $"{l.Text} at {at} leaves its row {own.ScreenRect}");
                Assert.True(Panels.LayoutChecks.Apart(at, other.ScreenRect), $"{l.Text} at {at} lies over the other row {other.ScreenRect}");
            }
        }
        var told = Assert.Single(seen);
        Assert.Equal(change.ToString(), told.Text);
        var colour = Hexroad.Presentation.UI.Style.ParColors.GetParColor(kind);
        // Only red, green and blue are compared, which leaves the label's alpha free to differ
        // from the parameter's colour.
        Assert.Equal((colour.R, colour.G, colour.B), (told.Color.R, told.Color.G, told.Color.B));
    }

    [Fact]
    public void A_level_ups_full_heal_rises_the_change_made_over_the_portrait_and_the_hundred_asked_for_over_the_cell()
    {
        var rig = new HudRig();
        State = TurnStates.Player;
        // Starting at 2 makes the real gain differ from the amount asked for. With a maximum of 5
        // the portrait would show +3, while the cell on the map shows +100.
        Hero.Pars.Par_Health.value = 2;
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, Hero);
        rig.Settle();
        var portrait = Panel.walkers[0].GameObject;
        var cell = ((Hexroad.Presentation.Views.CellView)Hero.Cell.cell!.view!).messagePlace.message_Place;
        Walker_Commands_Exp.ProcessLevelUp(Hero);
        // The upgrade panel gets 60 frames to appear, because the tap needs an active Select
        // button: Find throws when there is none.
        rig.Engine.Step(60);
        var panel = Part<Hexroad.Presentation.UI.Panels.Int_Comp_WalkerUpgrade>();
        rig.Tap(InterfaceRig.Find(panel.vars[0].GameObject, "Select"));
        var risen = new List<Label>();
        var onCell = new List<string>();
        for (int i = 0; i < 30; i++)
        {
            rig.Engine.Step(1);
            risen.AddRange(Under<Label>(portrait).Where(l => l.GameObject.Name == "Change" && !risen.Contains(l)));
            // Texts are gathered again in each frame, so one message can be listed many times; the
            // assertion therefore asks only that +100 is among them.
            onCell.AddRange(Under<Hexroad.Presentation.Views.PopUpMessageView>(cell).Select(m => m.value.Text));
        }

        Assert.Equal(Hero.Pars.Par_Health.maxValue, Hero.Pars.Par_Health.value);
        Assert.Equal(["+" + (Hero.Pars.Par_Health.value - 2)], risen.Select(l => l.Text));
        Assert.Contains("+100", onCell);
    }

    [Fact]
    public void A_food_effect_on_health_marks_the_portraits_health_bar()
    {
        var rig = new HudRig();
        var health = InterfaceRig.Find(Panel.walkers[0].GameObject, "Health");
        // Shows that the bar starts unmarked, so the single mark found later must come from the
        // added effect.
        Assert.DoesNotContain(Under<UIImage>(health), i => i.GameObject.Name == "Effect");

        Walker_Commands_FoodEffects.AddEffects_Bonus(Hero, new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Health, 1, 3));
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, Hero);

        var mark = Assert.Single(Under<UIImage>(health), i => i.GameObject.Name == "Effect");
        Assert.Same(Walkers_Manager.I.pars_Assets.sEffectPositive, mark.Sprite);
        rig.Settle();
    }

    /// <summary>
    /// Poison and fire light their icons while web stays dark, and ice lights none of the three. No
    /// broadcast or frame stands between a change of the pollutions and the check, so the icons
    /// must answer to the change itself.
    /// </summary>
    [Fact]
    public void Pollution_icons_follow_the_walker_and_ice_has_none()
    {
        var rig = new HudRig();
        var effects = Panel.walkers[0].effects;
        Hero.Pollutions.Add(PollutionKinds.Poison, 2);
        Hero.Pollutions.Add(PollutionKinds.Fire, 2);
        Assert.Equal((true, false, true), (effects.effect_Pollution_Poison.ActiveSelf, effects.effect_Pollution_Web.ActiveSelf, effects.effect_Pollution_Fire.ActiveSelf));

        // Clears poison and fire first; otherwise their icons would still be lit and the ice case
        // would prove nothing.
        Hero.Pollutions.Reset();
        Hero.Pollutions.Add(PollutionKinds.Ice, 2);
        Assert.Equal((false, false, false), (effects.effect_Pollution_Poison.ActiveSelf, effects.effect_Pollution_Web.ActiveSelf, effects.effect_Pollution_Fire.ActiveSelf));
        rig.Settle();
    }

    [Fact]
    public void A_tap_on_a_portrait_makes_its_walker_current_and_a_dead_one_opens_the_revival_panel_twice()
    {
        var rig = new HudRig();
        var hero = Hero;
        // With nobody current, the tap alone can account for the walker found selected afterwards.
        Player_Manager.I.curWalker.Set(null);
        rig.Tap(Panel.walkers[0]);
        Assert.Same(hero, Player_Commands.GetCurWalker());
        Assert.Empty(rig.Reburn.shown);

        // Zero health makes the same portrait stand for a dead walker. The list was empty before,
        // so both entries come from this single tap.
        hero.Pars.Par_Health.value = 0;
        rig.Tap(Panel.walkers[0]);
        Assert.Equal(["reburn", "reburn"], rig.Reburn.shown);
    }

    /// <summary>
    /// The tap lands on the health bar, a child of the portrait, and must still select the walker
    /// without leaving any dialog active.
    /// </summary>
    [Fact]
    public void A_tap_on_a_portraits_bar_selects_its_walker_and_explains_nothing()
    {
        var rig = new HudRig();
        var hero = Hero;
        Player_Manager.I.curWalker.Set(null);
        rig.Tap(InterfaceRig.Find(Panel.walkers[0].GameObject, "Health"));
        Assert.Same(hero, Player_Commands.GetCurWalker());
        Assert.DoesNotContain(DialogsManager.I.container.dialogs, d => d.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_portrait_tapped_outside_the_players_turn_selects_nobody()
    {
        var rig = new HudRig();
        var hero = Hero;
        Player_Manager.I.curWalker.Set(null);
        // The portrait keeps its walker during the enemy's turn, as the last assertion shows; only
        // the selection is refused.
        State = TurnStates.Enemy;
        rig.Tap(Panel.walkers[0]);
        Assert.Null(Player_Commands.GetCurWalker());
        Assert.Same(hero, Panel.walkers[0].Walker);
    }
}

public class ActivePerksTests
{
    static Int_Comp_PlayerActivePerks Bar => Part<Int_Comp_PlayerActivePerks>();

    /// <summary>
    /// The order here need not match the bar's, since the test takes its expected order from the
    /// cached list.
    /// </summary>
    static readonly Perks_Kinds[] Usable =
        [Perks_Kinds.Player_Healer, Perks_Kinds.Player_Jump, Perks_Kinds.Player_Web, Perks_Kinds.Player_Poison, Perks_Kinds.Player_Castling,
            Perks_Kinds.Player_SuperAttack, Perks_Kinds.Player_ArtShelling, Perks_Kinds.Player_FindChest];

    /// <summary>
    /// Perks are appended straight to the hero's list, so the broadcast must follow for the bar to
    /// show them; callers read the buttons right after it.
    /// </summary>
    static void Give(params Perks_Kinds[] perks)
    {
        Hero.Perks.list.AddRange(perks);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, Hero);
    }

    /// <summary>
    /// The object that holds a perk's cooldown is found by the perk's kind alone, without naming a
    /// walker. Tests use it to set or read the cooldown behind a button.
    /// </summary>
    static I_PerkCheckProc Proc(Perks_Kinds perk) => Perks_Commands.S(perk)!.checkProc;

    [Fact]
    public void More_perks_than_buttons_show_the_first_ones_in_the_cached_order_and_the_rest_stay_blocked()
    {
        var rig = new HudRig();
        Assert.All(Bar.perks, p => Assert.Same(AssetsManager.I.assetsCommon!.sPerkBG_Blocked, p.bgImage.Sprite));
        Give(Usable);
        var shown = Bar.perks.Select(p => p.perk).ToList();
        // Needs at least as many perks as buttons: with fewer, the unfilled buttons would add
        // entries that the cached list lacks and the two would differ.
        Assert.Equal(Perks_Commands.GetCashedActivePerks(Hero).Take(Bar.perks.Count), shown);
        Assert.Equal(MapScreenHud.PerkSlots, shown.Count);
        rig.Settle();
    }

    /// <summary>Every level-up the hero can have, each choice taken with a tap on the panel's first variant.</summary>
    static void LevelToTheTop(HudRig rig)
    {
        State = TurnStates.Player;
        var panel = Part<Hexroad.Presentation.UI.Panels.Int_Comp_WalkerUpgrade>();
        // Ends only when the hero reports the top level. Each pass needs its choice made before
        // the next level-up, and the assertion on the panel stops the test if a level-up fails to
        // open it.
        while (!Walker_Commands_Exp.IsMaxLevel(Hero))
        {
            Walker_Commands_Exp.ProcessLevelUp(Hero);
            rig.Engine.Step(60);
            Assert.True(panel.IsShown);
            rig.Tap(InterfaceRig.Find(panel.vars[0].GameObject, "Select"));
            rig.Settle();
        }
    }

    [Fact]
    public void A_hero_levelled_to_the_top_finds_every_active_perk_it_chose_on_the_bar_and_the_last_one_there_works()
    {
        var rig = new HudRig();
        LevelToTheTop(rig);
        var active = Perks_Commands.GetCashedActivePerks(Hero);
        // Ties the number of active perks to the top level, so a level whose choice added no
        // active perk would fail here.
        Assert.Equal(Walker_Commands_Exp.MaxLevel, active.Count);
        // Unfilled buttons hold None and are skipped; the filled ones must match the cached list
        // in order as well as content.
        Assert.Equal(active, Bar.perks.Where(p => p.perk != Perks_Kinds.None).Select(p => p.perk));

        var last = Bar.perks.First(p => p.perk == active[^1]);
        // The last perk is the one that would drop off a bar that is too short. Holding it for 45
        // frames must open its description, which proves the button is live.
        rig.Hold(last.GameObject, 45);
        Assert.True(IsOpen(PopUpDialogKinds.Game_PerkInfo));
    }

    public static TheoryData<int, int> Windows => new() { { 540, 960 }, { 960, 540 }, { 400, 700 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_full_bar_fits_the_bottom_plank_beside_its_other_buttons(int width, int height)
    {
        var rig = new HudRig();
        rig.Backend.Graphics.Width = width;
        rig.Backend.Graphics.Height = height;
        // The window is resized after the rig is built, so a few frames must pass for the layout
        // to follow before anything is measured.
        rig.Engine.Step(3);
        LevelToTheTop(rig);
        RectF Rect(GameObject go) => go.GetComponent<RectTransform>()!.ScreenRect;
        // Touching edges count as apart: a rectangle ending at x = 100 and another starting at 100
        // do not overlap.
        static bool Apart(RectF a, RectF b) => a.Right <= b.X || b.Right <= a.X || a.Bottom <= b.Y || b.Bottom <= a.Y;

        var plank = Rect(InterfaceRig.Find(Hexroad.Presentation.UI.Screens.MapScreenInterface.I!.GameObject, "Bottom"));
        var buttons = Bar.perks.Select(p => Rect(p.GameObject)).ToList();
        var others = new GameObject[] { Part<Hexroad.Presentation.UI.Book.IntComp_ItemsBookButton>().GameObject, Part<IntComp_BackPackButton>().GameObject,
            Part<IntComp_CharButton>().GameObject, Part<IntComp_PlayerTurn>().GameObject, Part<IntComp_PlayerWalkers_Panel>().walkers[0].GameObject }.Select(Rect).ToList();
        // The hero ends with as many active perks as the top level, so a shorter bar could not
        // show them all.
        Assert.True(Bar.perks.Count >= Walker_Commands_Exp.MaxLevel);
        foreach (var (b, i) in buttons.Select((b, i) => (b, i)))
        {
            Assert.True(b.X >= plank.X && b.Right <= plank.Right && b.Y >= plank.Y && b.Bottom <= plank.Bottom, $"button {i} {b} leaves the plank {plank}");
            Assert.True(b.X >= 0 && b.Right <= width && b.Bottom <= height, $"button {i} {b} leaves the window");
            // Reads the transform's own Size, where the checks around it use screen rectangles.
            Assert.True(Bar.perks[i].GetComponent<RectTransform>()!.Size.X >= 48, $"button {i} is too small to tap");
            Assert.All(others, o => Assert.True(Apart(b, o), $"button {i} {b} lies over {o}"));
            Assert.All(buttons.Where(o => o != b), o => Assert.True(Apart(b, o), $"button {i} {b} lies over {o}"));
        }
    }

    [Fact]
    public void A_resting_perk_shows_its_turns_and_a_share_filled_and_a_tap_says_it_rests()
    {
        var rig = new HudRig();
        Give(Perks_Kinds.Player_Healer);
        var button = Bar.perks[0];
        int full = Perks_Commands.S(Perks_Kinds.Player_Healer)!.cooldown;
        // Integer division decides the expected values: a full cooldown of 5 gives 2 turns left,
        // the text 2 and a fill of 0.4. The cooldown is set directly, so the broadcast below has
        // to refresh the button.
        Proc(Perks_Kinds.Player_Healer).cooldown = full / 2;
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);

        Assert.True(button.goCooldown.ActiveSelf);
        Assert.False(button.image.GameObject.ActiveSelf);
        Assert.Equal((full / 2).ToString(), button.tCooldown.Text);
        Assert.Equal((full / 2) / (float)full, button.cooldownImage.FillAmount, 3);
        Assert.Same(AssetsManager.I.assetsCommon!.sPerkBG_Recharge, button.bgImage.Sprite);

        // A tap on the resting perk must explain the wait, where a ready one would run.
        rig.Tap(button);
        Assert.Equal(LSM.S(LocalStrings.Label_PerkNotAvMessageCooldown), MessageUp);
    }

    /// <summary>
    /// The first row keeps the energy and fails on the turn, the second keeps the turn and fails on
    /// the energy, so each refusal has one cause.
    /// </summary>
    [Theory]
    [InlineData(TurnStates.Enemy, false, "none")]
    [InlineData(TurnStates.Player, true, "noEnergy")]
    public void A_perk_that_cannot_run_explains_why(TurnStates state, bool drained, string why)
    {
        var rig = new HudRig();
        Give(Perks_Kinds.Player_Healer);
        if (drained)
            Hero.Pars.Par_Energy.value = 0;
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
        State = state;
        rig.Tap(Bar.perks[0]);
        var expected = why == "none" ? LocalStrings.Label_PerkNotAvNone : LocalStrings.Messages_Actions_NoEnergy;
        Assert.Equal(LSM.S(expected), MessageUp);
        // The refused tap must leave the turn where it was.
        Assert.Equal(state, GameManager.I.turnState.state);
    }

    [Fact]
    public void An_empty_button_says_there_is_no_perk()
    {
        var rig = new HudRig();
        rig.Tap(Bar.perks[0]);
        Assert.Equal(LSM.S(LocalStrings.Label_PerkNotAvNone), MessageUp);
    }

    [Fact]
    public void Two_quick_taps_on_a_usable_perk_use_it_once()
    {
        var rig = new HudRig();
        Give(Perks_Kinds.Player_Healer);
        // A wounded hero gives the healing perk something to do; the assertion on its conditions
        // confirms that it can run before the taps are counted.
        Hero.Pars.Par_Health.value = 1;
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
        var button = Bar.perks[0];
        var proc = Proc(Perks_Kinds.Player_Healer);
        Assert.True(proc.IsActive() && proc.IsConditions());
        int full = Perks_Commands.S(Perks_Kinds.Player_Healer)!.cooldown;
        int starts = 0;
        // Counts a start whenever the cooldown message arrives with the cooldown at its full
        // value. If the second tap used the perk again, the count would reach 2.
        rig.Engine.Messenger.AddListener(MessageKinds.ON_PERK_COOLDOWN_CHANGED, () => starts += proc.cooldown == full ? 1 : 0);

        rig.Tap(button);
        rig.Tap(button);
        Assert.Equal(1, starts);
        Assert.Equal(full, proc.cooldown);
    }

    [Fact]
    public void A_long_press_on_a_perk_opens_its_description_and_uses_nothing()
    {
        var rig = new HudRig();
        Give(Perks_Kinds.Player_Healer);
        var proc = Proc(Perks_Kinds.Player_Healer);
        rig.Hold(Bar.perks[0].GameObject, 45);
        Assert.True(IsOpen(PopUpDialogKinds.Game_PerkInfo));
        // The cooldown is the evidence: using the perk would have set it to its full value.
        Assert.Equal(0, proc.cooldown);
    }
}
