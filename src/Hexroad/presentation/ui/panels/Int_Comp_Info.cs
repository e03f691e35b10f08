using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// Base of the two info panels: a name, a picture with its parameters beside it, a description and a
/// close control. What they show is taken once, when they open; later changes do not reach them.
/// </summary>
public abstract class Int_Comp_Info : MapPanel
{
    public static readonly float PictureSize = 128f;

    public Label tName = null!;
    public Label tDescr = null!;
    public UIImage iImage = null!;
    public bool isOpened;

    protected UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true, picture: true);
        layout.PictureSize = PictureSize;
        tName = layout.Title!;
        tDescr = layout.Body;
        iImage = layout.Picture!;
        iImage.RectTransform.SetSize(PictureSize, PictureSize);
        BuildStats();
        layout.AddButton(layout.AddRow(), LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClickClose, "Close");
        layout.Fit();
    }

    /// <summary>The parameter labels beside the picture.</summary>
    protected abstract void BuildStats();

    protected void Open()
    {
        isOpened = true;
        layout.Fit();
        FadeIn();
    }

    public void OnClickClose()
    {
        if (!IsTaking)
            return;
        SoundCommands.Play(Sounds.Close);
        Close();
    }

    public void Close()
    {
        isOpened = false;
        FadeOut();
        ActionCommands.ShowActionsForCur();
    }
}
