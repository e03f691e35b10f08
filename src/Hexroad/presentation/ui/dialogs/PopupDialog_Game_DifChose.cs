using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The difficulty choice of a new game.</summary>
public sealed class PopupDialog_Game_DifChose : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_Dif_ChoseDif;
}
