using Hexroad.Core.Texts;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The mission's notes and targets.</summary>
public sealed class PopupDialog_MissionNotes : PopupDialog_Titled
{
    protected override LocalStrings? TitleKey => LocalStrings.Label_Tasks_MainQuest;
}
