/*
 * Shows its first parameter as a text over an OK button that closes the window; BuildView makes
 * the layout and Setup fills it.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>A message with an OK button: [text].</summary>
public class PopupDialog_Game_Message : IPopUpDialog
{
    public Label text = null!;
    protected UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: false);
        text = layout.Body;
        layout.AddButton(layout.AddRow(), LocalStrings.Label_Button_Ok, ButtonKinds.Primary, OnClickClose, "Ok");
        layout.Fit();
    }

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        text.Text = TextPar(0);
        // The panel was sized in BuildView before this text was known, so each new text needs a
        // refit.
        layout.Fit();
    }
}
