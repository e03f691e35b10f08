/*
 * Lays out four fixed buttons above a close row and ties each to its action. The tutorial switch
 * acts at once: it flips the flag, saves and redraws the mark. The two resets go through a yes/no
 * question, whose agree callback does the work and then closes this window. The sign-in test gets
 * its result back through ShowAuthResult, which opens it as a message. UpdateView runs on each
 * Show, so the switch follows a flag changed elsewhere.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Save;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The settings: the tutorial switch and reset, the full progress reset and the sign-in test.</summary>
public sealed class PopupDialog_Game_Settings : IPopUpDialog
{
    /// <summary>
    /// Distance between the starts of neighbouring buttons: indexes 0 to 3 give offsets 0, 74, 148
    /// and 222, and the block takes 4 * 74 = 296.
    /// </summary>
    public static readonly float RowStep = 74f;
    /// <summary>The sign-in test is a developer's check: it has no text of its own in the table.</summary>
    public static readonly string TestAuthCaption = "Google Play";

    public UIImage sTutorial = null!;
    public ServicesChecker_GP servicesChecker_GP = null!;

    public override void BuildView()
    {
        var layout = UiDialogLayout.Build(this, modal: true, title: true);
        UiKit.Localize(layout.Title!, LocalStrings.Label_Settings);
        var rows = UIFactory.Create(layout.Panel, "Rows");
        var tutorial = Row(rows, 0, LocalStrings.Label_Button_ShowTutorial, OnClick_ShowTutorial, "ShowTutorial");
        sTutorial = UIFactory.CreateImage(tutorial, "Switch", UiSprites.Radio(Engine, on: true));
        sTutorial.PreserveAspect = true;
        sTutorial.RaycastTarget = false;
        sTutorial.RectTransform.SetAnchors(0, 0.5f, 0, 0.5f).SetPivot(0, 0.5f).SetPosition(12, 0).SetSize(34, 34);
        Row(rows, 1, LocalStrings.Label_Button_ResetTutorial, OnClick_ResetTutorial, "ResetTutorial");
        Row(rows, 2, LocalStrings.Label_Button_ResetGame, OnClick_ResetGame, "ResetGame");
        var auth = UiKit.Button(rows, TestAuthCaption, ButtonKinds.Secondary, OnClick_TestAuth, "TestAuth");
        Place(auth.RectTransform, 3);
        var row = layout.AddRow();
        layout.AddButton(row, LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClickClose, "Close");
        layout.Fit();
        // The button block is added straight to the panel and not as layout content, so after
        // layout.Fit the close row and the panel's size are set by hand to make room for it.
        float top = UiStyle.DialogPadding + UiStyle.TitleSize * 1.35f + UiStyle.DividerHeight;
        rows.Place(UiStyle.DialogPadding, top, layout.InnerWidth, 4 * RowStep);
        foreach (var r in layout.Rows)
            r.Place(UiStyle.DialogPadding, top + 4 * RowStep + UiStyle.Gap, layout.InnerWidth, UiStyle.ButtonHeight);
        layout.Panel.RectTransform.SetSize(layout.Width, top + 4 * RowStep + 2 * UiStyle.Gap + UiStyle.ButtonHeight + UiStyle.DialogPadding);

        servicesChecker_GP = GameObject.AddComponent<ServicesChecker_GP>();
        servicesChecker_GP.showMessage = ShowAuthResult;
    }

    static Button Row(RectTransform rows, int index, LocalStrings caption, Action onClick, string name)
    {
        var b = UiKit.Button(rows, caption, ButtonKinds.Primary, onClick, name);
        Place(b.RectTransform, index);
        return b;
    }

    static void Place(RectTransform rt, int index) =>
        rt.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, index * RowStep).SetSize(UiStyle.DialogWidth - 2 * UiStyle.DialogPadding, UiStyle.ButtonHeight);

    public override void Show()
    {
        UpdateView();
        base.Show();
    }

    public void UpdateView()
    {
        var assets = AssetsManager.I?.assetsCommon;
        // Without a tutorial manager the comparison with true fails, so the switch shows off.
        bool on = Tutorial_Manager.I?.IsNeedToShowTutorial == true;
        // The common asset for the state is preferred; the UiSprites image steps in when the
        // assets or that sprite are null.
        sTutorial.Sprite = (on ? assets?.sRadioYes : assets?.sRadioNo) ?? UiSprites.Radio(Engine, on);
    }

    public void OnClick_ShowTutorial()
    {
        SoundCommands.Play(Sounds.Click);
        if (Tutorial_Manager.I is { } tutorial)
            tutorial.IsNeedToShowTutorial = !tutorial.IsNeedToShowTutorial;
        SaveManager.I?.SaveOffline();
        UpdateView();
    }

    public void OnClick_ResetTutorial()
    {
        SoundCommands.Play(Sounds.Click);
        // Only agreement has a callback; the other one is null, so a no just closes the question.
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, OnResetTutorialAgree, null, LSM.S(LocalStrings.Message_Reset_Tutorial));
    }

    /// <summary>
    /// Runs after the question has closed; the parameters hold only the question's text and are not
    /// needed. Saving follows the reset, so that the reset state is what gets stored.
    /// </summary>
    void OnResetTutorialAgree(object[] _)
    {
        Tutorial_Commands.Reset();
        SaveManager.I?.SaveOffline();
        OnClickClose();
    }

    public void OnClick_ResetGame()
    {
        SoundCommands.Play(Sounds.Click);
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, OnResetGameAgree, null, LSM.S(LocalStrings.Label_Button_ResetGame_Question));
    }

    void OnResetGameAgree(object[] _)
    {
        Game_Commands.ResetGameProgress();
        OnClickClose();
    }

    public void OnClick_TestAuth() => servicesChecker_GP.Auth();

    static void ShowAuthResult(string text) => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, text);
}
