using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The short loader before a mission starts.</summary>
public sealed class PopupDialog_Game_Loader : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_Loading;
}
