/*
 * Builds a fixed set of hidden checkpoint rows and, each time it is shown, lets the subclass set
 * them up through SetupList. Show then writes the reached and total counts into the title and
 * stacks the active rows, so the dialog's height follows their number. The three buttons close the
 * dialog and then open the main menu, restart the mission or go to the next one.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// A mission's main checkpoints under a title that counts the reached ones, with the way on: the
/// menu, the mission again, or the next one. Each kind sets the list up its own way.
/// </summary>
public abstract class PopupDialog_Game_MissionCheckPoints : IPopUpDialog
{
    /// <summary>
    /// Read when the view is built, so a later change reaches only dialogs built after it.
    /// </summary>
    public static int ViewsCount = 5;
    public static float LineHeight = 32f;

    public Label tTitle = null!;
    public CheckPoints_View checkPoints_View = null!;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true);
        tTitle = layout.Title!;
        var list = layout.AddContent("CheckPoints");
        checkPoints_View = list.GameObject.AddComponent<CheckPoints_View>();
        for (int i = 0; i < ViewsCount; i++)
        {
            var name = UiKit.Body(list, "");
            name.RectTransform.Place(0, i * LineHeight, layout.InnerWidth, LineHeight);
            name.GameObject.Name = "CheckPoint";
            var view = name.GameObject.AddComponent<CheckPoint_View>();
            view.tName = name;
            name.GameObject.SetActive(false);
        }
        var row = layout.AddRow();
        layout.AddButton(row, LocalStrings.Label_OpenMenu, ButtonKinds.Secondary, OnClick_OpenMenu, "Menu");
        layout.AddButton(row, LocalStrings.Label_Button_Replay, ButtonKinds.Primary, OnClick_Replay, "Replay");
        layout.AddButton(row, LocalStrings.Label_Continue_NextMission, ButtonKinds.Good, OnClick_Next, "Next");
        layout.Fit();
    }

    public override void Initialize()
    {
        base.Initialize();
        checkPoints_View.Initialize();
    }

    protected abstract void SetupList(CheckPoints_View list);

    public override void Show()
    {
        // The list is set up before PlaceShown, which reads the rows' active state. A current
        // mission must exist, as its kind is read for the counts in the title, such as "(2/5)".
        SetupList(checkPoints_View);
        var mission = MissionsManager.I.curMission.curMissionKindDialog;
        tTitle.Text = LSM.S(LocalStrings.Label_MissionTargets) + " (" + Mission_Commands.GetAchievedTargetCount(mission) + "/" + Mission_Commands.GetTargetsCount(mission) + ")";
        PlaceShown();
        base.Show();
    }

    // The shown checkpoints one under another, the dialog as high as they need.
    void PlaceShown()
    {
        // Counts the active rows alone, so hidden ones leave no gap: with rows 0, 2 and 3 active
        // the tops are 0, 32 and 64 and the content height is 96.
        int shown = 0;
        foreach (var view in checkPoints_View.points)
            if (view.GameObject.ActiveSelf)
                view.tName.RectTransform.Place(0, shown++ * LineHeight, layout.InnerWidth, LineHeight);
        layout.ContentHeight = shown * LineHeight;
        layout.Fit();
    }

    public void OnClick_OpenMenu()
    {
        // A press during closing is dropped, so a second tap does not start another change of
        // screen or mission.
        if (IsClosing)
            return;
        Close();
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
    }

    public void OnClick_Replay()
    {
        if (IsClosing)
            return;
        Close();
        MissionRestart.Restart(isNeedToSaveInv: false);
    }

    public void OnClick_Next()
    {
        if (IsClosing)
            return;
        Close();
        MissionRestart.Next();
    }
}
