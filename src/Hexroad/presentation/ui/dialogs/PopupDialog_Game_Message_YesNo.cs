using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// A question: [question text, anything the opener's callbacks need]. Yes runs <c>action0</c>, no
/// runs <c>action1</c>, each with the opener's parameters. The question closes first, with the close
/// sound and the info-close broadcast, so that what the answer opens (an info line, another
/// question) stays open.
/// </summary>
public sealed class PopupDialog_Game_Message_YesNo : IPopUpDialog
{
    public Label text = null!;
    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: false);
        text = layout.Body;
        var row = layout.AddRow();
        layout.AddButton(row, LocalStrings.Label_Button_No, ButtonKinds.Secondary, OnClickNo, "No");
        layout.AddButton(row, LocalStrings.Label_Button_Ok, ButtonKinds.Primary, OnClickYes, "Yes");
        layout.Fit();
    }

    public override void Setup(Action<object[]>? action0, Action<object[]>? action1, object[] pars)
    {
        text.Text = pars.Length > 0 && pars[0] is string s ? s : "";
        base.Setup(action0, action1, pars);
        layout.Fit();
    }

    public void OnClickYes() => Answer(action0);

    public void OnClickNo() => Answer(action1);

    void Answer(Action<object[]>? action)
    {
        // The answer may open this question again with new callbacks and parameters.
        var answerPars = pars;
        OnClickClose();
        action?.Invoke(answerPars);
    }
}
