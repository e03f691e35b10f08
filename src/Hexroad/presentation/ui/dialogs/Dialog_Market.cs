using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The market: the stall and the warehouse.</summary>
public sealed class Dialog_Market : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Building_Market_n;
}
