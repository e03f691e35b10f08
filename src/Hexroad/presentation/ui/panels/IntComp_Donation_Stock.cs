/*
 * Offers the ways on when no revival item is left. BuildView stacks four buttons, and Show writes
 * the text, fits the layout and fades the panel in. Each button handler first checks IsTaking,
 * then plays the click, does its work and closes the panel. Restart goes through the loader
 * dialog, which receives OnLoad_Restart and OnLoad_RestartClose as callbacks.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// Out of revivals: two grants of revival items that revive the current walker, a restart of the
/// mission behind the loader, or back to the main menu.
/// </summary>
public sealed class IntComp_Donation_Stock : MapPanel, IDonation_Stock_Panel
{
    public bool isOpened;

    UiDialogLayout layout = null!;
    List<Platform.UI.Button> buttons = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: false);
        buttons = PanelButtons.Column(layout,
            (LocalStrings.Lavel_Donation_Stock_Donate, ButtonKinds.Good, OnClick_GrantFirst, "GrantFirst"),
            (LocalStrings.Lavel_Donation_Stock_Ads, ButtonKinds.Good, OnClick_GrantSecond, "GrantSecond"),
            (LocalStrings.Label_Button_Restart, ButtonKinds.Primary, OnClick_Restart, "Restart"),
            (LocalStrings.Label_OpenMenu, ButtonKinds.Secondary, OnClickOpenMainMenu, "MainMenu"));
    }

    public void Show()
    {
        isOpened = true;
        layout.Body.Text = LSM.S(LocalStrings.Lavel_Donation_Stock_MainText);
        // Fitted after the text is set, since the panel's size depends on it.
        PanelButtons.Fit(layout, buttons);
        FadeIn();
    }

    public void OnClick_GrantFirst() => Grant(Player_Reburn_Commands.GrantedReburns_First);

    public void OnClick_GrantSecond() => Grant(Player_Reburn_Commands.GrantedReburns_Second);

    /// <summary>
    /// Shared by both grant buttons, which differ only in the count they pass.
    /// </summary>
    void Grant(int count)
    {
        // Turns away presses while the panel is not taking input, so a grant is not given then.
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Click);
        Player_Reburn_Commands.OnClick_Grant(count);
        Close();
    }

    public void OnClick_Restart()
    {
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Click);
        // The restart itself is left to the callbacks; this handler only opens the loader and
        // closes the panel.
        GameDialogs.Open(PopUpDialogKinds.Game_Loader, OnLoad_Restart, OnLoad_RestartClose, MissionRestart.LoaderSeconds);
        Close();
    }

    /// <summary>
    /// Asks the restart to save the inventory.
    /// </summary>
    public void OnLoad_Restart(object[] pars) => MissionRestart.Restart(isNeedToSaveInv: true);

    public void OnLoad_RestartClose(object[] pars) => MissionRestart.ShowTimeTravel();

    public void OnClickOpenMainMenu()
    {
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Click);
        Close();
        // The mission is marked finished before the main menu opens over it.
        MissionsManager.I.curMission.SetState(CurMissionState.Finished);
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
    }

    public void Close()
    {
        isOpened = false;
        FadeOut();
    }
}
