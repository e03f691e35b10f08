using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The settings.</summary>
public sealed class PopupDialog_Game_Settings : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_Settings;
}
