/*
 * Creates the map screen's parts as objects and wires up their labels, images and taps; the parts
 * fill in the values themselves later. Build calls one method per section, where Part makes an
 * object with its component and kind, and Add lists it in ui.comps. Sections are made from back to
 * front, since later siblings lie over earlier ones: the side fog comes first and the tasks window
 * last. Vertical offsets grow downwards, so anchor 0 is a top edge and anchor 1 a bottom edge. The
 * perk buttons must be built before the perk bar's Initialize, which collects them.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Pars;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>
/// Builds the map screen's head-up display in code: a plank along the top (menu, experience, turns,
/// tasks) with the target under it, a plank along the bottom (perks, backpack, character, portraits,
/// end turn), the side fog, the editor's buttons and the tasks window over them. Every part is listed
/// in the screen's interface.
/// </summary>
public static class MapScreenHud
{
    /// <summary>
    /// Six units of the plank lie above the screen's edge, so 118 of the 124 show. The sizes here
    /// are read while Build runs; a later change does not move a HUD already built.
    /// </summary>
    public static float TopHeight = 124f;
    /// <summary>
    /// As at the top, 6 units lie past the edge and 200 show. The height holds two rows: perks and
    /// bag buttons from about 10, portraits and turn buttons down to 196.
    /// </summary>
    public static float BottomHeight = 206f;
    public static int PortraitSlots = 3;
    /// <summary>A hero gains one perk at each of its six level-ups and none elsewhere: the bar shows them all.</summary>
    public static int PerkSlots = 6;
    /// <summary>
    /// A button and its gap take 60, so the bar's six need 6 * 60 - 4 = 356, with no gap after the
    /// last.
    /// </summary>
    public static float PerkSize = 56f, PerkGap = 4f;
    public static float BagButtonWidth = 72f;
    public static float TurnsLabelWidth = 104f;

    /// <param name="editorBar">Fills the place of the editor's bar; without it the HUD has none.</param>
    public static void Build(MapScreenInterface ui, Func<RectTransform, InterfaceComp>? editorBar = null)
    {
        var screen = ui.GameObject.GetComponent<RectTransform>()!;
        // The fog strips hang from the screen itself rather than from the Hud column, so they stay
        // at the screen's own edges. Being made first, they lie under the planks.
        SideFog(screen);
        var root = UIFactory.Create(screen, "Hud").Stretch();
        root.GameObject.AddComponent<HudColumn>();
        Top(ui, root);
        Bottom(ui, root);
        if (editorBar != null)
            Constructor(ui, root, editorBar);
        // Gets no place or size here, unlike the other parts made in this class.
        Add(ui, Part<IntComp_PlayerTurnsCounter>(root, "RevivalCounter", InterfaceComp_Kinds.PlayerTurnsCounter));
        // Also a child of the screen, and made last, so that its dimming covers the whole HUD.
        Tasks(ui, screen);
    }

    /// <summary>
    /// Only creates the part and sets its kind. It is not listed in the interface until it goes
    /// through Add, which is separate because the book button and the editor's bar are made
    /// elsewhere and still need listing.
    /// </summary>
    static T Part<T>(Component parent, string name, InterfaceComp_Kinds kind) where T : InterfaceComp, new()
    {
        var rt = UIFactory.Create(parent, name);
        var part = rt.GameObject.AddComponent<T>();
        part.kind = kind;
        return part;
    }

    static T Add<T>(MapScreenInterface ui, T part) where T : InterfaceComp
    {
        ui.comps.Add(part);
        return part;
    }

    /// <summary>An invisible place that takes taps: an empty text, since fades make every image opaque.</summary>
    static Label TapZone(Component parent, string name)
    {
        var zone = UIFactory.CreateLabel(parent, name, "");
        zone.RaycastTarget = true;
        return zone;
    }

    /// <summary>
    /// The button goes on the given object itself, so that object needs something that takes taps,
    /// such as a TapZone label or a panel.
    /// </summary>
    static Button TapArea(Component on, Action onClick)
    {
        var b = on.GameObject.AddComponent<Button>();
        b.onClick += onClick;
        return b;
    }

    static void SideFog(RectTransform root)
    {
        var fog = UIFactory.Create(root, "SideFog").Stretch();
        var button = fog.GameObject.AddComponent<Side_Fog_Button>();
        foreach (bool left in new[] { true, false })
        {
            var strip = TapZone(fog, left ? "Left" : "Right");
            // Anchor and pivot share the same side, 0 for left and 1 for right, so each strip, 30
            // wide and 300 high, lies inside its edge at half height.
            strip.RectTransform.SetAnchors(left ? 0 : 1, 0.5f, left ? 0 : 1, 0.5f).SetPivot(left ? 0 : 1, 0.5f).SetSize(30, 300);
            TapArea(strip, left ? button.OnClick_Left : button.OnClick_Right);
        }
    }

    static void Top(MapScreenInterface ui, RectTransform root)
    {
        var plank = UiKit.Panel(root, PanelKinds.Wood, "Top");
        // The width is an addition to the stretched parent: 12 more, with the pivot in the middle,
        // puts 6 past each side. Together with the offset of -6 this hides the plank's outer
        // edges.
        plank.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, -6).SetSize(12, TopHeight);

        var menu = Add(ui, Part<IntComp_MainMenuButton>(plank, "MainMenu", InterfaceComp_Kinds.MainMenuButton));
        menu.GetComponent<RectTransform>()!.Place(12, 16, 64, 60);
        UiKit.Button(menu, "←", ButtonKinds.Secondary, menu.OnClick, "Button").RectTransform.Stretch();

        var exp = Add(ui, Part<IntComp_Exp>(plank, "Exp", InterfaceComp_Kinds.Exp));
        var expRt = exp.GetComponent<RectTransform>()!;
        // The width is the plank's less 236: 86 on the left clears the menu button, which ends at
        // 12 + 64 = 76, and 150 on the right leaves room for the tasks button's 126 and its margin
        // of 12.
        expRt.SetAnchors(0, 0, 1, 0).SetPivot(0, 0).SetPosition(86, 14).SetSize(-86 - 150, 64);
        TapArea(TapZone(exp, "Tap").RectTransform.Stretch(), exp.OnClick);
        exp.tName = UiKit.Text(exp, "", 22, Palette.Title, TextAnchor.MiddleLeft, FontStyle.Bold, "Name");
        exp.tName.RectTransform.SetAnchors(0, 0, 0.6f, 0).SetPivot(0, 0).SetSize(0, 28);
        exp.tLevel = UiKit.Text(exp, "", 18, Palette.Text, TextAnchor.MiddleRight, FontStyle.Regular, "Level");
        exp.tLevel.RectTransform.SetAnchors(0.6f, 0, 1, 0).SetPivot(1, 0).SetSize(0, 28);
        var expFill = UiKit.Bar(exp, "ExpBar");
        Track(expFill).SetAnchors(0, 1, 1, 1).SetPivot(0.5f, 1).SetSize(0, 32);
        // Made a child of the track after the fill, so the numbers lie over the bar and stay put
        // while the fill changes.
        exp.tExp = UiKit.Text(Track(expFill), "", 16, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Exp");
        exp.tExp.RectTransform.Stretch();
        exp.barView = Bar(exp, expFill);

        var tasksButton = Add(ui, Part<IntComp_TasksButton>(plank, "TasksButton", InterfaceComp_Kinds.TasksButton));
        tasksButton.GetComponent<RectTransform>()!.SetAnchor(1, 0).SetPosition(-12, 16).SetSize(126, 60);
        UiKit.Button(tasksButton, "!", ButtonKinds.Primary, tasksButton.OnClick, "Button").RectTransform.Stretch();

        var turns = Add(ui, Part<IntComp_MissionTurnsCounter>(plank, "Turns", InterfaceComp_Kinds.MissionTurnCounter));
        // The second row of the plank: it starts at 84, below the experience part that ends at 14
        // + 64 = 78, and ends at 110. The width of -24 leaves 12 on each side.
        turns.GetComponent<RectTransform>()!.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 84).SetSize(-24, 26);
        // The label carries the turns left, so it is written at each refresh rather than localised once.
        var turnsLabel = turns.tTurns = UiKit.Text(turns, "", 17, Palette.TextDim, TextAnchor.MiddleLeft, FontStyle.Regular, "Label");
        turnsLabel.RectTransform.SetAnchors(0, 0, 0, 1).SetPivot(0, 0.5f).SetSize(TurnsLabelWidth, 0);
        var turnsFill = UiKit.Bar(turns, "TurnsBar");
        // The bar begins 2 past the label's fixed width, at 106, and takes the rest of the row.
        Track(turnsFill).Stretch(TurnsLabelWidth + 2, 0, 0, 0);
        turns.value = Bar(turns, turnsFill);

        var target = Add(ui, Part<IntComp_Target>(root, "Target", InterfaceComp_Kinds.Target));
        // The plank's visible lower edge is at TopHeight - 6 = 118, so a start at 120 leaves a gap
        // of 2. The part hangs from the column, not the plank, and follows TopHeight if that
        // changes.
        target.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0).SetPosition(0, TopHeight - 4).SetSize(360, 38);
        var targetPlate = TapZone(target, "Plate");
        targetPlate.RectTransform.Stretch();
        TapArea(targetPlate, target.OnClick);
        target.tName = UiKit.Text(targetPlate, "", 18, Palette.GoldLight, TextAnchor.MiddleCenter, FontStyle.Bold, "Name");
        target.tName.RectTransform.Stretch(12, 2, 12, 2);
        target.tName.BestFit = true;
    }

    static void Bottom(MapScreenInterface ui, RectTransform root)
    {
        var plank = UiKit.Panel(root, PanelKinds.Wood, "Bottom");
        plank.RectTransform.SetAnchors(0, 1, 1, 1).SetPivot(0.5f, 1).SetPosition(0, 6).SetSize(12, BottomHeight);

        var perks = Add(ui, Part<Int_Comp_PlayerActivePerks>(plank, "Perks", InterfaceComp_Kinds.PlayerActivePerks));
        // Runs from 13 to 69 down the plank, above the portraits that start at 80. The width comes
        // from the slot count, so more slots widen the bar towards the bag buttons on the right.
        perks.GetComponent<RectTransform>()!.Place(12, 13, PerkSlots * (PerkSize + PerkGap) - PerkGap, PerkSize);
        for (int i = 0; i < PerkSlots; i++)
            PerkButton(perks, i);

        var back = Add(ui, Part<IntComp_BackPackButton>(plank, "BackPack", InterfaceComp_Kinds.BackPackButton));
        back.GetComponent<RectTransform>()!.SetAnchor(1, 0).SetPosition(-12, 10).SetSize(BagButtonWidth, 62);
        UiKit.Button(back, LocalStrings.Label_Bag, ButtonKinds.Secondary, back.OnClick, "Button").RectTransform.Stretch();
        // On the plank's top edge over the button: the item messages stand there, on the bag, at every window shape.
        back.message_Place = UIFactory.Create(back, "MessagePlace").SetAnchor(0.5f, 0).SetPosition(0, -10).SetSize(10, 0).GameObject;
        var book = Add(ui, Book.IntComp_ItemsBookButton.Make(plank));
        // The offset is the bag button's margin of 12, its width and a gap of 8, which puts the
        // book just left of the bag at the same height.
        book.GetComponent<RectTransform>()!.SetAnchor(1, 0).SetPosition(-20 - BagButtonWidth, 10).SetSize(BagButtonWidth, 62);

        var walkers = Add(ui, Part<IntComp_PlayerWalkers_Panel>(plank, "Portraits", InterfaceComp_Kinds.PlayerWalkers));
        walkers.GetComponent<RectTransform>()!.Place(12, 80, PortraitSlots * 104, 116);
        // The array must have an entry for each slot before the panel is used; the loop below
        // fills all of them.
        walkers.walkers = new IntComp_PlayerWalkers_Panel_Walker[PortraitSlots];
        for (int i = 0; i < PortraitSlots; i++)
            walkers.walkers[i] = Portrait(walkers, i);

        var character = Add(ui, Part<IntComp_CharButton>(plank, "Char", InterfaceComp_Kinds.CharButton));
        // Measured from the plank's lower right corner: the end turn button takes 12 + 130 = 142,
        // and 8 more is the gap between the two.
        character.GetComponent<RectTransform>()!.SetAnchor(1, 1).SetPosition(-150, -12).SetSize(64, 110);
        UiKit.Button(character, "★", ButtonKinds.Secondary, character.OnClick, "Button").RectTransform.Stretch();

        var turn = Add(ui, Part<IntComp_PlayerTurn>(plank, "EndTurn", InterfaceComp_Kinds.PlayerTurn));
        turn.GetComponent<RectTransform>()!.SetAnchor(1, 1).SetPosition(-12, -12).SetSize(130, 110);
        var endTurn = UiKit.Button(turn, "»", ButtonKinds.Good, turn.OnClick, "Button");
        endTurn.RectTransform.Stretch();
        // The button's own label is restyled: with BestFit off, the sign keeps size 64 instead of
        // being fitted to the button.
        var caption = endTurn.GetComponentInChildren<Label>(includeInactive: true)!;
        caption.FontSize = 64f;
        caption.BestFit = false;
        // The button's own look is replaced by the turn state's picture.
        if (endTurn.GetComponent<UiButtonLook>() is { } look)
            look.Enabled = false;
        // The part swaps this image between the two sprites below. The button's look is switched
        // off above so that it does not write to the same image.
        turn.image = endTurn.GetComponent<UIImage>();
        turn.iActive = UiSprites.Button(root.Engine, ButtonKinds.Good, pressed: false);
        turn.iPassive = UiSprites.ButtonDisabled(root.Engine);
    }

    /// <summary>
    /// UiKit.Bar hands back the fill, while the frame to be placed is its parent. Moving the track
    /// carries the fill along.
    /// </summary>
    static RectTransform Track(UIImage fill) => fill.GameObject.Parent!.GetComponent<RectTransform>()!;

    /// <summary>
    /// The component goes on the part, not on the track, and drives the fill it is given here.
    /// </summary>
    static ProgressBarView_Fill Bar(Component on, UIImage fill)
    {
        var bar = on.GameObject.AddComponent<ProgressBarView_Fill>();
        bar.energyValue = fill;
        bar.speed = 1.5f;
        return bar;
    }

    /// <summary>
    /// Builds from back to front: background, picture, name, then the cooldown group, which is
    /// shown or hidden as a whole through goCooldown. The perk's panel is not set here; the bar's
    /// Initialize does that when it collects the buttons.
    /// </summary>
    static void PerkButton(Int_Comp_PlayerActivePerks bar, int i)
    {
        var bg = UIFactory.CreateImage(bar, "Perk" + i);
        bg.RectTransform.Place(i * (PerkSize + PerkGap), 0, PerkSize, PerkSize);
        var perk = bg.GameObject.AddComponent<Int_Comp_PlayerActivePerks_Perk>();
        perk.bgImage = bg;
        perk.image = UIFactory.CreateImage(bg, "Icon");
        perk.image.RectTransform.Stretch(8, 8, 8, 8);
        perk.image.PreserveAspect = true;
        // The picture and the cooldown fill let presses through to the background, whose object
        // carries the touch handler.
        perk.image.RaycastTarget = false;
        perk.tName = UiKit.Text(bg, "", 15, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Bold, "Name");
        perk.tName.RectTransform.Stretch(4, 4, 4, 4);
        perk.tName.BestFit = true;
        // A long name stays on one line and shrinks to fit, down to size 8, instead of breaking
        // inside a button only 56 wide.
        perk.tName.WordWrap = false;
        perk.tName.MinFontSize = 8f;
        var cooldown = UIFactory.Create(bg, "Cooldown").Stretch();
        perk.goCooldown = cooldown.GameObject;
        perk.cooldownImage = UIFactory.CreateImage(cooldown, "Fill", UiSprites.Dim(bar.Engine));
        perk.cooldownImage.RectTransform.Stretch(5, 5, 5, 5);
        // The fill must be of the Filled type for the FillAmount written by the perk's UpdateView
        // to show as a sector.
        perk.cooldownImage.Type = ImageType.Filled;
        perk.cooldownImage.FillMethod = FillMethod.Radial360;
        perk.cooldownImage.RaycastTarget = false;
        perk.tCooldown = UiKit.Text(cooldown, "", 28, Palette.GoldLight, TextAnchor.MiddleCenter, FontStyle.Bold, "Turns");
        perk.tCooldown.RectTransform.Stretch();
        // The touch handler, not a Button, takes the presses, because it has to tell a tap from a
        // long press.
        var touch = bg.GameObject.AddComponent<Int_Comp_PlayerActivePerks_Perk_OnTouch>();
        touch.perkView = perk;
    }

    static IntComp_PlayerWalkers_Panel_Walker Portrait(IntComp_PlayerWalkers_Panel panel, int i)
    {
        var frame = UiKit.Panel(panel, PanelKinds.Inset, "Portrait" + i);
        // Portraits are 98 wide and step by 104, which leaves gaps of 6; slot 2 starts at 208. The
        // panel's width in Bottom uses the same 104, so the two must change together.
        frame.RectTransform.Place(i * 104, 0, 98, 116);
        var portrait = frame.GameObject.AddComponent<IntComp_PlayerWalkers_Panel_Walker>();
        TapArea(frame, portrait.OnClick);
        portrait.figure = UIFactory.CreateImage(frame, "Figure");
        // Takes 4 to 66 both across and down, which leaves the bars below it and the effect icons
        // to its right.
        portrait.figure.RectTransform.SetAnchor(0, 0).SetPosition(4, 4).SetSize(62, 62);
        portrait.figure.PreserveAspect = true;
        portrait.figure.RaycastTarget = false;

        // Anchored to the frame's bottom: 44 high and raised by 4, the strip runs from 68 to 112
        // of the 116, just under the figure.
        var pars = UIFactory.Create(frame, "Pars").SetAnchors(0, 1, 1, 1).SetPivot(0.5f, 1).SetPosition(0, -4).SetSize(-12, 44);
        portrait.pars = pars.GameObject.AddComponent<Walker_Pars_View>();
        // The second number is the slot: health takes the upper half of the strip and energy the
        // lower.
        portrait.pars.pars = [Par(pars, Walker_Pars_Kinds.Health, 0), Par(pars, Walker_Pars_Kinds.Energy, 1)];

        var effects = UIFactory.Create(frame, "Effects").SetAnchor(1, 0).SetPosition(-3, 3).SetSize(26, 66);
        portrait.effects = effects.GameObject.AddComponent<IntComp_PlayerWalkers_Panel_Walker_Effects>();
        portrait.effects.effect_Pollution_Poison = Effect(effects, PollutionKinds.Poison, 0);
        portrait.effects.effect_Pollution_Web = Effect(effects, PollutionKinds.Web, 1);
        portrait.effects.effect_Pollution_Fire = Effect(effects, PollutionKinds.Fire, 2);

        // Only marks the top middle of the frame as the place for the walker's messages; it draws
        // nothing itself.
        var emo = UIFactory.Create(frame, "Emo").SetAnchor(0.5f, 0).SetSize(10, 10);
        portrait.emo_Message = emo.GameObject.AddComponent<IntComp_PlayerWalkers_Panel_Walker_Emo_Message>();
        portrait.emo_Message.message_Place = emo.GameObject;
        return portrait;
    }

    /// <summary>The walker window's bar, smaller; a tap on it selects the portrait's walker.</summary>
    static Walker_Par_View Par(RectTransform pars, Walker_Pars_Kinds kind, int slot)
    {
        var view = Walker_Par_View.Make(pars, kind, Walker_Par_View.Portrait, tappable: false);
        // Each slot is half of the strip's height: slot 0 spans 0 to 0.5 and slot 1 spans 0.5 to
        // 1. In a strip of 44 that is 22 each, and the size of -1 leaves a thin line between the
        // bars.
        view.GetComponent<RectTransform>()!.SetAnchors(0, slot * 0.5f, 1, slot * 0.5f + 0.5f).SetPivot(0.5f, 0.5f).SetSize(0, -1);
        return view;
    }

    static GameObject Effect(RectTransform effects, PollutionKinds kind, int slot)
    {
        var icon = UIFactory.CreateImage(effects, kind.ToString());
        // Slots step down by 22, so the three icons start at 0, 22 and 44. Each kind keeps its own
        // slot, and one that is hidden leaves its place empty.
        icon.RectTransform.SetAnchor(0.5f, 0).SetPosition(0, slot * 22).SetSize(24, 24);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon.GameObject;
    }

    static void Constructor(MapScreenInterface ui, RectTransform root, Func<RectTransform, InterfaceComp> editorBar)
    {
        // Lies in the bottom plank's area, raised 12 from the edge and 12 in from each side. Made
        // after the plank, it comes out on top of it.
        var place = UIFactory.Create(root, "Constructor").SetAnchors(0, 1, 1, 1).SetPivot(0.5f, 1).SetPosition(0, -12).SetSize(-24, 62);
        var part = editorBar(place);
        // The bar comes from the caller's function and not through Part, so its kind is set here
        // before it is listed.
        part.kind = InterfaceComp_Kinds.ConstructorButtons;
        Add(ui, part);
    }

    static void Tasks(MapScreenInterface ui, RectTransform root)
    {
        var tasks = Add(ui, Part<IntComp_Tasks>(root, "Tasks", InterfaceComp_Kinds.Tasks));
        var rt = tasks.GetComponent<RectTransform>()!.Stretch();
        tasks.smoothly = tasks.GameObject.AddComponent<SmoothlyShowControl>();
        tasks.smoothly.speed = UiStyle.DialogFadeSpeed;
        var dim = UiKit.Dim(rt);
        // A tap on the dimmed surroundings closes the window just as its Close button does.
        TapArea(dim, tasks.Close);
        var panel = UiKit.Panel(rt, PanelKinds.Dark, "Panel");
        panel.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(UiStyle.DialogWidth, 600);
        // The width left between the paddings; titles, texts and divider are laid out by it, so
        // they follow a change of DialogWidth or DialogPadding.
        float pad = UiStyle.DialogPadding, inner = UiStyle.DialogWidth - 2 * pad;

        // Both pages are components of the one panel, not panels of their own. Each needs
        // mainDialog for its tap checks, and the window needs both pages before its first Show.
        var main = panel.GameObject.AddComponent<IntComp_Tasks_MainTask>();
        main.mainDialog = tasks;
        UiKit.Localize(UiKit.Title(panel, "", PanelKinds.Dark), LocalStrings.Label_Tasks_MainQuest).RectTransform.Place(pad, pad - 6, inner, 40);
        main.tTaskDescr = UiKit.Body(panel, "");
        main.tTaskDescr.RectTransform.Place(pad, pad + 40, inner, 110);
        main.tTaskDescr.BestFit = true;
        // Starts at pad + 150, where the description above ends (40 + 110). It ends at pad + 202,
        // just before the divider at pad + 210.
        main.bGo = GoButton(panel, main.OnClickGo, pad + 150, "GoMain").GameObject;

        var second = panel.GameObject.AddComponent<IntComp_Tasks_SecondTasks>();
        second.mainDialog = tasks;
        UiKit.Divider(panel, inner).RectTransform.Place(pad, pad + 210, inner, UiStyle.DividerHeight);
        UiKit.Localize(UiKit.Title(panel, "", PanelKinds.Dark), LocalStrings.Label_Tasks_SecondQuests).RectTransform.Place(pad, pad + 232, inner, 40);
        second.tTaskDescr = UiKit.Body(panel, "");
        // Narrowed by 56 on each side to make room for the arrows, which are 50 wide and so stand
        // 6 from the text.
        second.tTaskDescr.RectTransform.Place(pad + 56, pad + 276, inner - 112, 110);
        second.tTaskDescr.BestFit = true;
        second.bLeft = Arrow(panel, "←", second.OnCliclLeft, pad, "Left").GameObject;
        // Placed by its left edge, so its own width of 50 is taken off along with the padding to
        // mirror the left arrow.
        second.bRight = Arrow(panel, "→", second.OnClickRight, UiStyle.DialogWidth - pad - 50, "Right").GameObject;
        second.bGo = GoButton(panel, second.OnClickGo, pad + 392, "GoSecond").GameObject;
        tasks.pageMainTask = main;
        tasks.pageSecondTasks = second;

        var close = UiKit.Button(panel, LocalStrings.Label_Button_Close, ButtonKinds.Secondary, tasks.Close, "Close");
        close.RectTransform.SetAnchor(0.5f, 1).SetPosition(0, -pad + 8);
        // The window starts hidden until Show switches it on; until then Close returns at once and
        // taps are refused.
        tasks.GameObject.SetActive(false);
    }

    /// <summary>
    /// Centred across the panel, with y measured from the panel's top; both pages use it, so their
    /// buttons match in size.
    /// </summary>
    static Button GoButton(UIImage panel, Action click, float y, string name)
    {
        var b = UiKit.Button(panel, LocalStrings.Label_Tasks_Go, ButtonKinds.Primary, click, name);
        b.RectTransform.SetAnchor(0.5f, 0).SetPosition(0, y).SetSize(180, 52);
        return b;
    }

    /// <summary>
    /// The height is fixed here because both arrows stand beside the quest text, about level with
    /// its middle; the caller gives only x.
    /// </summary>
    static Button Arrow(UIImage panel, string caption, Action click, float x, string name)
    {
        var b = UiKit.Button(panel, caption, ButtonKinds.Secondary, click, name);
        b.RectTransform.Place(x, UiStyle.DialogPadding + 306, 50, 56);
        return b;
    }
}
