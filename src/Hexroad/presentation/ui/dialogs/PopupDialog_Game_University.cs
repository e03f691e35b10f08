using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The university: a level bought for a price.</summary>
public sealed class PopupDialog_Game_University : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Building_University_n;
}
