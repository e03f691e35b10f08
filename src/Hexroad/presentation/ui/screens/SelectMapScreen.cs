/*
 * Lets the player page through missions, pick a difficulty and start. The selection lives in the
 * missions manager's current mission, not here: paging writes it there, and the card, the state
 * line and the start checks read it back through the properties. Opening refills the mission list
 * and the difficulty picker, and UpdateView redraws from both. Start only opens the loader dialog;
 * its callback stores the difficulty, then either starts the mission with its default hero or
 * moves on to the hero choice, which does the starting itself.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Save;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>
/// The mission choice: pages through the registered missions, shows the selected one's card and how
/// often it was won, takes the difficulty and starts the mission through the loader. A mission that
/// is not playable yet, or whose prerequisite is not won, shows why and does not start. With no
/// mission registered the card is empty and nothing starts.
/// </summary>
public sealed class SelectMapScreen : DialogScreen
{
    public static readonly float LoaderTime = 2f;
    public static readonly Color C_B_Start_A_Default = Color.White;
    public static readonly Color C_B_Start_P_Default = new(120, 120, 120);

    public SelectMapScreen_DifChose dif = null!;
    public SelectMapScreen_Descr descr = null!;
    public SelectMapScreen_Targets targets = null!;
    public GameObject goArrows = null!;
    public GameObject goTargets = null!;
    public GameObject goTooEarly = null!;
    public GameObject goWorkInProgress = null!;
    public GameObject goButtonStart = null!;
    public UIImage i_B_Start = null!;
    public Color C_B_Start_A = C_B_Start_A_Default;
    public Color C_B_Start_P = C_B_Start_P_Default;
    public List<Mission_Kinds> allMissions = new();

    public override void BuildView()
    {
        SelectionScreenView.Build(this, LocalStrings.Label_NewGame);

        var card = UiKit.Panel(this, PanelKinds.Parchment, "Card");
        card.RectTransform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 186).SetSize(420, 344);
        descr = card.GameObject.AddComponent<SelectMapScreen_Descr>();
        descr.tName = UiKit.Title(card, "", PanelKinds.Parchment);
        descr.tName.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 18).SetSize(-40, 50);
        descr.tName.BestFit = true;
        descr.tName.MinFontSize = 18f;
        // A diary longer than the card scrolls inside the card's frame.
        descr.tDescr = UiKit.Body(card, "", PanelKinds.Parchment);
        float frame = UiSpritePanels.FrameInside + 4;
        descr.scroll = ScrollingText.Build(card, descr.tDescr, Palette.WoodDark, "DescrScroll");
        // The title box ends at 18 + 50 = 68 from the card's top, so the scroll starts at 74 to
        // stay below it.
        descr.scroll.scroll.RectTransform.Stretch(frame + 6, 74, frame, frame);

        var arrows = UIFactory.Create(this, "Arrows").Stretch();
        goArrows = arrows.GameObject;
        Arrow(arrows, "←", OnClick_Prev, "Prev", -1);
        Arrow(arrows, "→", OnClick_Next, "Next", 1);

        var state = UIFactory.Create(this, "State");
        // The blocks are stacked by fixed numbers: the card ends at 186 + 344 = 530, this line
        // runs from 536 to 576 and the difficulty block begins at 585. A change to one height
        // means moving those below it.
        state.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 536).SetSize(440, 40);
        targets = state.GameObject.AddComponent<SelectMapScreen_Targets>();
        // The three labels made here fill the same box, so only one may be active at a time;
        // UpdateView keeps to that.
        targets.tValue = Line(state, "Targets", Palette.Text);
        goTargets = targets.tValue.GameObject;
        goTooEarly = Line(state, "TooEarly", Palette.Title).GameObject;
        UiKit.Localize(goTooEarly.GetComponent<Label>()!, LocalStrings.Label_SelectMission_TooEarly);
        goWorkInProgress = Line(state, "WorkInProgress", Palette.Title).GameObject;
        UiKit.Localize(goWorkInProgress.GetComponent<Label>()!, LocalStrings.Label_SelectMission_MissionInProgress);

        var difRoot = UIFactory.Create(this, "Dif");
        difRoot.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, 585).SetSize(440, 170);
        var difTitle = UiKit.Text(difRoot, "", UiStyle.BodySize, Palette.Title, TextAnchor.MiddleCenter, FontStyle.Bold, "Caption");
        difTitle.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 0).SetSize(0, 30);
        UiKit.Localize(difTitle, LocalStrings.Label_Difficult);
        var gems = UIFactory.Create(difRoot, "Gems");
        gems.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 34).SetSize(0, 130);
        dif = difRoot.GameObject.AddComponent<SelectMapScreen_DifChose>();
        PopupDialog_Game_DifChose_Var.BuildRow(gems, dif);

        var start = UiKit.Button(this, LocalStrings.Label_StartMap, ButtonKinds.Primary, OnClick_StartMap, "Start");
        start.RectTransform.SetAnchors(0.5f, 1, 0.5f, 1).SetPivot(0.5f, 1).SetPosition(0, -120).SetSize(300, UiStyle.ButtonHeight);
        goButtonStart = start.GameObject;
        i_B_Start = start.GetComponent<UIImage>()!;

        var menu = UiKit.Button(this, LocalStrings.Label_OpenMenu, ButtonKinds.Secondary, OnClick_OpenMainMenu, "MainMenu");
        menu.RectTransform.SetAnchors(0.5f, 1, 0.5f, 1).SetPivot(0.5f, 1).SetPosition(0, -40).SetSize(260, UiStyle.ButtonHeight);
    }

    static void Arrow(RectTransform parent, string mark, Action onClick, string name, int side)
    {
        var b = UiKit.Button(parent, mark, ButtonKinds.Secondary, onClick, name);
        // With side -1 or 1, an arrow 52 wide centred 232 from the middle covers 206 to 258,
        // lapping 4 over the card's edge at 210.
        b.RectTransform.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0.5f).SetPosition(side * 232, 355).SetSize(52, 110);
    }

    static Label Line(RectTransform parent, string name, Color color)
    {
        var label = UiKit.Text(parent, "", UiStyle.BodySize, color, TextAnchor.MiddleCenter, FontStyle.Bold, name);
        label.RectTransform.Stretch();
        return label;
    }

    public override void Initialize()
    {
        base.Initialize();
        dif.Initialize();
    }

    public override void Open(DialogScreen? from)
    {
        // Taken afresh at each opening. Without a manager the list is empty, which hides the
        // arrows and makes paging do nothing.
        allMissions = MissionsManager.I != null ? Mission_Commands.GetAvMissions() : new List<Mission_Kinds>();
        // The picker resumes from the stored pre-selection, or Norm without a manager. A new pick
        // is written back only when the loader's callback runs.
        dif.difKind = DifManager.I?.curDifKnid_PreSelection ?? DifKinds.Norm;
        dif.UpdateView();
        base.Open(from);
    }

    static CurMission? Cur => MissionsManager.I?.curMission;

    public Mission_Kinds Selected => Cur?.curMissionKindDialog ?? Mission_Kinds.None;

    Mission? SelectedMission => MissionsManager.I != null ? Mission_Commands.GetMission(Selected) : null;

    /// <summary>
    /// The pattern also fails on a null mission, so having nothing selected counts as not playable.
    /// </summary>
    bool IsPlayable => SelectedMission is { mapDescr.isAvToPLay: true };

    bool IsConditionMet => MissionsManager.I != null && Mission_Commands.IsAvByConditionsToPlay(Selected);

    public bool IsAvToStart => IsPlayable && IsConditionMet;

    public override void UpdateView()
    {
        dif.UpdateView();
        var mission = SelectedMission;
        descr.tName.Text = mission?.mapDescr.Name ?? "";
        // Only a playable mission with an unmet condition swaps its text for the name of the
        // mission to win first; one still in progress keeps its own description.
        descr.tDescr.Text = mission == null ? ""
            : IsPlayable && !IsConditionMet ? DescrTooEarly(mission)
            : mission.mapDescr.Descr;
        targets.tValue.Text = LSM.S(LocalStrings.Label_SelectMission_MissionFinished)
            + (mission?.finishedCount ?? 0) + "/" + Mission.FINISHED_COUNT_MAX;
        goArrows.SetActive(allMissions.Count > 1);
        // A locked but playable mission leaves the button visible in the passive colour and still
        // clickable, so OnClick_StartMap has to check IsAvToStart itself.
        i_B_Start.Color = IsAvToStart ? C_B_Start_A : C_B_Start_P;
        bool playable = IsPlayable;
        // Exactly one state line shows: in progress when not playable, too early when playable
        // with the condition unmet, the win count when both hold.
        goWorkInProgress.SetActive(!playable);
        goTooEarly.SetActive(playable && !IsConditionMet);
        goTargets.SetActive(playable && IsConditionMet);
        goButtonStart.SetActive(playable);
        base.UpdateView();
    }

    static string DescrTooEarly(Mission mission)
    {
        // If the required mission isn't found, the quotes stay empty.
        var condition = Mission_Commands.GetMission(mission.mapDescr.missionCondition);
        return LSM.S(LocalStrings.Label_SelectMission_DescrTooEarly) + "'" + (condition?.mapDescr.Name ?? "") + "'";
    }

    public void OnClick_Next() => Page(1);

    public void OnClick_Prev() => Page(-1);

    /// <summary>A selection not in the list counts as position -1.</summary>
    void Page(int step)
    {
        SoundCommands.Play(Sounds.Click);
        if (allMissions.Count == 0 || Cur is not { } cur)
            return;
        int n = allMissions.Count;
        int at = allMissions.IndexOf(cur.curMissionKindDialog);
        // Adding n before the second remainder keeps the index from going negative: with 3
        // missions, back from 0 gives (-1 % 3 + 3) % 3 = 2. From position -1 a forward step lands
        // on 0 by itself, but a backward one would give 1, hence the separate case for the last
        // entry.
        int next = at < 0 && step < 0 ? n - 1 : ((at + step) % n + n) % n;
        cur.SetupCurMissionDialog(allMissions[next]);
        UpdateView();
    }

    public void OnClick_OpenMainMenu()
    {
        SoundCommands.Play(Sounds.Click);
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
    }

    public void OnClick_StartMap()
    {
        SoundCommands.Play(Sounds.Click);
        if (!IsAvToStart)
            return;
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Loader, OnLoaded_StartNewGame, OnLoaded_StartNewGameClose, LoaderTime);
    }

    void OnLoaded_StartNewGame(object[] _)
    {
        if (SaveManager.I != null)
            SaveManager.I.isGameJustLoaded = false;
        var difManager = DifManager.I;
        // Stored before the branch below because the hero screen copies this pre-selection into
        // the current difficulty when it starts the mission.
        if (difManager != null)
            difManager.curDifKnid_PreSelection = dif.difKind;
        if (SelectedMission is not { } mission)
            return;
        // No default hero: the hero screen takes over and makes the start call, so returning here
        // keeps the mission from being started before a hero is chosen.
        if (mission.defWalker == Walker_Kinds.None)
        {
            ScreenManager.I.OpenScreen(DialogScreenKinds.SelectChar);
            return;
        }
        // On the direct path no other screen follows, so difficulty and hero are both set here,
        // ahead of the start call.
        difManager?.Setup(dif.difKind);
        Player_Manager.I.info.curMapUnitWalkerKind = mission.defWalker;
        Mission_Commands.StartNewMissionFromSettings();
    }

    void OnLoaded_StartNewGameClose(object[] pars) => TimeTravelArrival.Show(pars);
}
