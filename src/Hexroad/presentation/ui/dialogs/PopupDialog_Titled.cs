using Hexroad.Core.Texts;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>A dialog that so far shows only its title and a close button; its own content comes
/// with the part of the game it belongs to.</summary>
public abstract class PopupDialog_Titled : IPopUpDialog
{
    protected UiDialogLayout layout = null!;

    /// <summary>The title's text key; developer dialogs without one give <see cref="TitleText"/>.</summary>
    protected abstract LocalStrings? TitleKey { get; }
    protected virtual string TitleText => "";

    public override void BuildView()
    {
        layout = UiDialogLayout.Build(this, modal: true, title: true);
        if (TitleKey is { } key)
            UiKit.Localize(layout.Title!, key);
        else
            layout.Title!.Text = TitleText;
        layout.AddButton(layout.AddRow(), LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClickClose, "Close");
        layout.Fit();
    }
}
