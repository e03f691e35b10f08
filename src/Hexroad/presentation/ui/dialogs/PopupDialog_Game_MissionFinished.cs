using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The mission-finished window.</summary>
public sealed class PopupDialog_Game_MissionFinished : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_Win;
}
