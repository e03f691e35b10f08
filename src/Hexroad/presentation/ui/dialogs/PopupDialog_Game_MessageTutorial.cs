using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// The tutorial's lesson window: [lesson, boxed isFromHelp]. It shows the lesson's first page and
/// takes no button for <see cref="timeBlock"/> seconds after it is shown. A screen switch does not
/// close it. Closing it with its button finishes the lesson; switching the tutorial off asks first;
/// any other close tells the tutorial that the lesson is no longer open.
/// </summary>
public sealed class PopupDialog_Game_MessageTutorial : IPopUpDialog
{
    public Label tName = null!;
    public Label tDescr = null!;
    public GameObject goVarFromHelp = null!;
    public GameObject goVarFromTutorial = null!;
    public int curPage;
    public bool isFromHelp;
    public object? lesson;
    public float timeBlock = 1f;
    public bool isBlocked;

    /// <summary>The tutorial; without one the window shows nothing and its buttons only close it.</summary>
    public ITutorialWindowHost? host;

    UiDialogLayout layout = null!;
    CanvasGroup helpRow = null!, tutorialRow = null!;
    bool closeHandled;

    public PopupDialog_Game_MessageTutorial() => isNeedToCloseOnChangeScreen = false;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true);
        tName = layout.Title!;
        tDescr = layout.Body;
        var help = layout.AddRow("FromHelp");
        layout.AddButton(help, LocalStrings.Label_Button_Tutorial_Ok, ButtonKinds.Primary, OnClickClose, "Ok");
        var tutorial = layout.AddRow("FromTutorial");
        layout.AddButton(tutorial, LocalStrings.Label_Button_Tutorial_SwitchOff, ButtonKinds.Secondary, OnClickSwitchOff, "SwitchOff");
        layout.AddButton(tutorial, LocalStrings.Label_Button_Tutorial_Ok, ButtonKinds.Primary, OnClickClose, "Ok");
        goVarFromHelp = help.GameObject;
        goVarFromTutorial = tutorial.GameObject;
        helpRow = goVarFromHelp.AddComponent<CanvasGroup>();
        tutorialRow = goVarFromTutorial.AddComponent<CanvasGroup>();
        layout.Fit();
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        lesson = pars.Length > 0 ? pars[0] : null;
        isFromHelp = pars.Length > 1 && pars[1] is true;
        curPage = 0;
        isBlocked = true;
        goVarFromHelp.SetActive(isFromHelp);
        goVarFromTutorial.SetActive(!isFromHelp);
        tName.Text = lesson != null && host != null ? host.GetPageName(lesson, curPage) : "";
        tDescr.Text = lesson != null && host != null ? host.GetPageDescr(lesson, curPage) : "";
        layout.Fit();
    }

    public override void Show()
    {
        closeHandled = false;
        base.Show();
        ShowBlocked();
        // No cancel: a window closed and shown again within the block time is unblocked early.
        FinishCor_Manager.I.FinishDifWithWait(Unblock, timeBlock);
    }

    public void Unblock()
    {
        if (isBlocked)
            Engine.Log.Write("the lesson's buttons act");
        isBlocked = false;
        ShowBlocked();
    }

    public override void OnClickClose()
    {
        if (isBlocked)
            return;
        closeHandled = true;
        if (lesson != null)
            host?.CloseLesson(lesson);
        base.OnClickClose();
    }

    public void OnClickSwitchOff()
    {
        if (isBlocked)
            return;
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, SwitchOffTutorial, null,
            LSM.S(LocalStrings.Message_After_Tutorial_Cancell));
    }

    public void SwitchOffTutorial(object[] pars)
    {
        closeHandled = true;
        host?.SwitchOffTutorial();
        base.OnClickClose();
    }

    /// <summary>Fades out without the info-close broadcast.</summary>
    public override void Close()
    {
        if (!closeHandled && !IsClosing && lesson != null)
            host?.OnLessonWindowDropped(lesson);
        closeHandled = true;
        FadeOut();
    }

    /// <summary>A window hidden at once still tells the tutorial, unless its close was already handled.</summary>
    public override void CloseNow()
    {
        if (!closeHandled && lesson != null)
            host?.OnLessonWindowDropped(lesson);
        closeHandled = true;
        base.CloseNow();
    }

    void ShowBlocked()
    {
        float a = isBlocked ? 0.55f : 1f;
        helpRow.Alpha = a;
        tutorialRow.Alpha = a;
    }
}
