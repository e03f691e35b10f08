namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>The checkpoints of the selected mission that the player has reached.</summary>
public sealed class PopupDialog_Game_MissionCheckPointsMapInfo : PopupDialog_Game_MissionCheckPoints
{
    protected override void SetupList(CheckPoints_View list) => list.SetupForMapInfo();
}
