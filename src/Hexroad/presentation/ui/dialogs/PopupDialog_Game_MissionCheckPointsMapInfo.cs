using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The mission's checkpoints.</summary>
public sealed class PopupDialog_Game_MissionCheckPointsMapInfo : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_Tasks_MainQuest;
}
