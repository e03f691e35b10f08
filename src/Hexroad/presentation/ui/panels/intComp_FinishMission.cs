using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Style;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// The win panel. It alone hears the win: it shows the progress points the win is worth, awards
/// them, finishes the mission and opens. A mission no longer being played is not won again.
/// </summary>
public sealed class intComp_FinishMission : MapPanel
{
    public Label tProgressDescr = null!;
    public Label tProgressCount = null!;
    public Label tProgressCountForDif = null!;
    public bool isShowed;
    public bool isBlockButtons;
    public int progressPointsFromCurMission;
    public int progressPointsFromCurMissionForDif;

    PanelFrame frame = null!;

    public override void BuildView()
    {
        frame = PanelFrame.Build(this, LocalStrings.Label_Win);
        tProgressCount = frame.AddText("Count", UiStyle.GameTitleSize * 0.7f, Palette.GoldLight, FontStyle.Bold);
        tProgressCountForDif = frame.AddText("CountForDif", UiStyle.HeadingSize, Palette.Gold);
        tProgressDescr = frame.AddText("Descr", UiStyle.BodySize, Palette.Text);
        frame.AddButton(LocalStrings.Label_Continue_NextMission, ButtonKinds.Good, OnCLick_Next, "Next");
        frame.AddButton(LocalStrings.Label_Button_Replay, ButtonKinds.Primary, OnCLick_Restart, "Restart");
        frame.AddButton(LocalStrings.Label_OpenProgressShop, ButtonKinds.Primary, OnCLick_ProgressShop, "ProgressShop");
        frame.AddButton(LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClick, "Close");
        frame.Fit();
    }

    public override void Initialize()
    {
        base.Initialize();
        Events.AddListener(MessageKinds.MISSION_ON_WIN_CONDITIONS, OnWin);
    }

    public void OnWin()
    {
        if (!Scr_FinishMission.IsAvWin())
            return;
        SoundCommands.Play(Sounds.Win);
        SetupTexts();
        Player_Progress_Commands.ProcessFinishMission();
        Mission_Commands.ProcessWin();
        Show();
    }

    /// <summary>Counted before the award: the points of this win and the win count after it, not capped.</summary>
    void SetupTexts()
    {
        progressPointsFromCurMission = Player_Progress_Commands.GetProgressScoresForCurMission();
        tProgressCount.Text = "+" + progressPointsFromCurMission;
        progressPointsFromCurMissionForDif = progressPointsFromCurMission > 0 ? Player_Progress_Commands.GetProgressScoresForCurMissionForDif() : 0;
        tProgressCountForDif.Text = progressPointsFromCurMissionForDif > 0
            ? "+" + progressPointsFromCurMissionForDif + LSM.S(LocalStrings.Label_Win_Bonuses_ForDif)
            : "";
        int finished = MissionsManager.I.curMission.mission?.finishedCount ?? 0;
        tProgressDescr.Text = LSM.S(LocalStrings.Label_Win_Descr) + (finished + 1) + "/" + Mission.FINISHED_COUNT_MAX;
        frame.Fit();
    }

    public void Show()
    {
        isBlockButtons = false;
        FadeIn();
        // The won mission leaves the map behind the panel with no turn to end.
        MapScreenInterface.Get<IntComp_PlayerTurn>(InterfaceComp_Kinds.PlayerTurn)?.UpdateValue();
    }

    public void Hide() => FadeOut();

    public void OnCLick_Next() => HideBehindLoader(OnLoad_Next, null);

    /// <summary>The first of next and restart wins; the other is blocked until the panel shows again.</summary>
    void HideBehindLoader(Action<object[]> action0, Action<object[]>? action1)
    {
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Click);
        if (isBlockButtons)
            return;
        isBlockButtons = true;
        Hide();
        GameDialogs.Open(PopUpDialogKinds.Game_Loader, action0, action1, MissionRestart.LoaderSeconds);
    }

    public void OnLoad_Next(object[] pars) => MissionRestart.Next();

    public void OnCLick_Restart() => HideBehindLoader(OnLoad_Restart, OnLoad_Restart_Close);

    public void OnLoad_Restart(object[] pars) => MissionRestart.Restart(isNeedToSaveInv: false);

    public void OnLoad_Restart_Close(object[] pars) => MissionRestart.ShowTimeTravel();

    /// <summary>The shop opens over the panel, which stays.</summary>
    public void OnCLick_ProgressShop()
    {
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Click);
        Player_Progress_Commands.OpenDialog_ProgressShop();
    }

    public void OnClick()
    {
        if (IsTaking)
            Hide();
    }
}
