namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The mission-finished window: the checkpoints of the mission just played.</summary>
public sealed class PopupDialog_Game_MissionFinished : PopupDialog_Game_MissionCheckPoints
{
    protected override void SetupList(CheckPoints_View list) => list.SetupOnEndOfMission();
}
