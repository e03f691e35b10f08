using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The progress shop.</summary>
public sealed class PopupDialog_ProgressShop : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_ProgressShop_Title;
}
